using System.Text.Json;

namespace Vantorra.Client.App;

/// <summary>The ids and keys that differ from build to build, from the resource "app_settings".</summary>
public static class BuildSettings
{
    static readonly Lazy<Dictionary<string, string>> Values = new(() =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(Assets.Text("app_settings") ?? "{}") ?? []);

    public static string SocialAppId => Get("socialAppId");

    public static string AdAppKey => Get("adAppKey");

    public static string AdTestDevice => Get("adTestDevice");

    /// <summary>Where a newer version can be had; a relative address lies on the server.</summary>
    public static string StorePage => Address("storePage");

    public static string DisplayName => Get("displayName");

    /// <summary>The picture that goes with a post on the social network.</summary>
    public static string SharePicture => Address("sharePicture");

    public static string MicroblogPage => Address("microblogPage");

    public static string VideoPage => Address("videoPage");

    public static string NewsFeed => Address("newsFeed");

    /// <summary>The page that a shared story links to.</summary>
    public static string ProductPage => Address("productPage");

    public static string DeveloperExternalId => Get("developerExternalId");

    public static string DeveloperAccessToken => Get("developerAccessToken");

    public static long DeveloperUserId => long.TryParse(Get("developerUserId"), out long id) ? id : 0;

    static string Get(string key) => Values.Value.GetValueOrDefault(key, "");

    static string Address(string key) => new Uri(new Uri(ServerEnvironment.WebAddress("")), Get(key)).AbsoluteUri;
}
