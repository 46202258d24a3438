using SkiaSharp;
using Vantorra.Testing;

namespace Vantorra.Engine.Tests;

public class DamageTests
{
    public static TheoryData<string> Changes => [.. Scenery.Steps.Keys];

    /// <summary>
    /// A window that is only drawn where the stage changed ends each frame as the whole stage drawn anew would.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_drawn_where_it_changed_is_the_frame_drawn_whole(string change)
    {
        using var rig = new Rig();
        var scenery = new Scenery(rig);
        using var window = new Window(rig, 1600, 900);

        Scenery.Steps[change](scenery);
        IReadOnlyList<SKRectI> drawn = window.ShowNext();

        Assert.NotEmpty(drawn);
        Assert.True(drawn.Sum(part => (long)part.Width * part.Height) < 1600 * 900 / 2, "Most of the window was drawn.");
        window.AssertDrawnWhole();
    }

    [Fact]
    public void A_group_that_moves_as_a_whole_is_drawn_as_one_picture_and_exactly_once_it_rests()
    {
        using var rig = new Rig();
        var scenery = new Scenery(rig);
        using var window = new Window(rig);
        Node panel = scenery.Panel.Node.Parent!;
        for (int step = 1; step <= 4; step++)
        {
            panel.At(300 - 10 * step, 200 - 5 * step);
            window.ShowNext();

            // A picture moved to where its graphics would now be drawn may differ by a few levels in their smoothed edges.
            window.AssertDrawnWhole(tolerance: 8);
        }

        Assert.NotNull(panel.Moving);
        Assert.NotEmpty(window.ShowNext());
        window.AssertDrawnWhole(tolerance: 0);
    }

    /// <summary>
    /// A card that moves with a long picture turned in a window of it, as a cue is shown in the shop, is kept as a
    /// picture of what the window lets through, not of all the turned picture's bounds, and drawn as before, whether
    /// the window is rounded or turned itself.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(24, 0)]
    [InlineData(0, 30)]
    [InlineData(16, -20)]
    public void A_group_that_moves_is_kept_as_a_picture_only_of_what_its_clips_let_through(float radius, float turn)
    {
        using var rig = new Rig();
        ShowRoom(rig);
        Node card = rig.Show(new Node("Card").Sized(200, 160).At(-200, 0).Holding(
            Image.OfColour(new Rgba(1, 0.2f, 0.2f)).OnNode("Face").Fill(),
            new Node("Window").With(new Clipper { CornerRadius = radius }).Sized(120, 80).At(0, 10).Turned(turn)
                .Holding(Image.OfColour(new Rgba(0.2f, 1, 0.4f)).OnNode("Cue").Sized(900, 24).Turned(48))));
        using var window = new Window(rig);
        for (int step = 1; step <= 4; step++)
        {
            card.At(-200 + 10 * step, 5 * step);
            window.ShowNext();
            window.AssertDrawnWhole(tolerance: 8);
        }

        Assert.NotNull(card.Moving);
        Assert.InRange(card.Moving.Bounds.Width, 200, 202);
        Assert.InRange(card.Moving.Bounds.Height, 160, 162);
    }

    /// <summary>
    /// A still layer as large as a big window is painted a band of rows a frame, even where each frame is drawn in
    /// parts apart, each of which draws the layer again, and shows the same as drawing it whole.
    /// </summary>
    [Fact]
    public void A_large_still_layer_is_painted_a_band_a_frame_however_many_parts_a_frame_draws()
    {
        using var rig = new Rig();
        Image left = rig.Show(Image.OfColour(new Rgba(1, 0, 0)).OnNode("Left").Sized(16, 16).At(-630, 350));
        Image right = rig.Show(Image.OfColour(new Rgba(0, 0, 1)).OnNode("Right").Sized(16, 16).At(630, -350));
        var still = new StillLayer();
        rig.Show(new Node("Layer").Sized(1230, 670).With(still).Holding(
            Image.OfColour(new Rgba(0.2f, 0.6f, 0.3f)).OnNode("Felt").Fill(),
            new Label { Text = "Vantorra", FontSize = 40 }.OnNode("Title").Sized(400, 60).At(0, 200)));
        using var window = new Window(rig, 2560, 1440);
        int framesMaking = 0;
        for (int frame = 0; frame < 40 && !still.State.IsKept; frame++)
        {
            left.Colour = right.Colour = frame % 2 == 0 ? new Rgba(1, 1, 0) : new Rgba(0, 1, 1);
            Assert.True(window.ShowNext().Count >= 2);
            framesMaking += still.State.IsMaking ? 1 : 0;
        }

        Assert.True(still.State.IsKept);
        Assert.Equal(Backdrop.BandsFor(SKRectI.Create(2460, 1340)) - 1, framesMaking);
        window.ShowNext();
        window.AssertDrawnWhole();
    }

    /// <summary>
    /// Under a group faded to half, each graphic of a moving card is faded on its own, so that the face shows through
    /// the inlay over it, as a picture of both faded as one would not let it.
    /// </summary>
    [Fact]
    public void A_group_that_moves_under_a_faded_group_shows_what_lies_under_its_upper_graphics()
    {
        using var rig = new Rig();
        ShowRoom(rig);
        Node card = new Node("Card").Sized(300, 120).Holding(
            Image.OfColour(new Rgba(1, 0.2f, 0.2f)).OnNode("Face").Fill(),
            Image.OfColour(new Rgba(0.2f, 1, 0.2f)).OnNode("Inlay").Sized(200, 60));
        rig.Show(new Node("Fader").With(new AlphaGroup { Alpha = 0.5f }).Fill().Holding(card));
        using var window = new Window(rig);
        for (int step = 1; step <= 4; step++)
        {
            card.At(8 * step, 4 * step);
            window.ShowNext();
            window.AssertDrawnWhole(tolerance: 8);
        }
    }

    public static TheoryData<string> Reaches => [.. Reaching.Keys];

    private static Dictionary<string, Func<Rig, Action<int>>> Reaching { get; } = new()
    {
        ["a card that moves"] = rig =>
        {
            Node card = rig.Show(new Node("Card").Sized(300, 120).Holding(
                Image.OfColour(new Rgba(1, 0.2f, 0.2f)).OnNode("Badge").Sized(20, 20), Shadowed().OnNode("Title").Fill()));
            return frame => card.At(6 * frame, 3 * frame);
        },
        ["a card that turns and comes to rest"] = rig =>
        {
            Node card = rig.Show(new Node("Card").Sized(300, 120).Holding(
                Image.OfColour(new Rgba(1, 0.2f, 0.2f)).OnNode("Badge").Sized(20, 20), Shadowed().OnNode("Title").Fill()));
            return frame =>
            {
                float side = MathF.Min(1, 0.1f * frame);
                card.LocalScale = new Vec3(side, 1.1f - side / 10, 1);
            };
        },
        ["a row of a list that moves while another changes"] = rig =>
        {
            Image changing = Image.OfColour(Rgba.White).OnNode("Dot").Sized(10, 10);
            Node content = rig.Show(new Node("Content").Sized(300, 300).Holding(
                new Node("Row").Sized(300, 120).At(0, 60).Holding(
                    Image.OfColour(new Rgba(1, 0.2f, 0.2f)).OnNode("Badge").Sized(20, 20), Shadowed().OnNode("Title").Fill()),
                new Node("Other").Sized(300, 60).At(0, -100).Holding(
                    Image.OfColour(new Rgba(0.2f, 0.3f, 0.5f)).OnNode("Face").Fill(), changing.Node)));
            return frame =>
            {
                content.At(0, 6 * frame);
                changing.Colour = new Rgba(1, 1, 0.05f * frame);
            };
        },
        ["a still layer"] = rig =>
        {
            rig.Show(new Node("Layer").With(new StillLayer()).Holding(
                Image.OfColour(new Rgba(1, 0.2f, 0.2f)).OnNode("Badge").Sized(20, 20),
                Shadowed().OnNode("Title").Sized(300, 120)));
            Image bar = rig.Show(Image.OfColour(new Rgba(1, 1, 1, 0.3f)).OnNode("Bar").Sized(400, 60));
            return frame => bar.At(frame, -30);
        },
    };

