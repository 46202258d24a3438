using System.Diagnostics;

namespace Vantorra.Driver;

/// <summary>A game's X11 window, worked from outside by xdotool. Points run from the upper left.</summary>
public class XWindow(int processId)
{
    protected string Id { get; } =
        Xdotool("search", "--sync", "--onlyvisible", "--all", "--pid", $"{processId}", "--name", "^Vantorra$")
            .Split('\n')[0];

    public void Move(double x, double y) => Xdotool("mousemove", "--window", Id, $"{x:0}", $"{y:0}");

    public static void Button(bool down) => Xdotool(down ? "mousedown" : "mouseup", "1");

    /// <summary>Takes the focus first, since a virtual screen has no window manager to give it.</summary>
    public void Key(string name) => Xdotool("windowfocus", "--sync", Id, "key", name);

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
