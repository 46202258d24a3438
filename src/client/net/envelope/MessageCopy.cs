namespace Vantorra.Client.Net;

/// <summary>A relay envelope as it was sent, kept for sending again.</summary>
public sealed class MessageCopy(int a_nMessageID, byte[] a_anMessage)
{
    readonly int m_nMessageID = a_nMessageID;
    readonly byte[] m_anMessage = a_anMessage;

    public int getMessageID() => m_nMessageID;

    public byte[] getMessage() => m_anMessage;
}
