using Vantorra.Scenes.Hub;

namespace Vantorra.Scenes.Competition;

/// <summary>The pieces that the live-event screens and dialogs have in common.</summary>
static class LadderParts
{
    const float SignShape = 180f / 420;

    /// <summary>A whole screen with the wallet in its header, and over it the dialogs that a match needs.</summary>
    public static Node Screen(LadderScreen screen, Node canvas)
    {
        screen.m_cCitySignsData = VenueSigns.All;
        screen.matchmakingOverlayCanvas = MatchmakingOverlay.Build();
        canvas.Holding(screen.fundsCanvas = Kit.NotEnoughFundsDialog());
        return new Node("Root", canvas.With(screen), screen.matchmakingOverlayCanvas);
    }

    public static Node Header(LadderScreen screen) => Kit.Layer("Top",
        Kit.Header(Kit.Title(Text.Key("HUB_EVENTS", "Events")), Kit.BackButton(screen.handleBackButton).WithSound()),
        TopBars.SubScreen());

    public static Image Sign(float width) => Kit.Picture(null, width, width * SignShape).Named("Sign");

    /// <summary>Drawn stouter than it is, or at this length it would be a hair.</summary>
    public static Image Cue(float length) =>
        Kit.Picture(null, length, 22).Named("PrizeCue").Also(cue => cue.Node.LocalScale = new Vec3(1, 1.7f, 1));

    /// <summary>Makes a label show chips and cash for its first two sprites.</summary>
    public static Label Money(this Label label) => label.WithSprites(Icons.Chips, Icons.Cash);

    /// <summary>A button whose caption makes room for the price at its right end.</summary>
    public static Button PricedButton(Tone tone, float width, Label caption, Image priceBox, Label price) =>
        Kit.Pressable(Skin.Button(tone, 76), width, 76,
            Kit.Layer("Caption", caption.Fill(new Insets(0, 2, 0, 6))).Fill(new Insets(12, 0)),
            priceBox.Pinned(Anchor.Right, -10, 2).Holding(price.Money().Fill(4))).WithSound();

    public static Image PriceBox() => Kit.Well(104, 52).Also(box => box.Hittable = false);

    /// <summary>
    /// Hands a <see cref="Kit.Dialog"/> to the script that sweeps it in and out; until then it is hidden.
    /// </summary>
    public static Node SweptBy<TState>(this Node dialog, SweepingDialog<TState> script) where TState : struct
    {
        script.m_cDialogRoot = dialog.Frame();
        return Kit.Layer(dialog.Name + "Root",
            dialog.With(script.m_cCanvasGroup = new AlphaGroup()),
            script.m_cLeftEdge = Kit.Space(0).At(-Display.Width / 2, 0),
            script.m_cRightEdge = Kit.Space(0).At(Display.Width / 2, 0)).Inactive().With(script);
    }
}
