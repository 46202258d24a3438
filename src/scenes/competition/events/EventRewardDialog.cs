/*
 * Builds the dialog that closes a finished ladder. Build creates the script first, because Podium
 * and Own make the labels and pictures and store them in its fields as the tree is put together.
 * SweptBy then wraps the dialog in a hidden root that carries the script, so the caller gets the
 * script back and not a node.
 */
using Vantorra.Scenes.Hub;

namespace Vantorra.Scenes.Competition;

/// <summary>The result of a finished ladder: the podium beside the player's own place and winnings.</summary>
public static class EventRewardDialog
{
    public static EventRewardDialogScript Build(WorldHubController? hub)
    {
        var dialog = new EventRewardDialogScript { m_cMainControllerScript = hub, m_cCitySignsData = VenueSigns.All };
        // The row needs 528 + 24 + 376 = 928 units, which leaves 36 on either side of the 1000.
        // Holding comes after SweptBy, so the two points and the chip icon hang from the root and
        // not from the frame that is swept.
        Kit.Dialog("EventReward", 1000,
                Kit.Title(Text.Key("EVENT_GAME_OVER_EVENT_FINISHED", "Event finished!"), 40),
                Kit.Row(24, Podium(dialog), Own(dialog)),
                dialog.m_cClaimButton = Kit.MainButton(Text.Key("LEGENDARY_CARD_BUTTON_CLAIM", "CLAIM"), 280, 68)
                    .Named("ClaimEvent").Does(dialog.handleClaimButton))
            .Closable(dialog.handleCancelButton).SweptBy(dialog)
            .Holding(
                dialog.m_cStartPoint = Kit.Space(0).At(270, -60),
                dialog.m_cEndPoint = Kit.Space(0).At(230, 316),
                dialog.m_cChipAnimation = Kit.Icon(Icons.ChipPile, 36).Inactive().Node);
        return dialog;
    }

    /// <summary>
    /// Cards 162 wide stand 170 apart, so 8 units part them. Their heights of 136, 100 and 84 make
    /// the steps of the podium.
    /// </summary>
    static Image Podium(EventRewardDialogScript dialog) => Kit.Well(528, 400,
        dialog.m_cLocationImage = LadderParts.Sign(260).At(0, 132),
        Place(-170, 100, Tone.Silver, Icons.MedalSilver,
            dialog.m_cSecondPlaceAvatar = Kit.Portrait(), dialog.m_cSecondPlaceName = Name(),
            dialog.m_cSecondPlaceWinnings = Prize()),
        Place(170, 84, Tone.Bronze, Icons.MedalBronze,
            dialog.m_cThirdPlaceAvatar = Kit.Portrait(), dialog.m_cThirdPlaceName = Name(),
            dialog.m_cThirdPlaceWinnings = Prize()),
        Place(0, 136, Tone.Gold, Icons.Medal,
            dialog.m_cFirstPlaceAvatar = Kit.Portrait(), dialog.m_cFirstPlaceName = Name(),
            dialog.m_cFirstPlaceWinnings = Prize()));

    /// <summary>
    /// The card stands on the well's floor and the avatar is pinned to the card's top, so a greater
    /// height lifts the portrait as well.
    /// </summary>
    static Image Place(float x, float height, Tone metal, Sprite medal, Image portrait, Label name, Label prize) =>
        Kit.Card(metal, 162, height,
            Kit.Avatar(portrait, 96, metal).Holding(Kit.Icon(medal, 42).At(40, -28)).Pinned(Anchor.Top, 0, 102),
            Kit.Column(2, name, prize)).Pinned(Anchor.Bottom, x, 12);

    static Image Own(EventRewardDialogScript dialog) => Kit.Card(Tone.Blue, 376, 400,
        Kit.Avatar(dialog.m_cYourselfAvatar = Kit.Portrait(), 112).At(-108, 124),
        Kit.Row(28,
            Kit.Stat(Text.Key("EVENT_GAME_OVER_RANK", "Rank"), dialog.m_cRankValue = Kit.Heading(size: 44)),
            Kit.Stat(Text.Key("EVENT_GAME_OVER_POINTS", "Points"), dialog.m_cPointsValue = Kit.Heading(size: 44)))
                .At(68, 124),
        Kit.Divider(340).At(0, 52),
        Kit.Glow(260).At(0, -40),
        dialog.m_cCueItem = LadderParts.Cue(340).At(0, -56),
        Kit.Picture(Shop.PileArt.Chips(3), 160, 128).At(0, -32),
        dialog.m_cWinnings = Kit.Value(size: 52).Outlined().Money().Named("Winnings").Sized(340, 0).At(0, -150));

    /// <summary>
    /// 146 leaves 8 units on either side of a 162 wide podium card.
    /// </summary>
    static Label Name() => Kit.PlayerName(size: 20).Sized(146, 0);

    static Label Prize() => Kit.Value(size: 22).Money().Sized(146, 0);
}
