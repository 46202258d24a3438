namespace Vantorra.Client.App;

/// <summary>Learns how the search for an identity ended. The lounge's own answer comes through the event hub.</summary>
public interface LoginCallback_i
{
    void loginOK();

    void loginFailed();

    void noLoginType();
}
