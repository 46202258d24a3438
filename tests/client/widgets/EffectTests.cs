/*
 * Checks timed effects (zooms, faders, flashing and growing texts, flares, clouds, a fanning menu)
 * and a renderer that saves a picture. The tests either run the Rig to a chosen moment and compare
 * the state there, or let Watch gather the values that a property passes through. Where an effect
 * needs other nodes, they are assigned to its fields before it is shown.
 */
using Vantorra.Testing;

namespace Vantorra.Client.Tests.Widgets;

public sealed class EffectTests : IDisposable
{
    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>The distinct values that something takes, in order, over some seconds.</summary>
    List<T> Watch<T>(float seconds, Func<T> read)
    {
        // Starting with the value before any frame means the list is never empty, so seen[^1] is
        // valid in the loop.
        List<T> seen = [read()];
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            rig.Frames();
            // Only the latest value is compared, so one that comes back later is listed again, as
            // the "a" that ends the periods test.
            if (!Equals(seen[^1], read()))
            {
                seen.Add(read());
            }
        }

        return seen;
    }

    [Fact]
    public void A_looping_zoom_waits_out_its_delay_then_goes_in_and_out()
    {
        var zoom = new ZoomIn();
        Image logo = rig.Show(new Image().OnNode("logo").With(zoom));

        zoom.fadeIn(0.5f, delay: 0.6f, loop: true, new Vec2(200, 100));

        // With a delay of 0.6 and a fade of 0.5, the zoom is still waiting at 0.55 seconds, is
        // fully in from 1.1, and so is at its height at 1.35.
        rig.Run(0.55f);
        Assert.Equal((0, zoom.m_cStartSize), (logo.Alpha, logo.Node.Size));
        rig.Run(0.8f);
        Assert.Equal((1, new Vec2(200, 100)), (logo.Alpha, logo.Node.Size));
        rig.Run(1);
        // By 2.35 seconds the loop has brought both alpha and size back to the start.
        Assert.Equal((0, zoom.m_cStartSize), (logo.Alpha, logo.Node.Size));
    }

    [Fact]
    public void A_sine_fader_comes_up_on_its_curve_and_hides_its_target_after_fading_out()
    {
        AlphaGroup target = rig.Show(new AlphaGroup().OnNode("target"));
        var fader = rig.Show(new HalvornCanvasGroupFader
        {
            m_cTargetCanvasGroup = target,
            m_bStartFadeInOnAwake = true,
            m_bDisableTargetComponentAfterFadeout = true,
        }.OnNode("fader"));

        rig.Frames(15);
        // Fifteen frames are a quarter of a second, and 0.707 is the sine of 45 degrees; a
        // straight fade that was half done would give 0.5.
        Assert.Equal(0.707, target.Alpha, 0.01);
        rig.Run(0.3f);
        fader.startFadeOut();
        rig.Run(0.6f);

        Assert.Equal((0, false), (target.Alpha, target.Node.IsActive));
    }

    [Fact]
    public void A_flashing_text_changes_while_unseen_and_then_stays()
    {
        var label = new Label { Text = "searching" };
        var flashing = new FlashingText { m_cTextComponent = label };
        rig.Show(label.OnNode("name").With(flashing));
        flashing.startFlashing();

        flashing.setNewText("found");
        // Stops at the first frame with the new text, so the alpha read next is that of the moment
        // of the change.
        rig.RunUntil(() => label.Text == "found");

        Assert.Equal(0, label.Alpha);
        rig.Run(0.5f);
        // A single value over a whole second means that the flashing has ended with the text fully
        // visible.
        Assert.Equal([1f], Watch(1, () => label.Alpha));
    }

    [Fact]
    public void Periods_grow_behind_a_text_and_start_over()
    {
        var trail = new TrailingTextPeriod { m_cTextComponent = new Label() };
        rig.Show(trail.m_cTextComponent.OnNode("text").With(trail));

        trail.init("a", 3, 0.5f);

        // The text changes each half second, so the four changes fall at 0.5, 1, 1.5 and 2, and
        // 2.3 seconds end before a fifth.
        Assert.Equal(["a", "a.", "a..", "a...", "a"], Watch(2.3f, () => trail.m_cTextComponent.Text));
    }

    [Fact]
    public void A_flare_flies_to_its_marker_hides_and_flies_again()
    {
        // Equal smallest and largest move times fix the flight at one second, which makes the
        // moment of the last checks predictable.
        var flare = new GenericFlareScript { m_vMinMoveTime = 1, m_vMaxMoveTime = 1, m_vMaxWait = 1 };
        rig.Show(flare.OnNode("flare").Holding(
            flare.m_cSourcePosition = new Node("from").At(-100, 0),
            flare.m_cDestPosition = new Node("to").At(100, 0),
            flare.m_cFlareImage = new Image().OnNode("image").With(flare.m_cFlareCanvasGroup = new AlphaGroup())));

        Assert.Equal([false, true, false, true], Watch(2.55f, () => flare.m_cFlareImage.Enabled));
        // The watch ended about halfway through the second flight, so the image is near the middle
        // of its way and nearly opaque.
        Assert.InRange(flare.m_cFlareImage.Node.LocalPosition.X, -15, 15);
        Assert.InRange(flare.m_cFlareCanvasGroup.Alpha, 0.95, 1);
    }

    [Fact]
    public void Clouds_that_leave_the_sky_come_back()
    {
        var sky = new CloudController
        {
            m_acCloudTextures = [Sprite.Drawn("cloud", 50, 20, _ => { })],
            m_nNumberOfClouds = 6,
            m_vMinSpeed = 200,
            m_vMaxSpeed = 300,
            m_cPrefab = new Template(() => new Image().OnNode("cloud").With(new CloudElement())),
        };
        rig.Canvas.Holding(
            sky.m_cCloudTopLeftCorner = new Node("corner").At(-300, 200),
            sky.m_cCloudTopRightCorner = new Node("corner").At(300, 200),
            sky.m_cCloudBottomLeftCorner = new Node("corner").At(-300, -200),
            sky.m_cCloudBottomRightCorner = new Node("corner").At(300, -200),
            sky.OnNode("sky"));

        // At 200 to 300 units a second a cloud covers at least 2000 in this time, over three times
        // the 600 between the corners, so it must have come back.
        rig.Run(10);

        Assert.Equal(6, sky.Node.Children.Count);
        // The box is the area between the corners, widened by 60 at the sides and by 30 above and
        // below, for clouds that are just entering or leaving.
        Assert.All(
            sky.Node.Children, cloud => Assert.True(new Box(-360, -230, 720, 460).Contains(cloud.LocalPosition.XY)));
    }

    [Fact]
    public void The_menu_fans_out_and_folds_back()
    {
        var menu = new MenuController
        {
            m_cCanvasGroup = new AlphaGroup(),
            m_cButtonsCanvasGroup = new AlphaGroup(),
            m_cOpenButton = new Button().OnNode("open"),
            m_cCloseButton = new Button().OnNode("close"),
            m_acButtons = [new Button().OnNode("first"), new Button().OnNode("second")],
            m_vButtonSpacingX = 100,
        };
        rig.Show(menu.OnNode("menu"));
        rig.Frames();

        menu.callbackOpenButtonPressed();
        rig.Run(0.5f);
        menu.callbackCloseButtonPressed();
        rig.Run(0.6f);
        // The press on close came half a second into the opening and was ignored: the second
        // button still reaches 2 * 100 = 200.
        Assert.Equal((200, false), (menu.m_acButtons[1].Node.LocalPosition.X, menu.m_cOpenButton.Node.IsActive));

        // The same call works now that the menu has finished opening.
        menu.callbackCloseButtonPressed();
        rig.Run(1.1f);
        Assert.Equal((0, true), (menu.m_acButtons[1].Node.LocalPosition.X, menu.m_cOpenButton.Node.IsActive));
    }

    [Fact]
    public void The_ball_renderer_saves_its_picture_in_the_data_folder()
    {
        // Both containers are shifted by the same amount, which brings PoolBall_0 to the centre of
        // the frame, as checked below.
        Node frame = new Node("frame",
            new Node(BallTestRenderer.ShadowsContainer).At(-22.5f * 25, -12.5f * 25),
            new Node(BallTestRenderer.BallsContainer).At(-22.5f * 25, -12.5f * 25)).Sized(256, 256).Inactive();
        rig.Show(new BallTestRenderer { m_cRenderTexture = frame, m_cRoot = frame }.OnNode("renderer").Holding(frame));

        rig.Tap(Key.P);
        Rig.Shot("ball-renderer");

        Assert.True(Vec2.Distance(Rig.CentreOf(frame), Rig.CentreOf(frame.Descendant("PoolBall_0")!)) < 1);
        // Loading the file again shows that it exists and can be read as a picture.
        Assert.NotNull(MiscUtils.LoadPNG(DataFolder.PathOf(BallTestRenderer.PictureFile)));
    }
}
