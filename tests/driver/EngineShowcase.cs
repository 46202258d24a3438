/*
 * Builds a scene for trying out the engine's drawing: a perspective camera over a flat ground, and
 * a canvas with rich text, a scrolling list, a turned card, a shaded ball and a button. Build puts
 * the pieces together from small factory methods that share two sprites, Panel and Squares. The
 * card and the button report clicks in one status label, which makes input visible as well.
 */
using SkiaSharp;

namespace Vantorra.Driver;

/// <summary>A scene that uses each way of drawing once, to try the engine without the game.</summary>
internal static class EngineShowcase
{
    /// <summary>
    /// Draws a turning ball on a square. A pixel becomes a point p from -1 to 1, and n is the
    /// sphere's normal there; max keeps the root valid in the corners outside the disc. Turning n
    /// about the vertical axis by time gives d, whose x and y pick the image point. The light
    /// ranges from 0.35 in shadow to 1.1 facing the lamp. Nothing in this class sets image or time.
    /// </summary>
    private const string BallShader = """
        uniform shader image;
        uniform float time;
        half4 main(float2 uv) {
            float2 p = uv * 2 - 1;
            float3 n = float3(p, sqrt(max(0, 1 - dot(p, p))));
            float3 d = float3(n.x * cos(time) - n.z * sin(time), n.y, n.x * sin(time) + n.z * cos(time));
            half3 lit = image.eval(d.xy * 0.5 + 0.5).rgb
                * (0.35 + 0.75 * max(0, dot(n, normalize(float3(-0.4, -0.5, 0.8)))));
            return half4(lit, 1) * smoothstep(1.0, 0.97, length(p));
        }
        """;

    private static readonly Sprite Panel = Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="48" height="48">
          <rect x="1" y="1" width="46" height="46" rx="14" fill="#24365A" stroke="#5B7BB5" stroke-width="2"/>
        </svg>
        """, "panel");

    private static readonly Sprite Squares = Sprite.Drawn("squares", 256, 256, canvas =>
    {
        using var paint = new SKPaint { Color = Rgba.Hex(0x1C68D4), IsAntialias = true };
        canvas.Clear(Rgba.Hex(0xF5BE3C));
        for (int square = 0; square < 64; square += 2)
        {
            // Steps over every other cell of an 8 by 8 board and shifts odd rows by one. Square 8
            // is in row 1, so its column is (8 + 1) % 8 = 1 and it is drawn at 32, 32.
            canvas.DrawRect((square + square / 8 % 2) % 8 * 32, square / 8 * 32, 32, 32, paint);
        }
    });

    [SceneBuilder("Showcase")]
    private static Node Build()
    {
        // The rounded corners end 1 + 14 = 15 from the edge, so a border of 16 contains them and
        // only the plain middle is stretched.
        Panel.Border = new Insets(16);
        // Made before the rest because the card and the button both need it for their click
        // handlers.
        Label status = Text("Nothing clicked").At(0, 330);
        return new Node("Showcase",
            new PerspectiveCamera().OnNode("Camera")
                .Also(camera => Place(camera.Node, new Vec3(0, 3, 7), new Vec3(15, 180, 0))),
            new Image(Squares).OnNode("Ground").With(new WorldGroup()).Sized(16, 16)
                .Also(ground => Place(ground.Node, Vec3.Zero, new Vec3(90, 0, 0))),
            new Node("Canvas", status, Prose().At(-430, 150), List().At(480, 100),
                Card(status).At(130, 150), Ball().At(-130, 150),
                Clickable("Button", status).Sized(240, 64).At(0, -280)).With(new UiCanvas()));
    }

    private static void Place(Node node, Vec3 position, Vec3 angles) =>
        (node.LocalPosition, node.LocalAngles) = (position, angles);

    private static Label Text(string text) => new Label { Text = text }.OnNode("Text");

    /// <summary>
    /// Mixes Cyrillic and Turkish letters with styling tags in one wrapped text. The sprite tag's 0
    /// is an index into Sprites, so that list must not be empty.
    /// </summary>
    private static Image Prose() => new Image(Panel).OnNode("Prose").Sized(360, 300).Holding(new Label
    {
        Text = "<b>Съешь ещё</b> этих <color=#F5BE3C>мягких французских булок</color>, да выпей чаю.<br>"
            + "Pijamalı hasta <s>yağız</s> şoföre çabucak güvendi İĞ. <sprite=0> <size=36>1<sup>st</sup></size> <odd>",
        Weight = FontWeight.Regular,
        Wraps = true,
        Sprites = [Squares],
        Shadow = (Rgba.Black, new Vec2(0, -2)),
    }.OnNode("Text").Fill(20));

    private static ScrollView List()
    {
        // The height starts at 0 because FitsHeight sets it from the rows: 30 * 56 + 29 * 8 =
        // 1912, far more than the 420 of the view, so there is plenty to scroll.
        Node rows = new Node("Rows").With(new ColumnLayout { Spacing = 8, FitsHeight = true }).Sized(240, 0)
            .Pinned(Anchor.Top)
            .Holding([.. Enumerable.Range(1, 30)
                .Select(row => new Image(Panel).OnNode("Row").Sized(240, 56).Holding(Text($"Row {row}")))]);
        return new ScrollView { Content = rows }.OnNode("List").Sized(240, 420)
            .With(new Clipper(), new HitArea()).Holding(rows);
    }

    /// <summary>
    /// The turn of 45 degrees about the vertical axis means that clicks are tried on a slanted
    /// shape too.
    /// </summary>
    private static Button Card(Label status) =>
        Clickable("Card", status).Sized(340, 260).Also(card => card.Node.LocalAngles = new Vec3(0, 45, 0));

    private static Image Ball() =>
        new Image(Squares) { Material = new Material(new Shader("ball", BallShader)) }.OnNode("Ball").Sized(160, 160);

    /// <summary>
    /// The name serves as node name, as caption in capitals and in the status message. No size is
    /// set here, so callers have to give one.
    /// </summary>
    private static Button Clickable(string name, Label status)
    {
        Button button = new Button().OnNode(name).With(new Image(Panel)).Holding(new Label
        {
            Text = name.ToUpperInvariant(),
            FontSize = 40,
            Weight = FontWeight.Black,
            Gradient = (Rgba.Hex(0xFFE9A0), Rgba.Hex(0xC9821A)),
            Outline = (Rgba.Black, 2),
        }.OnNode("Text").Fill());
        button.Clicked += () => status.Text = $"{name} clicked";
        return button;
    }
}
