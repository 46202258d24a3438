namespace Vantorra.Engine;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>
/// The base of buttons, toggles and the like. It needs a hittable graphic on or below its node, and has no look of
/// its own: a skin reads <see cref="State"/>.
/// </summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    private bool isHovered;
    private bool isPressed;

    public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself and in all the groups above it.</summary>
    public bool IsUsable => Interactable && AlphaGroup.AllowInteraction(Node);

    /// <summary>Under the pointer or pressed: otherwise <see cref="State"/> is only normal or disabled.</summary>
    public bool IsPointerOn => isHovered || isPressed;

    public ControlState State => !IsUsable ? ControlState.Disabled
        : isPressed && (this is IDragHandler || (isHovered && !Input.IsDragging)) ? ControlState.Pressed
        : isHovered && !Input.PointerHeld ? ControlState.Hovered
        : ControlState.Normal;

    public void Select() => Input.Selected = this;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        isPressed = isHovered = true;
        if (IsUsable)
        {
            Select();
        }
    }

    public virtual void OnPointerUp(PointerEvent pointer) => isPressed = false;
    public virtual void OnPointerEnter(PointerEvent pointer) => isHovered = true;
    public virtual void OnPointerExit(PointerEvent pointer) => isHovered = false;

    protected override void OnDisabled() => isHovered = isPressed = false;
}
