namespace Vantorra.Client.InGame;

/// <summary>What the match controller hands to the game-over screen.</summary>
public sealed class GameOverScreenSetupParameters(
    TournamentConfig? m_cTournamentConfig,
    Head2HeadConfiguration? m_cHead2HeadConfigurtion,
    Participant[] m_acParticipantArray,
    int m_nXPGained,
    long m_nWinnerID,
    float m_vPlayAgainTimeout,
    bool m_bOpponetForefit)
{
    public TournamentConfig? getTournametConfig() => m_cTournamentConfig;
    public Head2HeadConfiguration? getHead2HeadConfiguration() => m_cHead2HeadConfigurtion;
    public Participant[] getParticipantArray() => m_acParticipantArray;
    public int getXPGained() => m_nXPGained;
    public long getWinnerID() => m_nWinnerID;

    /// <summary>The seconds for which the game server keeps the offer of a rematch open.</summary>
    public float getPlayAgainTimeout() => m_vPlayAgainTimeout;

    public bool didOpponentForefit() => m_bOpponetForefit;
}
