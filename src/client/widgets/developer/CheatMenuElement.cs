/*
 * Picks an amount with a slider, which two methods step by one, and passes it with the row's key
 * to CheatMenuController.applyPressed, which turns the pair into a server request.
 */
namespace Vantorra.Client.Widgets;

/// <summary>A row of the cheat menu that grants cash, chips or XP.</summary>
public sealed class CheatMenuElement : Component
{
    public Slider m_cSlider = null!;
    public Label m_cButtonText = null!;
    public CheatMenuController m_cCheatMenuController = null!;
    public string m_cTextExtension = "APPLY <AMOUNT> NOTES";
    public ChangeKeys m_cChangeKey;

    public enum ChangeKeys
    {
        NOTES,
        COINS,
        XP,
    }

    public void plusPressed() => m_cSlider.Value++;

    public void minusPressed() => m_cSlider.Value--;

    public void applyPressed()
    {
        if (m_cSlider.Value != 0)
        {
            CheatMenuController.applyPressed(m_cChangeKey, m_cSlider.Value);
        }
    }

    public void sliderChanged() => m_cButtonText.Text = m_cTextExtension.Replace("<AMOUNT>", $"{m_cSlider.Value}");

    protected override void OnEnabled()
    {
        // The label is rebuilt by hand after the silent reset, so that the row opens reading 0.
        m_cSlider.SetSilently(0);
        sliderChanged();
    }
}
