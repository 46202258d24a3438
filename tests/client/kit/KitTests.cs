/*
 * Puts widgets on a rig's screen, works them with a simulated pointer and checks what they show or
 * do. The usual path is rig.Show, some frames, a pointer action, more frames, then the asserts;
 * the frames between are needed because layout, hover and slides settle over time, and measuring
 * sooner reads a state in between. Language, word table and interface sounds are static, so tests
 * that change them put them back in a finally block or through Restore.
 */
using Vantorra.Scenes;
using Vantorra.Scenes.Sound;
using Vantorra.Testing;

namespace Vantorra.Client.Tests;

/// <summary>The kit's widgets, worked by the pointer as a player would.</summary>
public sealed class KitTests : RigTests
{
    /// <summary>
    /// Where a widget shown without an offset lies, so pointing here hits it.
    /// </summary>
    private static readonly Vec2 Middle = Display.Size / 2;

    protected override void Restore()
    {
        UISoundFX.init(null);
    }

    /// <summary>
    /// Grouping changes what is drawn and not the Text, so widths are compared, with grouping
    /// turned off for the expected string. Digits after the decimal point and inside a colour tag
    /// must stay as they are.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("1000", "1,000")]
    [InlineData("$1234567.89", "$1,234,567.89")]
    [InlineData("<color=#123456>20000</color> - 44999", "20,000 - 44,999")]
    public void Amounts_are_drawn_with_their_digits_grouped(string text, string drawn) =>
        Assert.Equal(Kit.Heading(drawn).Figures(false).PreferredWidth, Kit.Heading(text).PreferredWidth);

