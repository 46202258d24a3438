namespace Vantorra.Scenes.Hub;

/// <summary>A venue's trophy count, with what a win adds and a loss takes. Whoever shows it fills it in.</summary>
static class TrophyBar
{
    [TemplateBuilder(nameof(TrophyProgressBar))]
    static Node Build()
    {
        var bar = new TrophyProgressBar();
        return Kit.Row(Theme.Gap,
            Kit.Icon(Icons.Trophy, 36),
            bar.slider = Kit.Bar(220, 24, Tone.Gold, bar.counterText = Kit.Label(size: 16).Outlined()),
            bar.win = Kit.Label().Coloured(Theme.Green),
            bar.loss = Kit.Label().Coloured(Theme.Red))
            .With(bar).Node;
    }
}
