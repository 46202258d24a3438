/*
 * Puts small made-up screens on a Rig and checks what the driver's Sight reports as spilled.
 * Screens pairs the name of a screen with the fault expected of it, or null for none, and the test
 * builds the screen by that name, runs two frames and reads Spilled. The name is the one link
 * between the table and the switch: a new row without an arm of its own would silently show the
 * map.
 */
using SkiaSharp;
using Vantorra.Driver;
using Vantorra.Engine;

namespace Vantorra.Journeys;

/// <summary>The driver's check for texts that spill out of their boxes, on small screens made up for it.</summary>
[Trait("Category", "Slow")]
public sealed class SpillTests
{
    private static readonly Sprite Face = Sprite.Drawn("Face", 8, 8, canvas => canvas.Clear(SKColors.White));

    /// <summary>
    /// Font size and height are fixed, so text and width decide whether a caption fits. Cases that
    /// wrap or shrink set that on the label afterwards.
    /// </summary>
    private static Label Caption(string text, float width) =>
        new Label { Text = text, FontSize = 24 }.OnNode("Caption").Sized(width, 40);

    /// <summary>
    /// A plate is 60 high and a caption 40, which leaves the width to decide: 180 fits in 200,
    /// while 300 runs past 100.
    /// </summary>
    private static Image Plate(float width, params IHasNode[] content) =>
        new Image(Face) { Colour = new Rgba(0.2f, 0.3f, 0.6f) }.OnNode("Plate").Sized(width, 60).Holding(content);

    // A sign far out on a map, in the middle of the camera's view: the map counts its places in its own units.
    private static Node OnAMap()
    {
        // Camera and map share this x, so the sign is in mid-view, though 5000 read as a place in
        // the window would be far outside it.
        const float FarOut = 5000;
        Stage.Spawn("Camera").Add<PerspectiveCamera>().Node.Position = new Vec3(FarOut, 0, -2);
        Node map = Stage.Spawn("Map").With(new WorldGroup());
        map.Holding(Plate(1).Sized(1, 1).With(new Sign()));
        map.Position = new Vec3(FarOut, 0, 0);
        // Camera and map are already on the stage, and this empty node just gives the rig
        // something to show.
        return new Node("Nothing");
    }

    private sealed class Sign : Component, IPickHandler;

    public static TheoryData<string, string?> Screens => new()
    {
        { "a caption that fits its plate", null },
        { "a caption that runs past its plate", "past Plate" },
        { "a caption wider than its box", "wider than its box" },
        { "a caption taller than its box", "taller than its box" },
        { "a caption shrunk to fit", null },
        { "a caption cut short", "cut" },
        { "a caption partly off the window", "off screen" },
        { "a turned caption partly off the window", "off screen" },
        { "a list that runs off the window", null },
        { "a button partly off the window", "off screen" },
        { "a sign on a map in the middle of the view", null },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_text_is_named_exactly_when_it_spills(string screen, string? fault)
    {
        using var rig = new Rig();
        // Places count from the middle of the window, so half of Display.Width is its right edge.
        // The two captions 90 wide differ in how far they may shrink: down to 6 the text fits, but
        // at 20 it is still too long and is cut.
        rig.Show<IHasNode>(screen switch
        {
            "a caption that fits its plate" => Plate(200, Caption("Play", 180)),
            "a caption that runs past its plate" => Plate(100, Caption("Play the whole day", 300)),
            "a caption wider than its box" => Caption("Play the whole day", 60),
            "a caption taller than its box" => Caption("Play the whole day with friends", 100)
                .Also(label => label.Wraps = true),
            "a caption shrunk to fit" => Caption("Play the whole day", 90).Also(label => label.MinFontSize = 6),
            "a caption cut short" => Caption("Play the whole day", 90).Also(label => label.MinFontSize = 20),
            "a caption partly off the window" => Caption("Play", 200).At(Display.Width / 2f - 10, 0),
            // Its corners on one diagonal stay inside; those on the other reach past the right edge.
            "a turned caption partly off the window" =>
                Caption("Play the whole day", 260).Also(label => label.MinFontSize = 6).Turned(45)
                    .At(Display.Width / 2f - 70, 0),
            "a list that runs off the window" => new Clipper().OnNode("List").Sized(400, 200)
                .At(Display.Width / 2f, 0).Holding(Caption("Play", 300)),
            "a button partly off the window" =>
                Plate(200, Caption("Play", 180)).With(new Button()).At(Display.Width / 2f - 40, 0),
            _ => OnAMap(),
        });
        rig.Frames(2);

        List<string> spilled = [.. new Sight().Spilled];
        if (fault is null)
        {
            Assert.Empty(spilled);
        }
        else
        {
            // One report with this reason at its end is enough, and others may stand beside it.
            // The reason can hold a node's name, as in "(past Plate)", so renaming the plate
            // breaks a row.
            Assert.Contains(spilled, spill => spill.EndsWith($"({fault})", StringComparison.Ordinal));
        }
    }
}
