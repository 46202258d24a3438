namespace Vantorra.Scenes;

public static partial class Kit
{
    public static Image Spinner(float size = 56) =>
        Decoration(Skin.Spinner, size, size).Named("Spinner").Spinning(-360);

    /// <summary>A dimmed screen with a spinner, which takes all input while it is active.</summary>
    public static Node Busy(Label? text = null) => Layer("Busy", Dimmer(), Column(16, Spinner(72), text));

    public static Image Glow(float size, Rgba? colour = null) =>
        Decoration(Skin.Glow, size, size).Named("Glow").Coloured(colour ?? Theme.Gold.WithAlpha(0.6f));

    /// <summary>Light or shadow around the edge of its parent. Put it before the surface that it surrounds.</summary>
    public static Image Halo(Rgba colour) => Decoration(Skin.Halo).Named("Halo").Coloured(colour).Fill();

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Image Rays(float size, Rgba? colour = null) =>
        Decoration(Skin.Rays, size, size).Named("Rays").Coloured(colour ?? Theme.PaleGold.WithAlpha(0.55f))
            .Spinning(-12);

    /// <summary>Falls from the top of the screen for a few seconds each time it is activated.</summary>
    public static Particles Confetti(float seconds = 2.5f) => new Particles
    {
        Sprite = Skin.Confetto,
        Colours = [Theme.Gold, Theme.PaleGold, Theme.Green, Theme.Blue, Theme.Red, Theme.Purple],
        Burst = 30,
        Rate = 45,
        Duration = seconds,
        Life = (2.4f, 3.6f),
        Speed = (80, 360),
        Direction = (230, 310),
        Size = (12, 20),
        Spin = (-420, 420),
        Gravity = new Vec2(0, -260),
        Drag = 1.1f,
    }.OnNode("Confetti").Sized(Display.Width, 20).Pinned(Anchor.Top, 0, 30);

    /// <summary>Glints that come and go over an area.</summary>
    public static Particles Sparkles(float width, float height, float perSecond = 5) => new Particles
    {
        Sprite = Skin.Sparkle,
        Colours = [Theme.PaleGold, Theme.Text],
        Rate = perSecond,
        Speed = (2, 14),
        Size = (14, 32),
        Spin = (-40, 40),
        EndScale = 0.3f,
    }.OnNode("Sparkles").Sized(width, height);

    /// <summary>
    /// Glints over a wide area, such as a name, from patches side by side. The window draws again the part that each
    /// graphic's glints span, so glints far apart in one patch would have it draw all that lies between them as well.
    /// The patches share one rate, so that the glints come as often, and as unevenly spread, as over one area.
    /// </summary>
    public static Node WideSparkles(float width, float height, float perSecond)
    {
        const float PatchWidth = 140;
        int count = Math.Max(1, (int)MathF.Round(width / PatchWidth));
        float across = width / count;
        Particles[] patches = [.. Enumerable.Range(0, count).Select(patch =>
            Sparkles(across, height, perSecond: 0).At((patch + 0.5f) * across - width / 2, 0))];
        return Group("Sparkles", width, height, patches).With(new SharedBirths(perSecond, patches));
    }

    /// <summary>Throws copies of a sprite outwards each time it is activated or played.</summary>
    public static Particles Burst(Sprite sprite, int count = 18) => new Particles
    {
        Sprite = sprite,
        Burst = count,
        Speed = (220, 520),
        Size = (22, 40),
        Spin = (-300, 300),
        Gravity = new Vec2(0, -600),
        Drag = 1.2f,
    }.OnNode("Burst").Sized(20, 20);

    public static T Spinning<T>(this T item, float degreesPerSecond) where T : IHasNode =>
        item.With(new Motion(seconds => item.Turned(seconds * degreesPerSecond % 360)));

    /// <summary>Breathes, to draw the eye.</summary>
    public static T Pulsing<T>(this T item, float growth = 0.05f, float period = 1.2f) where T : IHasNode =>
        item.With(new Motion(seconds => item.Scaled(1 + growth * (1 - MathF.Cos(seconds * MathF.Tau / period)) / 2)));

    /// <summary>Springs to its size each time it is activated.</summary>
    public static T Popping<T>(this T item, float duration = 0.25f) where T : IHasNode =>
        item.With(new Motion(seconds =>
    {
        float left = 1 - Maths.Clamp01(seconds / duration);
        item.Scaled(1 + 0.2f * left * left * (1.7f - 2.7f * left));
    }));
}
