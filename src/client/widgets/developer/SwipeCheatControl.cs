/*
 * Binds one slider to one swipe setting, chosen by the key: two live on the SwipeManager, the
 * third is a static value of LocationSelectorScript. OnEnabled reads the current setting into the
 * slider and its label before subscribing; from then on sliderChanged writes the setting back
 * until the component is disabled.
 */
namespace Vantorra.Client.Widgets;

/// <summary>A slider of the cheat menu that tunes the carousel's swipes for this run.</summary>
public sealed class SwipeCheatControl : Component
{
    public Slider m_cSlider = null!;
    public Label m_cHeaderText = null!;
    public Label m_cValueText = null!;
    public ChangeKeys m_cChangeKey;
    public SwipeManager m_cSwipeManager = null!;

    public enum ChangeKeys
    {
        TIME_THRESHOLD,
        DELTA_THRESHOLD,
        MULTISWIPE,
    }

    /// <summary>
    /// Values are cut, not rounded: a time of 0.257 becomes 25 / 100 = 0.25, and 42.9 units become
    /// 42. An assignment yields the value assigned, so the label shows the cut number, not the
    /// slider's position.
    /// </summary>
    public void sliderChanged(float a_vValue) => Show(m_cChangeKey switch
    {
        ChangeKeys.TIME_THRESHOLD => m_cSwipeManager.timeThreshold = (int)(a_vValue * 100) / 100f,
        ChangeKeys.DELTA_THRESHOLD => m_cSwipeManager.swipeThreshold = (int)a_vValue,
        _ => LocationSelectorScript.m_vMultiSwipeDivision = (int)a_vValue,
    });

    protected override void OnEnabled()
    {
        (m_cHeaderText.Text, float value, m_cSlider.Min, m_cSlider.Max) = m_cChangeKey switch
        {
            ChangeKeys.TIME_THRESHOLD => ("SWIPE TIME THRESHOLD", m_cSwipeManager.timeThreshold, 0.01f, 1f),
            ChangeKeys.DELTA_THRESHOLD => ("SWIPE UNIT THRESHOLD", m_cSwipeManager.swipeThreshold, 1, 100),
            _ => ("MULTISWIPE", LocationSelectorScript.m_vMultiSwipeDivision, 50, 300),
        };
        m_cSlider.SetSilently(value);
        Show(value);
        m_cSlider.Changed += sliderChanged;
    }

    protected override void OnDisabled() => m_cSlider.Changed -= sliderChanged;

    void Show(float value) =>
        m_cValueText.Text = m_cChangeKey == ChangeKeys.TIME_THRESHOLD ? $"{value} sec." : $"{value} units";
}
