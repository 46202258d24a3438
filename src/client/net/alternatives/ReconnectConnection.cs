/*
 * Stores numbers exactly as callers supply them, without checking their order, and only ever
 * appends to the list of sent messages.
 */
namespace Vantorra.Client.Net;

/// <summary>The numbering state of an envelope, on its own.</summary>
public sealed class ReconnectConnection
{
    readonly List<MessageCopy> m_cUnconfirmedMessagesSent = [];

    /// <summary>
    /// Starts at -1, so that 0 can count as a received number.
    /// </summary>
    public int LastReceivedID { get; private set; } = -1;

    public int MessageID { get; set; }

    public IReadOnlyList<MessageCopy> UnconfirmedMessages => m_cUnconfirmedMessagesSent;

    public void setLastReceivedID(int a_nMessageID) => LastReceivedID = a_nMessageID;

    public void addUnconfirmedMessage(int a_nMessageID, byte[] a_anMessage) =>
        m_cUnconfirmedMessagesSent.Add(new MessageCopy(a_nMessageID, a_anMessage));
}
