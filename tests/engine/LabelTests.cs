using SkiaSharp;

namespace Vantorra.Engine.Tests;

public class LabelTests
{
    public static TheoryData<string, float, float> Stretches => new()
    {
        { "plain", 1, 1 },
        { "plain", 0.5f, 1 },
        { "plain", 1, 0.6f },
        { "plain", 0.3f, 1.1f },
        { "plain", 1.7f, 1.2f },
        { "plain", -0.5f, 1 },
        { "plain", 1, -0.6f },
        { "outlined and shadowed", 0.5f, 1.05f },
        { "outlined and shadowed", 1.6f, 1 },
        { "rich, with a picture in it", 0.4f, 1.1f },
    };

    private static Dictionary<string, Func<Label>> Captions { get; } = new()
    {
        ["plain"] = () => new Label { Text = "Vantorra", FontSize = 72 },
        // Lit enough to count as ink, and reaching far past the letters.
        ["outlined and shadowed"] = () => new Label
        {
            Text = "Vantorra",
            FontSize = 72,
            Outline = (new Rgba(1, 1, 0), 4),
            Shadow = (new Rgba(0.7f, 0.7f, 0.7f), new Vec2(10, -10)),
        },
        ["rich, with a picture in it"] = () => new Label
        {
            Text = "<color=#FF8000>Van</color>torra <sprite=0>",
            FontSize = 72,
            Sprites = [Sprite.Drawn("Square", 40, 40, canvas => canvas.Clear(SKColors.White))],
        },
    };

    /// <summary>
    /// Text stretched more along one axis than the other, as on a card that turns, is drawn from a picture of the
    /// label: it must lie where the stretched text would, outline and shadow included, as crisp as the text drawn as
    /// it is, and mirrored where a scale is negative.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stretches))]
    public void Stretched_text_keeps_its_place_and_its_edges(string caption, float x, float y)
    {
        using var rig = new Rig();
        Label upright = rig.Show(Captions[caption]().OnNode("Upright").Sized(600, 120).At(0, 150));
        Label stretched = rig.Show(Captions[caption]().OnNode("Stretched").Sized(600, 120).At(0, -150));
        stretched.Node.LocalScale = new Vec3(x, y, 1);
        rig.Frames();

        using SKBitmap shot = SKBitmap.Decode(Rig.Shot($"stretched-{caption}-{x}-{y}"));
        (SKRectI ink, float blur) = InkIn(shot, new SKRectI(0, 0, 1280, 360));
        (SKRectI stretchedInk, float stretchedBlur) = InkIn(shot, new SKRectI(0, 360, 1280, 720));

        // The upright caption is centred 150 units above the middle, the stretched one as far below it.
        float middleX = 640;
        Assert.InRange(stretchedInk.Width, ink.Width * MathF.Abs(x) - 3, ink.Width * MathF.Abs(x) + 3);
        Assert.InRange(stretchedInk.Height, ink.Height * MathF.Abs(y) - 3, ink.Height * MathF.Abs(y) + 3);
        Assert.InRange(stretchedInk.MidX, middleX + (ink.MidX - middleX) * x - 2, middleX + (ink.MidX - middleX) * x + 2);
        Assert.InRange(stretchedInk.MidY - 510, (ink.MidY - 210) * y - 2, (ink.MidY - 210) * y + 2);
        // Thinner strokes have more edge for their ink; a picture made at too few pixels has several times as much.
        Assert.True(stretchedBlur <= 2 * blur, $"{stretchedBlur} against {blur}");
        Assert.Equal(upright.Node.LocalScale == stretched.Node.LocalScale, stretched.Picture is null);
    }

