namespace Vantorra.Client.Social;

/// <summary>The game's ids on the social platforms.</summary>
public static class SocialPlatforms_i
{
    public static string cFACEBOOK_APP_ID => BuildSettings.SocialAppId;
}
