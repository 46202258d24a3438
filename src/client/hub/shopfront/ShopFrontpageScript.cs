/*
 * Sends the section buttons through Open, which calls the router and then plays the click sound;
 * the featured button just writes a log line. Going back skips Open, and Escape takes the same
 * way.
 */
namespace Vantorra.Client.Hub;

/// <summary>The shop's front page: one button for each section.</summary>
public sealed class ShopFrontpageScript : Component
{
    static LoungeController Router => GameEnvironment.getLoungeController();

    public static void handleChipsButton() => Open(Router.showCoinStore);

    public static void handleCashButton() => Open(Router.showCashStore);

    public static void handleCueButton()
    {
        // Set before the cue store opens, so that the flag is already false by then.
        GameEnvironment.setOpenedCuesFromWorldHub(false);
        Open(Router.showCueStore);
    }

    public static void handleConsumablesButton() => Open(Router.showConsumableStore);

    public static void handleFeaturedButton() => HalvornUtils.logDebug("handle the featured button");

    public static void handleBackButton() => Router.showWorldHub();

    protected override void OnFrame()
    {
        bool isLootShown = LootBoxDropRateUI.IsActive || OpenLootBoxUI.IsActive || LootManager.IsReadyToUnlock;
        // While loot is shown or ready to unlock, Escape does not leave the page.
        if (!isLootShown && Input.TakeKey(Key.Escape))
        {
            handleBackButton();
        }
    }

    static void Open(Action section)
    {
        section();
        UISoundFX.playButtonSound();
    }
}