    /// <summary>A label's outline and shadow reach past its letters, also in a picture kept of it.</summary>
    [Theory]
    [MemberData(nameof(Reaches))]
    public void What_a_label_draws_past_its_letters_is_in_a_picture_kept_of_it(string situation)
    {
        using var rig = new Rig();
        ShowRoom(rig);
        Action<int> step = Reaching[situation](rig);
        using var window = new Window(rig);

        // Long enough for the still layer, drawn in each, to settle.
        for (int frame = 1; frame <= 14; frame++)
        {
            step(frame);
            window.ShowNext();
            window.AssertDrawnWhole(tolerance: 8, complete: true);
        }
    }

    private static Label Shadowed() =>
        new() { Text = "WWWW", FontSize = 60, Shadow = (Rgba.Black, new Vec2(8, 8)), Outline = (new Rgba(1, 1, 0), 4) };

    /// <summary>
    /// A list that scrolls while one of its rows is filled anew in each frame, as a list's rows are when they pass its
    /// ends: the others are each drawn as a picture of their own, the changing one as it is, and those beyond the
    /// list's view, which show nothing, with no picture. No picture of the whole list is made while its rows change.
    /// </summary>
    [Fact]
    public void The_rows_of_a_scrolling_list_that_stay_the_same_are_drawn_as_pictures_of_their_own()
    {
        using var rig = new Rig();
        ShowRoom(rig);
        var rows = new Node[6];
        var captions = new Label[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            captions[i] = new Label { Text = $"Friend {i}", FontSize = 28 };
            rows[i] = new Node($"Row{i}").Sized(400, 60).At(0, i < 4 ? -70 * i : -420 - 70 * (i - 4)).Holding(
                Image.OfColour(new Rgba(0.2f, 0.3f, 0.5f)).OnNode("Face").Fill(), captions[i].OnNode("Caption").Fill());
        }

        var content = new Node("Content").Sized(400, 300).At(0, 100).Holding(rows);
        rig.Show(new Node("View").With(new Clipper()).Sized(400, 360).At(-200, 0).Holding(content));
        using var window = new Window(rig);
        for (int step = 1; step <= 5; step++)
        {
            content.At(0, 100 + 12 * step);
            captions[1].Text = $"Friend {10 + step}";
            window.ShowNext();
            window.AssertDrawnWhole(tolerance: 8);
        }

        Assert.Null(content.Moving);
        Assert.Null(rows[1].Moving);
        Assert.All(new[] { rows[0], rows[2], rows[3] }, row => Assert.NotNull(row.Moving));
        Assert.All(new[] { rows[4], rows[5] }, row => Assert.Null(row.Moving));

        // Filled anew only in every other frame: a frame's pause does not have the whole list made as one picture.
        for (int step = 6; step <= 9; step++)
        {
            content.At(0, 100 + 12 * step);
            captions[1].Text = step % 2 == 0 ? $"Friend {10 + step}" : captions[1].Text;
            window.ShowNext();
            window.AssertDrawnWhole(tolerance: 8);
        }

        Assert.Null(content.Moving);
        Assert.NotEmpty(window.ShowNext());
        window.AssertDrawnWhole(tolerance: 0);
    }

    /// <summary>
    /// A large change low in the order, with a small one below it, a still graphic over it and another above that: what
    /// stands still around them is copied from one picture, and what changes is drawn over it, also once a graphic
    /// that was in the picture changes.
    /// </summary>
    [Fact]
    public void What_stands_still_around_a_large_change_is_copied_from_one_picture_and_the_frame_is_the_same()
    {
        using var rig = new Rig();
        var scenery = new Scenery(rig);

        Image sheet = rig.Show(Image.OfColour(new Rgba(1, 0.5f, 0, 0.7f)).OnNode("Sheet").Sized(1000, 500).At(0, 0));
        rig.Show(new Label { Text = "Over", FontSize = 40 }.OnNode("Over").Sized(200, 60).At(0, 0));
        rig.Show(Image.OfColour(new Rgba(0, 0, 0, 0.5f)).OnNode("Shade").Sized(300, 80).At(-500, -330));
        using var window = new Window(rig);
        for (int step = 1; step <= 5; step++)
        {
            sheet.At(12 * step, 3 * step);
            scenery.Disc.Colour = new Rgba(0, 1, 0, 0.1f * step);
            window.ShowNext();
            window.AssertDrawnWhole();
        }

        // The shade, above the label that lies over the change, is in the picture all the same.
        const int AllItems = 12;
        Assert.Equal(AllItems, Display.BackdropCovers);

        // A graphic in the picture changes: it is drawn over a picture made anew without it.
        for (int step = 1; step <= 3; step++)
        {
            scenery.Square.At(-100 + 20 * step, -100);
            sheet.At(-12 * step, 0);
            window.ShowNext();
            window.AssertDrawnWhole();
        }
    }

    /// <summary>
    /// Light turns over the whole screen under two cards that stand still, so that no backdrop can hold them: the
    /// engine keeps each card as a picture of its own, leaving out the glint on one of them, which adds light. When a
    /// card's caption changes, its picture is made anew; a square slides under a card; each frame is the frame drawn
    /// whole. The cards' corners are square: clipped to a part of the window, the software rasteriser of these tests
    /// smooths a curve's edge a little otherwise than unclipped.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void Still_cards_over_light_that_turns_are_kept_as_pictures_and_the_frame_is_the_same(int width, int height)
    {
        using var rig = new Rig();
        Image light = ShowLightOverRoom(rig);
        Image square = rig.Show(Image.OfColour(new Rgba(1, 0, 0)).OnNode("Square").Sized(80, 80).At(-600, -250));
        Label left = Card("Left", -300);
        Card("Right", 300).Node.Parent!.Holding(
            new Image { Solid = true, Colour = new Rgba(0.5f, 0.5f, 0.5f), Blend = Blend.Add }.OnNode("Glint")
                .Sized(60, 60).At(40, 60));
        using var window = new Window(rig, width, height);
        int most = 0;
        for (int frame = 1; frame <= 40; frame++)
        {
            light.Turned(7 * frame);
            left.Text = frame == 20 ? "Changed" : left.Text;
            square.At(frame > 30 ? -600 + 20 * (frame - 30) : -600, -250);
            window.ShowNext();
            // A card's see-through colours, kept in its picture, are rounded once more than when drawn one by one.
            window.AssertDrawnWhole(tolerance: 3);
            most = Math.Max(most, StillRuns.Pictured);
        }

        Assert.Equal(2, most);
        Assert.Equal(2, StillRuns.Pictured);

        Label Card(string name, float x)
        {
            var caption = new Label { Text = name, FontSize = 36, Outline = (Rgba.Black, 2) };
            rig.Show(new Node(name).Sized(240, 320).At(x, -40).Holding(
                Image.OfColour(new Rgba(0.9f, 0.85f, 0.7f, 0.9f)).OnNode("Face").Fill(),
                Image.OfColour(new Rgba(0.4f, 0.2f, 0.6f, 0.5f)).OnNode("Inner").Sized(220, 300),
                Image.OfColour(new Rgba(0.2f, 0.4f, 1, 0.7f)).OnNode("Band").Sized(200, 60).At(0, 100),
                caption.OnNode("Caption").Sized(200, 60).At(0, -100)));
            return caption;
        }
    }

