/*
 * Checks the pieces of the hub map by building them on a test canvas, driving them with calls and
 * clicks, and letting simulated time run before looking at the result. Most pieces come from a
 * template through the Template helper, while the options dialog, venue popup and world are built
 * by their scene code. Animations advance only when the rig is run, so the durations between calls
 * decide which state a check sees. The session made for the test supplies the rig and is disposed
 * after it.
 */
using Vantorra.Client.Tests.Shop;

namespace Vantorra.Client.Tests.Hub;

public sealed class MapPiecesTests : IDisposable
{
    readonly Session session = new();

    Rig Rig => session.Rig;

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Each row gives the curve's length, the cut and the segment counts on either side of it. A
    /// length of 100 cut at 0.5 leaves 9 segments before the cut and 10 or 11 after it, while a
    /// length of 22 leaves none before and at most one after.
    /// </summary>
    [Theory]
    [InlineData(22, 0f, 0, 0)]
    [InlineData(100, 0f, 0, 19)]
    [InlineData(100, 0.5f, 9, 10)]
    public void A_curve_is_cut_at_its_progression(float length, float progression, int before, int afterAtLeast)
    {
        var line = new BCLine(Vec2.Zero, new(10, 40), new(20, -40), new(length, 0));

        Assert.Equal(before, line.generateSegmentList(progression).Count);
        Assert.InRange(line.generateSegmentList2(progression).Count, afterAtLeast, afterAtLeast + 1);
    }

    [Fact]
    public void The_spline_map_draws_its_path_and_progress_and_keeps_markers_apart()
    {
        // The player's own XP equals that of two of the five users added below, one stands just
        // behind at 3900 and two share 4100. The markers would therefore crowd one another unless
        // the map moved them apart.
        const int OwnXP = 4000;
        GameEnvironment.getUserManager().getUserProfile()!.updateXP(OwnXP, 0, GameIDs.nGAME_ID_8_BALL);
        SplineCreator map = Template<SplineCreator>("SplineMap");
        int[] xp = [OwnXP, OwnXP, 3900, 4100, 4100];
        int[] none = new int[xp.Length];
        map.addMapUserCallback([-1, -2, -3, -4, -5], ["", "", "", "", ""], [2, 2, 2, 2, 2], [], xp, none, none, none);
        Rig.Run(1.5f);
        Rig.Shot("spline-map");

        // Nine stretches make up the path. At 4000 XP the first four carry progress and the last
        // six a trail, so the fourth has both: the player stands part of the way along it.
        Assert.Equal([true, true, true, true, false, false, false, false, false], Drawn<ProgressSpline>());
        Assert.Equal([false, false, false, true, true, true, true, true, true], Drawn<TrailSpline>());
        Vec2[] spots =
            [.. map.GetAllBelow<GenericUserScript>().Select(Rig.CentreOf),
                Rig.CentreOf(map.GetBelow<PlayerAvatarScript>()!)];
        Assert.Equal(6, spots.Length);
        // A spot is at distance 0 from itself, so exactly one match within 70 means that no other
        // marker is that near. The player's avatar is the sixth spot and is held to the same
        // spacing.
        Assert.All(spots, spot => Assert.Single(spots, other => Vec2.Distance(spot, other) < 70));

        // The unknown ID -99 must be passed over, so that only the user -1 goes and four of the
        // five remain.
        map.removeMapUserCallback([-1, -99]);
        Rig.Frames();
        Assert.Equal(4, map.GetAllBelow<GenericUserScript>().Count);

        bool[] Drawn<T>() where T : Spline =>
            [.. map.m_cGameObject.GetAll<T>().Select(ribbon => ribbon.m_cMesh!.Points.Count > 0)];
    }

    [Fact]
    public void Game_options_can_be_confirmed_only_once_they_have_arrived()
    {
        GameOptionsCanvasScript options = Rig.Show(Scenes.Map.MapDialogs.GameOptions(new MainControllerScript()));
        options.startEnterSequence();
        Rig.Run(0.5f);
        // This press comes half a second into the entrance and must have no effect: the dialog
        // still completes its entrance. The click further down, made after that, is the one that
        // sends it away.
        options.userPressedOKButton();
        Rig.Run(1);
        Assert.True(options.isEnterSequenceDone());

        Rig.Click(options.Descendant("ConfirmOptions")!);
        Rig.Run(1);
        Assert.True(options.isExitSequenceDone());
    }

    [Fact]
    public void The_sliding_dialogs_come_rest_and_go()
    {
        var levelUp = Template<LevelUpDialogScript>("LevelUpDialog");
        levelUp.showDialog("LEVEL UP", "LEVEL", 7, "REWARD", 250);
        // An exit asked for right after the dialog is shown is refused, which the return value
        // tells. The same call succeeds once four seconds have passed.
        Assert.False(levelUp.startExitSequence());
        Rig.Run(4);
        Rig.Shot("level-up-dialog");
        Assert.True(levelUp.startExitSequence());

        var banner = Template<CityUnlockCanvasScript>("CityUnlockBanner");
        banner.init("CONGRATULATIONS", "CITY UNLOCKED", Assets.Sprite("map/mountain"), "Hot Cactus");
        banner.beginMoveIn();
        Rig.Run(1);
        Rig.Shot("unlock-banner");
        // The level-up dialog left during the same second in which the banner moved in, so one run
        // covers both movements.
        Assert.True(levelUp.isExitSequenceDone() && banner.hasMovedDialogIn());
        banner.beginMoveOut();
        Rig.Run(1);
        Assert.False(banner.Node.IsActive);
    }

