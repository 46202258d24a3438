/*
 * Starts the game environment from the callback of the permission request, and lets buttons try
 * things out by hand. The two login buttons do nothing until hasInitialized reports true, while a
 * test account's button merely stores an external id. The remaining handlers animate a currency
 * counter, load the game over scene, and write a sample quest to disk and log what is read back.
 */
namespace Vantorra.Client.Widgets;

/// <summary>The developers' start scene: boots without a login, and offers test accounts and a few trials.</summary>
public sealed class UserSelectorScript : Component
{
    public const string SceneName = "UserSelector";
    public const string GameOverSceneName = "gameover";

    const int CounterStep = 100;
    const int SampleQuest = 1;

    public Template m_cSceneSwitcher = null!;
    public Template? m_cServerMaintenance;
    public Template? m_cPlayerNotification;
    public UISoundAsset? m_cUISoundAsset;

    int m_nValue = CounterStep;

    public static void handlePlayer1Button()
    {
        // Without a non-empty developer token in the build settings the button does nothing, just
        // as before initialization.
        if (GameEnvironment.hasInitialized() && BuildSettings.DeveloperAccessToken is { Length: > 0 } token)
        {
            GameEnvironment.loginToLounge(token, PlatformIDs.SocialNetwork);
        }
    }

    public static void handlePlayer2Button()
    {
        if (!GameEnvironment.hasInitialized())
        {
            return;
        }

        GameEnvironment.getSettings().setLoginType(Settings.nLOGINTYPE_INTERNAL);
        LoginSystem.login(Settings.nLOGINTYPE_INTERNAL, GameEnvironment.getGameEnvironment());
    }

    /// <summary>
    /// No login happens here: the stored external id is what TestAccount.Chosen matches against. An
    /// index outside the list, or an empty list, gives null and changes nothing.
    /// </summary>
    public static void handlePlayerButton(int a_nIndex)
    {
        if (TestAccount.All.ElementAtOrDefault(a_nIndex) is not { } account)
        {
            return;
        }

        HalvornUtils.logDebug($"handle button! {account.Id}");
        GameEnvironment.setExternalID(account.ExternalId);
    }

    /// <summary>
    /// Successive presses aim at 100, 200, 300 and so on; the target rises even when the scene has
    /// no animation node.
    /// </summary>
    public void handleFreeCoins()
    {
        Stage.Find("CurrencyAnimation")?.Get<CurrencyCounterAnimation>()?.AnimateTo(m_nValue);
        m_nValue += CounterStep;
    }

    public static void handleGameOver() => SceneSwitcher.m_cSceneSwitcher.loadScene(GameOverSceneName, true);

    /// <summary>Writes a quest to a file, reads it back and logs what came out.</summary>
    public static void handleQuestTest()
    {
        // Only file and access errors are logged and swallowed; an exception of another type
        // reaches the caller.
        try
        {
            string path = DataFolder.PathOf("quest.txt");
            QuestDataSerializer.saveQuestData(path, QuestManager.getQuestManager().getQuestData(SampleQuest)!);
            Describe(QuestDataSerializer.loadQuestData(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            HalvornUtils.logDebug(error.ToString());
        }
    }

    protected override void OnStarted()
    {
        VTLocalization.getLocalizedString("TEST_TERM_ADD_ME_3", "this is a test string!");
        UISoundFX.init(m_cUISoundAsset);
        GameEnvironment.getFirebaseAnalytics().initFirebase();
        // Settings are set up before initialize, and both wait for the permission callback. Its
        // argument is ignored, so the start does not depend on the answer it carries.
        PermissionScript.AskForPermissions(_ =>
        {
            GameEnvironment.initSettings(m_cSceneSwitcher);
            GameEnvironment.initialize(null, null, m_cSceneSwitcher, false, m_cServerMaintenance,
                m_cPlayerNotification);
        });
    }

    static void Describe(QuestData quest)
    {
        HalvornUtils.logDebug($"getBallBallScore: {quest.getBallBallScore()}");
        HalvornUtils.logDebug($"getBallPocketScore: {quest.getBallPocketScore()}");
        HalvornUtils.logDebug($"getCueID: {quest.getCueID()}");
        HalvornUtils.logDebug($"getCushionContactScore: {quest.getCushionContactScore()}");
        HalvornUtils.logDebug($"getGoalRadius: {quest.getGoalRadius()}");
        HalvornUtils.logDebug($"getGoalX: {quest.getGoalX()}");
        HalvornUtils.logDebug($"getGoalY: {quest.getGoalY()}");
        foreach (QuestBallData ball in quest.getQuestBallData())
        {
            HalvornUtils.logDebug(
                $"b2b allow: {ball.getBallBallContactAllowed()} cushion allow: {ball.getCushionContactAllowed()}"
                + $" pocket allow: {ball.getPocketContactAllowed()} texture id: {ball.getTexture()} xpos: {ball.getXPos()}"
                + $" ypos: {ball.getYPos()} cue ball: {ball.isCueBall()} goal ball: {ball.isGoalBall()}");
        }
    }
}
