/*
 * Times a held drag over the map scene, with the map experiment off only for that visit.
 */
using Vantorra.Client.App;
using Vantorra.Engine;

namespace Vantorra.Bench;

internal sealed partial class FrameBenchmark
{
    /// <summary>The 3-D map, dragged to and fro along its first venues.</summary>
    private void MeasureMap()
    {
        const float Reach = 800;
        var grip = new Vec2(1100, 360);
        GameEnvironment.setMapExperiment(false);
        Show(SceneNames.cWOLRD_HUB_A);
        player.Run($"press {grip.X} {grip.Y}");
        float start = Clock.RealTime;
        // X moves 400 a second, so it nears 500 as the 1.5 seconds end.
        Report("map", seconds: 1.5,
            () => Input.FeedPointer(grip with { X = grip.X - Maths.PingPong((Clock.RealTime - start) * Reach / 2, Reach) }));
        player.Run("release");
        // Set to true whatever it was before.
        GameEnvironment.setMapExperiment(true);
        Show(SceneNames.cWOLRD_HUB_B);
    }
}
