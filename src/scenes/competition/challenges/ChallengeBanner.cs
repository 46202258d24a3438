/*
 * Builds the notice that slides in over the hub, with an avatar, three lines of text and one
 * button. All its widgets go into one script, which also gets two empty nodes that mark where the
 * banner rests and where it waits out of sight.
 */
namespace Vantorra.Scenes.Competition;

/// <summary>
/// The hub's notice of a challenge or a new friend, which drops to just below the top bar, clear of the play button.
/// </summary>
public static class ChallengeBanner
{
    const float Width = 680;
    const float Height = 116;

    public static IncomingChallengeNotificationScript Build()
    {
        var banner = new IncomingChallengeNotificationScript { m_cDefaultAvatarSprite = Assets.Sprite("symbol_avatar") };
        Node avatar = Kit.Avatar(banner.m_cAvatarImage = Kit.Portrait(), 88, level: banner.m_cLevelText = Kit.Label());
        // Kit.Avatar makes this child for the level label passed to it; the motion hides it while
        // that label is empty.
        Node star = avatar.Child("Level")!;
        banner.m_cBackgroundRootObject = Kit.Surface(Skin.Dialog, Width, Height,
                avatar.Pinned(Anchor.Left, 20),
                Kit.Column(0,
                    banner.m_cText1 = Kit.PlayerName(size: 24).Left().Sized(340, 0),
                    banner.m_cText2 = Kit.Caption(size: 17).Left().Sized(340, 0),
                    banner.m_cText3 = Kit.Value(size: 22).WithSprites(Icons.Chips).Left().Sized(340, 0))
                        .Pinned(Anchor.Left, 132),
                banner.m_cButton = Kit.MainButton(banner.m_cButtonText = Kit.ButtonText(), 176).Named("BannerButton")
                    .Does(banner.incomingChallengeNotificationClicked).Pinned(Anchor.Right, -24))
            .Named("Banner").Inactive()
            .With(banner.m_cCanvasGroup = new AlphaGroup(),
                new Motion(_ => star.SetActive(banner.m_cLevelText.Text != ""))).Node;

        // Going by the offsets, the top point is the resting place, half a banner below the
        // header, and the bottom point lies 116 above the screen's edge, out of sight.
        return Kit.Layer("ChallengeBanner",
            banner.m_cTopPoint = Kit.Space(0).Pinned(Anchor.Top, 0, -Theme.HeaderHeight - Height / 2),
            banner.m_cBottomPoint = Kit.Space(0).Pinned(Anchor.Top, 0, Height),
            banner.m_cBackgroundRootObject).Add(banner);
    }
}
