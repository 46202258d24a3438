/*
 * Builds the daily task panel: a dialog with three task rows over a dimmer, all of it handed to a
 * TaskDialogScript. Row makes a TaskPrefabScript with its own node, alpha group and material, and
 * wires the claim button to it. The icon is not set at build time but read again by a motion
 * through IconOf, so it follows whatever task the row holds. Closing is left to the action that
 * the caller passes in.
 */
using Tasks = Vantorra.Client.Minigames.Tasks.TaskFactory;

namespace Vantorra.Scenes.Minigames;

/// <summary>The hub's panel of daily tasks.</summary>
public static class TaskPanel
{
    const float Width = 860;
    const float RowWidth = 796;
    const float RowHeight = 112;
    const float ActionX = 284;

    /// <summary>Hidden until it moves in. It fills its parent, which must be on a canvas.</summary>
    public static TaskDialogScript Build(Action close)
    {
        var script = new TaskDialogScript { m_cCanvasGroup = new AlphaGroup() };
        // The rows stand 128 apart and are 112 high, which leaves 16 between them. The frame is
        // made before the root, because the root holds it last, over the dimmer.
        script.m_cDialogImage = Kit.Surface(Skin.Dialog, Width, 520,
            Kit.Row(16, Kit.Icon(Icons.Tasks, 52), script.m_cDialogHeaderText = Kit.Title(size: 38)).At(0, 204),
            script.m_cTaskPrefab1 = Row(1).At(0, 92),
            script.m_cTaskPrefab2 = Row(2).At(0, -36),
            script.m_cTaskPrefab3 = Row(3).At(0, -164),
            Kit.CloseButton(close).OnCorner()).Named("Frame").At(0, -16);
        // The root is the script's own node, so the script is inactive together with the panel.
        // Left and Right are empty nodes half a display to either side of the middle, kept as
        // positions for the script.
        script.m_cRootObject = script.OnNode("TaskDialog").Fill().With(script.m_cCanvasGroup).Inactive().Holding(
            Kit.Dimmer(),
            script.m_cLeft = new Node("Left").At(-Display.Width / 2f, 0),
            script.m_cRight = new Node("Right").At(Display.Width / 2f, 0),
            script.m_cDialogImage).Node;
        return script;
    }

    /// <summary>
    /// The number only goes into the names of the nodes, such as Task1 and Claim1, which keeps the
    /// rows apart.
    /// </summary>
    static TaskPrefabScript Row(int number)
    {
        var row = new TaskPrefabScript
        {
            m_cFlashingMaterial = MinigameArt.Shaded("Sheen"),
            m_vWaitBeforeFade = 0.3f,
            m_vBarIncreaseTime = 0.9f,
        };
        // The progress bar and the claim button take the same place, 184 wide at ActionX, and have
        // a fader each, so one can give way to the other. Children are layered in the order given:
        // the sheen, streak and glow must come before the icon and texts, and the flying chip
        // last.
        row.m_cRootObject = row.OnNode($"Task{number}").Sized(RowWidth, RowHeight).On(Skin.Raised)
            .With(row.m_cCanvasGroup = new AlphaGroup()).Holding(
                row.m_cBackgroundImage = new Image { CornerRadius = Theme.Corner, Hittable = false }.OnNode("Sheen")
                    .Fill(1),
                row.m_cMovingImage = Kit.Surface(Skin.Streak, RowWidth, RowHeight - 4)
                    .Coloured(Theme.Blue.WithAlpha(0.25f)),
                row.m_cGlowImage = Kit.Glow(170).At(-340, 0).Pulsing(0.15f),
                row.m_cIconImage = Kit.Icon(null, 72).At(-340, 0)
                    .With(new Motion(_ => row.m_cIconImage.Sprite = IconOf(row))),
                row.m_cDescription = Kit.Heading(size: 23).Left().Sized(324, 92).At(-124, 0)
                    .Also(label => label.Wraps = true),
                row.m_cBrightImage = Kit.Glow(150, Theme.Cream).At(108, 12),
                row.m_cChipImage = Kit.Icon(Icons.ChipPile, 56).At(108, 16),
                row.m_cPrizeText = Kit.Value(size: 26).At(108, -28),
                row.m_cProgressionContainer = Kit.Bar(row.m_cProgressionImage = Kit.BarFill(Tone.Green, 36), 184,
                    row.m_cProgressionImageText = Kit.Heading(size: 20)).At(ActionX, 0).Fader(),
                row.m_cClaimButton = Kit.MainButton(row.m_cClaimButtonText = Kit.ButtonText(), 184).Named($"Claim{number}")
                    .Does(row.claimButtonPressed).At(ActionX, 0).Also(button => button.Fader()),
                row.m_cCoinAnimation = Kit.Icon(Icons.Chips, 44).Named("FlyingChip").Node).Node;
        return row;
    }

    /// <summary>
    /// The first matching arm wins, so the bounds must go from the highest id to the lowest; a low
    /// bound placed first would also take the ids above it. An id from nWIN_3_GAMES up to just
    /// below nCOMPLETE_3_GAMES gets the trophy. Without a task the value is null, which matches no
    /// bound, and the eight ball is used.
    /// </summary>
    static Sprite IconOf(TaskPrefabScript row) => row.m_cTask?.getTaskID() switch
    {
        >= Tasks.nWIN_1_GAME_WITHOUT_THE_OPPONENT_POTTING_ANY_BALLS => Icons.Crown,
        >= Tasks.nCOMPLETE_3_GAMES => Icons.Cues,
        >= Tasks.nWIN_3_GAMES => Icons.Trophy,
        >= Tasks.nPOT_2_BALLS_AT_THE_SAME_TIME => Icons.Flame,
        Tasks.nPOT_20_STRIPED_BALLS or Tasks.nPOT_50_STRIPED_BALLS => Icons.NineBall,
        _ => Icons.EightBall,
    };
}
