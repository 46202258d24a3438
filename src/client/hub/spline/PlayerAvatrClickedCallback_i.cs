namespace Vantorra.Client.Hub;

/// <summary>Hears of a tap on the player's own marker.</summary>
public interface PlayerAvatrClickedCallback_i
{
    void playerAvatarUserClicked();
}
