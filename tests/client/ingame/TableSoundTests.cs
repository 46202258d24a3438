using Vantorra.Scenes.InGame;

namespace Vantorra.Client.Tests;

public sealed class TableSoundTests
{
    static readonly IngameSoundsData Sounds = TableSounds.Data;

    [Fact]
    public void Every_table_sound_but_the_hits_leaves_headroom_starts_and_ends_in_silence_and_the_hall_loops_without_a_seam()
    {
        SoundClip[] clips = [.. typeof(IngameSoundsData).GetFields().SelectMany(field => field.GetValue(Sounds) switch
        {
            SoundClip clip => [clip],
            SoundClip[] several => several,
            _ => Array.Empty<SoundClip>(),
        })];
        SoundClip hall = Sounds.cAmbientLoop!;

        // What is played at the force of a hit is mostly heard far under full, so it may go over the limiter's
        // ceiling, which then holds the hardest hits; within 12 dB of it, and with no more offset for its size.
        SoundClip[] byForce = [.. Sounds.acBallOnBallSound, .. Sounds.acBallOnRailSound, .. Sounds.acBallInPocketSound,
            Sounds.cCueOnBallSound!, Sounds.cBreakFirstBallSound!];
        Assert.All(clips, clip =>
        {
            float[] samples = clip.Samples;
            float peak = samples.Max(Math.Abs);
            bool hit = byForce.Contains(clip);
            Assert.InRange(peak, 0.03f, hit ? 4 * Mixer.Ceiling : Mixer.Ceiling);
            Assert.InRange(Math.Abs(samples.Average()), 0, hit ? peak / 500 : 1e-3);
            Assert.InRange(Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1])), 0, clip == hall ? 0.01f : 1e-4f);
        });

        // Over the seam the hall moves no further than it does from one sample to the next on either side of it.
        float[] loop = hall.Samples;
        int near = Mixer.SampleRate / 10;
        Assert.InRange(Math.Abs(loop[0] - loop[^1]), 0, Steps(loop[^near..]).Concat(Steps(loop[..near])).Max());
    }

    [Fact]
    public void A_ball_clicks_short_and_bright_a_cushion_thumps_and_a_pocket_drops_then_rolls()
    {
        float[] click = Sounds.acBallOnBallSound[0].Samples;
        float[] cushion = Sounds.acBallOnRailSound[0].Samples;
        float[] pocket = Sounds.acBallInPocketSound[0].Samples;

        Assert.InRange(click.Length, 1, Mixer.SampleRate / 10);
        Assert.True(Brightness(click) > 4 * Brightness(cushion));

        // The roll goes on for half a second after the drop, as low as a cushion's thump and not a hiss.
        int drop = Mixer.SampleRate / 5;
        float[] roll = pocket[drop..(drop + Mixer.SampleRate / 2)];
        Assert.True(Loudness(roll) > Loudness(pocket) / 3);
        Assert.True(Brightness(roll) < 1.5 * Brightness(cushion));
    }

    static IEnumerable<float> Steps(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(b - a));

    /// <summary>How far a sound moves from sample to sample for its size: it grows with the pitch.</summary>
    static double Brightness(float[] samples) => Steps(samples).Sum() / samples.Sum(Math.Abs);

    static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
