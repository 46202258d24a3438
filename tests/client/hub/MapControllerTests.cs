/*
 * Runs the map hub in its real scene and steers it through requests, key presses and clicks. The
 * constructor replaces global state, loads the scene and takes the controller from its static
 * field. The controller is a state machine, so tests make a request, wait with Reach until a state
 * comes up, and then check what was sent, paid or shown. Several of them act in the middle of a
 * fade, where an input could be lost or carried out twice.
 */
using Vantorra.Client.Tests.Shop;
using State = Vantorra.Client.Hub.MainControllerScript.State;

namespace Vantorra.Client.Tests.Hub;

/// <summary>The map's requests that no button makes, in the whole scene.</summary>
public sealed class MapControllerTests : IDisposable
{
    readonly Session session = new();
    /// <summary>
    /// This and the next field are filled before the constructor body runs, so they hold the values
    /// from before the test for Dispose to restore.
    /// </summary>
    readonly MessagePropegator2 previousEvents = GameEnvironment.m_cMessagePropegator2;
    readonly bool wasCarousel = GameEnvironment.getMapExperiment();
    readonly MainControllerScript hub;

    public MapControllerTests()
    {
        // The router's way to the world hub leads here, and not to the carousel.
        GameEnvironment.setMapExperiment(false);
        GameEnvironment.m_cMessagePropegator2 = session.Server;
        GameEnvironment.m_cTaskManager = new TaskManager(65793, [1, 16, 11], [0, 1, 257]);
        // With both checks marked as done, the hub opens no inbox or popup by itself and is idle
        // when a test begins.
        MainControllerScript.m_bHasCheckedForInboxAfterLaunch = true;
        MainControllerScript.m_bHasCheckedForPopupsAfterLaunch = true;
        Stage.Load(SceneNames.cWOLRD_HUB_A);
        // The controller needs these frames to start up before its static field is read.
        session.Rig.Frames(5);
        hub = MainControllerScript.m_cMainControllerScript!;
    }

    public void Dispose()
    {
        GameEnvironment.setMapExperiment(wasCarousel);
        GameEnvironment.m_cMessagePropegator2 = previousEvents;
        GameEnvironment.m_cTaskManager = null!;
        // The task system listens on a shared action system that outlives the test, so it is taken
        // off here.
        ActionSystem.getActionSystem().removeListener(TaskSystem.getTaskSystem());
        session.Dispose();
    }

    [Fact]
    public void Play_that_comes_just_after_back_starts_no_search()
    {
        const int FirstCity = 256;
        CameraMovementTest camera = Stage.First<CameraMovementTest>()!;
        Assert.True(hub.requestZoomIntoCity(0, FirstCity));
        Reach(State.ZOOMED_INTO_CITY);

        camera.backButtonPressed();
        // No frame runs between the two presses, so play arrives before the way back has visibly
        // begun.
        camera.playButtonPressedInCityData();
        session.Rig.RunUntil(() =>
        {
            // Checked at every step of the wait, so a search that opens only briefly also fails
            // the test.
            Assert.False(camera.m_cMatchMakingContainerCanvasGroup.Node.IsActive);
            return hub.IsIdle && camera.isIdle();
        });
    }

    [Fact]
    public void A_profile_gives_way_to_the_challenge_without_an_idle_moment()
    {
        Assert.True(hub.requestShowProfileDialog());
        // The task dialog serves as a probe: it is refused as long as the hub is busy.
        Assert.False(hub.requestShowTaskDialog());
        Reach(State.SHOWING_PROFILE_DIALOG);

        Assert.True(hub.requestShowChallengeDialog(new ChallengeDialogPayload(0, 77, "", 1, "Bo")));
        session.Rig.RunUntil(() =>
        {
            // Probed again on every step of the change; if it were accepted once, there would have
            // been an idle gap in which another dialog could slip in.
            Assert.False(hub.requestShowTaskDialog());
            return hub.m_cState == State.PRE_SHOWING_CHALLENGE_DIALOG;
        });
    }

    [Fact]
    public void A_back_press_while_the_profile_still_opens_removes_it_once_it_is_in()
    {
        (LoungeController router, _) = Session.StartRouter();
        router.showWorldHub();
        session.Rig.RunUntil(() => router.getCurrentScene() == SceneNames.getWorldHUBName()
            && MainControllerScript.m_cMainControllerScript is { IsIdle: true });
        // The router has loaded the scene anew, so the controller is read again and the one in the
        // field is not used.
        MainControllerScript map = MainControllerScript.m_cMainControllerScript!;
        Assert.True(map.requestShowProfileDialog());
        // Two frames in, the profile is still opening when the first press comes.
        session.Rig.Frames(2);

        session.Rig.Tap(Key.Escape);
        session.Rig.Run(0.5f);
        session.Rig.Tap(Key.Escape);
        // Neither press has an effect yet: nothing may be sent while the profile is still on its
        // way in.
        Assert.Empty(session.Sent(nameof(LoungeCommunicator_i.sendRequestUntackUserStatus)));

        session.Rig.Run(2.2f);
        Assert.Equal(State.NONE, map.m_cState);
        Assert.False(map.m_cProfileCanvasScript!.Node.IsActive, "The press was lost.");
        // Both requests go out only after the opening, when the remembered press removes the
        // profile.
        Assert.Equal(2, session.Sent(nameof(LoungeCommunicator_i.sendRequestUntackUserStatus)).Length);
    }

