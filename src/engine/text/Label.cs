using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// Text in the node's rectangle; see <see cref="Markup"/> for its tags. It lets the pointer through by default.
/// </summary>
public class Label : Graphic
{
    private const float Unbounded = 100_000;

    // A label scaled by as little more along one axis than the other is drawn as it is.
    private const float LeastStretch = 0.005f;

    // Steps of the window's pixel scale at which a stretched label's picture is made.
    private const int StretchSteps = 8;

    // The largest glyphs, in pixels, that the graphics context keeps ready. Larger ones have their outlines traced and
    // filled anew in every frame, which software GL takes longer over than over the rest of a frame: a label zoomed in
    // past that, as a banner comes, is drawn from a picture of it at this size, enlarged.
    private const float LargestKeptGlyph = 256;

    private TextBlock? block;
    private TextBlock? natural;
    private TextBlock? stampedBlock;
    private int? stamp;
    private static int rulesGeneration;
    // Counts the changes to what the text is measured by, so that a label asked for its block several times a frame
    // tells that nothing changed without building and comparing the whole setting each time.
    private int settingChanges;
    private (int Changes, Vec2 Room, float MinSize, int Rules)? blockMadeFor;
    // The pictures that the label is drawn from, back to front, each drawn as faint as the label is: one of it all, or
    // while it is partly transparent and has a shadow or an outline, one of each layer, so that it looks as the label
    // drawn as it is does, layer over layer.
    private (Look Look, SKImage[] Pictures)? flattened;
    private (string Text, int Generation, string Capitals)? capitalised;

    public Label() => Hittable = false;

