/*
 * Draws a tinted sprite, a plain colour or a shader's output over a node's rectangle, whole or cut
 * to a fill amount. Draw works out the target, clips it for a partial fill and hands over to
 * DrawWhole, which picks one way of drawing from the material, sprite, texture window, corner
 * radius and border. Stamp, SpriteScale and OpaqueArea describe that drawing without doing it, so
 * a change to how Draw works has to be carried into them too. They hold only for kinds that keep
 * this Draw, and so ask IsDrawnAsImage first.
 */
using System.Collections.Concurrent;
using System.Reflection;
using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>
/// How a partial fill is cut. Whole draws the full target whatever FillAmount says; the straight
/// modes name the side that stays put, and the last two sweep round the centre from FillStartAngle.
/// </summary>
public enum FillMode
{
    Whole,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    CounterClockwise,
}

/// <summary>A sprite stretched over the node's rectangle and tinted by the colour; nine-sliced if it has a border.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    /// <summary>
    /// A lattice of three by three cells wants nine colours, but reads them only for cells of a
    /// fixed colour, of which AllButCentre has none.
    /// </summary>
    private static readonly SKColor[] NoFixedColours = new SKColor[9];
    private static readonly ConcurrentDictionary<Type, bool> drawnAsImage = new();

    /// <summary>
    /// Cells are counted row by row, so index 4 of 0 to 8 is the middle one.
    /// </summary>
    private static readonly SKLatticeRectType[] AllButCentre =
        [.. Enumerable.Range(0, 9).Select(slice => slice == 4 ? SKLatticeRectType.Transparent : SKLatticeRectType.Default)];

    public Image() : this(null)
    {
    }

    /// <summary>With none, nothing is drawn unless the image is <see cref="Solid"/> or has a material.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    protected internal override Sprite? DrawnSprite => Sprite;

    /// <summary>Fills the rectangle with the colour while there is no sprite.</summary>
    public bool Solid { get; set; }

    public Material? Material { get; set; }
    public bool KeepAspect { get; set; }
    public bool Greyscale { get; set; }
    public Blend Blend { get; set; }

    /// <summary>Rounds the corners of a plain or solid image; half the side makes a circle.</summary>
    public float CornerRadius { get; set; }

    public FillMode FillMode { get; set; }

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Where a radial fill begins, in degrees counter-clockwise from the right.</summary>
    public float FillStartAngle { get; set; } = 90;

    /// <summary>The part of the endlessly repeated sprite that is shown, in sprite sizes; move it to scroll.</summary>
    public Box? TextureWindow { get; set; }

    /// <summary>
    /// DrawSliced paints past the rectangle by the sprite's overhang, so the bounds grow by as much
    /// on each side.
    /// </summary>
    public override SKRect Bounds => SKRect.Inflate(base.Bounds, Sprite?.Overhang ?? 0, Sprite?.Overhang ?? 0);

    protected internal override int? Stamp
    {
        get
        {
            // A kind of image that draws in a way of its own says itself what that reads.
            if (!IsDrawnAsImage(GetType()) || Material is { Stamp: null })
            {
                return null;
            }

            // Whatever else Draw comes to read must be added here, or a change to it would leave
            // the stamp as it was.
            return HashCode.Combine((Sprite, Solid, KeepAspect, Greyscale, Blend), CornerRadius, FillMode, FillAmount,
                FillStartAngle, TextureWindow, Material?.Stamp);
        }
    }

    /// <summary>
    /// The lookup finds the most derived Draw, so its declaring type is Image only where no
    /// subclass overrides it. The answer cannot change for a type, so reflection runs once and the
    /// result is kept.
    /// </summary>
    private static bool IsDrawnAsImage(Type type) => drawnAsImage.GetOrAdd(type, static kind =>
        kind.GetMethod(nameof(Draw), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType == typeof(Image));

    public static Image OfColour(Rgba colour) => new() { Solid = true, Colour = colour };

    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Node.AnchorMax = Node.AnchorMin;
            Node.SizeDelta = Sprite.Size;
        }
    }

    /// <summary>
    /// With KeepAspect, the largest centred rectangle of the sprite's proportions: a sprite of 100
    /// by 50 in a node of 200 by 200 gets 200 by 100, with 50 left free above and below.
    /// </summary>
    private SKRect Target => KeepAspect && Sprite is not null
        ? DrawRect.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y))
        : DrawRect;

    /// <summary>
    /// The scale at which the sprite's pixels are asked for, where the painter draws the image at that scale; none for
    /// a kind of image that draws in a way of its own, or through a shader or a texture window.
    /// </summary>
    internal Vec2? SpriteScale(Vec2 scale)
    {
        // Rounded corners count as a shader here, since DrawWhole sends them through SpriteShader,
        // which asks for pixels at a size of its own.
        if (Sprite is null || !IsDrawnAsImage(GetType()) || Material?.Shader is not null || TextureWindow is not null
            || CornerRadius > 0)
        {
            return null;
        }

        // A nine-sliced sprite is drawn from its pixels at its own size.
        SKRect target = Target;
        // The stretch multiplies the scale: at a scale of 2, a sprite 100 wide over a target 300
        // wide is asked for at 6.
        return Sprite.Border != default
            ? scale
            : new Vec2(scale.X * target.Width / Sprite.Size.X, scale.Y * target.Height / Sprite.Size.Y);
    }

    protected override void Draw(Painter painter)
    {
        SKRect target = Target;
        // Negated so that a NaN size is turned away along with zero and negative ones.
        if (!(target.Width > 0 && target.Height > 0))
        {
            return;
        }

        if (FillMode == FillMode.Whole || FillAmount >= 1)
        {
            DrawWhole(painter, target);
        }
        else if (FillAmount > 0)
        {
            // The clip cuts the picture rather than squeezing it, as DrawWhole still gets the full
            // target. Restoring takes the clip off again before anything else is drawn on this
            // canvas.
            painter.Canvas.Save();
            ClipToFill(painter.Canvas, target);
            DrawWhole(painter, target);
            painter.Canvas.Restore();
        }
    }

    /// <summary>
    /// Solid counts only while there is no sprite; with one, the sprite alone answers.
    /// </summary>
    internal override bool IsOpaque(bool assumeRasterised) =>
        this is { Alpha: >= 1, Material: null, KeepAspect: false, CornerRadius: 0, Blend: Blend.Normal, FillAmount: >= 1 }
        && (Sprite?.IsOpaque(assumeRasterised) ?? Solid);

    protected internal override SKRect OpaqueArea
    {
        get
        {
            // With KeepAspect ruled out, Target is the same as DrawRect, which is why the latter
            // serves below.
            if (this is not { Material: null, KeepAspect: false, Blend: Blend.Normal, TextureWindow: null }
                || FillMode != FillMode.Whole && FillAmount < 1 || !(Colour.A >= 1) || !IsDrawnAsImage(GetType()))
            {
                return SKRect.Empty;
            }

            // An image of no size, or turned inside out, draws nothing.
            SKRect target = DrawRect;
            if (!(target.Width > 0 && target.Height > 0))
            {
                return SKRect.Empty;
            }

            if (Sprite is null)
            {
                // Drawing back each side by the full radius clears the rounded corners: 100 by 100
                // with a radius of 10 leaves 80 by 80, and a radius of 50, a circle, leaves
                // nothing.
                return Solid ? Inset(target, CornerRadius) : SKRect.Empty;
            }

            return Inset(OpaqueAreaOf(Sprite, target), CornerRadius);
        }
    }

    /// <summary>Where a sprite drawn over the target hides what lies behind it, as the image draws it.</summary>
    protected static SKRect OpaqueAreaOf(Sprite sprite, SKRect target)
    {
        if (sprite.Outline is not null || sprite.Patches is not null || sprite.SkipsCentre
            || sprite.OpaqueInteriorAsDrawn is not { IsEmpty: false } inside)
        {
            return SKRect.Empty;
        }

        if (sprite.Border == default)
        {
            // Carries the opaque part from sprite units to the target. If it runs from 10 to 90 in
            // a sprite 100 wide, a target 200 wide that starts at 50 hides what lies from 70 to
            // 230.
            return new SKRect(
                target.Left + inside.Left / sprite.Size.X * target.Width,
                target.Top + inside.Top / sprite.Size.Y * target.Height,
                target.Left + inside.Right / sprite.Size.X * target.Width,
                target.Top + inside.Bottom / sprite.Size.Y * target.Height);
        }

        // A nine-sliced picture stretches its middle slice, which is drawn its border within the target.
        Insets border = sprite.Border;
        var middle = new SKRect(border.Left, border.Top, sprite.Size.X - border.Right, sprite.Size.Y - border.Bottom);
        // The same overhang as DrawWhole adds before DrawSliced; the two must agree, or the centre
        // would be reckoned in the wrong place.
        SKRect drawn = SKRect.Inflate(target, sprite.Overhang, sprite.Overhang);
        var centre = new SKRect(drawn.Left + border.Left, drawn.Top + border.Top, drawn.Right - border.Right,
            drawn.Bottom - border.Bottom);
        // The middle slice must be opaque throughout, since a gap in it would be stretched with
        // it. A target too small for its borders has no centre and hides nothing.
        return inside.Contains(middle) && centre is { Width: > 0, Height: > 0 } ? centre : SKRect.Empty;
    }

    private static SKRect Inset(SKRect rect, float by)
    {
        SKRect inset = SKRect.Inflate(rect, -by, -by);
        return inset is { Width: > 0, Height: > 0 } ? inset : SKRect.Empty;
    }

    /// <summary>
    /// The order of the tests matters. A material's shader goes first and runs even without a
    /// sprite, while a material with no shader falls through to the rest. A texture window or
    /// rounded corners come before the border, so such a sprite is stretched as a whole, not
    /// sliced.
    /// </summary>
    private void DrawWhole(Painter painter, SKRect target)
    {
        if (Material?.Shader is not null)
        {
            DrawShaded(painter, target, Material.Bind(painter, Sprite, target));
        }
        else if (Sprite is null)
        {
            if (Solid)
            {
                painter.Canvas.DrawRoundRect(target, CornerRadius, CornerRadius, painter.Paint(Colour, Blend));
            }
        }
        else if (TextureWindow is not null || CornerRadius > 0)
        {
            DrawShaded(painter, target, SpriteShader(painter, Sprite, target));
        }
        else if (Sprite.Border != default)
        {
            DrawSliced(painter, Sprite, SKRect.Inflate(target, Sprite.Overhang, Sprite.Overhang));
        }
        else
        {
            painter.DrawSprite(Sprite, target, painter.Tint(Colour, Blend, Greyscale));
        }
    }

    /// <summary>
    /// Takes over the shader and disposes of it once drawn. Null means that pixels are still
    /// lacking, and nothing is drawn.
    /// </summary>
    private void DrawShaded(Painter painter, SKRect target, SKShader? shader)
    {
        using (shader)
        {
            if (shader is not null)
            {
                SKPaint paint = painter.Tint(Colour, Blend, Greyscale);
                paint.Shader = shader;
                paint.IsAntialias |= CornerRadius > 0;
                painter.Canvas.DrawRoundRect(target, CornerRadius, CornerRadius, paint);
            }
        }
    }

    private SKShader? SpriteShader(Painter painter, Sprite shown, SKRect target)
    {
        Box window = TextureWindow ?? new Box(0, 0, 1, 1);
        // The size on the canvas of one whole sprite: a window 0.5 wide over a target 100 wide
        // makes a tile of 200. With the window's X at 0.25 the tile starts 50 left of the target,
        // which so shows the sprite from 0.25 to 0.75.
        var tile = new Vec2(target.Width / window.Width, target.Height / window.Height);
        if (painter.Pixels(shown, new Vec2(MathF.Abs(tile.X), MathF.Abs(tile.Y))) is not { } pixels)
        {
            return null;
        }

        // Without a window the edges are clamped, so that filtering does not mix in colour from
        // the opposite side.
        SKShaderTileMode edges = TextureWindow is null ? SKShaderTileMode.Clamp : SKShaderTileMode.Repeat;
        // The window's Y counts upwards while the canvas runs down, hence the reckoning from the
        // bottom: at Y 0 the tile's lower edge lies on the target's, and a greater Y moves the
        // picture down.
        return pixels.ToShader(edges, edges, Painter.Sampling, SKMatrix.CreateScaleTranslation(
            tile.X / pixels.Width, tile.Y / pixels.Height,
            target.Left - window.X * tile.X, target.Bottom + (window.Y - 1) * tile.Y));
    }

    private void DrawSliced(Painter painter, Sprite sliced, SKRect target)
    {
        if (painter.Pixels(sliced, sliced.Size) is not { } pixels)
        {
            return;
        }

        Insets border = sliced.Border;
        var density = new Vec2(pixels.Width / sliced.Size.X, pixels.Height / sliced.Size.Y);
        // The centre keeps at least one pixel each way, even where the borders meet or overlap: in
        // 20 pixels with borders of 12 and 12, it runs from 12 to 13 instead of ending at 8 before
        // it began.
        int left = Math.Min(Maths.RoundToInt(border.Left * density.X), pixels.Width - 1);
        int top = Math.Min(Maths.RoundToInt(border.Top * density.Y), pixels.Height - 1);
        var centre = new SKRectI(left, top,
            Math.Max(left + 1, pixels.Width - Maths.RoundToInt(border.Right * density.X)),
            Math.Max(top + 1, pixels.Height - Maths.RoundToInt(border.Bottom * density.Y)));
        // Skia draws the corners at their size in pixels, so the target is given in pixels and the
        // canvas scaled back. At a density of 2 a border of 10 is 20 pixels, and comes out as 10
        // again.
        var inPixels = new SKRect(
            target.Left * density.X, target.Top * density.Y, target.Right * density.X, target.Bottom * density.Y);
        painter.Canvas.Save();
        painter.Canvas.Scale(1 / density.X, 1 / density.Y);
        SKPaint paint = painter.Tint(Colour, Blend, Greyscale);
        // A nine-patch call always paints its middle, so a sprite without one goes through a
        // lattice whose centre cell is transparent.
        if (sliced.SkipsCentre)
        {
            var lattice = new SKLattice
            {
                XDivs = [centre.Left, centre.Right],
                YDivs = [centre.Top, centre.Bottom],
                RectTypes = AllButCentre,
                Colors = NoFixedColours,
            };
            painter.Canvas.DrawImageLattice(pixels, lattice, inPixels, SKFilterMode.Linear, paint);
        }
        else
        {
            painter.Canvas.DrawImageNinePatch(pixels, centre, inPixels, SKFilterMode.Linear, paint);
        }

        painter.Canvas.Restore();
    }

    private void ClipToFill(SKCanvas canvas, SKRect target)
    {
        if (FillMode is FillMode.Clockwise or FillMode.CounterClockwise)
        {
            using var wedge = new SKPathBuilder();
            // Widens the oval past the target's corners, which an arc fitted to the target itself
            // would cut off.
            float reach = MathF.Max(target.Width, target.Height) / 2;
            wedge.MoveTo(target.MidX, target.MidY);
            // Skia's angles run clockwise with y down, hence the minus: the default 90 becomes
            // -90, the top, and a clockwise quarter covers the upper right.
            wedge.ArcTo(SKRect.Inflate(target, reach, reach), -FillStartAngle,
                FillAmount * (FillMode == FillMode.Clockwise ? 360 : -360), forceMoveTo: false);
            using SKPath path = wedge.Detach();
            canvas.ClipPath(path);
            return;
        }

        float width = target.Width * FillAmount;
        float height = target.Height * FillAmount;
        // The last arm is FromBottom, as Draw does not clip for Whole. With y down it moves the
        // top edge: a quarter of a height of 80 starts 20 above the bottom.
        canvas.ClipRect(FillMode switch
        {
            FillMode.FromLeft => target with { Right = target.Left + width },
            FillMode.FromRight => target with { Left = target.Right - width },
            FillMode.FromTop => target with { Bottom = target.Top + height },
            _ => target with { Top = target.Bottom - height },
        });
    }
}
