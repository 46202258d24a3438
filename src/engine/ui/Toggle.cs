/*
 * Keeps an on/off state that a click flips while the control is usable. The click goes through
 * IsOn, so it raises Changed, whereas SetSilently writes the field directly and raises nothing.
 */
namespace Vantorra.Engine;

public class Toggle : Control, IClickHandler
{
    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Setting another value raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                isOn = value;
                Changed?.Invoke(value);
            }
        }
    }

    public void SetSilently(bool on) => isOn = on;

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            IsOn = !IsOn;
        }
    }
}
