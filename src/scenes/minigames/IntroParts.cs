namespace Vantorra.Scenes.Minigames;

/// <summary>What the dialogs before a lucky shot and a nine-ball run are both built from.</summary>
static class IntroParts
{
    public const float ArtX = -270;
    public const float PrizeX = 230;
    public const float PrizeWidth = 500;
    public const float PrizeHeight = 74;
    public const float BodyY = 12;
    public const float ButtonsY = -248;

    const float BadgeWidth = 208;

    /// <summary>
    /// The frame with its title, balance, countdown and buttons, over a spinner that waits for the server.
    /// </summary>
    public static T Compose<T>(T script, string name, Text title, Label coins, Button close, params IHasNode?[] content)
        where T : PreGameDialog
    {
        (script.freeBackground, script.paidBackground) = (MinigameArt.FreeStage, MinigameArt.PremiumStage);
        (script.freeLogo, script.premiumLogo) = (Skin.Ribbon(Tone.Green), Skin.Ribbon(Tone.Gold));
        script.dialogBackground = Kit.Surface(null, MinigameArt.FrameWidth, MinigameArt.FrameHeight,
        [
            script.title = Kit.Title(title, 56).Capitals().Sized(520, 0).At(0, 268),
            Badge(script).At(-404, 262),
            Kit.WalletPill(Icons.LuckyCoin, coins, width: 132).At(404, 268),
            .. content,
            script.nextSpinIn = Kit.Value(size: 22).Sized(900, 0).Named("NextFreeTry").At(0, -170),
            script.playButton = Kit.MainButton(script.playButtonText = Kit.ButtonText(size: 30), 440, 80)
                .Named("PlayMinigame").WithSound().Does(script.handlePlayButton).At(0, ButtonsY + 8),
            script.purchaseButtonGroup = Kit.Row(12).Named("CoinPacks").At(0, ButtonsY).Node,
        ]);
        // Over the whole dialog while its try is asked for, since neither its buttons nor the way back may be used.
        Node asking = Shop.PurchasePopups.Waiting("AskingForTry").Inactive();
        return script.OnNode(name).Fill().Inactive().Holding(
                Kit.Dimmer(),
                script.spinner = Kit.Spinner(72).Node,
                script.dialog = script.dialogBackground.Named("Frame").Popping().Inactive().Node,
                close.At(MinigameArt.FrameWidth / 2 - 12, MinigameArt.FrameHeight / 2 - 12),
                asking)
            .With(new Motion(_ => asking.SetActive(!script.CanLeave)));
    }

    /// <summary>A pack of lucky coins to buy, its amount written as the prizes beside it write theirs.</summary>
    public static LuckyCoinElement CoinPack()
    {
        var card = new LuckyCoinElement();
        Label amount = Kit.Value(size: 30);
        card.productChanged += () => amount.Text = "X" + ((LuckyCoinProduct)card.currentProduct!).amount;
        return Kit.Panel(244, 112, Kit.Amount(Icons.LuckyCoin, amount).At(0, 30),
                Shop.ShopParts.BuyButtons(228).At(0, -21))
            .Named("CoinPack").Node.Add(card);
    }

    static Image Badge(PreGameDialog script)
    {
        Label free = Word(Text.Key("MINIGAME_FREE", "Free"));
        Label premium = Word(Text.Key("MINIGAME_PREMIUM", "Premium"));
        return script.free = Kit.Surface(null, BadgeWidth, 64, free, premium).Named("Badge").Turned(6).With(new Motion(_ =>
        {
            premium.Enabled = script.free.Sprite == script.premiumLogo;
            free.Enabled = !premium.Enabled;
        }));

        static Label Word(Text text) => Kit.ButtonText(text).Outlined().Sized(BadgeWidth - 72, 0).At(0, 6);
    }
}
