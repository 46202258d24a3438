/*
 * Starts the matches that can be reached from the hub. The offline launchers write the static mode
 * flags in PhysicsTestScript, then call LoadTable, directly or through LoadFreeTable, which
 * records the match and table ids and asks the scene switcher for the game scene. Bot and
 * head-to-head matches go through the lounge controller's showGame instead. The minigame buttons
 * and AutoLaunchMiniGame share the same static launchers. Flags, quest, stakes and ids have to be
 * written before the scene is requested.
 */
namespace Vantorra.Client.Hub;

// A launcher only sets the match up; the table's controller reads the set-up when its scene is shown.
public abstract partial class WorldHubController
{
    const int FirstVenueMatch = Head2HeadConfiguration.n8BALL_HEAD2HEAD_25;
    const int FreeMatch = Head2HeadConfiguration.n8BALL_HEAD2HEAD_FREE;
    const int LuckyShotTable = 10;
    const int BuiltInQuest = 1;

    /// <summary>
    /// A press while the hub is busy is dropped without a sound. The idle test sits here and not in
    /// launchLuckyShotGame, which is static and has no hub to ask.
    /// </summary>
    public void luckyshotButtonPressed()
    {
        if (!IsIdle)
        {
            return;
        }

        UISoundFX.playButtonSound();
        launchLuckyShotGame(false);
    }

    public void miniGameButtonPressed()
    {
        if (!IsIdle)
        {
            return;
        }

        UISoundFX.playButtonSound();
        GameEnvironment.getFirebaseAnalytics().trackNineBallMiniStart("icon_click");
        QZ_Analytics.FireEvent_NineBallMiniClick(eMiscType.Icon_Click);
        launchMiniGameGame();
    }

    public static bool launchLuckyShotGame(bool a_bEditorMode)
    {
        SetOfflineMode(singlePlayer: true, miniGame: false);
        // The setting is static and is written on each launch, so the button's false also undoes a
        // true from an earlier editor launch.
        PhysicsTestScript.setQuestEditorMode(a_bEditorMode);
        PhysicsTestScript.setQuestData(QuestManager.getQuestManager().getQuestData(BuiltInQuest));
        return LoadTable(FirstVenueMatch, LuckyShotTable, "SceneSwitcher");
    }

    public static void launchMiniGameGame()
    {
        SetOfflineMode(singlePlayer: false, miniGame: true);
        PhysicsTestScript.setQuestData(null);
        LoadFreeTable(FreeMatch, "SceneSwitcher for launchQuestGame");
    }

    public static void launchSinglePlayerGame()
    {
        SetOfflineMode(singlePlayer: true, miniGame: false);
        LoadFreeTable(FirstVenueMatch, "SceneSwitcher");
    }

    public static bool launchTutorialGame(bool a_bForceMatchmakingAfterTutorial)
    {
        SetOfflineMode(singlePlayer: false, miniGame: false);
        PhysicsTestScript.m_bTutorialGame = true;
        PhysicsTestScript.m_bForceMatchMakingAfterTutorialGame = a_bForceMatchmakingAfterTutorial;
        return LoadFreeTable(FirstVenueMatch, "launchTutorialGame SceneSwitcher");
    }

    public static void launchQuestGame()
    {
        SetOfflineMode(singlePlayer: true, miniGame: false);
        HalvornUtils.logDebug("WARNING: Hardcoded Quest Data!");
        PhysicsTestScript.LeaderboardQuest = QuestManager.getQuestManager().getQuestData(BuiltInQuest);
        PhysicsTestScript.setQuestData(PhysicsTestScript.LeaderboardQuest);
        LoadFreeTable(FreeMatch, "SceneSwitcher for launchQuestGame");
    }

    public static void launchBotGame()
    {
        PhysicsTestScript.m_bLocalBotMultiplayer = true;
        PhysicsTestScript.m_bMiniGameActive = false;
        // The current match is used when its id is known; otherwise the first venue's match steps
        // in, which must therefore exist. The id is then stored again, as the fallback may differ
        // from it.
        var match = Head2HeadConfiguration.getHead2HeadConfiguration(GameEnvironment.getCurrentHead2HeadConfigID())
            ?? Head2HeadConfiguration.getHead2HeadConfiguration(FirstVenueMatch)!;
        GameEnvironment.setCurrentHead2HeadConfigID(match.getConfigID());
        GameEnvironment.setCurrentStakes(match.getWinnerAmount());
        GameEnvironment.getLoungeCommunicator().sendBotGameStarted(match.getConfigID());
        GameEnvironment.getLoungeController().showGame();
    }

