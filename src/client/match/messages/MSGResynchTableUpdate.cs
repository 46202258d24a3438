namespace Vantorra.Client.Match;

/// <summary>The server's table, which replaces ours.</summary>
public sealed class MSGResynchTableUpdate(TableUpdate a_cTableUpdate) : GameServerMessageInterface_i
{
    readonly TableUpdate m_cTableUpdate = a_cTableUpdate;

    public TableUpdate getTableUpdate() => m_cTableUpdate;
}
