namespace Vantorra.Client.Sdk;

/// <summary>
/// The deployment's settings beside the project configuration: the cipher key pairs and the time sources.
/// </summary>
public sealed class SdkSettings
{
    private static readonly Lazy<SdkSettings> loaded = new(() =>
        QZJsonHelper.Deserialize<SdkSettings>(
            Util.ReadFileFromResourceFolder(ProjectManager.ResourceFolder + "qz_sdk_settings.json")) ?? new());

    /// <summary>The pair with which the services encrypt what the app reads: 32 and 16 ASCII characters.</summary>
    public string cryptoKey = "";
    public string cryptoIV = "";

    /// <summary>The pair of the QR-code service alone.</summary>
    public string qrCodeKey = "";
    public string qrCodeIV = "";

    public string redeemUrl = "";

    /// <summary>The address of a player's public picture, with "{0}" for the id.</summary>
    public string profilePictureUrl = "";

    /// <summary>The resource that lists the store's products and their purchase types.</summary>
    public string storeCatalogue = "";

    /// <summary>
    /// The time sources in the order they are asked: an http(s) address, or the name of an SNTP host.
    /// </summary>
    public List<string> timeSources = [];

    /// <summary>Where analytics go when the project configuration names no address.</summary>
    public string analyticsBaseUrl = "";

    /// <summary>The web server whose Date header sets <see cref="QZDateTimeUtility"/>.</summary>
    public string dateTimeUrl = "";

    public static SdkSettings Current => loaded.Value;

    /// <summary>Fills "{server}" with the root address of the server in use, and "{host}" with its host name.</summary>
    public static string FollowServer(string text) => text
        .Replace("{server}", LaunchOptions.ServerAddress().TrimEnd('/'))
        .Replace("{host}", LaunchOptions.ServerUrl.IdnHost);
}
