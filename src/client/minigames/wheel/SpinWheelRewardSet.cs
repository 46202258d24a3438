/*
 * Carries one field's amounts unchanged from the server's configuration to the wheel, which turns
 * them into a label and a prize.
 */
namespace Vantorra.Client.Minigames;

/// <summary>
/// The reward of one field of the wheel. Boxes are product ids of shop offers, parallel to their amounts.
/// </summary>
public sealed class SpinWheelRewardSet(
    long[] a_anCues, int a_nSoftCurrency, int a_nHardCurrency, int a_nBronzeTickets, int a_nSilverTickets,
    int a_nGoldTickets, int a_nLuckyCoins, long[] a_anLootBoxes, int[] a_anLootBoxesAmount)
{
    /// <summary>
    /// The wheel passes over cue rewards when it picks a field's prize, so a field with nothing but
    /// cues gets no label.
    /// </summary>
    readonly long[] m_anCues = a_anCues;
    readonly int m_nSoftCurrency = a_nSoftCurrency;
    readonly int m_nHardCurrency = a_nHardCurrency;
    readonly int m_nBronzeTickets = a_nBronzeTickets;
    readonly int m_nSilverTickets = a_nSilverTickets;
    readonly int m_nGoldTickets = a_nGoldTickets;
    readonly int m_nLuckyCoins = a_nLuckyCoins;
    /// <summary>
    /// The arrays are kept and handed out without a copy, so whoever changes one changes this
    /// reward. Entry i here goes with entry i of the amounts.
    /// </summary>
    readonly long[] m_anLootBoxes = a_anLootBoxes;
    readonly int[] m_anLootBoxesAmount = a_anLootBoxesAmount;

    public long[] getCuesToAdd() => m_anCues;
    public int getSoftCurrencyToAdd() => m_nSoftCurrency;
    public int getHardCurrencyToAdd() => m_nHardCurrency;
    public int getBronzeTicketsToAdd() => m_nBronzeTickets;
    public int getSilverTicketsToAdd() => m_nSilverTickets;
    public int getGoldTicketsToAdd() => m_nGoldTickets;
    public int getLuckyCoinsToAdd() => m_nLuckyCoins;
    public long[] getLootBoxesToAdd() => m_anLootBoxes;
    public int[] getLootBoxesAmountToAdd() => m_anLootBoxesAmount;
}
