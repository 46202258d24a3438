using Vantorra.Scenes.InGame;

namespace Vantorra.Client.Tests;

public sealed class TableSoundTests
{
    static readonly IngameSoundsData Sounds = TableSounds.Data;

    [Fact]
    public void Every_table_sound_leaves_headroom_starts_and_ends_in_silence_and_the_hall_loops_without_a_seam()
    {
        SoundClip[] clips = [.. typeof(IngameSoundsData).GetFields().SelectMany(field => field.GetValue(Sounds) switch
        {
            SoundClip clip => [clip],
            SoundClip[] several => several,
            _ => Array.Empty<SoundClip>(),
        })];
        SoundClip hall = Sounds.cAmbientLoop!;

        Assert.All(clips, clip =>
        {
            float[] samples = clip.Samples;
            Assert.InRange(samples.Max(Math.Abs), 0.03f, 0.5f);
            Assert.InRange(Math.Abs(samples.Average()), 0, 1e-3);
            Assert.InRange(Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1])), 0, clip == hall ? 0.01f : 1e-4f);
        });

        // Over the seam the hall moves no further than it does from one sample to the next on either side of it.
        float[] loop = hall.Samples;
        int near = Mixer.SampleRate / 10;
        Assert.InRange(Math.Abs(loop[0] - loop[^1]), 0, Steps(loop[^near..]).Concat(Steps(loop[..near])).Max());
    }

    static IEnumerable<float> Steps(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(b - a));
}
