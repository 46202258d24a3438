/*
 * Settles which identity to use and ends in Finish, which marks the login done and tells the
 * callback. The choice in login rests on the network's state, the stored platform and, when
 * neither decides, the app link; LogIn then runs the guest or the social path. The social path
 * continues in callbacks of the network, so the callback object is kept in a field, and a second
 * call of login replaces it for steps still under way.
 */
namespace Vantorra.Client.App;

/// <summary>
/// Logs in through the social network where the device is signed in to it, and as a guest otherwise. It leaves the
/// token in the session and lets its callback connect.
/// </summary>
public sealed class FacebookLoginController
{
    LoginCallback_i? m_cCallback;

    public bool m_bLogin { get; private set; }

    static ISocialNetwork Social => Services.SocialNetwork;

    static Settings Stored => GameEnvironment.getSettings();

    static bool PrefersSocial => Social.IsLoggedIn || Stored.getPlatformID() == PlatformIDs.SocialNetwork;

    public void login(LoginCallback_i a_cCallback)
    {
        m_cCallback = a_cCallback;
        if (!Social.IsInitialized)
        {
            Social.Initialize(BuildSettings.SocialAppId, LoginSystem.SocialLocale, InitCallback);
        }
        else if (PrefersSocial || Stored.getPlatformID() == PlatformIDs.Guest)
        {
            LogIn(PrefersSocial);
        }
        else
        {
            // No earlier choice is stored here, so the app link decides: a query with fb_source
            // means the social network, while a missing link or another query means guest.
            Social.FetchAppLink(link => LogIn(link?.Query.Contains("fb_source") == true));
        }
    }

    static void Record(string externalID, string token, short platform)
    {
        GameEnvironment.setExternalID(externalID);
        GameEnvironment.setAccessToken(token);
        GameEnvironment.setPlatformID(platform);
    }

    void InitCallback()
    {
        if (!Social.IsInitialized)
        {
            return;
        }

        Social.ActivateApp();
        LogIn(PrefersSocial);
    }

    void LogIn(bool throughSocialNetwork)
    {
        if (!throughSocialNetwork)
        {
            GuestLogin();
        }
        else if (Social.AccessToken is { } token)
        {
            SocialLogin(token);
        }
        else
        {
            Social.LogIn(LoginSystem.ReadPermissions, LoginDialogClosed);
        }
    }

    void LoginDialogClosed(SocialResult result)
    {
        if (Social.AccessToken is not { } token)
        {
            m_cCallback?.loginFailed();
            return;
        }

        // Stored so that PrefersSocial holds later even when the network reports no login.
        Stored.setPlatformID(PlatformIDs.SocialNetwork);
        SocialLogin(token);
    }

    void SocialLogin(SocialToken token)
    {
        Record(token.UserId, token.Secret, PlatformIDs.SocialNetwork);
        // Both answers are ignored; only their arrival matters, as Finish waits for the two
        // requests in turn.
        Social.Get(LoginSystem.NamePath, _ => Social.FetchAppLink(_ => Finish()));
    }

    void GuestLogin()
    {
        string id = Stored.getUserProfileID();
        // A stored id is reused, so that the guest keeps the same identity; only an empty one is
        // replaced by a fresh hash.
        if (id.Length == 0)
        {
            id = VantorraSHA1.calculateSHA1($"{GameEnvironment.CurrentTimeMillis()}:{Rng.Value}:{Clock.Time}");
        }

        Stored.setPlatformID(PlatformIDs.Guest);
        Stored.setUserProfileID(id);
        Record(id, id, PlatformIDs.Guest);
        Finish();
    }

    void Finish()
    {
        m_bLogin = true;
        m_cCallback?.loginOK();
    }
}
