/*
 * Exercises the hub's small widgets one by one: counters, cards, credits, hints, settings rows,
 * buttons, the bonus clock and the fireworks' sound. Each test builds its widget by hand or opens
 * a template through Open, lets the rig's time run, and reads the state at a chosen moment.
 * Templates are registered in the constructor. Clocks, providers, settings and mixer events are
 * global, so they are put back in Dispose or in a finally block.
 */
using Vantorra.Scenes;

namespace Vantorra.Client.Tests.Hub;

/// <summary>The hub's widgets that no journey passes.</summary>
public sealed class HubWidgetTests : IDisposable
{
    readonly Rig rig = new();

    // The widgets are opened from the game's own templates, whichever test ran before.
    public HubWidgetTests() => Assets.Register(typeof(Kit).Assembly);

    // The bonus clocks of the tests below are the whole run's.
    public void Dispose()
    {
        GameEnvironment.setTimeTillNextFreeSpin(0);
        GameEnvironment.m_nMillisTillBonus = 0;
        rig.Dispose();
    }

    /// <summary>
    /// The leading digit counts up first and the next one is then added from zero: 21 shows 0, 1,
    /// 2, then 20, 21. With 20 the last digit is already there.
    /// </summary>
    [Theory]
    [InlineData(3, "0 1 2 3")]
    [InlineData(21, "0 1 2 20 21")]
    [InlineData(20, "0 1 2 20")]
    public void A_number_is_counted_up_digit_by_digit(int value, string expected)
    {
        var counter = new TextNumberCounter { m_cTextComponent = Kit.Value() };
        rig.Show(counter.m_cTextComponent.With(counter));
        counter.init(value);
        List<string> shown = [];

        // The text is noted before each frame, so the starting 0 is included; repeats are dropped
        // afterwards.
        for (int frame = 0; frame < 300; frame++, rig.Frames())
        {
            shown.Add(counter.m_cTextComponent.Text);
        }

        Assert.Equal(expected, string.Join(' ', shown.Distinct()));
    }

    [Fact]
    public void A_venue_card_leaves_the_marks_in_its_stakes_to_the_language_of_the_moment()
    {
        // The hub keeps its cards while the settings change the language, so a mark written into a figure stays.
        Node card = new Scenes.Hub.VenueCard(new LocationSelectorCardScript { m_nLocationID = 9 }).Build();
        // The filter lets separators through on purpose: a figure written as 200,000 would be
        // found here and then fail the comparison with 200000.
        Label[] stakes = [.. card.GetAllBelow<Label>(includeInactive: true).Where(label =>
            label.PlainText.Length > 3 && label.PlainText.All(letter => char.IsDigit(letter) || letter is ',' or '.'))];

        Assert.Equal(["200000", "100000"], stakes.Select(label => label.PlainText));
        // The label itself adds the separators when it is drawn, so they can follow a change of
        // language.
        Assert.All(stakes, label => Assert.True(label.GroupsDigits));
    }

    [Fact]
    public void The_credits_roll_until_a_touch_ends_them()
    {
        Credits credits = Open<Credits>("hub/Credits");
        // By this time the scrolling content should be passing its zero position, give or take 5
        // units.
        rig.Run(12.33f);
        Rig.Shot("hub-credits");
        Assert.Equal(0, credits.m_cScrollingContent.LocalPosition.Y, tolerance: 5);

        rig.Click(Display.Size / 2);
        rig.Run(0.5f);
        Assert.False(credits.Node.IsActive);
    }

