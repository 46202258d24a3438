/*
 * Tests the two pricing clients behind PricingPlugin and the merging of a store catalogue. The
 * first client asks for a version and then for the list, while the second sends its own version
 * along and merges the reply by cohort. An empty pricingToolUrl leads RefreshPricingItems to the
 * second. Both must go on serving prices from their stored copy after a restart and through
 * failures.
 */
using System.Text.Json;
using Vantorra.Client.Sdk.LiveOps.Prices;

namespace Vantorra.Client.Tests;

public class PricingTests : LiveOpsTests
{
    private const string Version = "/liveops/pricing/getVersion";
    private const string FirstList = "/liveops/pricing/getItemData";
    private const string SecondList = "/liveops/pricing2/getItemData2.0";

    [Fact]
    public void The_first_client_downloads_a_new_version_once_and_falls_back_to_its_copy()
    {
        // Nothing is served yet, but the refresh still has to call done and leave an empty list,
        // not null.
        Sdk.Await(done => PricingPlugin.Instance.RefreshPricingItems(done));
        Assert.Empty(PricingTool.Instance.GetItems()!);

        Sdk.Web.Serve(Version, Encrypted("""{"Version": "1.2"}"""));
        // Currency3 and Price3 belong together by their number, which makes 40 the price in cash.
        // The second "cue" has no price and must not replace the first.
        string list = """{"Items": [{"ItemName": "cue", "OnSale": "Y", "Extra_2": "oak", """
            + """ "Currency": {"Currency3": "cash"}, "Price": {"Price3": 40}}, {"ItemName": "cue"}]}""";
        // The list travels as a JSON string that itself holds JSON, so its quotes are escaped and
        // the whole is quoted before encryption.
        Sdk.Web.Serve(FirstList, Encrypted($"\"{list.Replace("\"", "\\\"")}\""));
        RefreshAndCheck();
        Sdk.Restart();
        RefreshAndCheck();
        // Three refreshes have run by now, but the list was asked for only twice.
        Assert.Equal(2, Bodies(FirstList).Count);
        Assert.Equal(
            $$"""{"Action":"GetVersion","GameId":"vantorra-android","UniqueIdentifier":"{{Device}}","GameVersion":"1.2"}""",
            Bodies(Version)[^1]);

        PricingTool.ResetPricingData();
        ForEachFailure(FirstList, Encrypted, RefreshAndCheck);

        void RefreshAndCheck()
        {
            Sdk.Await(done => PricingPlugin.Instance.RefreshPricingItems(done));
            PricingItem cue = PricingPlugin.Instance.GetItem("cue")!;
            Assert.Equal((40, true, "oak"), (cue.GetPrice("Cash"), cue.IsOnSale, cue.Extra_2));
        }
    }

    [Fact]
    public void The_second_client_merges_into_its_copy_and_prices_by_cohort()
    {
        // currencies is JSON text inside a string, and its key CHIPS is later asked for as
        // "Chips".
        string Priced(double chips) =>
            JsonSerializer.Serialize(new { isOnSell = true, currencies = $$"""{"CHIPS": {{chips}}}""" });
        double[] Refresh()
        {
            Sdk.Await(done => PricingPlugin.Instance.RefreshPricingItems(done));
            // An item that is missing or has no price gives -1, so it cannot be mistaken for a
            // real price.
            return [.. "abc".Select(name => Pricing.Instance.GetItem($"{name}")?.GetPrice("Chips") ?? -1)];
        }

        ProjectManager.GetInstance()!.pricingToolUrl = "";
        Sdk.Web.Serve(SecondList, PackedAndEncrypted($$"""
            {"serverItemVersion": 3,
             "items": {"a": {"0": {{Priced(1)}}, "3": {{Priced(9.5)}} }, "b": {"0": {{Priced(2)}} }, "c": null} }
            """));
        // The reply names no cohorts, so "a" costs the 1 of cohort 0 and not the 9.5 of cohort 3.
        Assert.Equal([1, 2, -1], Refresh());
        Assert.Equal($$"""{"gameId":"vantorra-android","serverItemVersion":-1.0,"deviceId":"{{Device}}"}""",
            Bodies(SecondList)[0]);

        Sdk.Web.Serve(SecondList, PackedAndEncrypted($$"""
            {"serverItemVersion": 4.5, "shouldMergeWithLocalData": true, "userCohortIds": [0, 7, 3],
             "items": {"b": {"5": {{Priced(4)}} }, "c": {"7": {{Priced(6)}} } } }
            """));
        // "a" is kept from the first reply, and cohort 3, listed after 0, now wins with 9.5. "b"
        // was replaced whole: it has only cohort 5, which the player is not in, hence -1. "c"
        // matches cohort 7.
        Assert.Equal([9.5, -1, 6], Refresh());

        Sdk.Restart();
        // Set once more after the restart, so that the refreshes below still go to the second
        // client.
        ProjectManager.GetInstance()!.pricingToolUrl = "";
        ForEachFailure(SecondList, PackedAndEncrypted, () => Assert.Equal([9.5, -1, 6], Refresh()));
        Assert.True(Pricing.Instance.GetItem("a")!.IsOnSale);
        Assert.Contains("\"serverItemVersion\":4.5", Bodies(SecondList)[^1]);
    }

    [Fact]
    public void The_store_catalogue_only_adds_products()
    {
        Dictionary<string, QZPurchaseType> products = new() { ["a"] = QZPurchaseType.SUBSCRIPTION };
        QZIAPManager.AddCatalogue(products, "[garbled");
        QZIAPManager.AddCatalogue(products, """
            {"purchasableItems":
              {"a": {"@purchaseType": "Consumable"}, "b": {"@purchaseType": "NonConsumable"}, "c": 1}}
            """);
        // Unreadable text adds nothing, "a" keeps the type it had, and "c", whose value is no
        // object, is added as NONE.
        Assert.Equal(
            [QZPurchaseType.SUBSCRIPTION, QZPurchaseType.NON_CONSUMABLE, QZPurchaseType.NONE], products.Values);
    }
}
