/*
 * Plays a full-power break and compares the sound that was asked for with the sound the mixer gave
 * out. Each frame advances the physics, hands the collisions to the controller and renders one
 * frame of audio, while Note records every sound the mixer starts. The recorded starts are then
 * summed into a mix without any limiting, and the ratio of the two shows how far the mixer turned
 * the sound down.
 */
using System.Reflection;
using Vantorra.Scenes.InGame;

namespace Vantorra.Client.Tests;

public sealed class BreakSoundTests : IDisposable
{
    const int FrameSamples = Mixer.SampleRate / 60;

    readonly TableRig table = new();
    readonly List<(string Name, double At, float Level)> started = [];

    static PhysicsTestScript Controller => PhysicsTestScript.Instance;

    /// <summary>
    /// The mixer's event is static, so the handler has to be removed or it would outlive this test.
    /// </summary>
    public void Dispose()
    {
        Mixer.Started -= Note;
        table.Dispose();
    }

    void Note(string name, double at, float level) => started.Add((name, at, level));

    /// <summary>
    /// Reaches the controller's private instance fields, which lets the test fit its own parser and
    /// attach the controller's dispatcher to the table.
    /// </summary>
    static FieldInfo Field(string name) =>
        typeof(PhysicsTestScript).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!;

    [Fact]
    public void A_full_break_is_heard_click_by_click_without_the_mix_being_turned_down_under_it()
    {
        Mixer.HasDevice = true;
        Controller.m_cSoundData = TableSounds.Data;
        // Gathers the single clips and the arrays of clips by name, so that a recorded start can
        // be traced to its samples. Two clips of the same name would make this throw.
        Dictionary<string, SoundClip> clips = typeof(IngameSoundsData).GetFields()
            .SelectMany(field => field.GetValue(TableSounds.Data) switch
            {
                SoundClip clip => [clip],
                SoundClip[] several => several,
                _ => Array.Empty<SoundClip>(),
            }).ToDictionary(clip => clip.Name);
        Mixer.Started += Note;

        LogicalBall cue = table.Table.getCueBall();
        LogicalBall apex = table.Table.getBalls()[1];
        // The angle points from the centre of the cue ball to that of ball 1, for a straight hit
        // on it.
        table.Table.takeShot(PoolConstants_i.vCUE_DEFAULT_PROPERTIES_MAX_POWER,
            Math.Atan2(apex.getYPosition() - cue.getYPosition(), apex.getXPosition() - cue.getXPosition()), 0, 0);
        table.Table.flushCollisionEvents();
        table.Table.setPoolEventDispatcher((PoolEventDispatcher)Field("m_cPoolEventDispatcher").GetValue(Controller)!);
        var parser = new PoolEventParser(Controller);
        parser.newGame(table.Rules);
        Field("m_cPoolEventParser").SetValue(Controller, parser);

        // The game hears the contacts of each frame at its start.
        List<float> heard = [];
        // The number of physics steps that make up a sixtieth of a second, rounded to a whole
        // number.
        int slicesInFrame = (int)Math.Round(1 / 60.0 / PoolConstants_i.vTIME_SLICE);
        for (int frame = 0; frame < 90; frame++)
        {
            for (int slice = 0; slice < slicesInFrame; slice++)
            {
                table.Table.process(PoolConstants_i.vTIME_SLICE);
            }

            table.Table.flushCollisionEvents();
            Controller.parsePoolEventDispatcher();
            float[] stereo = new float[2 * FrameSamples];
            Mixer.Render(stereo);
            // The samples alternate between the channels, so the even ones are a single channel.
            heard.AddRange(stereo.Where((_, i) => i % 2 == 0));
        }

        // What was started, summed as it was asked for, against what the mixer let out.
        float[] asked = new float[heard.Count];
        foreach (var (name, at, level) in started)
        {
            float[] samples = clips[name].Samples;
            // The start time in seconds becomes a sample index. A clip that runs beyond the
            // rendered 90 frames is cut off there.
            int from = (int)Math.Round(at * Mixer.SampleRate);
            for (int i = 0; i < samples.Length && from + i < asked.Length; i++)
            {
                asked[from + i] += level * samples[i];
            }
        }

        Assert.True(started.Count(start => start.Name.StartsWith("click", StringComparison.Ordinal)) >= 8);
        // The lowest ratio of heard to asked: 0.6 heard for 0.8 asked gives 0.75. Samples near
        // zero are left out, as dividing by them would give meaningless ratios.
        float turnedDownTo = asked.Select((sample, i) => (sample, heard: heard[i]))
            .Where(pair => Math.Abs(pair.sample) > 0.05f).Min(pair => pair.heard / pair.sample);
        // A full break is the hardest sound of a match: it may touch the ceiling, but not duck the hall under it.
        Assert.InRange(turnedDownTo, 0.5f, 1.0001f);
        // The lower bound makes a nearly silent rendering fail.
        Assert.InRange(heard.Max(Math.Abs), 0.3f, Mixer.Ceiling);
    }
}
