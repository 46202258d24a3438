/*
 * Passes a game's result through one shared instance to the handlers subscribed at that moment,
 * and does nothing if there are none; subscribers must remove themselves.
 */
namespace Vantorra.Client.InGame;

/// <summary>Announces the end of every game.</summary>
public sealed class GameEndMessagePropagator
{
    static readonly GameEndMessagePropagator Instance = new();

    public delegate void GameEnd(bool won, long gameId, int winStreak, int coinsEarned);

    public event GameEnd? m_cGameEndDelegate;

    public static GameEndMessagePropagator getGameEndMessagePropagator() => Instance;

    public void propagateGameEnd(bool won, long gameId, int winStreak, int coinsEarned) =>
        m_cGameEndDelegate?.Invoke(won, gameId, winStreak, coinsEarned);
}