    /// <summary>
    /// A card that turns, in windows of several sizes: its label's picture has at least as many pixels as the label
    /// covers along its longer axis, and at most an eighth of the window's scale more. The same picture serves while
    /// the stretch stays within a step; another is made for a larger step, another text or another colour, which the
    /// screen then shows; and none is kept once the card has turned and the label is drawn as it is.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    [InlineData(1600, 1000)]
    [InlineData(320, 180)]
    public void A_turning_label_is_drawn_from_a_picture_as_fine_as_the_screen_and_remade_only_when_needed(
        int width, int height)
    {
        using var rig = new Rig();
        Label label = rig.Show(Captions["plain"]().OnNode("Turning").Sized(600, 120));
        float pixels = MathF.Min(width / 1280f, height / 720f);
        SKImage? PictureAt(float x, float y)
        {
            label.Node.LocalScale = new Vec3(x, y, 1);
            rig.Frames();
            Rig.Shot($"turning-{width}-{x}-{y}", width, height);
            return label.Picture;
        }

        SKImage first = Assert.IsType<SKImage>(PictureAt(0.5f, 1.05f));
        float across = label.Bounds.Width * pixels;
        Assert.InRange(first.Width, across * 1.05f - 1, across * (1.05f + 1 / 8f) + 1);
        Assert.Same(first, PictureAt(0.7f, 1.03f));

        SKImage larger = Assert.IsType<SKImage>(PictureAt(0.3f, 1.3f));
        Assert.NotSame(first, larger);
        Assert.InRange(larger.Width, across * 1.3f - 1, across * (1.3f + 1 / 8f) + 1);

        label.Text = "Pool";
        Assert.NotSame(larger, PictureAt(0.3f, 1.3f));
        label.Colour = new Rgba(1, 0, 0);
        SKImage red = Assert.IsType<SKImage>(PictureAt(0.3f, 1.3f));
        using (SKBitmap shot = SKBitmap.Decode(Rig.Shot("turning-red", width, height)))
        {
            Assert.Contains(shot.Pixels, pixel => pixel.Red > 200);
            Assert.DoesNotContain(shot.Pixels, pixel => pixel.Green > 40);
        }

        Assert.Null(PictureAt(1, 1));
        Assert.Equal(IntPtr.Zero, red.Handle);
    }

    /// <summary>
    /// A label turned inside a card that is stretched is stretched most along neither of its own axes: its picture
    /// still has as many pixels as the most stretched direction needs.
    /// </summary>
    [Fact]
    public void A_label_turned_inside_a_stretched_card_is_drawn_from_a_picture_as_fine_as_its_greatest_stretch()
    {
        using var rig = new Rig();
        Label label = Captions["plain"]().OnNode("Turned").Sized(600, 120).Turned(30);
        rig.Show(new Node("Card").Sized(600, 120).Holding(label)).LocalScale = new Vec3(0.3f, 1.1f, 1);
        rig.Frames();
        Rig.Shot("turned-in-a-stretched-card");

        SKImage picture = Assert.IsType<SKImage>(label.Picture);
        Assert.InRange(picture.Width, label.Bounds.Width * 1.1f - 1, label.Bounds.Width * (1.1f + 1 / 8f) + 1);
    }

    /// <summary>
    /// A banner that zooms in draws its glyphs larger than the graphics context keeps them: it is drawn from one
    /// picture whose glyphs are no larger than that, enlarged where the text would be and still nearly as crisp, until
    /// it is small enough to be drawn as it is.
    /// </summary>
    [Fact]
    public void Text_zoomed_in_past_the_largest_glyphs_kept_is_drawn_from_one_picture_of_those_glyphs_enlarged()
    {
        const float Zoom = 8;
        const float Kept = 256;
        using var rig = new Rig();
        Label upright = rig.Show(Captions["plain"]().OnNode("Upright").Sized(120, 50).At(0, 270));
        upright.FontSize = 40;
        upright.Text = "Pool";
        Label zoomed = rig.Show(Captions["plain"]().OnNode("Zoomed").Sized(120, 50).At(0, -80));
        zoomed.FontSize = 40;
        zoomed.Text = "Pool";
        SKImage? PictureAt(float zoom)
        {
            zoomed.Node.LocalScale = new Vec3(zoom, zoom, 1);
            rig.Frames();
            Rig.Shot($"zoomed-{zoom}");
            return zoomed.Picture;
        }

        SKImage picture = Assert.IsType<SKImage>(PictureAt(Zoom));
        float reach = Painter.ReachOf(zoomed).Height;
        Assert.InRange(picture.Height, reach * Kept / zoomed.FontSize - 1, reach * Kept / zoomed.FontSize + 1);
        // Not compared by the assertion's own means: it would describe a picture whose pixels are gone.
        Assert.True(ReferenceEquals(picture, PictureAt(Zoom * 0.85f)), "the picture was made again");
        PictureAt(Zoom);
        using (SKBitmap shot = SKBitmap.Decode(Rig.Shot("zoomed")))
        {
            (SKRectI ink, float blur) = InkIn(shot, new SKRectI(0, 0, 1280, 160));
            (SKRectI zoomedInk, float zoomedBlur) = InkIn(shot, new SKRectI(0, 160, 1280, 720));
            Assert.InRange(zoomedInk.Width, ink.Width * Zoom - 8, ink.Width * Zoom + 8);
            Assert.InRange(zoomedInk.MidX, 640 + (ink.MidX - 640) * Zoom - 8, 640 + (ink.MidX - 640) * Zoom + 8);
            // Edges as soft as the text's own, enlarged eight times over, would count as much edge for their ink.
            Assert.True(zoomedBlur <= blur / 3, $"{zoomedBlur} against {blur}");
        }

        Assert.Null(PictureAt(Kept / zoomed.FontSize * 0.95f));
    }

