using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Vantorra.Client.Widgets;

/// <summary>Helpers for colours, number texts, wrapping counters and loading pictures.</summary>
public static class MiscUtils
{
    const float BlockingLoadTimeout = 5;

    public static Rgba WithAlpha(Rgba colour, float alpha) => colour.WithAlpha(alpha);

    public static Rgba FadeToBlack(this Rgba colour, float amount) =>
        Rgba.Lerp(colour, Rgba.Black.WithAlpha(colour.A), amount);

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    /// <summary>The nearest multiple of the step; halves go to the even multiple.</summary>
    public static float RoundToNearest(float value, float step) => step * MathF.Round(value / step);

    public static string ToFixedPoint(this float number) => number.ToString("F");

    /// <summary>
    /// At most that many decimals, without zeros at the end: 1.25, 1.2, 3. The decimals are counted in double
    /// precision, since a float's own text has room for seven digits only and would drop some of them.
    /// </summary>
    public static string ToPrettyFloat(this float number, int maxNumberOfDecimals)
    {
        double rounded = (float)Math.Round(number, maxNumberOfDecimals);
        double fraction = rounded - Math.Truncate(rounded);
        long digits = Math.Abs((long)Math.Round(fraction * Math.Pow(10, maxNumberOfDecimals)));
        int decimals = maxNumberOfDecimals;
        while (decimals > 0 && digits % 10 == 0)
        {
            digits /= 10;
            decimals--;
        }

        return Math.Round(rounded, decimals).ToString(CultureInfo.InvariantCulture);
    }

    public static int DecrementWrap(int value, int wrapValue) => value <= 0 ? wrapValue : value - 1;

    public static int IncrementWrap(int value, int maxValue) => value >= maxValue ? 0 : value + 1;

    public static bool IsInLayerMask(int layerMask, int layer) => (layerMask & (1 << layer)) != 0;

    public static float CalculatePrimitiveColliderVolume(Component collider) => collider is SolidShape shape
        ? shape.Volume
        : throw new ArgumentException(
            $"{collider} is not a supported collider type. It must be a box, sphere or capsule collider.");

    /// <summary>Reads a picture from a file or a web address, blocking meanwhile; none on any failure.</summary>
    public static Sprite? LoadPNG(string path)
    {
        bool isAddress = Uri.TryCreate(path, UriKind.Absolute, out Uri? address);
        if (isAddress && !address!.IsFile)
        {
            var call = new WebCall(HttpMethod.Get, path) { Timeout = BlockingLoadTimeout };
            return PictureOf(call.SendAndWait());
        }

        try
        {
            return Sprite.Decode(File.ReadAllBytes(address?.LocalPath ?? path), path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error(failure.Message);
            return null;
        }
    }

    /// <summary>A routine that fetches a picture; the callback gets none when that fails.</summary>
    public static IEnumerator DownloadTexture(string url, Action<Sprite?>? callback)
    {
        WebCall call = WebCall.Get(url).Send();
        yield return call;
        Sprite? picture = PictureOf(call);
        callback?.Invoke(picture);
    }

    static Sprite? PictureOf(WebCall call)
    {
        if (call.Error is { } error)
        {
            Log.Error(error);
            return null;
        }

        return Sprite.Decode(call.Bytes, call.Url);
    }
}
