namespace Vantorra.Scenes;

/// <summary>
/// Shows a control's state on its face: lit and lifted under the pointer, pushed in while pressed, grey when disabled.
/// Only the face moves, so the control's own node stays free for a screen to animate.
/// </summary>
public sealed class ButtonSkin(Image face) : Component
{
    private const float LongestLift = 4;
    private const float LongestPush = 8;
    private const float Response = 28;

    private readonly Image light = new() { Blend = Blend.Add, Alpha = 0.2f, Hittable = false, Enabled = false };
    private readonly AlphaGroup dimmer = new();
    private Control control = null!;
    private bool isGrey;

    public Image Face => face;

    /// <summary>
    /// Off for a control that is made unusable for a moment, or whose screen has its own look for that.
    /// </summary>
    public bool ShowsDisabled { get; set; } = true;

    protected override void OnAttached()
    {
        control = this.Require<Control>();
        face.With(light, dimmer);
    }

    // A control that comes on the stage already unusable, late in a frame, is grey in the first frame that draws it.
    protected override void OnEnabled() => SetGrey(ShowsDisabled && !control.Interactable);

    protected override void OnDisabled() => face.Scaled(1);

    protected override void OnLateFrame()
    {
        // Away from the pointer a usable control looks as an unusable one does, whose grey follows its own flag alone,
        // so the groups above it need not be asked.
        ControlState state = control.IsPointerOn ? control.State : ControlState.Normal;
        light.Sprite = face.Sprite;
        light.KeepAspect = face.KeepAspect;
        light.Enabled = state == ControlState.Hovered && face.Enabled;

        // A group that is unusable while it fades would make all its buttons flash grey, so only our own flag counts.
        SetGrey(ShowsDisabled && !control.Interactable);

        float growth = state switch
        {
            ControlState.Hovered => LongestLift,
            ControlState.Pressed => -LongestPush,
            _ => 0,
        };
        float wanted = 1 + growth / MathF.Max(Node.Width, 80);
        float scale = Maths.Lerp(face.Node.LocalScale.X, wanted, Clock.RealAnimationDelta * Response);
        face.Scaled(MathF.Abs(scale - wanted) < 0.001f ? wanted : scale);
    }

    private void SetGrey(bool grey)
    {
        if (grey != isGrey)
        {
            isGrey = grey;
            dimmer.Alpha = grey ? 0.55f : 1;
            face.GetAllBelow<Image>(includeInactive: true).ForEach(image => image.Greyscale = grey);
        }
    }
}