    /// <summary>
    /// A banner fades in as it zooms: its pictures are kept through the fade, and drawn as faint as the banner is. One
    /// with an outline and a shadow looks nearly as the text drawn as it is does, each layer as faint as the banner:
    /// its outline shows through its letters, whether its own colour or a group fades it. Pictures given up, as on a
    /// new colour or when the label goes, are let go of.
    /// </summary>
    [Theory]
    [InlineData("plain", false)]
    [InlineData("outlined and shadowed", false)]
    [InlineData("outlined and shadowed", true)]
    public void A_zoomed_label_that_fades_keeps_its_pictures_and_looks_as_the_label_drawn_as_it_is(string caption,
        bool byGroup)
    {
        const float Zoom = 8;
        using var rig = new Rig();
        Label banner = rig.Show(Captions[caption]().OnNode("Banner").Sized(120, 50).At(0, -100));
        Label upright = rig.Show(Captions[caption]().OnNode("Upright").Sized(120, 50).At(0, 300));
        foreach (Label label in (Label[])[banner, upright])
        {
            label.FontSize = 40;
            label.Text = "Pool";
            if (byGroup)
            {
                label.Node.Add(new AlphaGroup());
            }
        }

        banner.Node.LocalScale = new Vec3(Zoom, Zoom, 1);
        (int Zoomed, int Upright) BrightestAt(float alpha)
        {
            foreach (Label label in (Label[])[banner, upright])
            {
                if (byGroup)
                {
                    label.Node.Require<AlphaGroup>().Alpha = alpha;
                }
                else
                {
                    label.Alpha = alpha;
                }
            }

            rig.Frames();
            using SKBitmap shot = SKBitmap.Decode(Rig.Shot($"fading-{caption}-{byGroup}-{alpha}"));
            int Brightest(int top, int bottom) => Enumerable.Range(top, bottom - top)
                .SelectMany(y => Enumerable.Range(0, shot.Width).Select(x => shot.GetPixel(x, y)))
                .Max(pixel => pixel.Red + pixel.Green + pixel.Blue);
            return (Brightest(160, shot.Height), Brightest(0, 120));
        }

        SKImage? kept = null;
        foreach (float alpha in (float[])[0.02f, 0.25f, 0.6f])
        {
            (int zoomed, int drawn) = BrightestAt(alpha);
            Assert.NotNull(banner.Picture);
            kept ??= banner.Picture;
            Assert.True(ReferenceEquals(kept, banner.Picture), $"the picture was made again at {alpha}");
            // Where the text itself draws a layer twice, as its outline's stroke over its own fill, the pictures,
            // made opaque, show it once: a little darker. Faded as one picture, it would show only its letters.
            Assert.InRange(zoomed, alpha < 0.1f ? 0 : drawn * 0.85f - 9, drawn + 9);
        }

        banner.Colour = new Rgba(1, 0, 0, 0.6f);
        rig.Frames();
        Rig.Shot("fading-red");
        Assert.False(ReferenceEquals(kept, banner.Picture), "a new colour kept the old picture");
        Assert.Equal(IntPtr.Zero, kept!.Handle);
        SKImage remade = banner.Picture!;
        banner.Node.Destroy();
        rig.Frames();
        Assert.Equal(IntPtr.Zero, remade.Handle);
    }

