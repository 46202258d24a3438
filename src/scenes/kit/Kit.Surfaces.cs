namespace Vantorra.Scenes;

public static partial class Kit
{
    private const float DialogMargin = 36;

    /// <summary>The full-screen wall, which also keeps the pointer from what lies behind.</summary>
    public static Image Room(Rgba? light = null) => new Image(Skin.RoomLit(light ?? Theme.Room)).OnNode("Room").Fill();

    /// <summary>
    /// A whole screen: the room, the children, and over them a header with the way back and the title.
    /// </summary>
    public static Node Screen(string name, Label title, Button back, params IHasNode?[] children) =>
        Canvas(name, 0, [Room(), .. children, Header(title, back)]);

    /// <summary>The band at the top of a screen. Its right half is free for the wallet.</summary>
    public static Node Header(Label title, Button back) =>
        Group("Header", Display.Width, Theme.HeaderHeight,
            Divider(Display.Width * 1.2f).Pinned(Anchor.Bottom),
            back.Pinned(Anchor.Left, 24),
            title.Capitals().Left().Sized(520, 0).Pinned(Anchor.Left, 100)).Pinned(Anchor.Top);

    /// <summary>The part of a screen below its header, 1232 by 592.</summary>
    public static Node Body(params IHasNode?[] children) =>
        new Node("Body", children).Fill(new Insets(24, Theme.HeaderHeight + 16, 24, 24));

    /// <summary>Any sprite stretched to a size, behind children that are placed by hand.</summary>
    public static Image Surface(Sprite? sprite, float width, float height, params IHasNode?[] children) =>
        new Image(sprite).OnNode("Panel").Sized(width, height).Holding(children);

    public static Image Panel(float width, float height, params IHasNode?[] children) =>
        Surface(Skin.Panel, width, height, children);

    public static Image Well(float width, float height, params IHasNode?[] children) =>
        Surface(Skin.Well, width, height, children);

    public static Image Card(Tone tone, float width, float height, params IHasNode?[] children) =>
        Surface(Skin.Card(tone), width, height, children);

    public static Image Pill(float width, float height, params IHasNode?[] children) =>
        Surface(Skin.Pill(height), width, height, children);

    /// <summary>
    /// A raised row of a list, its children from left to right. <c>Flex</c> or <c>Spring</c> fills it.
    /// </summary>
    public static LineLayout ListRow(float width, float height, params IHasNode?[] children) =>
        Row(16, children).Named("ListRow").Sized(width, height).Padded(16, 0).Aligned(Anchor.Left).On(Skin.Raised);

    /// <summary>A picture that keeps its shape inside the size, and lets the pointer through.</summary>
    public static Image Picture(Sprite? sprite, float width, float height) =>
        Decoration(sprite, width, height).Also(image => image.KeepAspect = true);

    public static Image Icon(Sprite? sprite, float size = 40) => Picture(sprite, size, size).Named("Icon");

    /// <summary>A picture with round corners, a rim and a shadow, such as a venue's.</summary>
    public static Node Framed(Image picture, Tone rim, float radius = 24, params IHasNode?[] children)
    {
        Vec2 size = picture.Node.Size;
        picture.KeepAspect = false;
        picture.CornerRadius = radius;
        return Group("Framed", size.X, size.Y,
        [
            Halo(Theme.Shadow).At(0, -6),
            picture.Fill(1),
            Decoration(Skin.Rim(rim, radius)).Fill(),
            .. children,
        ]);
    }

    public static Image Divider(float width) => Decoration(Skin.Streak, width, 2).Named("Divider").Coloured(Theme.Edge);

    /// <summary>
    /// Darkens the screen and catches the pointer. At the image's full alpha the screen still shows through.
    /// </summary>
    public static Node Dimmer(Image? overlay = null) =>
        Layer("Dimmer", overlay ?? Overlay()).With(new AlphaGroup { Alpha = 0.78f });

    /// <summary>The image of a <see cref="Dimmer"/>, for a script that fades it.</summary>
    public static Image Overlay() => Image.OfColour(Theme.Night).OnNode("Overlay").Fill();

    /// <summary>A dialog's gold-rimmed frame alone: a column as tall as its children. Texts take its width.</summary>
    public static LineLayout DialogFrame(float width, params IHasNode?[] children)
    {
        LineLayout frame = Column(24, children).Named("Frame").Sized(width, 0).Padded(DialogMargin, 32).On(Skin.Dialog);
        foreach (Label label in frame.Node.Children.Select(child => child.Get<Label>()).OfType<Label>())
        {
            label.UpperCase |= label.Node.Name == nameof(Title);
            if (label.FitsWidth || label.Wraps)
            {
                label.Sized(width - 2 * DialogMargin, 0);
            }
        }

        return frame.With(new AlphaGroup());
    }

    /// <summary>A frame in the middle of a dimmed screen. It fills its parent, which must be on a canvas.</summary>
    public static Node Dialog(string name, float width, params IHasNode?[] children) =>
        Layer(name, Dimmer(), DialogFrame(width, children));

    /// <summary>The frame of a <see cref="Dialog"/>.</summary>
    public static Node Frame(this Node dialog) => dialog.Descendant("Frame")!;

    /// <summary>The dimming image of a <see cref="Dialog"/>.</summary>
    public static Image OverlayImage(this Node dialog) => dialog.Descendant("Overlay")!.Require<Image>();

    /// <summary>Gives a <see cref="Dialog"/> a close button on its corner, which the back key presses too.</summary>
    public static Node Closable(this Node dialog, Action close)
    {
        dialog.Frame().Holding(CloseButton(close).OnCorner());
        return dialog.With(new BackKeyTrap(close));
    }

    /// <summary><see cref="Closable"/>, for a handler that plays no sound of its own.</summary>
    public static Node ClosableWithSound(this Node dialog, Action close) => dialog.Closable(() =>
    {
        UISoundFX.playButtonSound();
        close();
    });

    /// <summary>Sits on the upper right corner of its parent: a badge, a close button.</summary>
    public static T OnCorner<T>(this T item, float inset = Theme.Gap) where T : IHasNode =>
        item.Floating().Anchored(Anchor.TopRight, Anchor.TopRight).At(-inset, -inset);

    /// <summary>What an empty list shows in place of its rows.</summary>
    public static LineLayout EmptyNote(Sprite icon, Label reason) =>
        Column(16, Icon(icon, 88).Coloured(Rgba.White.WithAlpha(0.6f)), reason.Quiet()).Named("Empty");

    private static Image Decoration(Sprite? sprite, float width = 100, float height = 100) =>
        new Image(sprite) { Hittable = false }.OnNode("Picture").Sized(width, height);
}
