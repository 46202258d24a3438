/*
 * Builds ticket cards: Still makes a complete card with its script disabled, and Build takes such
 * a card, enables it and adds what it needs to play a result. These additions are the markers and
 * a second, hidden card that stands for the used ticket. The sprites for all three metals are
 * given to the script up front, so it can change tier without building anew. Places are measured
 * from the card's middle.
 */
using static Vantorra.Client.Competition.LegendarySpriteSet;

namespace Vantorra.Scenes.Competition;

/// <summary>The card of one tier of tickets.</summary>
static class TicketCard
{
    /// <summary>The middle of the dark field, beside the stub.</summary>
    const float FieldX = TicketArt.StubWidth / 2;
    /// <summary>
    /// The dark field is 572 wide, so texts keep 21 units clear on either side.
    /// </summary>
    const float TextWidth = 530;
    const float StackStep = 10;

    /// <summary>A card that can drive its used ticket out.</summary>
    public static LegendaryTournamentsPrefabScript Build(string name, int head2HeadId)
    {
        LegendaryTournamentsPrefabScript card = Still(name);
        card.Enabled = true;
        card.m_nHead2HeadConfigID = head2HeadId;
        // The used ticket must come from Still: made by Build, it would hold a used ticket of its
        // own, and so on without end.
        card.m_cTempTicketScript = Still("UsedTicket").Inactive();
        card.m_cTempTicketRoot = card.m_cTempTicketScript.Node.With(card.m_cTempTicketCanvasGroup = new AlphaGroup());
        // Added after the card's own children, so the markers lie over the card and the used
        // ticket over both.
        return card.Holding(Markers(card), card.m_cTempTicketRoot);
    }

    /// <summary>A card that only shows what it is told, and plays no result of its own.</summary>
    public static LegendaryTournamentsPrefabScript Still(string name)
    {
        LegendaryTournamentsPrefabScript card = WithSprites();
        // One node serves as both the container and the layout group.
        card.m_cCompletionContainer = card.m_cCompletionHorizontalLayoutGroup =
            Kit.Row(2).Sized(TicketArt.SlotSize, TicketArt.SlotSize).Named("Slots").Node;
        // The row starts empty, hence the width of zero. Only its height is fixed, at one slot.
        card.m_cCompletionContainer.At(FieldX, -40).SizeDelta = new Vec2(0, TicketArt.SlotSize);
        card.m_cButtonRoot = Kit.MainButton(card.m_cButtonText = Kit.ButtonText(size: 28), 260, 68).Named(name + "Button")
            .Does(card.buttonPressed).With(card.m_cButtonCanvasGroup = new AlphaGroup()).At(FieldX, -134).Node;

        // The order is the depth: the deepest stack edges first, then the nearer ones, then the
        // ticket that covers all but their rims, then the texts, and the stamp on top. The
        // backdrop starts as bronze, while the stack edges have no sprite until one is set.
        return card.OnNode(name).Sized(TicketArt.Width, TicketArt.Height).Holding(
            card.m_cStack2Top = StackTop(2),
            card.m_cStack2Right = StackRight(2),
            card.m_cStack1Top = StackTop(1),
            card.m_cStack1Right = StackRight(1),
            card.m_cBackdrop = Kit.Picture(card.m_cBronzeBackdrop, TicketArt.Width, TicketArt.Height),
            card.m_cHeader = Kit.Title(size: 38).Sized(TextWidth, 0).At(FieldX, 146),
            Kit.Divider(480).Coloured(Theme.Cream.WithAlpha(0.6f)).At(FieldX, 114),
            card.m_cReward = Kit.Heading(size: 44).Sized(TextWidth, 0).At(FieldX, 76),
            card.m_cRequiredWinnings = Kit.Caption(size: 22).Coloured(Theme.Cream).Sized(TextWidth, 0).At(FieldX, 12),
            card.m_cCompletionContainer,
            card.m_cButtonRoot,
            Stamp(card).At((TicketArt.StubWidth - TicketArt.Width) / 2 + 16, 0));
    }

