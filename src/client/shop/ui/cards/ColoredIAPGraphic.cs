namespace Vantorra.Client.Shop;

/// <summary>Tints the graphic on its node in a cash pack's colour, and hides it on any other card.</summary>
public sealed class ColoredIAPGraphic : ElementObserver
{
    /// <summary>From 0, the pack's colour, to 1, white.</summary>
    public float _brighten;

    public override void UpdateState(Product_i? product)
    {
        Node.SetActive(product is HardCurrencyPack);
        if (product is HardCurrencyPack pack)
        {
            Graphic graphic = this.Require<Graphic>();
            graphic.Colour = Rgba.Lerp(pack.resource.backgroundColor, Rgba.White, Maths.Clamp01(_brighten))
                .WithAlpha(graphic.Alpha);
        }
    }
}
