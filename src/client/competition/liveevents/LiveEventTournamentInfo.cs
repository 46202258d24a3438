namespace Vantorra.Client.Competition;

/// <summary>One announced ladder. Its times are seconds of the frame clock.</summary>
public sealed class LiveEventTournamentInfo(
    string ladderName, int head2HeadId, long itemId, int placesWithItem, int payoutStructureId, int entryFee,
    short entryCurrency, float published, float opens, float closes, int venue, short payoutCurrency, int restartFee,
    short restartCurrency, int replayCostFactor, short replayCurrency)
{
    public const int NotPlayedYet = -1;

    public readonly string m_cLadderName = ladderName;
    public readonly float m_nPublishTimestamp = published;
    public readonly float m_nOpenTimestamp = opens;
    public readonly float m_nCloseTimestamp = closes;
    public readonly int m_nHead2HeadConfigID = head2HeadId;

    /// <summary>The cue that the best players win; none unless above 0.</summary>
    public readonly long m_nParticipantItemID = itemId;
    public readonly int m_nTopParticipantsToReceiveItem = placesWithItem;
    public readonly int m_nPayoutStructureID = payoutStructureId;
    public readonly int m_nEntryFee = entryFee;
    public readonly short m_nEntryFeeCurrencyID = entryCurrency;

    /// <summary>The venue's number within the active region.</summary>
    public readonly int m_nLocationID = venue;
    public readonly short m_nPayoutCurrencyID = payoutCurrency;
    public readonly short m_nRestartEntryFeeCurrencyID = restartCurrency;
    public readonly int m_nRestartEntryFee = restartFee;
    public readonly int m_nReplayCostFactor = replayCostFactor;
    public readonly short m_nReplayCurrencyID = replayCurrency;

    public bool isOpen() => m_nOpenTimestamp < Clock.Time && m_nCloseTimestamp > Clock.Time;

    public bool isUpcoming() => m_nOpenTimestamp > Clock.Time;

    /// <summary>
    /// The first match costs the entry fee, a running streak nothing, and a broken one the restart fee.
    /// </summary>
    public CostForPlaying getCostForPlaying(int streak)
    {
        (CostForPlaying cost, string kind) = streak switch
        {
            < 0 => (new(m_nEntryFee, m_nEntryFeeCurrencyID, NotPlayedYet), "This is the first play in this tournament!"),
            > 0 => (new(0, m_nEntryFeeCurrencyID, streak), "It's a continued play game!"),
            _ => (new CostForPlaying(m_nRestartEntryFee, m_nRestartEntryFeeCurrencyID, 0), "It's a restart game!"),
        };
        Log.Debug(kind);
        Log.Debug($"LiveEventTournamentInfo.getCostForPlaying( {streak}): nCost={cost.m_nEntryFee}, " +
            $"nCurrencyID={cost.m_nEntryFeeCurrencyID} and nStreak={cost.m_nStreak}");
        return cost;
    }

    /// <summary>The price of a ladder match, and the streak that it is played from.</summary>
    public sealed record CostForPlaying(int m_nEntryFee, short m_nEntryFeeCurrencyID, int m_nStreak);
}
