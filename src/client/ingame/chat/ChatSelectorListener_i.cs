namespace Vantorra.Client.InGame;

/// <summary>Hears which phrase or emoji the player has picked.</summary>
public interface ChatSelectorListener_i
{
    void handleChatSelection(int id);
}
