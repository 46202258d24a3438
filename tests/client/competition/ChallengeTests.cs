/*
 * Drives challenges between two players through the screens that send, accept and announce them.
 * Each test puts a screen or dialog on the stage through CompetitionRig, plays the server by
 * calling its message methods directly, and lets frames or seconds pass so that the screens react.
 * It then looks at the requests sent, the labels shown and the challenges a ChallengeManager
 * holds. Tests that build their own managers or change static state put things back themselves, as
 * the rig restores only what it replaced.
 */
using Vantorra.Scenes;
using Vantorra.Scenes.Competition;
using static Vantorra.Client.Tests.Competition.CompetitionRig;

namespace Vantorra.Client.Tests.Competition;

public sealed class ChallengeTests : IDisposable
{
    /// <summary>
    /// The venue named in the payloads and pressed on the screen; it comes back in
    /// sendInitiateChallenge.
    /// </summary>
    const int FirstVenueRow = 30;

    readonly CompetitionRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(true, 24, 0)]
    [InlineData(true, 25, 1)]
    [InlineData(false, 5000, 0)]
    public void Only_venues_that_both_can_pay_are_offered(bool known, int friendsChips, int offered)
    {
        ChallengeSceneScript screen = OpenScene();
        // The wallet of someone else, rich enough for any venue in these cases, must not count as
        // the rival's.
        rig.Server.otherUsersWallet(Rival + 1, true, [1], [1_000_000]);
        // Currencies and amounts are paired by position. Chips are id 1 and stand second here, so
        // they must be found by id. One venue is offered from 25 chips on, none at 24, and none
        // while the wallet is unknown, even with 5,000.
        rig.Server.otherUsersWallet(Rival, known, [2, 1], [900, friendsChips]);
        rig.Engine.Frames(2);

        Assert.Equal(offered, screen.GetAllBelow<ChallengeCardScript>().Count(card => card.m_cButtonRoot.IsActive));
    }

    [Fact]
    public void A_confirmed_challenge_holds_the_challenger_until_its_match_fails()
    {
        ChallengeSceneScript screen = OpenScene();
        rig.Server.otherUsersWallet(Rival, true, [1], [500]);
        rig.Engine.Frames(2);
        screen.challengeButtonPressed(FirstVenueRow);
        rig.Engine.Run(1);
        // A confirmation from the wrong player is answered with False, the rival's with True.
        // After that the back button must not withdraw the challenge, so no abort is sent.
        rig.Server.confirmChallenge(Rival + 1);
        rig.Server.confirmChallenge(Rival);
        screen.backButtonPressed();
        Assert.Equal(["False", "True"], rig.Sent("sendConfirmChallenge"));
        Assert.Empty(rig.Sent("sendAbortChallenge"));

        rig.Server.head2HeadGameFailed();
        Assert.True(CompetitionRig.Shows("Opponent has declined the challenge!"));
    }

    [Theory]
    [InlineData(0.2f, false, 0)]
    [InlineData(1, false, 1)]
    [InlineData(1, true, 1)]
    public void The_accept_view_offers_a_way_back_when_no_match_comes(float seconds, bool matchFails, int acceptances)
    {
        Node friends = Kit.Layer("Friends");
        IncomingChallengeHandler view = rig.Show(AcceptView.Build(friends, friends));
        view.registerForChallengeMessages();
        view.init(Challenge(Rival));
        // The view accepts by itself some time after 0.2 seconds and within 1. A withdrawal at 0.2
        // seconds must stop that for good: two more seconds run below and the count stays 0.
        rig.Engine.Run(seconds);
        if (matchFails)
        {
            rig.Server.head2HeadGameFailed();
        }
        else
        {
            rig.Server.challengeAborted(Rival);
        }

        rig.Engine.Run(1);
        Assert.True(CompetitionRig.Shows("Opponent cancelled the game!"));
        // Both endings lead to the same message and the same way back, which hides the challenge
        // and shows the friends layer again.
        rig.Engine.Click(view.m_cBackButton);
        rig.Engine.Run(1);
        Assert.Equal((acceptances, true, false),
            (rig.Sent("sendAcceptChallenge").Length, friends.IsActive, view.m_cChallengeRoot.IsActive));
    }

    [Fact]
    public void The_banner_shows_one_challenge_at_a_time_and_drops_a_withdrawn_one()
    {
        var manager = new ChallengeManager();
        IncomingChallengeNotificationScript banner = rig.Show(ChallengeBanner.Build());
        manager.addListener(banner);
        rig.Engine.Frames(1);
        foreach (long id in (long[])[1, 2, 3])
        {
            rig.Server.incomingChallenge(id, $"P{id}", "", 1, 4, FirstVenueRow, 10);
        }

        rig.Engine.Run(2);
        Assert.True(CompetitionRig.Shows("P1"));
        // Player 2 is still waiting behind P1. With both withdrawn the banner must pass over 2 and
        // go straight to P3.
        rig.Server.challengeAborted(2);
        rig.Server.challengeAborted(1);
        rig.Engine.Frames(2);
        Assert.True(CompetitionRig.Shows("P3"));
        // Long enough for the banner to give up on P3. The manager still holds that challenge,
        // since hiding it is not declining it.
        rig.Engine.Run(12.5f);
        manager.unregisterForChallengeMessages();
        Assert.Equal((false, 1), (CompetitionRig.Shows("P3"), manager.getAllChallenges().Count));
    }

    [Fact]
    public void A_double_click_that_adds_a_friend_back_keeps_its_second_click_from_the_hub_beneath()
    {
        int beneath = 0;
        // Fills the whole canvas under the banner, so a click that the banner lets through is
        // counted here.
        Button hub = new Button().OnNode("Beneath").Fill().With(new HitArea());
        hub.Clicked += () => beneath++;
        IncomingChallengeNotificationScript banner = ChallengeBanner.Build();
        rig.Engine.Show(Kit.Canvas("Hub", 0, hub, banner));
        rig.Engine.Frames(1);
        banner.addedOrRemovedAsFriend(Rival, 1, "", "Bo", added: true);
        rig.Engine.Run(2);
        // Taken before the first click, so that the second lands on the same spot whatever the
        // first did to the button.
        Vec2 point = Rig.CentreOf(Stage.Find("BannerButton")!);

        rig.Engine.Click(point);
        rig.Engine.Click(point);

        Assert.Equal((1, 0), (rig.Sent("sendRequestAddFriend").Length, beneath));
    }

    [Fact]
    public void A_manager_replaced_by_a_new_login_hears_challenges_only_while_someone_listens_through_it()
    {
        var unheard = new ChallengeManager();
        var heard = new ChallengeManager();
        IncomingChallengeNotificationScript banner = rig.Show(ChallengeBanner.Build());
        heard.addListener(banner);
        // Added twice on purpose: one removeListener must still silence the manager. It records
        // challenge 1 and misses challenge 2, while the manager without a listener records
        // neither.
        heard.addListener(banner);
        unheard.replaced();
        heard.replaced();
        rig.Server.incomingChallenge(1, "P1", "", 1, 4, FirstVenueRow, 10);
        heard.removeListener(banner);
        rig.Server.incomingChallenge(2, "P2", "", 1, 4, FirstVenueRow, 10);
        Assert.Equal((0, 1), (unheard.getAllChallenges().Count, heard.getAllChallenges().Count));
    }

    [Fact]
    public void The_social_badge_counts_a_challenge_that_a_new_login_brought_before_the_badge_turned_to_it()
    {
        // The badge reads the static manager, so the current one is kept to be put back in the
        // end.
        ChallengeManager current = GameEnvironment.m_cChallengeManager;
        var before = GameEnvironment.m_cChallengeManager = new ChallengeManager();
        var after = new ChallengeManager();
        var counter = new Vantorra.Client.Hub.SocialButtonNotificationCounter
        {
            m_cImage = new Node("Badge"),
            m_cTextComponent = new Label().OnNode("Count"),
        }.OnNode("SocialButton");
        try
        {
            rig.Show(counter);
            rig.Engine.Frames(2);
            // The order is the point: the new manager is in place and the challenge arrives before
            // a frame runs in which the badge could notice the change. It must therefore count
            // what the manager already holds.
            GameEnvironment.m_cChallengeManager = after;
            before.replaced();
            rig.Server.incomingChallenge(1, "P1", "", 1, 4, FirstVenueRow, 10);
            rig.Engine.Frames(2);
            Assert.Equal((true, "1"), (counter.m_cImage.IsActive, counter.m_cTextComponent.Text));
        }
        finally
        {
            // Both managers are taken off the challenge messages, so that later tests do not reach
            // them.
            before.unregisterForChallengeMessages();
            after.unregisterForChallengeMessages();
            GameEnvironment.m_cChallengeManager = current;
        }
    }

    [Fact]
    public void The_banner_covers_the_developer_tools_beside_the_hubs_pills()
    {
        bool wasDeveloper = LaunchOptions.Developer;
        LaunchOptions.Developer = true;
        try
        {
            var hub = new LocationControllerScript();
            var parts = new Scenes.Hub.HubScene(hub);
            // The last part is the node that holds the dialogs, and with them the banner.
            Node dialogs = parts.FurnishInParts([]).Last()!;
            rig.Engine.Show(Kit.Canvas("Hub", 0, parts.Menu, parts.TopBar, dialogs));
            // Shown by hand, so that there is a button under the banner to compete for the press.
            hub.m_cDeveloperButtonsContainer.SetActive(true);
            var banner = dialogs.GetBelow<IncomingChallengeNotificationScript>(includeInactive: true)!;
            var manager = new ChallengeManager();
            manager.addListener(banner);
            rig.Engine.Frames(1);
            rig.Server.incomingChallenge(Rival, "Bo", "", 1, 4, FirstVenueRow, 10);
            rig.Engine.Run(2);
            manager.unregisterForChallengeMessages();

            // Asks which node would take a press at the middle of the cheat button; it must belong
            // to the banner's background.
            Node? top = HitTest.Top(Rig.CentreOf(Stage.Find("CheatMenuButton")!));
            Assert.True(top?.IsUnder(banner.m_cBackgroundRootObject) == true,
                $"the banner should cover the developer tools, but {top?.Path} takes the press");
        }
        finally
        {
            LaunchOptions.Developer = wasDeveloper;
        }
    }

    [Fact]
    public void The_hub_dialogs_send_the_picked_stake_and_withdraw_it_on_closing()
    {
        ChallengeDialogCanvasScript stakes = rig.Show(ChallengeDialogs.Build());
        Assert.True(stakes.startEnterSequence(new ChallengeDialogPayload(0, Rival, "", 1, "Bo")));
        rig.Engine.Run(1);

        // A dialog on its way in is not opened again, for this player or another.
        Assert.False(stakes.startEnterSequence(new ChallengeDialogPayload(0, Rival + 1, "", 1, "Al")));
        // The rival's 500 chips have to arrive before a stake can be picked.
        rig.Server.otherUsersWallet(Rival, true, [1], [500]);
        rig.Engine.Run(1);
        Rig.Shot("challenge-stakes");
        rig.Engine.Click(Stage.Find("ChallengeHere")!);
        rig.Engine.Run(2);
        Rig.Shot("challenge-outgoing");
        rig.Engine.Click(Stage.Find("CloseButton")!);
        rig.Engine.Run(2);

        // Rival, venue row and stake, in that order. Closing the outgoing dialog then sends
        // exactly one withdrawal.
        Assert.Equal([$"{Rival} {FirstVenueRow} 10"], rig.Sent("sendInitiateChallenge"));
        Assert.Single(rig.Sent("sendAbortChallenge"));
        Assert.True(stakes.m_cOutgoingChallengeDialogCanvasScript.isExitSequenceDone());
    }

    static ChallengePayload Challenge(long userId) => new(userId, "Bo", "", 1, 4, FirstVenueRow, 10);

    /// <summary>
    /// Brings the screen to the point where only the rival's wallet is missing, which each test
    /// then sends. The current profile is set before sceneSwitchedBack, and the profile answer that
    /// follows carries the same id.
    /// </summary>
    ChallengeSceneScript OpenScene()
    {
        var screen = rig.Open<ChallengeSceneScript>(SceneNames.cCHALLENGE_SCENE);
        GameEnvironment.setCurrentProfile(Rival);
        screen.sceneSwitchedBack(screen.Node.Scene!, Stage.Persistent);
        screen.userProfile(new UserProfile(
            Rival, "Bo", 0, 0, 0, "", 2, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0));
        return screen;
    }
}
