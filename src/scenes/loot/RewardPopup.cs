/*
 * Builds the prize popup and wires its nodes into the RewardPopupUI script that runs it. Build
 * creates the script first; Heading, PrizeOnShow, Figures, Emblems and Ribbon then each make a
 * part and store its nodes in the script's fields. Two timeline clips share one entrance, and the
 * second also brings in the figures. The collect, share and back keys lead to the script's
 * methods.
 */
using Prize = Vantorra.Client.Minigames.RewardInfo.eRewardType;
using Source = Vantorra.Client.Minigames.RewardInfo.eRewardSource;

namespace Vantorra.Scenes.Loot;

/// <summary>The popup that every prize goes through.</summary>
static class RewardPopup
{
    const int Order = 500;
    const float Width = 620;
    const float PrizeWidth = 270;
    const float PrizeHeight = 290;

    [TemplateBuilder("RewardPopup/Prefabs/RewardPopupUI")]
    static Node Build()
    {
        // The glow table runs through the whole Prize enum, takes each colour from LightOf and
        // drops the entries that are not valid.
        var popup = new RewardPopupUI
        {
            HeaderColours =
            [
                new(Source.SpinWheel, Theme.Purple), new(Source.LuckyShot, Theme.Green),
                new(Source.NineBallMini, Theme.Orange), new(Source.FacebookConnect, Theme.Blue),
            ],
            GlowColours = [.. Enum.GetValues<Prize>().Select(prize => new GlowColour(prize, LightOf(prize)))
                .Where(glow => glow.IsValid)],
        };
        Node dialog = popup.canvas = Kit.Dialog("RewardPopup", Width,
            Heading(popup),
            Kit.Row(16, PrizeOnShow(popup), Figures(popup)),
            Kit.Row(16,
                popup.collectButton = Kit.MainButton(Text.Key("RWD_Collect", "Collect"), 280).Named("CollectButton")
                    .Does(popup.OnCollectPressed),
                Kit.IconButton(Icons.Share, Theme.ButtonHeight, Tone.Blue).Named("SharePrize")
                    .Does(RewardPopupUI.OnSharePressed)));
        // Emblems and ribbon hang on the frame, so they grow with it in the entrance. The red tag
        // goes to the canvas instead and stays out of that scaling.
        Node frame = dialog.Frame().At(0, -12).Holding(Emblems(popup), Ribbon(popup));
        popup.m_cCannotGoBackRoot = Kit.Tag(Tone.Red, Text.Key("RWD_CollectFirst", "Collect your prize first"))
            .Pinned(Anchor.Bottom, 0, 24).Popping().Node;

        // Each call makes a new clip, because the stats clip adds a track that the normal one must
        // not have. The frame overshoots to 1.05 at 0.2 and settles at 0.3; the icons start at
        // 0.15, so the two movements overlap.
        TimelineClip Entrance() => new TimelineClip()
            .Track(scale => frame.Scaled(scale), (0, 0.6f), (0.2f, 1.05f), (0.3f, 1))
            .Track(scale => popup.rwdIconObj.Scaled(scale), (0.15f, 0.2f), (0.4f, 1.15f), (0.55f, 1));
        Timeline timeline = new Timeline()
            .Clip(RewardPopupUI.NormalClip, Entrance())
            .Clip(RewardPopupUI.StatsClip,
                Entrance().Track(scale => popup.statsObj.Scaled(scale), (0.3f, 0), (0.6f, 1)));
        return Kit.Canvas("RewardPopupUI", Order, dialog, Kit.Confetti(), popup.m_cCannotGoBackRoot)
            .With(popup, timeline, new BackKeyTrap(popup.OnBackKey));
    }

