namespace Vantorra.Client.Competition;

// TODO: everything but what analytics reads.
public sealed class LiveEventTournamentInfo
{
    public string m_cLadderName = "";
    public int m_nEntryFee;
    public short m_nEntryFeeCurrencyID;
}