    [Fact]
    public void A_hint_fades_in_once_from_where_it_was()
    {
        HUBTutorialElement hint = Open<HUBTutorialElement>("hub/TutorialElement");
        // The hint starts at an alpha of 0.5, which the fade below must take as its starting
        // point.
        hint.init(Icons.Cue, "Pick a venue", 1, 0.5f);

        Assert.True(hint.fadeIn(1));
        rig.Run(0.5f);
        // Halfway through a one-second fade from 0.5 to 1 the alpha is 0.75; a fade that began at
        // 0 would show 0.5.
        Assert.Equal(0.75, hint.m_cCanvasGroup.Alpha, tolerance: 0.02);
        // A second request during the fade is refused and must not restart it, so 0.6 seconds more
        // are enough to finish.
        Assert.False(hint.fadeIn(1));
        rig.Run(0.6f);
        Rig.Shot("hub-hint");
        Assert.True(hint.hasFadedIn());
    }

    [Fact]
    public void A_settings_row_runs_its_action()
    {
        SettingElement row = Open<SettingElement>("hub/SettingElement");
        int presses = 0;
        row.initElement("Tutorial", "Play", () => presses++);
        rig.Frames();

        // The action only counts, so one click must leave the count at exactly one.
        rig.Click(row.settingButton);

        Rig.Shot("hub-setting-row");
        Assert.Equal(1, presses);
    }

    [Fact]
    public void A_play_button_takes_touches_only_between_its_fades()
    {
        var group = new AlphaGroup();
        var container = new PlayButtonContainerScript();
        rig.Show(new Node("Container").With(group, container));

        container.initFadeIn();
        rig.Run(0.5f);
        // BlocksInput is what lets the group receive touches, so it stays false until the fade has
        // ended.
        Assert.False(group.BlocksInput);
        // The two runs add up to 1.1 seconds, just past the end of the fade; the fade-out below is
        // timed the same way.
        rig.Run(0.6f);
        Assert.Equal((1, true), (group.Alpha, group.BlocksInput));
        container.initFadeOut();
        rig.Run(0.5f);
        Assert.False(group.BlocksInput);
        rig.Run(0.6f);
        Assert.False(container.Node.IsActive);
    }

    [Fact]
    public void A_button_appears_at_the_end_of_its_list()
    {
        var end = new ShowButtonAtTheBottom
        {
            scrollbar = Kit.ScrollList(400, 200, 0, Kit.Panel(380, 600)),
            button = Kit.Button(Kit.ButtonText("OK"), 200, 48),
        };
        rig.Show(new Node("List", end.scrollbar, end.button).With(end));
        rig.Frames(3);
        Assert.False(end.button.Node.IsActive);

        // A drag of 415 covers the 400 that are hidden, so the list reaches its end.
        rig.Drag(new Vec2(640, 300), new Vec2(640, 715));
        rig.Run(2);
        Assert.True(end.button.Node.IsActive);
    }

    /// <summary>
    /// The capitals must follow the language's own rules: in Turkish the dotless ı becomes I, while
    /// i would become İ.
    /// </summary>
    [Theory]
    [InlineData("en", "YOU WON!<BR>WORN OUT")]
    [InlineData("tr", "KAZANDIN!<BR>YIPRANMIŞ")]
    public void The_cue_won_in_the_tutorial_is_named_in_the_capitals_of_the_language(string language, string expected)
    {
        (ProductProvider_i, CueStatProvider_i) earlier =
            (GameEnvironment.m_cProductProvider, GameEnvironment.m_cCueStatProvider);
        GameEnvironment.m_cCueStatProvider = new CueStatProvider();
        GameEnvironment.m_cProductProvider = new ProductProvider(null);
        var dialog = new TutorialgameWinningsDialogScript
        {
            m_cBadgeText = Kit.Title(),
            m_cCueImage = Kit.Picture(null, 100, 100),
            m_cWinningText = Kit.Title(),
            m_cButtonText = Kit.ButtonText(),
        };
        try
        {
            // Only the call to init runs in the given language; the finished text is compared
            // after it.
            EachLanguage.In(language, () => dialog.init(Inventory.DefaultCueId));
            Assert.Equal(expected, dialog.m_cWinningText.Text);
        }
        finally
        {
            (GameEnvironment.m_cProductProvider, GameEnvironment.m_cCueStatProvider) = earlier;
        }
    }

