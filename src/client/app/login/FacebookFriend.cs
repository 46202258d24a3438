namespace Vantorra.Client.App;

/// <summary>One of the player's friends on the social network.</summary>
public sealed class FacebookFriend(string a_cName, string a_cFacebookID)
{
    readonly string m_cName = a_cName;
    readonly string m_cFacebookID = a_cFacebookID;

    public string getName() => m_cName;

    public string getFacebookID() => m_cFacebookID;
}
