namespace Vantorra.Platform;

/// <summary>What the host program decides before the game boots.</summary>
public static class LaunchOptions
{
    /// <summary>
    /// The http(s) root of the server in use. Every service address, time source and content host follows it.
    /// Until the host sets it, it names a loopback port on which nothing listens.
    /// </summary>
    public static Uri ServerUrl { get; set; } = new("http://127.0.0.1:9/");

    /// <summary>Turns on the developer menus, keys and logins.</summary>
    public static bool Developer { get; set; }

    /// <summary>Makes the offers service send the experiment that shows the hub as a 3-D map.</summary>
    public static bool HubMap { get; set; }

    /// <summary>The address of <paramref name="path"/> on the server; with no path it ends in a slash.</summary>
    public static string ServerAddress(string path = "") =>
        $"{ServerUrl.AbsoluteUri.TrimEnd('/')}/{path.TrimStart('/')}";
}
