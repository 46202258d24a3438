/*
 * Boots the game and plays it by commands read from standard input, one to a line, with the
 * answers on standard output. The watchers, the session, the seed and the optional recording are
 * set up in that order before the scene boots. A background thread then queues lines, while the
 * main loop runs commands and frames until the game asks to quit or the input has ended and its
 * queue is empty.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Reflection;
using Vantorra.Desktop;
using Vantorra.Driver;

var speed = new Option<double?>("--speed")
{
    Description = "How much faster than real time the clock may run: 12, or 1 with another server.",
};
var live = new Option<bool>("--live") { Description = "Go on between commands; implied by --server and --window." };
var window = new Option<bool>("--window") { Description = "Draw in a real window and take its input, in real time." };
var xdotool = new Option<bool>("--xdotool")
{
    Description = "Draw in a real window, and send clicks, drags and keys to it through xdotool.",
};
var scene = new Option<string?>("--scene") { Description = "Begin with this scene instead of booting the game." };
var seed = new Option<int?>("--seed") { Description = "Seed the client's random source, what boxes hold, and the wheel." };
var content = new Option<string?>("--content") { Description = "The client's content folder, if not its own." };
var start = new Option<DateTimeOffset?>("--start")
{
    Description = "Begin the clock at this time, such as 2030-01-02T03:00:00Z, instead of now; a restart goes on from where it was.",
};
var record = new Option<string?>("--record")
{
    Description = "Write the sound that the game plays to this WAV file, and the clips that it starts beside it.",
};

return GameOptions.Run(args, "Plays Vantorra by commands on standard input.", (options, parsed) =>
{
    TextWriter answers = Console.Out;
    // Answers keep the real output; other console printing goes to the error stream and cannot mix
    // with them.
    Console.SetOut(Console.Error);
    Assets.ContentFolder = parsed.GetValue(content) ?? Assets.ContentFolder;
    options = options with { WheelSeed = parsed.GetValue(seed) };
    // Hooked up before the session exists, so that errors logged during its start are kept too.
    GameState.WatchServer();
    GameState.WatchRewards();
    using var session = new Session(options, parsed.GetValue(speed) ?? (options.Server is null ? 12 : 1),
        parsed.GetValue(window), parsed.GetValue(xdotool), parsed.GetValue(start));
    Assets.Register(Assembly.GetExecutingAssembly());
    if (parsed.GetValue(seed) is { } number)
    {
        Rng.Seed(number);
    }

    using SoundRecording? recording = parsed.GetValue(record) is { } path ? new SoundRecording(path) : null;
    session.Boot(parsed.GetValue(scene));

    var lines = new BlockingCollection<string>();
    new Thread(() =>
    {
        while (Console.ReadLine() is { } line)
        {
            lines.Add(line);
        }

        // Also wakes a loop that waits without limit: TryTake returns false, one last frame runs,
        // and IsCompleted ends it.
        lines.CompleteAdding();
    })
    { IsBackground = true }.Start();

    bool goesOn = parsed.GetValue(live) || parsed.GetValue(window) || options.Server is not null;
    var commands = new Commands(session);
    while (!Runtime.IsQuitRequested && !lines.IsCompleted)
    {
        // With a timeout of 0, an empty queue means a frame; with an infinite one, the game stands
        // still between commands.
        if (!lines.TryTake(out string? line, goesOn ? 0 : Timeout.Infinite))
        {
            session.Frame();
        }
        else if (line.Trim().Length > 0)
        {
            answers.WriteLine(commands.Answer(line.Trim()));
        }
    }
}, speed, live, window, xdotool, scene, seed, content, start, record);
