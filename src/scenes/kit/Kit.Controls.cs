/*
 * Builds the controls a player operates or reads: switches, checkboxes, bars, sliders, text
 * fields, dropdowns and scrolling lists. The methods assemble images and labels from the rest of
 * Kit, attach them to a component and return something on the top node, so that placement can be
 * chained on. Looks that depend on state, such as a tick or a focus rim, are set by Motion
 * callbacks that read the component, so a script changes only the component. Slider extends the
 * script-driven Bar, and both list methods end in Scrolling.
 */
namespace Vantorra.Scenes;

public static partial class Kit
{
    private const float FieldHeight = 52;

    /// <summary>An on-off switch, whose knob slides and shows a tick or a cross.</summary>
    public static Toggle Switch(bool isOn = false)
    {
        // The knob is 36 wide, so with its centre 22 from the middle its edge is at 40, 4 short of
        // the track's end at 44.
        const float travel = 22;
        Image lit = Decoration(Skin.Capsule(Tone.Green, 38)).Fill(3);
        Image mark = Icon(null, 18).Coloured(Tone.Slate.Bottom).At(0, 1);
        Image knob = Decoration(Skin.Button(new Tone(Theme.Text, Tone.Silver.Top), 36, 18), 36, 36).Holding(mark);
        Toggle toggle = Dress(new Toggle { IsOn = isOn }, Skin.Track(44), 88, 44, lit, knob);
        return toggle.With(new Motion(seconds =>
        {
            // At zero seconds the step of 1 spans the whole range, so the switch appears in its
            // state without sliding. After that a delta of 0.016 moves the alpha by 0.128.
            lit.Alpha = Maths.MoveTowards(lit.Alpha, toggle.IsOn ? 1 : 0, seconds == 0 ? 1 : Clock.RealAnimationDelta * 8);
            // The green's alpha doubles as the slide's progress: 0 puts the knob at -22, 0.5 in
            // the middle, 1 at 22.
            knob.At(Maths.SmoothStep(-travel, travel, lit.Alpha), 0);
            mark.Sprite = toggle.IsOn ? Icons.Check : Icons.Close;
        }));
    }

    public static Toggle Checkbox(bool isOn = false)
    {
        Image tick = Icon(Icons.Check, 30).Coloured(Theme.Green);
        Image rim = Decoration(Skin.Rim(Tone.Slate, width: 2)).Fill();
        Toggle toggle = Dress(new Toggle { IsOn = isOn }, Skin.Well, 44, 44, rim, tick);
        return toggle.With(new Motion(_ => tick.Enabled = toggle.IsOn));
    }

    /// <summary>A progress bar that a script moves by <c>Value</c>, from 0 to 1.</summary>
    public static Slider Bar(float width, float height = 20, Tone? tone = null, Label? text = null)
    {
        float inner = height - 4;

        // The fill is its round ends wider than its share, so that a small value is still a whole capsule.
        Image fill = Decoration(Skin.Capsule(tone ?? Tone.Blue, inner)).Named("Fill").Fill(new Insets(-inner / 2, 0));
        // With a height of 20, the track node is inset by 10 at each end and the fill reaches 8
        // back out, which leaves 2 around a full bar.
        Slider bar = new Slider { Interactable = false, FillNode = fill.Node }.OnNode("Bar").Sized(width, height)
            .With(new Image(Skin.Track(height)) { Hittable = false })
            .Holding(new Node("Track", fill).Fill(new Insets(height / 2, 2)), text?.Outlined().Fill(new Insets(4, -4)));
        // At zero the fill would still show its two round ends, so it is hidden.
        return bar.With(new Motion(_ => fill.Enabled = bar.Fraction > 0));
    }

    /// <summary>A progress bar around a <see cref="BarFill"/>, for a script that sets <c>FillAmount</c>.</summary>
    public static Image Bar(Image fill, float width, Label? text = null)
    {
        // Read before the fill is stretched below. A BarFill for height 20 is 16 high, which gives
        // 20 again.
        float height = fill.Node.Height + 4;
        return Decoration(Skin.Track(height), width, height).Named("Bar")
            .Holding(fill.Fill(2), text?.Outlined().Fill(new Insets(4, -4)));
    }