    [Fact]
    public void The_game_options_lead_to_the_search()
    {
        hub.requestShowGameOptionsDialog();
        Reach(State.SHOWING_GAME_OPTIONS_DIALOG);
        session.Rig.Click(Stage.Find("ConfirmOptions")!);
        Reach(State.SHOWING_MM_DIALOG);

        // Exactly one request for a match, although the path runs through two dialogs.
        Assert.Single(session.Sent(nameof(LoungeCommunicator_i.sendRequestQuickPlay)));
    }

    [Fact]
    public void A_level_up_pays_its_sums_once_and_closes_by_itself()
    {
        Wallet wallet = GameEnvironment.getWallet();
        int cash = wallet.getBalance(Currencies_i.nCURRENCY_NOTES);
        LevelUpReward[] rewards = [new(4, [LevelUpReward.nTYPE_CASH], [2]), new(5, [LevelUpReward.nTYPE_CASH], [3])];

        // The dialog gets the highest level and the full list. Both sums must be paid, 2 + 3 = 5
        // notes.
        hub.requestShowLevelUpDialog(rewards[^1], rewards);
        Reach(State.SHOWING_LEVELUP_DIALOG);
        // The map's venues are out of the way while the dialog is shown, and must be back once it
        // has closed.
        Assert.Null(Stage.Find("Venue0"));
        Reach(State.NONE);

        Assert.Equal(cash + 5, wallet.getBalance(Currencies_i.nCURRENCY_NOTES));
        Assert.NotNull(Stage.Find("Venue0"));
    }

    [Fact]
    public void A_back_press_while_the_level_up_fades_in_closes_it_once_shown_and_goes_no_further()
    {
        LevelupCanvasScript canvas = hub.m_cLevelupCanvasScript;
        var reward = new LevelUpReward(5, [LevelUpReward.nTYPE_CASH], [1]);
        // A short tap and a key held down are tried in turn, since the press must be remembered in
        // both cases.
        foreach (bool held in new[] { false, true })
        {
            hub.requestShowLevelUpDialog(reward, [reward]);
            session.Rig.RunUntil(() => canvas.Node.IsActive);
            session.Rig.Frames(3);
            Input.FeedKey(Key.Escape, down: true);
            if (!held)
            {
                Input.FeedKey(Key.Escape, down: false);
            }

            // Well short of the three seconds after which it closes by itself.
            session.Rig.Run(1.5f);
            // Ends the held press before the next check; after a tap the key is already up.
            Input.FeedKey(Key.Escape, down: false);
            session.Rig.Frames(2);
            Assert.True(canvas.hasFadedOut(), held ? "The held press was lost." : "The press was lost.");
            Assert.Equal(State.NONE, hub.m_cState);
            // The same press must not also reach the hub, where going back would ask about leaving
            // the game.
            Assert.False(hub.m_cExitDialog.Node.IsActive);
        }
    }

    [Fact]
    public void The_leave_question_ignores_a_second_ask_while_it_fades_in_and_stay_cuts_the_fade_in_short()
    {
        Client.Hub.Exit.ExitDialogClickInterceptor exit = hub.m_cExitDialog;
        var group = exit.Require<AlphaGroup>();
        exit.showDialog();
        session.Rig.Frames(2);
        // Asked again two frames into the fade, which must neither close nor restart it: the alpha
        // still reaches 1 in time.
        exit.showDialog();
        session.Rig.Run(0.4f);
        Assert.Equal(("Do you want to leave the game?", "Stay", 1f), (exit.m_cDialogText.Text, exit.m_cStayText.Text,
            group.Alpha));

        // Once the question is fully shown, the same call closes it.
        exit.showDialog();
        session.Rig.Run(0.4f);
        Assert.False(exit.Node.IsActive);

        exit.showDialog();
        session.Rig.Frames(3);
        session.Rig.Click(Stage.Find("StayInGame")!);
        session.Rig.Frames(1);
        // Only a few frames of the fade-in have run, so an alpha near 1 shows that the click
        // finished it at once before fading out.
        Assert.InRange(group.Alpha, 0.9f, 1);
        session.Rig.Run(0.4f);
        Assert.False(exit.Node.IsActive);
    }

    /// <summary>
    /// Works on the controller from the constructor, so it cannot be used after the scene has been
    /// loaded again.
    /// </summary>
    void Reach(State state) => session.Rig.RunUntil(() => hub.m_cState == state);
}
