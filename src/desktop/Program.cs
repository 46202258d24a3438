using System.Diagnostics;
using System.Runtime.InteropServices;
using Vantorra.Client.App;
using Vantorra.Desktop;
using Vantorra.Engine;
using Vantorra.Platform;

return GameOptions.Run(args, "Vantorra: 8-ball and 9-ball billiards.", (options, _) =>
{
    // The window that tells why the game cannot start closes on them too, and the reason still reaches the error
    // stream.
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
    try
    {
        Play(options);
    }
    catch (StartException refusal)
    {
        // Started from the desktop, the player would see nothing of the error stream; started from a terminal, the
        // reason is there at once, not only once the window is closed.
        Console.Error.WriteLine(refusal.Message);
        refusal.IsTold = true;
        RefusalWindow.Show(options, refusal);
        throw;
    }
});

static void Play(GameOptions options)
{
    // Meanwhile the window opens, which its first picture, with text, waits for anyway.
    Fonts.LoadInBackground();
    using var game = new Game(options, TimeProvider.System);
    using var window = new GameWindow(options);
    Log.Info("Window opened.");
    window.ShowFirst(Vantorra.Scenes.App.Splash.Paint);
    Log.Info("First frame shown.");
    game.Start();
    // While the server inside starts.
    window.Ready();
    Services.Browser = new LocalBrowser(address => SDL.SDL3.SDL_OpenURL(address.AbsoluteUri));
    Services.ShareSheet = new LocalShareSheet(link => SDL.SDL3.SDL_SetClipboardText(link));
    game.Boot();

    // Start-up's steps take a frame each, so they hurry; but not while the first start's terms wait for the player,
    // and not for long, since other questions may wait for them too.
    var hurriedStart = TimeSpan.FromSeconds(3);
    var booted = Stopwatch.StartNew();
    window.Run(() => Stage.ActiveScene.Name == SceneNames.cLOADING && booted.Elapsed < hurriedStart
        && !InitLoad.isShowingTerms());
}

// Ctrl+C or the end of the desktop session closes the game as its window does; a second signal ends it at once.
static void QuitInOrder(PosixSignalContext signal)
{
    signal.Cancel = !Runtime.IsQuitRequested;
    Runtime.Quit();
}
