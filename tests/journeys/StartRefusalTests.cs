using System.Diagnostics;

namespace Vantorra.Journeys;

[Trait("Category", "Slow")]
public class StartRefusalTests
{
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
        first.Wait("Card clicked");

        AssertRefused("Another game is using", "--data", first.DataFolder);
        AssertRefused("Cannot write", "--data", Path.Combine(first.DataFolder, "game.log", "below"));

        using var spoilt = new TemporaryFolder();
        Directory.CreateDirectory(Path.Combine(spoilt.Path, "game.log"));
        AssertRefused("Cannot write", "--data", spoilt.Path);
    }

    private static void AssertRefused(string hint, params string[] arguments)
    {
        using Process game = Programs.Start("Vantorra.Desktop", arguments,
            new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = "none", ["XDG_RUNTIME_DIR"] = Path.GetTempPath() });
        string[] lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        game.WaitForExit();
        Assert.Contains(hint, Assert.Single(lines));
        Assert.NotEqual(0, game.ExitCode);
    }
}
