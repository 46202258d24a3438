using System.Diagnostics.CodeAnalysis;

namespace Vantorra.Client.App;

/// <summary>One object handed from a screen to the next, such as the tag of the shop tab to open.</summary>
public static class GlobalPayload
{
    public static object? payload;

    public static bool IsOfType<T>() => payload is T;

    public static bool TryGetPayload<T>([NotNullWhen(true)] out T? value)
    {
        if (payload is T typed)
        {
            value = typed;
            return true;
        }

        value = default;
        return false;
    }
}
