namespace Vantorra.Client.Match;

/// <summary>The result of the server's own simulation of a shot, with the table after it.</summary>
public sealed class MSGServerIsSimulatingOutcome(
    int a_nOutcomeFromRules, TableUpdate a_cTableUpdate) : GameServerMessageInterface_i
{
    readonly int m_nOutcomeFromRules = a_nOutcomeFromRules;
    readonly TableUpdate m_cTableUpdate = a_cTableUpdate;

    public int getOutcomeFromRules() => m_nOutcomeFromRules;
    public TableUpdate getTableUpdate() => m_cTableUpdate;
}
