/*
 * Asks UISoundFX for sounds and checks which sources play and which samples the mixer renders. The
 * constructor spawns the player and gives it the clips; a test then requests sounds by static
 * calls, moves the sound on with Listen and the game with rig.Frames. Both matter: a source frees
 * up once its clip has been rendered, while repeated requests are told apart by frame. The clips
 * are static state, so Restore takes them away after each test.
 */
using Vantorra.Scenes.Sound;
using Vantorra.Testing;

namespace Vantorra.Client.Tests;

public sealed class InterfaceSoundTests : RigTests
{
    private static readonly UISoundAsset Sounds = InterfaceSounds.Asset;

    public InterfaceSoundTests()
    {
        Stage.Spawn("UISoundFX").Add<UISoundFX>();
        UISoundFX.init(Sounds);
        Mixer.HasDevice = true;
        rig.Frames();
    }

    protected override void Restore()
    {
        UISoundFX.init(null);
    }

    [Fact]
    public void Every_sound_is_there_under_its_own_name_and_under_the_mixers_ceiling()
    {
        // Several fields may hold the same clip, so repeats are removed first. The names must then
        // differ, because a loop is stopped by its name.
        SoundClip[] clips =
            [.. typeof(UISoundAsset).GetFields().Select(field => (SoundClip)field.GetValue(Sounds)!).Distinct()];

        // Where several meet on top of the theme, the mixer's limiter holds them under its ceiling.
        Assert.Distinct(clips.Select(clip => clip.Name));
        // The lower bound catches a clip that is silent or nearly so.
        Assert.All(clips, clip => Assert.InRange(Peak(clip.Samples), 0.05f, Mixer.Ceiling));

        // The outro may take over at any bar line of the intro or the loop, and a bar lasts two seconds.
        SoundClip[] theme = [Sounds.cMainThemeIntro!, Sounds.cMainThemeLoop!, Sounds.cMainThemeOutro!];
        Assert.All(theme, clip => Assert.Equal(0, clip.Frames % (2 * Mixer.SampleRate)));
    }

    [Fact]
    public void A_fourth_effect_is_dropped_until_a_source_is_free_and_one_asked_twice_at_once_plays_once()
    {
        // One press that reaches two handlers asks for its sound twice on the same frame.
        string[] names = [UISoundFX.playButtonSound(), UISoundFX.playButtonSound(), UISoundFX.playNotification(),
            UISoundFX.playOptionsBackButtonSound(), UISoundFX.playMilestone()];
        // The two button requests share one source, so button, notification and back fill three,
        // and the fifth request gets an empty name. A repeat still returns the name of the sound.
        Assert.Equal(["button", "button", "notification", "back", ""], names);

        Listen(1);
        rig.Frames();
        Assert.Equal(["button", "button"], [UISoundFX.playButtonSound(), UISoundFX.playButtonSound()]);
        Assert.Equal(1, Stage.All<SoundSource>().Count(source => source.IsPlaying));
        rig.Frames();
        // The same sound on a later frame is no repeat: it takes a second source while the first
        // still plays.
        UISoundFX.playButtonSound();
        Assert.Equal(2, Stage.All<SoundSource>().Count(source => source.IsPlaying));
    }

    [Fact]
    public void A_loop_plays_once_however_often_it_is_asked_for_and_stops_by_name()
    {
        string chips = UISoundFX.playLootItemCollectChipsSound(1, loop: true);
        Assert.Equal(chips, UISoundFX.playLootItemCollectChipsSound(1, loop: true));
        string search = UISoundFX.playMatchmakingSpinningSound(1, loop: true);
        Assert.Equal(2, Stage.All<SoundSource>().Count(source => source.IsPlaying));

        // Only the chips loop counts as a counter sound, so the search loop must survive this
        // call.
        UISoundFX.StopAllCounterSound();
        Assert.Equal(search, Stage.All<SoundSource>().Single(source => source.IsPlaying).Clip!.Name);
        UISoundFX.StopLooping(search);
        Listen(0.01); // what is stopped fades out first
        Assert.Equal(0, Peak(Listen(1)));
    }

    [Theory]
    [InlineData(0.05, 2)]
    [InlineData(2.9, 4)]
    [InlineData(39.3, 40)]
    public void The_theme_runs_into_its_outro_at_the_next_bar_line_without_a_gap_or_a_click(double stopAt, int barLine)
    {
        float[] loop = Sounds.cMainThemeLoop!.Samples;
        float[] tune = [.. Sounds.cMainThemeIntro!.Samples, .. loop, .. loop];
        // Bars last two seconds from the start of the tune: a stop at 2.9 falls in the second bar
        // and cuts at 4, and one at 0.05 cuts at 2.
        int cut = barLine * Mixer.SampleRate;
        float[] lead = new float[(int)Math.Round(UISoundFX.vSLIGHT_DELAY * Mixer.SampleRate)];
        // Silence for the start delay, the tune up to the cut, the outro, then a second of silence
        // to show that nothing plays on.
        float[] expected =
            [.. lead, .. tune[..cut], .. Sounds.cMainThemeOutro!.Samples, .. new float[Mixer.SampleRate]];

        UISoundFX.startMainTheme();
        List<float> heard = [.. Listen(stopAt)];
        UISoundFX.stopMainTheme();
        // Must be long enough to cover all of the expected samples, which are compared index by
        // index.
        heard.AddRange(Listen(8));

        float[] errors = [.. expected.Select((sample, i) => heard[i] - sample * UISoundFX.vMAIN_THEME_VOLUME)];
        Assert.InRange(Peak(errors), 0, 1e-4f);
        // A jump in level is heard as a click, so the tune must be near zero on both sides of the
        // cut and at both ends of the loop.
        Assert.InRange(Peak([tune[cut - 1], tune[cut], loop[0], loop[^1]]), 0, 0.001f);
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>
    /// The mixer writes left and right in turn, hence two floats a frame. The even ones are kept,
    /// so the result has one sample per frame.
    /// </summary>
    private static float[] Listen(double seconds)
    {
        float[] stereo = new float[2 * (int)Math.Round(seconds * Mixer.SampleRate)];
        Mixer.Render(stereo);
        return [.. stereo.Where((_, i) => i % 2 == 0)];
    }
}
