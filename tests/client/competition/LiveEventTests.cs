/*
 * Covers the ladder events: their texts, the event screen as a ladder opens and closes, what a
 * match costs, and how winnings are claimed. Tests announce a ladder through CompetitionRig with
 * times relative to now, send standings as the server would, and let the engine's clock run past
 * the moments that matter. They then compare the requests sent, the wallet and the labels.
 * ShowFinishedLadder prepares the reward dialog for the two claiming tests.
 */
using Vantorra.Scenes.Competition;
using static Vantorra.Client.Tests.Competition.CompetitionRig;

namespace Vantorra.Client.Tests.Competition;

public sealed class LiveEventTests : IDisposable
{
    /// <summary>
    /// The same id goes into the inbox message and is looked for among the owned cues.
    /// </summary>
    const long PrizeCue = 10012309;

    readonly CompetitionRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// 90,061 seconds are one day, one hour, one minute and one second; without days the hours run
    /// on to 25. The added half second keeps the value on the wanted second, because fractions are
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(90061, true, "1d:01h:01m")]
    [InlineData(90061, false, "25h:01m:01s")]
    [InlineData(3600, true, "01h:00m:00s")]
    [InlineData(61, true, "01m:01s")]
    [InlineData(59, true, "59s")]
    public void A_countdown_shows_its_largest_units(int seconds, bool withDays, string expected) =>
        Assert.Equal(expected, LadderTexts.TimeUntil(Clock.Time + seconds + 0.5f, withDays));

    /// <summary>
    /// 11 to 13 take "th" in spite of their last digit, and so does 112, while 102 ends like 2.
    /// </summary>
    [Theory]
    [InlineData(1, "1<sup>st</sup>")]
    [InlineData(3, "3<sup>rd</sup>")]
    [InlineData(11, "11<sup>th</sup>")]
    [InlineData(13, "13<sup>th</sup>")]
    [InlineData(21, "21<sup>st</sup>")]
    [InlineData(102, "102<sup>nd</sup>")]
    [InlineData(112, "112<sup>th</sup>")]
    public void A_match_number_has_its_English_ending(int number, string expected) =>
        Assert.Equal(expected, LadderTexts.Ordinal(number));

    [Fact]
    public void Only_the_own_standing_on_the_open_ladder_sets_the_streak()
    {
        rig.Announce("now", -60, 3600);
        rig.Announce("next", 3600, 7200);
        // Only this report is both the player's own and for the open ladder. Its rank 0 is read
        // back as 1, as the server counts from zero; its streak of 3 is kept as it is.
        rig.Server.ladderScoreAndRank("now", Me, 7, 0, 3);
        rig.Server.ladderScoreAndRank("next", Me, 0, 9, -1);
        rig.Server.ladderScoreAndRank("now", Rival, 0, 9, 0);

        Assert.Equal((3, 1), (rig.Events.getStreak(), rig.Events.getRankFromServer()));
    }

    [Fact]
    public void The_screen_follows_a_ladder_from_nothing_to_its_close()
    {
        var screen = rig.Open<EventScript>(SceneNames.cEVENTS);
        Assert.True(CompetitionRig.Shows("Currently No Events Active"));
        Rig.Shot("events-none");

        // Opens after 2 seconds and closes after 4. The runs below stop at about 1, 2.5 and 4.5
        // seconds: before, during and after.
        rig.Announce("now", 2, 4);
        rig.Engine.Run(1);
        Assert.True(screen.comingSoonScreen.IsActive);
        Rig.Shot("events-coming");

        rig.Engine.Run(1.5f);
        rig.Server.ladderScoreAndRank("now", Me, 7, 0, 3);
        Assert.False(screen.comingSoonScreen.IsActive || screen.spinnerScreen.IsActive
            || screen.priceBoxOnPlayButton.Node.IsActive);
        // A streak of 3 makes the next match the 4th.
        Assert.True(CompetitionRig.Shows("Play 4th match") && CompetitionRig.Shows("Next win: 8 Points"));

        rig.Engine.Run(2);
        screen.handlePlayButton();
        rig.Engine.Frames(3);
        // The ladder has closed by now, so the play button must send nothing.
        Assert.Empty(rig.Sent("sendRequestQuickPlay"));
    }

    /// <summary>
    /// The streak sets the price: -1 pays the entry of 200, 0 pays the restart of 100, and 2 plays
    /// on for free.
    /// </summary>
    [Theory]
    [InlineData(-1, 800)]
    [InlineData(0, 900)]
    [InlineData(2, 1000)]
    public void A_bot_match_costs_what_was_asked_even_if_the_ladder_closes_during_the_search(int streak, int chipsLeft)
    {
        // Closes after one second, so the 1.5 seconds of searching below run past the end. The
        // price asked at the press must still hold.
        rig.Announce("now", -60, 1);
        var screen = rig.Open<EventScript>(SceneNames.cEVENTS);
        rig.Server.ladderScoreAndRank("now", Me, 0, 0, streak);
        screen.handlePlayButton();
        rig.Engine.Run(1.5f);
        screen.launchBotGame();
        // A static flag that starting the bot match may leave set; cleared before the assertions,
        // so that a failure does not carry it into other tests.
        PhysicsTestScript.m_bLocalBotMultiplayer = false;

        Assert.Equal((chipsLeft, 10), rig.Wallet);
        Assert.Equal([$"200 now {1000 - chipsLeft} 1 {streak}"], rig.Sent("sendRequestQuickPlay"));
    }

    [Fact]
    public void A_replay_that_cannot_be_paid_leaves_no_free_streak()
    {
        rig.Announce("now", -60, 3600);
        // The game-over screen takes its result from this static field, so it is set before the
        // scene opens.
        PhysicsTestScript.m_cLiveEventLeaderboardResult = new LiveEventLeaderboardResult("now", true, 40, 3);
        var screen = rig.Open<EventsGameOverScript>(SceneNames.cEVENT_GAME_OVER);
        rig.Server.ladderScoreAndRank("now", Me, 7, 2, 0);
        Assert.Equal([screen.redBackground], screen.backgrounds[..1].Select(row => row.Sprite));

        screen.handleReplayButton();
        rig.Engine.Run(1.5f);
        // Closes the offer of more funds that the unpaid replay has brought up.
        Assert.True(screen.fundsCanvas.startExitSequence());
        rig.Engine.Run(1.5f);
        screen.handlePlayAgainButton();
        rig.Engine.Frames(3);

        // The third number is the price: 100 for a restart with streak 0. A free streak left over
        // from the refused replay would show up here.
        Assert.Equal(["200 now 100 1 0"], rig.Sent("sendRequestQuickPlay"));
    }

    /// <summary>
    /// On a screen where nothing else moves, the coming ladder asks for the frame in which its countdown next changes:
    /// its next second, or while it shows days its next minute.
    /// </summary>
    [Theory]
    [InlineData(90, 1)]
    [InlineData((2 * 86400) + 30, 30)]
    public void A_coming_ladder_asks_for_the_frame_in_which_its_countdown_changes(int opensIn, int changesIn)
    {
        rig.Announce("later", opensIn, opensIn + 3600);
        rig.Open<EventScript>(SceneNames.cEVENTS);
        rig.Engine.Run(1);
        // With 90 seconds left the seconds tick, so a change is due within 1. At two days and 30
        // seconds only minutes show, so it is due within 30. The lower bound allows for the second
        // already run, and a missing timer becomes infinity and fails.
        Assert.InRange(Runtime.SecondsToNextTimer() ?? double.PositiveInfinity, changesIn - 1.1, changesIn);
    }

    [Fact]
    public void An_open_board_is_asked_for_again_every_few_seconds_and_stays_where_it_was_scrolled()
    {
        rig.Announce("now", -60, 3600);
        var screen = rig.Open<EventScript>(SceneNames.cEVENTS);
        // Opening the screen may already have asked, so later counts are compared with this one.
        int asked = rig.Sent("sendGetLadderScoreAndRank").Length;
        rig.Server.ladderScoreAndRank("now", Me, 7, 39, 3);
        Board(score: 5);
        rig.Engine.Frames(2);
        screen.content.SetAnchoredPosY(600);

        rig.Engine.Run(5);
        Assert.Equal(asked, rig.Sent("sendGetLadderScoreAndRank").Length);
        // Eleven seconds in all: nothing new was asked after five, and exactly one more request by
        // now.
        rig.Engine.Run(6);
        Assert.Equal(asked + 1, rig.Sent("sendGetLadderScoreAndRank").Length);
        Assert.Equal(2, rig.Sent("sendGetPotSize").Length);

        // Meanwhile another game's match has put the rival ahead.
        rig.Server.ladderScoreAndRank("now", Me, 7, 39, 3);
        Board(score: 50);
        rig.Engine.Frames(2);
        // The ladder itself is fetched a second time once the new standing has come in.
        Assert.Equal(2, rig.Sent("sendGetLadder").Length);
        Assert.True(CompetitionRig.Shows("50"));
        // New rows must not throw the player back to the top of the list.
        Assert.Equal(600, screen.content.AnchoredPosition.Y, 1);

        void Board(int score)
        {
            // Forty rows: the rival, 38 others and the player last, at index 39, which agrees with
            // the rank of 39 sent above.
            long[] users = [Rival, .. Enumerable.Range(100, 38).Select(user => (long)user), Me];
            rig.Server.ladder("now", [.. users.Select((_, i) => i)], [score, .. users.Skip(1).Select(_ => 1)],
                [.. users.Select(_ => (short)1)], [.. users.Select(user => $"x{user}")],
                [.. users.Select(user => $"player {user}")], users);
        }
    }

    [Theory]
    [InlineData(true, 3500)]
    [InlineData(false, 1000)]
    public void Winnings_are_claimed_once_and_taken_back_if_refused(bool granted, int chips)
    {
        EventRewardDialogScript dialog = ShowFinishedLadder();
        Rig.Shot("event-reward-with-cue");
        // Claiming adds the 2,500 chips to the 1,000 at hand, and a refusal takes them back. The
        // cancel that follows must not send a second claim.
        dialog.handleClaimButton();
        dialog.handleCancelButton();
        rig.Server.claimLiveEventTournamentInboxWinnings(granted);
        rig.Engine.Run(2);

        Assert.Equal(["past"], rig.Sent("claimLiveEventTournamentInboxWinnings"));
        Assert.Equal((chips, granted), (rig.Wallet.Chips, rig.Inventory.getCuesOwned().Exists(cue => cue.id == PrizeCue)));
        Assert.False(dialog.Node.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_closed_result_leaves_the_chips_to_the_server_and_gives_the_cue_once_granted(bool granted)
    {
        EventRewardDialogScript dialog = ShowFinishedLadder();
        // Closing also claims, but without touching the wallet: the chips stay at 1,000 even when
        // granted, and the cue waits for the answer. The later press on claim is ignored.
        dialog.handleCancelButton();
        dialog.handleClaimButton();
        rig.Engine.Run(0.5f);
        Assert.False(rig.Inventory.getCuesOwned().Exists(cue => cue.id == PrizeCue));

        rig.Server.claimLiveEventTournamentInboxWinnings(granted);
        rig.Engine.Run(2);

        Assert.Equal(["past"], rig.Sent("claimLiveEventTournamentInboxWinnings"));
        Assert.Equal((1000, granted), (rig.Wallet.Chips, rig.Inventory.getCuesOwned().Exists(cue => cue.id == PrizeCue)));
        Assert.False(dialog.Node.IsActive);
    }

    /// <summary>A finished ladder that paid 2,500 chips and a cue, shown as the hub shows it.</summary>
    EventRewardDialogScript ShowFinishedLadder()
    {
        // Parallel arrays with one element per finished ladder, so they must stay equally long.
        rig.Events.liveEventTournamentInbox(
            ["past"], [3], [5000], [2500], [1], [PrizeCue], [0], [64], [Me], [Rival], [0], [64], [3], [0], [2500],
            [900], [0]);
        EventRewardDialogScript dialog = rig.Show(EventRewardDialog.Build(null));
        dialog.Node.SetActive(true);
        rig.Engine.Run(1);
        return dialog;
    }
}
