namespace Vantorra.Client.Match;

/// <summary>The game server took us in and names the players.</summary>
public sealed class MSGGameJoined(Participant[] a_acparticipants) : GameServerMessageInterface_i
{
    readonly Participant[] m_acparticipants = a_acparticipants;

    public Participant[] getParticipants() => m_acparticipants;
    public int getNumberOfParticipants() => m_acparticipants.Length;
}