    /// <summary>The check mark and the cross that a result is played with.</summary>
    public static Node Markers(TicketResultSequence result)
    {
        // Takes the result script and not a card, so the same marks can serve elsewhere. Both
        // groups start inactive, each with an alpha group for fading.
        const float Size = TicketArt.SlotSize;
        // The check is apart from its disc so that it can be filled in from the left. Its size of
        // 44 - 20 = 24 equals the glyph in TicketArt.Won, so the finished mark looks like the slot
        // sprite.
        result.m_cSuccessRoot = Kit.Group("Success", Size, Size,
            result.m_cSuccessGlowUmage = Kit.Glow(150, Theme.Green)
                .With(result.m_cSuccessGlowCanvasGroup = new AlphaGroup()),
            result.m_cSuccessIndicator = Kit.Icon(TicketArt.BlankWin, Size),
            result.m_cSuccessCheckmark = Kit.Icon(Icons.Check, Size - 20)
                .Also(mark => mark.FillMode = FillMode.FromLeft));
        result.m_cFailureRoot = Kit.Group("Failure", Size, Size,
            Kit.Glow(110, Theme.Red),
            result.m_cFailureCrossmark = Kit.Icon(TicketArt.Lost, Size)
                .Also(mark => mark.FillMode = FillMode.Clockwise));
        return Kit.Layer("Markers",
            result.m_cSuccessRoot.With(result.m_cSuccessRootCanvasGroup = new AlphaGroup()).Inactive(),
            result.m_cFailureRoot.With(result.m_cFailureImageCanvasGroup = new AlphaGroup()).Inactive());
    }

    /// <summary>
    /// Disabled from the start, so a card that only shows things does not run its script. Build
    /// enables it again.
    /// </summary>
    static LegendaryTournamentsPrefabScript WithSprites() => new()
    {
        Enabled = false,
        m_cWinSprite = TicketArt.Won,
        m_cLossSprite = TicketArt.Lost,
        m_cIncompleteSprite = TicketArt.Unplayed,
        m_cBronzeBackdrop = TicketArt.Named(cBRONZE_TICKET),
        m_cSilverBackdrop = TicketArt.Named(cSILVER_TICKET),
        m_cGoldBackdrop = TicketArt.Named(cGOLD_TICKET),
        m_cBronzeStackTopSprite = TicketArt.Named(cBRONZE_TOP_DOUBLE),
        m_cSilverStackTopSprite = TicketArt.Named(cSILVER_TOP_DOUBLE),
        m_cGoldStackTopSprite = TicketArt.Named(cGOLD_TOP_DOUBLE),
        m_cBronzeStackRightSprite = TicketArt.Named(cBRONZE_RIGHT_DOUBLE),
        m_cSilverStackRightSprite = TicketArt.Named(cSILVER_RIGHT_DOUBLE),
        m_cGoldStackRightSprite = TicketArt.Named(cGOLD_RIGHT_DOUBLE),
    };

    /// <summary>
    /// Each level moves 10 units right and up. At level 1 the middle is at y = 10 + (420 - 48) / 2
    /// = 196 and the upper edge at 220, so 10 units show above the ticket's edge at 210.
    /// </summary>
    static Image StackTop(int level) => Kit.Picture(null, TicketArt.Width, TicketArt.StackDepth)
        .At(level * StackStep, level * StackStep + (TicketArt.Height - TicketArt.StackDepth) / 2);

    /// <summary>
    /// The same step sideways: level 1 ends at x = 376 + 24 = 400, 10 units beyond the ticket's
    /// right edge at 390. The steps must match, or the two rims of a level would not belong to one
    /// ticket.
    /// </summary>
    static Image StackRight(int level) => Kit.Picture(null, TicketArt.StackDepth, TicketArt.Height)
        .At(level * StackStep + (TicketArt.Width - TicketArt.StackDepth) / 2, level * StackStep);

    /// <summary>
    /// Hidden until the card has expired. The title is a child of the turned picture, so it turns
    /// and fades with the frame.
    /// </summary>
    static Image Stamp(LegendaryTournamentsPrefabScript card) => card.m_cExpiredImage =
        Kit.Picture(TicketArt.Named(cEXPIRED), 350, 96).Named("Stamp").Turned(66).Inactive()
            .With(card.m_cExpiredImageCanvasGroup = new AlphaGroup())
            .Holding(Kit.Title(Text.Key("LEGENDARY_CARD_STAMP", "FINISHED"), 50).Coloured(Tone.Red.Top).Fill(20));
}