    /// <summary>
    /// Runs as the handler of MessagePropegator2.LaunchHead2HeadGame. An unknown config id returns
    /// before the handler is removed, so a later message can still start a match. A known one
    /// removes it first, so a second message cannot start another match on top; OnHubShown puts it
    /// back.
    /// </summary>
    public void launchHead2HeadGame(long a_nGameServerID, int a_nHead2HeadConfigID, string a_cMatchingKey)
    {
        // The matching key admits its holder to the match, so it stays out of the log.
        HalvornUtils.logDebug("LaunchHead2HeadGame invoked on MainControllerScript:");
        HalvornUtils.logDebug($"->GameServerID: {a_nGameServerID}");
        HalvornUtils.logDebug($"->Head2HeadConfigID: {a_nHead2HeadConfigID}");
        if (Head2HeadConfiguration.getHead2HeadConfiguration(a_nHead2HeadConfigID) is null)
        {
            Log.Warning($"MainControllerScript.launchHead2HeadGame: Unknown Head2HeadConfig: {a_nHead2HeadConfigID}");
            return;
        }

        MessagePropegator2.LaunchHead2HeadGame -= launchHead2HeadGame;
        TableGraphics.getTableGraphics().setActiveTableID(LocationManager.getTableConfigID(a_nHead2HeadConfigID));
        GameServerMessageQueue.getGameServerMessageQueue()
            .setQuickPlayMatch(a_nGameServerID, a_nHead2HeadConfigID, a_cMatchingKey);
        GameEnvironment.getLoungeController().showGame();
    }

    /// <summary>Opens the first minigame, in the experiment's order, that the player has a try for.</summary>
    protected bool AutoLaunchMiniGame() => MiniGameAutoLaunch.getMiniGameAutoLaunch().getOrder().Any(TryLaunch);

    /// <summary>
    /// The flags are static and outlive a match, so all three are written each time, false ones
    /// included; otherwise a minigame's flag would still be set in the next single-player game.
    /// </summary>
    static void SetOfflineMode(bool singlePlayer, bool miniGame)
    {
        PhysicsTestScript.m_bLocalBotMultiplayer = false;
        PhysicsTestScript.m_bIsSinglePlayerGame = singlePlayer;
        PhysicsTestScript.m_bMiniGameActive = miniGame;
    }

    static bool LoadFreeTable(int configId, string logPrefix)
    {
        GameEnvironment.setCurrentStakes(0);
        return LoadTable(configId, tableId: 0, logPrefix);
    }

    /// <summary>
    /// The answer is the scene switcher's own. TryLaunch passes it on for Lucky Shot, so a refused
    /// switch lets the next minigame in the order have its turn.
    /// </summary>
    static bool LoadTable(int configId, int tableId, string logPrefix)
    {
        GameEnvironment.setCurrentHead2HeadConfigID(configId);
        TableGraphics.getTableGraphics().setActiveTableID(tableId);
        bool accepted = SceneSwitcher.m_cSceneSwitcher.loadScene(SceneNames.cGAME_SCENE_NAME, true);
        HalvornUtils.logDebug($"{logPrefix} result is: {accepted}");
        return accepted;
    }

    static bool HasTry(float nextFreeTime)
    {
        int free = GameEnvironment.getFreeLuckyCoins();
        int paid = GameEnvironment.getPaidLuckyCoins();
        HalvornUtils.logDebug($"Lucky coins: {free} free, {paid} paid; next free try at {nextFreeTime}");
        // One coin of either kind is enough, whatever the time. With no coins and a next free time
        // of 120, the result is false at 119.5 and true from 120 on.
        return free + paid > 0 || nextFreeTime <= Clock.Time;
    }

    /// <summary>
    /// True ends the search in AutoLaunchMiniGame; false moves it on. A minigame without a try
    /// fails its case guard and lands in the default branch, as does a value with no case.
    /// </summary>
    bool TryLaunch(MiniGameAutoLaunch.MiniGame game)
    {
        switch (game)
        {
            case MiniGameAutoLaunch.MiniGame.NINEBALL when HasTry(GameEnvironment.getLLuckyCoinsTimestamp()):
                launchMiniGameGame();
                return true;
            case MiniGameAutoLaunch.MiniGame.LUCKYSHOT when HasTry(GameEnvironment.getLLuckyCoinsTimestamp()):
                return launchLuckyShotGame(false);
            case MiniGameAutoLaunch.MiniGame.SPINWHEEL when HasTry(GameEnvironment.getTimeTillNextFreeSpin()):
                GameEnvironment.getLoungeController().showSpinningWheel();
                return true;
            default:
                return false;
        }
    }
}
