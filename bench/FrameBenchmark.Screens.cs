using System.Diagnostics;
using Vantorra.Client.App;

namespace Vantorra.Bench;

internal sealed partial class FrameBenchmark
{
    /// <summary>The screens of the menus that are not measured on their own.</summary>
    private static readonly string[] MenuScreens =
    [
        SceneNames.cSETTINGS, SceneNames.cFRONTPAGE_SHOP, SceneNames.cTEST, SceneNames.cCUE_SHOP,
        SceneNames.cCURRENCY_SHOP, SceneNames.cCONSUMABLE_SHOP, SceneNames.cPROFILE, SceneNames.cINVITE_FRIENDS,
        SceneNames.cSPINNING_WHEEL, SceneNames.cLEGENDARY_TOURNAMENTS, SceneNames.cCHALLENGE_SCENE, SceneNames.cEVENTS,
    ];

    private double longestSwitchFrame;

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
        Figures.Print("switch_max_ms", longestSwitchFrame, "ms");
        Figures.Print("peak_rss_mb", self.PeakWorkingSet64 / Megabyte, "MB");
    }
}
