/*
 * Follows the matchmaking overlay from the start of a search to a found match, a bot match or a
 * cancelled search. The session's server plays the other side: tests call it to deliver answers
 * and read what was sent to it, while a recording launcher notes which game would have been
 * opened. The constructor puts that server into the static game environment and sets the wallet,
 * stakes and configuration, so this must happen before a search starts. Dispose puts back the
 * event propagator and clears the bot flag, since both are static.
 */
using Vantorra.Client.Tests.Shop;
using Vantorra.Scenes.Competition;

namespace Vantorra.Client.Tests.Hub;

public sealed class MatchMakingTests : IDisposable
{
    const int Chips = Currencies_i.nCURRENCY_COINS;

    /// <summary>
    /// Field initialisers run from top to bottom, so the propagator is read before the session is
    /// built and before the constructor replaces it.
    /// </summary>
    readonly MessagePropegator2 previousEvents = GameEnvironment.getMessagePropegator();
    readonly Session session = new();
    readonly Launcher launcher = new();
    readonly MatchMakingCanvasScript overlay = MatchmakingOverlay.Build();

    public MatchMakingTests()
    {
        GameEnvironment.m_cMessagePropegator2 = session.Server;
        Stage.Spawn("Router").With(new LoungeController());
        // Two overlays stand on the stage, and the tests drive only the second. Search relies on
        // this to notice a dialog frame that ended up under the wrong one.
        session.Rig.Show(MatchmakingOverlay.Build());
        session.Rig.Show(overlay);
        GameEnvironment.getWallet().setBalance(Chips, 1000);
        GameEnvironment.setCurrentHead2HeadConfigID(Head2HeadConfiguration.n8BALL_HEAD2HEAD_25);
        GameEnvironment.setCurrentStakes(100);
        GameEnvironment.setBotMaxEntryFee(250);
    }

    public void Dispose()
    {
        session.Dispose();
        MatchMaking.m_bOpponentBot = false;
        GameEnvironment.m_cMessagePropegator2 = previousEvents;
    }

    /// <summary>
    /// The second value is the balance 1.2 seconds after the match is found. Without a launcher 50
    /// of the 1000 coins have gone into the pot and must come back when the dialog is forced away;
    /// with one, nothing is missing at that point and nothing extra may be paid.
    /// </summary>
    [Theory]
    [InlineData(false, 950)]
    [InlineData(true, 1000)]
    public void The_wallet_gets_back_just_what_the_pot_took(bool hasLauncher, int lowest)
    {
        Search(hasLauncher);
        session.Server.launchQuickPlay(1, 30, "key", 7, "seven", 2, "Bo", 1, 0);
        session.Rig.Run(1.2f);
        Assert.Equal(lowest, GameEnvironment.getWallet().getBalance(Chips));

        // The table itself is not wanted here.
        session.Rig.Run(hasLauncher ? 1 : 0);
        overlay.forceDialogAway();
        session.Rig.Run(0.5f);

        Assert.Equal(1000, GameEnvironment.getWallet().getBalance(Chips));
        Assert.Equal(hasLauncher ? ["game"] : [], launcher.Calls);
    }

    [Fact]
    public void A_player_who_cancels_as_the_bot_falls_due_gets_no_bot()
    {
        Search(hasLauncher: true);
        session.Rig.Tap(Key.Escape);
        // Six seconds pass with the server's answer outstanding and six more after it. A bot
        // arriving in either stretch would show as a further launcher call or as the raised flag.
        session.Rig.Run(6);
        session.Server.cancelQuickPlayResult(true);
        session.Rig.Run(6);

        Assert.Single(session.Sent("sendCancelQuickPlay"));
        Assert.Equal(["remove"], launcher.Calls);
        Assert.False(MatchMaking.m_bOpponentBot);
    }

    [Fact]
    public void A_search_called_off_shows_that_it_waits_for_the_server_until_the_server_answers()
    {
        var cancel = overlay.Node.Descendant("CancelSearch")!.Get<Button>()!;
        Search(hasLauncher: true);
        Assert.True(cancel.IsUsable);

        session.Rig.Click(cancel);
        session.Rig.Frames(2);
        Assert.False(cancel.IsUsable);
        // The button is unusable while the answer is awaited, so this second click must not send
        // another request.
        session.Rig.Click(cancel);
        session.Rig.Run(1);
        Assert.Single(session.Sent("sendCancelQuickPlay"));

        // Refused: the server has paired the player meanwhile, and the search goes on to its match.
        session.Server.cancelQuickPlayResult(false);
        session.Rig.Frames(2);
        Assert.True(cancel.IsUsable);
    }

