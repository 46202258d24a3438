namespace Vantorra.Client.Minigames;

/// <summary>The chips that a daily task pays.</summary>
public sealed class TaskReward(int a_nCoins)
{
    readonly int m_nCoins = a_nCoins;

    public int getCoins() => m_nCoins;
}
