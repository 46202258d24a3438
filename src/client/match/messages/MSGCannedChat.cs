/*
 * Holds only the phrase's id and its sender, not the text, and is dropped from the queue when the
 * app's pause state changes.
 */
namespace Vantorra.Client.Match;

/// <summary>A chat phrase from a player.</summary>
public sealed class MSGCannedChat(int a_nCannedChatID, long a_nSenderID) : GameServerMessageInterface_i
{
    readonly int m_nCannedChatID = a_nCannedChatID;
    readonly long m_nSenderID = a_nSenderID;

    public int getCannedChatID() => m_nCannedChatID;
    public long getSenderID() => m_nSenderID;
}
