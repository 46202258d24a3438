/*
 * Drives the tutorial overlays and the emoji bubble through simulated time and checks what stays
 * visible. Each test shows an object through the shared rig, calls its methods, lets seconds pass
 * with Run and then reads an alpha, a text or an active flag. The fades and waits advance only as
 * Run lets time pass, so the order of calls and runs is what is being tested.
 */
using Vantorra.Scenes;
using Vantorra.Scenes.InGame;

namespace Vantorra.Client.Tests.InGame;

public sealed class OverlayTests : IDisposable
{
    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_tutorial_step_leaves_only_by_way_of_its_check_mark()
    {
        // fadeOut alone must leave the step at full alpha even after a second; only the check
        // mark's fade-in sets off the real fade-out.
        var step = rig.Show(new TutorialProgressionContainerScript
        {
            m_cCanvasGroup = new AlphaGroup(),
            m_cCheckMarkCanvasGroup = new AlphaGroup(),
        }.OnNode("Step"));
        step.fadeIn();
        step.fadeOut();
        rig.Run(1);
        Assert.Equal(1, step.m_cCanvasGroup.Alpha);

        step.fadeInCheckmark();
        rig.Run(0.6f);

        Assert.True(step.hasFadedOut());
        Assert.Equal(0, step.m_cCanvasGroup.Alpha);
    }

    [Fact]
    public void A_hint_that_is_withdrawn_during_its_wait_never_shows_and_can_be_offered_again()
    {
        var hint = rig.Show(new MouseControlTutorialScript { m_cCanvasGroup = new AlphaGroup() }.OnNode("Hint"));
        hint.fadeIn(4);
        // The wait is 4 seconds. Withdrawing at 3.9 and running 0.1 more reaches the moment at
        // which a wait still pending would start the fade.
        rig.Run(3.9f);
        hint.fadeOut();
        rig.Run(0.1f);
        Assert.Equal(0, hint.m_cCanvasGroup.Alpha);

        rig.Run(1);
        hint.fadeIn(0);
        rig.Run(0.3f);
        Assert.Equal(1, hint.m_cCanvasGroup.Alpha);
    }

    [Theory]
    [InlineData(FTUEv3Fader.Mode.BREAK, "Drag and release the power bar to make a shot", true)]
    [InlineData(FTUEv3Fader.Mode.FINECONTROL, "Fine-adjust the angle with the control", false)]
    public void The_first_matchs_panel_keeps_the_mode_chosen_before_it_was_first_shown(
        FTUEv3Fader.Mode mode, string text, bool showsHint)
    {
        Assets.Register(typeof(Kit).Assembly);
        var match = new PhysicsTestScript();
        rig.Show(Kit.Room().Holding(TutorialOverlays.Build(match)));
        FTUEv3Fader panel = match.m_cFTUEv3Fader;

        // init comes before the first fadeIn, so set-up on first showing that reset the mode would
        // give the wrong text.
        panel.init(mode);
        panel.fadeIn();
        match.m_cFTUEArrowScroller.Node.SetActive(showsHint);
        match.m_cFTUEAngleHand.Node.SetActive(!showsHint);
        rig.Run(1);
        Rig.Shot($"first-match-{mode}");

        Assert.Equal((text, showsHint), (panel.m_cDialogText.Text, panel.m_cHintText.Node.IsActiveInTree));
    }

    [Fact]
    public void A_bubble_stays_for_the_newest_message_and_ignores_an_unknown_emoji()
    {
        // Ids start at 1000 for the first sprite, so with one sprite 1001 has no picture and the
        // bubble must stay hidden.
        var picker = new ChatSelector { emojis = [Sprite.Drawn("face", 1, 1, _ => { })] };
        var bubble = rig.Show(new EmojiBubble { emoji = Kit.Icon(null), m_cChatSelector = picker }.OnNode("Bubble"));
        bubble.init();
        bubble.setEmoji(1001);
        Assert.False(bubble.Node.IsActive);

        bubble.setEmoji(1000);
        rig.Run(3);
        // The second message arrives at 3 seconds. At 10 seconds it is 7 seconds old and still
        // fully shown, though the first would be 10; one second later the bubble is gone.
        bubble.setEmoji(1000);
        rig.Run(7);
        Assert.Equal(1, bubble.Require<AlphaGroup>().Alpha);
        rig.Run(1);
        Assert.False(bubble.Node.IsActive);
    }
}
