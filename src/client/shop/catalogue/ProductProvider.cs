using System.Text.Json;

namespace Vantorra.Client.Shop;

/// <summary>The catalogue: the rows of the product file as products, and a few built-in ones.</summary>
public sealed partial class ProductProvider : ProductProvider_i
{
    readonly List<CueProduct> m_cCueList = [];
    readonly List<HardCurrencyPack> m_cHardCurrencyPackList = [];
    readonly List<SoftCurrencyPack> m_cSoftCurrencyPackList = [];
    readonly List<TicketProduct> m_cConsumableProduct = [];
    readonly List<FeaturedProduct> m_cFeaturedProduct = [];
    readonly List<OfferProduct> m_cOfferProduct = [];
    readonly List<LuckyCoinProduct> m_cLuckyCoinProduct = [];
    readonly List<NineBallTokenProduct> m_cNineBallTokenProduct = [];
    readonly List<EntryCurrencyProduct> m_cEntryCurrencyProduct = [];
    readonly Dictionary<long, Product_i> m_cProductMap = [];
    readonly Dictionary<int, CueStats> cueStats = [];
    readonly bool isRehearsal;
    JsonElement m_cProducts;

    /// <summary>Reads the downloaded file; without one, or with a broken one, the app's own copy.</summary>
    public ProductProvider(string? text)
    {
        if (text == null)
        {
            Log.Error("Something went wrong...");
        }

        if (text == null || !TryRead(text))
        {
            Read(LoadResourceTextfile());
        }

        // Only now, so that a file which broke halfway leaves none behind.
        foreach (var (cueId, stats) in cueStats)
        {
            GameEnvironment.getCueStatProvider().addCueStats(cueId, stats);
        }
    }

    ProductProvider(string text, bool isRehearsal)
    {
        this.isRehearsal = isRehearsal;
        Read(text);
    }

    /// <summary>Never raised: it is the <see cref="EventProductProviderDecorator"/> that watches promotions.</summary>
    public event Action? promotionExpired
    {
        add { }
        remove { }
    }

    /// <summary>
    /// Reads the app's own file into a catalogue that nobody keeps, off the frame: the first reading makes the
    /// products' records and pictures, which the start-up step that builds the catalogue would otherwise wait for
    /// some twenty milliseconds in one frame. It asks the services nothing, and tells nobody of what it read.
    /// </summary>
    public static void Rehearse() => _ = new ProductProvider(LoadResourceTextfile(), isRehearsal: true);

    public static string LoadResourceTextfile() =>
        Assets.Text("products") ?? throw new FileNotFoundException("The app's own product file is missing.");

    public List<CueProduct> getCues() => m_cCueList;
    public List<HardCurrencyPack> getHardCurrencyPacks() => m_cHardCurrencyPackList;
    public List<SoftCurrencyPack> getSoftCurrencyPacks() => m_cSoftCurrencyPackList;
    public List<TicketProduct> getConsumableProducts() => m_cConsumableProduct;
    public List<FeaturedProduct> getFeaturedProducts() => m_cFeaturedProduct;
    public List<OfferProduct> getOfferProducts() => m_cOfferProduct;
    public List<LuckyCoinProduct> getLuckyCoinProducts() => m_cLuckyCoinProduct;
    public List<EntryCurrencyProduct> getEntryListProducts() => m_cEntryCurrencyProduct;
    public List<NineBallTokenProduct> getNineBallTokenProducts() => m_cNineBallTokenProduct;
    public Dictionary<long, Product_i> getProductMap() => m_cProductMap;

    public void checkOwnedProducts(IAPPurchaser purchaser) =>
        m_cOfferProduct.RemoveAll(offer => !offer.HasLootBox && purchaser.ownsProduct(offer.iapIdentifier));

    bool TryRead(string text)
    {
        try
        {
            Read(text);
            return true;
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException
            or FormatException or ArgumentException or NonExistentResourceException)
        {
            Log.Error("The downloaded product file is unusable, so the app's own is read: " + error.Message);
            Clear();
            return false;
        }
    }

    void Clear()
    {
        m_cCueList.Clear();
        m_cHardCurrencyPackList.Clear();
        m_cSoftCurrencyPackList.Clear();
        m_cConsumableProduct.Clear();
        m_cOfferProduct.Clear();
        m_cLuckyCoinProduct.Clear();
        m_cNineBallTokenProduct.Clear();
        m_cEntryCurrencyProduct.Clear();
        m_cProductMap.Clear();
        cueStats.Clear();
    }
}
