using System.Diagnostics;
using Vantorra.Client.App;
using Vantorra.Client.Match;
using Vantorra.Client.Widgets;

namespace Vantorra.Bench;

internal sealed partial class FrameBenchmark
{
    /// <summary>
    /// The screens that are not measured on their own. The developers' account picker is not among them: it sets the
    /// game up as it starts, so a running game cannot return to it.
    /// </summary>
    private static readonly string[] MenuScreens =
    [
        SceneNames.cSETTINGS, SceneNames.cFRONTPAGE_SHOP, SceneNames.cTEST, SceneNames.cCUE_SHOP,
        SceneNames.cCURRENCY_SHOP, SceneNames.cCONSUMABLE_SHOP, SceneNames.cPROFILE, SceneNames.cINVITE_FRIENDS,
        SceneNames.cSPINNING_WHEEL, SceneNames.cLEGENDARY_TOURNAMENTS, SceneNames.cCHALLENGE_SCENE, SceneNames.cEVENTS,
        SceneNames.cEVENT_GAME_OVER, SceneNames.cUPDATE, SceneNames.cLOGIN_SELECTOR, UserSelectorScript.GameOverSceneName,
    ];

    private double longestSwitchFrame;

    /// <summary>A search for an opponent at the first venue, called off.</summary>
    private void VisitMatchmaking()
    {
        Show(SceneNames.cWOLRD_HUB_B);
        player.Run("tap Venue0");
        player.Run("wait Matchmaking");
        player.Run("tap CancelSearch");
        player.Run("gone Matchmaking");
    }

    /// <summary>The result screen over the table, and the way back from it.</summary>
    private void VisitGameOver()
    {
        PhysicsTestScript.Instance.showGameOverScreen();
        player.Run("wait GameOverBackButton");
        player.Run("tap GameOverBackButton");
        AwaitScene(SceneNames.getWorldHUBName());
    }

    private void VisitMenus()
    {
        GameEnvironment.setCurrentProfile(GameEnvironment.getUserProfileID());
        foreach (string scene in MenuScreens)
        {
            Show(scene);
        }
    }

    /// <summary>The worst of the whole run, in which most screens were built and drawn for the first time.</summary>
    private void ReportWorst()
    {
        const double Megabyte = 1 << 20;
        using var self = Process.GetCurrentProcess();
        double floor = Figures.Median(floorTimes);
        Figures.Print("floor_ms", floor, "ms");
        Figures.Print("floor_p95_ms", Figures.Percentile(floorTimes, 95), "ms");
        Figures.Print("floor_cpu_ms", Figures.Median(floorWork), "ms");
        foreach ((string screen, double median) in medians)
        {
            Figures.Print($"{screen}_ratio", median / floor, "x");
        }

        Figures.Print("worst_ratio", medians.Values.Max() / floor, "x");
        Figures.Print("switch_max_ms", longestSwitchFrame, "ms");
        Figures.Print("peak_rss_mb", self.PeakWorkingSet64 / Megabyte, "MB");
    }
}
