namespace Vantorra.Client.App;

/// <summary>Carries the player's answer about a rematch to the game server.</summary>
public interface RequestPlayAgain
{
    void sendRequestPlayAgainToGameServer(bool a_bPlayAgain);
}
