/*
 * Holds the login state of the settings: the platform, the login type and the tokens, each in a
 * field that its getter answers from without touching a store. LoadLogin fills the fields when
 * init runs; until then they hold zeros and empty strings. The setters write to the store first
 * and then to the field: plain values go through Change into the preferences, tokens through
 * ChangeSecret into the secure store.
 */
namespace Vantorra.Client.App;

// The stored login. Everything that works as a credential lives in the secure store.
public sealed partial class Settings
{
    public const int nLOGINTYPE_NONE = 0;
    public const int nLOGINTYPE_FACEBOOK = 1;
    public const int nLOGINTYPE_GUEST = 2;
    public const int nLOGINTYPE_GOOGLE = 3;
    public const int nLOGINTYPE_INTERNAL = 4;
    /// <summary>
    /// Has the same value as nLOGINTYPE_INTERNAL, so a stored 4 stands for either, and one switch
    /// cannot have a case for both.
    /// </summary>
    public const int nLOGINTYPE_GAME_CENTER = 4;
    public const int nLOGINTYPE_APPLE = 5;
    public const int nLOGINTYPE_FACEBOOK_CONNECT = 10;
    public const int nLOGINTYPE_GOOGLE_CONNECT = 30;
    public const int nLOGINTYPE_GAME_CENTER_CONNECT = 40;

    int m_nPlatformID;
    int m_nLoginType;
    bool m_bForceLogin;
    string m_cUserProfileID = "";
    string m_cGuestAccessToken = "";
    string m_cFacebookAccessToken = "";
    string m_cGoogleAccessToken = "";
    string m_cAppleAccessToken = "";

    public int getPlatformID() => m_nPlatformID;

    public void setPlatformID(int value) => Change(ref m_nPlatformID, "platformID", value);

    public int getLoginType() => m_nLoginType;

    public void setLoginType(int value) => Change(ref m_nLoginType, "LoginType", value);

    public bool getForceLogin() => m_bForceLogin;

    public void setForceLogin(bool value) => Change(ref m_bForceLogin, "forceLogin", value);

    /// <summary>The guest token of the <see cref="FacebookLoginController"/>.</summary>
    public string getUserProfileID() => m_cUserProfileID;

    public void setUserProfileID(string value) =>
        ChangeSecret(ref m_cUserProfileID, "userProfileID", value);

    public string getGuestAccessToken() => m_cGuestAccessToken;

    public void setGuestAccessToken(string value) =>
        ChangeSecret(ref m_cGuestAccessToken, "GuestAccessToken", value);

    public string getFacebookAccessToken() => m_cFacebookAccessToken;

    public void setFacebookAccessToken(string value) =>
        ChangeSecret(ref m_cFacebookAccessToken, "FacebookAccessToken", value);

    public string getGoogleAccessToken() => m_cGoogleAccessToken;

    public void setGoogleAccessToken(string value) =>
        ChangeSecret(ref m_cGoogleAccessToken, "GoogleAccessToken", value);

    /// <summary>Only what was set in this run.</summary>
    public string getAppleAccessToken() => m_cAppleAccessToken;

    public void setAppleAccessToken(string value) =>
        ChangeSecret(ref m_cAppleAccessToken, "AppleAccessToken", value);

    /// <summary>
    /// Hands Change a write that goes to the secure store, so an equal secret is not written again
    /// and the field keeps its old value if the write throws.
    /// </summary>
    static void ChangeSecret(ref string field, string key, string value) =>
        Change(ref field, value, secret => Services.SecureStore.Set(key, secret));

    /// <summary>Reads a secret, first moving it out of the plain store if it is found there.</summary>
    static string LoadSecret(string key)
    {
        // The copy is made before the delete below, so a failure in Set leaves the plain value to
        // be moved by a later load. A plain value that is found replaces what the secure store has
        // under the key.
        if (Preferences.GetString(key) is { Length: > 0 } plain)
        {
            Services.SecureStore.Set(key, plain);
        }

        Preferences.Delete(key);
        // A secret that was never stored becomes an empty string, so callers need no null check.
        return Services.SecureStore.Get(key) ?? "";
    }

    void LoadLogin()
    {
        m_nPlatformID = getInt("platformID");
        // A missing entry reads as 0, which is nLOGINTYPE_NONE, and so becomes a guest login (2).
        // Only the field gets that value; nothing is written back.
        m_nLoginType = getInt("LoginType") is var stored and not nLOGINTYPE_NONE ? stored : nLOGINTYPE_GUEST;
        m_bForceLogin = getBoolean("forceLogin");
        m_cUserProfileID = LoadSecret("userProfileID");
        m_cGuestAccessToken = LoadSecret("GuestAccessToken");
        m_cFacebookAccessToken = LoadSecret("FacebookAccessToken");
        m_cGoogleAccessToken = LoadSecret("GoogleAccessToken");
        // Called only to move an old entry out of the plain store. The result is dropped, so the
        // field is filled by setAppleAccessToken alone.
        LoadSecret("AppleAccessToken");
    }
}
