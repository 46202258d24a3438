namespace Vantorra.Scenes;

// Buttons make no sound by themselves, because nearly every handler plays its own.
public static partial class Kit
{
    private const float ButtonWidth = 232;
    private const float IconButtonSize = 56;

    /// <summary>The green button: one to a screen.</summary>
    public static Button MainButton(Text text, float width = ButtonWidth, float height = Theme.ButtonHeight) =>
        Button(Tone.Green, text, width, height).Named("MainButton");

    public static Button MainButton(Label text, float width = ButtonWidth, float height = Theme.ButtonHeight) =>
        Button(Tone.Green, width, height, text).Named("MainButton");

    /// <summary>The blue button, for any other action.</summary>
    public static Button Button(Text text, float width = ButtonWidth, float height = Theme.ButtonHeight) =>
        Button(Tone.Blue, text, width, height);

    public static Button Button(Label text, float width = ButtonWidth, float height = Theme.ButtonHeight) =>
        Button(Tone.Blue, width, height, text);

    public static Button Button(Tone tone, Text text, float width = ButtonWidth, float height = Theme.ButtonHeight) =>
        Button(tone, width, height, ButtonText(text, Maths.Clamp(height * 0.4f, 16, 32)));

    /// <summary>A button with anything on it in a row, such as an icon and a price. The row shrinks to fit.</summary>
    public static Button Button(Tone tone, float width, float height, params IHasNode?[] content) =>
        Pressable(Skin.Button(tone, height), width, height, Row(Theme.Gap, content).Shrinking(12).At(0, height / 30));

    /// <summary>A dark square with a glyph, or with a tone a glossy one.</summary>
    public static Button IconButton(Sprite icon, float size = IconButtonSize, Tone? tone = null) =>
        Pressable(tone is null ? Skin.Panel : Skin.Button(tone, size), size, size,
            Icon(icon, size * 0.6f).At(0, tone is null ? 0 : size / 30));

    public static Button RoundButton(Sprite icon, Tone tone, float size = 48) =>
        Pressable(Skin.Button(tone, size, size / 2), size, size, Icon(icon, size * 0.52f).At(0, size / 30));

    public static Button CloseButton(Action? close = null) =>
        RoundButton(Icons.Close, Tone.Red).Named("CloseButton").Does(close);

    public static Button BackButton(Action? back = null) => IconButton(Icons.Back).Named("BackButton").Does(back);

    /// <summary>A dark tile with a picture above its name, as along the bottom of the hub.</summary>
    public static Button Tile(Sprite icon, Text name, float width = 160, float height = 84) =>
        Pressable(Skin.Panel, width, height,
            Icon(icon, height - 34).Pinned(Anchor.Top, 0, -6),
            Caption(name).Coloured(Theme.Text).Shrinking(Theme.Gap).Pinned(Anchor.Bottom, 0, 7));

    /// <summary>Words alone, for the least of a screen's actions.</summary>
    public static Button LinkButton(Text text, float width = ButtonWidth) =>
        Pressable(null, width, 44, Label(text, 18).Coloured(Theme.Blue).Fill());

    /// <summary>Makes a button of any surface (or none) and children that are placed by hand.</summary>
    public static Button Pressable(Sprite? face, float width, float height, params IHasNode?[] children) =>
        Dress(new Button(), face, width, height, children);

    /// <summary>Like <see cref="Pressable"/>, for a control of another class.</summary>
    public static T Dress<T>(T control, Sprite? face, float width, float height, params IHasNode?[] children)
        where T : Control
    {
        Image surface = Decoration(face).Named("Face").Fill().Holding(children);
        return control.OnNode(typeof(T).Name).Sized(width, height).Holding(surface)
            .With(new HitArea(), new ButtonSkin(surface));
    }

    public static T Does<T>(this T button, Action? action) where T : Button =>
        button.Also(each => each.Clicked += action);

    /// <summary>Adds the standard sound, for a button whose handler plays none.</summary>
    public static T WithSound<T>(this T button) where T : Button => button.Does(() => UISoundFX.playButtonSound());

    /// <summary>The image of a control that the kit built, for a script that swaps its sprite.</summary>
    public static Image Face(this Control control) => control.Require<ButtonSkin>().Face;

    /// <summary>The first label on or below it.</summary>
    public static Label Words(this IHasNode item) => item.GetBelow<Label>(includeInactive: true)!;

    /// <summary>Keeps its colours while it is not interactable.</summary>
    public static T NeverGrey<T>(this T control) where T : Control =>
        control.Also(each => each.Require<ButtonSkin>().ShowsDisabled = false);
}
