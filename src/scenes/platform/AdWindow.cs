/*
 * Builds the ad placeholder's dialog; the view raises Ticked, and the handler then copies its
 * state into the countdown, the ring and the reward line.
 */
namespace Vantorra.Scenes.Platform;

/// <summary>The placeholder that stands where an ad would play.</summary>
static class AdWindow
{
    const int Order = 900;

    [TemplateBuilder(AdView.TemplatePath)]
    static Node Build()
    {
        var view = new AdView();
        Label seconds = Kit.Value(size: 56);
        Image ring = Kit.TimerRing(150, Theme.Gold);
        Label reward = Kit.Paragraph(Text.Key("AD_WAIT_FOR_REWARD", "Wait until the end to get your reward.")).Quiet();
        view.Ticked += () =>
        {
            // Rounding up keeps 1 on show until the time is used up: 4.2 seconds left reads 5.
            seconds.Text = $"{MathF.Ceiling(view.SecondsLeft)}";
            // The ring shows what is left, so a progress of 0.25 leaves it three quarters full.
            ring.FillAmount = 1 - view.Progress;
            reward.Node.SetActive(view.IsRewarded);
        };

        return Kit.Canvas("Ad", Order,
            Kit.Dialog("AdPlaceholder", 640,
                Kit.Title(Text.Key("AD_PLACEHOLDER_TITLE", "Ad break")),
                Kit.Group("Countdown", 170, 170, Kit.Glow(240), ring, seconds),
                Kit.Paragraph(Text.Key("AD_PLACEHOLDER_BODY", "This is a placeholder: no real ad is shown.")),
                reward).ClosableWithSound(view.Close)).With(view);
    }
}
