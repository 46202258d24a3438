namespace Vantorra.Client.Shop;

/// <summary>
/// Waits for the server's answer to one purchase at a time. A refusal does not say which request it answers, so the
/// first reply after the request is taken as its own.
/// </summary>
public sealed class PendingPurchase
{
    Action<bool>? guiEvent;
    bool handleCallback;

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

        // No reply can come over a lost connection, and the spinner would keep all input for good.
        MessagePropegator2.ConnectionClose += Fail;
        MessagePropegator2.ConnectionError += Fail;
        handleCallback = true;
        guiEvent = completed;
        request.Send();
    }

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
        MessagePropegator2.ItemBought -= itemBought;
        MessagePropegator2.BuyItemFailed -= buyItemFailed;
        MessagePropegator2.ConnectionClose -= Fail;
        MessagePropegator2.ConnectionError -= Fail;
    }
}
