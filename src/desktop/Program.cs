using Vantorra.Desktop;
using Vantorra.Engine;
using Vantorra.Platform;

return GameOptions.Run(args, "Vantorra: 8-ball and 9-ball billiards.", (options, _) =>
{
    using var game = new Game(options, TimeProvider.System);
    using var window = new GameWindow(options);
    Services.Browser = new LocalBrowser(address => SDL.SDL3.SDL_OpenURL(address.AbsoluteUri));
    Services.ShareSheet = new LocalShareSheet(link => SDL.SDL3.SDL_SetClipboardText(link));
    game.Boot();
    window.Frame();
    Log.Info("First frame shown.");
    while (!Runtime.IsQuitRequested)
    {
        window.Frame();
        window.WaitForNextFrame();
    }
});
