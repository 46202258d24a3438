/*
 * Tests the rolling currency counter: the value it settles on, the number of digit cells it keeps
 * and whether its looping sound stops. The counter is built from a small two-label cell and shown
 * in a row, and the clips are set globally for the test and cleared in Dispose. Shown and Loops
 * read the result from the live nodes and sound sources, so a test can check them at any point of
 * a roll.
 */
using Vantorra.Testing;

namespace Vantorra.Client.Tests.Widgets;

public sealed class CounterTests : IDisposable
{
    readonly Rig rig = new();
    readonly CurrencyCounterAnimation counter = new() { _digitPrefab = new Template(Cell) };
    readonly UISoundFX sounds;

    public CounterTests()
    {
        sounds = Stage.Spawn("UISoundFX").Add<UISoundFX>();
        UISoundFX.init(new UISoundAsset
        {
            cLootItemCollectChips = new SoundClip("chips", new float[1000]),
            cLootItemCollectCash = new SoundClip("cash", new float[1000]),
        });
        rig.Show(counter.OnNode("counter").With(new RowLayout()));
        // A frame lets the row place its cells, since Shown sorts labels by position.
        rig.Frames();
    }

    int Loops => sounds.GetAll<SoundSource>().Count(source => source.IsPlaying && source.Loops);

    /// <summary>The labels that stand at rest, from left to right.</summary>
    string Shown => string.Concat(counter.GetAllBelow<Label>()
        .Where(label => label.Node.AnchoredPosition.Y == 0)
        .OrderBy(label => label.Node.Position.X)
        .Select(label => label.Text));

    public void Dispose()
    {
        UISoundFX.init(null);
        rig.Dispose();
    }

    /// <summary>
    /// The lower label waits one cell height down, at -40, so the filter for Y = 0 in Shown skips
    /// it.
    /// </summary>
    static RollDigitAnimation Cell()
    {
        var cell = new RollDigitAnimation();
        return cell.OnNode("cell").Sized(20, 40).Holding(
            cell._topDigit = new Label().OnNode("top"),
            cell._bottomDigit = new Label().OnNode("bottom").At(0, -40));
    }

    [Theory]
    [InlineData(999, 1000)]
    [InlineData(1000, 999)]
    [InlineData(1205, 1305)]
    [InlineData(123456, 0)]
    [InlineData(7, 90210)]
    public void A_counter_rolls_to_its_value_and_leaves_no_sound_looping(int from, int to)
    {
        counter.SetValue(from, CurrencyType.SoftCurrency, bPlayAudio: true);
        Assert.Equal($"{from}", Shown);

        counter.AnimateTo(to);
        rig.Run(0.5f);
        Assert.Equal(1, Loops);
        rig.Run(2);

        // The cell count must match the digits: rolling from 123456 to 0 leaves one cell, and from
        // 7 to 90210 five.
        Assert.Equal(($"{to}", $"{to}".Length, 0), (Shown, counter.Node.Children.Count, Loops));
    }

    [Fact]
    public void A_new_value_or_a_second_roll_ends_the_loop_of_the_first()
    {
        counter.SetValue(5000, CurrencyType.SoftCurrency, bPlayAudio: true);
        counter.AnimateTo(70);
        rig.Run(0.2f);

        counter.SetValue(70, CurrencyType.HardCurrency, bPlayAudio: true);
        // Read without running a frame, so setting a value must end the roll and its loop at once.
        Assert.Equal(("70", 0), (Shown, Loops));
        counter.AnimateTo(90);
        // The second roll starts before the first has advanced a frame; a loop left over from the
        // first would still be playing at the end.
        counter.AnimateTo(350);
        rig.Run(2.5f);

        Assert.Equal(("350", 3, 0), (Shown, counter.Node.Children.Count, Loops));
    }

    [Fact]
    public void A_counter_out_of_sight_is_silent_and_comes_back_with_its_value()
    {
        counter.SetValue(1000, CurrencyType.HardCurrency, bPlayAudio: true);
        counter.AnimateTo(55);
        rig.Run(0.3f);

        counter.Node.SetActive(false);
        counter.Node.SetActive(true);
        // Hiding cuts the roll short, and the counter returns at the target 55, not at a value in
        // between.
        Assert.Equal(("55", 0), (Shown, Loops));

        counter.Node.SetActive(false);
        // A roll requested while hidden is not played later: the counter comes back at 12345 and
        // silent.
        counter.AnimateTo(12345);
        counter.Node.SetActive(true);
        Assert.Equal(("12345", 0), (Shown, Loops));
    }
}
