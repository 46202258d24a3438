/*
 * Builds the controls for a shot: the spin button, the power bar, the angle wheel and the dialog
 * where spin is set. Each builder makes a script, hands it the nodes it works on and attaches it
 * to the scene. They reach one another through the shared match, cue and hand fields, so order
 * matters. Floor and Table come first, because the bar takes the cue's node and copies its
 * picture, and SpinDialog comes after SideControls, because it needs the button stored in match.
 */
namespace Vantorra.Scenes.InGame;

public sealed partial class GameScene
{
    const float SpinButtonSize = 78;

    /// <summary>At this scale the spin dialog's marker moves exactly as far as the finger.</summary>
    const float SpinMarkerScale = 0.5f;

    /// <summary>
    /// Arguments run from left to right, so SpinButton stores match.m_cenglishButton before Wheel
    /// reads its Node. Putting Wheel first would break that.
    /// </summary>
    Node SideControls() => Kit.Layer("SideControls", OutsideTutorial(SpinButton()), PowerBar(), Wheel());

    /// <summary>Wires what the bar and the wheel share. The side is -1 for the left and 1 for the right.</summary>
    Node Beside(SideControl control, int side, params IHasNode[] parts)
    {
        control.m_cHandScript = hand;
        control.m_cTableEdge = Marker("TableEdge", side * (TableArt.Width / 2 + 24), 0);
        control.m_cScreenEdge = Marker("ScreenEdge", side * Display.Width / 2, 0);
        // The control must already be on a node here, since the group is attached to that node. At
        // alpha 0 the control is invisible until something raises the alpha through
        // m_cCanvasGroup.
        control.Node.With(control.m_cCanvasGroup = new AlphaGroup { Alpha = 0 });
        return Kit.Layer(control.Node.Name + "Area", [control.m_cTableEdge, control.m_cScreenEdge, control, .. parts]);
    }

    Node PowerBar()
    {
        const float Top = 182;
        const float GripBelowTip = 36;
        var power = new PowerControl
        {
            m_cFloorImage = cue.Node,
            m_cPowerBarMaterial = new Material(Assets.Shader("ingame/shaders/PowerBarShader")),
            m_cPowerControlCueImage = Art(null, 581, 36).Named("PowerCue").Turned(90),
            m_cCueMax = Marker("CueMax", 0, Top),
            m_cCueMin = Marker("CueMin", 0, Top - ControlArt.PowerTravel),
        };
        // The strip is PowerTravel high, so this centre puts its top edge at Top + 4 = 186, and it
        // fills downwards from there.
        Image colours = Art(ControlArt.PowerColours, 26, ControlArt.PowerTravel)
            .At(0, Top + 4 - ControlArt.PowerTravel / 2);
        colours.Material = power.m_cPowerBarMaterial;
        colours.FillMode = FillMode.FromTop;
        Image grip = Art(Skin.Button(Tone.Silver, 32, 10), 64, 32).Named("PowerGrip")
            .Holding(Kit.Icon(Icons.Down, 20).Coloured(Tone.Slate.Bottom).At(0, 1));

        power.m_cContainer = power.OnNode("PowerControl").Sized(56, 400).At(0, TableArt.CentreY).Holding(
            Art(Skin.Pill(56), 400, 56).Turned(90),
            Art(Skin.Track(30), 378, 30).Turned(90),
            Art(ControlArt.PowerScale, 48, ControlArt.PowerTravel + 4)
                .At(0, Top - GripBelowTip - ControlArt.PowerTravel / 2),
            colours,
            Kit.Group("Slot", 30, 368, power.m_cPowerControlCueImage).With(new Clipper()),
            grip, power.m_cCueMax, power.m_cCueMin).Node;
        // Copies the script's state into the pictures. At Power 0 the grip is at 182 - 36 = 146
        // and no colour shows; at 0.5 it is half of PowerTravel lower and half the strip is
        // filled. Reading the cue's sprite here too makes the bar follow a change of cue.
        power.With(new Motion(_ =>
        {
            power.m_cPowerControlCueImage.Sprite = match.m_cCueImage.Sprite;
            colours.FillAmount = power.Power;
            grip.At(0, Top - GripBelowTip - power.Power * ControlArt.PowerTravel);
        }));
        return Beside(power, -1, new PowerControlDragDispatcher { m_cHandler = power, m_cCenterOn = power.Node }
            .OnNode("PowerControlTouchArea").With(new HitArea()));
    }

