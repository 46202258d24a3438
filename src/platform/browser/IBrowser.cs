namespace Vantorra.Platform;

/// <summary>Opens web addresses outside the game.</summary>
public interface IBrowser
{
    /// <summary>Anything but an http(s) address is refused.</summary>
    void Open(string? address);
}

public static partial class Services
{
    public static IBrowser Browser { get; set; } = new LocalBrowser();
}