    /// <summary>
    /// What an opaque card hides of the room and the light that changes over it is not drawn at all, neither in the frame
    /// drawn whole at first nor in those after it, and each frame is the frame drawn whole. What lies over the card is
    /// drawn, and so is what lies under a card that lets a little through.
    /// </summary>
    [Fact]
    public void What_an_opaque_card_hides_is_left_out_and_the_frame_is_the_same()
    {
        Occlusion.OnProcessor = true;
        try
        {
            using var rig = new Rig();
            Image light = ShowLightOverRoom(rig);
            var hidden = new ClipWitness();
            var seen = new ClipWitness();
            rig.Show(hidden.OnNode("Hidden").Sized(120, 120).At(-300, -40));
            rig.Show(seen.OnNode("Seen").Sized(120, 120).At(300, -40));
            Card(rig, "Opaque", -300, 1);
            Card(rig, "Clear", 300, 0.95f);
            using var window = new Window(rig, settles: false);
            for (int frame = 0; frame <= 10; frame++)
            {
                light.Colour = new Rgba(0.3f, 0.3f, 0.05f * frame, 0.6f);
                (hidden.LargestClip, seen.LargestClip) = (0, 0);
                window.ShowNext(age: frame == 0 ? 0 : 1);
                Assert.Equal(0, hidden.LargestClip);
                Assert.NotEqual(0, seen.LargestClip);
                window.AssertDrawnWhole();
            }
        }
        finally
        {
            Occlusion.OnProcessor = false;
        }

        static void Card(Rig rig, string name, float x, float opacity) => rig.Show(new Node(name).Sized(240, 320).At(x, -40).Holding(
            new Image { Solid = true, CornerRadius = 16, Colour = new Rgba(0.9f, 0.85f, 0.7f, opacity) }.OnNode("Face")
                .Fill(),
            new Label { Text = name, FontSize = 36, Outline = (Rgba.Black, 2) }.OnNode("Caption").Sized(200, 60)));
    }

    /// <summary>
    /// An image that draws nothing hides nothing, though its picture is known to be opaque: one whose raster is still
    /// being made, with none made before it at hand, and one turned inside out. What lies under it shows, in the first
    /// frame and as it changes, and never the frame before.
    /// </summary>
    [Theory]
    [InlineData("raster still to come")]
    [InlineData("turned inside out")]
    public void An_opaque_picture_that_draws_nothing_leaves_what_it_would_hide_drawn(string kind)
    {
        Occlusion.OnProcessor = true;
        try
        {
            using var rig = new Rig();
            Image floor = rig.Show(Image.OfColour(new Rgba(1, 0, 0)).OnNode("Floor").Fill());
            var blue = new SKColor(40, 90, 200);
            // A rasteriser may paint it after the test is over, so the paint is its own.
            Sprite panel = Sprite.Drawn("Panel", 400, 300, canvas =>
            {
                using var paint = new SKPaint { Color = blue };
                canvas.DrawRect(SKRect.Create(400, 300), paint);
            });
            // Its inside was found in a raster made before, since let go of; this one is too large to make in the frame.
            panel.Rasterise(400, 300).Dispose();
            Assert.False(panel.OpaqueInterior.IsEmpty);
            rig.Show(kind == "turned inside out"
                ? new Image { Solid = true }.OnNode("Card").Sized(-400, 300)
                : new Image(panel).OnNode("Card").Sized(400, 300));
            using var window = new Window(rig, settles: false);
            for (int frame = 0; frame < 3; frame++)
            {
                var floorColour = new Rgba(1, 0.3f * frame, 0);
                floor.Colour = floorColour;
                window.ShowNext(age: frame == 0 ? 0 : 1);
                using SKImage shown = window.Buffer.Snapshot();
                using var pixels = SKBitmap.FromImage(shown);
                SKColor middle = pixels.GetPixel(640, 360);
                Assert.True(middle == blue || middle == (SKColor)floorColour, $"Frame {frame} shows {middle} in the middle.");
            }
        }
        finally
        {
            Occlusion.OnProcessor = false;
        }
    }

    /// <summary>
    /// A dialog's panel over turning light is kept as a picture of the pixels that it draws: not of a hit area that
    /// catches the pointer over all the screen behind it, nor of all of a long picture seen through a window in it,
    /// which no budget for pictures counts. Once the window's pixels are forgotten, it is let go of.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_is_pictured_only_where_it_draws(bool isClipped)
    {
        using var rig = new Rig();
        Image light = ShowLightOverRoom(rig);
        rig.Show(new HitArea().OnNode("Blocker").Fill());
        rig.Show(new Node("Panel").Sized(240, 320).Holding(
            Image.OfColour(new Rgba(0.9f, 0.85f, 0.7f, 0.9f)).OnNode("Face").Fill(),
            new Node("Window").With(new Clipper { Enabled = isClipped }).Sized(220, 300).Holding(
                Image.OfColour(new Rgba(0.4f, 0.2f, 0.6f, 0.5f)).OnNode("Strip").Sized(isClipped ? 1200 : 220, 300)),
            Image.OfColour(new Rgba(0.2f, 0.4f, 1, 0.7f)).OnNode("Band").Sized(200, 60).At(0, 100)));
        using var window = new Window(rig);
        for (int frame = 1; frame <= 12; frame++)
        {
            light.Turned(7 * frame);
            window.ShowNext();
        }

        window.AssertDrawnWhole(tolerance: 3);
        Assert.Equal(1, StillRuns.Pictured);
        Assert.InRange(StillRuns.PicturedPixels, 240 * 320, 246 * 326);

        // A stage begun anew, or a window whose pixels are lost, keeps no picture of what it showed.
        Display.ForgetShown();
        Assert.Equal(0, StillRuns.Pictured);
    }

    /// <summary>
    /// A name's tag over a timer that ticks is a heap of graphics over a change too, but a picture of it would save
    /// fewer pixels than its own draw costs: it is drawn as it is.
    /// </summary>
    [Fact]
    public void A_small_heap_over_a_change_is_drawn_as_it_is()
    {
        using var rig = new Rig();
        ShowRoom(rig);
        Image timer = rig.Show(Image.OfColour(new Rgba(0, 1, 0)).OnNode("Timer").Sized(80, 80).At(-400, 250));
        rig.Show(new Node("Tag").Sized(60, 30).At(-400, 250).Holding(
            Image.OfColour(new Rgba(0.2f, 0.2f, 0.2f, 0.8f)).OnNode("Capsule").Fill(),
            new Label { Text = "You", FontSize = 20 }.OnNode("Name").Fill()));
        using var window = new Window(rig);
        for (int frame = 1; frame <= 12; frame++)
        {
            timer.Colour = new Rgba(0, 1, 0, 1 - 0.05f * frame);
            window.ShowNext();
            window.AssertDrawnWhole();
        }

        Assert.Equal(0, StillRuns.Pictured);
    }

    private static Image ShowRoom(Rig rig) => rig.Show(Image.OfColour(Rgba.Hex(0x22365C)).OnNode("Room").Fill());

    /// <summary>A room with a wide beam of light over it, added, for the test to turn.</summary>
    private static Image ShowLightOverRoom(Rig rig)
    {
        ShowRoom(rig);
        return rig.Show(new Image { Solid = true, Colour = new Rgba(0.3f, 0.3f, 0.1f, 0.6f), Blend = Blend.Add }
            .OnNode("Light").Sized(1500, 300));
    }

    public static TheoryData<string> Backdrops => [.. Over.Keys];

