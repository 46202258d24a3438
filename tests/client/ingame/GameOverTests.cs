/*
 * Checks the dialog shown after a match: its result, the rematch and friend requests, the way back
 * to the hub, and the look of ticket matches. Finish is the common entry: it stores the outcome in
 * the static game environment and starts the dialog, which reads it from there. Tests then run
 * time, call the screen's handlers as buttons or the server would, and inspect the screen or the
 * messages sent. Tickets, configuration, city and ads are shared static state, so Dispose resets
 * them or restores the values noted at construction.
 */
using Vantorra.Client.Tests.Shop;
using Vantorra.Scenes;
using Vantorra.Scenes.InGame;

namespace Vantorra.Client.Tests.InGame;

public sealed class GameOverTests : IDisposable
{
    /// <summary>
    /// The opponent who counts as present in these tests. The IDs 20 and -4 used below stand for
    /// opponents who cannot be asked for a rematch.
    /// </summary>
    const long Rival = 77;
    const int OrdinaryMatch = Head2HeadConfiguration.n8BALL_HEAD2HEAD_25;
    const int GoldTicket = Head2HeadConfiguration.n8BALL_LEGENDARY_TOURNAMENT_TIER_3;

    readonly Session session = new();
    readonly GameOverCanvasScript dialog;
    readonly int earlierConfiguration = GameEnvironment.getCurrentHead2HeadConfigID();
    readonly int earlierCity = GameEnvironment.getSelectedCity();
    readonly IAds earlierAds = Services.Ads;

    public GameOverTests()
    {
        session.Rig.Show(Kit.Room());
        dialog = session.Rig.Show(GameOverOverlay.Build());
    }

    GameOverScript Screen => dialog.m_cGameOverScript;

    static LegendaryTournamentTicketAdvancementTracker Ticket =>
        LegendaryTournamentTicketAdvancementTracker.getLegendaryTournamentTicketAdvancementTracker();

    static LegendaryTournamentsCompletionTracker Tickets =>
        LegendaryTournamentsCompletionTracker.getLegendaryTournamentsCompletionTracker();

    public void Dispose()
    {
        Ticket.reset();
        Tickets.reset();
        GameEnvironment.setCurrentHead2HeadConfigID(earlierConfiguration);
        GameEnvironment.setSelectedCity(earlierCity);
        GameEnvironment.setGameOverScreenSetupParameters(null!);
        GameEnvironment.m_cIronSourceImplementation = null;
        Services.Ads = earlierAds;
        session.Dispose();
    }

    /// <summary>
    /// A forfeit leaves the trophies unchanged, shows no number and rules out a rematch even with
    /// an opponent who is present. With the other two opponents the speech bubble is up from the
    /// start.
    /// </summary>
    [Theory]
    [InlineData(Rival, false, 3, "+3", true)]
    [InlineData(Rival, true, 0, "", false)]
    [InlineData(20, false, -2, "-2", false)]
    [InlineData(-4, false, -2, "-2", false)]
    public void The_screen_shows_the_trophy_change_and_offers_a_rematch_only_against_someone_who_is_there(
        long opponent, bool forfeit, int change, string shown, bool rematch)
    {
        // The sign of the change decides the winner, so the forfeit with 0 counts as won and keeps
        // its share button.
        Finish(opponent, won: change >= 0, change, forfeit);
        session.Rig.Run(1);
        Rig.Shot($"game-over{opponent}{shown}");

        Assert.Equal((shown, rematch), (Screen.m_cPlayerOneXP.Text, Screen.m_cRematchButton.Interactable));
        Assert.Equal(change >= 0, Screen.m_cShareButton.Node.IsActive);
        Assert.Equal(opponent != Rival, Screen.m_cPlayerTwoSpeechBubble.IsActive);
    }

    [Fact]
    public void A_win_shows_its_prize_and_reports_it_once()
    {
        Finish(Rival);
        session.Rig.Run(1);

        Assert.Equal("50", dialog.Descendant("PrizeAmount")!.Require<Label>().Text);
        // Other analytics may be sent as well. Exactly one report may mention the win.
        Assert.Single(session.Sent("sendAnalytics"), report => report.Contains("match_win"));
    }

