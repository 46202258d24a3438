/*
 * Fills in the panel of the venue that LocationTracker holds as current, so the tracker has to be
 * set before init is called. init writes the prize, fee and button, and ShowTrophies adds the
 * trophy figures from the venue's rules and the player's own count. The trophy bar is hidden when
 * the venue has no rules.
 */
namespace Vantorra.Client.Hub;

/// <summary>The figures of the venue that is zoomed into: prize, entry fee, trophies, and the play button.</summary>
public sealed class CitySignPopupCanvasScript : Component
{
    const float TitleNudge = 3;

    public Label m_cPrizeTitle = null!;
    public Label m_cPrizeAmount = null!;
    public Label m_cEntryFee = null!;
    public Label m_cButtonText = null!;
    public Button m_cPlayButton = null!;
    public TrophyProgressBar? m_cTrophyProgressBar;

    public void init(int a_nPrize, int a_nEntryFee, int a_nSlider, int a_nCurrency)
    {
        m_cPrizeTitle.Text = VTLocalization.getLocalizedString("CITY_DIALOG_PRIZE_TITLE", "Prize");
        m_cPrizeAmount.Text = a_nPrize.ToString();
        // Moves the title left by half the amount's width, so the amount's text must be set first:
        // a width of 40 gives 3 - 20 = -17.
        m_cPrizeTitle.SetLocalPosX(TitleNudge - m_cPrizeAmount.PreferredWidth / 2);
        m_cEntryFee.Text = VTLocalization.getLocalizedString("CITY_DIALOG_ENTRY_FEE", "Entry Fee: $AMOUNT$ <sprite=0>")
            .Replace("$AMOUNT$", a_nEntryFee.ToString());
        ShowTrophies(LocationTracker.getLocationTracker().getCurrentLocationIndex());
        m_cButtonText.Text = VTLocalization.getLocalizedString("CITY_DIALOG_PLAY_BUTTON", "PLAY");
        // A balance that equals the fee is enough to play.
        m_cPlayButton.Interactable = GameEnvironment.getWallet().getBalance(a_nCurrency) >= a_nEntryFee;
    }

    void ShowTrophies(int venue)
    {
        // The slow search by name runs only while no bar is known; a bar once found is kept.
        m_cTrophyProgressBar ??= HalvornUtils.FindGameObjectSlow("TrophyProgressBar")?.Get<TrophyProgressBar>();
        TrophyLocationConfig? rules = GameEnvironment.getTrophyLocationManager().getConfig(venue);
        m_cTrophyProgressBar?.Node.SetActive(rules is not null);
        if (m_cTrophyProgressBar is not { } bar || rules is null)
        {
            return;
        }

        // Without a profile the count is taken as 0.
        int trophies = GameEnvironment.getUserManager().getUserProfile()?.getTrophyCounter(venue) ?? 0;
        int limit = rules.getTrophyLimit();
        // The venue's card shows the same figures: what a match would really change.
        bar.win.Text = $"{VTLocalization.getLocalizedString("MAP_WIN", "WIN")}\n+{rules.trophiesForWinAt(trophies)}";
        bar.loss.Text = $"{VTLocalization.getLocalizedString("MAP_LOSS", "LOSS")}\n-{rules.trophiesForLossAt(trophies)}";
        bar.counterText.Text = $"{trophies}/{limit}";
        // The cast keeps the fraction: 30 of 120 gives 0.25, where whole numbers would give 0. A
        // limit of 0 would divide by zero.
        bar.slider.Value = limit == 0 ? 0 : (float)trophies / limit;
        HalvornUtils.logDebug($"location: {venue} tounlock: {rules.getTrophiesToUnlock()}");
    }
}
