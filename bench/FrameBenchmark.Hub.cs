/*
 * Holds the pointer down on the hub and moves it by the real clock, through an unreported warm-up
 * and then the timed frames.
 */
using Vantorra.Client.App;
using Vantorra.Engine;

namespace Vantorra.Bench;

internal sealed partial class FrameBenchmark
{
    /// <summary>The carousel, dragged to and fro across five venues.</summary>
    private void MeasureHub()
    {
        const float Reach = 400;
        const float WarmUpSeconds = 1;
        var grip = new Vec2(900, 360);
        Show(SceneNames.cWOLRD_HUB_B);
        player.Run($"press {grip.X} {grip.Y}");
        float start = Clock.RealTime;
        // The condition also feeds the pointer, so testing it is what drags.
        session.RunUntil(() => Drag() > WarmUpSeconds, 2 * WarmUpSeconds);
        Report("hub", seconds: 1.5, () => Drag());
        player.Run("release");

        float Drag()
        {
            float seconds = Clock.RealTime - start;
            // X falls from 900 to 500 in one second and returns in the next.
            Input.FeedPointer(grip with { X = grip.X - Maths.PingPong(seconds * Reach, Reach) });
            return seconds;
        }
    }
}
