namespace Vantorra.Client.Shop;

// The resource records: what the app itself holds for each product, found by the path in the product file.

/// <summary>The picture of a pack of chips or cash.</summary>
public class CurrencyPackInformation
{
    public Sprite? productImage { get; init; }
    public Sprite? productImageGlow { get; init; }
    public float imageScale { get; init; } = 1;
}

/// <summary>A chip pack's picture and size.</summary>
public sealed class SoftCurrencyPackInformation : CurrencyPackInformation
{
    public int softCurrencyGiven { get; init; }
}

/// <summary>A cash pack's picture, name and tint.</summary>
public sealed class HardCurrencyPackInformation : CurrencyPackInformation
{
    public string displayName { get; init; } = "";
    public Rgba backgroundColor { get; init; }
}

/// <summary>A cue's picture, tip to the right; high-end cues glow on the table.</summary>
public sealed class CueInformation
{
    public Sprite? smallImage { get; init; }
    public bool highend { get; init; }
}

/// <summary>The picture of something that pays an entry.</summary>
public class EntryCurrencyInformation
{
    public Sprite? image { get; init; }
}

/// <summary>A ticket pack's picture.</summary>
public sealed class TicketInformation : EntryCurrencyInformation;

/// <summary>A lucky-coin pack's picture.</summary>
public sealed class LuckyCoinInformation : EntryCurrencyInformation;

/// <summary>An offer's picture, and which card shows it.</summary>
public sealed class OfferInformation
{
    public enum eOfferType
    {
        Pack,
        LootBoxOnly,
        Max,
    }

    public Sprite? image { get; init; }
    public eOfferType offerType { get; init; }
}

/// <summary>How long a consumable lasts.</summary>
public sealed class ConsumableInformation
{
    public int durationInMinutes { get; init; }
    public bool nonTimerBased { get; init; }
}

/// <summary>Stands for the record of the kinds that load none.</summary>
public sealed class NoProductInformation;
