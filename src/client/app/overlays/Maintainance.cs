/*
 * Shows the time left until a maintenance. showMaintainance turns the given delay into an end time
 * and activates the node, and OnFrame redraws the difference from the current time until that end
 * has passed.
 */
using Vantorra.Client.Minigames;

namespace Vantorra.Client.App;

/// <summary>The banner that counts down to an announced maintenance. Once shown, it stays.</summary>
public sealed class Maintainance : Component
{
    public Label m_cText = null!;

    bool m_bShowMaintainance;
    long m_nTimeTillMaintainance;

    public void showMaintainance(long a_nMillis)
    {
        m_nTimeTillMaintainance = GameEnvironment.CurrentTimeMillis() + a_nMillis;
        m_bShowMaintainance = true;
        ShowTimeLeft(Math.Max(0, a_nMillis));
        Node.SetActive(true);
    }

    /// <summary>
    /// The flag keeps the banner visible if showMaintainance ran before creation.
    /// </summary>
    protected override void OnCreated() => Node.SetActive(m_bShowMaintainance);

    protected override void OnFrame()
    {
        if (m_nTimeTillMaintainance - GameEnvironment.CurrentTimeMillis() is >= 0 and long left)
        {
            ShowTimeLeft(left);

            Countdown.WantNextSecond(left / 1000.0, isReal: true);
        }
    }

    void ShowTimeLeft(long milliseconds)
    {
        // Whole seconds, rounded down: 3,725,000 ms are 3725 s, shown as 01 hours, 02 minutes and
        // 05 seconds.
        long seconds = milliseconds / 1000;
        m_cText.Text = VTLocalization.getLocalizedString("Maintainance", "Server Maintainance\nIn ")
            + $"{seconds / 3600:D2}{TimeUnits.Hours}{seconds / 60 % 60:D2}{TimeUnits.Minutes}"
            + $"{seconds % 60:D2}{TimeUnits.Seconds}";
    }
}