    private static Dictionary<string, Func<Rig, Scenery, Image, Action<int>>> Over { get; } = new()
    {
        ["a still layer that the change splits"] = (rig, scenery, sheet) =>
        {
            rig.Show(new Node("Layer").With(new StillLayer()).Holding(
                Image.OfColour(new Rgba(0, 1, 1)).OnNode("Far").Sized(80, 80).At(-560, 300),
                Image.OfColour(new Rgba(1, 0, 1, 0.6f)).OnNode("Near").Sized(200, 80).At(300, 200),
                new Label { Text = "Layer", FontSize = 30 }.OnNode("Caption").Sized(200, 50).At(300, 200)));
            return _ => { };
        },
        ["a still layer under it with one restless member"] = (rig, scenery, sheet) =>
        {
            Image restless = Image.OfColour(new Rgba(0, 0, 1)).OnNode("Restless").Sized(60, 60).At(-560, -300);
            var layer = new Node("Layer").With(new StillLayer()).Holding(
                Image.OfColour(new Rgba(0, 1, 1)).OnNode("Far").Sized(80, 80).At(-560, 300), restless,
                Image.OfColour(new Rgba(1, 0, 1, 0.6f)).OnNode("Near").Sized(200, 80).At(-450, -300));
            rig.Canvas.Holding(layer);
            layer.SiblingIndex = 1;
            return frame => restless.Colour = new Rgba(0, 0, frame % 2);
        },
        ["a group moved over it"] = (rig, scenery, sheet) =>
        {
            Node card = rig.Show(new Node("Card").Sized(160, 96).At(400, -248).Holding(
                Image.OfColour(new Rgba(1, 1, 1)).OnNode("Face").Fill(),
                new Label { Text = "Card", FontSize = 30 }.OnNode("Caption").Fill()));
            return frame => card.At(400 - 8 * frame, -248 + 4 * frame);
        },
        ["a faded group"] = (rig, scenery, sheet) => frame =>
            scenery.Group.Alpha = frame % 5 == 0 ? 0.3f : 1,
        ["a world under the canvas"] = (rig, scenery, sheet) =>
        {
            scenery.Room.Colour = new Rgba(0.13f, 0.21f, 0.36f, 0.6f);
            PerspectiveCamera camera = Stage.Spawn("Camera").Add<PerspectiveCamera>();
            (camera.Node.Position, camera.Node.LocalAngles) = (new Vec3(0, 4, 4), new Vec3(45, -180, 0));
            Node floor = Stage.Spawn("Floor").Sized(3, 3).With(new WorldGroup(), Image.OfColour(new Rgba(0, 0.6f, 0)));
            (floor.Position, floor.LocalAngles) = (new Vec3(1, 0, 0), new Vec3(90, 0, 0));
            Node ball = Stage.Spawn("Ball").Sized(0.5f, 0.5f).With(new WorldGroup(1),
                new Image { Solid = true, CornerRadius = 0.25f, Colour = Rgba.White });
            (ball.Position, ball.LocalAngles) = (new Vec3(-1, 0.01f, 0), new Vec3(90, 0, 0));
            return _ => { };
        },
        ["a square that goes under a still title"] = (rig, scenery, sheet) =>
            frame => scenery.Square.At(-300 + 30 * frame, 20 * frame),
        ["cards that change places as they move, as a carousel's do"] = (rig, scenery, sheet) =>
        {
            Image left = rig.Show(Image.OfColour(new Rgba(1, 0, 0.5f)).OnNode("Left").Sized(240, 300).At(-150, -100));
            Image right = rig.Show(Image.OfColour(new Rgba(0, 0.5f, 1)).OnNode("Right").Sized(240, 300).At(150, -100));
            return frame =>
            {
                left.At(-150 + 10 * frame, -100);
                right.At(150 - 10 * frame, -100);
                (frame % 3 == 0 ? left : right).Node.MoveToFront();
            };
        },
    };

    [Theory]
    [MemberData(nameof(Backdrops))]
    public void A_frame_drawn_over_a_backdrop_is_the_frame_drawn_whole(string situation) =>
        DrawOverBackdrop(situation);

    /// <summary>
    /// Where the window's host makes rooms for pictures of the window's size ahead, as while screens change, backdrops
    /// are painted into them, and every room is either taken over by a picture or let go of.
    /// </summary>
    [Theory]
    [MemberData(nameof(Backdrops))]
    public void A_backdrop_painted_into_a_room_made_ahead_is_the_same(string situation)
    {
        var rooms = new RoomSender();
        Display.SendTextures = rooms;
        try
        {
            DrawOverBackdrop(situation, Room.AwaitAhead, Display.CaptureNextShown);
        }
        finally
        {
            Display.SendTextures = null;
            Room.Forget();
        }

        Assert.True(rooms.Opened > 0, "No room made ahead was drawn into.");
        Assert.Equal(rooms.Made, rooms.Taken + rooms.LetGo);
    }

    private static void DrawOverBackdrop(string situation, Action? settled = null, Action? eachFrame = null)
    {
        eachFrame?.Invoke();
        using var rig = new Rig();
        var scenery = new Scenery(rig);
        Image sheet = rig.Show(Image.OfColour(new Rgba(1, 0.5f, 0, 0.7f)).OnNode("Sheet").Sized(1000, 500).At(0, 0));
        Action<int> step = Over[situation](rig, scenery, sheet);
        using var window = new Window(rig, 1600, 1000);
        settled?.Invoke();
        bool wasCovered = false;
        int made = Display.BackdropsMade;
        for (int frame = 1; frame <= 24; frame++)
        {
            sheet.At(6 * frame, 3 * frame);
            step(frame);
            eachFrame?.Invoke();
            window.ShowNext();
            window.AssertDrawnWhole();
            wasCovered |= Display.BackdropCovers > 0;
        }

        Display.TakeShownCapture()?.Dispose();

        Assert.True(wasCovered, "Nothing was kept as a picture.");
        Assert.True(Display.BackdropsMade - made <= 3, $"{Display.BackdropsMade - made} pictures were made in 24 frames.");
    }

    /// <summary>
    /// A card dragged over a menu kept as a still layer: the backdrop holds all that the layer paints, and what is left
    /// of the layer over it, its buttons' hit areas, paints nothing, so no picture of it is copied over each frame.
    /// </summary>
    [Fact]
    public void A_still_layer_in_a_backdrop_keeps_no_picture_of_the_hit_areas_left_over_it()
    {
        const int LayerItems = 11;
        using var rig = new Rig();
        var still = new StillLayer();
        rig.Show(new Node("Menu").With(still).Fill().Holding(
            Image.OfColour(Rgba.Hex(0x22365C)).OnNode("Room").Fill(),
            Image.OfColour(new Rgba(1, 1, 1, 0.08f)).OnNode("Haze").Fill(),
            Button("Shop", -400), Button("Cues", 0), Button("Friends", 400)));
        Node card = rig.Show(new Node("Card").Sized(600, 400).Holding(
            Image.OfColour(new Rgba(0.9f, 0.8f, 0.6f)).OnNode("Face").Fill(),
            new Label { Text = "Venue", FontSize = 40 }.OnNode("Title").Fill()));
        using var window = new Window(rig);
        for (int frame = 1; frame <= 30; frame++)
        {
            card.At(-200 + 10 * frame, 40);
            window.ShowNext();
            Assert.Equal(LayerItems, Display.BackdropCovers);
        }

        // Drawing the stage whole, as the check does, draws the layer whole too.
        Assert.False(still.State.IsKept, "A picture of the hit areas was kept.");
        window.AssertDrawnWhole();

        static Node Button(string name, float x) => new Node(name,
                Image.OfColour(new Rgba(0.2f, 0.4f, 1)).OnNode("Face").Fill(),
                new Label { Text = name, FontSize = 28 }.OnNode("Text").Fill())
            .With(new HitArea()).Sized(240, 80).At(x, -300);
    }

    /// <summary>
    /// A drag that pauses every other frame keeps its backdrop; a screen that stands still lets go of it, and so does
    /// one where only a small part changes.
    /// </summary>
    [Fact]
    public void A_backdrop_is_kept_over_a_pause_and_let_go_of_once_little_or_nothing_changes()
    {
        using var rig = new Rig();
        var scenery = new Scenery(rig);
        Image sheet = rig.Show(Image.OfColour(new Rgba(1, 0.5f, 0, 0.7f)).OnNode("Sheet").Sized(1000, 500).At(0, 0));
        using var window = new Window(rig);
        int made = Display.BackdropsMade;
        for (int frame = 1; frame <= 16; frame++)
        {
            if (frame % 2 == 0)
            {
                sheet.At(6 * frame, 3 * frame);
            }

            window.ShowNext();
            window.AssertDrawnWhole();
        }

        Assert.Equal(1, Display.BackdropsMade - made);
        for (int frame = 0; frame < 10; frame++)
        {
            Assert.Empty(window.ShowNext());
        }

        Assert.Equal(0, Display.BackdropCovers);
        for (int frame = 1; frame <= 16; frame++)
        {
            if (frame <= 6)
            {
                sheet.At(-6 * frame, 0);
            }

            scenery.Disc.Colour = new Rgba(0, 1, 0, 0.05f * frame);
            window.ShowNext();
            window.AssertDrawnWhole();
            Assert.True(frame > 6 || Display.BackdropCovers > 0, "Nothing was kept as a picture.");
        }

        Assert.Equal(0, Display.BackdropCovers);
    }

