namespace Vantorra.Client.Protocol;

/// <summary>The rewards for reaching one level; types and amounts are parallel.</summary>
public sealed class LevelUpReward(int a_nLevel, int[] a_anType, int[] a_anAmount)
{
    public const int nTYPE_COINS = 1;
    public const int nTYPE_CASH = 2;
    public const int nTYPE_BRONZE_TICKET = 3;
    public const int nTYPE_SILVER_TICKET = 4;
    public const int nTYPE_GOLD_TICKET = 5;

    public int m_nLevel = a_nLevel;
    public int[] m_anType = a_anType;
    public int[] m_anAmount = a_anAmount;
}
