/*
 * Fills a venue's label from the trophy rules and the user's profile, showing either the unlocked
 * or the locked half. reupdateValues does that work. In HUB mode the widget calls it whenever it
 * is enabled and follows its anchor point each frame; in CARD mode it does neither, so other code
 * has to call reupdateValues.
 */
namespace Vantorra.Client.Hub;

/// <summary>A venue's trophy progress, or what it takes to open it; over the map or on the venue's card.</summary>
public sealed class MapLocationTrophyInfoScript : Component
{
    /// <summary>
    /// Must stand in each translated text exactly as written; a text without it shows no number.
    /// </summary>
    const string Placeholder = "AMOUNT";

    public int m_nLocationIndex;
    public Mode m_cMode;
    public Node m_cRootObject = null!;
    public Node m_cUnlockedRoot = null!;
    public Image m_cUnlockedProgressBar = null!;
    public Label m_cProgressionText = null!;
    public Label m_cWinText = null!;
    public Label m_cLossText = null!;
    public Node m_cLockedRoot = null!;
    public Label m_cLockedText = null!;
    public Label? m_cLocationNameText;
    public Image? m_cBackgroundImage;
    public LocationSelectorCardScript? m_cLocationSelectorCardScript;

    /// <summary>Over the map the widget follows this point, as <see cref="m_cCamera"/> sees it.</summary>
    public Node m_c3DAnchorPoint = null!;

    public PerspectiveCamera m_cCamera = null!;

    UiCanvas? m_cParentCanvas;

    public enum Mode
    {
        HUB,
        CARD,
    }

    public void reupdateValues()
    {
        TrophyLocationManager rules = GameEnvironment.getTrophyLocationManager();
        // Without rules, a config for this index or a profile there is nothing to show: the label
        // is hidden and the card turns monochrome.
        if (rules?.getConfig(m_nLocationIndex) is not { } config
            || GameEnvironment.getUserManager().getUserProfile() is not { } profile)
        {
            m_cRootObject.SetActive(false);
            m_cLocationSelectorCardScript?.setMonochrome(true);
            return;
        }

        bool isOpen = rules.isVenueOpen(m_nLocationIndex, profile);
        m_cRootObject.SetActive(true);
        m_cUnlockedRoot.SetActive(isOpen);
        m_cLockedRoot.SetActive(!isOpen);
        if (isOpen)
        {
            ShowProgress(config, profile.getTrophyCounter(m_nLocationIndex));
            ShowName();
        }
        else
        {
            m_cLockedText.Text =
                Filled("LOCATION_TROPHY_UNLOCKS_AT", "Unlocks at <b>AMOUNT</b>", config.getTrophiesToUnlock());
        }

        m_cLocationSelectorCardScript?.setMonochrome(!isOpen);
    }

    /// <summary>Whether the label is on show at that point of the screen.</summary>
    public bool isShownAt(Vec2 a_cScreenPoint) =>
        m_cRootObject.IsActiveInTree && m_cRootObject.Rect.Contains(m_cRootObject.ScreenToLocal(a_cScreenPoint));

    protected override void OnEnabled()
    {
        if (m_cMode == Mode.HUB)
        {
            reupdateValues();
        }
    }

    protected override void OnFrame()
    {
        // Looks for the canvas until one is found and then keeps it; without one the label is not
        // moved.
        if (m_cMode == Mode.HUB && (m_cParentCanvas ??= this.GetAbove<UiCanvas>()) is { } canvas)
        {
            HalvornUtils.placeUIComponentOn3DObject(m_cCamera, m_c3DAnchorPoint, canvas, this);
        }
    }

    static string Filled(string key, string english, int amount) =>
        VTLocalization.getLocalizedString(key, english).Replace(Placeholder, amount.ToString());

    void ShowProgress(TrophyLocationConfig config, int trophies)
    {
        int limit = config.getTrophyLimit();
        m_cProgressionText.Text = $"{trophies}/{limit}";
        // The cast keeps the fraction: 30 of 120 gives 0.25, where whole-number division gives 0.
        // A limit of 0 cannot be divided by, so the bar stays empty.
        m_cUnlockedProgressBar.FillAmount = limit == 0 ? 0 : (float)trophies / limit;
        // Both amounts are taken at the current trophy count, so the texts hold until that count
        // changes and reupdateValues has to run again.
        m_cWinText.Text = Filled("LOCATION_TROPHY_WIN", "WIN<BR>+AMOUNT", config.trophiesForWinAt(trophies));
        m_cLossText.Text = Filled("LOCATION_TROPHY_LOSS", "LOSS<BR>-AMOUNT", config.trophiesForLossAt(trophies));
    }

    void ShowName()
    {
        // On the card the name and its background are switched off. VenueOf may give nothing, and
        // the label then keeps its earlier text.
        bool isOverMap = m_cMode == Mode.HUB;
        m_cLocationNameText?.Node.SetActive(isOverMap);
        m_cBackgroundImage?.Node.SetActive(isOverMap);
        if (isOverMap && WorldHubController.VenueOf(m_nLocationIndex) is { } venue)
        {
            m_cLocationNameText?.Text = venue.getName();
        }
    }
}