    /// <summary>
    /// Each message carries one minute, and each must replace the four hours that the coin bonus
    /// set before.
    /// </summary>
    [Theory]
    [InlineData("spin")]
    [InlineData("refused spin")]
    [InlineData("video")]
    [InlineData("free spin granted")]
    [InlineData("free spin denied")]
    public void The_bonus_clock_follows_the_wheel_whose_timer_it_shares(string message)
    {
        const int FourHours = 4 * 3600 * 1000;
        const int AMinute = 60 * 1000;
        MainMenuTopBarScript bar = Scenes.Hub.TopBars.Main(new MainMenuTopBarScript());
        rig.Show(new Node("Canvas", bar.Node).With(new UiCanvas()));
        rig.Frames(1);
        var hub = new MessagePropegator2();
        hub.coinBonusReceived(100, FourHours);

        Action send = message switch
        {
            "spin" => () => hub.rollSpinningWheelGranted(AMinute, 0, 3),
            "refused spin" => () => hub.rollSpinningWheelDenied(AMinute, 0),
            "free spin granted" => () => hub.spinningWheelGranted(AMinute),
            "free spin denied" => () => hub.spinningWheelDenied(AMinute),
            _ => () => hub.updateMillisTillNextSpin(AMinute),
        };
        send();
        rig.Frames(1);

        // The range leaves room for the time that passes between the message and the reading, but
        // rules out the four hours.
        Assert.InRange(bar.TimeTillBonus.TotalSeconds, 50, 60);
    }

    [Fact]
    public void A_bar_made_after_the_login_counts_the_wait_from_the_login()
    {
        const int AnHour = 3600 * 1000;
        new MessagePropegator2().coinBonusReceived(100, AnHour);
        GameEnvironment.m_nMillisTillBonus = AnHour;
        // These 30 seconds pass before the bar exists, while the stored wait still says a full
        // hour. The bar must subtract them itself: 3600 - 30 = 3570.
        rig.Run(30);

        MainMenuTopBarScript bar = Scenes.Hub.TopBars.Main(new MainMenuTopBarScript());
        rig.Show(new Node("Canvas", bar.Node).With(new UiCanvas()));
        rig.Frames(1);

        Assert.InRange(bar.TimeTillBonus.TotalSeconds, 3565, 3571);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_maps_fireworks_chime_only_while_sound_is_on(bool isSoundOn, int chimes)
    {
        Settings settings = GameEnvironment.getSettings();
        bool wasSoundOn = settings.getSound();
        List<string> started = [];
        void Note(string name, double at, float level) => started.Add(name);
        Mixer.Started += Note;
        try
        {
            settings.setSound(isSoundOn);
            // Nothing is emitted on its own, and a life of 5 seconds keeps the particles alive
            // through the few frames of the test.
            var stars = new Particles { PlaysWhenEnabled = false, Life = (5, 5) };
            var glint = new SoundClip("glint", new float[Mixer.SampleRate / 10]);
            rig.Show(new Node("Fireworks").With(stars).With(
                new ParticleEmitterSoundScript { m_cParticleSystem = stars, m_cAudioClip = glint }));
            // The script gets to see an empty system first, so the particles emitted next count as
            // new.
            rig.Frames(2);

            stars.Emit(3);
            rig.Frames(2);

            // Three particles born together make one chime, not three. Other sounds are left out
            // by name.
            Assert.Equal(chimes, started.Count(name => name == "glint"));
        }
        finally
        {
            Mixer.Started -= Note;
            settings.setSound(wasSoundOn);
        }
    }

    /// <summary>
    /// Needs the templates registered by the constructor; an unknown name gives null and fails
    /// here. The widget is placed under the rig's canvas.
    /// </summary>
    T Open<T>(string template) where T : Component => Assets.Template(template)!.Instantiate<T>(rig.Canvas);
}
