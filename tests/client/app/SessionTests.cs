/*
 * Checks the state that a running client keeps between screens: wallet, profiles, bots, server
 * clock, login and the switching of scenes. Tests act on a shared session, whose rig advances
 * simulated frames and whose server object takes the answers that a real connection would bring.
 * Recorders stand in for listeners and callbacks, so that calls can be compared in order. Much of
 * this state is static, so Dispose and several tests undo what they set.
 */
using Vantorra.Client.Tests.Protocol;
using Vantorra.Client.Tests.Shop;

namespace Vantorra.Client.Tests.App;

public sealed class SessionTests : IDisposable
{
    readonly Session session = new();

    /// <summary>
    /// The connection, overlay and platform outlive the session object, so they are reset here for
    /// the next test.
    /// </summary>
    public void Dispose()
    {
        session.Dispose();
        GameEnvironment.getConnection().reset();
        GameEnvironment.m_cReconnectOverlay = null;
        GameEnvironment.setPlatformID(PlatformIDs.SocialNetwork);
    }

    [Fact]
    public void The_wallet_tells_each_listener_once_and_may_go_negative()
    {
        var wallet = new Wallet();
        var listener = Recorder.For<WalletListener_i>(out var heard);
        wallet.addListener(listener);
        wallet.addListener(listener);

        // Currency 2 has no balance in the list, so only currency 1 is announced. Currency 2 later
        // counts from zero and reaches 50, while 100 less 200 leaves currency 1 at -100.
        wallet.init([1, 2], [100]);
        wallet.changeBalance(1, -200);
        wallet.changeBalance(2, 50);

        Assert.Equal(
            ["1 100 False", "1 -100 False", "2 50 True"],
            heard.Calls.Select(call => string.Join(' ', call.Arguments)));
    }

