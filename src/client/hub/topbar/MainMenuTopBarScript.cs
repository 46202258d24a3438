/*
 * Adds a landing point for flying chips, button tracking and a connection check to the shared bar.
 * OnEnabled records the marker's position in a static field, which getChipPosition hands to
 * callers that hold no bar. The button handlers let the base class open the screen first and then
 * track the press.
 */
namespace Vantorra.Client.Hub;

/// <summary>The hub's top bar, on the node "MainMenuTopBar".</summary>
public sealed class MainMenuTopBarScript : TopBarScript
{
    /// <summary>
    /// Outlives the bar that set it, and holds the default value until a bar with the marker is
    /// enabled.
    /// </summary>
    static Vec3 m_cChipPosition;

    /// <summary>Where chips that fly into the wallet should end.</summary>
    public static Vec3 getChipPosition()
    {
        HalvornUtils.logDebug($"returning chipposition: {m_cChipPosition.X}, {m_cChipPosition.Y}");
        return m_cChipPosition;
    }

    public override void loungeLoginOK(LoungeLoginOK reply)
    {
        base.loungeLoginOK(reply);
        HalvornUtils.logDebug($"lounge login ok, time till next bonus: {reply.getMillisTillNextBonus()}");
    }

    public override void handleFreeCoins()
    {
        // With the connection closed, the wheel is neither opened nor tracked.
        if (!GameEnvironment.getLoungeCommunicator().isConnectionOpen())
        {
            Log.Debug("[FIX] skipping handlefreecoins");
            return;
        }

        base.handleFreeCoins();
        Track("MAP_SPIN_WHEEL");
    }

    public override void handleShopButton()
    {
        base.handleShopButton();
        Track("MAP_OFFERS");
    }

    public override void handleSettingsButton()
    {
        base.handleSettingsButton();
        Track("MAP_SETTINGS");
    }

    protected override void OnEnabled()
    {
        // Without the marker, the earlier position stays.
        if (HalvornUtils.FindGameObject(this, "EndPos") is { } marker)
        {
            m_cChipPosition = marker.Position;
            HalvornUtils.logDebug($"setting chipposition: {m_cChipPosition.X}, {m_cChipPosition.Y}");
        }

        base.OnEnabled();
    }
}
