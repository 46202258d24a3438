namespace Vantorra.Client.Shop;

/// <summary>
/// Waits for the server's answer to one purchase at a time. A refusal does not say which request it answers, so the
/// first reply after the request is taken as its own.
/// </summary>
/// <remarks>
/// A purchase goes under an id, and the server makes each id's purchase once: when the connection drops before the
/// answer, the purchase is still on its way, and the next login asks for it again. Only that answer settles it.
/// </remarks>
public sealed class PendingPurchase
{
    // Those whose answer may come only after the next login.
    static readonly List<PendingPurchase> OnTheirWay = [];

    Action<bool>? guiEvent;
    bool handleCallback;
    long buyer;
    string purchaseId = "";

    // The request that this purchase asks for again at each login; none when whoever named it does so.
    BuyRequest? askedAgain;

    public bool IsWaiting => handleCallback;

    /// <summary>Sends the request, replacing any that still waits. Without one, completes at once with false.</summary>
    public void Begin(BuyRequest? request, Action<bool>? completed)
    {
        if (request == null)
        {
            completed?.Invoke(false);
            return;
        }

        StopListening();
        MessagePropegator2.ItemBought += itemBought;
        MessagePropegator2.BuyItemFailed += buyItemFailed;
        if (request.PurchaseId is "" && request.Currency != Currencies_i.nCURRENCY_REAL)
        {
            request = askedAgain = request with { PurchaseId = LootUid.Next() };
        }

        if (request.PurchaseId is "")
        {
            // No reply can come over a lost connection, and the spinner would keep all input for good.
            MessagePropegator2.ConnectionClose += Fail;
            MessagePropegator2.ConnectionError += Fail;
        }
        else
        {
            OnTheirWay.Add(this);
            MessagePropegator2.LoungeLoginFailed -= LoginRefused;
            MessagePropegator2.LoungeLoginFailed += LoginRefused;
        }

        handleCallback = true;
        guiEvent = completed;
        buyer = GameEnvironment.getUserProfileID();
        purchaseId = request.PurchaseId;
        request.Send();
    }

    /// <summary>
    /// After a login no answer to a request sent before it can come any more: each purchase of this account that is
    /// still on its way is asked for again. One of another account will never be answered here.
    /// </summary>
    public static void LoggedIn()
    {
        foreach (PendingPurchase waiting in OnTheirWay.ToList())
        {
            if (waiting.buyer != GameEnvironment.getUserProfileID())
            {
                waiting.Fail();
            }
            else
            {
                waiting.askedAgain?.Send();
            }
        }
    }

    /// <summary>
    /// The screen that follows a refused login needs the input that the spinner keeps. The purchase still waits for
    /// the login that asks for it again, or else ends.
    /// </summary>
    static void LoginRefused(byte reason)
    {
        if (reason != LoungeProtocol_i.nLOGIN_DENIED_FIRST_MESSAGE_MUST_BE_LOGIN)
        {
            GameEnvironment.getShopSpinner()?.SetActive(false);
        }
    }

    /// <summary>Whether a purchase of this run still waits for the answer to the request of that id.</summary>
    public static bool IsOnItsWay(string purchaseId) => OnTheirWay.Exists(waiting => waiting.purchaseId == purchaseId);

    /// <summary>Sends nothing, and completes as a refused purchase does, replacing any that still waits.</summary>
    public void Refuse(Action<bool>? completed)
    {
        StopListening();
        completed?.Invoke(false);
        GameEnvironment.getShopErrorDialog()?.SetActive(true);
    }

    /// <summary>Ends the wait as a refusal does.</summary>
    public void Fail()
    {
        Complete(bought: false);
        GameEnvironment.getShopErrorDialog()?.SetActive(true);
    }

    void itemBought(long itemId) => Complete(bought: true);

    void buyItemFailed(byte reason)
    {
        Log.Warning("buyItemFailed reason: " + reason);
        Fail();
    }

    void Complete(bool bought)
    {
        // First, since the callback may well start the next purchase.
        StopListening();
        GameEnvironment.getShopSpinner()?.SetActive(false);
        guiEvent?.Invoke(bought);
    }

    void StopListening()
    {
        handleCallback = false;
        askedAgain = null;
        OnTheirWay.Remove(this);
        MessagePropegator2.ItemBought -= itemBought;
        MessagePropegator2.BuyItemFailed -= buyItemFailed;
        MessagePropegator2.ConnectionClose -= Fail;
        MessagePropegator2.ConnectionError -= Fail;
        if (OnTheirWay.Count == 0)
        {
            MessagePropegator2.LoungeLoginFailed -= LoginRefused;
        }
    }
}
