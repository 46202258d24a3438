namespace Vantorra.Client.Net;

/// <summary>
/// Numbers sent messages and keeps them until they are confirmed. Of no use after <see cref="cleanup"/>.
/// </summary>
public sealed class PendingMessageList
{
    int m_nNextMessageID;
    List<PendingMessageElement>? m_cMessageList = [];

    public int addMessage(byte[] a_anMessage)
    {
        if (m_cMessageList == null)
        {
            return 0;
        }

        m_cMessageList.Add(new PendingMessageElement(m_nNextMessageID, a_anMessage));
        return m_nNextMessageID++;
    }

    /// <summary>Drops every message numbered below this one.</summary>
    public void confirm(int a_nMessageID)
    {
        while (m_cMessageList is [var oldest, ..] && oldest.getMessageID() < a_nMessageID)
        {
            oldest.cleanup();
            m_cMessageList.RemoveAt(0);
        }
    }

    public List<PendingMessageElement>? getPendingMessages() => m_cMessageList;

    public void cleanup()
    {
        m_cMessageList?.Clear();
        m_cMessageList = null;
    }
}
