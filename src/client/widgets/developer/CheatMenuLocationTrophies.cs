/*
 * Writes a trophy count into the user's profile as the slider moves, between 0 and the limit in
 * the venue's rules. OnEnabled loads range, value and texts before it subscribes to the slider,
 * and OnDisabled unsubscribes. An accepted change also raises two static flags that ask the main
 * and location controllers to refresh their trophies.
 */
namespace Vantorra.Client.Widgets;

/// <summary>A slider of the cheat menu that sets one venue's trophies, on this device only.</summary>
public sealed class CheatMenuLocationTrophies : Component
{
    public Slider m_cSlider = null!;
    public Label m_cHeaderText = null!;
    public Label m_cValueText = null!;
    public ChangeKeys m_cChangeKey;

    public enum ChangeKeys
    {
        LOCATION_1,
        LOCATION_2,
        LOCATION_3,
        LOCATION_4,
        LOCATION_5,
        LOCATION_6,
        LOCATION_7,
        LOCATION_8,
        LOCATION_9,
        LOCATION_10,
    }

    static UserProfile? Profile => GameEnvironment.getUserManager().getUserProfile();

    /// <summary>None without the venue's rules or the player's profile.</summary>
    int? Limit => Profile is null
        ? null : GameEnvironment.getTrophyLocationManager().getConfig(getLocationIndex())?.getTrophyLimit();

    /// <summary>
    /// The enum's order is the venue's index: LOCATION_1 gives 0 and LOCATION_10 gives 9, so
    /// reordering the members would redirect existing rows. An undefined value counts as 0.
    /// </summary>
    public int getLocationIndex() => Enum.IsDefined(m_cChangeKey) ? (int)m_cChangeKey : 0;

    public void sliderChanged(float a_vValue)
    {
        if (Limit is not { } limit)
        {
            return;
        }

        // The fraction is dropped before clamping: with a limit of 5, 3.9 gives 3 and 7.2 gives 5.
        int trophies = Math.Clamp((int)m_cSlider.Value, 0, limit);
        Profile!.setTrophyCounter(getLocationIndex(), trophies);
        m_cValueText.Text = trophies.ToString();
        MainControllerScript.bREQUEST_REUPDATE_ALL_LOCATION_TROPHIES = true;
        LocationControllerScript.bREQUEST_REUPDATE_ALL_LOCATION_TROPHIES = true;
    }

    protected override void OnEnabled()
    {
        int trophies = Limit is null ? 0 : Profile!.getTrophyCounter(getLocationIndex());
        (m_cSlider.Min, m_cSlider.Max) = (0, Limit ?? 0);
        m_cSlider.SetSilently(trophies);
        m_cHeaderText.Text = $"LOCATION {getLocationIndex() + 1} TROPHIES";
        m_cValueText.Text = trophies.ToString();
        m_cSlider.Changed += sliderChanged;
    }

    protected override void OnDisabled() => m_cSlider.Changed -= sliderChanged;
}