    /// <summary>
    /// Text at rest whose glyphs the window draws past the largest kept, as a title in a large window is, comes from a
    /// picture with as many pixels as the window gives it, not from one of smaller glyphs enlarged; in a smaller window
    /// the same text is drawn as it is.
    /// </summary>
    [Fact]
    public void Large_text_at_rest_is_as_sharp_as_the_window_draws_it()
    {
        using var rig = new Rig();
        Label title = rig.Show(Captions["plain"]().OnNode("Title").Sized(900, 200));
        title.FontSize = 150;
        rig.Frames();

        try
        {
            Rig.Shot("title-large-window", 2 * Display.Width, 2 * Display.Height);
            SKImage picture = Assert.IsType<SKImage>(title.Picture);
            Assert.InRange(picture.Height, 2 * Painter.ReachOf(title).Height - 1, 2 * Painter.ReachOf(title).Height + 1);
        }
        finally
        {
            Rig.Shot("title");
        }

        Assert.Null(title.Picture);
    }

    /// <summary>
    /// A label is asked for its laid-out text many times a frame and keeps it while nothing that it is measured by
    /// changes; after each change it must measure as a label made afresh with the same settings.
    /// </summary>
    [Fact]
    public void A_label_changed_step_by_step_measures_as_a_new_label_of_its_settings()
    {
        Label kept = Make();
        var steps = new List<(string Change, Action<Label> Apply)>
        {
            ("text", label => label.Text = "Vantorra billiards"),
            ("room", label => label.Node.Size = new Vec2(300, 200)),
            ("least size", label => label.MinFontSize = 12),
            ("size", label => label.FontSize = 96),
            ("capitals", label => label.UpperCase = true),
            ("wrapping", label => label.Wraps = true),
            ("spacing", label => label.LetterSpacing = 6),
            ("weight", label => label.Weight = FontWeight.Regular),
            ("room again", label => label.Node.Size = new Vec2(900, 200)),
            ("same text", label => label.Text = "Vantorra billiards"),
            ("digit groups", label => (label.Text, label.GroupsDigits) = ("12450 billiards", true)),
            // The language's rules change while the label's own settings stay as they were.
            ("group mark", _ => Label.DigitGroupSeparator = '\u2014'),
            ("capitals rule", _ => Label.Capitalise = text => $"[{text.ToUpperInvariant()}]"),
        };

        var applied = new List<Action<Label>>();
        try
        {
            foreach ((string change, Action<Label> apply) in steps)
            {
                _ = kept.Bounds;
                apply(kept);
                applied.Add(apply);
                Label fresh = Make();
                applied.ForEach(step => step(fresh));
                Assert.True(kept.Bounds == fresh.Bounds, $"bounds after the {change}");
                Assert.True(kept.DrawnFontSize == fresh.DrawnFontSize, $"drawn size after the {change}");
            }
        }
        finally
        {
            Label.Capitalise = text => text.ToUpperInvariant();
            Label.DigitGroupSeparator = ',';
        }

        static Label Make() => new Label { Text = "Vantorra", FontSize = 72 }.OnNode("Title").Sized(900, 200);
    }