    [Fact]
    public void Only_the_opponent_and_the_closing_slot_answer_a_rematch()
    {
        Finish(Rival);

        // The player's own answer comes back under their own ID and must not appear as the
        // opponent speaking.
        Screen.updatePlayAgainStatus(GameEnvironment.getUserProfileID(), true);
        Assert.False(Screen.m_cPlayerTwoSpeechBubble.IsActive);
        Screen.updatePlayAgainStatus(Rival, true);
        Assert.Equal("Let's play again!", Screen.m_cPlayerTwoSpeechBubbleText.Text);
        // ID 0 belongs to neither player and reports the closing slot, which ends the chance of a
        // rematch.
        Screen.updatePlayAgainStatus(0, false);
        Assert.False(Screen.m_cRematchButton.Interactable);
    }

    [Fact]
    public void A_rematch_that_the_opponent_refuses_no_longer_says_that_it_waits()
    {
        Session.StartRouter();
        Finish(Rival);
        Screen.handleRematchButton();
        Assert.Equal("Waiting", Screen.m_cRematchButtonText.Text);

        Screen.updatePlayAgainStatus(Rival, false);
        Assert.Equal(("Can't play right now!", "REMATCH", false),
            (Screen.m_cPlayerTwoSpeechBubbleText.Text, Screen.m_cRematchButtonText.Text,
                Screen.m_cRematchButton.Interactable));
    }

    [Fact]
    public void Add_friend_is_sent_once_and_never_for_a_bot_or_an_earlier_opponent()
    {
        // The first opponent is replaced before the button is pressed, the second is a bot, and
        // the third gets two presses. Only 77 may be sent, and only once.
        Finish(Rival + 1);
        Finish(-4);
        Screen.handleAddFriendButton();
        Finish(Rival);
        Screen.handleAddFriendButton();
        Screen.handleAddFriendButton();

        Assert.Equal([$"{Rival}"], session.Sent("sendRequestAddFriend"));
    }

    [Fact]
    public void A_rematch_agreed_while_the_dialog_comes_in_still_takes_it_away()
    {
        Finish(Rival);
        session.Rig.Run(0.1f);

        // The exit is requested a tenth of a second into the entrance. It need not start at once,
        // but it must not be lost: 2.2 seconds later the dialog is gone and can enter again.
        dialog.startExitSequence();
        session.Rig.Run(2.2f);

        Assert.False(dialog.Node.IsActive);
        Assert.True(dialog.startEnterSequence());
    }

    [Fact]
    public void Without_the_ad_network_back_leads_straight_to_the_hub()
    {
        var (router, _) = Session.StartRouter();
        Finish(Rival);
        session.Rig.Run(1);

        Screen.handleBackButton();
        session.Rig.Frames(2);

        Assert.Equal(SceneNames.getWorldHUBName(), router.getCurrentScene());
    }

    /// <summary>
    /// With an ad in stock the hub must wait the 3 seconds until it closes. Without one the hub has
    /// to follow at once.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void Back_leads_to_the_hub_once_the_interstitial_has_closed_or_failed_to_show(bool hasAd, float adSeconds)
    {
        var network = new LocalAds { HasInventory = hasAd };
        Services.Ads = network;
        network.Start(new AdSettings("", "", true, false, false));
        GameEnvironment.m_cIronSourceImplementation = Stage.Spawn("Ads").Add<IronSourceImplementation>();
        session.Rig.Time.Advance(TimeSpan.FromHours(1));
        var (router, _) = Session.StartRouter();
        Finish(Rival);
        session.Rig.Run(1);

        Screen.handleBackButton();
        float waited = 0;
        // Counts simulated time frame by frame until the hub is reached and gives up after 5
        // seconds, so a missing change of scene fails the range check instead of hanging.
        for (; router.getCurrentScene() != SceneNames.getWorldHUBName() && waited < 5; waited += 1 / 60f)
        {
            session.Rig.Frames();
        }

        Assert.InRange(waited, adSeconds, adSeconds + 0.1);
        Assert.Null(Stage.First<AdView>());
    }

