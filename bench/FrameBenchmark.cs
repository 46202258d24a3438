using System.Diagnostics;
using Vantorra.Client.App;
using Vantorra.Client.Hub;
using Vantorra.Client.Match;
using Vantorra.Desktop;
using Vantorra.Driver;
using Vantorra.Engine;

namespace Vantorra.Bench;

/// <summary>
/// Frame times in a real window at 1280x720: update, drawing and showing. A screen is added by a method that goes
/// there and calls <see cref="Report"/>.
/// </summary>
internal sealed partial class FrameBenchmark(Session session)
{
    // The tour changes screens two dozen times. Its fades are cut short to keep it within its time; the heavy frames
    // of a change (loading, the first drawing, the pictures' arrival, which the fade waits for) come all the same.
    private const float FadeSeconds = 0.05f;

    private readonly Commands player = new(session);
    private bool isArriving;

    private static bool IsSwitching => !SceneSwitcher.m_cSceneSwitcher.isReady();

    [Benchmark("frame")]
    private static void Run()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vantorra-bench-");
        try
        {
            using var session = new Session(new GameOptions { DataFolder = folder.FullName }, speed: 1, inWindow: true);
            var benchmark = new FrameBenchmark(session);
            benchmark.Start();
            benchmark.MeasurePlainScreen();
            benchmark.VisitMatchmaking();
            benchmark.MeasureHub();
            benchmark.MeasureMap();
            benchmark.MeasureLoot();
            benchmark.MeasureTable();
            benchmark.VisitGameOver();
            benchmark.VisitMenus();
            benchmark.MeasureFriends();
            benchmark.ReportWorst();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private void Start()
    {
        session.Boot();
        player.Run("tap Accept");
        SceneSwitcher.m_cSceneSwitcher.m_vCrossFadeTime = FadeSeconds;
        AwaitScene(SceneNames.cGAME_SCENE_NAME);
    }

    /// <summary>One flat colour over everything: what this machine charges for any frame at all.</summary>
    private void MeasurePlainScreen()
    {
        Node cover = Stage.Spawn("Cover").With(new UiCanvas(int.MaxValue), Image.OfColour(Rgba.Black));
        Report("plain", seconds: 0.7);
        cover.Destroy();
    }

    /// <summary>The break of a match against the bot, with all sixteen balls and both players' panels.</summary>
    private void MeasureTable()
    {
        const int FirstVenueGame = 30;
        const float CountDownSpeed = 4;
        Show(SceneNames.getWorldHUBName());
        GameEnvironment.setCurrentHead2HeadConfigID(FirstVenueGame);
        GameEnvironment.randomizeAvatar(FirstVenueGame, PlatformIDs.Guest);
        TableGraphics.getTableGraphics().setActiveTableID(TableGraphicsData.nTABLE_CONFIG_ID_LOCATION_1);
        PhysicsTestScript.m_bLocalBotMultiplayer = true;
        Show(SceneNames.cGAME_SCENE_NAME);
        // The count-down before the break only idles, so it runs on a fast clock.
        Clock.TimeScale = CountDownSpeed;
        player.Run("wait PowerGrip");
        Clock.TimeScale = 1;
        // The break's banner would only hold the shot back.
        PhysicsTestScript.Instance.forceTextsAway();
        player.Run("drag 70 270 70 620");
        Report("table", seconds: 1.5);
    }

    /// <summary>Changes screens, and times the frames as a change until the new screen has all its pictures.</summary>
    private void Show(string scene)
    {
        SceneSwitcher.m_cSceneSwitcher.loadScene(scene, true);
        isArriving = true;
        AwaitScene(scene);
        AwaitPictures();
        isArriving = false;
    }

    /// <summary>Until every picture on the screen has been rasterised.</summary>
    private void AwaitPictures()
    {
        const double Patience = 5;
        double end = Clock.PreciseRealTime + Patience;
        do
        {
            TimeFrame();
        }
        while (Display.LacksPictures && Clock.PreciseRealTime < end);
    }

    private void AwaitScene(string scene)
    {
        const double Patience = 20;
        double end = Clock.PreciseRealTime + Patience;
        while (Stage.ActiveScene.Name != scene || IsSwitching)
        {
            if (Clock.PreciseRealTime > end)
            {
                throw new TimeoutException($"{scene} was not shown.");
            }

            TimeFrame();
        }
    }

    private double TimeFrame()
    {
        bool wasSwitching = IsSwitching;
        long start = Stopwatch.GetTimestamp();
        session.Window!.Frame();
        double time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (isArriving || wasSwitching || IsSwitching)
        {
            longestSwitchFrame = Math.Max(longestSwitchFrame, time);
        }

        session.Window.WaitForNextFrame();
        return time;
    }

    /// <summary>Times the frames of the next seconds. <paramref name="eachFrame"/> may feed them input.</summary>
    private void Report(string screen, double seconds, Action? eachFrame = null)
    {
        var times = new List<double>();
        double end = Clock.PreciseRealTime + seconds;
        while (Clock.PreciseRealTime < end)
        {
            eachFrame?.Invoke();
            times.Add(TimeFrame());
        }

        Figures.Print($"{screen}_median_ms", Figures.Median(times), "ms");
        Figures.Print($"{screen}_p95_ms", Figures.Percentile(times, 95), "ms");
    }
}
