/*
 * Keeps a number and the label that shows it. A loud Set only stores the value and raises a flag;
 * the next OnFrame writes the label and starts the flash, so several changes between two frames
 * make one flash.
 */
namespace Vantorra.Client.InGame;

/// <summary>A titled number that flashes on the frame after it has changed.</summary>
public abstract class FlashingCounter : Component
{
    public TextFlashScript m_cTextFlashScript = null!;

    bool m_bChanged;

    protected int Value { get; private set; }

    protected abstract Label Figure { get; }

    protected void Set(int value, bool quietly)
    {
        Value = value;
        m_bChanged = !quietly;
        if (quietly)
        {
            Figure.Text = value.ToString();
        }
    }

    protected override void OnEnabled() => Set(0, quietly: true);

    protected override void OnFrame()
    {
        if (m_bChanged)
        {
            // The quiet call writes the label and also clears m_bChanged.
            Set(Value, quietly: true);
            m_cTextFlashScript.startFlash();
        }
    }
}