    /// <summary>
    /// The columns are the venue picked in the hub, the venue played and the venue expected on
    /// screen. With 9 picked and 7 played, 7 is named; -1 stands for a match that belongs to no
    /// venue, where the picked one is named.
    /// </summary>
    [Theory]
    [InlineData(9, 7, 7)]
    [InlineData(9, 5, 9)]
    [InlineData(9, -1, 9)]
    public void The_screen_names_the_venue_of_the_match_even_when_the_hub_had_another_picked(
        int picked, int played, int named)
    {
        List<CityData> venues = LocationManager.ActiveLocation.getCityDataList();
        int row = played < 0 ? -1 : venues[played].getHead2HeadConfigurationID();
        GameEnvironment.setSelectedCity(venues[picked].getCityID());
        GameServerMessageQueue.getGameServerMessageQueue().setQuickPlayMatch(1, row, "challenge");

        Finish(Rival, configuration: played < 0 ? OrdinaryMatch : row);
        session.Rig.Run(1);

        // The screen shows only a picture, so the venue is found by looking for the one whose sign
        // is that sprite.
        Assert.Equal(venues[named].getName(), venues.Find(venue => venue.getCitySign(Screen.m_cCitySignsData)
            == Screen.m_cLocationImage.Sprite)?.getName());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ticket_shows_its_marks_and_the_last_win_its_own_layout(bool completed)
    {
        var tier = Head2HeadConfiguration.Find(GoldTicket)!.getLegendaryTournamentConfiguration()!;
        int wins = completed ? tier.getRequiredWins() : 2;
        // One win fewer is set as the earlier count and the match just played adds the last, so
        // this match is the one that completes the ticket.
        Ticket.setPriorWins(wins - 1);
        Ticket.setMatchWon();
        Tickets.setGoldWins(wins);
        Tickets.setGoldLosses(1);

        Finish(Rival, configuration: GoldTicket);
        session.Rig.Run(1);
        Rig.Shot($"game-over-ticket-{completed}");

        // A completed ticket uses a container of its own, and the marks are expected there.
        Node marks = completed ? Screen.m_cLegendaryTournamentCompletionContainer : Screen.m_cCompletionContainer;
        Sprite?[] sprites = [.. marks.Children.Select(mark => mark.Require<Image>().Sprite)];
        Assert.True(marks.IsActiveInTree);
        // There is one mark for each win required and each loss allowed. Wins come first, so the
        // single loss sits at the index equal to the number of wins.
        Assert.Equal(tier.getRequiredWins() + tier.getAllowedLosses(), sprites.Length);
        Assert.Equal(wins, sprites.Count(sprite => sprite == Screen.m_cWinSprite));
        Assert.Equal(Screen.m_cLossSprite, sprites[wins]);
        Assert.Equal(!completed, Screen.m_cTournamentNextMatchButton.Node.IsActive);
        Assert.False(Screen.m_cRematchButton.Node.IsActive);
    }

    /// <summary>
    /// Sets up a finished match and opens the dialog on it. The player goes from 20 trophies to 20
    /// plus the change, so 3 gives 23 and shows as +3.
    /// </summary>
    void Finish(long opponent, bool won = true, int change = 3, bool forfeit = false, int configuration = OrdinaryMatch)
    {
        var player = new Participant(GameEnvironment.getUserProfileID(), "Ada", 1, 0, true, 2, "", 20 + change);
        player.setPreGameTrophies(20);
        Participant[] players = [new(opponent, "Bo", 1, 0, true, 2, "", 31), player];
        GameEnvironment.setCurrentHead2HeadConfigID(configuration);
        GameEnvironment.setGameOverScreenSetupParameters(new GameOverScreenSetupParameters(
            null, Head2HeadConfiguration.Find(configuration), players, 0, won ? player.getUserID() : opponent, 10,
            forfeit));
        // Clears away a dialog left open by an earlier call, which lets a test finish several
        // matches in a row.
        dialog.forceDialogAway();
        dialog.startEnterSequence();
    }
}
