/*
 * Plays the ticket competition against a simulated server and wallet, from the ticket screen to
 * the hub dialog, the standalone presentations and the sprite loaders. Most screen tests start
 * with OpenWith, which opens the scene and delivers three ticket answers, then press the bronze
 * card and let PlayMatch leave for the table and come back with a result. That result travels
 * through static members of other scripts, so the order of steps inside PlayMatch matters. The
 * wallet starts at 1000 chips and the bronze prize is 10000, which is why a paid prize reads as
 * 11000.
 */
using Vantorra.Scenes.Competition;

namespace Vantorra.Client.Tests.Competition;

public sealed class TicketTests : IDisposable
{
    const int BronzeRow = 50;

    readonly CompetitionRig rig = new();

    /// <summary>
    /// Looked up again on each use, so a test that calls it twice relies on the getter returning
    /// the same tracker both times.
    /// </summary>
    static LegendaryTournamentTicketAdvancementTracker Advancement =>
        LegendaryTournamentTicketAdvancementTracker.getLegendaryTournamentTicketAdvancementTracker();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The rows walk the ticket's limits: a second win or a first loss leaves it playable, a second
    /// loss ends it and offers a new one, and a fourth win (3 + 1) completes it.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, "PLAY", 1000)]
    [InlineData(1, 0, false, "PLAY", 1000)]
    [InlineData(1, 1, false, "BUY", 1000)]
    [InlineData(3, 1, true, "CLAIM", 11000)]
    public void A_card_plays_its_result_and_a_prize_is_paid_once(int wins, int losses, bool won, string button, int chips)
    {
        LegendaryTournamentsScript screen = OpenWith(wins, losses);
        screen.m_cBronzeTicket.buttonPressed();
        PlayMatch(screen, won, next: false);
        // The result has to finish playing before the button takes its final text.
        rig.Engine.Run(5);
        Assert.Equal(button, screen.m_cBronzeTicket.m_cButtonText.Text);

        if (button == "CLAIM")
        {
            screen.m_cBronzeTicket.buttonPressed();
            rig.Engine.Run(2);
            // Claiming does two things at once: it pays 1000 + 10000 and takes the counter from
            // one bronze ticket to none.
            Assert.Equal((chips, 0), (rig.Wallet.Chips, screen.m_cBronzeTicketCounter.getAmount()));
        }

        // Coming back to the screen once more must not pay again, so the balance stays at 11000
        // after a claim and at 1000 in the other rows.
        screen.sceneSwitchedBack(Stage.Persistent, screen.Node.Scene!);
        Assert.Equal(chips, rig.Wallet.Chips);
    }

    [Fact]
    public void A_ticket_that_is_completed_by_way_of_next_is_not_missed()
    {
        LegendaryTournamentsScript screen = OpenWith(wins: 2, losses: 0);
        screen.m_cBronzeTicket.buttonPressed();
        PlayMatch(screen, won: true, next: true);
        // Checked before any frame runs: with the next flag set, the return itself has to bring up
        // the search.
        Assert.True(screen.m_cMatchMakingCanvasScript.Node.IsActive);
        rig.Engine.Run(5);

        // This is the fourth win (2 + 1 + 1), so although next is asked for again, the search must
        // give way to the claim.
        PlayMatch(screen, won: true, next: true);
        rig.Engine.Run(5);
        Assert.False(screen.m_cMatchMakingCanvasScript.Node.IsActive);
        Assert.True(CompetitionRig.Shows("CLAIM"));

        // A new login meanwhile brings balances that hold the prize already.
        rig.Server.wallet([1, 2], [11000, 10]);
        // The balance already includes the prize, so assigning it again here would give 21000.
        LegendaryTournamentsScript.assignUnclaimedWinnings();
        Assert.Equal(11000, rig.Wallet.Chips);
    }

