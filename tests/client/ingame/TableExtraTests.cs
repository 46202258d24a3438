/*
 * Checks widgets and helpers by placing them on the loaded table scene and letting time or frames
 * pass. Scripts are built by hand, so each test first wires the fields or node names that a script
 * relies on, then shows it through Rig and reads the outcome. Tests that need balls or a turn go
 * through Arrange and GiveTurn; the rest use the scene merely as a stage. Timings add up over
 * successive Run calls, so a changed duration shifts the later checks in the same test.
 */
using Vantorra.Scenes;

namespace Vantorra.Client.Tests;

/// <summary>The widgets and tools that a scene may use, though the table scene does not.</summary>
public sealed class TableExtraTests : IDisposable
{
    readonly TableRig table = new();

    Rig Rig => table.Rig;

    public void Dispose() => table.Dispose();

    [Fact]
    public void The_zooming_text_waits_for_the_banner_and_the_plain_banner_waits_for_the_text()
    {
        // The references form a chain: the zooming text watches the scene's banner, and the plain
        // banner watches the zooming text.
        var zoom = new TextZoomFade { m_cGamePlayFeedbackScript = TableRig.Controller.m_cGamePlayFeedbackScript2 };
        var plain = new GamePlayFeedbackScript { m_cTextZoomFade = zoom, m_cCanvasGroup = new AlphaGroup() };
        Rig.Show(Kit.Layer("Zoom", Kit.Title().With(zoom)).With(new AlphaGroup()));
        plain.m_cRoot = Rig.Show(Kit.Layer("Plain", plain.m_cHeader = Kit.Label(), plain.m_cBody = Kit.Label())
            .With(plain.m_cCanvasGroup, plain));

        zoom.m_cGamePlayFeedbackScript.initInfo("Your turn");
        zoom.startSequence("Well done", 3, 0.5f, 1);
        // Although its sequence was started, the text does not count as running while the banner
        // still shows its message.
        Rig.Run(2.5f);
        Assert.False(zoom.isRunning());

        Rig.Run(0.5f);
        plain.init("Rack", "completed");
        // At 4 seconds the text has its turn and the plain banner is held at alpha 0. By 5.5
        // seconds the text is empty and the banner fully shown.
        Rig.Run(1);
        Assert.Equal(("Well done", 0), (zoom.Words().Text, plain.m_cCanvasGroup.Alpha));

        Rig.Run(1.5f);
        Assert.Equal(("", 1), (zoom.Words().Text, plain.m_cCanvasGroup.Alpha));
    }

    [Fact]
    public void A_flashing_image_stopped_on_its_way_down_ends_visible_and_a_single_flare_comes_once()
    {
        var flashing = new ImageFlashing { image = Kit.Glow(40) };
        // Equal minimum and maximum travel times leave one possible duration for the flight.
        var flare = new LinearFlareScript { m_vMaxSpawnTime = 1, m_vMinTravelTime = 1, m_vMaxTravelTime = 1 };
        Rig.Show(Kit.Layer("Effects",
            flashing.image.With(flashing),
            flare.m_cStart = new Node("Start"),
            flare.m_cStop = new Node("Stop").At(200, 0),
            (flare.m_cFlareImage = Kit.Glow(40)).With(flare.m_cCanvasGroup = new AlphaGroup(), flare)));
        Rig.Run(0.45f);
        flashing.stopFlashing();
        // At 1.85 seconds the image that was stopped while fading must be back at full alpha, and
        // the flare must be in the middle half of its 200 unit path.
        Rig.Run(1.4f);
        Assert.Equal(1, flashing.image.Alpha);
        Assert.InRange(flare.m_cFlareImage.Node.LocalPosition.X, 50, 150);

        Rig.Run(3);
        Assert.False(flare.m_cFlareImage.Enabled);
    }

    [Fact]
    public void The_plain_info_bar_and_the_get_ready_text_come_stay_their_time_and_go()
    {
        // The scripts get no references to these parts, so the node names given here have to match
        // what they look for.
        Label line = Kit.Label().Named("info_text");
        Image warning = Kit.Icon(Icons.Warning, 32).Named("warning_icon");
        var bar = new InfobarScript();
        var ready = new GetReadyContainerScript();
        var group = new AlphaGroup();
        Rig.Show(bar.OnNode("Infobar").Holding(
            Kit.Pill(400, 56).Named("infobar_bg"), line, warning, Kit.Icon(Icons.Info, 32).Named("info_icon")));
        Rig.Show(Kit.Layer("GetReadyContainer", Kit.Title().Named("GetReadyText")).With(group, ready));

        bar.showWarning("Foul");
        ready.showText("Get ready", 2);
        Rig.Run(1.2f);
        Assert.Equal(("Foul", 1, true, 1), (line.Text, line.Alpha, warning.Enabled, group.Alpha));

        // At 2.2 seconds the text shown for 2 seconds has gone while the bar's line is still full;
        // the bar itself is inactive by 3.9 seconds.
        Rig.Run(1);
        Assert.Equal((1, 0), (line.Alpha, group.Alpha));
        Rig.Run(1.7f);
        Assert.False(bar.Node.IsActive);
    }

