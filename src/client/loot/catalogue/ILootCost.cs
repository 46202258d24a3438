namespace Vantorra.Client.Loot;

/// <summary>What the two kinds of price of a box have in common.</summary>
public interface ILootCost<out TSelf>
{
    bool IsValid { get; }

    Enum Currency { get; }

    int Amount { get; }

    /// <summary>Free and video prices need no amount, and are given one so that they count as valid.</summary>
    TSelf Normalised();
}
