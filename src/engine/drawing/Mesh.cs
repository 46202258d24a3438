using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>Triangles in the node's plane, such as a ribbon, in its colour, a sprite or a material.</summary>
public sealed class Mesh : Graphic
{
    private SKVertices? vertices;
    private SKRect bounds;

    public Mesh() => Hittable = false;

    public Sprite? Sprite { get; set; }

    protected internal override Sprite? DrawnSprite => Sprite;

    /// <summary>Its shader's coordinates are the texture coordinates.</summary>
    public Material? Material { get; set; }

    public IReadOnlyList<Vec2> Points { get; private set; } = [];

    public override SKRect Bounds => bounds;

    protected internal override int? Stamp => Material is { Stamp: null }
        ? null
        : HashCode.Combine(Sprite, Material?.Stamp, vertices);

    /// <summary>Texture coordinates run from (0, 0) at the picture's lower left; three indices make a triangle.</summary>
    public void SetGeometry(IReadOnlyList<Vec2> points, IReadOnlyList<Vec2> textureCoordinates, IReadOnlyList<int> triangles)
    {
        Clear();
        Points = [.. points];
        if (triangles.Count == 0)
        {
            return;
        }

        bounds = new SKRect(points.Min(p => p.X), -points.Max(p => p.Y), points.Max(p => p.X), -points.Min(p => p.Y));
        vertices = SKVertices.CreateCopy(SKVertexMode.Triangles,
            [.. points.Select(point => new SKPoint(point.X, -point.Y))],
            [.. textureCoordinates.Select(point => new SKPoint(point.X, 1 - point.Y))],
            null,
            [.. triangles.Select(index => (ushort)index)]);
    }

    public void Clear()
    {
        vertices?.Dispose();
        vertices = null;
        Points = [];
        bounds = SKRect.Empty;
    }

    protected override void OnDestroyed() => Clear();

    protected override void Draw(Painter painter)
    {
        bool isPlain = Material?.Shader is null && Sprite is null;
        using SKShader? shader = isPlain ? null
            : Material?.Shader is null ? Material.Sampler(painter, Sprite)
            : Material.Bind(painter, Sprite, SKRect.Create(1, 1));
        if (vertices is not null && (isPlain || shader is not null))
        {
            SKPaint paint = isPlain ? painter.Paint(Colour) : painter.Tint(Colour);
            paint.Shader = shader;
            painter.Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        }
    }
}
