using static Vantorra.Client.Loot.LootItem.eLootItem;
using static Vantorra.Client.Tests.Loot.LootRig;

namespace Vantorra.Client.Tests.Loot;

/// <summary>Where and when a box that the server paid while no screen showed it is shown: at the hub, at rest.</summary>
public sealed class PaidBoxTests : IDisposable
{
    readonly LootRig rig = new();
    readonly bool wasCarousel = GameEnvironment.getMapExperiment();
    readonly List<Scene> hubs = [];
    MainControllerScript hub = null!;
    int shown;

    public PaidBoxTests()
    {
        GameEnvironment.setMapExperiment(false);
        GameEnvironment.m_cTaskManager = new TaskManager(65793, [1, 16, 11], [0, 1, 257]);
        MainControllerScript.m_bHasCheckedForInboxAfterLaunch = true;
        MainControllerScript.m_bHasCheckedForPopupsAfterLaunch = true;
        OpenLootBoxUI.OnStateChanged += CountShows;
    }

    public void Dispose()
    {
        OpenLootBoxUI.OnStateChanged -= CountShows;
        TakeDownHubs();
        GameEnvironment.setMapExperiment(wasCarousel);
        GameEnvironment.m_cTaskManager = null!;
        ActionSystem.getActionSystem().removeListener(TaskSystem.getTaskSystem());
        rig.Dispose();
    }