    /// <summary>The fill of a bar of that height.</summary>
    public static Image BarFill(Tone tone, float height = 20, float amount = 0) =>
        Decoration(Skin.Capsule(tone, height - 4), 100, height - 4).Named("Fill").Also(fill =>
        {
            fill.FillMode = FillMode.FromLeft;
            fill.FillAmount = amount;
        });

    /// <summary>A bar with a handle to drag.</summary>
    public static Slider Slider(float width, float value = 0)
    {
        Slider slider = Bar(width, 16).Named("Slider");
        Image handle = Surface(Skin.Button(Tone.Silver, 32, 16), 32, 32).Named("Handle");
        // The handle joins the fill in the track node, so both are measured over the same inset
        // range.
        slider.FillNode!.Parent!.Holding(handle);
        // The bar's own images ignore the pointer. This area takes it, and reaches 14 past each
        // side, so a bar 16 high can be grabbed over 44.
        slider.Holding(new HitArea().OnNode("Reach").Fill(-14));
        // Added last, it would lie in front of the handle.
        slider.Child("Reach")!.MoveToBack();
        slider.Handle = handle.Node;
        slider.Interactable = true;
        slider.SetSilently(value);
        return slider;
    }

    public static InputField Input(Text placeholder = default, float width = 360)
    {
        var margins = new Insets(16, 0);
        // PlayerName turns rich text off, so typed tags stay plain characters.
        Label typed = PlayerName().Left().Fill(margins);
        Label hint = Label(placeholder).Quiet().Left().Fill(margins);
        Image focus = Decoration(Skin.Rim(Tone.Blue, width: 2)).Fill();
        InputField field = new InputField { TextLabel = typed, Placeholder = hint }.OnNode("Input")
            .Sized(width, FieldHeight).On(Skin.Well).Holding(typed, hint, focus);
        return field.With(new Motion(_ => focus.Enabled = field.IsFocused));
    }

    public static Dropdown Dropdown(float width, params string[] options)
    {
        // The right margin of 44 clears the arrow, which is 20 wide and 16 from the edge.
        Label caption = Label().Left().Fill(new Insets(16, 0, 44, 0));
        var dropdown = new Dropdown
        {
            Caption = caption,
            BuildRow = option => Pressable(Skin.Raised, width, 44, Label(option).Fill(4)),
        };
        dropdown.Options.AddRange(options);
        return Dress(
            dropdown, Skin.Raised, width, FieldHeight, caption, Icon(Icons.Down, 20).Pinned(Anchor.Right, -16));
    }

    /// <summary>A vertical list. Rows that are added to its <c>Content</c> take its width.</summary>
    public static ScrollView ScrollList(float width, float height, float spacing, params IHasNode?[] rows) =>
        Scrolling(new ScrollView(), width, height, Stack(width, spacing, rows).Padded(12, Theme.Gap));

    /// <summary>A horizontal list.</summary>
    public static ScrollView ScrollRow(float width, float height, float spacing, params IHasNode?[] items) =>
        Scrolling(new ScrollView { Horizontal = true, Vertical = false }, width, height,
            Row(spacing, items).Padded(12, 0));

    /// <summary>Sets a scroll view of any class up around its content.</summary>
    public static T Scrolling<T>(T view, float width, float height, IHasNode content) where T : ScrollView
    {
        // The view's direction is read here and below, so it must be set before this call.
        view.Content = content.Node.Named("Content").Pinned(view.Vertical ? Anchor.Top : Anchor.Left);
        // RecyclingList finds the thumb by its name to remove it, so the name must stay.
        return view.OnNode("List").Sized(width, height).With(new HitArea(), new Clipper())
            .Holding(content, view.Vertical ? new ScrollThumb(view).OnNode("Thumb") : null);
    }
}
