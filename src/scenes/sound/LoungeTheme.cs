/*
 * Renders the theme as three clips: a two-bar intro, a sixteen-bar loop and a two-bar outro. The
 * public methods pass a length and a render method to SoundClip.Deferred, and each render method
 * layers its parts onto one Synth at times in seconds. Intro and loop finish in Master, which sets
 * cut points a bar apart, while the outro applies the same room and gain without them. The intro
 * closes on C7 with the melody of the loop's last bar, which leads into the opening F.
 */
namespace Vantorra.Scenes.Sound;

/// <summary>
/// The main theme: a quiet swung lounge tune in F at 120 beats a minute. A bar lasts two seconds, and every bar line
/// is a cut point, because the outro may take over at any of them.
/// </summary>
public static class LoungeTheme
{
    private const float Beat = 0.5f;
    private const float Bar = 4 * Beat;
    private const float Gain = 0.37f;

    /// <summary>An off-beat falls this far into its beat.</summary>
    private const float Swing = 0.64f;

    /// <summary>
    /// A voicing leaves out the root, which the bass plays: here 41 in the bass lies under 57, 60,
    /// 64 and 67.
    /// </summary>
    private static readonly Chord F = new(41, 4, [57, 60, 64, 67]);
    private static readonly Chord DMinor = new(38, 3, [53, 57, 60, 64]);
    private static readonly Chord GMinor = new(43, 3, [53, 57, 58, 62]);
    private static readonly Chord C7 = new(36, 4, [52, 57, 58, 62]);
    private static readonly Chord AMinor = new(45, 3, [55, 60, 64, 67]);
    private static readonly Chord D7 = new(38, 4, [54, 57, 60, 63]);
    private static readonly Chord BFlat = new(46, 4, [53, 57, 60, 62]);
    private static readonly Chord EFlat7 = new(39, 4, [55, 58, 61, 65]);

    /// <summary>Each bar's chord and its melody as eight quavers; 0 is a rest.</summary>
    private static readonly (Chord Chord, int[] Melody)[] Tune =
    [
        (F, [81, 0, 0, 79, 76, 0, 72, 0]),
        (DMinor, [0, 74, 77, 76, 0, 0, 0, 0]),
        (GMinor, [82, 0, 0, 81, 77, 0, 74, 0]),
        (C7, [0, 76, 79, 81, 0, 0, 0, 0]),
        (AMinor, [84, 0, 0, 81, 79, 0, 76, 0]),
        (D7, [0, 78, 81, 75, 0, 74, 0, 0]),
        (GMinor, [70, 74, 77, 81, 0, 0, 79, 0]),
        (C7, [76, 0, 0, 0, 0, 0, 0, 0]),
        (BFlat, [0, 0, 74, 77, 81, 0, 84, 0]),
        (EFlat7, [82, 0, 0, 79, 0, 77, 0, 0]),
        (AMinor, [0, 0, 72, 76, 79, 0, 84, 0]),
        (D7, [81, 0, 0, 78, 0, 74, 0, 0]),
        (GMinor, [0, 77, 79, 81, 82, 0, 74, 0]),
        (C7, [81, 0, 0, 79, 0, 76, 0, 77]),
        (F, [0, 0, 0, 0, 0, 0, 0, 0]),
        (C7, [0, 0, 0, 0, 0, 72, 76, 79]),
    ];

    public static SoundClip Intro() => SoundClip.Deferred("theme-intro", 2 * Bar, PlayIntro);

    public static SoundClip Loop() => SoundClip.Deferred("theme-loop", Tune.Length * Bar, PlayLoop);

    public static SoundClip Outro() => SoundClip.Deferred("theme-outro", 2 * Bar, PlayOutro);

    private static float[] PlayIntro()
    {
        var synth = new Synth(2 * Bar);
        Spread(synth, 0, GMinor);
        Spread(synth, Bar, C7);
        Drums(synth, Bar);
        // With the loop's last bar as its pick-up, the intro leads into bar 0 by the same three
        // notes that a repeat of the loop does.
        Melody(synth, Bar, Tune[^1].Melody);
        return Master(synth);
    }

