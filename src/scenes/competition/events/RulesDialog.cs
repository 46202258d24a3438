/*
 * Builds the two-page help dialog of the events screen. Build makes the tab buttons and both
 * pages, stores them in the script's fields, and hands the finished dialog to SweptBy, which ties
 * the script to the hidden root. The pages occupy the same area, and the script's tab handlers are
 * wired to the two buttons. Page, Line and the small label methods keep the columns alike.
 */
namespace Vantorra.Scenes.Competition;

/// <summary>The events screen's help: the rules on one page, points and prizes on the other.</summary>
static class RulesDialog
{
    /// <summary>
    /// Three columns and two gaps fill the page exactly: 3 * 296 + 2 * 20 = 928.
    /// </summary>
    const float PageWidth = 928;
    const float PageHeight = 460;
    const float ColumnWidth = 296;
    const float LineWidth = ColumnWidth - 32;

    public static EventRulesDialog Build()
    {
        // The script keeps both button skins, so that it can swap them between the tabs. The
        // starting state must agree with the pages below: the reward tab has the selected skin and
        // its page is active, while the rules page is inactive.
        var dialog = new EventRulesDialog { m_cTabSelected = Skin.Button(Tone.Blue, 52), m_cTabNormal = Skin.Track(52) };
        dialog.m_cRewardButton = Kit.Pressable(dialog.m_cTabSelected, 260, 52, dialog.m_cRewardTabText = TabText())
            .Named("RewardTab").WithSound().Does(dialog.handleRewardTab);
        dialog.m_cRulesButton = Kit.Pressable(dialog.m_cTabNormal, 260, 52, dialog.m_cRulesTabText = TabText())
            .Named("RulesTab").WithSound().Does(dialog.handleRulesTab);
        dialog.m_cRewardContent = Kit.Row(20, Points(dialog), Split(dialog), Cue(dialog)).Node;
        dialog.m_cRulesContent = Kit.Well(PageWidth, PageHeight,
            Kit.Glow(300, Theme.Blue.WithAlpha(0.4f)).At(-310, 0),
            Kit.Icon(Icons.EightBall, 190).At(-310, 0),
            dialog.m_cRules = Kit.Paragraph(width: 600, size: 26).Left().At(136, 0)).Inactive().Node;

        // The result can be dropped, because SweptBy has already put the script on the root and
        // given it the frame. The caller reaches the nodes through the script.
        Kit.Dialog("Rules", PageWidth + 72,
                Kit.Row(12, dialog.m_cRewardButton, dialog.m_cRulesButton),
                Kit.Group("Pages", PageWidth, PageHeight, dialog.m_cRewardContent, dialog.m_cRulesContent))
            .Closable(dialog.handleCancelButton).SweptBy(dialog);
        return dialog;
    }

    static Label TabText() => Kit.ButtonText(size: 20).Fill(Theme.Gap);

    /// <summary>
    /// The fullest column: a description of 84, five lines of 52 and six gaps of 8 make 392. With
    /// the 16 at the top, 52 of the 460 units remain for the heading, so another line would not
    /// fit.
    /// </summary>
    static Image Points(EventRulesDialog dialog) => Page(
        dialog.m_cHowToTitle = Heading(),
        dialog.m_cHowToDescription = Description(),
        Win(1, dialog.m_cRulesRewardStreak1PointsAwarded = Figure()),
        Win(2, dialog.m_cRulesRewardStreak2PointsAwarded = Figure()),
        Win(3, dialog.m_cRulesRewardStreak3PointsAwarded = Figure()),
        Win(4, dialog.m_cRulesRewardStreak4PointsAwarded = Figure()),
        Win(10, dialog.m_cRulesRewardStreak10PointsAwarded = Figure()));

    static Image Split(EventRulesDialog dialog) => Page(
        dialog.m_cMegaPrizePotSplitTitle = Heading(),
        dialog.m_cMegaPrizePotSplitDescription = Description(),
        Line(Icons.Medal, "#1", dialog.m_cFirstPlaceWinnings = Figure()),
        Line(Icons.MedalSilver, "#2", dialog.m_cSecondPlaceWinnings = Figure()),
        Line(Icons.MedalBronze, "#3", dialog.m_cThirdPlaceWinnings = Figure()),
        Line(Icons.Friends, "#4-100", dialog.m_cFourthPlaceWinnings = Figure()));

    /// <summary>Goes with the cue, so that a ladder without one shows two columns.</summary>
    static Node Cue(EventRulesDialog dialog)
    {
        Image card = Kit.Card(Tone.Purple, ColumnWidth, PageHeight,
            dialog.m_cLimitedEditionCue = Heading().At(0, 198),
            Kit.Rays(280).At(0, 16),
            dialog.m_cLimitedEditionCueImage = LadderParts.Cue(288).At(0, 16),
            dialog.m_cExclusiveCue = Kit.Paragraph(width: LineWidth).At(0, -168));
        // The motion is on the outer group and not on the card, so that it is not switched off
        // along with the card it controls.
        return Kit.Group("Cue", ColumnWidth, PageHeight, card)
            .With(new Motion(_ => card.Node.SetActive(dialog.m_cExclusiveCue.Node.IsActive)));
    }

    static Image Page(params IHasNode[] lines) =>
        Kit.Well(ColumnWidth, PageHeight, Kit.Column(8, lines).Pinned(Anchor.Top, 0, -16));

    static Label Heading() => Kit.Title(size: 24).Sized(LineWidth, 0);

    /// <summary>
    /// The fixed height keeps the lines below at the same place, whatever the length of the text.
    /// </summary>
    static Label Description() => Kit.Paragraph(size: 17).Quiet().Sized(LineWidth, 84);

    /// <summary>
    /// Flex gives the figure the width that icon and caption leave, and the right alignment lines
    /// the figures up at the row's end.
    /// </summary>
    static Label Figure() => Kit.Value(size: 22).Money().Right().Flex();

    static LineLayout Win(int inARow, Label points) => Line(Icons.Flame, $"×{inARow}", points);

    static LineLayout Line(Sprite icon, string caption, Label figure) =>
        Kit.ListRow(LineWidth, 52, Kit.Amount(Kit.Icon(icon, 30), Kit.Heading(caption, 20)), figure);
}
