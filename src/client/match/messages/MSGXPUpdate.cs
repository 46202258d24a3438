namespace Vantorra.Client.Match;

/// <summary>The experience that each player gained; the arrays are parallel.</summary>
public sealed class MSGXPUpdate(long[] a_anUserIDs, int[] a_anXPGained) : GameServerMessageInterface_i
{
    readonly long[] m_anUserIDs = a_anUserIDs;
    readonly int[] m_anXPGained = a_anXPGained;

    public long[] getUserIDs() => m_anUserIDs;
    public int[] getXPGained() => m_anXPGained;
}
