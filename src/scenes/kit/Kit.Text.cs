namespace Vantorra.Scenes;

/// <summary>
/// The widgets that every screen is composed from. Each call returns something on the top node of what it built, so
/// placement chains on. Parts that a script needs are handed in:
/// <c>Kit.Amount(Icons.Chips, script.prize = Kit.Value())</c>.
/// </summary>
public static partial class Kit
{
    private const float LineHeight = 1.3f;

    // Turkish keeps the dot on a capital i, and the process runs in the invariant culture, so the table tells us.
    static Kit() => Engine.Label.Capitalise = text =>
        Casing.Upper(text, VTLocalization.getLocalizedString("KIT_CAPITAL_I", "I").FirstOrDefault('I'));

    /// <summary>
    /// One line in bold. Like all one-line texts it is as wide as its words until it is given a size.
    /// </summary>
    public static Label Label(Text text = default, float size = 20)
    {
#pragma warning disable RS0030 // The Kit's own text, which the others build on.
        Label label = new Label
#pragma warning restore RS0030
        {
            FontSize = size,
            MinFontSize = MathF.Min(size, Theme.SmallestText),
            Colour = Theme.Text,
            Shadow = (Theme.Shadow, new Vec2(0, -MathF.Max(1, size / 16))),
            FitsWidth = true,
        }.OnNode("Text");
        label.Node.Height = MathF.Ceiling(size * LineHeight);
        if (text.IsKeyed)
        {
            return label.With(new KeyedText(text));
        }

        label.Text = text.ToString();
        return label;
    }

    public static Label Title(Text text = default, float size = 34) =>
        Heading(text, size).Named("Title").Coloured(Theme.Cream).Figures(false)
            .Also(label => label.LetterSpacing = size / 32);

    /// <summary>The face of amounts, so its long numbers are grouped: not for players' names.</summary>
    public static Label Heading(Text text = default, float size = 24) =>
        Label(text, size).Figures().Also(label => label.Weight = FontWeight.Black);

    /// <summary>A prize or a price, in gold.</summary>
    public static Label Value(Text text = default, float size = 28) =>
        Heading(text, size).Coloured(Rgba.White).Also(label => label.Gradient = (Theme.PaleGold, Theme.Gold));

    /// <summary>The small quiet capitals above a figure.</summary>
    public static Label Caption(Text text = default, float size = 15) =>
        Label(text, size).Coloured(Theme.Quiet).Capitals().Also(label => label.LetterSpacing = 1);

    /// <summary>A player's name, in which nothing is read as a tag.</summary>
    public static Label PlayerName(string name = "", float size = 22) =>
        Label(name, size).Also(label => label.IsRich = false);

    /// <summary>Wrapped text, as tall as it needs unless it is given a height.</summary>
    public static Label Paragraph(Text text = default, float width = 520, float size = 21) =>
        Label(text, size).Named("Body").Sized(width, 0).Also(label =>
        {
            label.Weight = FontWeight.Medium;
            label.Wraps = label.FitsHeight = true;
            label.LineSpacing = 1.1f;
        });

    /// <summary>The words on a button.</summary>
    public static Label ButtonText(Text text = default, float size = 24) =>
        Heading(text, size).Capitals().Also(label => label.LetterSpacing = 0.5f);

    public static T Coloured<T>(this T graphic, Rgba colour) where T : Graphic =>
        graphic.Also(each => each.Colour = colour);

    public static Label Quiet(this Label label) => label.Coloured(Theme.Quiet);

    public static Label Left(this Label label) => label.Also(each => each.Align = each.Align with { X = 0 });

    public static Label Right(this Label label) => label.Also(each => each.Align = each.Align with { X = 1 });

    public static Label Capitals(this Label label) => label.Also(each => each.UpperCase = true);

    /// <summary>Whether long numbers are drawn with commas.</summary>
    public static Label Figures(this Label label, bool grouped = true) =>
        label.Also(each => each.GroupsDigits = grouped);

    /// <summary>A dark outline, for text that lies on a picture.</summary>
    public static Label Outlined(this Label label) =>
        label.Also(each => each.Outline = (Theme.Night.WithAlpha(0.85f), MathF.Max(1, each.FontSize / 16)));

    /// <summary>What &lt;sprite=0&gt;, &lt;sprite=1&gt; and so on stand for.</summary>
    public static Label WithSprites(this Label label, params Sprite?[] sprites) =>
        label.Also(each => each.Sprites = sprites);
}