    /// <summary>
    /// Graphics come and go below the picture's others, as a carousel's cards do at the screen's edge, and one that drew
    /// nothing changes: the picture is kept. Once that one shows, under a graphic in the picture, it is drawn beneath it.
    /// </summary>
    [Fact]
    public void A_backdrop_is_kept_while_graphics_come_go_or_change_unseen_around_it()
    {
        using var rig = new Rig();
        var scenery = new Scenery(rig);
        Node carousel = new Node("Carousel").Sized(400, 100).At(-400, -300);
        rig.Canvas.Holding(carousel);
        carousel.SiblingIndex = scenery.Square.Node.SiblingIndex;
        Image glow = Image.OfColour(new Rgba(1, 1, 0, 0)).OnNode("Glow").Sized(60, 60).At(300, 200);
        glow.Node.SetParent(rig.Canvas);
        glow.Node.SiblingIndex = scenery.Square.Node.SiblingIndex;
        Image sheet = rig.Show(Image.OfColour(new Rgba(1, 0.5f, 0, 0.7f)).OnNode("Sheet").Sized(1000, 500).At(0, 0));
        using var window = new Window(rig);
        int made = Display.BackdropsMade;
        for (int frame = 1; frame <= 16; frame++)
        {
            sheet.At(6 * frame, 3 * frame);
            if (carousel.Children.Count > 3)
            {
                carousel.Children[0].DestroyNow();
            }

            carousel.Holding(Image.OfColour(new Rgba(0, 0.1f * (frame % 10), 1)).OnNode("Card")
                .Sized(40, 60).At(-150 + 20 * (frame % 8), 0));
            glow.Colour = new Rgba(1, 1, 0.1f * (frame % 10), 0);
            window.ShowNext();
            window.AssertDrawnWhole();
        }

        Assert.Equal(1, Display.BackdropsMade - made);
        glow.Colour = new Rgba(1, 1, 0, 1);
        window.ShowNext();
        window.AssertDrawnWhole();
    }

    /// <summary>Two clocks over a large change tick in turn, quickly or slowly: soon neither is kept in the picture.</summary>
    [Theory]
    [InlineData(6)]
    [InlineData(60)]
    public void Graphics_in_a_backdrop_that_change_in_turn_are_soon_drawn_over_it(int period)
    {
        using var rig = new Rig();
        var scenery = new Scenery(rig);
        Label first = rig.Show(new Label { Text = "0", FontSize = 30 }.OnNode("First").Sized(100, 40).At(-560, -320));
        Label second = rig.Show(new Label { Text = "0", FontSize = 30 }.OnNode("Second").Sized(100, 40).At(560, -320));
        first.Node.SiblingIndex = scenery.Square.Node.SiblingIndex;
        second.Node.SiblingIndex = scenery.Square.Node.SiblingIndex;
        Image sheet = rig.Show(Image.OfColour(new Rgba(1, 0.5f, 0, 0.7f)).OnNode("Sheet").Sized(1000, 500).At(0, 0));
        using var window = new Window(rig);
        int made = Display.BackdropsMade;
        for (int frame = 1; frame <= 4 * period + 60; frame++)
        {
            sheet.At(frame % 30, 0);
            if (frame % period == 0)
            {
                first.Text = $"{frame}";
            }

            if (frame % period == period / 2)
            {
                second.Text = $"{frame}";
            }

            window.ShowNext();

            // Each tick, and the frame after it.
            if (frame % (period / 2) <= 1)
            {
                window.AssertDrawnWhole();
            }
        }

        Assert.True(Display.BackdropsMade - made <= 3, $"{Display.BackdropsMade - made} pictures were made.");
        Assert.True(Display.BackdropCovers > 0, "Nothing was kept as a picture.");
    }

    /// <summary>Swapped buffers two frames old, a copy of a shown frame and a window resized around the same picture.</summary>
    [Fact]
    public void A_backdrop_serves_older_buffers_captures_and_a_resized_window()
    {
        using var rig = new Rig();
        _ = new Scenery(rig);
        Image sheet = rig.Show(Image.OfColour(new Rgba(1, 0.5f, 0, 0.7f)).OnNode("Sheet").Sized(1000, 500).At(0, 0));
        using var first = new Window(rig, settles: false);
        using var second = new Window(rig, settles: false);
        first.ShowNext(age: 0);
        sheet.At(3, 0);
        second.ShowNext(age: 0);
        for (int frame = 1; frame <= 12; frame++)
        {
            Window back = frame % 2 == 0 ? second : first;
            sheet.At(6 * frame, 3 * frame);
            back.ShowNext(age: 2);
            back.AssertDrawnWhole();
        }

        Assert.True(Display.BackdropCovers > 0, "Nothing was kept as a picture.");
        sheet.At(0, 0);
        Display.CaptureNextShown();
        first.ShowNext(age: 2);
        using Sprite? capture = Display.TakeShownCapture();
        using var copy = new Window(rig, settles: false);
        copy.Buffer.Canvas.DrawImage(capture!.PixelsFor(Vec2.One, mustComplete: true)!, 0, 0, SKSamplingOptions.Default);
        copy.AssertDrawnWhole();

        // One pixel wider: the screen takes up the same pixels, beside a new sliver of bar.
        using var wider = new Window(rig, 1281, 720, settles: false);
        wider.Buffer.Canvas.Clear(SKColors.White);
        for (int frame = 1; frame <= 6; frame++)
        {
            sheet.At(-6 * frame, 0);
            wider.ShowNext(age: frame == 1 ? 0 : 1);
            wider.AssertDrawnWhole();
        }
    }

    [Fact]
    public void A_backdrop_waits_for_its_pictures()
    {
        using var rig = new Rig();
        _ = new Scenery(rig);
        const string Svg = "<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'>"
            + "<circle cx='50' cy='50' r='50' fill='#ff8800'/></svg>";
        rig.Show(new Image(Sprite.FromSvg(Svg, "ball")).OnNode("Art").Sized(200, 200).At(-450, -200));
        Image sheet = rig.Show(Image.OfColour(new Rgba(1, 0.5f, 0, 0.7f)).OnNode("Sheet").Sized(1000, 500).At(0, 0));
        using var window = new Window(rig, settles: false);
        int frame = 0;
        rig.RunUntil(() =>
        {
            sheet.At(2 * (++frame % 50), 0);
            window.Show(age: frame == 1 ? 0 : 1);
            return !Display.LacksPictures && !Display.HasStandIns;
        });
        for (int step = 1; step <= 14; step++)
        {
            sheet.At(-6 * step, 0);
            window.ShowNext();
            window.AssertDrawnWhole(complete: true);
        }

        Assert.True(Display.BackdropCovers > 0, "Nothing was kept as a picture.");
    }

    [Fact]
    public void A_picture_that_was_still_being_made_is_drawn_when_it_comes()
    {
        using var rig = new Rig();
        _ = new Scenery(rig);
        using var window = new Window(rig, settles: false);
        const string Svg = "<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'>"
            + "<rect width='100' height='100' fill='#ff8800'/></svg>";
        rig.Show(new Image(Sprite.FromSvg(Svg, "square")).OnNode("Art").Sized(200, 200).At(-400, -200));
        window.ShowNext();
        rig.RunUntil(() =>
        {
            window.ShowNext();
            return !Display.LacksPictures && !Display.HasStandIns;
        });
        window.Show();
        window.AssertDrawnWhole(complete: true);
    }

