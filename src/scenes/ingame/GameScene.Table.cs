/*
 * Builds the table and what lies or moves on it, and ties the match, cue and hand scripts to one
 * another. Floor does the tying, so it runs after Controller has given match a node and before
 * Table and the side controls use the cue. Table then stacks its layers from back to front.
 */
namespace Vantorra.Scenes.InGame;

public sealed partial class GameScene
{
    const float HandSize = 21 * TableArt.Centimetre;

    /// <summary>For whatever lies flat on the cloth, under the balls. Its origin is the table's centre.</summary>
    readonly Node clothMarks = Kit.Layer("ClothMarks");

    /// <summary>
    /// The layers start without a sprite; only their size and name are set here.
    /// </summary>
    static Image TableLayer(string name) => Art(null, TableArt.Width, TableArt.Height).Named(name);

    Image Floor()
    {
        match.m_cCueMovement = cue;
        cue.m_cPhysicsEngine = match.Node;
        cue.m_cPhysicsTestScript = hand.m_cPhysicsTestScript = match;
        cue.m_cHandScript = hand;
        hand.m_cCueMovementScript = cue;
        // Made directly and not through Art, which would switch Hittable off.
        return new Image().OnNode("FloorImage").Fill().With(cue);
    }

    Node Table()
    {
        match.m_cSharedPocketsImage = TableArt.Pockets;
        cue.m_cIllegalTargetBallGameObject = Art(ControlArt.Forbidden, 38, 38).Named("IllegalTargetBall").Inactive()
            .Node;
        // The order decides what covers what: sunk balls lie between the pockets and the cloth,
        // and balls in play are drawn over the frame.
        return Kit.Group("Table", TableArt.Width, TableArt.Height,
            TableLayer("PocketsImage"),
            Kit.Layer("BallsAmbientOcclusionUnderTableContainer"),
            Kit.Layer("BallsUnderTableContainer"),
            match.m_cClothImageRoot = TableLayer("ClothImage").Node,
            clothMarks,
            PlacingArea(),
            Kit.Layer("BallsAmbientOcclusionOnTableContainer"),
            TableLayer("FrameImage"),
            Kit.Layer("GuidelineContainer"),
            Kit.Layer("BallsOnTableContainer", cue.m_cIllegalTargetBallGameObject),
            Cue(),
            Hand(),
            ComboTexts()).At(0, TableArt.CentreY);
    }

    Image PlacingArea()
    {
        var area = hand.m_cBallInHandAreaScript = new BallInHandArea { m_cCanvasGroup = new AlphaGroup() };
        area.m_cImage = Art(ControlArt.PlacingArea, 100, 100).Named("BallInHandArea").Inactive();
        return area.m_cImage.With(area.m_cCanvasGroup, area);
    }

    Node Cue()
    {
        Image glow = match.m_cCueGlowImage = Art(null, 0, 0).Named("CueGlow").Fill().Inactive();
        glow.Blend = Blend.Add;
        Image stick = match.m_cCueImage = match.m_cCueObjectImage = Art(null, 581, 22).Named("CueImage").Holding(glow);
        // The glow swings between 0 and 0.4 of the stick's alpha about every two seconds, and goes
        // out when the stick is disabled.
        glow.With(new Motion(seconds =>
            glow.Alpha = stick.Enabled ? stick.Alpha * (0.2f + 0.2f * MathF.Sin(seconds * 3)) : 0));
        // The shadow's picture is upright while the stick's lies flat, so their rotations must
        // differ by a quarter turn to line up.
        match.m_cCueShadowImage = Art(ControlArt.CueShadow, 36, 581).Named("CueShadow");
        cue.m_cCueGameObject = stick.Node;
        cue.m_cCueShadowObject = match.m_cCueShadowImage.Node;
        return Kit.Layer("CueContainer", match.m_cCueShadowImage, stick)
            .With(match.m_cCueContainerCanvasGroup = cue.m_cCueContainerCanvasGroup = new AlphaGroup()).Inactive();
    }

    /// <summary>
    /// The two nested groups let the hand be faded in two independent ways.
    /// </summary>
    Node Hand() => Kit.Layer("HandContainer",
        Kit.Layer("HandFade",
            Art(ControlArt.Hand, HandSize, HandSize).Named("HandImageShadow").Coloured(Rgba.Black.WithAlpha(0.25f)),
            new Image(ControlArt.Hand).OnNode("HandImage").Sized(HandSize, HandSize).With(hand))
            .With(hand.m_cFadeGroup = new AlphaGroup()))
        .With(hand.m_cHandContainerCanvasGroup = new AlphaGroup());
}
