namespace Vantorra.Client.Widgets;

/// <summary>Small helpers that nearly every screen uses: smoothstep, number texts, debug lines and lookups.</summary>
public static partial class HalvornUtils
{
    const int SmallestShortenedNumber = 10_000;
    const int Thousand = 1000;
    const int Million = 1_000_000;

    static int m_nLogCounter;

    public static void logDebug(string? text) => Log.Info($"[{m_nLogCounter++}]: {text}");

    /// <summary>Smoothstep: 0 up to the first edge, 1 from the second, an S-curve between.</summary>
    public static float hermiteInterpolation(float edge0, float edge1, float x) =>
        Maths.SmoothStep(0, 1, (x - edge0) / (edge1 - edge0));

    /// <summary>The point reached after <paramref name="current"/> of <paramref name="total"/> seconds.</summary>
    public static Vec2 hermiteInterpolation(Vec2 start, Vec2 stop, float total, float current) =>
        total == 0 || total <= current ? stop
        : current <= 0 ? start
        : Vec2.Lerp(start, stop, hermiteInterpolation(0, 1, current / total));

    public static float hermiteInterpolation1D(float x0, float x1, float p) => Maths.SmoothStep(x0, x1, p);

    public static Vec3 hermiteInterpolate(Vec3 source, Vec3 dest, float p) =>
        linearInterpolate(source, dest, hermiteInterpolation(0, 1, p));

    /// <summary>Goes on beyond the two points when <paramref name="p"/> leaves 0..1.</summary>
    public static Vec3 linearInterpolate(Vec3 source, Vec3 dest, float p) => source + (dest - source) * p;

    public static float getRandom(float min, float max) => Rng.Range(min, max);

    /// <summary>9999, 12K, 1M: the remainder is dropped, not rounded.</summary>
    public static string formatNumberNicely(int value) => value switch
    {
        < SmallestShortenedNumber => $"{value}",
        < Million => $"{value / Thousand}K",
        _ => $"{value / Million}M",
    };

    public static string calculateSHA1(string?[] texts, string? suffix) => VantorraSHA1.calculateSHA1(texts, suffix);

    /// <summary>A decoded picture already is a sprite over its whole area, pivoted at its centre.</summary>
    public static Sprite createSprite(Sprite texture) => texture;

    /// <summary>Puts an element that is anchored at the canvas's centre over an object of the 3-D world.</summary>
    public static void placeUIComponentOn3DObject(
        PerspectiveCamera camera, IHasNode worldObject, IHasNode canvas, IHasNode element)
    {
        Vec3 onScreen = camera.WorldToScreen(worldObject.Node.Position);
        var share = new Vec2(onScreen.X / Display.Width, onScreen.Y / Display.Height);
        element.Node.AnchoredPosition = share * canvas.Node.Size - canvas.Node.Size / 2;
    }
}
