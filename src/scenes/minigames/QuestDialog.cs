/*
 * Builds the node tree of the quest dialog and stores its parts in the fields of a
 * QuestDialogScript, whose handlers are wired to the play and close buttons. Build puts the table
 * preview, texts and buttons on the left and the leaderboard on the right. Table has to run before
 * PreviewStage, because the stage takes its size from the picture that Table stores in the shared
 * renderer. The hourglass, the spinner and the empty note switch themselves through motions that
 * read the script's state.
 */
using Vantorra.Scenes.InGame;
using Vantorra.Scenes.Social;

namespace Vantorra.Scenes.Minigames;

/// <summary>The hub's quest dialog, with the hidden stage on which its preview is set up.</summary>
public static class QuestDialog
{
    const float TableWidth = 540;
    const float ListWidth = 500;
    /// <summary>
    /// The middles of the two columns, measured from the dialog's middle. The left column is 540
    /// wide and spans -534 to 6, the right one is 500 wide and spans 42 to 542, so both fit in the
    /// 1140 wide dialog with 36 between them.
    /// </summary>
    const float LeftX = -264;
    const float RightX = 292;

    /// <summary>Hidden until it is shown. It fills its parent, which must be on a canvas.</summary>
    public static QuestDialogScript Build(WorldHubController hub)
    {
        var script = new QuestDialogScript
        {
            m_cMainControllerScript = hub,
            m_cQuestPreviewRenderer = new QuestPreviewRenderer(),
            entryPrefab = new Template(() => LeaderboardRows.Row(ListWidth - 24)),
        };
        ScrollView list = Kit.ScrollList(ListWidth, 372, Theme.Gap);
        script.content = list.Content!;
        script.m_cDialogBackdrop = Kit.Surface(Skin.Dialog, 1140, 620,
            Kit.Row(16, Kit.Icon(Icons.Quest, 52), Kit.Title(Text.Key("QUEST_DIALOG_TITLE", "Daily quest"), 38)
                .Capitals()).At(LeftX, 252),
            Table(script.m_cQuestPreviewRenderer).At(LeftX, 52),
            script.previewText = Kit.Label().Sized(TableWidth, 0).At(LeftX, 52),
            Kit.Paragraph(Text.Key("QUEST_DIALOG_AIM",
                "One shot: hit a ball, touch a cushion, pot a ball and stop in the circle."),
                TableWidth - 120, 19).At(LeftX, -140),
            script.triesLeft = Kit.Value(size: 24).Sized(220, 0).At(LeftX - 150, -236),
            script.play = Kit.MainButton(Text.Key("QUEST_DIALOG_PLAY", "Play"), 260, 72).Named("PlayQuest")
                .WithSound().Does(script.handlePlayButton).At(LeftX + 120, -236),
            Kit.Amount(Hourglass(script), script.expires = Kit.Label(size: 22)).At(RightX, 252),
            Kit.Well(ListWidth, 380, list, Waiting(script), Empty(script)).At(RightX, 16),
            script.yourself = LeaderboardRows.Row(ListWidth).Also(row => row.setBackgroundColor(light: true))
                .At(RightX, -236),
            script.m_cQuestEditorModeNotification = Kit.Heading(Text.Key("QUEST_EDITOR_MODE", "Quest editor mode"), 20)
                .Coloured(Theme.Orange).At(LeftX, -186).Inactive(),
            script.close = Kit.CloseButton(script.handleCloseButton).WithSound().OnCorner())
            .Named("Frame").With(script.m_cDialogCanvasGroup = new AlphaGroup());
        // Shade and frame have an alpha group each, so they can fade separately. Only this root
        // starts inactive; the QuestScreen node above it does not, so the preview stage beside the
        // dialog is not switched off with it.
        script.m_cDialogRootObject = Kit.Layer("QuestDialog",
            Kit.Layer("Shade", Kit.Dimmer()).With(script.m_cOverlayCanvasGroup = new AlphaGroup()),
            script.m_cDialogBackdrop).Inactive();
        return script.OnNode("QuestScreen").Fill()
            .Holding(PreviewStage(script.m_cQuestPreviewRenderer), script.m_cDialogRootObject);
    }

    /// <summary>It stands only beside a time.</summary>
    static Image Hourglass(QuestDialogScript script)
    {
        Image hourglass = Kit.Icon(Icons.Hourglass, 26);
        // Build calls Hourglass before it assigns script.expires. That works because the lambda
        // reads the field only when the motion runs; a direct read here would come too early.
        hourglass.Node.With(new Motion(_ => hourglass.Enabled = script.expires.Text.Length > 0));
        return hourglass;
    }

    /// <summary>Turns until the leaderboard first answers.</summary>
    static Image Waiting(QuestDialogScript script)
    {
        Image spinner = Kit.Spinner();
        spinner.Node.With(new Motion(_ => spinner.Enabled = !script.HasLeaderboard));
        return spinner;
    }

    static Label Empty(QuestDialogScript script)
    {
        Label note = Kit.Paragraph(Text.Key("QUEST_DIALOG_NO_SCORES", "No scores yet today. Be the first!"),
            ListWidth - 80).Quiet();
        // An empty list is not enough by itself: before the first answer it has no rows either,
        // and the note would stand there while the spinner still turns.
        note.Node.With(new Motion(_ => note.Enabled = script.HasLeaderboard && script.content.Children.Count == 0));
        return note;
    }

    static Node Table(QuestPreviewRenderer preview)
    {
        const float Scale = TableWidth / TableArt.Width;
        const float Height = TableArt.Height * Scale;
        // The layout covers CentimetresAcross, turned into art units and then scaled like the
        // table art, so that it keeps to the table's proportions.
        const float PictureWidth = QuestPreviewRenderer.CentimetresAcross * TableArt.Centimetre * Scale;
        return Kit.Group("Preview", TableWidth, Height,
            Kit.Picture(TableArt.Pockets, TableWidth, Height),
            Kit.Picture(Assets.Sprite("GCAtlas[GC_cloth]"), TableWidth, Height),
            Kit.Picture(Assets.Sprite("GCAtlas[GC_frame]"), TableWidth, Height),
            preview.m_cRenderTexture = Kit.Picture(null, PictureWidth, Height).Named("Layout"));
    }

    static QuestPreviewRenderer PreviewStage(QuestPreviewRenderer preview)
    {
        // Needs the picture that Table made for this same renderer. Giving the stage that size
        // keeps the layout in the shape of the picture that shows it.
        Vec2 size = preview.m_cRenderTexture.Node.Size;
        preview.m_cBallEnvLightning = Assets.Sprite("ingame/balls/ballenvlightning");
        preview.m_cRoot = Kit.Group("PreviewRoot", size.X, size.Y,
            preview.m_cQuestGoal = Kit.Icon(MinigameArt.QuestGoal),
            Kit.Layer(QuestPreviewRenderer.ShadowsContainer),
            Kit.Layer(QuestPreviewRenderer.BallsContainer));
        // Two display heights below the middle keeps the stage out of view although it is active.
        return preview.OnNode("QuestPreview").At(0, -2 * Display.Height).Holding(preview.m_cRoot);
    }
}
