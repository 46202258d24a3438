/*
 * Builds the canvas on which a box is opened and keeps its look in step with the OpenLootBoxUI
 * placed on it. Build fills that component's fields with the card templates, state layers and
 * heading. From then on Motion callbacks read its state and times each frame and set the fade, the
 * lights and the hint, without writing anything back. NextStateTime is compared with
 * Clock.RealTime here, so it must be on that clock.
 */
using Rarity = Vantorra.Client.Loot.LootItem.eLootItemRarity;

namespace Vantorra.Scenes.Loot;

/// <summary>The screen on which a box is opened.</summary>
static class OpeningScreen
{
    const int Order = 600;
    const float FadeSeconds = 0.25f;
    const float FlashSeconds = 0.3f;

    [TemplateBuilder("LootSystem/Prefabs/OpenLootBoxUI")]
    static Node Build()
    {
        var screen = new OpenLootBoxUI
        {
            cardTemplate = RewardCards.Card(Rarity.Common),
            finerCardTemplates = ((Rarity[])[Rarity.Rare, Rarity.Epic, Rarity.Legendary])
                .ToDictionary(rarity => rarity, RewardCards.Card),
        };
        // The layers are told apart in this array by position alone, so the empty Opening and
        // Closing layers hold their places. Taking one out would shift those after it.
        screen.StateObj =
        [
            Kit.Layer("Connecting",
                Kit.Column(24, Kit.Spinner(72), Kit.Heading(Text.Key("LS_PleaseWait", "Please Wait...")))),
            Kit.Layer("Opening"),
            Kit.Layer("Reveal",
                Afterglow(screen),
                TopBar(screen),
                screen.itemsGroup = RewardCards.Row(),
                SpeedUpHint(screen)),
            Kit.Layer("Closing"),
        ];

        var fade = new AlphaGroup();
        screen.HeadingText = Kit.Title(size: 48).Capitals().Outlined().Sized(900, 0).Pinned(Anchor.Top, 0, -40);
        return Kit.Canvas("OpenLootBoxUI", Order, [Kit.Room(), .. screen.StateObj, screen.HeadingText, Flash(screen)])
            .With(screen, fade, new BackKeyTrap(), new Motion(seconds => fade.Alpha = Opacity(screen, seconds)));
    }

    /// <summary>Goes once the last reward is in the top bar, as a tap then shortens nothing.</summary>
    static Node SpeedUpHint(OpenLootBoxUI screen)
    {
        // The motion sits on the layer and not on the label, so that hiding the label does not
        // also stop the code that shows it again.
        Label hint = Kit.Caption(Text.Key("LS_TAP_TO_SKIP", "Tap to speed up"), 16);
        return Kit.Layer("SpeedUpHint", hint.Pinned(Anchor.Bottom, 0, 28))
            .With(new Motion(_ => hint.Node.SetActive(screen.CanSpeedUp)));
    }

    static float Opacity(OpenLootBoxUI screen, float secondsShown)
    {
        // Fades in by the time since the screen was enabled and out by the time left until the
        // next state. With FadeSeconds at 0.25, 0.1 s after the start gives 0.4, and 0.05 s before
        // the end of Closing gives 0.2.
        bool isClosing = screen.State == OpenLootBoxUI.UIState.Closing;
        return Maths.Clamp01((isClosing ? screen.NextStateTime - Clock.RealTime : secondsShown) / FadeSeconds);
    }

    /// <summary>The light of a fine box stays behind its cards.</summary>
    static Image Afterglow(OpenLootBoxUI screen)
    {
        // The colour is chosen anew each frame because the box's rarity is not known when the
        // screen is built. Wooden boxes get the theme's blue.
        Image rays = Kit.Rays(1200).At(0, -20).Also(light => light.Blend = Blend.Add);
        return rays.With(new Motion(_ =>
            rays.Colour = (BoxStyle.Of(screen.Rarity) is { IsWooden: false } style ? style.Light : Theme.Blue)
                .WithAlpha(0.45f)));
    }

    /// <summary>Swells as the box's time runs out and dies away over the cards, to hide the change.</summary>
    static Node Flash(OpenLootBoxUI screen)
    {
        Image light = Kit.Glow(1700, Rgba.White).At(0, -20).Inactive();
        // Minus infinity keeps the strength at 0 until a reveal is due. The peak is then held
        // after the state has moved on, which lets the light die away: for a peak at 10 s the
        // strength is 0.5 at 9.85, 1 at 10 and 0 again at 10.3.
        float peak = float.NegativeInfinity;
        return new Node("Flash", light).With(new Motion(_ =>
        {
            peak = screen.NextState == OpenLootBoxUI.UIState.RevealingContent ? screen.NextStateTime : peak;
            float strength = Maths.Clamp01(1 - MathF.Abs(Clock.RealTime - peak) / FlashSeconds);
            light.Colour = Rgba.Lerp(BoxStyle.Of(screen.Rarity).Light, Rgba.White, strength).WithAlpha(strength);
            light.Node.SetActive(strength > 0);
        }));
    }

    /// <summary>
    /// The number in a sprite tag is an index into the list that Shelf passes to WithSprites: 1 is
    /// the cues and 3 the trophy. The nulls there keep those positions.
    /// </summary>
    static Node TopBar(OpenLootBoxUI screen) => screen.hudButtons = Kit.Layer("TopBar",
        screen.shopButton = Shelf(Text.Key("BOTTOM_BAR_SHOP_BUTTON_TEXT", "<sprite=1>SHOP"), -480),
        screen.tournamentsButton = Shelf(Text.Key("BOTTOM_BAR_TOURNAMENTS_BUTTON_TEXT", "<sprite=3>TOURNAMENTS"), -220),
        screen.chipsButton = Balance(Icons.Chips, CurrencyType.SoftCurrency, 270),
        screen.cashButton = Balance(Icons.Cash, CurrencyType.HardCurrency, 504));

    /// <summary>Where cues and tickets are put away.</summary>
    static Node Shelf(Text name, float x) =>
        OnBar(Kit.Pill(240, 52,
            Kit.ButtonText(name, 22).WithSprites(null, Icons.Cues, null, Icons.Trophy).Fill(new Insets(16, 4))), x);

    static Node Balance(Sprite icon, CurrencyType currency, float x) =>
        OnBar(Kit.WalletPill(icon, Kit.Counter()).With(new WalletLabelDummy { _currencyType = currency }), x);

    // Rewards fly to the pivot, so it stays in the middle.
    static Node OnBar(Image pill, float x) => pill.Anchored(Anchor.Top, Anchor.Top).At(x, -52).Popping().Node;
}
