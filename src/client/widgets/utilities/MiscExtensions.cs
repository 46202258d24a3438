using System.Globalization;

namespace Vantorra.Client.Widgets;

/// <summary>Conveniences for callbacks, texts, colours, collections and nodes.</summary>
public static class MiscExtensions
{
    const string CloneSuffix = "(Clone)";

    public static void SafeInvoke(this Action? action) => action?.Invoke();

    public static void SafeInvoke<T>(this Action<T>? action, T first) => action?.Invoke(first);

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? action, T1 first, T2 second) =>
        action?.Invoke(first, second);

    public static void SafeInvoke<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 first, T2 second, T3 third) =>
        action?.Invoke(first, second, third);

    public static void SafeInvoke<T1, T2, T3, T4>(
        this Action<T1, T2, T3, T4>? action, T1 first, T2 second, T3 third, T4 fourth) =>
        action?.Invoke(first, second, third, fourth);

    public static T? SafeInvoke<T>(this Func<T>? function) => function is null ? default : function();

    public static void ResetScale(this IHasNode item) => item.Node.LocalScale = Vec3.One;

    /// <summary>Drops the suffix's length without looking at what is there.</summary>
    public static string RemoveSuffix(this string text, string suffix) => text[..^suffix.Length];

    public static string RemoveSuffixIfExists(this string text, string suffix) =>
        text.EndsWith(suffix) ? text.RemoveSuffix(suffix) : text;

    /// <summary>Only for the names of fresh copies of a template.</summary>
    public static string RemoveCloneSuffix(this string text) => text.RemoveSuffix(CloneSuffix);

    public static T RemoveCloneSuffix<T>(this T item) where T : IHasNode =>
        item.Named(item.Node.Name.RemoveCloneSuffix());

    /// <summary>Gives the image its own copy of its material, so that changes do not reach other images.</summary>
    public static void UseInstanceMaterial(this Image image) => image.Material = image.Material?.Copy();

    public static void UseInstanceMaterial(this Mesh mesh) => mesh.Material = mesh.Material?.Copy();

    /// <summary>Turns towards a point without tilting up or down.</summary>
    public static void LookAtXZ(this IHasNode item, Vec3 point) =>
        item.Node.LookAt(point with { Y = item.Node.Position.Y });

    /// <summary>Reads the first six hex digits as an opaque colour; white when that fails.</summary>
    public static bool TryParseHexToColor(this string? text, out Rgba colour)
    {
        string digits = text?.Trim('#') ?? "";
        if (digits.Length >= 6 && Channel(0, out byte r) && Channel(2, out byte g) && Channel(4, out byte b))
        {
            colour = Rgba.FromBytes(r, g, b);
            return true;
        }

        colour = Rgba.White;
        return false;

        bool Channel(int at, out byte value) =>
            byte.TryParse(digits.AsSpan(at, 2), NumberStyles.HexNumber, null, out value);
    }

    /// <summary>"#RRGGBB"; the channels are truncated, not rounded.</summary>
    public static string ToHex(this Rgba colour)
    {
        return ToHex(Channel(colour.R), Channel(colour.G), Channel(colour.B));

        static byte Channel(float value) => (byte)(Maths.Clamp01(value) * byte.MaxValue);
    }

    public static string ToHex(byte red, byte green, byte blue) => $"#{red:X2}{green:X2}{blue:X2}";

    /// <summary>Inactive nodes keep their layer.</summary>
    public static Node SetLayerRecursively(this Node root, int layer)
    {
        foreach (Node node in root.Subtree().Where(node => node.IsActiveInTree))
        {
            node.Layer = layer;
        }

        return root;
    }

    public static T? GetFirstOccurenceOf<T>(this Scene scene) where T : class =>
        scene.Roots.Select(root => root.GetBelow<T>()).FirstOrDefault(found => found is not null);

    public static T GetOrAdd<T>(this IHasNode item) where T : Component, new() => item.Get<T>() ?? item.Node.Add<T>();

    public static T? GetRandomElement<T>(this IReadOnlyList<T> list) =>
        list.Count == 0 ? default : list[Rng.Range(0, list.Count)];

    public static void AddOrReplace<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary[key] = value;

    public static TValue? GetIfExists<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key) =>
        dictionary.TryGetValue(key, out TValue? value) ? value : default;

    /// <summary>Takes exact member names only, never numbers.</summary>
    public static T ToEnum<T>(this string? text, T defaultValue) where T : struct, Enum =>
        text is not null && Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : defaultValue;

    /// <summary>A copy of the new length, cut short or filled with empty elements.</summary>
    public static T[] SetLength<T>(this T[] array, int newLength)
    {
        var copy = new T[newLength];
        Array.Copy(array, copy, Math.Min(array.Length, newLength));
        return copy;
    }
}
