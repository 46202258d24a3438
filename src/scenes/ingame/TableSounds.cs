using Vantorra.Scenes.Sound;
using static Vantorra.Scenes.Sound.Synth;

namespace Vantorra.Scenes.InGame;

/// <summary>
/// The sounds of the table. A break plays a dozen clicks within a frame, so each is short, and a click at full force
/// is at full scale: the mixer's limiter holds the pile without turning the hall down under it. The cushions, the
/// pockets and the cue are played at the force of each hit, mostly well under full, so their clips are made louder
/// than full scale: an ordinary shot stands well over the hall, and the limiter holds the hardest.
/// </summary>
public static class TableSounds
{
    const float AmbientSeconds = 16;

    static readonly Lazy<IngameSoundsData> data = new(Build);

    public static IngameSoundsData Data => data.Value;

    static IngameSoundsData Build() => new()
    {
        acBallOnBallSound = Variations("click", 1f, Click),
        acBallOnRailSound = Variations("cushion", 3f, Cushion),
        acBallInPocketSound = Variations("pocket", 2f, Pocket),
        cCueOnBallSound = Strike(0.14f).Clip("strike", 1.5f),
        cBreakFirstBallSound = Strike(0.5f).Glide(0, 170, 70, 0.2f, 0.8f).Room(0.15f).Clip("break", 1.6f),
        cInsertCoinSound = new Synth(1).Coin(0, Note(96), 0.25f).Coin(0.09f, Note(101), 0.3f)
            .Repeat(9, (strip, i) => strip.Wood(0.34f + 0.045f * i, 1900 + 370 * (i * 5 % 4), 0.03f, 0.9f - 0.07f * i))
            .Clip("rack", 0.4f),
        cTurnOverSound = new Synth(0.7f).Chime(0, 0.1f, 0.55f, 77, 84).Clip("your-turn", 0.4f),
        acWinnerSounds =
        [
            Fanfare(65, 69, 72, 77).Clip("win-1", 0.5f),
            Fanfare(72, 69, 77, 81).Clip("win-2", 0.5f),
            Fanfare(60, 65, 69, 77).Clip("win-3", 0.5f),
        ],
        cLoserSound = new Synth(1.8f)
            .Repeat(4, (strip, i) => strip.Keys(0.2f * i, Note(69 - 2 * i - i / 3), 0.6f + 0.15f * i))
            .Room().Clip("loss", 0.4f),
        cFoulSound = new Synth(0.55f).Keys(0, Note(55), 0.2f).Keys(0.14f, Note(49), 0.4f).Clip("foul", 0.5f),
        cComboShotSound = new Synth(1.1f).Chime(0, 0.06f, 0.6f, 77, 81, 84, 89, 93).Room().Clip("combo", 0.45f),
        cTimerSound = new Synth(1).Wood(0, Note(84), 0.06f).Clip("tick", 0.3f),
        cTimerSound2 = new Synth(1).Wood(0, Note(79), 0.06f).Clip("tock", 0.3f),
        cTimesUp = new Synth(4.5f)
            .Repeat(9, (strip, i) => strip.Wood(0.5f * i, Note(i % 2 == 0 ? 86 : 81), 0.08f, 0.6f + 0.04f * i))
            .Clip("countdown", 0.4f),
        cAmbientLoop = SoundClip.Deferred("hall", AmbientSeconds, Hall),
    };

    static SoundClip[] Variations(string name, float peak, Func<float, Synth> atPitch) =>
        [.. ((float[])[1, 0.93f, 1.08f, 1.03f]).Select((pitch, i) => atPitch(pitch).Clip($"{name}-{i}", peak))];

    static Synth Click(float pitch) => new Synth(0.07f)
        .Tone(0, 2650 * pitch, 0.035f, 1, 0.0002f)
        .Tone(0, 4150 * pitch, 0.022f, 0.6f, 0.0002f)
        .Tone(0, 1250 * pitch, 0.045f, 0.45f, 0.0003f)
        .Noise(0, 5200, 2600, 0.014f, 1.2f, 0.0002f);

    static Synth Cushion(float pitch) => new Synth(0.18f)
        .Glide(0, 210 * pitch, 105 * pitch, 0.16f)
        .Noise(0, 700 * pitch, 260, 0.07f, 1.4f);

    /// <summary>A knock on the leather, the drop, and the ball rolling away under the table.</summary>
    static Synth Pocket(float pitch) => new Synth(0.95f)
        .Wood(0, 420 * pitch, 0.07f, 0.7f)
        .Glide(0.07f, 190 * pitch, 80, 0.22f)
        .Wood(0.2f, 300 * pitch, 0.08f, 0.35f)
        .Rumble(0.2f, 260 * pitch, 0.75f, 12)
        .Wood(0.68f, 1500 * pitch, 0.04f, 0.12f);

    static Synth Strike(float seconds) => new Synth(seconds)
        .Wood(0, 760, 0.06f)
        .Glide(0, 330, 170, 0.1f, 0.6f)
        .Noise(0, 2600, 1100, 0.025f, 0.9f);

    static Synth Fanfare(params int[] keys) => new Synth(2.2f)
        .Chime(0, 0.12f, 0.6f, [.. keys.Select(key => key + 12)])
        .Repeat(keys.Length, (strip, i) => strip.Keys(0.5f, Note(keys[i]), 1.4f, 0.5f))
        .Room();

    /// <summary>A quiet hall: the air, slow chords from the bar, and other people's games far off.</summary>
    static float[] Hall()
    {
        int[][] chords = [[41, 57, 60, 64], [38, 57, 60, 65], [43, 58, 62, 65], [36, 58, 62, 64]];
        return new Synth(AmbientSeconds, loops: true)
            .Repeat(16, (strip, i) => strip.Keys(i / 4 * 4 + i % 4 * 0.06f, Note(chords[i / 4][i % 4]), 6, 0.4f))
            .Repeat(8, (strip, i) => strip.Whoosh(2 * i, 240 + 40 * (i % 3), 300, 6, 0.7f))
            .Repeat(5, (strip, i) => strip.Wood(1.3f + 3.1f * i, 1700 + 210 * (i % 3), 0.03f, 0.12f))
            .Room(0.3f)
            .Finish(0.22f);
    }
}
