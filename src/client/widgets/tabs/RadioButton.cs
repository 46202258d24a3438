namespace Vantorra.Client.Widgets;

/// <summary>
/// Gives the button on its node two looks, filled while selected and empty while not, and reports clicks.
/// </summary>
public class RadioButton : Component
{
    /// <summary>How the two looks differ.</summary>
    public enum Transition
    {
        None,

        /// <summary>By the image's sprite.</summary>
        ColourTint,

        /// <summary>By the image's sprite, which also follows the pointer.</summary>
        SpriteSwap,

        /// <summary>By the nodes that are shown.</summary>
        Animation,
    }

    public Transition transition = Transition.Animation;

    /// <summary>The image that takes the sprites; the one on this node unless another is set.</summary>
    public Image? targetImage;

    public SpriteSet _filledSpriteState;
    public Sprite? _filledDefault;
    public SpriteSet _emptySpriteState;
    public Sprite? _emptyDefault;
    public List<Node> _emptyGameObjects = [];
    public List<Node> _filledGameObjects = [];

    Button _button = null!;
    bool isFilled;

    public event Action? clickedButton;

    /// <summary>Raised by every <see cref="Select"/>, also when the button was selected already.</summary>
    public event Action? selected;

    public void Select()
    {
        ShowLook(filled: true);
        selected?.Invoke();
    }

    public void Deselect() => ShowLook(filled: false);

    protected override void OnCreated()
    {
        _button = this.Require<Button>();
        _button.Clicked += () =>
        {
            clickedButton?.Invoke();
            UISoundFX.playButtonSound();
        };
    }

    protected override void OnLateFrame()
    {
        if (transition == Transition.SpriteSwap)
        {
            ShowSprite((isFilled ? _filledSpriteState : _emptySpriteState).For(_button));
        }
    }

    void ShowLook(bool filled)
    {
        isFilled = filled;
        if (transition == Transition.Animation)
        {
            _filledGameObjects.ForEach(node => node.SetActive(filled));
            _emptyGameObjects.ForEach(node => node.SetActive(!filled));
        }
        else if (transition != Transition.None)
        {
            ShowSprite(null);
        }
    }

    void ShowSprite(Sprite? forState) =>
        (targetImage ??= this.Require<Image>()).Sprite = forState ?? (isFilled ? _filledDefault : _emptyDefault);

    /// <summary>The sprites that replace a look's default one while the button is in some state.</summary>
    public readonly record struct SpriteSet(Sprite? Highlighted, Sprite? Pressed, Sprite? Selected, Sprite? Disabled)
    {
        internal Sprite? For(Button button) => button.State switch
        {
            ControlState.Disabled => Disabled,
            ControlState.Pressed => Pressed,
            ControlState.Hovered => Highlighted,
            _ => Input.Selected == button ? Selected : null,
        };
    }
}
