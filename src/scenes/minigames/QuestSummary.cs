/*
 * Builds the summary dialog and hands its parts to a QuestSummaryDialogScript. Build stacks four
 * requirement rows, four subscore rows and the final score, with dividers between the groups.
 * Requirement, Share and Total differ in their script type and in what stands at the right, and
 * all three pass through Row for the shared layout. The dialog and its rows start inactive, so
 * activating the dialog alone shows no row.
 */
namespace Vantorra.Scenes.Minigames;

/// <summary>The dialog that sums a quest shot up.</summary>
public static class QuestSummary
{
    const float RowWidth = 540;

    public static QuestSummaryDialogScript Build()
    {
        var script = new QuestSummaryDialogScript { m_cCanvasGroup = new AlphaGroup() };
        return Kit.Dialog("QuestSummary", 620,
                script.m_cHeaderText = Kit.Title(),
                Kit.Column(4,
                    script.m_cQuestSummaryMustDoPrefabScript1 = Requirement(),
                    script.m_cQuestSummaryMustDoPrefabScript2 = Requirement(),
                    script.m_cQuestSummaryMustDoPrefabScript3 = Requirement(),
                    script.m_cQuestSummaryMustDoPrefabScript4 = Requirement(),
                    Kit.Divider(RowWidth),
                    script.m_cQuestSummarySubscorePrefabScript1 = Share(),
                    script.m_cQuestSummarySubscorePrefabScript2 = Share(),
                    script.m_cQuestSummarySubscorePrefabScript3 = Share(),
                    script.m_cQuestSummarySubscorePrefabScript4 = Share(),
                    Kit.Divider(RowWidth),
                    script.m_cQuestSummaryFinalScorePrefabScript = Total()),
                script.m_cButton = Kit.MainButton(script.m_cButtonText = Kit.ButtonText()).WithSound()
                    .Does(script.buttonPressed))
            .With(script.m_cCanvasGroup).Inactive().Add(script);
    }

    static QuestSummaryMustDoPrefabScript Requirement()
    {
        // Passed and failed icons are both placed in the row and neither is switched off here, so
        // the choice between them has to be made on the script's two fields.
        var row = new QuestSummaryMustDoPrefabScript();
        return Row(row, 21, row.m_cPassedImage = Kit.Icon(Icons.Success, 32), row.m_cFailedImage =
            Kit.Icon(Icons.Failure, 32));
    }

    static QuestSummarySubscorePrefabScript Share()
    {
        var row = new QuestSummarySubscorePrefabScript();
        return Row(row, 21, row.m_cScore = Kit.Heading(size: 22));
    }

    static QuestSummaryFinalScorePrefabScript Total()
    {
        var row = new QuestSummaryFinalScorePrefabScript();
        return Row(row, 30, row.m_cScore = Kit.Value(size: 36));
    }

    /// <summary>
    /// The text flexes to fill what the result leaves of the 540, which pushes icons and scores to
    /// the right edge. The height follows the font: 21 gives 39, and 30 gives 48. Add runs after
    /// the text and alpha group are set, so the script is attached with these fields filled.
    /// </summary>
    static T Row<T>(T row, float size, params IHasNode[] result) where T : QuestSummaryRow =>
        Kit.Row(16, [row.m_cText = Kit.Label(size: size).Left().Flex(), .. result]).Sized(RowWidth, size + 18)
            .With(row.m_cCanvasGroup = new AlphaGroup()).Inactive().Node.Add(row);
}
