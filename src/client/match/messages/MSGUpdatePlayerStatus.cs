namespace Vantorra.Client.Match;

/// <summary>A player's presence or standing changed.</summary>
public sealed class MSGUpdatePlayerStatus(Participant a_cParticipant) : GameServerMessageInterface_i
{
    readonly Participant m_cParticipant = a_cParticipant;

    public Participant getParticipant() => m_cParticipant;
}
