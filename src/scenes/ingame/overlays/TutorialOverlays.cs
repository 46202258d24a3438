/*
 * Builds the overlays that teach the game and connects them to PhysicsTestScript. Build calls one
 * method for each overlay, keeps the resulting scripts in the match's fields and puts the nodes in
 * one layer. Each method makes its script first, fills the script's fields with images, alpha
 * groups and points, and then places those same objects in the tree. The gestures, the arrow chase
 * and the hand share the position constants, so they all point at the same spots.
 */
namespace Vantorra.Scenes.InGame;

/// <summary>What explains the table: the tutorial's steps and gestures, and the first matches' hints.</summary>
public static class TutorialOverlays
{
    /// <summary>
    /// Nothing here reads where the power bar and the wheel really are, so these positions must be
    /// changed by hand whenever either control moves.
    /// </summary>
    const float PowerBarX = -580;
    const float WheelX = 580;
    const float WheelTop = 64;
    const float WheelBottom = -240;
    const float ControlTop = 120;
    const float ControlBottom = -200;
    const int TrailArrows = 3;
    const int ChaseArrows = 8;

    /// <summary>
    /// Looked up on each use. The asset has to exist, because the ! makes no check when the game
    /// runs.
    /// </summary>
    static Sprite Chevron => Assets.Sprite("tutorial/chevron")!;

    public static Node Build(PhysicsTestScript match)
    {
        // These three are assigned before the layer is built because it takes their root nodes
        // from the match's fields.
        match.m_cTutorialProgressionRoot = (match.m_cTutorialProgressionContainerScript = StepText()).Node;
        match.m_cTutorialArrowContainerRoot = (match.m_cTutorialArrowScript = BallArrow()).Node;
        match.m_cTutorialCompletedDialogContainerRoot = (match.m_cTutorialCompleteDialogScript = Dialog()).Node;
        return Kit.Layer("TutorialOverlays",
            match.m_cTutorialProgressionRoot,
            match.m_cTutorialArrowContainerRoot,
            match.m_cTutorialMouseScript = Mouse(),
            Gestures(match.m_cFingerScript = new FingerScript()),
            match.m_cMouseControlTutorialScript = ControlHint(),
            match.m_cFTUEArrowScroller = ArrowChase(),
            match.m_cFTUEAngleHand = AngleHand(),
            match.m_cFTUEv3Fader = HintPanel(),
            match.m_cTutorialCompletedDialogContainerRoot);
    }

    static TutorialProgressionContainerScript StepText()
    {
        // The step stays up while the player acts, so its group must let input through to the
        // table. The tick has a group of its own and can fade in while the text stays.
        var step = new TutorialProgressionContainerScript
        {
            m_cText = Kit.Heading(size: 28).WithSprites(Assets.Sprite("tutorial/yellow-ball")),
            m_cCanvasGroup = new AlphaGroup { BlocksInput = false },
            m_cCheckMarkCanvasGroup = new AlphaGroup(),
        };
        // The script is added to the panel's own node, so the Node that Build stores as the root
        // is the whole panel.
        return Kit.Panel(800, 76,
                Kit.Icon(Icons.Aim, 40).Coloured(Theme.Gold).Pinned(Anchor.Left, 24),
                step.m_cText.Fill(new Insets(80, 0)),
                // An empty ring until the step is done, so the box reads as one to be ticked.
                Kit.Well(52, 52, Kit.Icon(Skin.Ring(Tone.Silver), 40).Coloured(Rgba.White.WithAlpha(0.45f)),
                        Kit.Icon(Icons.Success, 48).With(step.m_cCheckMarkCanvasGroup))
                    .Pinned(Anchor.Right, -14))
            .Named("TutorialStep").Pinned(Anchor.Top, 0, -22).With(step.m_cCanvasGroup).Inactive().Node.Add(step);
    }

    static TutorialCompleteDialogScript Dialog()
    {
        var dialog = new TutorialCompleteDialogScript { m_cCanvasGroup = new AlphaGroup() };
        return Kit.Dialog("TutorialDialog", 600,
                dialog.m_cHeaderText = Kit.Title(),
                Kit.Group("Picture", 200, 136,
                    Kit.Glow(260), Kit.Icon(Icons.Cues, 136), Kit.Icon(Icons.EightBall, 72).At(0, -20)),
                dialog.m_cBodyText = Kit.Paragraph(size: 23),
                dialog.m_cButton = Kit.MainButton(dialog.m_cButtonText = Kit.ButtonText()).Named("TutorialButton")
                    .NeverGrey().Does(dialog.buttonPressed))
            .With(dialog.m_cCanvasGroup).Inactive().Add(dialog);
    }

    static TutorialArrowScript BallArrow()
    {
        // The quarter turn is on the image and not on the node with the script, which leaves the
        // node's own rotation free.
        var arrow = new TutorialArrowScript
        {
            m_cImage = Kit.Icon(Icons.Upgrade, 64).Turned(90),
            m_cCanvasGroup = new AlphaGroup(),
        };
        return arrow.OnNode("TutorialArrow").Holding(arrow.m_cImage).With(arrow.m_cCanvasGroup).Inactive();
    }

