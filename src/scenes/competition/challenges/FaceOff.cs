namespace Vantorra.Scenes.Competition;

/// <summary>The two players of a challenge on either side of its prize, with a line on how it stands.</summary>
static class FaceOff
{
    const float SeatX = 300;

    public static Node Build(IHasNode left, IHasNode right, Label stakes, Label status, IHasNode? busy) =>
        Kit.Group("FaceOff", 1000, 540,
            Kit.Surface(Skin.Dialog, 1000, 540),
            left.At(-SeatX, 64),
            right.At(SeatX, 64),
            Kit.Value(Text.Key("MATCHMAKING_VS", "VS"), 88).Outlined().At(0, 140),
            Kit.Picture(Shop.PileArt.Chips(3), 170, 136).At(0, 16),
            stakes.At(0, -84),
            Kit.Well(920, 88, Kit.Row(16, busy, status).Shrinking(16)).At(0, -196)).At(0, -40);

    /// <summary>A portrait with the name below it, and a number beside a trophy or another icon.</summary>
    public static ChallengeScreenPlayerPrefabScript Player(Sprite? measure = null)
    {
        var player = new ChallengeScreenPlayerPrefabScript { m_cDefaultAvatarImage = Assets.Sprite("symbol_avatar") };
        return Kit.Group("Player", 280, 300,
            Kit.Glow(320, Theme.Blue.WithAlpha(0.3f)).At(0, 56),
            Kit.Avatar(player.m_cAvatarImage = Kit.Portrait(), 184).At(0, 56),
            player.m_cName = Kit.PlayerName(size: 26).Sized(280, 0).At(0, -68),
            Kit.Pill(132, 44, Kit.Amount(measure ?? Icons.Trophy, player.m_cLevel = Kit.Heading())).At(0, -118))
                .Add(player);
    }

    public static Label Stakes() => Kit.Value(size: 48).Outlined().Named("Stakes");

    public static Label Status() => Kit.Heading(size: 28).Named("ChallengeStatus");
}
