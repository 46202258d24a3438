using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Vantorra.Journeys;

[Collection(RealWindow.Collection)]
[Trait("Category", "Slow")]
public class WindowTests
{
    [SkippableTheory]
    [InlineData("GL", null)]
    [InlineData("the CPU", "no-such-library")]
    public void The_real_pointer_clicks_through_the_letterbox_of_a_resized_window(string drawsWith, string? glLibrary)
    {
        RealWindow.SkipWithoutDisplay();
        using var player = new Player("--scene", "Showcase");
        player.Environment["SDL_OPENGL_LIBRARY"] = glLibrary;
        player.Environment["SDL_AUDIO_DRIVER"] = "no-such-driver";
        player.Restart("--scene", "Showcase", "--window");
        player.Wait("Nothing clicked");
        var window = new RealWindow(player.ProcessId);

        window.Click(640, 640);
        player.Wait("Button clicked");
        window.Resize(640, 600);
        player.Run(0.3);
        window.Click(385, 225);
        player.Wait("Card clicked");

        // Grown past its first size, the window is drawn at its new size, and the game goes on.
        window.Resize(1600, 900);
        player.Run(0.3);
        window.Click(800, 800);
        player.Wait("Button clicked");

        Assert.Contains($"Drawing with {drawsWith}", player.LogText);
        Assert.Contains("No sound device", player.LogText);
    }

    /// <summary>
    /// A window of another size and shape than the screen shows it scaled, between bars: the driver's pointer lands
    /// where a button is drawn, from the first start's terms to a screen of the hub.
    /// </summary>
    [SkippableFact]
    public void The_driver_clicks_through_the_letterbox_of_a_window_of_another_size()
    {
        RealWindow.SkipWithoutDisplay();
        using var player = Player.InRealWindow("--size", "1600x1000");
        player.SkipTutorial();
        player.Tap("Settings");
        player.Wait("MusicSwitch");
    }

    /// <summary>
    /// Another window that takes the focus while the button is held may take its release too. The press ends with the
    /// focus, where the pointer was, so that what the press holds, such as a cue being pulled, is not left hanging.
    /// </summary>
    [SkippableFact]
    public void A_press_ends_when_the_window_loses_the_focus()
    {
        RealWindow.SkipWithoutDisplay();
        using var player = new Player("--scene", "Showcase");
        player.Restart("--scene", "Showcase", "--window");
        player.Wait("Nothing clicked");
        var window = new RealWindow(player.ProcessId);
        window.Focus();
        window.Move(640, 640);
        RealWindow.Button(down: true);
        try
        {
            player.Run(0.3);
            RealWindow.TakeFocusAway();
            player.Wait("Button clicked", 10);
        }
        finally
        {
            RealWindow.Button(down: false);
        }
    }

    [SkippableFact]
    public void Closing_the_window_ends_the_game()
    {
        RealWindow.SkipWithoutDisplay();
        using var folder = new TemporaryFolder();
        using Process game = Programs.Start("Vantorra.Desktop", ["--data", folder.Path]);
        try
        {
            new RealWindow(game.Id).Close();
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(20)));
            Assert.Equal(0, game.ExitCode);
        }
        finally
        {
            game.Kill();
        }
    }

    [SkippableFact]
    public void A_game_that_cannot_start_says_so_in_its_window_until_it_is_closed()
    {
        RealWindow.SkipWithoutDisplay();
        using var first = new Player("--scene", "Showcase");
        first.Tap("Card");
        first.Wait("Card clicked");

        // By the window's close, by the dialog's button where the window shows it, clicked until it goes, since the
        // dialog comes a moment after the window, and by the signal that the end of the desktop session sends.
        foreach (string way in new[] { "close", "button", "signal" })
        {
            using Process second = Programs.Start("Vantorra.Desktop", ["--data", first.DataFolder]);
            try
            {
                // Started from a terminal, the reason is there while the window shows it.
                var told = new StringBuilder();
                Task reading = Task.Run(() =>
                {
                    for (string? line; (line = second.StandardError.ReadLine()) is not null;)
                    {
                        lock (told)
                        {
                            told.AppendLine(line);
                        }
                    }
                });
                bool IsTold()
                {
                    lock (told)
                    {
                        return told.ToString().Contains("Another game is using", StringComparison.Ordinal);
                    }
                }

                var window = new RealWindow(second.Id);
                Assert.False(second.WaitForExit(TimeSpan.FromSeconds(2)), "The refusal closed by itself.");
                Assert.True(SpinWait.SpinUntil(IsTold, TimeSpan.FromSeconds(10)), "The reason waited for the window.");
                if (way == "signal")
                {
                    Assert.Equal(0, kill(second.Id, Terminate));
                }

                var waited = Stopwatch.StartNew();
                while (!second.WaitForExit(TimeSpan.FromSeconds(0.5)) && waited.Elapsed < TimeSpan.FromSeconds(20))
                {
                    if (way == "button")
                    {
                        window.Click(640, 497);
                    }
                    else if (way == "close")
                    {
                        window.Close();
                    }
                }

                Assert.True(second.HasExited, "The refusal did not close.");
                Assert.Equal(1, second.ExitCode);
                Assert.True(reading.Wait(TimeSpan.FromSeconds(10)));
                Assert.True(IsTold());
                Assert.DoesNotMatch("Another game is using(.|\\n)*Another game is using", told.ToString());
            }
            finally
            {
                second.Kill();
            }
        }
    }

    private const int Terminate = 15;

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int process, int signal);
}
