namespace Vantorra.Platform;

/// <summary>The device's share sheet.</summary>
public interface IShareSheet
{
    /// <summary>Calls back when the sheet has closed.</summary>
    void Show(SharedItem item, Action<ShareResult> closed);
}

/// <summary>A text and an address to pass on, perhaps with a PNG picture.</summary>
public sealed record SharedItem(string Text, string Link, byte[]? Picture = null);

/// <summary>How a share sheet ended.</summary>
public enum ShareResult
{
    Closed,
    Failed,
}

public static partial class Services
{
    public static IShareSheet ShareSheet { get; set; } = new LocalShareSheet();
}
