namespace Vantorra.Client.Shop;

/// <summary>A product that gives an amount of something, which a promotion can multiply.</summary>
public abstract class Pack<T>(int id, int bundleId, string displayName, string resourcePath, string identifier,
    ProductPromotion? promotion, int order, string discount, string? discountLabel)
    : Product<T>(id, bundleId, displayName, resourcePath, identifier, promotion) where T : class
{
    public int order { get; set; } = order;
    public string discount { get; set; } = discount;
    public string? normalDiscountLabel { get; set; } = discountLabel;
    public bool videoProduct { get; set; }

    /// <summary>The amount factor that purchases carry while no promotion is set.</summary>
    public float m_vAmountFactor { get; set; } = 1;

    /// <summary>The amount has been multiplied by <see cref="m_vAmountFactor"/> already.</summary>
    public bool IsFactorInAmount { get; set; }

    public float FactorStillToApply => IsFactorInAmount ? 1 : m_vAmountFactor;

    public override void amountFactor(float factor) => m_vAmountFactor = factor;
}
