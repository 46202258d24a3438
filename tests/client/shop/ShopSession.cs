/*
 * Adds to a Session what buying needs: a local store, local ads, a purchaser for each kind of
 * purchase and the purchase flow built from its template. The constructor puts them into Services
 * and GameEnvironment, and Dispose takes them out again. Tests fund the wallet, show a card or
 * start the flow, press buttons with Click, and read the results in Purchases and Awards, which
 * filter the session's recorded requests.
 */
namespace Vantorra.Client.Tests.Shop;

/// <summary>A <see cref="Session"/> with a wallet, the purchase flow, the test store and the ads.</summary>
public sealed class ShopSession : IDisposable
{
    readonly Session session = new();
    /// <summary>
    /// Session leaves this field alone, so the value read here is still the one from before the
    /// test, although the session is created first.
    /// </summary>
    readonly MessagePropegator2 previousServer = GameEnvironment.m_cMessagePropegator2;
    readonly IAds previousAds = Services.Ads;

    public ShopSession()
    {
        Services.Store = new LocalStore();
        Services.Ads = Ads;
        Ads.Start(new AdSettings("", "", true, false, false));
        GameEnvironment.m_bInitialized = true;
        GameEnvironment.m_cMessagePropegator2 = Server;
        GameEnvironment.m_cIronSourceImplementation = Stage.Spawn("Ads").Add<IronSourceImplementation>();
        GameEnvironment.m_cPurchaser = new Purchaser();
        GameEnvironment.m_cIAPPurchaser = new IAPPurchaser(Catalogue);
        GameEnvironment.m_cPurchaseFlow =
            Stage.Persist(Assets.Template("PurchaseFlow")!.Build()).Require<PurchaseFlow>();
        Rig.Frames(2);
    }

    public LocalAds Ads { get; } = new();
    public Rig Rig => session.Rig;
    public MessagePropegator2 Server => session.Server;
    public ProductProvider_i Catalogue => session.Catalogue;
    public string[] Purchases => session.Sent("sendRequestBuyItem");
    public string[] Awards => session.Sent("sendRequestAwardCurrency");

    public static List<string> TextsOf(IHasNode item) => [.. item.GetAllBelow<Label>().Select(label => label.Text)];

    public T Product<T>(long bundleId) => session.Product<T>(bundleId);

    public void Fund(int chips, int cash) =>
        Server.getWallet().init([Currencies_i.nCURRENCY_COINS, Currencies_i.nCURRENCY_NOTES], [chips, cash]);

    /// <summary>Shows a card for the product, in place.</summary>
    public Node Card<T>(string template, T product)
    {
        Node card = Assets.Template("Shop/" + template)!.Instantiate(Rig.Canvas);
        card.Require<ShopElement_i<T>>().SetupElement(product);
        // Skips the entry movement, so the card is in its place when a test reads or presses it.
        card.Require<ElementMover_i>().MoveInInstantly();
        Rig.Frames(2);
        return card;
    }

    public void Click(string name)
    {
        // The wait lets a control that is still appearing settle before it is looked up, and the
        // one after lets the press take effect. Each click thus costs a second, which counts
        // against bonuses with a short life.
        Rig.Run(0.5f);
        Rig.Click(Stage.Find(name) ?? throw new InvalidOperationException($"{name} is not on show."));
        Rig.Run(0.5f);
    }

    public void Dispose()
    {
        session.Dispose();
        Services.Ads = previousAds;
        GameEnvironment.m_bInitialized = false;
        GameEnvironment.m_cMessagePropegator2 = previousServer;
        GameEnvironment.m_cIronSourceImplementation = null!;
        GameEnvironment.m_cPurchaser = null!;
        GameEnvironment.m_cIAPPurchaser = null!;
        GameEnvironment.m_cPurchaseFlow = null!;
        GlobalPayload.payload = null;
    }
}