    [Fact]
    public void The_ticket_counters_stand_in_the_middle_over_the_welcome_and_beside_the_chips_after_it()
    {
        // Opened without OpenWith, because the ticket answers must not arrive before the welcome
        // has been shown and claimed.
        var screen = rig.Open<LegendaryTournamentsScript>(SceneNames.cLEGENDARY_TOURNAMENTS);
        screen.sceneActivated();
        rig.Engine.Frames(2);
        // False means that the free ticket is still to be claimed, which brings up the welcome.
        rig.Server.hasClaimedFreeBronzeTournamentTicket(false);
        rig.Engine.Run(1);
        float middle = screen.m_cClaimYouFreeTicketRoot.Position.X;
        // The last argument is a precision of one decimal place, not a tolerance of one unit.
        Assert.Equal(middle, screen.m_cSilverTicketCounter.Node.Position.X, 1);

        screen.claimFreeTournamentBronzeTicketPressed();
        rig.Engine.Run(2);
        AnswerTickets(wins: 0, losses: 0);
        float silver = screen.m_cSilverTicketCounter.Node.Position.X, gold = screen.m_cGoldTicketCounter.Node.Position.X;
        // After the claim the silver counter must have moved right by more than one unit, while
        // the gold one still ends up left of the chips.
        Assert.Equal((true, true), (silver > middle + 1, gold < Stage.Find("ChipsBalance")!.Position.X));
    }

    [Fact]
    public void The_arrows_go_grey_at_the_first_and_the_last_ticket()
    {
        OpenWith(wins: 0, losses: 0);
        Button back = Stage.Find("PreviousTicket")!.Require<Button>(), on = Stage.Find("NextTicket")!.Require<Button>();
        rig.Engine.Run(1);
        Assert.Equal((false, true), (back.Interactable, on.Interactable));

        // The limit of five presses ends the loop even if the arrow never goes grey; the assertion
        // below then reports it.
        for (int press = 0; press < 5 && on.Interactable; press++)
        {
            rig.Engine.Click(on.Node);
            rig.Engine.Run(1);
        }

        Assert.Equal((true, false), (back.Interactable, on.Interactable));
    }

    /// <summary>
    /// Both rows say that the ticket is held, so it is the count that decides: none leads to the
    /// shop, one leads to play.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false, true)]
    [InlineData(true, 1, true, false)]
    public void The_hub_dialog_offers_the_ticket_or_the_shop(bool hasTicket, int count, bool play, bool shop)
    {
        LegendaryTournamentsDialogScript dialog = rig.Show(TicketDialog.Build(null));
        dialog.init(3, "Legendary Tournaments", "");
        rig.Engine.Run(1);
        rig.Server.legendaryTournamentTicket(hasTicket, 3, count, 4, 1);
        rig.Engine.Run(1);
        Rig.Shot($"ticket-dialog-{count}");
        rig.Engine.Click(Stage.Find(play ? "PlayTicket" : "TicketShop")!);
        // The click only makes the choice. The dialog is then removed by its caller, and the exit
        // flags are read once the removal has run.
        Assert.True(dialog.removeDialog());
        rig.Engine.Run(1);

        Assert.Equal((true, play, shop),
            (dialog.bHasRemovedDialog(), dialog.shouldExitToMatchmaking(), dialog.shouldExitToShop()));
    }

    [Fact]
    public void The_hub_dialog_ends_a_ticket_with_its_last_allowed_loss()
    {
        LegendaryTournamentsDialogScript dialog = rig.Show(TicketDialog.Build(null));
        // The result is pushed straight into the dialog, without a server answer, and needs time
        // to play before the button is locked.
        dialog.forceShowLegendaryTournamentResult(new LegendaryTournamentPayload(51, 1, 3, 2, 1));
        rig.Engine.Run(2.5f);

        Assert.Equal((false, true), (dialog.m_cPlayButton.Interactable, dialog.m_cTicketNoLongerValidText.Node.IsActive));
    }

