using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Vantorra.Journeys;

/// <summary>
/// One player on one device: a driver process and its data folder. A command that fails fails the test, and so does
/// any exception or missing resource that the game has noted when it ends.
/// </summary>
public sealed class Player : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    // How long a server, busy with the games that start beside this one, may take over an answer.
    private static readonly TimeSpan AnswerPatience = TimeSpan.FromSeconds(60);
    private const int LinesKept = 20;

    private readonly TemporaryFolder folder = new();
    private string[] options;
    private Process? driver;
    private bool hasFailed;

    // The last lines that the game wrote to its error stream, such as why it could not start.
    private readonly ConcurrentQueue<string> said = new();

    public Player(params string[] options) : this(hasRealPointer: false, options)
    {
    }

    private Player(bool hasRealPointer, string[] options, Dictionary<string, string?>? environment = null)
    {
        HasRealPointer = hasRealPointer;
        this.options = options;
        foreach ((string name, string? value) in environment ?? [])
        {
            Environment[name] = value;
        }

        Start();
    }

    /// <summary>Variables that later starts of the driver get.</summary>
    public Dictionary<string, string?> Environment { get; } = [];

    /// <summary>The input comes through a real window, and so in whole pixels.</summary>
    public bool HasRealPointer { get; }

    public string DataFolder => folder.Path;

    /// <summary>Where the game's clock began, which each failure names.</summary>
    public string StartedAt { get; } = StartTime.Text;
    public int ProcessId => driver!.Id;
    public JsonNode State => Do("state");
    public string Scene => (string)State["scene"]!;
    public long UserId => (long)State["user"]!;
    public int Chips => (int)State["wallet"]!["chips"]!;
    public int Cash => (int)State["wallet"]!["cash"]!;

    public List<string> Texts => [.. Do("see")["texts"]!.AsArray().Select(text => (string)text!)];
    public string LogText => File.ReadAllText(Path.Combine(DataFolder, "game.log"));

    public static Player InRealWindow(params string[] options) => new(hasRealPointer: true, options);

    /// <summary>A player whose system speaks another language, such as ru_RU.UTF-8, from the first start on.</summary>
    public static Player OnSystemIn(string locale, params string[] options) =>
        new(hasRealPointer: false, options, new() { ["LC_ALL"] = locale });

    /// <summary>Starts the game again on the same folder, with other options if any are given.</summary>
    public void Start(params string[] newOptions)
    {
        options = newOptions.Length > 0 ? newOptions : options;
        string[] input = HasRealPointer ? ["--xdotool"] : [];
        driver = Programs.Start(
            "Vantorra.Driver", ["--data", DataFolder, "--start", StartedAt, .. input, .. options], Environment);
        said.Clear();
        driver.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
            {
                said.Enqueue(text);
                while (said.Count > LinesKept && said.TryDequeue(out string? _))
                {
                }
            }
        };
        driver.BeginErrorReadLine();
    }

    public void Restart(params string[] newOptions)
    {
        Quit();
        Start(newOptions);
    }

    public void Quit()
    {
        JsonNode state = State;
        Do("quit");
        Assert.True(driver!.WaitForExit(Patience), "The game did not end.");
        Assert.Equal(0, driver.ExitCode);
        Kill();
        Assert.True(state["exceptions"]!.AsArray().Count == 0, string.Join("\n", state["exceptions"]!.AsArray()));
        Assert.True(state["missing"]!.AsArray().Count == 0, $"Missing resources: {state["missing"]}");
    }

    public void Kill()
    {
        driver?.Kill();
        driver?.WaitForExit();
        driver?.Dispose();
        driver = null;
    }

    /// <summary>The answer, whether or not it is "ok".</summary>
    public JsonNode Try(string command)
    {
        driver!.StandardInput.WriteLine(command);
        Task<string?> reading = driver.StandardOutput.ReadLineAsync();
        string? line = reading.Wait(Patience) ? reading.Result : null;
        hasFailed |= line is null;
        return JsonNode.Parse(line ?? throw new InvalidOperationException($"No answer to \"{command}\": {Silence()}"))!;
    }

    /// <summary>Why the game gave no answer, as far as it can be told: whether it ended, and what it said last.</summary>
    private string Silence()
    {
        string state = "the game is still running";
        if (driver!.WaitForExit(TimeSpan.FromSeconds(10)))
        {
            // Waits for the end of the error stream too, which holds the last lines.
            driver.WaitForExit();
            state = $"the game ended with {driver.ExitCode}";
        }

        return said.IsEmpty ? $"{state}." : $"{state}, and said last:\n{string.Join('\n', said)}";
    }

    public JsonNode Do(string command)
    {
        JsonNode answer = Try(command);
        if (!(bool)answer["ok"]!)
        {
            hasFailed = true;
            Assert.Fail(
                $"{command}: {answer["error"]}, with the clock started at {StartedAt}\n{Try("state")["exceptions"]}");
        }

        return answer;
    }

    public void Run(double seconds) => Do($"run {seconds}");

    public void Wait(string what, double seconds = 60) => Do($"wait \"{what}\" {seconds}");

    public void WaitUntilGone(string what, double seconds = 60) => Do($"gone \"{what}\" {seconds}");

    public bool Sees(string what) => (bool)Try($"wait \"{what}\" 0")["ok"]!;

    /// <summary>Waits until the thing can be pressed, and clicks it.</summary>
    public void Tap(string what, double seconds = 60) => Do($"tap \"{what}\" {seconds}");

    public void Drag(double x1, double y1, double x2, double y2, double seconds = 0.4) =>
        Do($"drag {x1} {y1} {x2} {y2} {seconds}");

    /// <summary>
    /// Lets game time pass until the state satisfies the condition, and answers that state. As <see cref="StepUntil"/>
    /// does, it gives up only once a server, too, has had the time to answer.
    /// </summary>
    public JsonNode RunUntil(Func<JsonNode, bool> condition, double seconds = 60,
        [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        const double Step = 0.2;
        long began = Stopwatch.GetTimestamp();
        JsonNode state = State;
        for (double passed = 0; !condition(state); passed += Step, state = State)
        {
            bool isOver = passed >= seconds && Stopwatch.GetElapsedTime(began) >= AnswerPatience;
            hasFailed |= isOver;
            Assert.False(isOver,
                $"Waited {seconds} s for {awaited}, with the clock started at {StartedAt}: {state.ToJsonString()}");
            Run(Step);
        }

        return state;
    }

    /// <summary>
    /// A frame at a time, to stop within the moments between two steps of the game. What is awaited may come on the
    /// game's fast clock, or from a server, which answers in real time however fast that clock runs: the wait gives up
    /// only once it has seen both the frames and the real time that either may take.
    /// </summary>
    public void StepUntil(Func<bool> condition, string failure)
    {
        const int Frames = 2000;
        long began = Stopwatch.GetTimestamp();
        for (int frame = 0; !condition(); frame++)
        {
            TimeSpan waited = Stopwatch.GetElapsedTime(began);
            bool isOver = frame >= Frames && waited >= AnswerPatience;
            hasFailed |= isOver;
            Assert.False(isOver, $"{failure} The clock started at {StartedAt}; {frame} frames and "
                + $"{waited.TotalSeconds:F1} s went by. The game wrote last:\n{LogTail()}");
            Run(0.01);
        }
    }

    /// <summary>The last lines of the game's log, which tell what it was doing when a wait ran out.</summary>
    private string LogTail(int lines = 40)
    {
        string log = Path.Combine(DataFolder, "game.log");
        return File.Exists(log) ? string.Join('\n', File.ReadLines(log).TakeLast(lines)) : "(no log)";
    }

    /// <summary>What the player is owed and the game has not been told is paid.</summary>
    public string Owed => File.Exists(OwedFile) ? File.ReadAllText(OwedFile) : "";

    private string OwedFile => Path.Combine(DataFolder, "LootManager.owed");

    /// <summary>Kills the game as soon as a prize is owed and before its popup shows, and starts it again.</summary>
    public void KillOnceAPrizeIsOwed()
    {
        StepUntil(() => Owed.Contains("\"quantity\""), "No prize became owed.");
        Assert.False(Sees("CollectButton"));
        Kill();
        Start();
        this.WaitForScene(FirstSteps.Hub);
    }

    /// <summary>Keeps a screenshot when VANTORRA_SHOTS names a folder.</summary>
    public void Shot(string name)
    {
        if (System.Environment.GetEnvironmentVariable("VANTORRA_SHOTS") is { Length: > 0 } shots)
        {
            Do($"shot {Path.Combine(shots, name)}.png");
        }
    }

    public void Dispose()
    {
        try
        {
            if (driver is { HasExited: false } && !hasFailed)
            {
                Quit();
            }
        }
        finally
        {
            Kill();
            folder.Dispose();
        }
    }
}
