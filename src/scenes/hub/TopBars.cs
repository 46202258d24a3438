/*
 * Builds the bars that show the player's balances: Main fills the hub's bar, and SubScreen makes a
 * shorter one for other screens. Both end in Strip, which pins the bar across the top of the
 * display and attaches its animator and script. The pieces write their controls into the script's
 * fields, so the script object has to exist before them. Two pieces change later by themselves:
 * the bonus clock through a Motion, and the level stars through the badge's LevelRose event.
 */
namespace Vantorra.Scenes.Hub;

/// <summary>The top bars of the lobby screens, and their pieces.</summary>
static class TopBars
{
    const float Height = 88;

    /// <summary>The hub's bar. The free box goes into its <c>FreeLootBox</c> node, which is 208 by 64.</summary>
    public static MainMenuTopBarScript Main(MainMenuTopBarScript bar)
    {
        // The free box and the free spin are pinned to the same spot, so they would overlap if
        // both were shown.
        bar.FreeLootBox = Kit.Group("FreeLootBox", 208, 64).Pinned(Anchor.Left, 372);
        bar.FreeSpin = Kit.IconButton(Icons.Wheel).Named("FreeSpin").Does(bar.handleFreeCoins)
            .Pinned(Anchor.Left, 372).Node;
        bar.bonusButton = Kit.Button(Tone.Purple, 144, 48,
                Kit.Icon(Icons.ChipPile, 38), bar.bonusButtonText = Kit.ButtonText(size: 19))
            .Named("FreeBonus").WithSound().Does(TopBarScript.handleButtonPressed).Holding(BonusClock(bar));
        // The profile runs from 20 to 20 + 336 = 356, which leaves 16 before the pieces at 372.
        return Strip("MainMenuTopBar", bar,
            Profile(bar).Pinned(Anchor.Left, 20),
            bar.FreeLootBox,
            bar.FreeSpin,
            Kit.Row(24, bar.bonusButton, ChipsWithTargets(), Cash(), Gear(bar))
                .Pinned(Anchor.Right, -24));
    }

    /// <summary>
    /// The wallet for the right half of a <see cref="Kit.Screen"/>'s header; add it after the screen is built.
    /// </summary>
    public static SubScreenTopBarScript SubScreen(bool wheel = false, bool settings = false)
    {
        var bar = new SubScreenTopBarScript();
        return Strip("SubScreenTopBar", bar,
            Kit.Row(24,
                wheel ? Kit.IconButton(Icons.Wheel).Named("FreeSpin").Does(bar.handleFreeCoins) : null,
                Chips(),
                Cash(),
                settings ? Gear(bar) : null).Pinned(Anchor.Right, -24));
    }

    public static Image Chips() => Shop.WalletBar.Chips().Require<Image>().Named("ChipsBalance");

    public static Image Cash() => Shop.WalletBar.Cash().Require<Image>().Named("CashBalance");

    /// <summary>The balance, with the marks that flying chips aim for.</summary>
    static Image ChipsWithTargets() => Chips().Holding(
        new Node("EndPos").Pinned(Anchor.Left, -32),
        new Node("ChipEndPoint").Pinned(Anchor.Left, -32));

    /// <summary>
    /// Answers the bar in its own type, so callers need no cast. The animator is assigned before
    /// Add attaches the bar.
    /// </summary>
    static T Strip<T>(string name, T bar, params IHasNode?[] children) where T : TopBarScript =>
        Kit.Group(name, Display.Width, Height, children).Pinned(Anchor.Top)
            .With(bar.animator = new TopBarSlide()).Add(bar);

    static Button Gear(TopBarScript bar) => Kit.IconButton(Icons.Gear).Named("Settings").Does(bar.handleSettingsButton);

    /// <summary>The button stays pressable between two bonuses, so a clock says why it gives nothing.</summary>
    static Node BonusClock(TopBarScript bar)
    {
        Label time = Kit.Label(size: 15).Sized(62, 0);
        Node tag = Kit.Tag(Tone.Navy, Kit.Icon(Icons.Clock, 16), time).Named("BonusClock").At(0, -30).Inactive().Node;
        // Sits on the outer layer and not on the tag, so that the check is not part of the node it
        // switches off.
        return Kit.Layer("Wait", tag).With(new Motion(_ =>
        {
            TimeSpan left = bar.TimeTillBonus;
            tag.SetActive(left > TimeSpan.Zero);
            // Depends on SetActive just above. With 1 hour, 5 minutes and 9 seconds left it shows
            // 01:05:09.
            time.Text = tag.IsActive ? left.ToString(@"hh\:mm\:ss") : "";
            Countdown.WantNextSecond(left.TotalSeconds, isReal: true);
        }));
    }

    static Particles LevelFlourish(PlayerLevelBadge badge)
    {
        // Does not play on being enabled, so the burst waits for LevelRose.
        Particles stars = Kit.Burst(Icons.Level, 24);
        (stars.PlaysWhenEnabled, stars.Speed, stars.Life) = (false, (40, 200), (1.4f, 2.2f));
        stars.Gravity = new Vec2(0, -60);
        badge.LevelRose += () =>
        {
            stars.Play();
            UISoundFX.playMilestone();
        };
        return stars;
    }

    static Button Profile(TopBarScript bar)
    {
        // The badge and the bar's script share one progress bar. The star's label belongs to the
        // badge, while levelText is the figure beside the trophy. The star's centre lies at 74 +
        // 18 - 168 = -76 and 1 + 18 - 32 = -13 from the button's middle, which is where the
        // flourish is put.
        var badge = new PlayerLevelBadge();
        return Kit.Pressable(Skin.Pill(64), 336, 64,
                Kit.Avatar(bar.avatar = Kit.Portrait().Inactive(), 72).Pinned(Anchor.Left, -4),
                bar.displayName = Kit.PlayerName(size: 21).Left().Sized(148, 0).Pinned(Anchor.TopLeft, 80, -4),
                bar.levelSlider = badge.progress = Kit.Bar(124, 16).Pinned(Anchor.BottomLeft, 98, 11),
                Kit.LevelStar(badge.level = Kit.Label(), 36).Pinned(Anchor.BottomLeft, 74, 1),
                LevelFlourish(badge).At(-76, -13),
                Kit.Icon(Icons.Trophy, 36).Pinned(Anchor.Left, 230),
                bar.levelText = Kit.Heading().Left().Sized(56, 0).Pinned(Anchor.Left, 268))
            .Named("Profile").With(badge).Does(TopBarScript.showProfile);
    }
}
