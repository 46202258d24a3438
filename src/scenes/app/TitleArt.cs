/*
 * Draws the backdrop and the logo of the opening screens; Logo stacks a glow, the crest, the
 * lettering from Name, a tagline and sparkles.
 */
namespace Vantorra.Scenes.App;

/// <summary>The pool hall and the game's name, which all screens before the hub share.</summary>
static class TitleArt
{
    public static Image Hall() => Kit.Picture(Assets.Sprite("boot/hall"), Display.Width, Display.Height).Named("Hall");

    public static Node Logo() => Kit.Group("Logo", 760, 280,
        Kit.Glow(760, Theme.Blue.WithAlpha(0.22f)),
        Kit.Picture(Assets.Sprite("boot/crest"), 400, 120).At(0, 92),
        Name(Theme.Night.WithAlpha(0.6f), Theme.Night.WithAlpha(0.6f)).At(0, -35),
        Name(Theme.Cream, Theme.Gold).At(0, -26),
        Kit.Caption(Text.Key("LOADING_TAGLINE", "8-BALL  •  9-BALL  •  TOURNAMENTS"), 19)
            .Coloured(Theme.Text).At(0, -106),
        Kit.WideSparkles(700, 150, 3).At(0, -10)).At(0, 192);

    /// <summary>
    /// Logo calls this twice: the dark copy sits nine units below the bright one (-35 against -26)
    /// and serves as its shadow, so the label's own is off.
    /// </summary>
    static Label Name(Rgba top, Rgba bottom) => Kit.Title("VANTORRA", 116).Also(name =>
    {
        name.Gradient = (top, bottom);
        name.LetterSpacing = 5;
        name.Outline = (Theme.Night, 5);
        name.Shadow = null;
    });
}
