/*
 * Keeps three independent running totals that grow with each change and are cleared only by a
 * reset. Reading does not clear a total, so the screen that shows it must reset it, or the same
 * gain is counted again: 50 and then 30 read as 80 until then.
 */
namespace Vantorra.Client.Hub;

/// <summary>Adds up the XP and currency gained since a screen last showed them.</summary>
public sealed class ProgressionTracker
{
    int m_nDeltaXP;
    int m_nDeltaCoins;
    int m_nDeltaNotes;

    public void changeDeltaXP(int amount) => m_nDeltaXP += amount;
    public void changeDeltaCoins(int amount) => m_nDeltaCoins += amount;
    public void changeDeltaNotes(int amount) => m_nDeltaNotes += amount;
    public int getDeltaXP() => m_nDeltaXP;
    public int getDeltaCoins() => m_nDeltaCoins;
    public int getDeltaNotes() => m_nDeltaNotes;
    public void resetDeltaXP() => m_nDeltaXP = 0;
    public void resetDeltaCoins() => m_nDeltaCoins = 0;
    public void resetDeltaNotes() => m_nDeltaNotes = 0;
    public void resetAll() => m_nDeltaXP = m_nDeltaCoins = m_nDeltaNotes = 0;
}
