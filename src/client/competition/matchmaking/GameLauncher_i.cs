namespace Vantorra.Client.Competition;

/// <summary>A screen that starts the matches of its matchmaking overlay by itself.</summary>
public interface GameLauncher_i
{
    /// <summary>Starts the match that the server has paired.</summary>
    void launchGame();

    void launchBotGame();

    /// <summary>Takes the overlay away after a cancellation.</summary>
    void removeMatchmaking(bool a_bResult);
}
