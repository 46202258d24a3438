/*
 * Tests in-app purchases with the device's billing calls replaced by recorders. The constructor
 * sets up the shop with two products, and from then on a test plays the store: it makes a call
 * through IAPController, looks in calls for what reached the device, and sends the store's answer
 * back with Reply. Finished purchases gather in completed.
 */
namespace Vantorra.Client.Tests.Shop;

public sealed class BillingTests : IDisposable
{
    /// <summary>
    /// skuDetails is a string holding a JSON array here, while the tests also send it as a plain
    /// array; both forms must be read.
    /// </summary>
    const string Described = """
        {"responseCode":"SUCCESS","skuDetails":"[{\"productId\":\"coins\",\"price\":\"1.5\"},{\"productId\":\"club\"}]"}
        """;

    readonly SdkRig sdk = SdkRig.Started();
    readonly List<string> calls = [];
    readonly List<PurchaseDetails> completed = [];
    readonly List<QZIAPErrorCodes> setUps = [];

    public BillingTests()
    {
        // Must be registered before Initialize, which already calls querySkuDetails. The recorder
        // leaves out the first argument and returns nothing, as the results come later through the
        // listeners.
        foreach (string method in new[] { "querySkuDetails", "purchaseItem", "consumeProduct" })
        {
            Services.Device.Register(NativeCodeImpl.BillingClass, method, arguments =>
            {
                calls.Add($"{method} {string.Join(' ', arguments.Skip(1))}");
                return null;
            });
        }

        // These fields are static and would carry the client of an earlier test into this one, so
        // they are cleared before Initialize.
        QZBillingClient.instance = null;
        QZBillingClient.isInitialized = false;
        IAPController.onPurchaseComplete = completed.Add;
        IAPController.onInitializationFinish = (_, code) => setUps.Add(code);
        IAPController.Initialize(
            new QZInhouseIAPPlugin(
                new() { ["coins"] = QZPurchaseType.CONSUMABLE, ["club"] = QZPurchaseType.SUBSCRIPTION }));
        Reply("OnQuerySKUDetailsNativeCompleteListener", Described);
    }

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void Products_and_kept_purchases_are_added_to_the_caches()
    {
        Assert.Equal(["""querySkuDetails {"coins":"INAPP","club":"SUBS"}"""], calls);
        Assert.Equal([QZIAPErrorCodes.NONE, QZIAPErrorCodes.NONE], setUps);
        Reply("OnQuerySKUDetailsNativeCompleteListener", """{"skuDetails":[{"productId":"hat"}]}""");
        Reply("OnPurchaseCompleteNativeListener",
            """{"responseCode":"item_already_owned","purchaseList":[{"productId":"club","isPurchased":true}]}""");

        // Initialises again before the dictionaries are read: "hat" must have joined the first two
        // products and not taken their place.
        IAPController.Initialize(IAPManager._instance!);
        Assert.Equal(["club", "coins", "hat"], IAPManager.purchasableItemDict.Keys.Order());
        // The store's code arrives in lower case and still maps to ITEM_ALREADY_OWNED.
        Assert.Equal(QZIAPErrorCodes.ITEM_ALREADY_OWNED, IAPManager.purchasedItemDict["club"].errCode);
    }

    [Fact]
    public void A_cache_that_cannot_be_read_for_a_moment_keeps_the_products_in_it()
    {
        string path = Util.CombinePersistancePath("QZBillingData/SKUDetails.bin");
        // While the file is held without sharing, the client cannot read its cache. Taking that
        // for an empty cache and saving over it would lose coins and club.
        using (File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Reply("OnQuerySKUDetailsNativeCompleteListener", """{"skuDetails":[{"productId":"hat"}]}""");
        }

        Reply("OnQuerySKUDetailsNativeCompleteListener", """{"skuDetails":[{"productId":"cue"}]}""");

        IAPController.Initialize(IAPManager._instance!);
        // "hat" came while the cache was out of reach and is not kept; "cue" came afterwards and
        // is added to the old two.
        Assert.Equal(["club", "coins", "cue"], IAPManager.purchasableItemDict.Keys.Order());
    }

    /// <summary>
    /// The flag is text and its case counts: "true" completes the purchase as bought, while "True"
    /// still completes it, but as not bought.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("True", false)]
    public void A_consumable_counts_as_bought_once_it_is_consumed(string isConsumed, bool bought)
    {
        IAPController.PurchaseItem("coins", QZPurchaseType.CONSUMABLE, "me", null);
        Reply("OnPurchaseCompleteNativeListener",
            """{"purchaseList":[{"productId":"coins","purchaseToken":"t","isPurchased":true}]}""");
        // Skip(1) passes over the constructor's querySkuDetails. The purchase reply makes the
        // client consume the item with token "t", and nothing is complete until that is answered.
        Assert.Equal(["purchaseItem coins INAPP", "consumeProduct coins t"], calls.Skip(1));
        Assert.Empty(completed);

        Reply("OnConsumeCompleteNativeListener",
            $$"""{"purchaseDetails":{"productId":"coins"},"isConsumed":"{{isConsumed}}"}""");
        Assert.Equal(bought, Assert.Single(completed).isPurchased);
    }

    [Fact]
    public void An_unknown_product_fails_at_once_and_an_unreadable_reply_completes_nothing()
    {
        IAPController.PurchaseItem("yacht", QZPurchaseType.CONSUMABLE, "me", null);
        Reply("OnPurchaseCompleteNativeListener", "{oops");
        // Single covers both halves: the unknown product completed with an error without a reply
        // from the store, and the unreadable reply added no second entry.
        Assert.Equal("Item Info Not Exist In Cache", Assert.Single(completed).errorMsg);
    }

    /// <summary>
    /// The result of Send is asserted, so a message that is not taken fails the test here and does
    /// not pass unnoticed.
    /// </summary>
    static void Reply(string method, string json) => Assert.True(Stage.Send("QZBillingClient", method, json));
}
