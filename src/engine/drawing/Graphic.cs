using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>Something drawn in its node's rectangle, under a <see cref="UiCanvas"/> or a <see cref="WorldGroup"/>.</summary>
public abstract class Graphic : Component
{
    public Rgba Colour { get; set; } = Rgba.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Whether it catches the pointer, which it does even when fully transparent.</summary>
    public bool Hittable
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                // The pointer's search passes over the parts of the tree that hold nothing that catches it.
                Node?.Gain(Holdings.Catcher);
            }
        }
    } = true;

    /// <summary>The node's rectangle on the painter's canvas, y down.</summary>
    public SKRect DrawRect => DrawItem.Flip(Node.Rect);

    /// <summary>All that drawing may touch; nothing is drawn while this is out of sight.</summary>
    public virtual SKRect Bounds => DrawRect.Standardized;

    /// <summary>The hit test, for a point of the node's space.</summary>
    public virtual bool Covers(Vec2 point) => Node.Rect.Contains(point);

    /// <summary>
    /// Changes with whatever its drawing reads, its colour, rectangle and place aside, which are seen to anyway. A
    /// graphic that draws by rules of its own says what they read. Null where that cannot be told: the graphic is then
    /// drawn anew in every frame.
    /// </summary>
    protected internal virtual int? Stamp => null;

    /// <summary>
    /// The sprite that it draws from, if any: its pixels are kept as long as the graphic is shown, even while it is
    /// not drawn itself, such as under a cover or in a picture of what stands still.
    /// </summary>
    protected internal virtual Sprite? DrawnSprite => null;

    /// <summary>True while it is known to draw nothing.</summary>
    internal virtual bool IsBlank => false;

    /// <summary>The last search for changes that found it, and its place in that frame's order.</summary>
    internal long DamageGeneration { get; set; }

    internal int DamageSlot { get; set; }

    /// <summary>For how many frames in a row it has been drawn unchanged.</summary>
    internal int StillFrames { get; set; }

    /// <summary>Drawn with a picture that stood in for one still being made, so to be drawn again.</summary>
    internal bool WasMakeshift { get; set; }

    protected abstract void Draw(Painter painter);

    internal virtual bool IsOpaque(bool assumeRasterised) => false;

    /// <summary>
    /// A rectangle, in its node's space with y down as <see cref="DrawRect"/> has it, in which the graphic hides all
    /// that lies behind it when drawn at full opacity; empty where there is none or it cannot tell.
    /// </summary>
    protected internal virtual SKRect OpaqueArea => SKRect.Empty;

    internal void RunDraw(Painter painter) => Draw(painter);
}
