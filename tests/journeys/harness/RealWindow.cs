using System.Runtime.InteropServices;
using Vantorra.Driver;

namespace Vantorra.Journeys;

/// <summary>A game's X11 window, worked with the real pointer. Tests that use one share <see cref="Collection"/>.</summary>
public sealed class RealWindow(int processId) : XWindow(processId)
{
    public const string Collection = "Real window";

    public static void SkipWithoutDisplay()
    {
        bool available = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
            && Environment.GetEnvironmentVariable("PATH")!.Split(':')
                .Any(folder => File.Exists(Path.Combine(folder, "xdotool")));
        Assert.True(available || Environment.GetEnvironmentVariable("CI") is null, "CI must provide a display and xdotool.");
        Skip.IfNot(available, "Needs an X display and xdotool.");

        // A display that goes during a run, as when its server ends, would fail each test in its own words.
        nint display = XOpenDisplay(null);
        Assert.True(display != 0, $"The display \"{Environment.GetEnvironmentVariable("DISPLAY")}\" cannot be reached.");
        _ = XCloseDisplay(display);
    }

    public void Click(double x, double y)
    {
        Move(x, y);
        Xdotool("click", "1");
    }

    public void Resize(int width, int height) => Xdotool("windowsize", "--sync", Id, $"{width}", $"{height}");

    public void Focus() => Xdotool("windowfocus", "--sync", Id);

    /// <summary>Gives the keyboard to the screen itself, as another window that comes up over the game would take it.</summary>
    public static void TakeFocusAway()
    {
        const int RevertToPointerRoot = 1;
        nint display = XOpenDisplay(null);
        _ = XSetInputFocus(display, XDefaultRootWindow(display), RevertToPointerRoot, 0);
        _ = XCloseDisplay(display);
    }

    /// <summary>Sends what a window manager sends for the close button; a virtual screen has no manager.</summary>
    public void Close()
    {
        const long ClientMessage = 33;
        const long LongFormat = 32;
        nint display = XOpenDisplay(null);
        long window = long.Parse(Id);
        long[] message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, LongFormat);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        _ = XSendEvent(display, window, 0, 0, message);
        _ = XCloseDisplay(display);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string? name);

    [DllImport("libX11.so.6")]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern long XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XSetInputFocus(nint display, long window, int revertTo, long time);
}
