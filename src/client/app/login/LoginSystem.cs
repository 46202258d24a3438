namespace Vantorra.Client.App;

/// <summary>
/// Obtains the player's identity from one of its sources and starts the lounge connection with it. It reports only
/// failures: a login has succeeded when the lounge replies.
/// </summary>
public static partial class LoginSystem
{
    /// <summary>
    /// The server has granted the bonus for linking the social network, and it has not been collected.
    /// </summary>
    public static bool m_bHasConnectReward;

    static string m_cAccessToken = "";
    static short m_nPlatformID;
    static int m_nLoginType;
    static bool m_bGoogleConnect;
    static LoginCallback_i? m_cLoginCallback;

    /// <summary>Asks the login selector to offer its buttons again.</summary>
    public static event Action<bool>? LoginSelector;

    static Settings Stored => GameEnvironment.getSettings();

    /// <summary>Logs in the way that last succeeded.</summary>
    public static void login(LoginCallback_i a_cLoginCallback)
    {
        // A test login that failed must not lock the device out of ordinary starts.
        bool isLeftOver = Stored.getLoginType() == Settings.nLOGINTYPE_INTERNAL && !LaunchOptions.Developer;
        login(isLeftOver ? Settings.nLOGINTYPE_GUEST : Stored.getLoginType(), a_cLoginCallback);
    }

    public static void login(int a_nLoginType, LoginCallback_i a_cLoginCallback)
    {
        m_cLoginCallback = a_cLoginCallback;
        m_bHasConnectReward = false;
        QZ_Analytics.Instance.CacheLoginType(a_nLoginType);
        switch (a_nLoginType)
        {
            case Settings.nLOGINTYPE_NONE:
                Stored.setForceLogin(true);
                a_cLoginCallback.noLoginType();
                LoginSelector?.Invoke(true);
                break;
            case Settings.nLOGINTYPE_FACEBOOK or Settings.nLOGINTYPE_FACEBOOK_CONNECT:
                m_bFacebookConnect = a_nLoginType == Settings.nLOGINTYPE_FACEBOOK_CONNECT;
                StartSocialLogin();
                break;
            case Settings.nLOGINTYPE_GUEST:
                GuestLogin();
                break;
            case Settings.nLOGINTYPE_GOOGLE or Settings.nLOGINTYPE_GOOGLE_CONNECT:
                m_bGoogleConnect = a_nLoginType == Settings.nLOGINTYPE_GOOGLE_CONNECT;
                googleLogin();
                break;
            case Settings.nLOGINTYPE_INTERNAL:
                DeveloperLogin();
                break;
            case Settings.nLOGINTYPE_APPLE when QZ_SignIn.IsProviderAvailable(Provider.Apple):
                QZ_SignIn.Login(Provider.Apple, FinishAppleLogin);
                break;
        }
    }

    /// <summary>
    /// Remembers the way of this login for the next start. Call it only once the lounge has accepted it.
    /// </summary>
    public static void setCurrentLoginType()
    {
        Stored.setLoginType(m_nLoginType == Settings.nLOGINTYPE_NONE ? Settings.nLOGINTYPE_GUEST : m_nLoginType);
        Stored.setForceLogin(false);
    }

    public static int getCurrentLoginType() => m_nLoginType;

    /// <summary>Opens a new connection with the identity already held.</summary>
    public static void reconnect() => GameEnvironment.loginToLounge(m_cAccessToken, m_nPlatformID);

    public static void googleLogin() => Services.Games.SignIn(isSignedIn =>
    {
        if (!isSignedIn)
        {
            Fail();
            return;
        }

        var games = Services.Games;
        Adopt(Settings.nLOGINTYPE_GOOGLE, PlatformIDs.Guest, games.UserId, games.IdToken);
        GameEnvironment.setConnectAccountLogin(m_bGoogleConnect, games.UserId, PlatformIDs.Guest, games.UserName);
        reconnect();
    });

    /// <summary>Signs out of Apple and goes on as a guest.</summary>
    public static void appleLogout()
    {
        if (!QZ_SignIn.IsProviderAvailable(Provider.Apple))
        {
            return;
        }

        QZ_SignIn.Logout(Provider.Apple, result =>
        {
            if (result.IsError)
            {
                Log.Error($"Error logging out with apple Error: {result.ErrorMsg}");
            }
            else
            {
                GuestLogin();
            }
        });
    }

    static void GuestLogin()
    {
        if (string.IsNullOrEmpty(Stored.getGuestAccessToken()))
        {
            Stored.setGuestAccessToken(DeviceInfoManager.GetDeviceUniqueIdentifier() ?? "");
        }

        string token = Stored.getGuestAccessToken();
        Adopt(Settings.nLOGINTYPE_GUEST, PlatformIDs.Guest, token, token);
        GameEnvironment.logout();
        reconnect();
    }

    static void DeveloperLogin()
    {
        if (!LaunchOptions.Developer)
        {
            m_cLoginCallback?.loginFailed();
            return;
        }

        TestAccount? chosen = TestAccount.Chosen;
        GameEnvironment.setExternalID(chosen?.ExternalId ?? BuildSettings.DeveloperExternalId);
        GameEnvironment.loginToLounge(chosen?.Id ?? BuildSettings.DeveloperUserId, PlatformIDs.SocialNetwork);
    }

    static void FinishAppleLogin(LogInResult result)
    {
        if (result.IsError)
        {
            Log.Error($"Error logging in with apple Error: {result.ErrorMsg}");
        }

        if (result is not { IsError: false, IsLoginValid: true, UserInfo: { userId: { } user, idToken: { } token } })
        {
            return;
        }

        Adopt(Settings.nLOGINTYPE_APPLE, PlatformIDs.Apple, user, token);
        Stored.setPlatformID(PlatformIDs.Apple);
        Stored.setAppleAccessToken(token);
        GameEnvironment.loginToLounge(user, PlatformIDs.Apple);
    }

    static void Adopt(int loginType, short platform, string externalID, string token)
    {
        m_nLoginType = loginType;
        m_nPlatformID = platform;
        m_cAccessToken = token;
        GameEnvironment.setExternalID(externalID);
    }

    static void Fail()
    {
        m_cLoginCallback?.loginFailed();
        GameEnvironment.getFirebaseAnalytics().trackFacebookStatus(false);
    }
}
