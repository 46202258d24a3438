/*
 * Parses the command line into ServerOptions, starts a LocalServer and keeps the process alive
 * until a signal asks it to stop. The signal handlers and the waiting action share one
 * cancellation source: the handler cancels it, the wait ends, and leaving the block disposes the
 * server. The exit code is 0 after such a stop and 1 when the start fails with a
 * ServerStartException.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Vantorra.Server;

var urls = new Option<string>("--urls")
{
    Description = "Where to listen; several addresses are separated by semicolons.",
    DefaultValueFactory = _ => "http://127.0.0.1:5080",
};
var data = new Option<string>("--data")
{
    Description = "The folder that holds the database.",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create),
        "VantorraServer"),
};
var developer = new Option<bool>("--developer") { Description = "Allow cheats and login by bare user id." };
var noHouse = new Option<bool>("--no-house-players") { Description = "Keep the computer players away." };
var maintenance = new Option<string?>("--maintenance") { Description = "Show this text to games that start." };
// Read only when a maintenance text is given; left out, it is 0 and the notice gets no delay.
var maintenanceIn = new Option<int>("--maintenance-in")
{
    Description = "Minutes until the maintenance text applies; players see a countdown meanwhile.",
};
var minimumVersion = new Option<int>("--minimum-client-version") { Description = "Ask older games to update." };

var command = new RootCommand("The Vantorra server: lounge, matches and web content.")
{
    urls, data, developer, noHouse, maintenance, maintenanceIn, minimumVersion,
};
command.SetAction(async (arguments, _) =>
{
    // Ctrl+C or a termination signal stops the server in order, which stores who was still there; a second signal
    // ends it at once.
    using var stop = new CancellationTokenSource();
    void StopInOrder(PosixSignalContext signal)
    {
        // Must be read before the source is cancelled: true holds back the system's default ending
        // of the process, and the other order would let the first signal kill it.
        signal.Cancel = !stop.IsCancellationRequested;
        stop.Cancel();
    }

    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopInOrder);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopInOrder);
    // A refusal is only reported; the server starts all the same.
    if (FileSizeLimit.FailWritesPastIt() is { } refusal)
    {
        Console.Error.WriteLine($"A file grown past the system's limit on its size would end the server: {refusal}");
    }

    try
    {
        using LocalServer server = LocalServer.Start(new ServerOptions
        {
            Urls = arguments.GetRequiredValue(urls),
            DataFolder = arguments.GetRequiredValue(data),
            Developer = arguments.GetValue(developer),
            HousePlayers = !arguments.GetValue(noHouse),
            MinimumClientVersion = arguments.GetValue(minimumVersion),
            Maintenance = arguments.GetValue(maintenance) is { } text
                ? new MaintenanceNotice(text, TimeSpan.FromMinutes(arguments.GetValue(maintenanceIn)))
                : null,
        });
        Console.WriteLine($"Listening on {server.Url}");
        // Only the token ends this wait. Without SuppressThrowing the cancellation would be thrown
        // past the catch below, and the return of 0 would not be reached.
        await Task.Delay(Timeout.Infinite, stop.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (ServerStartException error)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
});
// The null timeout turns off the library's own handling of termination signals, leaving them to
// the handlers registered above.
return await command.Parse(args).InvokeAsync(new InvocationConfiguration { ProcessTerminationTimeout = null });
