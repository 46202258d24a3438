namespace Vantorra.Client.Sdk.LiveOps;

/// <summary>Builds the query of a service address.</summary>
internal static class QueryText
{
    /// <summary>"?a=1&amp;b=2", in the order given and with each value percent-escaped.</summary>
    public static string Of(params (string Name, object? Value)[] pairs) =>
        "?" + string.Join('&', pairs.Select(pair => $"{pair.Name}={Uri.EscapeDataString($"{pair.Value}")}"));
}
