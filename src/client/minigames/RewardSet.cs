namespace Vantorra.Client.Minigames;

// TODO: the prize table.
public sealed class RewardSet
{
    public bool m_bPremium;
}
