namespace Vantorra.Client.Hub;

/// <summary>The controller of the world hub.</summary>
// TODO: everything but the pending legendary result and the back-key switch.
public partial class MainControllerScript : Component
{
    /// <summary>The result of the last legendary match, until the hub has shown it.</summary>
    public static LegendaryTournamentPayload? m_cLegendaryTournamentPayload;

    public static bool m_bForceMatchmakingAfterLaunchingTutorialGame;
    public static bool m_bForceShowBotMatchmakingAfterFirstTutorial;
    public static bool m_bHasCheckedForPopupsAfterLaunch;
    public static bool m_bHasCheckedForInboxAfterLaunch;

    static bool m_bHandleHardwareBackButton;

    /// <summary>Dialogs switch the hub's back key off while they are shown.</summary>
    public static void setHandleHardwareBackButton(bool handle) => m_bHandleHardwareBackButton = handle;

    public static bool getHandleHardwareBackButton() => m_bHandleHardwareBackButton;

    public void requestRemoveProfileDialog()
    {
    }
}
