/*
 * Builds the shop's front page: a title, a back button and a row of four cards made by Section. A
 * press on a card goes to a static handler of ShopFrontpageScript, and an instance of that script
 * is attached to the screen after the wallet bar is added.
 */
namespace Vantorra.Scenes.Hub;

/// <summary>The shop's front page: a card for each section.</summary>
static class ShopFrontScene
{
    [SceneBuilder(SceneNames.cFRONTPAGE_SHOP)]
    static Node Build()
    {
        var page = new ShopFrontpageScript();
        return new Node("Root", Kit.Screen("ShopFront",
            Kit.Title(Text.Key("HUB_SHOP", "Shop")),
            Kit.BackButton(ShopFrontpageScript.handleBackButton).WithSound(),
            Kit.Body(Kit.Row(24,
                Section("Chips", Tone.Gold, Icons.ChipPile, Text.Key("HUB_CHIPS", "Chips"),
                    ShopFrontpageScript.handleChipsButton),
                Section("Cash", Tone.Green, Icons.Cash, Text.Key("HUB_CASH", "Cash"),
                    ShopFrontpageScript.handleCashButton),
                Section("Cues", Tone.Purple, Icons.Cues, Text.Key("HUB_CUES", "Cues"),
                    ShopFrontpageScript.handleCueButton),
                Section("Tickets", Tone.Blue, Icons.TicketGold, Text.Key("HUB_TICKETS", "Tickets"),
                    ShopFrontpageScript.handleConsumablesButton))))
            .Holding(TopBars.SubScreen()).With(page));
    }

    /// <summary>
    /// Rays, glow and icon share a centre 48 above the card's middle, listed from back to front.
    /// The tone colours both the card and the light behind the icon.
    /// </summary>
    static Button Section(string name, Tone tone, Sprite icon, Text title, Action open) =>
        Kit.Pressable(Skin.Card(tone), 284, 440,
            Kit.Rays(280, tone.Top.WithAlpha(0.4f)).At(0, 48),
            Kit.Glow(280, tone.Top.WithAlpha(0.5f)).At(0, 48),
            Kit.Icon(icon, 184).At(0, 48),
            Kit.Title(title, 36).Capitals().Sized(252, 0).At(0, -148)).Named($"{name}Section").Does(open);
}
