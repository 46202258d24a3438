/*
 * Starts the desktop game in ways that it must refuse, and checks that it answers with a single
 * line and a failing exit code. The tests differ in what they prepare, such as bad options or a
 * data folder that is held, blocked or read-only, and then hand over to AssertRefused, where the
 * hint tells one refusal from another.
 */
using System.Diagnostics;

namespace Vantorra.Journeys;

[Trait("Category", "Slow")]
public class StartRefusalTests
{
    /// <summary>
    /// Arguments are split at spaces, so "--size 12" arrives as two and a value cannot hold a space
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("--sise", "--sise")]
    [InlineData("--size 12", "1280x720")]
    [InlineData("--server ftp://host", "http://")]
    [InlineData("--hub globe", "globe")]
    public void A_bad_option_gets_one_line(string arguments, string hint) => AssertRefused(hint, arguments.Split(' '));

    [SkippableFact]
    public void No_display_gets_one_line()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Other systems always have a display.");
        using var folder = new TemporaryFolder();
        AssertRefused("needs a display", "--data", folder.Path);
    }

    [Fact]
    public void A_folder_that_is_in_use_or_unwritable_gets_one_line()
    {
        using var first = new Player("--scene", "Showcase");
        first.Tap("Card");
        // The answer to the tap shows that the first game is up and holds its folder before the
        // second one starts.
        first.Wait("Card clicked");

        AssertRefused("Another game is using", "--data", first.DataFolder);
        // A path below the log file cannot become a folder.
        AssertRefused("Cannot write", "--data", Path.Combine(first.DataFolder, "game.log", "below"));

        using var spoilt = new TemporaryFolder();
        // Here the folder takes writes, but a directory stands where the log has to go.
        Directory.CreateDirectory(Path.Combine(spoilt.Path, "game.log"));
        AssertRefused("Cannot write", "--data", spoilt.Path);
    }

    [SkippableFact]
    public void A_folder_that_takes_no_writes_is_not_said_to_be_in_use()
    {
        using var folder = new TemporaryFolder();
        // Left behind by the last game that played in the folder.
        File.WriteAllText(Path.Combine(folder.Path, "in-use.lock"), "");
        // Bound onto itself, the folder becomes a mount that can turn read-only alone. The lock
        // file has to be written before that.
        Skip.IfNot(OperatingSystem.IsLinux() && Run("mount", "--bind", folder.Path, folder.Path), "Needs a mount of its own.");
        try
        {
            Skip.IfNot(Run("mount", "-o", "remount,bind,ro", folder.Path), "Needs a mount of its own.");
            AssertRefused("Cannot write", "--data", folder.Path);
        }
        finally
        {
            // This runs after a skip or a failure too, and before the folder is disposed, which
            // could not be emptied while read-only.
            Run("umount", folder.Path);
        }
    }

    /// <summary>Whether the tool did as asked, in time.</summary>
    private static bool Run(string tool, params string[] arguments)
    {
        // A tool that is not installed throws here and counts as a failure, so the test is
        // skipped.
        try
        {
            using Process? run = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardError = true });
            return run is not null && run.WaitForExit(TimeSpan.FromSeconds(10)) && run.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private static void AssertRefused(string hint, params string[] arguments)
    {
        using Process game = Programs.Start("Vantorra.Desktop", arguments,
            new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = "none", ["XDG_RUNTIME_DIR"] = Path.GetTempPath() });
        // Reading ends when the game closes its error stream, and comes before the wait so that a
        // full pipe cannot hold the game up.
        string[] lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        game.WaitForExit();
        Assert.Contains(hint, Assert.Single(lines));
        Assert.NotEqual(0, game.ExitCode);
    }
}
