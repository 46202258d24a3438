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

        // Plain loops: the first mesh of a screen would otherwise wait for queries over its points to be compiled.
        var corners = new SKPoint[points.Count];
        var texture = new SKPoint[textureCoordinates.Count];
        var indices = new ushort[triangles.Count];
        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = new SKPoint(points[i].X, -points[i].Y);
            (left, right) = (Math.Min(left, corners[i].X), Math.Max(right, corners[i].X));
            (top, bottom) = (Math.Min(top, corners[i].Y), Math.Max(bottom, corners[i].Y));
        }

        for (int i = 0; i < texture.Length; i++)
        {
            texture[i] = new SKPoint(textureCoordinates[i].X, 1 - textureCoordinates[i].Y);
        }

        for (int i = 0; i < indices.Length; i++)
        {
            indices[i] = (ushort)triangles[i];
        }

        bounds = new SKRect(left, top, right, bottom);
        vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, texture, null, indices);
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
