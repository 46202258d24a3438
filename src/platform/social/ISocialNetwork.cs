namespace Vantorra.Platform;

/// <summary>The social network. Every answer comes on a later frame, on the main thread.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    bool IsLoggedIn => AccessToken is not null;

    /// <summary>The signed-in user's token; null before initialisation and while nobody is signed in.</summary>
    SocialToken? AccessToken { get; }

    /// <summary>Whether the app's activations are reported by themselves.</summary>
    bool LogsAppEvents { get; set; }

    /// <summary>Calls back also after a failure, which leaves <see cref="IsInitialized"/> false.</summary>
    void Initialize(string appId, string locale, Action done);

    void ActivateApp();

    /// <summary>Opens the sign-in dialog.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> done);

    void LogOut();

    /// <summary>Reads a path of the social graph as JSON; null after a failure.</summary>
    void Get(string path, Action<string?> done);

    /// <summary>The link that the app was opened or installed through, if any.</summary>
    void FetchAppLink(Action<Uri?> done);

    /// <summary>Opens the dialog that posts a link.</summary>
    void ShareLink(SocialPost post, Action<SocialResult> done);
}

/// <summary>A signed-in user's credential.</summary>
public sealed record SocialToken(string UserId, string Secret, DateTime Expiry)
{
    public override string ToString() => $"Token of {UserId}";
}

/// <summary>A link to share.</summary>
public sealed record SocialPost(string Link, string Title, string Description, string Picture = "");

/// <summary>How a dialog of the social network ended.</summary>
public sealed record SocialResult(bool IsCancelled = false, string Error = "", string PostId = "");

public static partial class Services
{
    public static ISocialNetwork SocialNetwork { get; set; } = new LocalSocialNetwork();
}