    [Fact]
    public void The_standalone_presentation_congratulates_and_pays_nothing()
    {
        // The presentation is given no result of its own, so the tracker must hold three wins and
        // the fourth before the sequence starts.
        Advancement.Begin(BronzeRow, 3, 0);
        Advancement.setMatchWon();
        var show = Assets.Template("TicketAdvancement")!.Instantiate<TicketAdvancementScript>();
        show.startSuccessSequence();
        rig.Engine.Run(5);
        Rig.Shot("ticket-advancement");
        Assert.Contains("10000", show.m_cDialogContentText.Text);

        rig.Engine.Click(Stage.Find("ClaimPrize")!);
        rig.Engine.Run(1.5f);
        // The text names the 10000, but claiming here only fades the dialog out and leaves the
        // wallet at 1000.
        Assert.Equal((0, 1000), (show.m_cDialogCanvasGroup.Alpha, rig.Wallet.Chips));
    }

    [Fact]
    public void The_demonstration_comes_to_rest_and_starts_over()
    {
        var show = Assets.Template("OldTicketAdvancement")!.Instantiate<OldTicketAdvancementScript>();
        // The overlay marks the end of one round, when the shaken root must be back at zero; the
        // second wait ends only when shaking starts again.
        rig.Engine.RunUntil(() => show.m_cOverlayRoot.IsActive);
        Assert.Equal(Vec3.Zero, show.m_cScreenShakerScript.m_cRoot.LocalPosition);
        rig.Engine.RunUntil(show.m_cScreenShakerScript.isShaking);
    }

    [Theory]
    [InlineData(typeof(LegendaryTournamentsAddressables))]
    [InlineData(typeof(OriginalLegendaryTournamentsAddressables))]
    [InlineData(typeof(TestLegendaryTournamentsAddressables))]
    public void Every_loader_brings_the_whole_sprite_set(Type loader)
    {
        // Created by reflection, so each loader in the rows needs a public constructor without
        // parameters.
        var set = (LegendarySpriteSet)Activator.CreateInstance(loader)!;
        set.loadSprites();
        rig.Engine.RunUntil(set.isDone);
        Assert.NotNull(set.getBackdropSprite());

        set.releaseAll();
        Assert.Equal((false, null), (set.hasStartedLoading(), set.getBronzeTicketSprite()));
    }

    /// <summary>
    /// Leaves the screen for the table and returns with a result. The result is reported while the
    /// screen's root is inactive, so the screen has to pick it up on its return.
    /// </summary>
    static void PlayMatch(LegendaryTournamentsScript screen, bool won, bool next)
    {
        // The table is never built: only its scene's name is needed.
        SceneLoad load = Stage.BeginLoad(SceneNames.cGAME_SCENE_NAME);
        // Holding back activation keeps the load pending, yet its scene can already be passed to
        // the switch callbacks.
        load.AllowActivation = false;
        Scene table = load.Scene;
        screen.sceneSwitchedBack(table, screen.Node.Scene!);
        screen.Node.Root.SetActive(false);
        PhysicsTestScript.updateLegendaryTicket(won);
        // Must be set before the root is active again. It is static, so writing it on each call
        // also clears a true left by an earlier match.
        LegendaryTournamentsScript.m_bForceMMToShowImmediately = next;
        screen.Node.Root.SetActive(true);
        screen.sceneSwitchedBack(screen.Node.Scene!, table);
    }

    LegendaryTournamentsScript OpenWith(int wins, int losses)
    {
        var screen = rig.Open<LegendaryTournamentsScript>(SceneNames.cLEGENDARY_TOURNAMENTS);
        AnswerTickets(wins, losses);
        return screen;
    }

    /// <summary>
    /// Answers for all three ticket kinds, with only the first one held, then runs the engine so
    /// that the screen can take them in.
    /// </summary>
    void AnswerTickets(int wins, int losses)
    {
        rig.Server.legendaryTournamentTicket(true, 1, 1, wins, losses);
        rig.Server.legendaryTournamentTicket(false, 2, 0, 0, 0);
        rig.Server.legendaryTournamentTicket(false, 3, 0, 0, 0);
        rig.Engine.Run(1);
    }
}
