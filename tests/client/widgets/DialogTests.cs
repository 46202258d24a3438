/*
 * Checks how dialogs enter, block clicks, leave and react to the back key. Show builds an overlay
 * and a frame around a dialog and leaves it inactive until its enter sequence starts; the tests
 * then run the Rig to chosen moments of the slide. The back key test also works on the static
 * Input and on a static switch of MainControllerScript, which it puts back at the end.
 */
using Vantorra.Client.Hub;
using Vantorra.Testing;

namespace Vantorra.Client.Tests.Widgets;

public sealed class DialogTests : IDisposable
{
    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    T Show<T>(T dialog, params ReadOnlySpan<IHasNode?> contents) where T : SlidingDialog
    {
        // The overlay and the frame must be in the dialog's fields before rig.Show puts it on the
        // stage.
        dialog.m_cOverlayImage = Image.OfColour(Rgba.Black).OnNode("overlay").Fill();
        dialog.m_cDialogFrame = new Node("frame", contents).Sized(600, 400);
        return rig.Show(
            dialog.OnNode("dialog").Fill().Holding(dialog.m_cOverlayImage, dialog.m_cDialogFrame).Inactive());
    }

    [Fact]
    public void A_dialog_slides_in_blocks_what_is_behind_it_and_leaves()
    {
        int clicksBehind = 0;
        // The frame is 600 wide and so covers -300 to 300. A button at -550 lies beside it, where
        // only the overlay can keep clicks away.
        Button behind = rig.Show(new Button().OnNode("behind").At(-550, 0).With(new HitArea()));
        behind.Clicked += () => clicksBehind++;
        Button close = new Button().OnNode("close").With(new HitArea());
        var dialog = Show(new GenericDialogCanvasScript { m_OverlayAlphaMultiplier = 0.7f }, close);
        close.Clicked += dialog.handleCloseButton;

        Assert.True(dialog.startEnterSequence());
        rig.Run(0.7f);
        Assert.InRange(dialog.m_cDialogFrame.LocalPosition.X, 300, 640);
        // While the dialog is still sliding, both calls must refuse by returning false.
        Assert.False(dialog.startEnterSequence() || dialog.startExitSequence());
        rig.Run(0.4f);
        rig.Click(behind);
        Assert.Equal((0, 0, 0.7f), (clicksBehind, dialog.m_cDialogFrame.LocalPosition.X, dialog.m_cOverlayImage.Alpha));

        rig.Click(close);
        rig.Run(0.33f);
        // The frame came in from the positive side and goes out on the negative one.
        Assert.InRange(dialog.m_cDialogFrame.LocalPosition.X, -640, -300);
        rig.Run(0.8f);
        // The same click that was blocked before now counts, as the dialog is inactive.
        rig.Click(behind);
        Assert.Equal((1, false), (clicksBehind, dialog.Node.IsActive));
    }

    [Fact]
    public void A_mover_can_leave_its_overlay_behind()
    {
        DialogMoverScript dialog = Show(new DialogMoverScript());
        dialog.startEnterSequence();
        rig.Run(1.1f);

        dialog.startExitSequence(a_bFadeOutOverlay: false);
        rig.Run(0.75f);

        // The exit counts as done although the overlay is still active at full alpha; only the
        // frame has gone.
        Assert.True(dialog.isExitSequenceDone() && dialog.m_cOverlayImage.Node.IsActiveInTree);
        Assert.Equal((1, false), (dialog.m_cOverlayImage.Alpha, dialog.m_cDialogFrame.IsActive));
    }

    [Fact]
    public void The_back_key_closes_the_notice_and_goes_no_further()
    {
        var group = new AlphaGroup();
        rig.Show(new Node("notice").With(group, new CanvasGroupFader(), new ComingSoonDialog()));

        Input.FeedKey(Key.Escape, down: true);
        Input.FeedKey(Key.Escape, down: false);
        rig.Frames();
        // The notice has used up the press, so code that asks later in the frame does not see it.
        Assert.False(Input.KeyWentDown(Key.Escape));
        rig.Run(0.4f);

        Assert.Equal((0, false), (group.Alpha, group.BlocksInput));

        // Closed, it leaves the next press to the hub and keeps its hands off a switch that another dialog turned off.
        bool handled = MainControllerScript.getHandleHardwareBackButton();
        MainControllerScript.setHandleHardwareBackButton(false);
        Input.FeedKey(Key.Escape, down: true);
        rig.Frames();
        Assert.True(Input.KeyWentDown(Key.Escape));
        Assert.False(MainControllerScript.getHandleHardwareBackButton());
        Input.FeedKey(Key.Escape, down: false);
        // The switch is static and would otherwise stay off for later tests.
        MainControllerScript.setHandleHardwareBackButton(handled);
    }
}