    Node Wheel()
    {
        Image ridges = Art(ControlArt.WheelRidge, 32, 316);
        // The window's height is the number of ridge tiles that fit into 316, so the texture
        // repeats instead of being stretched. A tile 79 high would repeat 4 times.
        ridges.TextureWindow = new Box(0, 0, 1, 316 / ControlArt.WheelRidge.Size.Y);
        var wheel = new AngleControl { m_cTracker = ridges.Node, m_cEnglishButton = match.m_cenglishButton.Node };
        wheel.OnNode("AngleControl").Sized(52, 340).At(0, TableArt.CentreY - 30).Holding(
            Art(Skin.Panel, 52, 340),
            ridges,
            Art(ControlArt.WheelShade, 32, 316),
            Art(ControlArt.WheelPointer, 14, 18).At(-24, 0),
            new AngleControlDragDispatcher { m_cHandler = wheel }.OnNode("AngleControlTouchArea")
                .Fill(new Insets(-30, 0)).With(new HitArea()));
        return Beside(wheel, 1);
    }

    EnglishButton SpinButton()
    {
        var button = match.m_cenglishButton = new EnglishButton { m_cPhysicsTestScript = match.Node };
        button.m_cEnglishButtonHandle = match.m_cSpinButtonHandle = Art(ControlArt.SpinDot, 15, 15);
        return button.OnNode("EnglishButton").Sized(SpinButtonSize, SpinButtonSize).Pivoted(Anchor.BottomRight)
            .At(614, 120)
            .With(new HitArea())
            .Holding(
                Art(Skin.Pill(SpinButtonSize + 6), SpinButtonSize + 6, SpinButtonSize + 6),
                match.m_cSpinButton = Art(ControlArt.CueBall, 66, 66),
                match.m_cSpinButtonHandle);
    }

    EnglishControl SpinDialog()
    {
        var spin = new EnglishControl { m_cPhysicsEngine = match.Node, m_cEnglishButton = match.m_cenglishButton.Node };
        // The Motion below rescales this by getMaxSpin: a value of 0.5 would draw it 144 across.
        Image limit = Art(ControlArt.Crosshair, 288, 288).Named("SpinLimit");
        match.m_cEnglishDialog = spin.OnNode("EnglishDialog").Fill().Inactive().Holding(
            Kit.Dimmer(),
            Kit.Panel(560, 104, spin.m_cTitleText = Kit.Label(size: 22).Coloured(Theme.PaleGold).Fill(16)).At(0, 298),
            Kit.Group("Face", 340, 340,
                Kit.Glow(520, Theme.Blue.WithAlpha(0.4f)),
                Art(ControlArt.CueBall, 340, 340),
                limit.With(new Motion(_ => limit.Scaled(EnglishControl.getMaxSpin()))),
                spin.m_cEnglishMarker = Art(ControlArt.SpinDot, 88, 88).Scaled(SpinMarkerScale),
                spin.m_cSpinTopText = Direction(0, 216),
                spin.m_cSpinBottomText = Direction(0, -216),
                spin.m_cSpinLeftText = Direction(-270, 0),
                spin.m_cSpinRightText = Direction(270, 0)).At(0, -20),
            Notice("SpinHint",
                Kit.Icon(Assets.Sprite("tutorial/finger"), 32),
                Kit.Label(Text.Key("SPIN_DIALOG_HINT", "Drag to move the red dot"), 21))
                .Pinned(Anchor.Bottom, 0, 16)).Node;
        return spin;

        // The distances keep the words off the ball, whose radius is 170: the top label reaches
        // down to 216 - 32 = 184, and the side labels start 270 - 85 = 185 from the centre.
        static Label Direction(float x, float y) => Kit.Heading(size: 22).Sized(170, 64).At(x, y);
    }
}
