/*
 * Brings the breaking player, both time values and the table in one record, so that they are
 * applied together; a pause does not wipe it, unlike the turn records that follow.
 */
namespace Vantorra.Client.Match;

/// <summary>The racked table and the player who breaks.</summary>
public sealed class MSGRackTable(
    long a_nUserID, int a_nGameTimer, int a_nBreakTimeout, TableUpdate a_cTableUpdate) : GameServerMessageInterface_i
{
    readonly long m_nUserID = a_nUserID;
    readonly int m_nGameTimer = a_nGameTimer;
    readonly int m_nBreakTimeout = a_nBreakTimeout;
    readonly TableUpdate m_cTableUpdate = a_cTableUpdate;

    public long getUserID() => m_nUserID;
    public int getGameTimer() => m_nGameTimer;
    public int getBreakTimeout() => m_nBreakTimeout;
    public TableUpdate getTableUpdate() => m_cTableUpdate;
}