    /// <summary>
    /// A prize that is not named here falls through to pale gold.
    /// </summary>
    static Rgba LightOf(Prize prize) => prize switch
    {
        Prize.Cash or Prize.LuckyCoin => Theme.Green,
        Prize.TicketSilver or Prize.Cue or Prize.LootBoxRare => Theme.Blue,
        Prize.LootBoxEpic => Theme.Purple,
        Prize.TicketBronze or Prize.LootBoxLegendary => Theme.Orange,
        _ => Theme.PaleGold,
    };

    static Node Heading(RewardPopupUI popup) => Kit.Group("Heading", Width - 72, 72,
        popup.headingBg = Kit.Surface(Skin.Streak, Width - 24, 60).At(0, -10),
        popup.titleText = Kit.Title(size: 38).Outlined().Sized(Width - 96, 0).At(0, -10));

    static Node Emblems(RewardPopupUI popup)
    {
        // The node takes the enum member's name, so renaming a source renames its emblem.
        static Node Emblem(Source source, Sprite icon) => new($"{source}", Kit.Glow(150), Kit.Icon(icon, 88));

        return popup.iconObj = new Node("Emblems",
                Emblem(Source.SpinWheel, Icons.Wheel), Emblem(Source.LuckyShot, Icons.LuckyShot),
                    Emblem(Source.NineBallMini, Icons.NineBall))
            .Floating().Anchored(Anchor.Top, Anchor.Top).At(0, 4);
    }

    static Image Ribbon(RewardPopupUI popup) =>
        Kit.Ribbon(popup.ribbonText = Kit.ButtonText(size: 26)).Floating().Anchored(Anchor.Top, Anchor.Top).At(0, -2);

    static Node PrizeOnShow(RewardPopupUI popup) => Kit.Group("Prize", PrizeWidth, PrizeHeight,
        popup.rwdBg = Kit.Glow(300).At(0, 44),
        popup.rwdIconObj = new Node("Icons",
            [.. ((string[])["Chips", "Cash", "LuckyCoin", "Ticket", "Cue", "LootBox"]).Select(Holder)])
            .At(0, 44),
        Kit.Sparkles(PrizeWidth, 180).At(0, 44),
        popup.rwdAmount = Kit.Value(size: 52).Sized(PrizeWidth, 0).Pinned(Anchor.Bottom, 0, 26),
        popup.rwdName = Kit.Caption(size: 22).Coloured(Theme.Text).Sized(PrizeWidth, 0).Pinned(Anchor.Bottom));

    /// <summary>
    /// The three pictures all have a 5:4 shape, like the 280 by 224 boxes and the 200 by 160 cues
    /// that BoxArt draws.
    /// </summary>
    static Node Holder(string kind) => new(kind,
        Kit.Rays(320).Named("Glow"),
        Kit.Picture(null, 230, 184).Named("Small"),
        Kit.Picture(null, 240, 192).Named("Medium"),
        Kit.Picture(null, 250, 200).Named("Large"));

    static Node Figures(RewardPopupUI popup)
    {
        // Title and Value get no text here. Both start at 60, clear of the icon, and are 190 wide,
        // which ends them 12 short of the right edge.
        static Node Figure(Sprite icon, float y) => Kit.Surface(Skin.Raised, 262, 60,
            Kit.Icon(icon, 36).Pinned(Anchor.Left, 12),
            Kit.Caption(size: 14).Named("Title").Left().Sized(190, 0).Pinned(Anchor.Left, 60, 14),
            Kit.Heading().Named("Value").Left().Sized(190, 0).Pinned(Anchor.Left, 60, -9)).At(0, y).Node;

        // Rows 60 high stand 68 apart, so the four span 264 of the 290 available.
        return popup.statsObj = Kit.Group("Stats", 262, PrizeHeight,
            Kit.Glow(360),
            popup.pointsObj = Figure(Icons.Star, 102),
            popup.timeObj = Figure(Icons.Hourglass, 34),
            popup.ballsPocketed = Figure(Icons.NineBall, -34),
            popup.highSocreObj = Figure(Icons.Crown, -102));
    }
}