    static TutorialMouseScript Mouse()
    {
        // The icon starts empty; the two sprites are there for the script to swap between.
        var mouse = new TutorialMouseScript
        {
            m_cNormalImage = Assets.Sprite("tutorial/mouse"),
            m_cPressedImage = Assets.Sprite("tutorial/mouse-pressed"),
            m_cImage = Kit.Icon(null, 72),
        };
        return mouse.OnNode("TutorialMouse").Holding(mouse.m_cImage).Inactive();
    }

    static Node Gestures(FingerScript finger)
    {
        // The images are created once and stored, and the layer below spreads that stored
        // collection, so the finger controls the very arrows that are on screen.
        finger.m_cArrowImages =
            [.. Enumerable.Range(0, TrailArrows).Select(_ => Kit.Picture(Chevron, 56, 40).Inactive())];
        // The points draw nothing and only mark where each gesture starts and stops. The power
        // gesture, for one, runs from y 120 to -200 at x -580. The layer itself is active; just
        // the finger and its arrows start hidden.
        return Kit.Layer("Gestures",
        [
            finger.m_cDragStart = Point(-88, -184),
            finger.m_cDragStop = Point(48, 80),
            finger.m_cFineAdjustStart = Point(WheelX, WheelTop),
            finger.m_cFineAdjustStop = Point(WheelX, WheelBottom),
            finger.m_cPowerStart = Point(PowerBarX, ControlTop),
            finger.m_cPowerStop = Point(PowerBarX, ControlBottom),
            .. finger.m_cArrowImages,
            Fingertip().With(finger, finger.m_cCanvasGroup = new AlphaGroup()).Inactive(),
        ]);
    }

    static MouseControlTutorialScript ControlHint()
    {
        // Unlike the other overlays this one is not made inactive, so its alpha group is what can
        // hide it. The group lets input through, as the hint lies over the playing screen.
        var hint = new MouseControlTutorialScript { m_cCanvasGroup = new AlphaGroup { BlocksInput = false } };
        return Kit.Row(8,
                hint.m_cFingerImage = Kit.Icon(Assets.Sprite("tutorial/finger"), 32),
                hint.m_cHandImage = Kit.Icon(ControlArt.Hand, 32),
                hint.m_cText = Kit.Label(size: 18))
            .Named("ControlHint").Sized(0, 40).Padded(16, 0).On(Skin.Pill(40)).Pinned(Anchor.BottomLeft, 232, 20)
            .With(hint.m_cCanvasGroup).Node.Add(hint);
    }

    static FTUEv3Fader HintPanel()
    {
        // Dialog and hint have separate groups, so they can fade independently. Neither is given a
        // position here: the script gets two anchor points instead, the hint's at (-574, -280),
        // just below the power bar's lower end.
        var panel = new FTUEv3Fader
        {
            m_cDialogCanvasGroup = new AlphaGroup { BlocksInput = false },
            m_cHintCanvasGroup = new AlphaGroup(),
        };
        return Kit.Layer("FirstMatchHint",
            panel.m_cDialogAnchorPoint = Point(0, -200),
            panel.m_cTextAnchorPoint = Point(PowerBarX + 6, ControlBottom - 80),
            Kit.Panel(720, 72, panel.m_cDialogText = Kit.Heading().Fill(new Insets(24, 0)))
                .With(panel.m_cDialogCanvasGroup),
            panel.m_cHintText = Kit.Value(size: 22).Outlined().Sized(120, 0).With(panel.m_cHintCanvasGroup))
            .Inactive().Add(panel);
    }

    static FTUEArrowScroller ArrowChase()
    {
        // 320 / 8 = 40. Counting from 1 puts the arrows at y 80, 40 and so on down to -200, so the
        // last one lands on ControlBottom and none on ControlTop. Each has its own alpha group and
        // can be lit separately.
        const float pitch = (ControlTop - ControlBottom) / ChaseArrows;
        var chase = new FTUEArrowScroller
        {
            m_acArrows =
            [
                .. Enumerable.Range(1, ChaseArrows).Select(i =>
                    Kit.Picture(Chevron, 44, 32).At(PowerBarX, ControlTop - i * pitch).Node.Add(new AlphaGroup())),
            ],
        };
        return Kit.Layer("ArrowChase", [.. chase.m_acArrows]).Inactive().Add(chase);
    }

    static FTUEAngleHand AngleHand()
    {
        // The hand's two points are the same as those of the fine-adjust gesture, 304 apart. The
        // finger is left active, because the layer around it is what starts hidden.
        var hand = new FTUEAngleHand { m_cCanvasGroup = new AlphaGroup() };
        return Kit.Layer("AngleHand",
            hand.m_cTopPoint = Point(WheelX, WheelTop),
            hand.m_cBottomPoint = Point(WheelX, WheelBottom),
            hand.m_cRoot = Fingertip().With(hand.m_cCanvasGroup)).Inactive().Add(hand);
    }

    /// <summary>A hand whose fingertip is at the node's position.</summary>
    static Node Fingertip() => new("Finger",
        Kit.Glow(96, Theme.Text.WithAlpha(0.7f)),
        Kit.Icon(Assets.Sprite("tutorial/finger"), 96).At(9, -42));

    /// <summary>
    /// An empty node that serves only as a position for a script to read.
    /// </summary>
    static Node Point(float x, float y) => new Node("Point").At(x, y);
}