    /// <summary>
    /// Behind the cover of a change of screens, which lets through a thousandth of what it hides, each graphic is only
    /// touched: its picture is set rasterising as a drawing of it would, but it is drawn whole only once the cover fades.
    /// Once the pictures have come, a picture of what stands still behind it is kept, which the fade copies from its
    /// first frame on; the screen waits for it, unless no window shows frames.
    /// </summary>
    [Fact]
    public void What_lies_behind_a_veil_is_only_touched_and_kept_as_a_picture_before_the_veil_fades()
    {
        using var rig = new Rig();
        using var screen = new VeiledScreen(rig);
        Window window = screen.Window;

        Assert.InRange(screen.Witness.LargestClip, 1, 8 * 8);
        Assert.Equal(1, screen.BackdropsMade);
        window.AssertDrawnWhole(tolerance: 1);

        screen.Veil.Alpha = 0.6f;
        window.ShowNext();
        Assert.True(Display.BackdropCovers > 0, "The fade drew what lay behind the veil anew.");
        Assert.True(screen.Witness.LargestClip >= 400 * 300, "The veil faded, but the witness was still only touched.");
        window.AssertDrawnWhole(complete: true);

        screen.Veil.Alpha = 0.999f;
        window.ShowNext();
        Assert.True(Display.LacksPictures, "The screen did not wait for a picture of what lies behind the veil.");
        rig.Frames(2);
        Assert.False(Display.LacksPictures, "A window that shows no frames was waited for.");
    }

    /// <summary>
    /// A graphic that changes behind a veil after the picture of what lies there was kept, and then stands still, is
    /// not shown as it was once the veil fades.
    /// </summary>
    [Fact]
    public void What_changes_behind_a_veil_after_its_picture_was_kept_is_shown_as_it_is_when_the_veil_fades()
    {
        using var rig = new Rig();
        using var screen = new VeiledScreen(rig);
        Assert.Equal(1, screen.BackdropsMade);

        screen.Art.At(300, 100);
        screen.Window.ShowNext();
        screen.Window.ShowNext();
        screen.Veil.Alpha = 0.6f;
        screen.Window.ShowNext();
        screen.Window.AssertDrawnWhole(complete: true);
    }

    /// <summary>
    /// A card that slides into a row behind a veil, from below the row's clip, has its picture made before the veil
    /// fades, as the cards of a shop's row do when it opens: the fade then finds it there, and remakes nothing for it.
    /// </summary>
    [Fact]
    public void The_picture_of_what_slid_into_place_behind_a_veil_is_made_before_the_veil_fades()
    {
        using var rig = new Rig();
        _ = new Scenery(rig);
        Sprite pile = Sprite.Drawn("Pile", 100, 80, canvas => canvas.Clear(new SKColor(40, 200, 90)));
        Node card = new Node("Card").Sized(140, 120).At(0, -300).Holding(
            Image.OfColour(new Rgba(0.3f, 0.3f, 0.8f)).OnNode("Face").Fill(),
            new Image(pile).OnNode("Picture").Sized(100, 80));
        rig.Show(new Node("Row").With(new Clipper()).Sized(400, 200).At(300, -150).Holding(card));
        using var window = new Window(rig);
        Display.CaptureNextShown();
        window.ShowNext();
        using Sprite capture = Display.TakeShownCapture()!;
        rig.Show(new Node("Veil").With(new AlphaGroup { Alpha = 0.999f }).Fill()
            .Holding(new Image(capture).OnNode("Cover").Fill()));
        Assert.Empty(pile.Rasters);
        for (int step = 1; step <= 6; step++)
        {
            card.At(0, -300 + 50 * step);
            window.ShowNext();
        }

        Assert.True(Display.IsBehindVeil);
        Assert.Single(pile.Rasters);
        rig.RunUntil(() =>
        {
            window.Show();
            return pile.Rasters is [{ IsDone: true }];
        }, wallSeconds: 5);
    }

    /// <summary>
    /// In a large window the picture of what a veil hides is made over a few frames, a band of rows in each. What moves
    /// before it is done has it begun again, and is shown where it is once the veil fades.
    /// </summary>
    [Fact]
    public void In_a_large_window_the_picture_behind_a_veil_is_begun_again_when_what_it_shows_moves()
    {
        using var rig = new Rig();
        using var screen = new VeiledScreen(rig, 2560, 1440, whileKept: veiled => veiled.Art.At(300, 100),
            isShownFirst: true);
        Assert.Equal(2, screen.BackdropsMade);

        screen.Veil.Alpha = 0.6f;
        screen.Window.ShowNext();
        Assert.True(Display.BackdropCovers > 0, "The fade drew what lay behind the veil anew.");
        screen.Window.AssertDrawnWhole(complete: true);
    }

    /// <summary>
    /// Under a veil that is the copy of the frame that the window showed last, as the cover of a change of screens is,
    /// what changes behind it is only touched and nothing is shown: the window holds the veil already, but for what it
    /// drew since the copy. What comes over the veil is drawn and shown alone, and all is drawn anew as the veil fades.
    /// </summary>
    [Fact]
    public void Behind_a_veil_that_the_window_holds_only_what_lies_over_it_is_shown()
    {
        using var rig = new Rig();
        var scenery = new Scenery(rig);
        ClipWitness witness = rig.Show(new ClipWitness().OnNode("Witness").Sized(400, 300).At(-100, 50));
        using var window = new Window(rig);
        Display.CaptureNextShown();
        window.ShowNext();
        using Sprite capture = Display.TakeShownCapture()!;
        scenery.Disc.Colour = new Rgba(0, 0, 1, 0.5f);
        List<SKRectI> sinceCopy = [.. window.ShowNext()];
        var veil = new AlphaGroup { Alpha = 1 };
        rig.Show(new Node("Veil").With(veil).Fill().Holding(new Image(capture).OnNode("Cover").Fill()));
        Assert.Equal(sinceCopy, window.ShowNext());
        window.AssertDrawnWhole(tolerance: 1);
        Assert.Empty(window.ShowNext());

        veil.Alpha = 0.999f;
        // Bringing a graphic to the front, or adding one to the top, would put it over the veil.
        foreach ((string change, Action<Scenery> step) in Scenery.Steps)
        {
            if (change is not ("reordered" or "new"))
            {
                step(scenery);
            }
        }

        witness.At(200, -50);
        Assert.Empty(window.ShowNext());
        Assert.InRange(witness.LargestClip, 1, 8 * 8);
        window.AssertDrawnWhole(tolerance: 1);

        Image spinner = rig.Show(Image.OfColour(new Rgba(1, 1, 1)).OnNode("Spinner").Sized(40, 40).At(560, -300));
        IReadOnlyList<SKRectI> shown = window.ShowNext();
        Assert.InRange(shown.Sum(part => (long)part.Width * part.Height), 1, 60 * 60);
        window.AssertDrawnWhole(tolerance: 1);

        // What goes from over the veil, or behind it, leaves the veil where it was.
        Image behind = rig.Show(Image.OfColour(new Rgba(1, 0, 0)).OnNode("Sinking").Sized(40, 40).At(-560, 300));
        window.ShowNext();
        behind.Node.MoveToBack();
        spinner.Node.DestroyNow();
        window.ShowNext();
        window.AssertDrawnWhole(tolerance: 1);
        Assert.True(Display.IsBehindVeil);

        // A window that shows no frames, such as a minimised one, lets the game rest though a veil hides the screen.
        rig.Frames(2);
        Assert.False(Display.IsBehindVeil, "Frames that were not shown still counted as readying what the veil hides.");

        rig.RunUntil(() =>
        {
            window.ShowNext();
            return !Display.LacksPictures;
        });
        veil.Alpha = 0.6f;
        window.ShowNext();
        Assert.True(witness.LargestClip >= 400 * 300, "The veil faded, but the witness was still only touched.");
        window.AssertDrawnWhole();
    }

