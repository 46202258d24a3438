/*
 * Pairs a fixed number with its bytes until cleanup lets go of them, after which getData returns
 * null.
 */
namespace Vantorra.Client.Net;

/// <summary>A sent message with its number.</summary>
public sealed class PendingMessageElement(int a_nMessageID, byte[] a_anData)
{
    readonly int m_nMessageID = a_nMessageID;
    byte[]? m_anData = a_anData;

    public int getMessageID() => m_nMessageID;

    public byte[]? getData() => m_anData;

    public void cleanup() => m_anData = null;
}
