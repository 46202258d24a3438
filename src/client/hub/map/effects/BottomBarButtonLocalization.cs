/*
 * Sets the five button labels of a bottom bar once, at the start, by looking up each text under
 * its own key together with an English wording.
 */
namespace Vantorra.Client.Hub;

/// <summary>Words the buttons of a bottom bar whose labels carry their icons inline.</summary>
public sealed class BottomBarButtonLocalization : Component
{
    public Label m_cSocialButtonText = null!;
    public Label m_c9BallButtonText = null!;
    public Label m_cTournamentsButtonText = null!;
    public Label m_cShopButtonText = null!;
    public Label m_cEventButtonText = null!;

    protected override void OnStarted()
    {
        // The icon is a sprite tag inside the text, so a translation must carry the same tag to
        // keep it: 2 here, 0 for 9 ball.
        m_cSocialButtonText.Text =
            VTLocalization.getLocalizedString("BOTTOM_BAR_SOCIAL_BUTTON_TEXT", "<sprite=2>SOCIAL");
        m_c9BallButtonText.Text = VTLocalization.getLocalizedString("BOTTOM_BAR_9BALL_BUTTON_TEXT", "<sprite=0>9 BALL");
        m_cTournamentsButtonText.Text =
            VTLocalization.getLocalizedString("BOTTOM_BAR_TOURNAMENTS_BUTTON_TEXT", "<sprite=3>TOURNAMENTS");
        m_cShopButtonText.Text = VTLocalization.getLocalizedString("BOTTOM_BAR_SHOP_BUTTON_TEXT", "<sprite=1>SHOP");
        m_cEventButtonText.Text = VTLocalization.getLocalizedString("BOTTOM_BAR_EVENT_BUTTON_TEXT", "<sprite=4>EVENT");
    }
}
