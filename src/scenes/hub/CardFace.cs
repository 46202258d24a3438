using SkiaSharp;

namespace Vantorra.Scenes.Hub;

/// <summary>
/// A venue card's picture. At the side of the row it darkens towards the centre, and the part that its neighbour
/// covers is left out: the cards overlap so much that drawing them whole would double the cost of a frame.
/// </summary>
sealed class CardFace(Sprite face, LocationSelectorCardScript card) : Image(face)
{
    // The share that is safely covered, from just behind the centre card to two places out.
    const float NearDepth = 75;
    const float NearCovered = 0.34f;
    const float FarDepth = 300;
    const float FarCovered = 0.72f;

    protected override int? Stamp => HashCode.Combine(Sprite, Shading());

    protected override SKRect OpaqueArea
    {
        get
        {
            if (!(Colour.A >= 1) || Sprite is null)
            {
                return SKRect.Empty;
            }

            (float inner, float outer, _) = Shading();
            SKRect area = DrawRect;
            if (!(area.Width > 0 && area.Height > 0))
            {
                return SKRect.Empty;
            }

            var drawn = new SKRect(area.Left + MathF.Min(inner, outer) * area.Width, area.Top,
                area.Left + MathF.Max(inner, outer) * area.Width, area.Bottom);
            return SKRect.Intersect(OpaqueAreaOf(Sprite, area), drawn);
        }
    }

    protected override void Draw(Painter painter)
    {
        if (painter.Pixels(Sprite!, Sprite!.Size) is not { } pixels)
        {
            return;
        }

        (float inner, float outer, float aside) = Shading();
        SKColor shaded = Rgba.Lerp(Rgba.White, Tone.Navy.Top, aside);
        SKColor lit = Rgba.Lerp(Rgba.White, Tone.Silver.Top, aside);

        using SKShader shader = pixels.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using SKVertices strip = SKVertices.CreateCopy(SKVertexMode.TriangleStrip,
            Corners(DrawRect), Corners(pixels.Info.Rect), [shaded, shaded, lit, lit]);
        SKPaint paint = painter.Paint(Rgba.White);
        paint.Shader = shader;
        painter.Canvas.DrawVertices(strip, SKBlendMode.Modulate, paint);

        SKPoint[] Corners(SKRect rect) =>
        [
            new(rect.Left + inner * rect.Width, rect.Top),
            new(rect.Left + inner * rect.Width, rect.Bottom),
            new(rect.Left + outer * rect.Width, rect.Top),
            new(rect.Left + outer * rect.Width, rect.Bottom),
        ];
    }

    /// <summary>Where the drawn part begins and ends, as shares of the width, and how far the card is shaded.</summary>
    (float Inner, float Outer, float Aside) Shading()
    {
        Vec3 place = card.Node.LocalPosition;
        float covered = card.getSortingOrder() == 0
            ? 0
            : Maths.Lerp(NearCovered, FarCovered, Maths.InverseLerp(NearDepth, FarDepth, place.Z));
        (float inner, float outer) = place.X < 0 ? (1 - covered, 0f) : (covered, 1f);
        return (inner, outer, card.m_cMaskCanvasGroup.Alpha);
    }
}
