/*
 * Takes the player through the social network in a chain of callbacks: initialise, reuse a valid
 * token or open the login dialog, fetch the first name, fetch the app link. SocialIdentityComplete
 * then splits on m_bFacebookConnect, which login sets before StartSocialLogin. A plain login
 * adopts the identity and reconnects; a link sends a request over the running connection and waits
 * for LinkGranted or LinkRefused. The awaited token and the display name stay in static fields
 * between these steps, so one link request is awaited at a time. The friend list is a separate
 * request that shares only the JSON reading.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantorra.Client.App;

// Logging in through the social network, and linking the running account with it.
public static partial class LoginSystem
{
    internal const string SocialLocale = "en_US";
    internal const string NamePath = "/me?fields=first_name";

    internal static readonly string[] ReadPermissions = ["public_profile", "email", "user_friends"];

    static bool m_bFacebookConnect;
    static string m_cDisplayName = "";
    static Routine? relogin;

    /// <summary>The token whose hash the awaited link request carried.</summary>
    static SocialToken? linkToken;

    static ISocialNetwork Social => Services.SocialNetwork;

    public static void getFriends(FacebookFriendsCallback_i a_cCallback)
    {
        if (!Social.IsInitialized || !Social.IsLoggedIn)
        {
            a_cCallback.friendsFailed();
            return;
        }

        Social.Get("me/friends", json =>
        {
            if (Read(json, ReadFriends) is { } friends)
            {
                a_cCallback.friendsOK(friends);
            }
            else
            {
                a_cCallback.friendsFailed();
            }
        });
    }

    /// <summary>
    /// The list is built in full inside the reader, so a malformed entry throws within Read's try:
    /// one friend without a name or id fails the whole request, while an empty data array gives an
    /// empty list.
    /// </summary>
    static FacebookFriends? ReadFriends(JsonNode answer) => answer["data"] is JsonArray entries
        ? new([.. entries.Select(entry => new FacebookFriend(Text(entry, "name"), Text(entry, "id")))])
        : null;

    static string Text(JsonNode? entry, string key) => (string?)entry?[key] ?? throw new JsonException($"No {key}.");

    /// <summary>Null when the answer is missing or has another shape.</summary>
    static T? Read<T>(string? json, Func<JsonNode, T?> reader) where T : class
    {
        try
        {
            return json is not null && JsonNode.Parse(json) is { } answer ? reader(answer) : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            // Text throws JsonException for a missing value, and the node itself throws
            // InvalidOperationException for one of the wrong kind, such as a number where a name
            // belongs.
            return null;
        }
    }

    static void StartSocialLogin()
    {
        if (Social.IsInitialized)
        {
            SocialLogin();
        }
        else
        {
            Social.Initialize(BuildSettings.SocialAppId, SocialLocale, SocialLogin);
        }
    }

    static void SocialLogin()
    {
        // This method is also the callback of Initialize, which may end without success.
        if (!Social.IsInitialized)
        {
            Fail();
            return;
        }

        Social.LogsAppEvents = true;
        Social.ActivateApp();
        // A comparison with null is false, so a missing token leads to the dialog just as an
        // expired one does.
        if (Social.AccessToken?.Expiry > Clock.UtcNow)
        {
            Social.Get(NamePath, NameArrived);
        }
        else
        {
            Social.LogIn(ReadPermissions, LoginDialogClosed);
        }
    }

    static void LoginDialogClosed(SocialResult result)
    {
        if (result.IsCancelled)
        {
            SocialLoginCancelled();
        }
        else if (Social.AccessToken is { } token)
        {
            Stored.setFacebookAccessToken(token.Secret);
            Social.Get(NamePath, NameArrived);
        }
        else
        {
            Fail();
        }
    }

    static void SocialLoginCancelled()
    {
        var router = GameEnvironment.getLoungeController();
        if (m_bFacebookConnect)
        {
            login(Settings.nLOGINTYPE_GUEST, GameEnvironment.getGameEnvironment());
        }
        else if (router.getCurrentScene() == SceneNames.cLOGIN_SELECTOR)
        {
            // The selector screen is already showing, so it is told by event instead of being
            // opened through the router.
            LoginSelector?.Invoke(true);
        }
        else
        {
            router.showLoginSelector(true);
        }
    }

    static void NameArrived(string? json)
    {
        // The token is read again here, because the session may have changed while the request
        // ran.
        if (Read(json, answer => Text(answer, "first_name")) is not { } name || Social.AccessToken is not { } token)
        {
            Log.Error("Result Failed...");
            Fail();
            return;
        }

        m_cDisplayName = name;
        Social.FetchAppLink(_ => SocialIdentityComplete(token));
    }

    static void SocialIdentityComplete(SocialToken token)
    {
        ReportSocialLogin();
        if (m_bFacebookConnect)
        {
            RequestLink(token);
            return;
        }

        AdoptSocial(token, isLink: false);
        reconnect();
    }

    static void AdoptSocial(SocialToken token, bool isLink)
    {
        // Records the plain login type even for a link, so that a later start logs in normally
        // instead of asking for the link again.
        Adopt(Settings.nLOGINTYPE_FACEBOOK, PlatformIDs.SocialNetwork, token.UserId, token.Secret);
        GameEnvironment.setConnectAccountLogin(isLink, token.UserId, PlatformIDs.SocialNetwork, m_cDisplayName);
    }

    static void ReportSocialLogin()
    {
        GameEnvironment.getFirebaseAnalytics().trackFacebookStatus(true);
        FacebookAnalytics.logRegistrationCompleted();
        FacebookAnalytics.logDeviceID();
        // A failure to log this id must not stop the login or link that follows.
        try
        {
            FacebookAnalytics.logIDFA();
        }
        catch (Exception failure)
        {
            Log.Error($"logging idfa failed! {failure}");
        }
    }

    static void RequestLink(SocialToken token)
    {
        // Drops the handlers of an earlier request, since a second subscription would handle one
        // reply twice. It also clears linkToken, so the new token is set after it. The handlers
        // are in place before the request goes out, so that its reply finds them.
        StopAwaitingLink();
        linkToken = token;
        MessagePropegator2.ConnectPlatformOK += LinkGranted;
        MessagePropegator2.ConnectPlatformFailed += LinkRefused;
        GameEnvironment.setLoginPhase(true);
        GameEnvironment.getLoungeCommunicator()
            .sendConnectPlatform(token.UserId, PlatformIDs.SocialNetwork, m_cDisplayName,
                LoungeCommunicator.TokenHash(token.Secret));
    }

    static void StopAwaitingLink()
    {
        linkToken = null;
        MessagePropegator2.ConnectPlatformOK -= LinkGranted;
        MessagePropegator2.ConnectPlatformFailed -= LinkRefused;
    }

    // Only now does the session take on the new identity, so that a refusal leaves the old one whole.
    static void LinkGranted(bool mustReconnect, bool hasBonus)
    {
        // The login that completes the link must present the very token whose hash the request carried.
        SocialToken? token = linkToken;
        StopAwaitingLink();
        if (token is null)
        {
            LinkRefused();
            return;
        }

        AdoptSocial(token, isLink: true);
        // The later reconnect leaves this flag alone, whereas login would clear it before the hub
        // could show the popup.
        m_bHasConnectReward = hasBonus;

        // The server grants the bonus only once, and the popup comes after a new login: it is owed from now on.
        if (hasBonus && FacebookConnectButton.Bonus() is { } bonus)
        {
            LootManager.Promise(bonus);
        }

        if (mustReconnect)
        {
            WebSocket.setPendingReconnect(true);
            GameEnvironment.getLoungeCommunicator().sendExit();
        }
        else
        {
            // Without a forced reconnect the session simply goes on, and the routine started below
            // logs in with the new identity once the socket is disconnected.
            ResumeSession();
        }

        // An earlier wait is stopped, so that one disconnect does not start two logins.
        relogin?.Stop();
        relogin = CoroutineRunner.Start(LogInOnceDisconnected());
    }

    static void LinkRefused()
    {
        StopAwaitingLink();
        ResumeSession();
        GameEnvironment.logout();
        Social.LogOut();
    }

    static void ResumeSession()
    {
        GameEnvironment.setLoginPhase(false);
        (GameEnvironment.getLoungeCommunicator() as LoungeCommunicator)?.CancelNiceExit();
    }

    static IEnumerator LogInOnceDisconnected()
    {
        while (WebSocket.getState() != WebSocket.SocketState.StateDisconnected)
        {
            yield return null;
        }

        reconnect();
    }
}