    [Fact]
    public void The_round_clock_runs_down_and_keeps_its_fill_when_it_is_stopped()
    {
        var clock = new CircularGameTimer { m_cTimerImage = Kit.TimerRing(80) };
        Rig.Show(clock.m_cTimerImage.With(clock));
        clock.startTimer(4);
        Rig.Run(1);
        clock.stopTimer();
        Rig.Run(1);

        // One of 4 seconds has passed, so three quarters of the ring remain, and the second after
        // the stop takes nothing more. A stopped clock reports float.MaxValue as its time left,
        // not zero.
        Assert.Equal(0.75, clock.m_cTimerImage.FillAmount, 0.01);
        Assert.Equal(float.MaxValue, clock.getTimeLeft());
    }

    [Fact]
    public void The_goal_is_drawn_in_its_colour_and_a_portraits_frame_pulses_towards_white()
    {
        Image goal = Shaded(Skin.Disc, "GoalShader").With(new CircularGoalScript { m_cColor = new Rgba(1, 0, 0) });
        var tint = new AvatarFrameTintScript();
        // The frame's picture is pure black, so any green seen at its centre comes from the tint.
        Image frame = Shaded(Sprite.FromPixels("black", 2, 2, (_, _) => Rgba.Black), "AvatarFrameTintShader");
        Stage.Find("Messages")!.Holding(goal.At(-200, 0), frame.With(tint).At(200, 0));
        Rig.Frames(2);
        Assert.Equal(0, Seen(200).G, 0.02);

        tint.startFade();
        Rig.Run(0.08f);

        Assert.Equal(0.7, Seen(200).G, 0.03);
        // The goal is 100 wide and centred at -200, so -152 is 2 units inside its right edge.
        // Strong red there and weaker red in the centre show that the colour forms a ring.
        Assert.True(Seen(-152) is { R: > 0.9f, G: < 0.1f } && Seen(-200).R < 0.6);

        static Image Shaded(Sprite sprite, string shader) => Kit.Picture(sprite, 100, 100)
            .Also(image => image.Material = new Material(Assets.Shader("ingame/shaders/" + shader)));

        // Takes a new screenshot on each call, so the colour is that of the present moment; x
        // counts from the middle of the screen, on its middle row.
        Rgba Seen(int x)
        {
            using Sprite screen = Sprite.Decode(Rig.Shot("table-goal-and-tint"))!;
            return screen.ReadPixels()[Display.Width / 2 + x, Display.Height / 2];
        }
    }

    [Fact]
    public void A_shadow_takes_the_frames_scale_and_a_follower_keeps_its_offset()
    {
        // The 100 by 50 picture is shown at 200 by 200, a scale of 2 across and 4 down. The shadow
        // must use 2 for both, which makes its 120 by 70 picture 240 by 140.
        Image frame = Rig.Show(Kit.Picture(Sprite.Drawn("frame", 100, 50, _ => { }), 200, 200).At(30, 40));
        Image shadow = Rig.Show(Kit.Picture(Sprite.Drawn("shadow", 120, 70, _ => { }), 1, 1).With(
            new TableShadowScript
            {
                m_cFrameImage = frame,
                m_cFrameRectTransform = frame.Node,
                m_cFramGameObject = frame.Node,
            }));
        Node follower = Rig.Show(new Node("Follower").With(
            new PositionDynamicallyRelativeToObject { m_cObjectToFollow = shadow.Node, m_cOffset = new(5, 0, 0) }));
        Rig.Frames(3);

        Assert.Equal(new Vec2(240, 140), shadow.Node.Size);
        // The follower's offset of 5 is added to the shadow's place, so (35, 40) also proves that
        // the shadow moved to the frame at (30, 40).
        Assert.Equal(0, Vec2.Distance(new Vec2(35, 40), follower.LocalPosition.XY), 0.01);
    }

