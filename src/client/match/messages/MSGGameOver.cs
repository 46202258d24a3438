namespace Vantorra.Client.Match;

/// <summary>The game ended with these winners.</summary>
public sealed class MSGGameOver(long[] a_anWinnerIDs) : GameServerMessageInterface_i
{
    readonly long[] m_anWinnerIDs = a_anWinnerIDs;

    public long[] getWinnerIDs() => m_anWinnerIDs;
}
