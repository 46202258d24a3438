using System.Diagnostics;
using SDL;
using SkiaSharp;
using Vantorra.Engine;
using static SDL.SDL3;

namespace Vantorra.Desktop;

/// <summary>The native window: it feeds input to the engine, runs a frame and shows it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    // A rest begins after a quarter of a second without change, and lasts until the first timer, routine that waits
    // for a time, or frame that a component asked for is due, and a tenth of a second at the most: what a component's
    // own update waits for by the clock, unasked, comes at most that late.
    private const int QuietFramesBeforeRest = 15;
    private const int RestMilliseconds = 100;

    private static int isResting;

    private readonly IScreen screen;
    private readonly SoundDevice sound;
    private long nextFrameAt = Stopwatch.GetTimestamp();
    private bool keepsAwake = true;
    private bool isPressing;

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
        MainThread.Woken = WakeUp;
    }

    public string DrawsWith => screen.Description;

    /// <summary>A frame's length at the game's target rate.</summary>
    private static long FrameTicks =>
        (long)(Stopwatch.Frequency / (Runtime.TargetFrameRate > 0 ? Runtime.TargetFrameRate : Display.RefreshRate));

    /// <summary>Frames in a row that changed nothing on the screen, and so showed nothing, nor worked behind a veil.</summary>
    public int QuietFrames { get; private set; }

    /// <param name="shows">False for a frame that only updates: what it changed is shown with the next frame shown.</param>
    public void Frame(bool shows = true)
    {
        // What the components do may draw too, such as a capture of the stage.
        using (screen.Turns.ForFrame())
        {
            bool hadInput = TakeInput();
            Runtime.Frame();
            if (shows)
            {
                QuietFrames = Show() || hadInput || Display.IsBehindVeil ? 0 : QuietFrames + 1;
            }
        }
    }

    /// <summary>
    /// Runs frames until the game quits, resting while nothing changes. While <paramref name="hurries"/> holds, frames
    /// follow each other at once: start-up takes a frame for each of its steps, which would otherwise wait their turn.
    /// The screen is then shown no more often than at the game's rate, since drawing each of those frames would cost
    /// start-up more than most of its steps do; but a frame of which a copy is asked for, such as the cover of a scene
    /// switch, is shown at once, since its asker waits only a few frames for it.
    /// </summary>
    public void Run(Func<bool> hurries)
    {
        long shownAt = 0;
        while (!Runtime.IsQuitRequested)
        {
            long now = Stopwatch.GetTimestamp();
            bool shows = !hurries() || now - shownAt >= FrameTicks || Display.IsCaptureWanted;
            shownAt = shows ? now : shownAt;
            Frame(shows);
            if (!hurries())
            {
                WaitForNextFrame();
            }
        }
    }

    /// <summary>Shows a picture of the caller's at once, before the game has a stage to draw.</summary>
    public void ShowFirst(Action<SKCanvas, int, int> paint)
    {
        int width;
        int height;
        SDL_GetWindowSizeInPixels(screen.Window, &width, &height);
        if (width > 0 && height > 0)
        {
            using (screen.Turns.ForFrame())
            {
                screen.ShowPainted(width, height, paint);
            }
        }
    }

    /// <summary>Once the first picture is out, while start-up goes on elsewhere: readies what the frames need.</summary>
    public void Ready()
    {
        using (screen.Turns.ForFrame())
        {
            screen.Ready();
        }
    }

    /// <summary>Draws with the window's graphics context between frames, such as a screenshot.</summary>
    public T Draw<T>(Func<T> draw)
    {
        using (screen.Turns.ForFrame())
        {
            return draw();
        }
    }

    /// <summary>False if no input came.</summary>
    public bool TakeInput()
    {
        bool any = false;
        SDL_Event happened;
        // A window that lost what it showed lets go of the pictures kept of it.
        using (screen.Turns.ForFrame())
        {
            while (SDL_PollEvent(&happened))
            {
                any |= happened.Type != SDL_EventType.SDL_EVENT_USER;
                Handle(happened);
            }
        }

        return any;
    }

    /// <summary>False if nothing changed, so that nothing was shown.</summary>
    public bool Show()
    {
        FollowTheGamesWishes();
        int width;
        int height;
        SDL_GetWindowSizeInPixels(screen.Window, &width, &height);
        bool isMinimised = SDL_GetWindowFlags(screen.Window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);
        if (isMinimised || width <= 0 || height <= 0)
        {
            return false;
        }

        using (screen.Turns.ForFrame())
        {
            return screen.Show(width, height);
        }
    }

    /// <summary>
    /// Sleeps for what is left of the frame at the game's target rate. After a while in which nothing changed, it
    /// rests instead until input comes, another thread wakes it, or a rest's length has passed, in which timers and
    /// the game's own waits come due: a frame then costs only its update.
    /// </summary>
    public void WaitForNextFrame()
    {
        long now = Stopwatch.GetTimestamp();
        nextFrameAt = Math.Max(now, nextFrameAt + FrameTicks);
        if (QuietFrames >= QuietFramesBeforeRest)
        {
            // Set before the last look, so that a wake that comes meanwhile is not lost.
            Interlocked.Exchange(ref isResting, 1);
            if (!Runtime.NeedsFrames)
            {
                double due = Math.Max(0, (Runtime.SecondsToNextTimer() ?? double.PositiveInfinity) * 1000);
                SDL_WaitEventTimeout(null, (int)Math.Ceiling(Math.Min(RestMilliseconds, due)));
                Volatile.Write(ref isResting, 0);
                Clock.NoteRest((double)FrameTicks / Stopwatch.Frequency);
                nextFrameAt = Stopwatch.GetTimestamp();
                return;
            }

            Volatile.Write(ref isResting, 0);
        }

        SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, nextFrameAt).TotalNanoseconds);
    }

    public void Dispose()
    {
        MainThread.Woken = null;
        sound.Dispose();
        screen.Dispose();
        SDL_Quit();
    }

    // Safe on any thread: SDL queues the event, which ends a rest. Only one is sent for each rest.
    private static void WakeUp()
    {
        if (Interlocked.Exchange(ref isResting, 0) == 1)
        {
            var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
            SDL_PushEvent(&wake);
        }
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Runtime.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                // What the window system kept of the window may be lost.
                Display.ForgetShown();
                break;
            // A window that another takes the focus from may never hear of the button's release, and the press would
            // hang on: the cue would follow the pointer, with no button held, until the next click. It ends here,
            // where the pointer was last seen, as when the button is let go outside the window.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST when isPressing:
                isPressing = false;
                Input.FeedButton(down: false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                FeedPointer(happened.motion.x, happened.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                FeedPointer(happened.button.x, happened.button.y);
                Input.FeedButton(happened.button.down);
                isPressing = happened.button.down;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.FeedWheel(happened.wheel.y);
                break;
            // A key held down acts once, but for the keys that edit text, which go on as the system repeats them.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when !happened.key.repeat || happened.key.key is SDL_Keycode.SDLK_BACKSPACE or SDL_Keycode.SDLK_DELETE
                    or SDL_Keycode.SDLK_LEFT or SDL_Keycode.SDLK_RIGHT:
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