    /// <summary>
    /// On two buffers swapped by turns, each two frames old, a veil made of a copy of a shown frame comes, lets a little
    /// through, hides changes, has what moves over it come from behind it, and goes without a fade: each buffer is what
    /// drawing the stage whole gives.
    /// </summary>
    [Fact]
    public void Under_a_veil_swapped_buffers_show_what_drawing_the_stage_whole_gives()
    {
        using var rig = new Rig();
        var scenery = new Scenery(rig);
        Image spinner = rig.Show(Image.OfColour(new Rgba(1, 1, 1)).OnNode("Spinner").Sized(40, 40).At(560, -300));
        using var first = new Window(rig, settles: false);
        using var second = new Window(rig, settles: false);
        first.ShowNext(age: 0);
        spinner.At(550, -300);
        second.ShowNext(age: 0);
        Display.CaptureNextShown();
        spinner.At(540, -300);
        first.ShowNext(age: 2);
        using Sprite capture = Display.TakeShownCapture()!;
        var veil = new AlphaGroup { Alpha = 1 };
        rig.Show(new Node("Veil").With(veil).Fill().Holding(new Image(capture).OnNode("Cover").Fill()));
        for (int frame = 1; frame <= 10; frame++)
        {
            switch (frame)
            {
                case 2:
                    veil.Alpha = 0.999f;
                    break;
                case 4:
                    foreach ((string change, Action<Scenery> step) in Scenery.Steps)
                    {
                        if (change is not ("reordered" or "new"))
                        {
                            step(scenery);
                        }
                    }

                    break;
                case 6:
                    spinner.Node.MoveToFront();
                    break;
                case 8:
                    veil.Node.DestroyNow();
                    break;
            }

            spinner.At(530 - 10 * frame, -300);
            Window back = frame % 2 == 0 ? first : second;
            back.ShowNext(age: 2);
            back.AssertDrawnWhole(tolerance: 1);
        }
    }

    /// <summary>A title's shadow and outline reach past its letters.</summary>
    [Theory]
    [InlineData(1280, 720, "VANTORRA", 116, 5f, 0f)]
    [InlineData(1280, 720, "Wjgy Ápq", 40, 3f, -5f)]
    [InlineData(2560, 1440, "Wjgy Ápq", 40, 3f, -5f)]
    [InlineData(2560, 1440, "Wjgy Ápq", 40, 3f, 5f)]
    public void A_shadowed_outlined_title_that_is_hidden_leaves_nothing_behind(
        int width, int height, string text, float size, float outline, float shadow)
    {
        using var rig = new Rig();
        ShowRoom(rig);
        Label title = rig.Show(new Label
        {
            Text = text,
            FontSize = size,
            Shadow = (Rgba.Black, new Vec2(shadow, shadow)),
            Outline = (new Rgba(1, 1, 0), outline),
            LetterSpacing = 5,
        }.OnNode("Title").Sized(900, 160).At(0, 100));
        using var window = new Window(rig, width, height);

        title.Node.SetActive(false);
        window.ShowNext();
        window.AssertDrawnWhole();
    }

    /// <summary>With swapped buffers the back buffer holds an older frame, which a copy of a still frame must not be.</summary>
    [Fact]
    public void A_capture_of_a_still_frame_on_an_older_buffer_is_the_frame_shown()
    {
        using var rig = new Rig();
        ShowRoom(rig);
        Image square = rig.Show(Image.OfColour(new Rgba(1, 0, 0)).OnNode("Square").Sized(120, 120).At(-300, 0));
        using var first = new Window(rig, settles: false);
        using var second = new Window(rig, settles: false);
        first.ShowNext(age: 0);
        square.At(300, 0);
        second.ShowNext(age: 0);

        // Nothing changes; the next back buffer is the first one again, two frames old.
        rig.Frames();
        Display.CaptureNextShown();
        first.Show(age: 2);
        using Sprite? capture = Display.TakeShownCapture();
        Assert.NotNull(capture);
        using var copy = new Window(rig, settles: false);
        copy.Buffer.Canvas.DrawImage(capture!.PixelsFor(Vec2.One, mustComplete: true)!, 0, 0, SKSamplingOptions.Default);
        copy.AssertDrawnWhole();
    }

    [Fact]
    public void A_radial_fill_turned_to_start_elsewhere_is_drawn_anew()
    {
        using var rig = new Rig();
        ShowRoom(rig);
        Image ring = rig.Show(new Image { Solid = true, FillMode = FillMode.Clockwise, FillAmount = 0.25f }
            .OnNode("Ring").Sized(200, 200).At(0, 0));
        using var window = new Window(rig);

        ring.FillStartAngle = 270;
        window.ShowNext();
        window.AssertDrawnWhole();
    }

    /// <summary>
    /// A frame that covers the window in several layers is handed to the rasteriser in parts as it is recorded, so
    /// that software GL paints the first while the rest is recorded; one that changes a little is handed over whole.
    /// </summary>
    [Fact]
    public void A_frame_of_many_layers_is_handed_over_in_parts_as_it_is_recorded()
    {
        using var rig = new Rig();
        var scenery = new Scenery(rig);
        using var window = new Window(rig);
        int parts = 0;
        Display.Submit = () => parts++;
        try
        {
            scenery.Square.At(-100, -100);
            window.ShowNext();
            Assert.Equal(0, parts);

            // The room under everything changes: it and its haze each cover the window, and the rest less than that.
            scenery.Room.Colour = Rgba.Hex(0x30466C);
            window.ShowNext();
            window.AssertDrawnWhole();
            Assert.Equal(2, parts);
        }
        finally
        {
            Display.Submit = null;
        }
    }

    [Fact]
    public void Nothing_is_drawn_while_nothing_changes()
    {
        using var rig = new Rig();
        _ = new Scenery(rig);
        using var window = new Window(rig, settles: false);
        Assert.Equal([SKRectI.Create(1280, 720)], window.Show());
        rig.Frames(3);
        Assert.Empty(window.Show());
        Assert.Empty(window.Show());
    }

    [Fact]
    public void A_buffer_of_unknown_age_and_one_that_missed_frames_are_drawn_in_full_for_what_they_lack()
    {
        using var rig = new Rig();
        var scenery = new Scenery(rig);
        using var older = new Window(rig, settles: false);
        older.Show(age: 0);
        using var window = new Window(rig);

        // The older buffer missed the frame in which the square moved; now the label changes as well.
        scenery.Square.At(-200, 100);
        window.ShowNext();
        scenery.Title.Text = "Changed";
        older.ShowNext(age: 2);
        older.AssertDrawnWhole();

        scenery.Disc.Colour = Rgba.White;
        Assert.Equal([SKRectI.Create(1280, 720)], window.ShowNext(age: 0));
    }

