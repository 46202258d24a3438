namespace Vantorra.Scenes;

public static partial class Kit
{
    /// <summary>An icon and its figure, side by side.</summary>
    public static LineLayout Amount(Sprite icon, Label figure) => Amount(Icon(icon, figure.FontSize * 1.2f), figure);

    /// <summary>For a script that changes the currency.</summary>
    public static LineLayout Amount(Image icon, Label figure) => Row(figure.FontSize / 4, icon, figure).Named("Amount");

    /// <summary>A caption above a figure.</summary>
    public static LineLayout Stat(Text caption, IHasNode figure) => Column(4, Caption(caption), figure).Named("Stat");

    /// <summary>
    /// A balance: the icon over the pill's left end, a label or counter, and a plus if it can be topped up.
    /// </summary>
    public static Image WalletPill(Sprite icon, IHasNode figure, Button? plus = null, float width = 200)
    {
        var margins = new Insets(44, 0, plus is null ? 16 : 52, 0);
        Node room = new Node("Figure", figure.Pinned(Anchor.Right).Shrinking()).Fill(margins);
        return Pill(width, 46, room, Icon(icon, 50).Pinned(Anchor.Left, -8), plus?.Pinned(Anchor.Right, -1));
    }

    public static Button PlusButton(Action? add = null) =>
        RoundButton(Icons.Plus, Tone.Green, 44).Named("PlusButton").Does(add);

    /// <summary>A red count, which widens with its number. With no label it is a dot.</summary>
    public static LineLayout Badge(Label? count = null, Tone? tone = null)
    {
        float size = count is null ? 18 : 28;
        count?.Also(label => label.FontSize = 16).Sized(0, size).With(new LayoutItem { MinWidth = 12 });
        return Row(0, count ?? (IHasNode)Space(2)).Named("Badge").Sized(0, size).Padded(Theme.Gap, 0)
            .With(new Image(Skin.Badge(tone ?? Tone.Red, size)) { Hittable = false });
    }

    /// <summary>A small coloured capsule that is as wide as what it holds: "NEW", a timer, a discount.</summary>
    public static LineLayout Tag(Tone tone, params IHasNode?[] content) =>
        Row(4, content).Named("Tag").Sized(0, 28).Padded(12, 0)
            .With(new Image(Skin.Capsule(tone, 28)) { Hittable = false });

    public static LineLayout Tag(Tone tone, Text text) => Tag(tone, ButtonText(text, 15));

    public static Image Ribbon(Label text, float width = 440, Tone? tone = null) =>
        Decoration(Skin.Ribbon(tone ?? Tone.Red), width, 64).Named("Ribbon")
            .Holding(text.Fill(new Insets(44, 2, 44, 14)));

    /// <summary>The blue star with the level in it.</summary>
    public static Image LevelStar(Label level, float size = 40)
    {
        level.FontSize = MathF.Max(Theme.SmallestText, size * 0.38f);
        level.Weight = FontWeight.Black;
        level.Node.Height = size;
        return Icon(Icons.Level, size).Named("Level").Holding(level.Outlined().Shrinking(size / 6).At(0, -size / 24));
    }

    /// <summary>The image for an <see cref="Avatar"/>, whose sprite a script sets.</summary>
    public static Image Portrait(Sprite? picture = null) => Decoration(picture).Named("Portrait");

    /// <summary>
    /// A round portrait in a ring, gold unless another tone is given, with the level on its shoulder.
    /// </summary>
    public static Node Avatar(
        Image portrait, float size = 72, Tone? ring = null, Label? level = null, Image? timer = null)
    {
        float inset = size / 16;
        portrait.CornerRadius = size / 2 - inset;
        Image nobody = Icon(Icons.Person, size * 0.55f).Coloured(Tone.Slate.Top);
        return Group("Avatar", size, size,
            Decoration(Skin.Disc).Coloured(Tone.Navy.Bottom).Fill(1),
            nobody.With(new Motion(_ => nobody.Enabled = portrait.Sprite is null)),
            portrait.Fill(inset),
            Decoration(Skin.Ring(ring ?? Tone.Gold)).Named("Ring").Fill(),
            timer?.Fill(),
            level is null ? null : LevelStar(level, Maths.Clamp(size * 0.45f, 34, 56)).At(size * 0.37f, -size * 0.35f));
    }

    /// <summary>A ring that empties with its <c>FillAmount</c>.</summary>
    public static Image TimerRing(float size, Rgba? colour = null) =>
        Decoration(Skin.Ring(), size, size).Named("Timer").Coloured(colour ?? Theme.Green)
            .Also(ring => ring.FillMode = FillMode.Clockwise);
}
