/*
 * Runs the engine frame by frame and checks what happens and in what order: component steps, scene
 * loads, routines, delayed calls, requests for further frames, and the saving of preferences. Many
 * tests let a Probe, a Stepper or a routine write words into the shared record, which Expect
 * compares and then empties, so each Expect covers just what came since the one before. Calling
 * Runtime.Start again on the same folder plays the part of a restart. The small component classes
 * at the end are the cases for finding out which steps a kind has code for.
 */
using System.Collections;
using SkiaSharp;

namespace Vantorra.Engine.Tests;

public sealed class LifeCycleTests : RigTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> record = [];

    [Fact]
    public void A_component_lives_in_order_and_is_destroyed_at_the_frames_end()
    {
        Node node = new Node("n").With(new Probe(record));
        // Adding a component to a node that is not on the stage creates nothing yet; Show does.
        Expect();
        rig.Show(node);
        Expect("created", "enabled");
        rig.Frames();
        Expect("started", "frame", "late");
        // Moving an active node under another active parent must not disable and enable its
        // components: the next Expect has no trace of the move.
        node.SetParent(rig.Show(new Node("other")));
        // Destroy takes effect at the end of the next frame, so the node is still alive here and
        // gets one more full frame first.
        node.Destroy();
        Assert.True(node.IsAlive());
        rig.Frames();
        Expect("frame", "late", "disabled", "destroyed");
        Assert.False(node.IsAlive());
    }

    [Fact]
    public void A_component_may_switch_itself_off_while_being_created()
    {
        var node = new Node("n");
        // Switching the node off within Created skips "enabled" as well as "started"; both are
        // made up for when it is switched on.
        rig.Show(node.With(new Probe(record) { Created = () => node.SetActive(false) }));
        rig.Frames();
        Expect("created");
        node.SetActive(true);
        // Starts what is waiting without running a frame, which is why no "frame" or "late"
        // follows.
        Runtime.StartPending();
        Expect("enabled", "started");
    }

    [Fact]
    public void An_exception_is_counted_and_the_frame_goes_on()
    {
        rig.ExpectsExceptions = true;
        // The first probe throws in its frame step and writes to a list of its own. The second
        // comes after it and must still get every step, the late one included.
        rig.Canvas.With(new Probe([]) { Stepped = () => throw new InvalidOperationException() }, new Probe(record));
        rig.Frames();
        Assert.Equal(1, Log.ExceptionCount);
        Expect("created", "enabled", "started", "frame", "late");
    }

    [Fact]
    public void A_preloaded_scene_is_created_but_starts_only_when_shown()
    {
        Assets.RegisterScene("Later", () => new Node("any").With(new Probe(record)));
        // The routine runs on another component, as the scene's own does not exist until the load
        // is done.
        rig.Canvas.Add<HitArea>().StartRoutine(Preload());
        rig.Frames(4);
        // There is no "started": the routine goes on as soon as the load is done and switches the
        // root off before the components' start is due.
        Expect("created", "enabled", "disabled");
        // Find passes over the inactive root while FindAny returns it. The name is the scene's
        // name with "Root" added, whatever the node itself was called.
        Assert.Null(Stage.Find("LaterRoot"));
        Stage.FindAny("LaterRoot")!.SetActive(true);
        rig.Frames();
        Expect("enabled", "started", "frame", "late");

        static IEnumerator Preload()
        {
            SceneLoad load = Stage.BeginLoad("Later");
            yield return load;
            load.Scene.MainRoot!.SetActive(false);
        }
    }

    [Fact]
    public void A_scene_built_in_parts_takes_a_frame_for_each_starts_in_the_next_and_a_load_within_a_call_all_at_once()
    {
        Assets.RegisterSceneInParts("Parts", () => Parts("a"));
        SceneLoad load = Stage.BeginLoad("Parts");
        // Holds the finished scene back, so that building and activating can be checked apart.
        load.AllowActivation = false;
        rig.Frames();
        Expect("part 1");
        // Progress is still 0 after the first of three parts, and stays at 0.9 once all are built
        // but activation is not allowed.
        Assert.Equal(0, load.Progress);
        rig.Frames(2);
        Expect("part 2", "part 3");
        Assert.Equal(0.9f, load.Progress);
        load.AllowActivation = true;
        rig.Frames();
        // No step of an object that has not started, and the frame after is asked for though nothing else needs it.
        Expect("created", "enabled");
        Assert.True(load.IsDone);
        Assert.NotNull(Stage.Find("PartsRoot/a"));
        Assert.True(Runtime.NeedsFrames);
        // Posted from outside a frame, the call runs in the next one, after the pending starts and
        // before the frame step.
        MainThread.Post(() => record.Add("posted"));
        rig.Frames();
        Expect("started", "posted", "frame", "late");

        Assets.RegisterSceneInParts("AtOnce", () => Parts("b"));
        // Load takes over the load begun here and finishes it before returning. Each part is
        // recorded once, so the scene is not built a second time.
        Stage.BeginLoad("AtOnce");
        Stage.Load("AtOnce");
        Expect("part 1", "part 2", "part 3", "created", "enabled");
        Assert.True(Stage.IsLoaded("AtOnce"));

        // Each step of the iterator is one part: null means more to come, and the node that ends
        // it is the scene's root. The body runs as the load asks for parts, not when the scene is
        // registered.
        IEnumerable<Node?> Parts(string name)
        {
            for (int part = 1; part < 3; part++)
            {
                record.Add($"part {part}");
                yield return null;
            }

            record.Add("part 3");
            yield return new Node("Root", new Node(name).With(new Probe(record)));
        }
    }

    /// <summary>
    /// What a resting frame loop is told of: another thread's wake that comes while a frame runs, after the component
    /// that takes the thread's work has looked for it, and a component's own wish for a frame at the next second of its
    /// clock.
    /// </summary>
    [Fact]
    public void A_wake_during_a_frame_and_a_frame_asked_for_end_the_rest_that_follows()
    {
        // The probe reads both flags in each frame, so the test can turn a wish on for one frame
        // and off for the next.
        bool wakes = false;
        bool asks = false;
        rig.Canvas.With(new Probe(record)
        {
            Stepped = () =>
            {
                if (wakes)
                {
                    MainThread.Wake();
                }

                if (asks)
                {
                    Runtime.WantFrameIn(0.4);
                }
            },
        });
        // The first frame starts the probe; after the second nothing is pending, and the loop may
        // rest with no timer set.
        rig.Frames(2);
        Assert.False(Runtime.NeedsFrames);
        Assert.Null(Runtime.SecondsToNextTimer());

        wakes = true;
        // The wake comes in the middle of this frame and must outlast it, asking for exactly one
        // more.
        rig.Frames();
        wakes = false;
        Assert.True(Runtime.NeedsFrames);
        rig.Frames();
        Assert.False(Runtime.NeedsFrames);

        // The earliest wish of the frame counts, with the routines' and the delayed calls' times, and lasts one frame.
        asks = true;
        rig.Frames();
        Runtime.WantFrameIn(0.3);
        rig.Canvas.Get<Probe>()!.CallAfter(0.5f, () => { });
        // Three times are waiting: 0.4 from the probe's frame, 0.3 from the call above and 0.5
        // from the delayed call. The earliest wins.
        Assert.Equal(0.3, Runtime.SecondsToNextTimer()!.Value, 3);
        asks = false;
        rig.Frames();
        // Both wishes have lapsed with the frame, and the delayed call remains. One frame of 1/60
        // second has passed, which leaves 0.5 - 0.0167 = 0.4833.
        Assert.Equal(0.5 - (1.0 / 60), Runtime.SecondsToNextTimer()!.Value, 3);
    }

    /// <summary>
    /// A start afresh, as a test's, after a frame drawn without a picture that a rasteriser still paints: that frame
    /// showed a stage that is gone, and nothing draws it again.
    /// </summary>
    [Fact]
    public void A_fresh_start_waits_for_no_picture_that_the_stage_before_it_lacked_and_its_own_frames_do()
    {
        var released = new TaskCompletionSource();
        using SKSurface window = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        // Large enough to be left to a rasteriser, which paints it only once the test is over.
        Sprite held = Sprite.Drawn("Held", Display.Width, Display.Height, canvas =>
        {
            // Blocks the painting until the test releases it, so the picture is sure to be missing
            // whenever the window is shown.
            released.Task.Wait();
            canvas.Clear(SKColors.Red);
        });
        try
        {
            rig.Show(new Image(held).OnNode("Held").Fill());
            rig.Frames();
            Display.Show(window, Display.Width, Display.Height);
            // Showing the stage without its picture asks for another frame, so that the picture
            // can appear once it is painted.
            Assert.True(Runtime.NeedsFrames);

            // The painting is still blocked, yet the fresh start must forget that a frame lacked
            // it.
            Runtime.Start(rig.Folder, rig.Time);
            Assert.False(Runtime.NeedsFrames);
            rig.Frames();
            Assert.False(Runtime.NeedsFrames);

            // The fresh stage is empty, so the canvas is set up by hand. With the same picture
            // still unpainted, the new stage must ask for frames on its own account.
            Stage.Spawn("Canvas").With(new UiCanvas()).Holding(new Image(held).OnNode("Held").Fill());
            rig.Frames();
            Display.Show(window, Display.Width, Display.Height);
            Assert.True(Runtime.NeedsFrames);
        }
        finally
        {
            // In a finally block because a failed assertion would otherwise leave the painting
            // thread waiting for good.
            released.SetResult();
        }
    }

    [Fact]
    public void A_scene_on_its_way_keeps_the_frames_coming_while_it_has_a_part_to_build_or_may_be_activated()
    {
        Assets.RegisterSceneInParts("Parts", Parts);
        SceneLoad load = Stage.BeginLoad("Parts");
        load.AllowActivation = false;
        Assert.True(Runtime.NeedsFrames);
        // Holds one answer from before any frame and one after each of three. The third frame
        // builds the last part, so just the last answer is false.
        List<bool> needed = [Stage.HasLoadsUnderWay];
        for (int frame = 0; frame < 3; frame++)
        {
            rig.Frames();
            needed.Add(Stage.HasLoadsUnderWay);
        }

        // Built and held back, it has nothing to do until it is let go.
        Assert.Equal([true, true, true, false], needed);
        load.AllowActivation = true;
        // Allowing activation counts as work at once, before a frame has run; otherwise a resting
        // loop would not wake to activate the scene.
        Assert.True(Stage.HasLoadsUnderWay);
        rig.Frames();
        Assert.True(load.IsDone);
        Assert.False(Stage.HasLoadsUnderWay);

        static IEnumerable<Node?> Parts()
        {
            yield return null;
            yield return null;
            yield return new Node("Root");
        }
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_and_resumes_after_each_kind()
    {
        Component host = rig.Canvas.Add<HitArea>();
        // An empty enumerator is finished as soon as it is started, which gives Steps an ended
        // routine to wait for.
        Routine ended = host.StartRoutine(Array.Empty<object>().GetEnumerator());
        Routine routine = host.StartRoutine(Steps());
        // StartRoutine itself runs the routine up to its first yield, so frame 0 is recorded
        // before any frame has run.
        Expect("0");
        rig.Run(1);
        // After null the routine resumes in frame 1, after EndOfFrame still in frame 1, and after
        // the nested enumerator's single null in frame 2. A wait of 0.49 seconds is 29.4 frames at
        // 60 a second, so it ends with the 30th, in frame 32. Waiting for the ended routine costs
        // one more frame: 33.
        Expect("1", "1", "2", "32", "33");
        Assert.True(routine.IsDone);

        IEnumerator Steps()
        {
            foreach (object? wait in new[] { null, Wait.EndOfFrame, new object?[] { null }.GetEnumerator() })
            {
                record.Add($"{Clock.FrameCount}");
                yield return wait;
            }

            record.Add($"{Clock.FrameCount}");
            yield return Wait.Seconds(0.49f);
            record.Add($"{Clock.FrameCount}");
            yield return ended;
            record.Add($"{Clock.FrameCount}");
        }
    }

    [Fact]
    public void Deactivation_ends_routines_but_not_delayed_calls()
    {
        Component host = rig.Show(new HitArea().OnNode("host"));
        // A thousand waits outlast the half second run below, so IsDone can be true only because
        // the routine was cut short.
        Routine routine = host.StartRoutine(Enumerable.Repeat<object?>(null, 1000).GetEnumerator());
        host.CallAfter(0.2f, () => record.Add("called"));
        host.Node.SetActive(false);
        rig.Run(0.5f);
        Assert.True(routine.IsDone);
        Expect("called");

        host.Node.DestroyNow();
        // Even a delay of 0 is dropped once the component is destroyed; the empty Expect shows
        // that nothing ran.
        host.CallAfter(0, () => record.Add("too late"));
        rig.Frames();
        Expect();
    }

    [Fact]
    public void Preferences_survive_a_restart_and_a_damaged_file_is_set_aside()
    {
        Preferences.SetInt("n", 7);
        // The frame is what writes the changed value to the disk, where the restart then finds it.
        rig.Frames();
        Runtime.Start(rig.Folder, rig.Time);
        Assert.Equal((7, "none"), (Preferences.GetInt("n"), Preferences.GetString("n", "none")));

        // Cut off before the value, so there is nothing whole to keep for "n".
        File.WriteAllText(DataFolder.PathOf("preferences.json"), "{\"n\": ");
        Runtime.Start(rig.Folder, rig.Time);
        Assert.False(Preferences.Has("n"));
        Assert.True(File.Exists(DataFolder.PathOf("preferences.json.damaged")));
    }

    [Fact]
    public void A_folder_in_the_place_of_the_preferences_file_is_set_aside_and_the_preferences_are_saved()
    {
        // Creates preferences.json as a folder with another one in it. The inner folder shows
        // later that all of it was moved aside and not deleted.
        Directory.CreateDirectory(DataFolder.PathOf("preferences.json/inside"));
        Runtime.Start(rig.Folder, rig.Time);
        Preferences.SetInt("terms", 1);
        rig.Frames();

        Runtime.Start(rig.Folder, rig.Time);
        Assert.Equal(1, Preferences.GetInt("terms"));
        Assert.True(Directory.Exists(DataFolder.PathOf("preferences.json.damaged/inside")));
    }

    [SkippableFact]
    public void A_damaged_preferences_file_that_cannot_be_set_aside_is_left_as_it_is_until_it_can_be()
    {
        string path = DataFolder.PathOf("preferences.json");
        // The closing brace is missing, and the number stands at the very end, so it may have been
        // cut short too.
        const string Damaged = """{"seen": "true", "task": 14""";
        File.WriteAllText(path, Damaged);
        using (Unmovable.Hold(rig.Folder))
        {
            Runtime.Start(rig.Folder, rig.Time);
            Preferences.SetInt("new", 5);
            rig.Frames();
            // While the file cannot be moved, its values are not taken over, and the new key stays
            // in memory: writing it would destroy the sole copy of the damaged text.
            Assert.Equal((false, Damaged), (Preferences.Has("seen"), File.ReadAllText(path)));
        }

        // Now the move succeeds, and the same frame saves the values kept from the damaged file
        // together with the key set in the meantime.
        rig.Frames();
        Runtime.Start(rig.Folder, rig.Time);
        Assert.Equal(("true", 5), (Preferences.GetString("seen"), Preferences.GetInt("new")));
        Assert.Equal(Damaged, File.ReadAllText(path + ".damaged"));
    }

    /// <summary>
    /// The order counts: the test filters this array and compares the result with the expected keys
    /// as listed in each case.
    /// </summary>
    private static readonly string[] Keys = ["seen", "task", "name", "list"];

    /// <summary>
    /// A number counts as whole only when something follows it: "14," is kept, but 14 at the end of
    /// the text might be the start of 140. A repeated key is damage as well, and its first value
    /// stays. A list in place of an object yields nothing.
    /// </summary>
    [Theory]
    [InlineData("{\"seen\": \"true\", \"task\": 14, \"name\": \"Gu", "seen task")]
    [InlineData("{\"seen\": \"true\", \"task\": 14, \"list\": [1, 2", "seen task")]
    [InlineData("{\"seen\": \"true\", \"task\": 14", "seen")]
    [InlineData("{\"seen\": \"true\", \"task\": 14, \u0001 \"name\": \"x\"}", "seen task")]
    [InlineData("{\"seen\": \"true\", \"seen\": \"false\"}", "seen")]
    [InlineData("[\"seen\", ", "")]
    public void A_damaged_preferences_file_keeps_the_values_that_come_whole_before_the_damage(string text, string kept)
    {
        string path = DataFolder.PathOf("preferences.json");
        File.WriteAllText(path, text);
        Runtime.Start(rig.Folder, rig.Time);
        string[] expected = kept.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(expected, Keys.Where(Preferences.Has));
        Assert.Equal(text, File.ReadAllText(path + ".damaged"));
        if (expected.Length > 0)
        {
            // The default of 14 lets the same line serve the cases in which "task" was not kept.
            Assert.Equal(("true", 14), (Preferences.GetString("seen"), Preferences.GetInt("task", 14)));

            // They are on the disk before any frame has run.
            Runtime.Start(rig.Folder, rig.Time);
            Assert.Equal(expected, Keys.Where(Preferences.Has));
        }
    }

    [Fact]
    public void A_preferences_file_that_cannot_be_read_is_left_as_it_is_and_joined_by_new_keys_once_it_can()
    {
        string path = DataFolder.PathOf("preferences.json");
        const string Stored = """{"music": "false", "n": 7, "gone": 2}""";
        File.WriteAllText(path, Stored);
        // FileShare.None keeps the engine from opening the file while this stream is open, so the
        // start below cannot read it.
        using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Runtime.Start(rig.Folder, rig.Time);
            Assert.False(Preferences.Has("music"));

            // A default written back, a count begun again, a key deleted unseen, and one that is new.
            Preferences.SetString("music", "true");
            Preferences.SetInt("n", 1);
            Preferences.Delete("gone");
            Preferences.SetInt("new", 5);
            rig.Frames(2);
        }

        // Read before another frame runs, this shows that the two frames under the lock wrote
        // nothing.
        Assert.Equal(Stored, File.ReadAllText(path));
        rig.Frames();
        // Stored values win over what was set without knowing them: "music" and "n" return to the
        // file's values, the deletion of "gone" is undone, and "new" alone is added.
        Assert.Equal(("false", 7, 2, 5), Values());
        Runtime.Start(rig.Folder, rig.Time);
        // The same values after a restart show that the joined result was also saved.
        Assert.Equal(("false", 7, 2, 5), Values());

        static (string, int, int, int) Values() => (Preferences.GetString("music"), Preferences.GetInt("n"),
            Preferences.GetInt("gone"), Preferences.GetInt("new"));
    }

    [Fact]
    public void Preferences_that_could_not_be_written_wait_longer_each_time_and_are_written_latest_once_they_can_be()
    {
        string path = DataFolder.PathOf("preferences.json");
        // A folder in the file's place makes every attempt to write fail until it is deleted.
        Directory.CreateDirectory(path);
        Preferences.SetInt("credits", 5);
        rig.Frames();
        // Changing the value during the wait neither hastens the next attempt nor gets lost: 6 is
        // written, not 5.
        Preferences.SetInt("credits", 6);
        Directory.Delete(path);
        rig.Run((float)Preferences.FirstWait - 0.2f);
        Assert.False(File.Exists(path));
        // The two runs add up to the first wait plus 0.1 seconds, so the attempt falls within this
        // one.
        rig.Run(0.3f);
        Assert.Contains("\"credits\": 6", File.ReadAllText(path));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(path)!, "*.tmp"));

        // Once saved, a new failure waits the first wait again, then twice as long after the next.
        File.Delete(path);
        Directory.CreateDirectory(path);
        Preferences.SetInt("credits", 7);
        rig.Frames();
        // Takes in the second failure, 0.1 seconds before the end of this run. The next attempt is
        // then due after twice the first wait: the run below stops about 0.2 seconds short of it,
        // and the last one passes it.
        rig.Run((float)Preferences.FirstWait + 0.1f);
        Directory.Delete(path);
        rig.Run((2 * (float)Preferences.FirstWait) - 0.3f);
        Assert.False(File.Exists(path));
        rig.Run(0.4f);
        Assert.Contains("\"credits\": 7", File.ReadAllText(path));

        // A save asked for, as at the game's end, does not wait.
        File.Delete(path);
        Directory.CreateDirectory(path);
        Preferences.SetInt("credits", 8);
        rig.Frames();
        Directory.Delete(path);
        Runtime.Shutdown();
        Assert.Contains("\"credits\": 8", File.ReadAllText(path));
    }

    [Fact]
    public void Each_step_reaches_the_components_that_have_code_for_it_inherited_too_in_the_order_enabled()
    {
        rig.Canvas.With(new Stepper(record, "a"), new Probe(record, "b"), new Idle(), new Stepper(record, "c"));
        rig.Frames();
        // The steppers record nothing but steps, and Idle nothing whatever. Each step goes through
        // all components before the next step begins.
        Expect("b created", "b enabled", "b started", "a frame", "b frame", "c frame", "a late", "b late", "c late");
        // Get returns the first stepper, "a". Switched off and on, it goes to the end of the
        // order, behind "c", in every kind of step.
        rig.Canvas.Get<Stepper>()!.Enabled = false;
        rig.Canvas.Get<Stepper>()!.Enabled = true;
        rig.Frames();
        Expect("c fixed", "a fixed", "b frame", "c frame", "a frame", "b late", "c late", "a late");
    }

    [Theory]
    [InlineData(typeof(Idle), "")]
    [InlineData(typeof(Probe), "frame late")]
    [InlineData(typeof(SteppingBase), "fixed frame")]
    [InlineData(typeof(Stepper), "fixed frame late")]
    [InlineData(typeof(Unchanged), "fixed frame")]
    [InlineData(typeof(Hider), "")]
    [InlineData(typeof(OverHider), "")]
    [InlineData(typeof(HidesAnOverride), "fixed frame")]
    [InlineData(typeof(Generic<>), "late")]
    [InlineData(typeof(Generic<int>), "late")]
    [InlineData(typeof(OfGeneric), "fixed late")]
    [InlineData(typeof(Sealed), "fixed")]
    [InlineData(typeof(Abstract), "frame")]
    [InlineData(typeof(Concrete), "frame")]
    [InlineData(typeof(Overloads), "frame")]
    [InlineData(typeof(OnlyOverloads), "")]
    [InlineData(typeof(ScrollView), "late")]
    public void A_kind_is_stepped_where_it_or_a_base_below_component_overrides_the_step(Type kind, string steps)
    {
        (string Method, string Name)[] all = [("OnFixedStep", "fixed"), ("OnFrame", "frame"), ("OnLateFrame", "late")];
        // The names are joined in the order of the array above, so the expected strings must list
        // fixed, frame and late in that order.
        Assert.Equal(steps,
            string.Join(' ', all.Where(step => Runtime.Overrides(kind, step.Method)).Select(step => step.Name)));
    }

    [Theory]
    [InlineData("../text/localization")]
    [InlineData("/etc/hostname")]
    public void Resources_never_leave_the_content_folder(string path)
    {
        // One path climbs out of the folder and the other is absolute. Both give null and are
        // noted as missing under the path as it was asked for.
        Assert.Null(Assets.Text(path));
        Assert.Contains(path, Assets.Missing);
    }

    /// <summary>
    /// Compares the whole record, order included, then empties it. Called without arguments, it
    /// asserts that nothing was recorded.
    /// </summary>
    private void Expect(params string[] expected)
    {
        Assert.Equal(expected, record);
        record.Clear();
    }

    /// <summary>Has code for each step, though some of it is its base class's.</summary>
    private sealed class Stepper(List<string> record, string name) : SteppingBase(record, name)
    {
        protected override void OnLateFrame() => Record.Add($"{Name} late");
    }

    /// <summary>
    /// Implements two of the three steps, so derived kinds show whether inherited overrides are
    /// found. The properties hand the constructor's values on to them.
    /// </summary>
    private abstract class SteppingBase(List<string> record, string name) : Component
    {
        protected List<string> Record => record;
        protected string Name => name;

        protected override void OnFixedStep() => record.Add($"{name} fixed");
        protected override void OnFrame() => record.Add($"{name} frame");
    }

    private sealed class Idle : Component;

    private sealed class Unchanged(List<string> record) : SteppingBase(record, "");

    /// <summary>Hides the step behind a method of its own, which the frame never calls.</summary>
    private class Hider : Component
    {
        /// <summary>
        /// "new virtual" begins a separate method with its own overrides, so a call through
        /// Component does not reach it.
        /// </summary>
        protected new virtual void OnFrame() { }
    }

    /// <summary>
    /// Marked as an override, but of Hider's method and not of Component's, so it must not count as
    /// a step.
    /// </summary>
    private sealed class OverHider : Hider
    {
        protected override void OnFrame() { }
    }

    private sealed class HidesAnOverride(List<string> record) : SteppingBase(record, "")
    {
        /// <summary>
        /// Hides the name only within this class. The base's override is still what a call through
        /// Component reaches, so the kind keeps its frame step.
        /// </summary>
        private new void OnFrame() => Record.Add("hidden");
    }

    private class Generic<T> : Component
    {
        protected override void OnLateFrame() { }
        /// <summary>
        /// An overload with a parameter, not an override; in OfGeneric it takes a string and still
        /// must not count.
        /// </summary>
        protected void OnFrame(T value) => Enabled = value is not null;
    }

    private sealed class OfGeneric : Generic<string>
    {
        protected override void OnFixedStep() { }
    }

    private sealed class Sealed : Component
    {
        protected sealed override void OnFixedStep() { }
    }

    private abstract class Abstract : Component
    {
        /// <summary>
        /// Has no body, yet counts as an override, since any concrete kind below must supply one.
        /// </summary>
        protected abstract override void OnFrame();
    }

    private sealed class Concrete : Abstract
    {
        protected override void OnFrame() { }
    }

    /// <summary>Declares other methods of the step's name beside its override.</summary>
    private sealed class Overloads : Component
    {
        protected override void OnFrame() { }
        /// <summary>
        /// This method, the generic one and the static one below share a step's name but not its
        /// place. A search by name alone would find several and could not tell which is the
        /// override.
        /// </summary>
        internal void OnFrame(int times) => Enabled = times > 0;
        internal void OnFrame<T>() => Enabled = this is T;
        internal static new void OnLateFrame() { }
    }

    /// <summary>
    /// The counterpart of Overloads without the override: the name is there, but there is no step
    /// to call.
    /// </summary>
    private sealed class OnlyOverloads : Component
    {
        internal void OnFrame(int times) => Enabled = times > 0;
        internal void OnFrame<T>() => Enabled = this is T;
    }
}