    private static float[] PlayLoop()
    {
        var synth = new Synth(Tune.Length * Bar, loops: true);
        for (int bar = 0; bar < Tune.Length; bar++)
        {
            float at = bar * Bar;
            var (chord, melody) = Tune[bar];
            // Even bars strike the chord at quavers 0 and 3, odd bars at 1 and 4.
            Accompany(synth, at, chord, pushed: bar % 2 == 1);
            // The remainder wraps the last bar to the first, so the bass walks into bar 0 when the
            // loop repeats.
            Walk(synth, at, chord, Tune[(bar + 1) % Tune.Length].Chord);
            Drums(synth, at);
            Melody(synth, at, melody);
        }

        return Master(synth);
    }

    private static float[] PlayOutro()
    {
        var synth = new Synth(2 * Bar);
        Spread(synth, 0, F);
        synth.Noise(0, 7000, 5000, 2.5f, 0.1f, 0.01f);
        Melody(synth, 0, [77, 81, 84, 88, 0, 0, 0, 0]);
        return synth.Room().FinishWithGain(Gain);
    }

    private static float[] Master(Synth synth) => synth.Room().CutPoints(Bar).FinishWithGain(Gain);

    /// <summary>
    /// Whole beats come from the integer division, and an odd index adds the swing: index 2 falls
    /// at 0.5 seconds and index 3 at (1 + 0.64) × 0.5 = 0.82.
    /// </summary>
    private static float Quaver(int index) => (index / 2 + index % 2 * Swing) * Beat;

    private static void Spread(Synth synth, float at, Chord chord)
    {
        Bass(synth, at, chord.Root, 3.5f);
        synth.Repeat(chord.Keys.Length, (s, i) => s.Keys(at + i * 0.06f, Synth.Note(chord.Keys[i]), 3.7f, 0.3f));
    }

    private static void Accompany(Synth synth, float at, Chord chord, bool pushed)
    {
        foreach (int key in chord.Keys)
        {
            synth.Keys(at + Quaver(pushed ? 1 : 0), Synth.Note(key), 2, 0.2f);
            synth.Keys(at + Quaver(pushed ? 4 : 3), Synth.Note(key), 1.5f, 0.15f);
        }
    }

    /// <summary>Root, third and fifth, then a semitone under the next root.</summary>
    private static void Walk(Synth synth, float at, Chord chord, Chord next)
    {
        // From F to DMinor this gives 41, 45, 48 and 37, the last a semitone below the coming 38.
        int[] line = [chord.Root, chord.Root + chord.Third, chord.Root + 7, next.Root - 1];
        synth.Repeat(line.Length, (s, beat) => Bass(s, at + beat * Beat, line[beat], 1));
    }

    /// <summary>
    /// The tones 12 and 19 semitones up lie on the second harmonic and very near the third. They
    /// are quieter and shorter than the root, so a note starts bright and grows duller.
    /// </summary>
    private static void Bass(Synth synth, float at, int key, float length) =>
        synth.Tone(at, Synth.Note(key), length, 0.8f, 0.008f)
            .Tone(at, Synth.Note(key + 12), length * 0.7f, 0.4f, 0.008f)
            .Tone(at, Synth.Note(key + 19), length * 0.3f, 0.14f, 0.008f);

    private static void Drums(Synth synth, float at)
    {
        // Quavers 1 and 5 are left out: the ride marks the four beats and the off-beats after the
        // second and fourth, with the off-beats quieter.
        foreach (int ride in (int[])[0, 2, 3, 4, 6, 7])
        {
            synth.Noise(at + Quaver(ride), 7000, 7000, 0.2f, ride % 2 == 0 ? 0.09f : 0.06f);
        }

        synth.Glide(at, 95, 45, 0.2f, 0.4f);
        synth.Noise(at + Beat, 2600, 1800, 0.25f, 0.13f, 0.015f);
        synth.Noise(at + 3 * Beat, 2600, 1800, 0.25f, 0.13f, 0.015f);
    }

    private static void Melody(Synth synth, float at, int[] quavers)
    {
        for (int i = 0; i < quavers.Length; i++)
        {
            if (quavers[i] != 0)
            {
                // A note lasts 1.8 seconds, far longer than a quaver, so neighbouring notes ring
                // over one another.
                synth.Bell(at + Quaver(i), Synth.Note(quavers[i]), 1.8f, 0.34f);
            }
        }
    }

    /// <summary>A bass key, the semitones to its third, and the piano's voicing.</summary>
    private sealed record Chord(int Root, int Third, int[] Keys);
}
