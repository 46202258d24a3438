/*
 * Turns game events into named app events, each with an optional number and parameters. Most go
 * through Record, which checks the login at the moment of the call; an event dropped there is not
 * kept for a later login.
 */
namespace Vantorra.Client.Analytics;

/// <summary>The app events for the social network. They are dropped unless the player is logged in to it.</summary>
public static class FacebookAnalytics
{
    /// <summary>
    /// The pattern also fails when there is no social network object, so a null service counts as
    /// logged out.
    /// </summary>
    static bool IsLoggedIn => Services.SocialNetwork is { IsInitialized: true, IsLoggedIn: true };

    public static void logSpentCredits(float amount, int currencyId, string storeItem) =>
        Record("fb_mobile_spent_credits", amount, ("mygame_purchased_item", storeItem));

    /// <summary>
    /// Bypasses Record because a purchase has its own call with a decimal price and a currency, so
    /// it needs its own login check.
    /// </summary>
    public static void logPurchase(decimal price, string currencyCode, string storeId)
    {
        if (IsLoggedIn)
        {
            Services.AppEvents.RecordPurchase(price, currencyCode, ("mygame_packagename", storeId));
        }
    }

    public static void logInitiatedCheckout(float totalPrice) => Record("fb_mobile_initiated_checkout", totalPrice);

    public static void logLevelAchieved(int level) => Record("fb_mobile_level_achieved", level);

    public static void logTutorialCompleted() => Record("fb_mobile_tutorial_completion");

    public static void logRegistrationCompleted() => Record("fb_mobile_complete_registration");

    public static void logDeviceID() => Record("DeviceID", null, ("mygame_device_id", AnonymousDevice.Id));

    /// <summary>
    /// Checks the login before Record does, so that a logged-out player's advertiser id is neither
    /// read nor logged.
    /// </summary>
    public static void logIDFA()
    {
        if (IsLoggedIn)
        {
            string? advertiserId = DeviceInfoManager.GetAdvertiserId();
            Log.Debug("logging IDFA");
            Log.Debug("advertizerID: " + advertiserId);
            Record("IDFA", null, ("mygame_IDFA", advertiserId));
        }
    }

    static void Record(string eventName, float? value = null, params (string Name, object? Value)[] parameters)
    {
        if (IsLoggedIn)
        {
            Services.AppEvents.Record(eventName, value, parameters);
        }
    }
}
