using System.Diagnostics;
using SDL;
using Vantorra.Engine;
using static SDL.SDL3;

namespace Vantorra.Desktop;

/// <summary>The native window: it feeds input to the engine, runs a frame and shows it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly IScreen screen;
    private readonly SoundDevice sound;
    private long nextFrameAt = Stopwatch.GetTimestamp();
    private bool keepsAwake = true;

    public GameWindow(GameOptions options)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetAppMetadata("Vantorra"u8, "1.0"u8, "com.vantorra.game"u8);
        // With no display to be had, SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartException("Vantorra needs a display, and found none.");
        }

        SDL_Window* Open(SDL_WindowFlags extra) => SDL_CreateWindow("Vantorra"u8, options.Size.Width, options.Size.Height,
            extra | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (options.Fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0));

        screen = (IScreen?)GlScreen.TryOpen(Open) ?? new CpuScreen(Open(0));
        Log.Info($"Drawing with {screen.Description}.");
        SDL_SetWindowMinimumSize(screen.Window, 320, 180);
        SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(screen.Window));
        Display.RefreshRate = mode is null || mode->refresh_rate <= 0 ? 60 : mode->refresh_rate;
        sound = new SoundDevice();
    }

    public string DrawsWith => screen.Description;

    public void Frame()
    {
        TakeInput();
        Runtime.Frame();
        Show();
    }

    public void TakeInput()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Handle(happened);
        }
    }

    public void Show()
    {
        FollowTheGamesWishes();
        int width;
        int height;
        SDL_GetWindowSizeInPixels(screen.Window, &width, &height);
        if (!SDL_GetWindowFlags(screen.Window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED) && width > 0 && height > 0)
        {
            screen.Show(width, height);
        }
    }

    /// <summary>Sleeps for what is left of the frame at the game's target rate.</summary>
    public void WaitForNextFrame()
    {
        float rate = Runtime.TargetFrameRate > 0 ? Runtime.TargetFrameRate : Display.RefreshRate;
        long now = Stopwatch.GetTimestamp();
        nextFrameAt = Math.Max(now, nextFrameAt + (long)(Stopwatch.Frequency / rate));
        SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, nextFrameAt).TotalNanoseconds);
    }

    public void Dispose()
    {
        sound.Dispose();
        screen.Dispose();
        SDL_Quit();
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Runtime.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                FeedPointer(happened.motion.x, happened.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                FeedPointer(happened.button.x, happened.button.y);
                Input.FeedButton(happened.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.FeedWheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when !happened.key.repeat || happened.key.key == SDL_Keycode.SDLK_BACKSPACE:
                Input.FeedKey(KeyMap.Translate(happened.key.key), happened.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.FeedText(happened.text.GetText() ?? "");
                break;
        }
    }

    private void FeedPointer(float x, float y)
    {
        int width;
        int height;
        SDL_GetWindowSize(screen.Window, &width, &height);
        var area = Display.Letterbox(width, height);
        Input.FeedPointer(new Vec2((x - area.Left) / area.Width, (area.Bottom - y) / area.Height) * Display.Size);
    }

    private void FollowTheGamesWishes()
    {
        bool isTyping = Input.Selected is InputField;
        if (isTyping != SDL_TextInputActive(screen.Window))
        {
            _ = isTyping ? SDL_StartTextInput(screen.Window) : SDL_StopTextInput(screen.Window);
        }

        if (keepsAwake != Runtime.KeepsScreenAwake)
        {
            keepsAwake = Runtime.KeepsScreenAwake;
            _ = keepsAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }
}
