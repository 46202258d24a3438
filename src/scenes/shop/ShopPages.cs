namespace Vantorra.Scenes.Shop;

/// <summary>The frame that the shop's screens share, and their pages.</summary>
static class ShopPages
{
    public const float TabsY = 232;
    public const float ListHeight = ShopCards.Height + 2 * Theme.Gap;

    const float Margin = 24;
    const float Spacing = 16;

    /// <summary>The tabs' room below the header; the pages fill it too.</summary>
    public static Node Screen(string name, Text title, IHasNode wallet, params IHasNode?[] children) =>
        Kit.Screen(name, Kit.Title(title), Kit.LoungeBackButton(), [.. children, wallet]);

    /// <summary>A row of cards that fills its parent's width, with an arrow on either side of the tabs.</summary>
    public static TPage Row<TPage, TProduct>(string name, TPage page, Func<IHasNode> card)
        where TPage : AbstractShop<TProduct> where TProduct : class, Product_i
    {
        SnappingScrollRect list = Kit.SnappingList(Display.Width, ListHeight, Spacing);
        page._elementTemplate = new Template(card);
        page._elementParent = list.Content;

        // The clip reaches past the list, so that the badges and shadows of the cards are not cut off.
        list.Require<Clipper>().Enabled = false;
        list.Anchored(Anchor.Left, Anchor.Right)
            .Node.SetOffsets(new Vec2(Margin, -ListHeight / 2), new Vec2(0, ListHeight / 2));
        Node window = Kit.Layer("Window", list.At(list.Node.AnchoredPosition.X, -6))
            .Fill(new Insets(0, 168, 0, 0)).With(new Clipper());
        return Kit.Layer(name,
            window,
            Arrow(list, "ScrollLeft", Icons.Left, 1).Pinned(Anchor.Left, Margin, TabsY),
            Arrow(list, "ScrollRight", Icons.Right, -1).Pinned(Anchor.Right, -Margin, TabsY)).Add(page);
    }

    public static SnappingScrollRect List(this Component page) =>
        page.GetBelow<SnappingScrollRect>(includeInactive: true)!;

    // An arrow goes grey at the end of the list that it points to, where a press would move nothing.
    static Button Arrow(SnappingScrollRect list, string name, Sprite icon, int notch)
    {
        Button arrow = Kit.RoundButton(icon, Tone.Slate).Named(name).WithSound()
            .Does(() => list.OnScroll(new() { Scroll = notch }));
        return arrow.With(new Motion(_ => arrow.Interactable = list.CanStep(notch)));
    }
}
