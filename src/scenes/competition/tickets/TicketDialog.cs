/*
 * Builds the dialog for one tier's ticket and hands its parts to a
 * LegendaryTournamentsDialogScript, whose fields are filled while the node tree is being composed.
 * Build creates the script first, because Ticket and NoTicket write into it and bind its handlers,
 * and attaches it to the root last. Both bodies, the ticket with its progress and the way to the
 * shop, sit in the same frame, and the second starts inactive.
 */
namespace Vantorra.Scenes.Competition;

/// <summary>The hub's dialog for one tier of tickets.</summary>
public static class TicketDialog
{
    const int MostWins = 9;
    const int MostLosses = 3;

    public static LegendaryTournamentsDialogScript Build(WorldHubController? hub)
    {
        var dialog = new LegendaryTournamentsDialogScript { m_cMainControllerScript = hub };
        Node root = Kit.Dialog("TicketDialog", 680,
            dialog.m_cHeaderText = Kit.Title(),
            dialog.m_cHasTicketRoot = Ticket(dialog).Node,
            dialog.m_cNoTicketRoot = NoTicket(dialog).Inactive().Node);
        dialog.m_cDialogBackdrop = root.Frame().Holding(Kit.CloseButton(dialog.handleExitButtonPressed).OnCorner())
            .Require<Image>();
        // The root starts inactive, so nothing shows until it is activated. The border is an empty
        // node half a display's width to the side: it gives a position and draws nothing.
        dialog.m_cRootObject = root.Inactive().With(dialog.m_cMainCanvasGroup = new AlphaGroup()).Holding(
            dialog.m_cRightSideBorder = Kit.Space(0).At(Display.Width / 2, 0),
            dialog.m_cParticleSystemRoot = Kit.Confetti(seconds: 5).Node);
        // Unlike With, which goes on with the node, Add returns the component, and so the caller
        // gets the script.
        return root.Add(dialog);
    }

    static LineLayout Ticket(LegendaryTournamentsDialogScript dialog) => Kit.Column(20,
        Kit.Row(64,
            Kit.Stat(Text.Key("LEGENDARY_DIALOG_PRIZE", "Prize"),
                Kit.Amount(Icons.Chips, dialog.m_cPotentialWinningsText = Kit.Value(size: 36))),
            Kit.Stat(Text.Key("LEGENDARY_DIALOG_COST", "Ticket price"),
                Kit.Amount(Icons.Chips, dialog.m_cCostText = Kit.Heading(size: 36)))),
        Kit.Stat(Text.Key("LEGENDARY_DIALOG_WINS", "Wins"),
            Kit.Row(4, dialog.m_acWinIndicators = Slots(MostWins, TicketArt.Won))),
        Kit.Stat(Text.Key("LEGENDARY_DIALOG_LOSSES", "Losses"),
            Kit.Row(4, dialog.m_acLossIndicators = Slots(MostLosses, TicketArt.Lost))),
        dialog.m_cTicketNoLongerValidText =
            Kit.Label(Text.Key("LEGENDARY_DIALOG_USED_UP", "This ticket is no longer valid.")).Coloured(Theme.Orange),
        dialog.m_cPlayButton = Kit.MainButton(dialog.m_cPlayButtonText = Kit.ButtonText()).Named("PlayTicket")
            .Does(dialog.handlePlayButtonPressed));

    static LineLayout NoTicket(LegendaryTournamentsDialogScript dialog) => Kit.Column(20,
        Kit.Icon(Icons.TicketGold, 128),
        dialog.m_cNoTicketText = Kit.Paragraph(),
        Kit.MainButton(dialog.m_cNoTicketButtonText = Kit.ButtonText()).Named("TicketShop")
            .Does(dialog.handleGoToShopButtonPressed));

    /// <summary>
    /// Gives separate slots in row order, so index 0 is the first one; a count of 3 gives indices 0
    /// to 2. Base and mark have the same size and share a place, so the mark can be shown or hidden
    /// without moving the row.
    /// </summary>
    static WinLossIndicatorScript[] Slots(int count, Sprite mark) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        var slot = new WinLossIndicatorScript
        {
            m_cBase = Kit.Icon(TicketArt.Unplayed, TicketArt.SlotSize),
            m_cIndicator = Kit.Icon(mark, TicketArt.SlotSize),
        };
        // Set after the initializer, because the group needs the two icons that the initializer
        // has just stored in the slot.
        slot.m_cRootObject = Kit.Group("Slot", TicketArt.SlotSize, TicketArt.SlotSize, slot.m_cBase, slot.m_cIndicator);
        return slot.m_cRootObject.Add(slot);
    })];
}
