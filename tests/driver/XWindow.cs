using System.Diagnostics;
using SkiaSharp;

namespace Vantorra.Driver;

/// <summary>A game's X11 window, worked from outside by xdotool. Points run from the upper left.</summary>
public class XWindow(int processId)
{
    protected string Id { get; } = Find(processId);

    public void Move(double x, double y) => Xdotool("mousemove", "--window", Id, $"{x:0}", $"{y:0}");

    /// <summary>
    /// Moves the pointer to a point of the game's screen, from the upper left, where the window shows it: scaled to the
    /// window's size and within the bars that fit the screen into a window of another shape.
    /// </summary>
    public void MoveOnScreen(double x, double y)
    {
        (int width, int height) = Size();
        SKRectI area = Display.Letterbox(width, height);
        Move(area.Left + x * area.Width / Display.Width, area.Top + y * area.Height / Display.Height);
    }

    /// <summary>The window's size as the window system has it now, since it may have been resized from outside.</summary>
    public (int Width, int Height) Size()
    {
        Dictionary<string, string> geometry = Xdotool("getwindowgeometry", "--shell", Id)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair.ElementAtOrDefault(1) ?? "");
        // A window that has gone has no geometry: the command fails, rather than the driver.
        return geometry.TryGetValue("WIDTH", out string? width) && int.TryParse(width, out int across)
            && geometry.TryGetValue("HEIGHT", out string? height) && int.TryParse(height, out int down)
            ? (across, down)
            : throw new CommandException("The game's window has gone.");
    }

    public static void Button(bool down) => Xdotool(down ? "mousedown" : "mouseup", "1");

    /// <summary>Takes the focus first, since a virtual screen has no window manager to give it.</summary>
    public void Key(string name) => Xdotool("windowfocus", "--sync", Id, "key", name);

    // The search waits for the window, so it comes back empty only where the display cannot be reached.
    private static string Find(int processId)
    {
        string found =
            Xdotool("search", "--sync", "--onlyvisible", "--all", "--pid", $"{processId}", "--name", "^Vantorra$")
                .Split('\n')[0];
        return found.Length > 0
            ? found
            : throw new CommandException(
                $"No window of process {processId} on the display \"{Environment.GetEnvironmentVariable("DISPLAY")}\".");
    }

    protected static string Xdotool(params string[] arguments)
    {
        using Process tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        if (!tool.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            tool.Kill();
            throw new CommandException($"xdotool {string.Join(' ', arguments)} did not end.");
        }

        return tool.StandardOutput.ReadToEnd();
    }
}
