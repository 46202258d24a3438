namespace Vantorra.Client.Hub;

/// <summary>Hears of a tap on another player's marker.</summary>
public interface GenericUserClickedCallback_i
{
    void genericUserClicked(long a_nUserID);
}