    /// <summary>
    /// Where a caret after a label's first characters stands: spaces at the end count, a shrunk text is measured as
    /// drawn, and past the place where a text too long is cut, it stands after the ellipsis.
    /// </summary>
    [Fact]
    public void The_offset_after_the_first_characters_follows_the_text_as_drawn()
    {
        using var rig = new Rig();
        Label Make(string text, float width = 600) => rig.Show(new Label
        {
            Text = text,
            FontSize = 40,
            MinFontSize = 20,
            Align = Anchor.Left,
            IsRich = false,
        }.OnNode(text).Sized(width, 60));

        Label spaced = Make("ab  ");
        Label longer = Make("ab  x");
        Assert.Equal(longer.OffsetAfter(4), spaced.OffsetAfter(4), 0.01f);
        Assert.True(spaced.OffsetAfter(4) > spaced.OffsetAfter(2) + 10);

        Label full = Make("abcdefgh");
        Label shrunk = Make("abcdefgh", width: full.PreferredWidth * 0.75f);
        Assert.InRange(shrunk.DrawnFontSize, 20, 31);
        Assert.Equal(full.OffsetAfter(5) * shrunk.DrawnFontSize / 40, shrunk.OffsetAfter(5), 0.01f);
        Label cut = Make("abcdefghijklmnopqrstuvwxyz", width: 200);
        Assert.InRange(cut.OffsetAfter(26), 150, 200.5f);
        Assert.Equal(cut.OffsetAfter(20), cut.OffsetAfter(26));
    }

    /// <summary>
    /// A picture in a text keeps clear of a letter that touches it, before it or after it, as a space would keep it;
    /// beside a space it gets no more room than the space gives.
    /// </summary>
    [Theory]
    [InlineData("<sprite=0>HH", "<sprite=0> HH", true)]
    [InlineData("HH<sprite=0>", "HH <sprite=0>", false)]
    public void A_picture_in_a_text_keeps_clear_of_a_letter_beside_it(string touching, string spaced, bool isFirst)
    {
        const float Size = 72;
        using var rig = new Rig();
        Sprite square = Sprite.Drawn("Square", 40, 40, canvas => canvas.Clear(SKColors.White));
        Label Make(string text, float y) => rig.Show(new Label
        {
            Text = text,
            FontSize = Size,
            Align = Anchor.Left,
            Sprites = [square],
        }.OnNode(text).Sized(1000, 120).At(0, y));

        Make(touching, 150);
        Make(spaced, -150);
        Label bare = Make("H H", 1000);
        float space = bare.PreferredWidth - Make("HH", 1000).PreferredWidth;
        rig.Frames();

        using SKBitmap shot = SKBitmap.Decode(Rig.Shot($"inline-picture-{isFirst}"));
        int touchingGap = GapBesidePicture(shot, 190, 230, isFirst);
        int spacedGap = GapBesidePicture(shot, 490, 530, isFirst);
        Assert.True(touchingGap >= 0.25f * Size, $"{touchingGap} px between the picture and the letter");
        Assert.True(spacedGap < touchingGap + space, $"{spacedGap} px beside a space, {touchingGap} without");
    }

    // The unlit columns between the picture and the letter next to it, in that band of rows.
    private static int GapBesidePicture(SKBitmap shot, int top, int bottom, bool isFirst)
    {
        bool[] lit = [.. Enumerable.Range(0, shot.Width).Select(
            column => Enumerable.Range(top, bottom - top).Any(row => shot.GetPixel(column, row).Red > 128))];
        var gaps = new List<int>();
        for (int column = Array.IndexOf(lit, true), run = 0; column < lit.Length; column++)
        {
            run = lit[column] ? 0 : run + 1;
            if (run > 0 && column + 1 < lit.Length && lit[column + 1])
            {
                gaps.Add(run);
            }
        }

        return isFirst ? gaps[0] : gaps[^1];
    }

    // Where the lit text lies in that part of the picture, and how soft its edges are: the pixels part lit, for each
    // one fully lit.
    private static (SKRectI Ink, float Blur) InkIn(SKBitmap shot, SKRectI part)
    {
        var ink = SKRectI.Empty;
        int lit = 0;
        int soft = 0;
        for (int row = part.Top; row < part.Bottom; row++)
        {
            for (int column = part.Left; column < part.Right; column++)
            {
                byte red = shot.GetPixel(column, row).Red;
                lit += red > 215 ? 1 : 0;
                soft += red is > 40 and <= 215 ? 1 : 0;
                if (red > 128)
                {
                    var pixel = SKRectI.Create(column, row, 1, 1);
                    ink = ink.IsEmpty ? pixel : SKRectI.Union(ink, pixel);
                }
            }
        }

        return (ink, (float)soft / Math.Max(1, lit));
    }
}
