using System.Diagnostics;
using Vantorra.Client.App;
using Vantorra.Client.Hub;
using Vantorra.Client.Match;
using Vantorra.Desktop;
using Vantorra.Driver;
using Vantorra.Engine;

namespace Vantorra.Bench;

/// <summary>
/// Frame times in a real window, 1280x720 unless the game's --size says otherwise: update, drawing and showing. Each
/// screen's median is also given as a ratio to the floor, a frame of one plain colour over the whole window, since
/// that is what this machine charges for any frame at all. The floor is taken at the start, in the middle and at the
/// end of the tour, so that a shared machine's moods weigh on it as on the screens. A screen is added by a method
/// that goes there and calls <see cref="Report"/>.
/// </summary>
internal sealed partial class FrameBenchmark(Session session)
{
    // The tour changes screens two dozen times. Its fades are cut short to keep it within its time; the heavy frames
    // of a change (loading, the first drawing, the pictures' arrival, which the fade waits for) come all the same.
    private const float FadeSeconds = 0.05f;

    private readonly Commands player = new(session);
    private readonly Dictionary<string, double> medians = [];
    private readonly List<double> floorTimes = [];
    private readonly List<double> floorWork = [];
    private bool isArriving;

    private static bool IsSwitching => !SceneSwitcher.m_cSceneSwitcher.isReady();

    [Benchmark("frame")]
    private static void Run(string[] args) => Environment.ExitCode = GameOptions.Run(
        args, "Frame times, screen by screen.", (options, _) => Run(options));

    private static void Run(GameOptions options) => BenchFolder.Use(folder =>
    {
        using var session = new Session(options with { DataFolder = folder }, speed: 1, inWindow: true);
        var benchmark = new FrameBenchmark(session);
        benchmark.Start();
        benchmark.MeasurePlainScreen();
        benchmark.VisitMatchmaking();
        benchmark.MeasureHub();
        benchmark.MeasureMap();
        benchmark.MeasureLoot();
        benchmark.MeasureTable();
        benchmark.MeasurePlainScreen();
        benchmark.VisitGameOver();
        benchmark.VisitMenus();
        benchmark.MeasureFriends();
        benchmark.MeasurePlainScreen();
        benchmark.ReportWorst();
    });

    private void Start()
    {
        session.Boot();
        player.Run("tap Accept");
        SceneSwitcher.m_cSceneSwitcher.m_vCrossFadeTime = FadeSeconds;
        AwaitScene(SceneNames.cGAME_SCENE_NAME);
    }

    /// <summary>
    /// One flat colour over everything, a shade lighter or darker in every other frame, so that each frame draws and
    /// shows the whole window: what this machine charges for any frame at all. What lies under the cover is not drawn,
    /// and the screen is first left to settle, so that its own motion is not counted either.
    /// </summary>
    private void MeasurePlainScreen()
    {
        const double SliceSeconds = 0.35;
        const double Patience = 2;
        const int SettledFrames = 3;
        double settled = Clock.PreciseRealTime + Patience;
        while (session.Window!.QuietFrames < SettledFrames && Clock.PreciseRealTime < settled)
        {
            TimeFrame();
        }

        var black = Image.OfColour(Rgba.Black);
        Node cover = Stage.Spawn("Cover").With(new UiCanvas(int.MaxValue), black);
        TimeSpan work = WorkSoFar;
        List<double> times = Time(SliceSeconds,
            () => black.Colour = black.Colour == Rgba.Black ? Rgba.Hex(0x010101) : Rgba.Black);
        floorTimes.AddRange(times);
        floorWork.Add((WorkSoFar - work).TotalMilliseconds / times.Count);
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

    /// <summary>
    /// The processor time of all the game's threads: software GL paints on threads of its own, so a frame that is
    /// quickly shown on a machine of many cores can still keep several of them busy, and a machine of few waits for it.
    /// </summary>
    private static TimeSpan WorkSoFar
    {
        get
        {
            using var self = Process.GetCurrentProcess();
            return self.TotalProcessorTime;
        }
    }

    /// <summary>
    /// Times the frames of the next seconds, and gives what they cost the processor on average. <paramref
    /// name="eachFrame"/> may feed them input.
    /// </summary>
    private void Report(string screen, double seconds, Action? eachFrame = null)
    {
        TimeSpan work = WorkSoFar;
        List<double> times = Time(seconds, eachFrame);
        medians[screen] = Figures.Median(times);
        Figures.Print($"{screen}_median_ms", medians[screen], "ms");
        Figures.Print($"{screen}_p95_ms", Figures.Percentile(times, 95), "ms");
        Figures.Print($"{screen}_cpu_ms", (WorkSoFar - work).TotalMilliseconds / times.Count, "ms");
    }

    private List<double> Time(double seconds, Action? eachFrame)
    {
        var times = new List<double>();
        double end = Clock.PreciseRealTime + seconds;
        while (Clock.PreciseRealTime < end)
        {
            eachFrame?.Invoke();
            times.Add(TimeFrame());
        }

        return times;
    }
}