    private static void AssertSame(SKSurface expected, SKSurface actual, int tolerance = 2)
    {
        using SKImage want = expected.Snapshot();
        using SKImage got = actual.Snapshot();
        using var wanted = SKBitmap.FromImage(want);
        using var seen = SKBitmap.FromImage(got);
        int worst = 0;
        (int X, int Y) where = default;
        for (int y = 0; y < wanted.Height; y++)
        {
            for (int x = 0; x < wanted.Width; x++)
            {
                SKColor a = wanted.GetPixel(x, y);
                SKColor b = seen.GetPixel(x, y);
                int difference = Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
                    Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));
                if (difference > worst)
                {
                    (worst, where) = (difference, (x, y));
                }
            }
        }

        Assert.True(worst <= tolerance, $"The pixel at {where} differs by {worst}.");
    }

    /// <summary>
    /// A screen under the cover of a change of screens, a capture of it without its art, shown in a window until it
    /// waits for no picture.
    /// </summary>
    private sealed class VeiledScreen : IDisposable
    {
        private readonly Sprite capture;

        /// <param name="whileKept">Done once, in the first frame in which a picture of what the veil hides is begun but not done.</param>
        /// <param name="isShownFirst">
        /// Whether the window shows the screen, all of its pictures come, before the veil does: a graphic whose picture
        /// comes only behind the veil has changed in that frame, and may be left out of the picture begun next.
        /// </param>
        public VeiledScreen(Rig rig, int width = 1280, int height = 720, Action<VeiledScreen>? whileKept = null,
            bool isShownFirst = false)
        {
            _ = new Scenery(rig);
            Witness = rig.Show(new ClipWitness().OnNode("Witness").Sized(400, 300).At(-100, 50));
            capture = Display.Capture();
            const string Svg = "<svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'>"
                + "<circle cx='50' cy='50' r='50' fill='#ff8800'/></svg>";
            Art = rig.Show(new Image(Sprite.FromSvg(Svg, "ball")).OnNode("Art").Sized(200, 200).At(-450, -200));
            Window = new Window(rig, width, height, settles: false);
            int frame = 0;
            if (isShownFirst)
            {
                rig.RunUntil(() =>
                {
                    Window.Show(age: ++frame == 1 ? 0 : 1);
                    return !Display.LacksPictures && !Display.HasStandIns;
                });
            }

            rig.Show(new Node("Veil").With(Veil).Fill().Holding(new Image(capture).OnNode("Cover").Fill()));
            int made = Display.BackdropsMade;
            rig.RunUntil(() =>
            {
                Window.Show(age: ++frame == 1 ? 0 : 1);
                if (whileKept is not null && Display.BackdropsMade > made && Display.LacksPictures)
                {
                    whileKept(this);
                    whileKept = null;
                }

                return !Display.LacksPictures;
            });
            BackdropsMade = Display.BackdropsMade - made;
        }

        public ClipWitness Witness { get; }

        public Image Art { get; }

        public AlphaGroup Veil { get; } = new() { Alpha = 0.999f };

        public Window Window { get; }

        /// <summary>How many pictures of what stood still were made while the screen waited.</summary>
        public int BackdropsMade { get; }

        public void Dispose()
        {
            Window.Dispose();
            capture.Dispose();
        }
    }

    /// <summary>Fills its rectangle, and notes how much of the window was open to it when last drawn.</summary>
    private sealed class ClipWitness : Graphic
    {
        public long LargestClip { get; set; }

        protected override void Draw(Painter painter)
        {
            SKRectI open = painter.Canvas.DeviceClipBounds;
            LargestClip = (long)open.Width * open.Height;
            painter.Canvas.DrawRect(DrawRect, painter.Paint(new Rgba(0.8f, 0.1f, 0.3f)));
        }
    }

    /// <summary>
    /// A window's back buffer, shown as the stage changes. Unless told otherwise it begins drawn whole, and then as it
    /// changed over a few frames.
    /// </summary>
    private sealed class Window : IDisposable
    {
        // Long enough for what stands still to be kept as a backdrop as soon as something changes.
        private const int SettlingFrames = 12;

        private readonly Rig rig;
        private readonly int width;
        private readonly int height;

        public Window(Rig rig, int width = 1280, int height = 720, bool settles = true)
        {
            (this.rig, this.width, this.height) = (rig, width, height);
            Buffer = SKSurface.Create(new SKImageInfo(width, height));
            for (int frame = 0; settles && frame < SettlingFrames; frame++)
            {
                ShowNext(age: frame == 0 ? 0 : 1);
            }
        }

        public SKSurface Buffer { get; }

        public IReadOnlyList<SKRectI> Show(int age = 1) => Display.Show(Buffer, width, height, age);

        /// <summary>Runs a frame and shows it.</summary>
        public IReadOnlyList<SKRectI> ShowNext(int age = 1)
        {
            rig.Frames();
            return Show(age);
        }

        /// <summary>That the buffer holds what drawing the stage whole gives.</summary>
        public void AssertDrawnWhole(int tolerance = 2, bool complete = false)
        {
            using SKSurface whole = SKSurface.Create(new SKImageInfo(width, height));
            Display.Draw(whole.Canvas, width, height, complete);
            AssertSame(whole, Buffer, tolerance);
        }

        public void Dispose() => Buffer.Dispose();
    }

    /// <summary>A few overlapping graphics of each kind, under a clip and a fading group, and ways to change them.</summary>
    private sealed class Scenery
    {
        public Scenery(Rig rig)
        {
            // A room of two full layers, as real screens are, so that a copy of what stands still pays.
            Room = ShowRoom(rig);
            rig.Show(Image.OfColour(new Rgba(1, 1, 1, 0.08f)).OnNode("Haze").Fill());
            Square = rig.Show(Image.OfColour(new Rgba(1, 0, 0)).OnNode("Square").Sized(120, 120).At(-300, 0));
            Disc = rig.Show(new Image { Solid = true, CornerRadius = 40, Colour = new Rgba(0, 1, 0, 0.5f) }
                .OnNode("Disc").Sized(80, 80).At(-280, 20));
            Title = rig.Show(new Label { Text = "Vantorra", FontSize = 40 }.OnNode("Title").Sized(400, 60).At(0, 250));
            Group = new AlphaGroup();
            Clipped = Image.OfColour(new Rgba(1, 1, 0)).OnNode("Clipped").Sized(300, 60).At(120, 0);
            rig.Show(new Node("Window").With(new Clipper(), Group).Sized(200, 200).At(200, -150).Holding(Clipped));
            rig.Show(new Node("Panel").Sized(200, 100).At(300, 200).Holding(
                Panel = Image.OfColour(new Rgba(0.2f, 0.4f, 1)).OnNode("Face").Fill(),
                new Image { Solid = true, CornerRadius = 12, Colour = new Rgba(1, 1, 1, 0.6f) }.OnNode("Badge")
                    .Sized(60, 40).At(40, 10),
                Caption = new Label
                {
                    Text = "Play",
                    FontSize = 28,
                    Outline = (Rgba.Black, 2),
                    Shadow = (Rgba.Black, new Vec2(2, -2)),
                }.OnNode("Caption").Sized(160, 40).At(0, -20)));
        }

        public static Dictionary<string, Action<Scenery>> Steps { get; } = new()
        {
            ["moved"] = scenery => scenery.Square.At(-100, -100),
            ["turned"] = scenery => scenery.Square.Turned(30),
            ["recoloured"] = scenery => scenery.Disc.Colour = new Rgba(1, 1, 1, 0.8f),
            ["retitled"] = scenery => scenery.Title.Text = "Billiards",
            ["outline recoloured"] = scenery => scenery.Caption.Outline = (new Rgba(1, 0.5f, 0), 2),
            ["shadow recoloured"] = scenery => scenery.Caption.Shadow = (new Rgba(1, 0, 0), new Vec2(2, -2)),
            ["shaded top to bottom"] = scenery => scenery.Caption.Gradient = (new Rgba(1, 1, 0), new Rgba(1, 0, 0)),
            ["hidden"] = scenery => scenery.Disc.Node.SetActive(false),
            ["reordered"] = scenery => scenery.Square.Node.MoveToFront(),
            ["faded"] = scenery => scenery.Group.Alpha = 0.3f,
            ["moved in its clip"] = scenery => scenery.Clipped.At(0, 60),
            ["parent moved"] = scenery => scenery.Panel.Node.Parent!.At(250, 150),
            ["resized"] = scenery => scenery.Square.Sized(200, 40),
            ["new"] = scenery => scenery.Square.Node.Parent!.Holding(
                Image.OfColour(new Rgba(1, 0, 1)).OnNode("Added").Sized(50, 50).At(0, 0)),
            ["destroyed"] = scenery => scenery.Disc.Node.Destroy(),
        };

        public Image Room { get; }
        public Image Square { get; }
        public Image Disc { get; }
        public Label Title { get; }
        public Label Caption { get; }
        public AlphaGroup Group { get; }
        public Image Clipped { get; }
        public Image Panel { get; }
    }
}
