namespace Vantorra.Engine;

public class Button : Control, IClickHandler
{
    public event Action? Clicked;

    public void ClearListeners() => Clicked = null;

    /// <summary>Raises <see cref="Clicked"/> from code, usable or not.</summary>
    public void RaiseClick() => Clicked?.Invoke();

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            RaiseClick();
        }
    }
}