    [Fact]
    public void A_hand_that_is_made_afterwards_carries_the_ball()
    {
        // The scene's own hand has to go first, because GiveTurn finds the hand by this name and
        // must reach the new one.
        Stage.FindAny("HandImage")!.DestroyNow();
        Rig.Show(new CreateHandScript().OnNode("HandMaker"));
        Rig.Frames(2);
        table.Arrange((0, 0, 0));
        table.GiveTurn();

        Rig.Drag(TableRig.Over(0, 0), TableRig.Over(30, 20));

        Assert.Equal(30, table.Table.getCueBall().getXPosition(), 0.1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_back_key_opens_the_leave_dialog_only_through_a_usable_exit_button(bool isUsable)
    {
        var exit = new ExitButtonScript();
        // The same key press is tried with the button usable and not; the dialog's active state
        // must match.
        Rig.Show(Kit.IconButton(Icons.Exit).With(exit)).Interactable = isUsable;

        exit.hardwareBackKeyPressed();

        Assert.Equal(isUsable, Stage.FindAny("ExitDialogClickInterceptor")!.IsActive);
    }

    [Fact]
    public void The_offline_communicator_gives_back_only_the_aiming_as_code()
    {
        var offline = new DummyGameCommunicator();
        offline.sendCannedChat(1);
        // The chat must leave no trace in the code, and the event's eighth argument, 0, is not
        // written out either.
        offline.sendPackedAimEvents(null, new AimEvent(AimEvent.nAIM_EVENT_TYPE_ENGLISH, 1, 0.5, 2, 3, 4, 5, 0), null);

        Assert.Equal(
            ["new AimEvent( AimEvent.nAIM_EVENT_TYPE_ENGLISH, 1, 0.5, 2, 3, 4, 5 );\r\n"], offline.getEventCode());
    }

    [Fact]
    public void The_mouse_lessons_arrow_keeps_beside_its_ball_and_its_pointer_runs_beside_the_line()
    {
        table.Arrange((0, -40, 0), (1, 40, 0));
        PhysicsTestScript match = TableRig.Controller;
        // The positions are copied out first, so the later checks compare with where the balls lay
        // when the animation began.
        Vec3[] balls = [.. PhysicsTestScript.m_acVisualBalls.Select(ball => ball.m_cGameObjectBall.Position)];
        match.m_cTutorialArrowScript.setBallToAttachTo(PhysicsTestScript.m_acVisualBalls[1]);
        match.m_cTutorialArrowScript.fadeIn();
        match.m_cTutorialMouseScript.startAnimation(balls[1], balls[0]);
        Rig.Run(3.2f);
        Rig.Shot("table-mouse-lesson");

        // A range and not a fixed distance is allowed, from 0.79 to 1.21 units to the right of the
        // ball.
        Assert.InRange(match.m_cTutorialArrowScript.m_cImage.Node.Position.X - balls[1].X, 0.79, 1.21);
        Vec3 beside = match.m_cTutorialMouseScript.m_cImage.Node.Position - balls[0];
        // The line between the balls is horizontal, so beside it means straight below: after 3.2
        // seconds the pointer is at ball 0, one unit down.
        Assert.Equal(0, Vec2.Distance(new Vec2(0, -1), beside.XY), 0.01);
    }

    [Fact]
    public void A_shadow_picture_is_a_box_sum_over_the_pictures_area()
    {
        using Sprite opaque = Sprite.FromPixels("opaque", 100, 51, (_, _) => Rgba.White);
        using Sprite shadow = ShadowMaker.createShadowTexture(opaque, radius: 1);
        // Radius 1 covers 3 by 3 opaque pixels of 255 each. Their sum, 2295, is divided by the
        // picture's 5100 pixels and not by the 9 of the box, which gives 0.45.
        Assert.Equal(9 * 255.0 / (100 * 51), shadow.ReadPixels()[50, 25].A, 0.005);
    }

    [Fact]
    public void The_cushion_overlay_is_drawn_anew_when_the_cloth_is_resized()
    {
        Node overlay = Rig.Show(new TestLineDrawingScript().OnNode("Outline")).Node;
        Rig.Frames(2);
        Node first = overlay.Children[0];
        Rig.Frames(2);
        // While the cloth keeps its size the lines must not be rebuilt, so the same node has to
        // survive further frames.
        Assert.False(first.IsDestroyed);

        Stage.Find("ClothImage")!.Width /= 2;
        Rig.Frames(2);
        // The count would exceed the number of edges if old lines stayed beside the new ones. The
        // node kept in first still holds the length from before the resize.
        Assert.Equal(table.Table.getTableShape().Count, overlay.Children.Count);
        Assert.Equal(first.Width / 2, overlay.Children[0].Width, 0.1);
    }
}
