/*
 * Answers the social interface from the device: the account's id and secret are in the secure
 * store, its name and signed-in flag in the preferences. Initialize must have succeeded before
 * AccessToken gives a token, and Get answers null without one. LogIn and ShareLink both go through
 * Ask, which opens a dialog and turns the player's choice into a SocialResult.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Vantorra.Platform;

/// <summary>
/// A social network of one account, made at the first sign-in and kept on the device, whose friends are some of the
/// server's house players.
/// </summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    private const string SecretKey = "social.secret";
    private const string UserKey = "social.user";
    private const string NameKey = "social.name";
    private const string SignedInKey = "social.signedIn";
    private const string DefaultName = "Player";
    private const int SecretLength = 48;
    private const int IdLength = 15;

    private static readonly SocialResult Unavailable = new(Error: "The social network is not available.");

    /// <summary>Makes every request fail.</summary>
    public bool Fails { get; set; }

    public Uri? AppLink { get; set; }

    public bool IsInitialized { get; private set; }

    public bool LogsAppEvents { get; set; }

    /// <summary>
    /// Built anew from the stored flag and secret on each read, so a sign-out shows at once. The
    /// expiry is the latest possible date, so the token does not run out.
    /// </summary>
    public SocialToken? AccessToken =>
        IsInitialized && Preferences.GetInt(SignedInKey) == 1 && Services.SecureStore.Get(SecretKey) is { } secret
            ? new SocialToken(Services.SecureStore.Get(UserKey) ?? "", secret, DateTime.MaxValue)
            : null;

    private static string Name => Preferences.GetString(NameKey, DefaultName);

    private static EventJournal Journal => field ??= new("social");

    /// <summary>
    /// Fails is read when the posted action runs, not at the call. Initialising again while it is
    /// set takes IsInitialized, and with it the token, away.
    /// </summary>
    public void Initialize(string appId, string locale, Action done) => MainThread.Post(() =>
    {
        IsInitialized = !Fails;
        done();
    });

    public void ActivateApp()
    {
        if (LogsAppEvents)
        {
            Journal.Write("activate_app");
        }
    }

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> done)
    {
        // The name is read from the field only when the player confirms, so it includes what was
        // typed after the prefill below.
        var dialog = Ask("Platform/SocialSignIn", done, view => SignIn(view.NameField?.Text.Trim()));
        dialog?.NameField?.Text = Preferences.GetString(NameKey);
    }

    /// <summary>
    /// Only the flag goes. The id and secret stay, so the next sign-in returns to the same account.
    /// </summary>
    public void LogOut() => Preferences.Delete(SignedInKey);

    /// <summary>
    /// Leading slashes and the query are cut off before the match: "/me?fields=id" is answered as
    /// "me". An unknown path gives null, just as a failure does.
    /// </summary>
    public void Get(string path, Action<string?> done) =>
        MainThread.Post(() => done(Fails || AccessToken is not { } token ? null : path.TrimStart('/').Split('?')[0] switch
        {
            "me" => JsonSerializer.Serialize(new { id = token.UserId, first_name = Name }),
            "me/friends" => Assets.Text("social_friends"),
            _ => null,
        }));

    public void FetchAppLink(Action<Uri?> done) => MainThread.Post(() => done(AppLink));

    public void ShareLink(SocialPost post, Action<SocialResult> done)
    {
        var dialog = Ask("Platform/SocialShare", done, _ => Publish(post));
        dialog?.PostText?.Text = $"{post.Title}\n{post.Description}\n{post.Link}".Trim();
    }

    private static string NewId() => RandomNumberGenerator.GetString("123456789", IdLength);

    private static SocialResult SignIn(string? name)
    {
        // The secret marks the account as made, so it is written after the id. Stopped between the
        // two writes, the next sign-in makes a new id instead of keeping a secret that has none.
        if (Services.SecureStore.Get(SecretKey) is null)
        {
            Services.SecureStore.Set(UserKey, NewId());
            Services.SecureStore.Set(SecretKey, RandomNumberGenerator.GetHexString(SecretLength));
        }

        // A blank entry keeps the stored name, or "Player" if there is none.
        Preferences.SetString(NameKey, string.IsNullOrEmpty(name) ? Name : name);
        Preferences.SetInt(SignedInKey, 1);
        return new SocialResult();
    }

    private static SocialResult Publish(SocialPost post)
    {
        string id = NewId();
        Journal.Write("post", ("id", id), ("link", post.Link), ("title", post.Title), ("description", post.Description));
        return new SocialResult(PostId: id);
    }

    private SocialDialogView? Ask(string template, Action<SocialResult> done, Func<SocialDialogView, SocialResult> confirm)
    {
        // Fails is tested first, so no window opens then. The refusal is posted, so the caller has
        // its null back before done runs.
        if (Fails || StandInWindow.Open<SocialDialogView>(template) is not { } dialog)
        {
            MainThread.Post(() => done(Unavailable));
            return null;
        }

        // confirm runs only after a confirmation, so a cancelled sign-in makes no account and a
        // cancelled share writes no journal entry.
        dialog.Closed = confirmed => done(confirmed ? confirm(dialog) : new SocialResult(IsCancelled: true));
        return dialog;
    }
}
