namespace Vantorra.Client.App;

/// <summary>The screen that shows who wants a rematch.</summary>
public interface UpdatePlayAgainStatus
{
    void updatePlayAgainStatus(long a_nUserProfileID, bool a_bPlayAgain);
}