    public static TheoryData<string> Covers =>
        ["tasks", "quest", "matchmaking", "quit", "event results", "window", "settings", "change of screens", "venue"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_paid_after_its_screen_gave_up_is_shown_once_away_from_the_table_in_this_run_or_the_next(
        bool isRestarted)
    {
        ShowHub();
        Scene hubScene = Stage.ActiveScene;
        PayWhileUnseen();
        Scene table = Stage.ActiveScene = Stage.BeginLoad(SceneNames.cGAME_SCENE_NAME).Scene;
        rig.Receive("271");
        rig.Engine.Run(3);
        Assert.False(OpenLootBoxUI.IsActive);

        // A start drops the scenes without taking them down, and the table would go on hearing of later switches.
        table.Roots.ToList().ForEach(root => root.DestroyNow());
        if (isRestarted)
        {
            Restart();
            ShowHub();
        }
        else
        {
            Stage.ActiveScene = hubScene;
        }

        MainMenuTopBarScript bar = Stage.First<MainMenuTopBarScript>()!;
        rig.Engine.RunUntil(() => OpenLootBoxUI.Instance?.State == OpenLootBoxUI.UIState.RevealingContent);
        Assert.True(bar.animator!.Hide);
        rig.Engine.RunUntil(() => !OpenLootBoxUI.IsActive);
        rig.Engine.Run(1);
        Assert.False(bar.animator!.Hide);

        Restart();
        ShowHub();
        rig.Engine.Run(5);
        Assert.Equal(1, shown);
        Assert.Single(rig.Reports.Distinct());
    }

    [Fact]
    public void A_box_paid_unseen_for_one_account_is_shown_only_once_that_account_is_back()
    {
        long before = GameEnvironment.getUserProfileID();
        try
        {
            GameEnvironment.connectionOpen(7001);
            ShowHub();
            PayWhileUnseen();
            GameEnvironment.connectionOpen(7002);
            rig.Receive("271");
            rig.Engine.Run(5);
            Assert.Equal(0, shown);

            GameEnvironment.connectionOpen(7001);
            rig.Engine.RunUntil(() => !OpenLootBoxUI.IsActive && shown == 1);
            rig.Engine.Run(5);
            Assert.Equal(1, shown);
        }
        finally
        {
            GameEnvironment.connectionOpen(before);
        }
    }

    [Theory]
    [MemberData(nameof(Covers))]
    public void A_paid_box_waits_while_anything_else_is_up_and_shows_once_the_hub_is_at_rest(string cover)
    {
        ShowHub();
        PayWhileUnseen();
        Scene hubScene = Stage.ActiveScene;
        Node window = Stage.Spawn("Window").With(new UiCanvas(), new BackKeyTrap());
        SceneSwitcher switcher = Switcher();
        window.SetActive(cover == "window");
        Action close = cover switch
        {
            "tasks" => Up(hub.requestShowTaskDialog(), hub.taskDialogCloseButtonPressed),
            "quest" => Up(hub.requestShowQuestDialog(), () => hub.requestHideQuestDialog()),
            "matchmaking" => Up(hub.requestShowMatchmakingDialog(), () => hub.requestRemoveMatchmakingDialog()),
            "quit" => Up(Shown(hub.m_cExitDialog.Node), () => hub.m_cExitDialog.Node.SetActive(false)),
            "event results" => Up(Shown(hub.m_cEventInboxCanvas) && Shown(hub.m_cEventRewardDialogScript.Node),
                hub.m_cEventRewardDialogScript.handleCancelButton),
            "window" => () => window.SetActive(false),
            "change of screens" => Up(Switching(switcher, true), () => Switching(switcher, false)),
            "venue" => Up(hub.requestZoomIntoCity(0, MainControllerScript.FirstCityId),
                () => Assert.True(hub.requestZoomOutFromCity())),
            _ => Up((Stage.ActiveScene = Stage.BeginLoad(SceneNames.cSETTINGS).Scene) is not null,
                () => Stage.ActiveScene = hubScene),
        };

        rig.Receive("271");
        rig.Engine.Run(5);
        Assert.False(OpenLootBoxUI.IsActive, $"The box showed over the {cover}.");

        close();
        rig.Engine.RunUntil(() => shown > 0);
        rig.Engine.RunUntil(() => !OpenLootBoxUI.IsActive);
        Assert.Null(Manager.Unshown);
    }

    [Fact]
    public void A_paid_box_on_show_gives_way_to_a_change_of_screens_and_is_shown_whole_at_the_hub_later()
    {
        ShowHub();
        PayWhileUnseen();
        rig.Receive("271");
        rig.Engine.RunUntil(() => shown > 0);

        SceneSwitcher switcher = Switcher();
        Switching(switcher, true);
        rig.Engine.Run(1);
        Assert.False(OpenLootBoxUI.IsActive, "The box stayed over the change of screens.");
        Assert.NotNull(Manager.Unshown);

        Switching(switcher, false);
        rig.Engine.RunUntil(() => OpenLootBoxUI.Instance?.State == OpenLootBoxUI.UIState.RevealingContent);
        rig.Engine.RunUntil(() => !OpenLootBoxUI.IsActive);
        rig.Engine.Run(3);
        Assert.Equal(2, shown);
        Assert.Null(Manager.Unshown);
    }

    /// <summary>
    /// A notice of a challenge holds a paid box back until it has gone, and a notice that comes while a box is on show
    /// waits for the box to close; one that a box opens over comes again after it. Each is seen whole.
    /// </summary>
    [Fact]
    public void A_challenge_notice_and_a_box_take_turns_and_neither_covers_the_other()
    {
        ShowHub();
        IncomingChallengeNotificationScript banner = Banner();
        PayWhileUnseen();
        banner.incomingChallenge(Challenge(1, "Ann"), 1);
        rig.Receive("271");
        rig.Engine.Run(5);
        Assert.True(Notes("ANN"));
        Assert.False(OpenLootBoxUI.IsActive, "The box covered the notice.");

        rig.Engine.RunUntil(() => shown > 0);
        banner.incomingChallenge(Challenge(2, "Bo"), 1);
        bool WhileTheBoxIsUp()
        {
            Assert.False(banner.m_cBackgroundRootObject.IsActive, "The notice came under the box.");
            return !OpenLootBoxUI.IsActive;
        }

        rig.Engine.RunUntil(WhileTheBoxIsUp);
        rig.Engine.Run(2);
        Assert.True(Notes("BO"));
        Assert.Null(Manager.Unshown);

        // A box that the player opens is not held back: the notice under it goes, and comes again after it.
        Grant(Box([Chips(500)]));
        rig.Engine.RunUntil(() => OpenLootBoxUI.IsActive);
        rig.Engine.Frames(1);
        Assert.False(banner.m_cBackgroundRootObject.IsActive, "The notice stayed under the box.");
        rig.OpenNext();
        rig.Engine.Run(2);
        Assert.True(Notes("BO"));
    }

    /// <summary>A notice waits through boxes that open one after another, rather than slide in in the pause between.</summary>
    [Fact]
    public void A_notice_waits_until_the_last_of_several_boxes_has_opened()
    {
        IncomingChallengeNotificationScript banner = OpenTheFirstOfTwoBoxesOverANotice();
        Assert.True(LootManager.HasBoxesToOpen);
        bool WhileTheBoxesOpen()
        {
            Assert.False(banner.m_cBackgroundRootObject.IsActive, "The notice came between the boxes.");
            return OpenLootBoxUI.IsActive;
        }

        rig.Engine.RunUntil(WhileTheBoxesOpen);
        rig.OpenNext();
        Assert.False(LootManager.HasBoxesToOpen);
        rig.Engine.Run(2);
        Assert.True(Notes("ANN"));
    }

    /// <summary>
    /// A box left waiting as the network goes away does not hold a notice back until it comes again: the box opens
    /// then, and the notice that it cut short comes again after it.
    /// </summary>
    [Fact]
    public void A_notice_does_not_wait_for_the_network_for_a_box_that_waits_its_turn()
    {
        OpenTheFirstOfTwoBoxesOverANotice();
        SetOnline(false);
        rig.Engine.Run(3);
        Assert.True(Notes("ANN"), "The notice waited for the network.");

        SetOnline(true);
        rig.OpenNext();
        Assert.Empty(Manager.OwnedLootsData.Held);
        rig.Engine.Run(2);
        Assert.True(Notes("ANN"));
    }

    /// <summary>
    /// A notice that a box opens over comes again after the box only when it was cut short: not once it has had its
    /// time on show and is on its way out.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(3, true)]
    [InlineData(11.5f, false)]
    public void A_notice_that_a_box_covers_comes_again_only_when_it_was_cut_short(float onShow, bool comesAgain)
    {
        ShowHub();
        IncomingChallengeNotificationScript banner = Banner();
        banner.incomingChallenge(Challenge(1, "Ann"), 1);
        rig.Engine.Run(onShow);
        Assert.True(Notes("ANN"));
        Grant(Box([Chips(500)]));
        rig.OpenNext();
        rig.Engine.Run(2);
        Assert.Equal(comesAgain, Notes("ANN"));
    }

    static IncomingChallengeNotificationScript Banner() =>
        IncomingChallengeNotificationScript.m_cIncomingChallengeNotificationScript!;

    static ChallengePayload Challenge(long userId, string name) => new(userId, name, "", 1, 4, 30, 10);

    static bool Notes(string name) => Banner().m_cBackgroundRootObject.IsActive && Banner().m_cText1.Text == name;

    static SceneSwitcher Switcher()
    {
        var switcher = new SceneSwitcher { m_cCanvasGroup = new() };
        Stage.Persist(new Node("Switcher")).With(switcher);
        return switcher;
    }

    static bool Switching(SceneSwitcher switcher, bool isSwitching)
    {
        switcher.enterState(isSwitching ? SceneSwitcher.State.LOADING_SCENE : SceneSwitcher.State.NONE);
        return true;
    }

    static bool Shown(Node dialog)
    {
        dialog.SetActive(true);
        return true;
    }

    static Action Up(bool isUp, Action close)
    {
        Assert.True(isUp);
        return close;
    }

    void CountShows(OpenLootBoxUI.UIState state, OpenLootBoxUI.UIState before) =>
        shown += state == OpenLootBoxUI.UIState.Opening ? 1 : 0;

    void ShowHub()
    {
        hubs.Add(Stage.Load(SceneNames.cWOLRD_HUB_A));
        rig.Engine.Frames(5);
        hub = MainControllerScript.m_cMainControllerScript!;
        rig.Engine.RunUntil(() => hub.IsAtRest);
    }

    /// <summary>Two boxes to open, and a notice that comes while the first is on show; the first has opened.</summary>
    IncomingChallengeNotificationScript OpenTheFirstOfTwoBoxesOverANotice()
    {
        ShowHub();
        IncomingChallengeNotificationScript banner = Banner();
        Grant(Box([Chips(500)]));
        Grant(Box([Chips(700)]));
        rig.Engine.RunUntil(() => OpenLootBoxUI.IsActive);
        banner.incomingChallenge(Challenge(1, "Ann"), 1);
        rig.OpenNext();
        return banner;
    }

    /// <summary>A start drops the scenes without taking them down, and a hub would go on hearing the loot manager.</summary>
    void TakeDownHubs()
    {
        hubs.ForEach(scene => scene.Roots.ToList().ForEach(root => root.DestroyNow()));
        hubs.Clear();
    }

    void Restart()
    {
        TakeDownHubs();
        rig.Restart();
    }

    /// <summary>A box whose screen gives up waiting for the server's answer.</summary>
    void PayWhileUnseen()
    {
        Grant(Box([Chips(500)], [Item(currency_cash_100002, 30)]));
        rig.Engine.Run(13);
        Assert.False(OpenLootBoxUI.IsActive);
    }
}