    [Theory]
    [InlineData(1.2f)]
    [InlineData(3)]
    public void A_bot_match_that_the_hub_arranged_tells_a_player_who_presses_close_that_it_will_start(
        float seconds)
    {
        // The flag is raised before the overlay enters, which marks the opponent as a bot from the
        // outset. Closing then shows the notice and sends no cancel request, both soon after the
        // entrance and later.
        MatchMaking.m_bOpponentBot = true;
        overlay.startEnterSequence();
        session.Rig.Run(seconds);
        Assert.True(overlay.isEnterSequenceDone());

        session.Rig.Click(overlay.Node.Descendant("CancelSearch")!);
        session.Rig.Frames(2);

        Assert.True(overlay.m_cMatchMakingScript.m_cCannotGoBackRoot.IsActive);
        Assert.Empty(session.Sent("sendCancelQuickPlay"));
    }

    /// <summary>
    /// The stage the overlay has reached when the back key is pressed.
    /// </summary>
    public enum Moment
    {
        SlidingIn,
        Searching,
        OpponentFound,
        SlidingOut,
    }

    [Theory]
    [InlineData(Moment.SlidingIn, 1, false)]
    [InlineData(Moment.Searching, 1, false)]
    [InlineData(Moment.OpponentFound, 0, true)]
    [InlineData(Moment.SlidingOut, 1, false)]
    public void The_back_key_cancels_the_search_or_says_it_is_too_late_and_never_reaches_the_screen_beneath(
        Moment moment, int cancels, bool isTooLate)
    {
        var beneath = Stage.Spawn("Beneath").Add(new BackKeyListener());
        overlay.startEnterSequence();
        // Half a second is still within the entrance and two seconds are past it, which the next
        // check confirms.
        session.Rig.Run(moment == Moment.SlidingIn ? 0.5f : 2);
        Assert.Equal(moment == Moment.SlidingIn, overlay.IsEntering);
        if (moment == Moment.OpponentFound)
        {
            session.Server.launchQuickPlay(1, 30, "key", 7, "seven", 2, "Bo", 1, 0);
            session.Rig.Frames(2);
        }
        else if (moment == Moment.SlidingOut)
        {
            // The first press has already sent the one cancel request expected here. The press
            // made below, while the dialog slides out, must add none.
            session.Rig.Tap(Key.Escape);
            session.Server.cancelQuickPlayResult(true);
            Assert.True(overlay.startExitSequence());
            session.Rig.Frames(2);
        }

        session.Rig.Tap(Key.Escape);
        session.Rig.Run(1.5f);

        Assert.Equal(cancels, session.Sent("sendCancelQuickPlay").Length);
        Assert.Equal(isTooLate, overlay.m_cMatchMakingScript.m_cCannotGoBackRoot.IsActive);
        Assert.Equal(0, beneath.Presses);
    }

    /// <summary>
    /// Starts a search and runs it past the entrance, with the recording launcher or with none.
    /// Also checks that the dialog frame belongs to this overlay.
    /// </summary>
    void Search(bool hasLauncher)
    {
        overlay.m_cMatchMakingScript.gameLauncher = hasLauncher ? launcher : null;
        overlay.startEnterSequence();
        session.Rig.Run(2);
        Assert.True(overlay.m_cDialogFrame.IsUnder(overlay.Node));
    }

    /// <summary>A screen that acts on every press of the back key it hears.</summary>
    sealed class BackKeyListener : Component
    {
        public int Presses { get; private set; }

        /// <summary>
        /// Counts the frames in which the key is still there to be taken. Zero presses therefore
        /// means that none got past the overlay.
        /// </summary>
        protected override void OnFrame() => Presses += Input.TakeKey(Key.Escape) ? 1 : 0;
    }

    /// <summary>
    /// Records the launches asked for instead of opening a table. Tests compare the whole list, so
    /// a repeated or additional call fails them.
    /// </summary>
    sealed class Launcher : GameLauncher_i
    {
        public List<string> Calls { get; } = [];

        public void launchGame() => Calls.Add("game");

        public void launchBotGame() => Calls.Add("bot");

        public void removeMatchmaking(bool a_bResult) => Calls.Add("remove");
    }
}