    [Fact]
    public void A_waiting_challenge_can_be_left_only_after_its_panel_has_faded_in()
    {
        var panel = Template<ChallengeConfirmationDialogScript>("ChallengeConfirmation");
        int presses = 0;
        panel.m_cChallengeConfimationDialogBackButtonPressedDelegate += () => presses++;
        panel.init("Waiting", 3, 0.5f, true);
        // The first click falls before any time has run since init and must not count. Only the
        // second, 1.1 seconds later, raises the delegate, hence one press and a panel that has
        // gone inactive.
        Rig.Click(panel.m_cBackButton);
        Rig.Run(1.1f);
        Rig.Click(panel.m_cBackButton);
        Rig.Run(1.1f);

        Assert.Equal((1, false), (presses, panel.Node.IsActive));
    }

    [Fact]
    public void A_venue_without_a_trophy_limit_shows_an_empty_bar()
    {
        // The first venue has 0 in the last array, its trophy limit. The bar must then rest at 0,
        // although there is no limit to measure progress against.
        GameEnvironment.getTrophyLocationManager().setLocationConfig([0, 1], [5, 7], [1, 2], [0, 40], [0, 100]);
        LocationTracker.getLocationTracker().setLocation(0, MainControllerScript.FirstCityId);
        var director = new CameraMovementTest();
        Rig.Show(new Scenes.Map.VenuePopup(director).Build());
        CitySignPopupCanvasScript popup = director.m_cCitySignPopupCanvasScript;

        popup.init(50, int.MaxValue, 0, Currencies_i.nCURRENCY_COINS);

        Assert.Equal((0, false), (popup.m_cTrophyProgressBar!.slider.Value, popup.m_cPlayButton.Interactable));
    }

    [Fact]
    public void After_a_zoom_venues_are_lit_by_trophies_and_not_by_XP()
    {
        // The fourth array holds the trophies that open a venue: 40 for index 1 and 110 for index
        // 2. With 40 trophies from venue 0, the second venue is lit and the third stays dim.
        GameEnvironment.getTrophyLocationManager().setLocationConfig([1, 2], [7, 9], [2, 3], [40, 110], [100, 140]);
        GameEnvironment.getUserManager().getUserProfile()!.setTrophyCounter(0, 40);
        var world = new Scenes.Map.MapWorld();
        // Count walks the whole sequence, so the venues it yields have been made before the world
        // is spawned.
        _ = world.BuildVenues().Count();
        Stage.Spawn(world.Build());
        Rig.Frames(2);

        // Two zooms in a row, to different venues, must leave the lights as the trophies decide
        // and not as the last zoom picked them.
        world.Locks.fadeAllBut(0, 0);
        world.Locks.fadeAllBut(0, 1);

        Assert.Equal([(true, false), (true, false), (false, true)],
            world.Venues.Take(3).Select(venue => (venue.Highlight.Node.IsActive, venue.Lowlight.Node.IsActive)));
    }

    [Fact]
    public void A_plain_sign_takes_taps_only_while_it_is_open()
    {
        var sign = Template<City2DScript>("PlainSign");
        // The lock follows the unlock with no frame between them, so the later request has to win
        // and the sign must end up closed.
        sign.requestUnlock();
        sign.requestLock();
        Rig.Run(1.2f);
        Assert.False(sign.m_cCityImage.Hittable);

        sign.requestUnlock();
        Rig.Run(1.2f);
        Assert.Equal((true, Rgba.White), (sign.m_cCityImage.Hittable, sign.m_cCityImage.Colour));

        sign.requestLock();
        Rig.Run(1.2f);
        Assert.Equal((false, 0.7f), (sign.m_cCityImage.Hittable, sign.m_cCityImageCanvasGroup.Alpha));
    }

    [Fact]
    public void The_worded_bottom_bar_words_its_buttons()
    {
        var bar = Template<BottomBarButtonLocalization>("WordedBottomBar");
        Rig.Frames(2);
        Rig.Shot("worded-bottom-bar");

        Assert.Equal("<sprite=1>SHOP", bar.m_cShopButtonText.Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void A_fader_shows_and_hides_its_object(float seconds)
    {
        // The object starts inactive and also carries the alpha group, so the fader has to switch
        // it on for the fade to be seen. The fader itself sits on another node and is not switched
        // off with it.
        Node shown = Rig.Show(new Node("Shown").Inactive());
        FlexibleCanvasGroupFader fader = Rig.Show(new FlexibleCanvasGroupFader
        {
            m_cCanvasGroup = shown.Add(new AlphaGroup()),
            m_cEnableDisableGameObject = shown,
        }.OnNode("Fader"));

        fader.stateFadeUpSequence(seconds);
        // Zero seconds must be finished as soon as the call returns, while half a second must not
        // be. Running for twice the duration then leaves room for the timed fade to end.
        Assert.Equal(seconds == 0, fader.isFadeDone());
        Rig.Run(2 * seconds);
        Assert.Equal((true, 1), (shown.IsActive, fader.m_cCanvasGroup.Alpha));

        fader.startFadeDownSequence(seconds);
        Rig.Run(2 * seconds);
        Assert.Equal((false, 0), (shown.IsActive, fader.m_cCanvasGroup.Alpha));
    }

    /// <summary>
    /// Instantiates a template from the map folder under the rig's canvas. A missing template fails
    /// the test here with a null reference.
    /// </summary>
    T Template<T>(string name) where T : class => Assets.Template($"map/{name}")!.Instantiate<T>(Rig.Canvas);
}
