namespace Vantorra.Scenes.InGame;

/// <summary>
/// Builds the table screen, back to front, and wires it to the match controller. Each topic has its own file.
/// </summary>
public sealed partial class GameScene
{
    readonly PhysicsTestScript match = new();
    readonly CueMovement cue = new();
    readonly HandScript hand = new();

    /// <summary>In parts, each a frame: built in one, the table held up the frame that asked for it by 20 ms.</summary>
    [SceneBuilder("GameScene")]
    static IEnumerable<Node?> Build() => new GameScene().Compose();

    static Node Marker(string name, float x, float y) => Kit.Group(name, 0, 0).At(x, y);

    /// <summary>A sprite stretched to a size, which lets the pointer through.</summary>
    static Image Art(Sprite? sprite, float width, float height) =>
        new Image(sprite) { Hittable = false }.OnNode("Picture").Sized(width, height);

    /// <summary>For the controls that no lesson uses: they would only puzzle a beginner.</summary>
    static Node OutsideTutorial(IHasNode control)
    {
        Node shown = Kit.Layer("Shown", control);
        return Kit.Layer("OutsideTutorial", shown)
            .With(new Motion(_ => shown.SetActive(PhysicsTestScript.m_cRuleSet is not TutorialRules)));
    }

    IEnumerable<Node?> Compose()
    {
        Node? exit = null;
        IHasNode controller = Controller();
        IHasNode ai = new AIVisuals { m_cAIVisualData = Assets.Get<AIVisualData>(AIVisualData.ResourcePath) }
            .OnNode("AIVisuals");
        IHasNode floor = Floor();
        yield return null;
        IHasNode table = Table();
        yield return null;
        IHasNode side = SideControls();
        IHasNode top = TopArea();
        yield return null;
        IHasNode minigames = MinigameDisplays();
        IHasNode tutorial = Kit.Layer("TutorialContainer");
        IHasNode messages = Messages();
        yield return null;
        Node overlays = ClearedFor(() => exit, TutorialOverlays.Build(match));
        yield return null;
        IHasNode chat = ChatOverlay.Build(match);
        Node canvas = Kit.Canvas("Canvas", 0, floor, table, side, top, minigames, tutorial, messages, overlays, chat);
        yield return null;
        IHasNode minigameDialogs = MinigameDialogs();
        IHasNode spin = SpinDialog();
        yield return null;
        IHasNode cues = CueSelector();
        IHasNode profile = ProfileCard();
        yield return null;
        yield return new("GameScene", controller, ai, canvas,
            Kit.Canvas("TableDialogs", DialogOrder, minigameDialogs, spin, cues, profile,
                exit = ExitDialog(),
                GameOverOverlay.MatchWinner(),
                match.m_cGameOverCanvasScript = GameOverOverlay.Build()));
    }

    /// <summary>
    /// The tutorial's panels give way while the leave warning asks its question, so that it stands alone on the
    /// table; they come back as they were when the player stays.
    /// </summary>
    static Node ClearedFor(Func<Node?> dialog, Node overlays)
    {
        var fader = new AlphaGroup();
        return overlays.With(fader, new Motion(_ => fader.Alpha = dialog() is { IsActive: true } ? 0 : 1));
    }

    PhysicsTestScript Controller()
    {
        match.m_cSoundData = TableSounds.Data;
        return match.OnNode("PhysicsEngine").With(
            match.m_cAudioSource = new SoundSource(),
            match.m_cAudioSourceLoop = new SoundSource(),
            match.m_cAudioThemeLoop = new SoundSource());
    }
}
