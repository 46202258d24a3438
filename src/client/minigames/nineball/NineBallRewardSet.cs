namespace Vantorra.Client.Minigames;

// TODO: the prize table.
public sealed class NineBallRewardSet
{
    public bool isPremium() => false;
}