    /// <summary>What <see cref="UpperCase"/> does to a text; languages differ in that.</summary>
    public static Func<string, string> Capitalise
    {
        get;
        set
        {
            field = value;
            RulesChanged();
        }
    } = text => text.ToUpperInvariant();

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => Set(ref field, value ?? "");
    } = "";

    /// <summary>Off for labels that show players' names, which are never parsed.</summary>
    public bool IsRich
    {
        get;
        set => Set(ref field, value);
    } = true;

    public float FontSize
    {
        get;
        set => Set(ref field, value);
    } = 24;

    /// <summary>
    /// A text that does not fit shrinks down to this size, and is then cut with an ellipsis. At 0 it overflows instead.
    /// </summary>
    public float MinFontSize { get; set; }

    public FontWeight Weight
    {
        get;
        set => Set(ref field, value);
    } = FontWeight.Bold;

    /// <summary>Where the text sits in the rectangle: one of <see cref="Anchor"/>.</summary>
    public Vec2 Align
    {
        get;
        set => Set(ref field, value);
    } = Anchor.Centre;

    public bool Wraps
    {
        get;
        set => Set(ref field, value);
    }

    public bool UpperCase
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Draws 12450 as 12,450. Not for a text that may hold a name, a year or an id.</summary>
    public bool GroupsDigits
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The mark between groups of digits, which is the language's.</summary>
    public static char DigitGroupSeparator
    {
        get;
        set
        {
            field = value;
            RulesChanged();
        }
    } = ',';

    public float LetterSpacing
    {
        get;
        set => Set(ref field, value);
    }

    public float LineSpacing
    {
        get;
        set => Set(ref field, value);
    } = 1;

    /// <summary>The node takes the text's width at each layout.</summary>
    public bool FitsWidth
    {
        get;
        set => SetFit(ref field, value);
    }

    public bool FitsHeight
    {
        get;
        set => SetFit(ref field, value);
    }

    public (Rgba Colour, float Width)? Outline
    {
        get;
        set => (field, stamp) = (value, null);
    }

    public (Rgba Colour, Vec2 Offset)? Shadow
    {
        get;
        set => (field, stamp) = (value, null);
    }

    /// <summary>Runs down each line's capitals, multiplied by the colour.</summary>
    public (Rgba Top, Rgba Bottom)? Gradient
    {
        get;
        set => (field, stamp) = (value, null);
    }

    /// <summary>What &lt;sprite=n&gt; stands for in this label.</summary>
    public IReadOnlyList<Sprite?> Sprites
    {
        get;
        set => Set(ref field, value);
    } = [];

    /// <summary>The text as a reader sees it.</summary>
    public string PlainText => IsRich ? Markup.Strip(Text) : Text;

    /// <summary>The size that the text is drawn at once shrunk to fit: the smallest of its runs.</summary>
    public float DrawnFontSize => Block.Runs.Where(run => run.Glyphs is not null)
        .Select(run => run.Style.Size).DefaultIfEmpty(FontSize).Min();

    /// <summary>The width of the text without wrapping or shrinking.</summary>
    public float PreferredWidth => Measure(Unbounded).X;

    /// <summary>The height of the text at the node's width, without shrinking.</summary>
    public float PreferredHeight => Measure(Wraps ? Node.Width : Unbounded).Y;

    /// <summary>The picture that the label's letters are drawn from, while they are drawn from one.</summary>
    internal SKImage? Picture => flattened?.Pictures[^1];

    /// <summary>How far the outline and the shadow reach past the bounds of the letters.</summary>
    internal float Reach
    {
        get
        {
            Vec2 shadow = Shadow?.Offset ?? Vec2.Zero;
            return (Outline?.Width ?? 0) + MathF.Max(MathF.Abs(shadow.X), MathF.Abs(shadow.Y));
        }
    }

    public override SKRect Bounds
    {
        get
        {
            SKRect extent = Block.Extent;
            extent.Offset(DrawRect.Location);
            return Text.Length == 0 ? SKRect.Empty : SKRect.Inflate(extent, 4, 4);
        }
    }

    private TextBlock Block
    {
        get
        {
            var madeFor = (settingChanges, Node.Size, MinFontSize, rulesGeneration);
            if (block is not null && blockMadeFor == madeFor)
            {
                return block;
            }

            TextBlock made = Refresh(ref block, Setting(madeFor.Size, madeFor.MinFontSize));
            blockMadeFor = madeFor;
            return made;
        }
    }

    /// <summary>
    /// The rules that texts are measured by changed: the language, which <see cref="Capitalise"/> may follow without
    /// being replaced. Every text is measured and laid out again.
    /// </summary>
    public static void RulesChanged()
    {
        rulesGeneration++;
        Layout.ChangedEverywhere();
    }

    /// <summary>
    /// How far right of the rectangle's left edge the text goes on after its first characters, as it is drawn. For
    /// text that is not rich and that the label does not change as it draws it.
    /// </summary>
    public float OffsetAfter(int length)
    {
        int symbols = 0;
        foreach (System.Text.Rune _ in Text.AsSpan(0, Math.Clamp(length, 0, Text.Length)).EnumerateRunes())
        {
            symbols++;
        }

        return Block.LeftOf(symbols);
    }

    /// <summary>The id of the link under a screen point, if there is one.</summary>
    public string? LinkAt(Vec2 screenPoint)
    {
        Vec2 local = Node.ScreenToLocal(screenPoint);
        return Block.Runs.Find(run => run.Area.Contains(local.X - Node.Rect.Left, Node.Rect.Top - local.Y))?.Style.Link;
    }

    /// <summary>Asked of every label shown in each frame, so kept until the text's block or a look changes.</summary>
    protected internal override int? Stamp
    {
        get
        {
            TextBlock drawn = Block;
            if (stamp is null || stampedBlock != drawn)
            {
                (stamp, stampedBlock) = (HashCode.Combine(drawn, Shadow, Outline, Gradient), drawn);
            }

            return stamp;
        }
    }

    protected override void OnDestroyed() => LetGoOfPictures();

    protected override void Draw(Painter painter)
    {
        Vec2 stretch = painter.IsInPerspective ? Vec2.One : StretchOf(painter.Canvas.TotalMatrix);
        bool isStretched = !painter.IsInPerspective && IsStretched(stretch);
        float largest = LargestDrawnSize();
        bool isHuge = !painter.IsInPerspective && largest * stretch.X > LargestKeptGlyph;
        if (!painter.IsInPerspective && !isStretched && !isHuge)
        {
            // A card that has turned shows its text as it is again, and needs its picture no longer.
            LetGoOfPictures();
            DrawText(painter, Alpha);
            return;
        }

        // Skia has no glyph cache for perspective, and would trace every outline again in each frame; nor for text
        // stretched more along one axis than the other, as on a card that turns, whose glyphs it would rasterise again
        // at each new stretch; nor for glyphs past the largest that it keeps. Each is drawn from a picture of the
        // label, which a stretch remakes only when it grows past a step, and which for huge glyphs is made once, at
        // the largest size kept, or at the window's own pixels where those are finer: large text at rest in a large
        // window stays as sharp as it was. The pictures are of the label at full opacity, drawn as faint as the label
        // is, so that a banner that fades in as it zooms is not painted again in every frame of its fade.
        float scale = isHuge ? MathF.Max(LargestKeptGlyph / largest, Display.PixelScale)
            : isStretched ? StretchedPictureScale(stretch)
            : Display.PixelScale;
        // The outline and the shadow may reach past the letters' bounds.
        SKRect bounds = Painter.ReachOf(this);
        // Faint by its own colour or by a group that fades it, as a banner that zooms in is.
        bool isLayered = Alpha * painter.Alpha < 1 && (Shadow is not null || Outline is not null);
        var look = new Look(Block, bounds, Colour.WithAlpha(1), Shadow, Outline, Gradient, scale, isLayered);
        if (flattened is not { } kept || kept.Look != look)
        {
            LetGoOfPictures();
            Layers[] layers = isLayered
                ? [.. ((Layers[])[Layers.Shadow, Layers.Outline, Layers.Letters]).Where(Has)]
                : [Layers.All];
            flattened = kept = (look, [.. layers.Select(
                layer => painter.Flatten(bounds, opaque => DrawText(opaque, opacity: 1, layer), scale))]);
        }

        foreach (SKImage picture in kept.Pictures)
        {
            painter.Canvas.DrawImage(picture, bounds, Painter.Sampling, painter.Paint(Rgba.White.WithAlpha(Alpha)));
        }
    }

    private bool Has(Layers layer) => layer switch
    {
        Layers.Shadow => Shadow is not null,
        Layers.Outline => Outline is not null,
        _ => true,
    };

    private void LetGoOfPictures()
    {
        foreach (SKImage picture in flattened?.Pictures ?? [])
        {
            picture.Dispose();
        }

        flattened = null;
    }

    private float LargestDrawnSize()
    {
        float largest = 0;
        foreach (TextRun run in Block.Runs)
        {
            largest = run.Glyphs is null ? largest : MathF.Max(largest, run.Style.Size);
        }

        return largest;
    }

    private static bool IsStretched(Vec2 scale) =>
        MathF.Abs(scale.X - scale.Y) > LeastStretch * MathF.Max(scale.X, scale.Y);

    // The most and the least that a flat matrix stretches any direction by. The lengths of its axes tell that only
    // while they stay at right angles, which a label turned inside a stretched card does not keep.
    private static Vec2 StretchOf(in SKMatrix matrix)
    {
        float squares = matrix.ScaleX * matrix.ScaleX + matrix.SkewX * matrix.SkewX + matrix.SkewY * matrix.SkewY
            + matrix.ScaleY * matrix.ScaleY;
        float area = MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY);
        float sum = MathF.Sqrt(squares + 2 * area);
        float difference = MathF.Sqrt(MathF.Max(0, squares - 2 * area));
        return new Vec2((sum + difference) / 2, (sum - difference) / 2);
    }

    // Pixels per unit for the picture of a stretched label: its larger scale, rounded up to a step of the window's.
    private static float StretchedPictureScale(Vec2 scale)
    {
        float steps = MathF.Ceiling(MathF.Max(scale.X, scale.Y) / Display.PixelScale * StretchSteps);
        return Display.PixelScale * MathF.Max(1, steps) / StretchSteps;
    }

    /// <summary>Draws those layers of the text, shadow, outline and letters, each that much opaque.</summary>
    private void DrawText(Painter painter, float opacity, Layers layers = Layers.All)
    {
        painter.Canvas.Translate(DrawRect.Left, DrawRect.Top);
        List<TextRun> runs = Block.Runs;
        if (Shadow is { } shadow && layers.HasFlag(Layers.Shadow))
        {
            DrawBacking(painter, runs, shadow.Colour.WithAlpha(shadow.Colour.A * opacity), Outline?.Width ?? 0,
                shadow.Offset);
        }

        if (Outline is { } outline && layers.HasFlag(Layers.Outline))
        {
            DrawBacking(painter, runs, outline.Colour.WithAlpha(outline.Colour.A * opacity), outline.Width, Vec2.Zero);
        }

        if (!layers.HasFlag(Layers.Letters))
        {
            return;
        }

        foreach (TextRun run in runs)
        {
            DrawRun(painter, run, opacity);
        }
    }

    private static TextBlock Refresh(ref TextBlock? kept, TextSetting wanted)
    {
        if (kept?.Setting != wanted)
        {
            kept?.Dispose();
            kept = new TextBlock(wanted);
        }

        return kept;
    }

    private Vec2 Measure(float width) => Refresh(ref natural, Setting(new Vec2(width, Unbounded), 0)).Size;

    /// <summary>Sets something that the text's measure reads; a label that gives its node its size has it laid out.</summary>
    private void Set<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            settingChanges++;
            if ((FitsWidth || FitsHeight) && Node is { } node)
            {
                node.LayoutChanged();
            }
        }
    }

    private void SetFit(ref bool fits, bool value)
    {
        fits = value;
        if (Node is { } node)
        {
            node.LayoutChanged();
        }
    }

    private string Capitals()
    {
        if (capitalised is not { } kept || !ReferenceEquals(kept.Text, Text) || kept.Generation != rulesGeneration)
        {
            capitalised = kept = (Text, rulesGeneration, Capitalise(Text));
        }

        return kept.Capitals;
    }

    private TextSetting Setting(Vec2 room, float minSize) => new(UpperCase ? Capitals() : Text,
        IsRich, FontSize, minSize, Weight, LetterSpacing, LineSpacing, Wraps, Align, room, Sprites,
        GroupsDigits ? DigitGroupSeparator : null);

    private static void DrawBacking(Painter painter, List<TextRun> runs, Rgba colour, float spread, Vec2 offset)
    {
        SKPaint paint = painter.Paint(colour);
        if (spread > 0)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = spread * 2;
            paint.StrokeJoin = SKStrokeJoin.Round;
        }

        foreach (TextRun run in runs)
        {
            if (run.Glyphs is not null)
            {
                painter.Canvas.DrawText(run.Glyphs, offset.X, -offset.Y, paint);
            }
        }
    }

    private void DrawRun(Painter painter, TextRun run, float opacity)
    {
        if (run.Sprite is { } sprite)
        {
            painter.DrawSprite(sprite, run.Area.AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y)),
                painter.Tint(Rgba.White.WithAlpha(opacity)));
        }

        if (run.Glyphs is null)
        {
            return;
        }

        float size = run.Style.Size;
        SKPaint paint = painter.Paint(
            run.Style.Colour is { } own ? own.WithAlpha(own.A * opacity) : Colour.WithAlpha(opacity));
        using SKShader? gradient = Gradient is { } ends && run.Style.Colour is null
            ? SKShader.CreateLinearGradient(
                new SKPoint(0, run.Baseline - size * TextBlock.CapHeight), new SKPoint(0, run.Baseline),
                [ends.Top * Colour.WithAlpha(1), ends.Bottom * Colour.WithAlpha(1)], SKShaderTileMode.Clamp)
            : null;
        paint.Shader = gradient;
        painter.Canvas.DrawText(run.Glyphs, 0, 0, paint);
        if (run.Style.Struck || run.Style.Underlined)
        {
            float y = run.Baseline + size * (run.Style.Struck ? -0.38f : 0.1f);
            painter.Canvas.DrawRect(run.Area.Left, y, run.Area.Width, size * 0.08f, paint);
        }
    }

    private readonly record struct Look(
        TextBlock Block, SKRect Bounds, Rgba Colour, (Rgba, Vec2)? Shadow, (Rgba, float)? Outline, (Rgba, Rgba)? Gradient,
        float PixelScale, bool IsLayered);

    [Flags]
    private enum Layers
    {
        Shadow = 1,
        Outline = 2,
        Letters = 4,
        All = Shadow | Outline | Letters,
    }
}