    [Fact]
    public void A_button_answers_the_pointer_and_goes_grey_and_deaf_when_disabled()
    {
        int clicks = 0;
        Button button = rig.Show(Kit.MainButton("Play").Does(() => clicks++));

        // The face's scale tells the state: above 1 under the pointer, below 1 while pressed.
        rig.MoveTo(Middle);
        rig.Run(0.3f);
        Assert.True(button.Face().Node.LocalScale.X > 1);
        rig.Press(Middle);
        rig.Run(0.3f);
        Assert.True(button.Face().Node.LocalScale.X < 1);
        rig.Release();

        // The press and release above made the one click that is expected, so the click on the
        // disabled button must add none.
        button.Interactable = false;
        rig.Click(button);
        Assert.True(button.Face().Greyscale);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Pressed on a still screen, after the loop rested, a button sinks in over a few frames as it does on a moving
    /// one, and does not count the rest in its first.
    /// </summary>
    [Fact]
    public void A_button_pressed_after_a_rest_sinks_in_as_it_does_at_any_time()
    {
        Button button = rig.Show(Kit.MainButton("Play"));
        rig.MoveTo(Middle);
        rig.Run(0.3f);
        float lifted = button.Face().Node.LocalScale.X;

        // The time moves on by 0.1 seconds with no frame, as in a rest, and the clock is told to
        // count only a sixtieth. Without that the first frame would take the whole rest as one
        // step and sink the face too far.
        Clock.NoteRest(1.0 / 60);
        rig.Time.Advance(TimeSpan.FromSeconds(0.1));
        // The input is fed and the frame run by hand so that the scale can be read after exactly
        // one frame.
        Input.FeedButton(down: true);
        Runtime.Frame();
        float first = button.Face().Node.LocalScale.X;
        rig.Run(0.3f);
        float pushed = button.Face().Node.LocalScale.X;

        // The share of the full way down that the first frame covered. If the scale went from 1.04
        // to 0.96 in all and stood at 1.00 after one frame, it would be 0.5.
        Assert.InRange((lifted - first) / (lifted - pushed), 0.3, 0.7);
        rig.Release();
    }

    [Fact]
    public void A_button_under_a_group_that_stops_taking_input_away_from_the_pointer_does_not_lift_under_it()
    {
        var group = new AlphaGroup();
        Button button = Kit.MainButton("Play");
        rig.Show(new Node("panel", button.Node).Fill().With(group));
        rig.Run(0.3f);

        // Unlike a disabled button, one under a group without input keeps its colour; it only
        // ignores the pointer.
        group.Interactable = false;
        rig.Run(0.3f);
        rig.MoveTo(Middle);
        rig.Run(0.3f);
        Assert.Equal(1, button.Face().Node.LocalScale.X);
        Assert.False(button.Face().Greyscale);

        // The pointer has not moved since, so the lift has to come from the group's change alone.
        group.Interactable = true;
        rig.Run(0.3f);
        Assert.True(button.Face().Node.LocalScale.X > 1);
        rig.MoveTo(Vec2.Zero);
        rig.Run(0.3f);
        Assert.Equal(1, button.Face().Node.LocalScale.X);
    }

    [Fact]
    public void Long_words_stay_on_their_button()
    {
        Button button = rig.Show(Kit.Button("Пригласить друзей в игру", 160));
        rig.Frames();

        // Corner 0 lies on the left edge and corner 2 on the right one.
        Vec3[] words = button.Words().Node.WorldCorners();
        Vec3[] edges = button.Node.WorldCorners();
        Assert.True(words[0].X > edges[0].X && words[2].X < edges[2].X);
    }

    [Theory]
    [MemberData(nameof(EachLanguage.Codes), MemberType = typeof(EachLanguage))]
    public void The_hubs_tiles_keep_their_names_on_them_and_at_least_the_smallest_text(string language)
    {
        string[] keys =
            ["HUB_SHOP", "HUB_CUES", "HUB_EVENTS", "HUB_TOURNAMENTS", "HUB_LUCKY_SHOT", "HUB_NINE_BALL", "HUB_WHEEL",
                "HUB_FRIENDS"];
        // The key doubles as its own fallback, so a key without words would show up as a long
        // name. The tiles have the hub's real width, as the fit depends on it.
        Button[] tiles = [.. keys.Select(key => Kit.Tile(Icons.Shop, Text.Key(key, key), Scenes.Hub.HubMenu.TileWidth))];
        rig.Show(Kit.Row(11, tiles));
        List<string> faults = [];
        EachLanguage.In(language, () =>
        {
            // The labels take the new words and fit themselves to the tile over a few frames.
            rig.Frames(3);
            foreach (Button tile in tiles)
            {
                Label name = tile.Words();
                float drawn = EachLanguage.DrawnSize(name, tile);
                Vec3[] words = name.Node.WorldCorners();
                Vec3[] edges = tile.Node.WorldCorners();
                // The size is the one drawn after shrinking, with 0.05 allowed for rounding.
                // Faults are gathered instead of asserted, so one run names every tile that fails
                // in a language.
                if (drawn < Theme.SmallestText - 0.05f || words[0].X < edges[0].X || words[2].X > edges[2].X)
                {
                    faults.Add($"{name.Text} ({drawn:0.#})");
                }
            }
        });

        Assert.Empty(faults);
        rig.Frames(3);
        // A name tightened to fit one language must get its spacing back once shorter words
        // return.
        Assert.Equal(1, tiles[Array.IndexOf(keys, "HUB_LUCKY_SHOT")].Words().LetterSpacing);
    }

    [Fact]
    public void A_shrinking_label_keeps_the_letter_spacing_that_its_owner_sets_after_it_is_shown()
    {
        Label words = Kit.Caption("Spin");
        rig.Show(new Node("room", words.Shrinking().Node).Sized(100, 40));
        rig.Frames(2);

        // The owner's 0 has to outlast a text that makes the label fit itself again.
        words.LetterSpacing = 0;
        rig.Frames(2);
        words.Text = "Spin again";
        rig.Frames(2);
        Assert.Equal(0, words.LetterSpacing);

        words.Text = "Spin";
        // With so wide a spacing the word no longer fits in 100. The label gives up spacing before
        // size, so it shows 0 at full scale.
        words.LetterSpacing = 30;
        rig.Frames(2);
        Assert.Equal((0, 1f), (words.LetterSpacing, words.Node.LocalScale.X));
        // Now there is room, and the owner's 30 returns: the label remembers what was asked for
        // while it shows less.
        words.Text = "Go";
        rig.Frames(2);
        Assert.Equal(30, words.LetterSpacing);
    }

    /// <summary>
    /// The given capital is used for the dotted i only: with İ, "çevir" becomes "ÇEVİR", while the
    /// dotless ı of "Kazanı" becomes a plain I. The letters inside a tag are not raised.
    /// </summary>
    [Theory]
    [InlineData("invite <sprite=0> friends", 'I', "INVITE <sprite=0> FRIENDS")]
    [InlineData("Kazanı <size=20>çevir", 'İ', "KAZANI <size=20>ÇEVİR")]
    [InlineData("Играть", 'I', "ИГРАТЬ")]
    public void Capitals_follow_the_language_and_leave_tags_alone(string text, char capitalI, string expected) =>
        Assert.Equal(expected, Casing.Upper(text, capitalI));

    [Fact]
    public void A_keyed_label_keeps_the_text_that_a_script_gives_it()
    {
        Label label = Kit.Label(Text.Key("NO_SUCH_KEY", "Waiting"));
        Assert.Equal("Waiting", label.Text);

        // Set before the label is shown, so that joining the screen gets its chance to put the
        // keyed words back, which it must not do.
        label.Text = "Found";
        rig.Show(label);
        rig.Frames(2);
        Assert.Equal("Found", label.Text);
    }

    [Fact]
    public void A_keyed_label_and_the_row_around_it_follow_a_change_of_language()
    {
        Label label = Kit.Label(Text.Key("SETTINGS_TITLE", "Settings"));
        // Capitals affect the drawing alone: Text still reads "Ayarlar" below, while the row's
        // width is that of "AYARLAR".
        label.UpperCase = true;
        LineLayout row = rig.Show(Kit.Row(8, Kit.Space(20), label));
        rig.Frames(2);
        float english = row.Node.Width;
        try
        {
            Localization.setLanguage("tr");
            rig.Frames();
            Assert.Equal("Ayarlar", label.Text);
            Assert.NotEqual(english, row.Node.Width);
            // The space, the gap and the label. The label measured here is made while Turkish is
            // still set.
            Assert.Equal(20 + 8 + Kit.Label("AYARLAR").PreferredWidth, row.Node.Width);
        }
        finally
        {
            Localization.setLanguage("en");
        }
    }

    [Fact]
    public void A_keyed_label_on_the_screen_takes_the_words_of_a_table_that_arrives_later_and_its_row_follows()
    {
        Label label = Kit.Label(Text.Key("SETTINGS_TITLE", "Settings"));
        LineLayout row = rig.Show(Kit.Row(8, Kit.Space(20), label));
        rig.Frames(3);
        try
        {
            // Replaces the words of one key while the label is already on the screen.
            Localization.Merge(LocalizationTable.Parse(
                "Key,English,Spanish,Portuguese,Italian,Russian,Turkish\n" +
                "SETTINGS_TITLE,Game settings,Ajustes,Configurações,Impostazioni,Настройки,Ayarlar\n"));
            rig.Frames();
            Assert.Equal("Game settings", label.Text);
            Assert.Equal(20 + 8 + Kit.Label("Game settings").PreferredWidth, row.Node.Width);
        }
        finally
        {
            // Merging the bundled table over the changed one restores the words for later tests.
            Localization.Merge(Localization.BundledTable);
        }
    }

    [Fact]
    public void Tabs_swap_their_panels()
    {
        Node[] panels = [Kit.Layer("First"), Kit.Layer("Second")];
        RadioButton second = Kit.Tab("Two");
        // The first tab is on from the start, with no click, and the second panel is hidden.
        rig.Show(Kit.Layer("Screen", Kit.Tabs((Kit.Tab("One"), panels[0]), (second, panels[1])), panels[0], panels[1]));
        rig.Run(0.3f);
        Assert.Equal([true, false], panels.Select(panel => panel.IsActive));

        rig.Click(second);
        rig.Run(0.3f);
        Assert.Equal([false, true], panels.Select(panel => panel.IsActive));
    }

    [Fact]
    public void An_option_picker_wraps_round()
    {
        MultiToggleScript picker = rig.Show(Kit.OptionPicker(320, "Apples", "Pears", "Plums"));
        rig.Frames();

        // The picker starts on its first option, so one step left wraps to the last, and one step
        // right from there wraps back.
        rig.Click(picker.Child("LeftButton")!);
        Assert.Equal("Plums", picker.Words().Text);
        rig.Click(picker.Child("RightButton")!);
        Assert.Equal("Apples", picker.Words().Text);
    }

    [Fact]
    public void A_snapping_list_rests_on_an_item_and_reaches_its_last()
    {
        Image[] cards = [.. Enumerable.Range(0, 7).Select(_ => Kit.Panel(300, 200))];
        SnappingScrollRect list = rig.Show(Kit.SnappingList(1000, 300, 20, [.. cards]));
        rig.Frames(2);

        // Cards are 300 wide with gaps of 20, so items rest every 320. A drag of 230 is more than
        // half of that, and the list goes on to the second item.
        Swipe(new Vec2(-230, 0), 1);
        Assert.Equal(-320, list.Content.AnchoredPosition.X, 0.5f);

        Swipe(new Vec2(-600, 0), 3);
        // Within 350 of the middle a card of 300 lies wholly inside the view of 1000: (1000 - 300)
        // / 2.
        Assert.InRange(Rig.CentreOf(cards[^1]).X, Middle.X - 350, Middle.X + 350);
    }

    [Fact]
    public void A_thousand_rows_scroll_to_the_end_and_back_in_order_from_a_small_pool()
    {
        // Rows of 48 with gaps of 8 repeat every 56, so ten fill the view of 560. The pool may
        // hold somewhat more, but nowhere near a thousand.
        RecycleScrollView list = rig.Show(Kit.RecyclingList(600, 560, 48, 8, () => Kit.ListRow(576, 48, Kit.Label())));
        // Rows are used again for other items, so each one's text is written when it takes an
        // item. The test reads the item back from that text.
        list.SetSetupFunction((item, row) => row.Words().Text = $"{item}");
        Enumerable.Range(0, 1000).ToList().ForEach(item => list.AddToEnd(item));
        list.EnableScrollFunctionality();
        rig.Run(1);

        foreach ((int wanted, float push) in new[] { (999, 500f), (0, -500f) })
        {
            for (int flings = 0; !IsInSight(wanted); flings++)
            {
                // Ends the loop with a message if the list stops short, where it would otherwise
                // spin for ever.
                Assert.True(flings < 150, $"Row {wanted} was never reached.");
                rig.Drag(Middle - new Vec2(0, push / 2), Middle + new Vec2(0, push / 2), 0.15f);
                rig.Run(0.25f);
                int[] shown = [.. list.Content.Children.Select(row => int.Parse(row.Words().Text))];
                Assert.InRange(shown.Length, 10, 24);
                // The rows must follow one another without a gap or a repeat after every fling,
                // whichever item comes first.
                Assert.Equal(Enumerable.Range(shown[0], shown.Length), shown);
            }
        }

        // A row may exist in the pool outside the view, so its centre must also lie within 260 of
        // the middle, where half the view is 280.
        bool IsInSight(int item) => list.Content.Children.Any(row =>
            row.Words().Text == $"{item}" && MathF.Abs(Rig.CentreOf(row).Y - Middle.Y) < 260);
    }

    [Fact]
    public void A_counter_rolls_to_its_value_and_leaves_no_sound_looping()
    {
        Stage.Spawn("UISoundFX").Add<UISoundFX>();
        UISoundFX.init(InterfaceSounds.Asset);
        CurrencyCounterAnimation counter = Kit.Counter();
        counter.SetValue(950, CurrencyType.SoftCurrency, true);
        // The target is worked out at each click from currentValue, which must already be the last
        // target and not the figure rolling by: 950 + 137 + 137 = 1224.
        Button plus = Kit.PlusButton(() => counter.AnimateTo(counter.currentValue + 137));
        rig.Show(Kit.WalletPill(Icons.Chips, counter, plus));
        rig.Frames();

        rig.Click(plus);
        // Short enough for the second click to land while the first roll is still running.
        rig.Run(0.4f);
        rig.Click(plus);
        Assert.True(UISoundFX.IsAlreadyPlaying(InterfaceSounds.Asset.cLootItemCollectChips));

        rig.Run(3);
        // Reads the digits from the cells that draw them, so a cell that stopped on the wrong
        // figure is caught.
        Assert.Equal(
            "1224", string.Concat(counter.GetAllBelow<RollDigitAnimation>().Select(cell => cell._topDigit.Text)));
        Assert.DoesNotContain(Stage.All<SoundSource>(), source => source.IsPlaying);
    }

    [Fact]
    public void A_dialog_slides_in_blocks_what_is_behind_it_and_leaves()
    {
        int clicks = 0;
        // Placed well away from the centre, so that a click on it meets what blocks the screen and
        // not the dialog's frame.
        Button behind = rig.Show(Kit.Button("Behind").At(-500, 300).Does(() => clicks++));
        GenericDialogCanvasScript dialog = rig.Show(Kit.NotEnoughFundsDialog());

        dialog.startEnterSequence();
        rig.Run(0.6f);
        // Halfway through, the frame is still to the right of the middle, which shows that it
        // slides and does not jump.
        Assert.True(Rig.CentreOf(dialog.m_cDialogFrame).X > Middle.X + 100);
        rig.Run(0.6f);
        rig.Click(behind);
        Assert.Equal(0, clicks);

        rig.Click(dialog.Descendant("CloseButton")!);
        // Once the dialog has left, the same click has to get through.
        rig.Run(1.2f);
        rig.Click(behind);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Glints_over_a_wide_area_come_one_at_a_time_at_their_rate_in_every_patch()
    {
        Node sparkles = rig.Show(Kit.WideSparkles(700, 150, 3));
        Particles[] patches = [.. sparkles.Children.Select(patch => patch.Require<Particles>())];
        int[] counts = new int[patches.Length];
        var shown = new bool[patches.Length];
        int born = 0;

        for (int frame = 0; frame < 20 * 60; frame++)
        {
            rig.Frames();
            int[] now = [.. patches.Select(patch => patch.Count)];
            // Only rises count, since a glint that fades lowers its patch's number. Going from 2,
            // 0, 1 to 1, 1, 1 is one arrival, though the total stays 3.
            int came = Enumerable.Range(0, now.Length).Sum(patch => Math.Max(0, now[patch] - counts[patch]));
            Assert.True(came <= 1, $"{came} glints came in frame {frame}");
            born += came;
            for (int patch = 0; patch < now.Length; patch++)
            {
                shown[patch] |= now[patch] > 0;
            }

            counts = now;
        }

        Assert.Equal(5, patches.Length);
        // Three a second for 20 seconds gives at most 60, with a few allowed to be missing.
        Assert.InRange(born, 55, 60);
        Assert.All(shown, Assert.True);
    }

    /// <summary>
    /// Each drag is centred on the middle and takes a full second, so it moves the list by about
    /// its length without a fling. The second after it lets the list snap to rest.
    /// </summary>
    private void Swipe(Vec2 by, int times)
    {
        for (int i = 0; i < times; i++)
        {
            rig.Drag(Middle - by / 2, Middle + by / 2, 1);
            rig.Run(1);
        }
    }
}
