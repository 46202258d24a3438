/*
 * Reports currency gains and spending, item selections and level-ups. The operations go through
 * MirrorAndRecord, which sends a short text to the lounge and the full parameters to the analytics
 * service at once. Nothing here waits in the queue, and after a failed start of the service only
 * the lounge's copy goes out.
 */
namespace Vantorra.Client.Analytics;

public sealed partial class FirebaseImplementation
{
    public void trackSource(string currencyName, string source, long amount) =>
        MirrorAndRecord("Source", $"{currencyName}, {source}, {amount}",
            ("currency_name", currencyName), ("source", source), ("value", amount), Level);

    public void trackSink(string currencyName, string sink, long amount) =>
        MirrorAndRecord("Sink", $"{currencyName}, {sink}, {amount}",
            ("currency_name", currencyName), ("sink", sink), ("value", amount), Level);

    public void logEarnVirtualCurrency(string currencyName, long value) =>
        MirrorAndRecord("earn_virtual_currency", $"{currencyName}, {value}",
            ("virtual_currency_name", currencyName), ("value", value));

    public void logSpendVirtualCurrency(string itemName, string currencyName, long value) =>
        MirrorAndRecord("spend_virtual_currency", $"{itemName}, {currencyName}, {value}",
            ("item_name", itemName), ("virtual_currency_name", currencyName), ("value", value));

    /// <summary>
    /// One selection yields two events, both mirrored: Select_item with price and action, then
    /// select_content with just the type and the id.
    /// </summary>
    public void trackSelectItem(string itemType, string itemId, string action, long price)
    {
        MirrorAndRecord("Select_item", $"{action}, {itemId}",
            ("content_type", itemType), ("item_id", itemId), ("value", price), ("Action", action), Level);
        logSelectContent(itemType, itemId);
    }

    public void logSelectContent(string contentType, string itemId) =>
        MirrorAndRecord(
            "select_content", $"{contentType}, {itemId}", ("content_type", contentType), ("item_id", itemId));

    /// <summary>
    /// The Level parameter is read from the profile while newLevel comes from the caller, so the
    /// two agree only if the profile has been updated before this call.
    /// </summary>
    public void trackLevelUp(int newLevel)
    {
        MirrorAndRecord("level_up", $"{newLevel}", ("level_number", newLevel), Level);
        FacebookAnalytics.logLevelAchieved(newLevel);
        logLevelUp(PlayerFacts.DisplayName, newLevel);
    }

    public void logLevelUp(string character, long level) =>
        MirrorAndRecord("level_up", $"{character}, {level}", ("character", character), ("level", level));
}
