/*
 * Turns one offer into changes on a product, through the ApplyTo overload for that product's type.
 * The terms decide between lowering a price and raising or announcing an amount, and the shared
 * helpers then change the product and, on some paths, attach a ProductPromotion. BuyRequest later
 * reads the factors from that promotion, so what is attached here also shapes the purchase
 * request.
 */
namespace Vantorra.Client.Shop;

/// <summary>The terms of an offer, and what they do to each kind of product.</summary>
sealed record PromotionTerms(float AmountFactor, float PriceFactor, DateTime Start, DateTime End, int QuantityBonus,
    bool IsOnDiscount, bool Redeemable)
{
    bool HasQuantityBonus => QuantityBonus >= 1;

    /// <summary>
    /// The factor must be exactly 1; 1.5, or any quantity bonus, selects the amount branch instead.
    /// </summary>
    bool LowersPrice => !HasQuantityBonus && AmountFactor == 1;

    public void ApplyTo<T>(TokenPack<T> pack) where T : class
    {
        if (!LowersPrice)
        {
            RaiseAmount(pack, pack.amount);
        }
        else if (Prices.IsUsable(pack.softCurrencyPrice))
        {
            pack.softCurrencyPrice = Scale(pack.softCurrencyPrice, PriceFactor);
            AttachSave(pack);
        }
    }

    public void ApplyTo(TicketProduct pack)
    {
        if (!LowersPrice)
        {
            RaiseAmount(pack, pack.amount);
        }
        else if (LowerCashElseChipPrice(pack, pack.softCurrencyPrice, pack.hardCurrencyPrice))
        {
            AttachSave(pack);
        }
    }

    public void ApplyTo(CueProduct cue) => LowerCashElseChipPrice(cue, cue.softCurrencyPrice, cue.hardCurrencyPrice);

    public void ApplyTo(HardCurrencyPack pack)
    {
        if (HasQuantityBonus)
        {
            RaiseAmount(pack, pack.hardCurrencyGiven);
        }
        else
        {
            // The amount itself stays unchanged, so BuyRequest counts this bonus only while the
            // promotion is running.
            AttachBonus(pack, isInAmount: false);
        }
    }

    public void ApplyTo(SoftCurrencyPack pack)
    {
        if (!HasQuantityBonus)
        {
            // Passing no chip price means only a usable cash price can be lowered.
            LowerCashElseChipPrice(pack, Prices.None, pack.hardCurrencyPrice);
        }
        else if (IsOnDiscount)
        {
            AttachBonus(pack, isInAmount: false);
            pack.amountFactor(AmountFactor);
        }
    }

    /// <summary>
    /// Halves round to the even number: 25 at factor 0.5 is 12.5 and becomes 12.
    /// </summary>
    static int Scale(int value, float factor) => (int)MathF.Round(value * factor);

    static string Percent(float value) => $"{(double)value:G7}%";

    /// <summary>
    /// Lowers one price only, cash first, and passes the other through unchanged. False means
    /// neither was usable, so callers attach no promotion.
    /// </summary>
    bool LowerCashElseChipPrice(Product_i product, int softPrice, int hardPrice)
    {
        if (Prices.IsUsable(hardPrice))
        {
            product.priceChanged(softPrice, Scale(hardPrice, PriceFactor));
        }
        else if (Prices.IsUsable(softPrice))
        {
            product.priceChanged(Scale(softPrice, PriceFactor), hardPrice);
        }

        return Prices.IsUsable(hardPrice) || Prices.IsUsable(softPrice);
    }

    void RaiseAmount<T>(Pack<T> pack, int amount) where T : class
    {
        if (!HasQuantityBonus || IsOnDiscount)
        {
            AttachBonus(pack, isInAmount: true);
        }

        pack.amountChanged(Scale(amount, AmountFactor));
        if (HasQuantityBonus)
        {
            pack.amountFactor(AmountFactor);
            pack.IsFactorInAmount = true;
        }
    }

    /// <summary>
    /// A factor of 1.5 is shown as 50%.
    /// </summary>
    void AttachBonus(Product_i product, bool isInAmount) =>
        product.promotion = new ProductPromotion("BONUS", Percent(MathF.Round(AmountFactor * 100) - 100), End, Start,
            AmountFactor, PriceFactor, QuantityBonus, product, Redeemable)
        {
            IsInAmount = isInAmount,
        };

    /// <summary>
    /// The percentage is measured against the lowered price: factor 0.8 gives 100 / 80 - 1, shown
    /// as 25%.
    /// </summary>
    void AttachSave(Product_i product) =>
        product.promotion = new ProductPromotion("SAVE", Percent((100 / (PriceFactor * 100) - 1) * 100), End, Start,
            amountFactor: 1, PriceFactor, QuantityBonus, product, Redeemable);
}
