/*
 * Builds the notice as a card with avatar, name, text and close button, switched off until
 * something activates it.
 */
namespace Vantorra.Scenes.Social;

/// <summary>The notice that a friend has come online.</summary>
static class OnlineNotice
{
    [TemplateBuilder("PlayerOnlineNotification")]
    static Node Build()
    {
        var notice = new PlayerOnlineNotificationScript { m_cDefaultAvatar = Assets.Sprite("symbol_avatar") };
        // The texts run from 86 to 86 + 252 = 338, just short of the close button, which starts at
        // 400 - 8 - 48 = 344.
        Image panel = Kit.Card(Tone.Slate, 400, 80,
            Kit.Avatar(notice.m_cAvatarImage = Kit.Portrait(), 60, Tone.Green).Pinned(Anchor.Left, 12),
            (notice.m_cName = Kit.PlayerName()).Left().Sized(252, 0).Pinned(Anchor.Left, 86, 13),
            (notice.m_cOnlineText = Kit.Caption()).Coloured(Theme.Green).Left().Sized(252, 0)
                .Pinned(Anchor.Left, 86, -15),
            Kit.Pressable(null, 48, 48, Kit.Icon(Icons.Close, 20).Coloured(Theme.Quiet))
                .Named("CloseOnlineNotice").Does(notice.closeButtonPressed).Pinned(Anchor.Right, -8));
        // The group is 8 higher than the card at its bottom, which leaves a gap above the card.
        return Kit.Group("PlayerOnlineNotification", 400, 88, panel.Pinned(Anchor.Bottom)).Pinned(Anchor.Top)
            .With(notice, notice.m_cCanvasGroup = new AlphaGroup()).Inactive();
    }
}