    [Fact]
    public void Waiting_callbacks_are_answered_once_and_the_latest_first()
    {
        const long Stranger = 987_654;
        var profiles = GameEnvironment.getUserManager();
        var answered = new List<string>();
        profiles.getUpdatedUserProfile(Stranger, new Callback(() => answered.Add("first")));
        // Null means that the profile is not known yet; the callback waits beside the first one,
        // and a second request goes out.
        Assert.Null(profiles.getUserProfile(Stranger, new Callback(() => answered.Add("second"))));

        var profile = new UserProfile(
            Stranger, "Bo", 0, 0, 0, "", 2, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        profiles.Store(profile);
        // Storing the profile again must call nobody, as the first store has used up both
        // callbacks.
        profiles.Store(profile);

        Assert.Equal(["second", "first"], answered);
        Assert.Equal(2, session.Sent("sendRequestUserProfile").Length);
    }

    [Fact]
    public void The_bot_roster_hands_out_every_bot_once_a_round()
    {
        GameEnvironment.randomizeBotList();
        var ids = new HashSet<long>();
        for (int i = 0; i < 390; i++)
        {
            GameEnvironment.randomizeAvatar(1, 1);
            ids.Add(GameEnvironment.getBotOpponent().getOpponentID());
        }

        // The ids from -391 to -1 are 391 numbers, and -12 is left out, which makes 390. As many
        // distinct ids as draws means that no bot came twice.
        Assert.Equal((390, -391, -1, false), (ids.Count, ids.Min(), ids.Max(), ids.Contains(-12)));
    }

    [Fact]
    public void The_server_clock_runs_from_each_answer_and_is_ready_anew_after_a_reset()
    {
        int readies = 0;
        void Count() => readies++;
        ServerTimer.OnTimerReady += Count;
        ServerTimer.Init();
        session.Rig.Frames();
        // Until the server has answered, the clock falls back to local time.
        Assert.Equal(ServerTimer.LocalTimestamp, ServerTimer.CurrentTimestamp);

        ServerTimer.Instance.OnServerTimestamp(4_000_000);
        ServerTimer.Instance.OnServerTimestamp(5_000_000);
        session.Rig.Run(2.5f);
        // The later answer replaces the earlier: 5,000,000 milliseconds are 5000 seconds, and 2.5
        // more give 5002 in whole seconds. The second answer must not announce readiness again.
        Assert.Equal((5002, 1), (ServerTimer.CurrentTimestamp, readies));

        // Closing the connection makes the clock invalid, so the next answer raises the ready
        // event a second time.
        session.Server.connectionClose();
        Assert.False(ServerTimer.IsTimerValid);
        ServerTimer.Instance.OnServerTimestamp(6_000_000);
        // Handler and node are removed before the last assertion, so that a failure there leaves
        // neither behind.
        ServerTimer.OnTimerReady -= Count;
        ServerTimer.Instance.Node.DestroyNow();
        Assert.Equal(2, readies);
    }

    [Fact]
    public void A_refused_link_leaves_the_guests_session_as_it_was()
    {
        SdkStatics.Reset();
        Services.SocialNetwork = new LocalSocialNetwork();
        var lounge = new LoungeCommunicator(Recorder.For<DispatcherCommunicator_i>(out _), session.Server);
        GameEnvironment.m_cLoungeCommunicator = lounge;
        int loginType = LoginSystem.getCurrentLoginType();
        LoginSystem.login(Settings.nLOGINTYPE_FACEBOOK_CONNECT, Recorder.For<LoginCallback_i>(out _));
        session.Rig.Frames(3);
        session.Rig.Click(Stage.Find("SocialSignInButton")!);
        // Waits until the guest's connection is being left on purpose, the state that the refusal
        // then has to undo.
        session.Rig.RunUntil(lounge.isNiceExit, wallSeconds: 5);

        session.Server.connectPlatformFailed();

        // All three must be false: no login under way, no deliberate exit pending and no social
        // account signed in.
        Assert.False(GameEnvironment.isLoginPhase() || lounge.isNiceExit() || Services.SocialNetwork.IsLoggedIn);
        Assert.Equal(loginType, LoginSystem.getCurrentLoginType());
    }

    [Fact]
    public void The_older_controller_makes_one_guest_and_keeps_its_token_out_of_the_plain_store()
    {
        Services.SocialNetwork = new LocalSocialNetwork();
        var callback = Recorder.For<LoginCallback_i>(out var answers);
        // Each call uses a new controller, so the second can return the same guest only from what
        // was stored outside the first.
        string?[] guests = [LogIn(), LogIn()];

        Assert.Matches("^[0-9a-f]{40}$", guests[0]);
        Assert.Equal(guests[0], guests[1]);
        Assert.Equal(["loginOK", "loginOK"], answers.Calls.Select(call => call.Name));
        // The plain preferences must not hold the guest's token under this key.
        Assert.False(Preferences.Has("userProfileID"));

        string? LogIn()
        {
            var controller = new FacebookLoginController();
            controller.login(callback);
            session.Rig.RunUntil(() => controller.m_bLogin);
            return GameEnvironment.getExternalID();
        }
    }

    /// <summary>
    /// The maintenance banner shows the time left at once, and on a screen where nothing else moves asks for the frame
    /// in which its seconds next turn; past the moment it keeps its last text and asks for nothing.
    /// </summary>
    [Fact]
    public void The_maintenance_banner_counts_down_on_time_on_a_still_screen()
    {
        var banner = new Maintainance { m_cText = new Label().OnNode("Text") }.OnNode("Banner");
        banner.Node.SetParent(session.Rig.Canvas);
        void Shows(int hours, int minutes, int seconds) => Assert.EndsWith(
            $"In {hours:D2}{TimeUnits.Hours}{minutes:D2}{TimeUnits.Minutes}{seconds:D2}{TimeUnits.Seconds}",
            banner.m_cText.Text);

        // 3,725,500 milliseconds are 1 hour, 2 minutes and 5.5 seconds; the half second is dropped
        // from the text.
        banner.showMaintainance(3_725_500);
        Shows(1, 2, 5);
        session.Rig.Frames();
        // One frame of a sixtieth has passed, so the seconds next turn in about 0.48 seconds. If
        // no timer is set, infinity makes the comparison fail.
        Assert.Equal(0.5 - (1.0 / 60), Runtime.SecondsToNextTimer() ?? double.PositiveInfinity, 2);
        session.Rig.Run(0.5f);
        Shows(1, 2, 4);

        // After 1.5 seconds the 1.2 are used up: the text stops at zero instead of going negative,
        // and no further frame is asked for.
        banner.showMaintainance(1_200);
        session.Rig.Run(1.5f);
        Shows(0, 0, 0);
        Assert.Null(Runtime.SecondsToNextTimer());
    }

    [Fact]
    public void The_router_takes_the_later_request_and_the_switcher_queues_in_order()
    {
        var shown = new List<string>();
        void Note(Scene scene, Scene previous) => shown.Add(scene.Name);
        var (router, switcher) = Session.StartRouter();
        SceneSwitcher.m_cSceneSwitchedAction += Note;

        // Both requests come before a frame runs, so only the later one, the update screen, is
        // ever shown.
        router.showGame();
        router.showUpdate();
        session.Rig.Frames(2);
        switcher.loadScene("first", true);
        // The repeated request for the same scene is dropped: "first" appears only once in the
        // list below.
        switcher.loadScene("first", true);
        switcher.loadScene("second", true);
        session.Rig.RunUntil(switcher.isReady);
        SceneSwitcher.m_cSceneSwitchedAction -= Note;

        Assert.Equal(["update", "first", "second"], shown);
        // The scenes left behind can still be found, but only the last one has an active root.
        Assert.Equal([false, false, true], shown.Select(name => Stage.FindScene(name)!.MainRoot!.IsActive));
        Assert.Equal(["1"], session.Sent("sendUserStatus"));
    }

    /// <summary>
    /// The capture's opacity by the first press: 2 for a press before the new screen is shown at all, which is lost;
    /// one while the old screen's capture still hides most of the new one is lost too; one after that waits for the
    /// fade's end, and then goes where any press would, to the dialog that came up with the new screen or during its
    /// fade, once.
    /// </summary>
    [Theory]
    [InlineData(2, false, new string[0])]
    [InlineData(0.8f, false, new string[0])]
    [InlineData(0.4f, false, new[] { "dialog" })]
    [InlineData(0.8f, true, new string[0])]
    [InlineData(0.4f, true, new[] { "dialog" })]
    public void A_press_while_the_screens_change_reaches_only_the_new_screen_and_only_once_it_shows_the_most(
        float captureAlpha, bool opensDuringFade, string[] heardWhileSwitching)
    {
        var (_, switcher) = Session.StartRouter();
        var heard = new List<string>();
        // The text is chosen when the key is heard, not when the handler is made. A plain "dialog"
        // therefore proves that the press was delivered after the switch had ended.
        Action Heard(string by) => () => heard.Add(switcher.isReady() ? by : $"{by} while switching");
        Stage.Persist(new Node("Screen")).Add(new BackKeyListener(Heard("screen")));
        void OpenDialog() => Stage.Persist(new Node("Dialog")).Add(new BackKeyTrap(Heard("dialog")));
        bool isShown = false;
        void Show(Scene scene, Scene previous)
        {
            isShown = true;
            if (!opensDuringFade)
            {
                OpenDialog();
            }
        }

        SceneSwitcher.m_cSceneSwitchedAction += Show;
        switcher.loadScene("next", true);
        session.Rig.Frames();
        // An opacity of 2 ends the wait at once, so the press comes before the new screen is
        // shown. Otherwise the wait goes on until the scene is up and the capture has faded below
        // the given value.
        session.Rig.RunUntil(() => captureAlpha > 1 || (isShown && switcher.m_cCanvasGroup.Alpha < captureAlpha));
        if (opensDuringFade)
        {
            OpenDialog();
        }

        int presses = 0;
        for (; presses < 2 && !switcher.isReady(); presses++)
        {
            session.Rig.Tap(Key.Escape);
        }

        session.Rig.RunUntil(switcher.isReady);
        SceneSwitcher.m_cSceneSwitchedAction -= Show;
        session.Rig.Frames(3);
        // Both presses must have fallen within the switch, or the case would not test what it
        // claims. Where one is heard at all, two presses still give a single "dialog".
        Assert.Equal(2, presses);
        Assert.Equal(heardWhileSwitching, heard);

        // Once the switch is over, a press reaches the dialog in the usual way, and the screen
        // beneath it still hears nothing.
        session.Rig.Tap(Key.Escape);
        Assert.Equal([.. heardWhileSwitching, "dialog"], heard);
    }

    /// <summary>A screen that hears the back key, as most do, in its frame.</summary>
    sealed class BackKeyListener(Action onBack) : Component
    {
        protected override void OnFrame()
        {
            if (Input.TakeKey(Key.Escape))
            {
                onBack();
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_screen_that_leaves_for_the_hub_cannot_hide_that_the_session_has_ended(int framesBetween)
    {
        var (router, _) = Session.StartRouter();
        // The overlay starts hidden, so only the disconnect can have activated it.
        Node overlay = GameEnvironment.m_cReconnectOverlay = new Node("Overlay").Inactive();

        GameEnvironment.disconnect(DispatcherProtocol_i.nDISCONNECT_REASON_LOGIN_FROM_A_SECONDARY_DEVICE);
        // With 0 the hub is requested in the same frame as the disconnect, with 1 a frame later;
        // neither order may hide the overlay.
        session.Rig.Frames(framesBetween);
        router.showWorldHub();
        session.Rig.Frames();

        Assert.True(overlay.IsActive);
    }

    [Theory]
    [InlineData("eula/panel")]
    [InlineData("Platform/SocialShare")]
    [InlineData("TrophyProgressBar")]
    public void A_screen_that_the_boot_does_not_open_can_be_shown(string path)
    {
        session.Rig.Show(Assets.Template(path)!.Build());
        session.Rig.Run(0.5f);
        Rig.Shot(path.Replace('/', '-'));

        // At least one label must be on the canvas, so a template that builds an empty screen
        // fails.
        Assert.NotEmpty(session.Rig.Canvas.GetAllBelow<Label>());
    }

    /// <summary>
    /// Passes on only the fact of the answer; the profile itself is ignored, since the test
    /// compares order and count.
    /// </summary>
    sealed class Callback(Action answered) : UserProfileCallback_i
    {
        public void userProfile(UserProfile a_cUserProfile) => answered();
    }
}
