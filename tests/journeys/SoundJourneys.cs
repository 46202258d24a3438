namespace Vantorra.Journeys;

/// <summary>What a player hears, read from a recording of the game's own mixer.</summary>
[Trait("Category", "Slow")]
public sealed class SoundJourneys
{
    private const double ThemeLoopSeconds = 32;
    private const double HallLoopSeconds = 16;

    private static readonly double[] Windows = [0.05, 0.15, 0.4];

    [Fact]
    public void The_hub_the_wheel_and_a_match_are_heard_clearly_without_clipping_or_clicks_and_as_set()
    {
        using var player = new Player();
        player.AcceptTerms();
        string file = Path.Combine(player.DataFolder, "session.wav");
        player.Restart("--record", file, "--seed", "2");
        player.WaitForScene(FirstSteps.Hub);
        player.Run(ThemeLoopSeconds + 8);
        player.Tap("Wheel");
        player.Tap("Spin");
        player.Tap("CollectButton");
        player.Wait("NEXT FREE SPIN AVAILABLE IN");
        player.Run(3);
        player.Tap("BackButton");
        player.WaitForScene(FirstSteps.Hub);
        player.Tap("Shop");
        player.Tap("BuyWithChips");
        player.Tap("BuyBox");
        player.Wait("Tap to speed up");
        player.WaitUntilGone("Tap to speed up");
        player.Run(6);
        player.LeaveShop();
        player.Tap("Play");
        player.WaitForScene(FirstSteps.Table);
        player.PlayMatch();
        player.Tap("GameOverBackButton");
        player.WaitForScene(FirstSteps.Hub);
        player.Run(3);
        player.Tap("Settings");
        player.Tap("MusicSwitch");
        player.Run(4);
        player.Tap("SoundSwitch");
        player.Tap("BackButton");
        player.WaitForScene(FirstSteps.Hub);
        player.Run(2);
        player.Quit();
        KeepForListening(file);

        Recording heard = Recording.Read(file);
        AssertHeard(heard, "theme-intro", "theme-loop", "button", "back", "wheel flip", "wheel stop", "counting-chips",
            "strike", "click", "cushion", "pocket");
        Assert.InRange(heard.PeakDb(), -12, Recording.Decibels(Engine.Mixer.Ceiling) + 0.01);

        double hub = heard.StartsOf("theme-intro")[0];
        double firstPress = heard.StartsOf("button")[0];
        Assert.InRange(heard.Lufs(hub, firstPress), -23, -17);
        double loop = heard.StartsOf("theme-loop")[0];
        AssertSeamless(heard, seam: loop + ThemeLoopSeconds, samePlaceBefore: loop);

        // The hall's air comes in under the end of the theme, and is measured with the table's sounds.
        double table = heard.StartsOf("hall")[0];
        double tableLeft = heard.StartsOf("button").Find(at => at > table);
        Assert.InRange(heard.Lufs(table, tableLeft), -23, -16);
        Assert.InRange(heard.MaxMomentaryLufs(table, tableLeft), -22, -10);
        AssertHallSeamless(heard, table, tableLeft);

        // The press of the music's switch is the last sound: after it the theme fades, and the sound's switch
        // silences the rest.
        double musicOff = heard.StartsOf("button")[^1];
        Assert.DoesNotContain(heard.Starts, start => start.At > musicOff + 0.05);
        Assert.True(heard.RmsDb(musicOff + 0.5, heard.Seconds) < -80, "The music went on after it was switched off.");
    }

    /// <summary>Where VANTORRA_SHOTS names a folder, the recording is kept there, for an ear.</summary>
    private static void KeepForListening(string file)
    {
        if (Environment.GetEnvironmentVariable("VANTORRA_SHOTS") is { Length: > 0 } shots)
        {
            File.Copy(file, Path.Combine(shots, Path.GetFileName(file)), overwrite: true);
            File.Copy(file + ".starts", Path.Combine(shots, Path.GetFileName(file) + ".starts"), overwrite: true);
        }
    }

    /// <summary>
    /// Each sound stands out of what played in the second before it, at least once: a click over a few hundredths of a
    /// second, a longer sound over a longer time.
    /// </summary>
    private static void AssertHeard(Recording heard, params string[] names)
    {
        foreach (string name in names)
        {
            List<double> starts = heard.StartsOf(name);
            Assert.True(starts.Count > 0, $"Nothing started {name}.");
            double rise = starts.Max(at => Windows.Max(window => heard.RmsDb(at, at + window))
                - heard.RmsDb(at - 1, at - 0.01));
            Assert.True(rise >= 3, $"{name} rose only {rise:0.0} dB over what played before it.");
        }
    }

    /// <summary>
    /// The hall has no intro to compare with, so its seam is held against the moments on either side of it, at the
    /// first seam that no other sound starts near.
    /// </summary>
    private static void AssertHallSeamless(Recording heard, double start, double end)
    {
        const double Near = 0.005;
        const double Aside = 0.03;
        double seam = Enumerable.Range(1, 100).Select(pass => start + pass * HallLoopSeconds)
            .TakeWhile(at => at + Aside < end)
            .FirstOrDefault(at => !heard.Starts.Any(other => Math.Abs(other.At - at) < 0.1), double.NaN);
        Assert.False(double.IsNaN(seam), "The match ended before the hall had looped quietly once.");
        double atSeam = heard.LargestStep(seam - Near, seam + Near);
        double aside = Math.Max(heard.LargestStep(seam - Aside, seam - Near), heard.LargestStep(seam + Near, seam + Aside));
        Assert.True(atSeam <= aside * 1.5 + 1e-4, $"The hall clicks at {seam:0.00} s: {atSeam:0.0000} against {aside:0.0000}.");
    }

    /// <summary>
    /// Over the seam the loop moves from sample to sample no further than at the same place of its first pass, which
    /// sounds the same but follows the intro: a click would be a step of its own.
    /// </summary>
    private static void AssertSeamless(Recording heard, double seam, double samePlaceBefore)
    {
        const double Near = 0.005;
        double atSeam = heard.LargestStep(seam - Near, seam + Near);
        double before = heard.LargestStep(samePlaceBefore - Near, samePlaceBefore + Near);
        Assert.True(atSeam <= before * 1.1 + 1e-3, $"The loop clicks at {seam:0.00} s: {atSeam:0.000} against {before:0.000}.");
    }
}
