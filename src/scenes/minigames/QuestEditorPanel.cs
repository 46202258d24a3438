/*
 * Builds the quest editor's controls and stores them in a QuestEditorScript, which adds balls and
 * starts the test play. Figures makes the row of inputs at the top, and BallList makes the list
 * with its headings. The script gets BallRow as a template for the rows, so the headings and the
 * row's cells are built by different methods and must keep the same order and widths. The whole
 * panel starts inactive, and the ball list has an active state of its own inside it.
 */
namespace Vantorra.Scenes.Minigames;

/// <summary>
/// The quest editor: the quest's figures above the table, and a list of its balls that can be put away.
/// </summary>
static class QuestEditorPanel
{
    const float FieldWidth = 96;
    const float ListWidth = 760;
    const float ToggleWidth = 64;
    const float CellGap = 6;

    /// <summary>
    /// A name's position is both its index in the dropdown and its offset from FirstTexture in
    /// BallRow. Green, at index 2, stands for the sprite FirstTexture + 2, so moving a name alone
    /// would pair it with another look.
    /// </summary>
    static readonly string[] Textures = ["White", "Orange", "Green", "Maroon", "Black", "Yellow", "Blue", "Red"];

    public static QuestEditorScript Build(PhysicsTestScript match)
    {
        var script = new QuestEditorScript { m_cPhysicsTestScript = match, m_cQuestBallPrefab = new Template(BallRow) };
        // Kept in a local so that the Balls button can flip its active state. It starts inactive,
        // so the first press shows it.
        Node balls = BallList(script).Pinned(Anchor.Bottom, 0, 8).Inactive().Node;
        return script.OnNode("QuestEditor").Fill().Inactive().Holding(
            Figures(script).Pinned(Anchor.TopRight, -8, -10),
            balls,
            Kit.Column(12,
                Kit.Button("Balls", 112, 52).Named("EditBalls").WithSound().Does(() => balls.SetActive(!balls.IsActive)),
                Kit.MainButton("Test", 112, 52).Named("TestQuest").WithSound().Does(script.testPlayQuest))
                .Pinned(Anchor.BottomRight, -8, 8));
    }

    /// <summary>
    /// The Rings options are made in the order of RingChoices, so the dropdown's index is also the
    /// index of the chosen ring count there.
    /// </summary>
    static LineLayout Figures(QuestEditorScript script) => Kit.Row(CellGap,
        Field("Goal X", out script.m_cGoalX),
        Field("Goal Y", out script.m_cGoalY),
        Field("Radius", out script.m_cGoalRad),
        Captioned("Rings", script.m_cGoalDropdown =
            Kit.Dropdown(FieldWidth, [.. QuestEditorScript.RingChoices.Select(rings => $"{rings}")]).Named("Rings")),
        Field("Goal pts", out script.m_cGoalScore),
        Field("Rail pts", out script.m_cCushionScore),
        Field("Pot pts", out script.m_cPocketScore),
        Field("Hit pts", out script.m_cBall2BallScore),
        Field("Min rails", out script.m_cMinRequiredCushionHits),
        Field("Min pots", out script.m_cMinRequiredPocketedBalls),
        Field("Min hits", out script.m_cMinRequiredBall2BallHits)).Padded(12, 10).On(Skin.Panel);

    /// <summary>
    /// The out parameter lets one line both place the input and store it in the script. The node's
    /// name is the caption without its spaces, so "Goal X" becomes GoalX.
    /// </summary>
    static LineLayout Field(string caption, out InputField field) =>
        Captioned(caption, field = Kit.Input(width: FieldWidth).Named(caption.Replace(" ", "")));

    static LineLayout Captioned(string caption, IHasNode control) => Kit.Column(2, Heading(caption, FieldWidth), control);

    static Label Heading(string text, float width) => Kit.Label(text, 15).Quiet().Sized(width, 0);

    static LineLayout BallList(QuestEditorScript script)
    {
        // The order must match the Tick calls in BallRow: ball to ball, cushion, pocket, cue ball,
        // goal ball. The space of 36 in the heading row stands over the ball's picture.
        string[] toggles = ["Hit", "Rail", "Pot", "Cue", "Goal"];
        ScrollView list = Kit.ScrollList(ListWidth + 64, 200, 4);
        script.m_cScrollRectContentParent = list.Content!;
        return Kit.Column(0,
            Kit.Row(CellGap,
            [
                Kit.Space(36), .. toggles.Select(name => Heading(name, ToggleWidth)),
                Heading("Look", 136), Heading("X", FieldWidth), Heading("Y", FieldWidth),
                Kit.PlusButton(script.addBall).Named("AddBall").WithSound(),
            ]),
            list).Named("Balls").Padded(0, Theme.Gap).On(Skin.Panel);
    }

    static QuestBallPrefabScript BallRow()
    {
        var row = new QuestBallPrefabScript();
        Sprite?[] looks = [.. Textures.Select((_,
            i) => Assets.Sprite($"ingame/balls/{QuestBallPrefabScript.FirstTexture + i}"))];
        // The dropdown is assigned further down, which is early enough because the motion reads it
        // only when it runs. A corner radius of 18, half of 36, makes the picture round.
        row.m_cImage = Kit.Icon(null, 36).Also(image => image.CornerRadius = 18)
            .With(new Motion(_ => row.m_cImage.Sprite = looks[row.m_cTextureDropdown.Index]));
        // Add comes last, when the row's fields are filled, and gives back the script that the
        // method returns.
        return Kit.Row(CellGap,
            row.m_cImage,
            Tick(out row.m_cBall2BallToggle),
            Tick(out row.m_cCushionToggle),
            Tick(out row.m_cPocketToggle),
            Tick(out row.m_cCueballToggle),
            Tick(out row.m_cGoalballToggle),
            row.m_cTextureDropdown = Kit.Dropdown(136, Textures),
            row.m_cXInput = Kit.Input(width: FieldWidth).Named("BallX"),
            row.m_cYInput = Kit.Input(width: FieldWidth).Named("BallY"),
            Kit.IconButton(Icons.Trash, 44).Named("RemoveBall").WithSound().Does(row.closeButtonPressed))
            .Named("Ball").Sized(ListWidth, 56).Node.Add(row);

        static Node Tick(out Toggle toggle) => Kit.Group("Cell", ToggleWidth, 44, toggle = Kit.Checkbox());
    }
}
