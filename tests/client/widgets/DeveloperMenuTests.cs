/*
 * Checks the events that a developer button raises and the limits of a zoom. The first test puts a
 * recording listener into the shared ActionSystem, presses a button and reads back the actions
 * heard. The second zooms a node by hand, then releases it and lets the Rig run while the scale
 * settles.
 */
using Vantorra.Client.Tests.Protocol;
using Vantorra.Testing;
using GameAction = Vantorra.Client.Minigames.Actions.Action;
using Keys = Vantorra.Client.Widgets.ActionTriggerElement.ChangeKeys;

namespace Vantorra.Client.Tests.Widgets;

public sealed class DeveloperMenuTests : IDisposable
{
    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    // The buttons work out their events from the order of the keys, so a key out of place raises the wrong ones.
    [Theory]
    [InlineData(Keys.CUE_BALL_POTTED, new[] { 1, 17 })]
    [InlineData(Keys.BALL_7_POTTED, new[] { 8, 17 })]
    [InlineData(Keys.BALL_15_POTTED, new[] { 16, 17 })]
    [InlineData(Keys.FIVE_BALL_COMBO, new[] { 21 })]
    [InlineData(Keys.THREE_BALLS_POTTED_ON_BREAK, new[] { 19, 23 })]
    [InlineData(Keys.EIGHTBALL_GAME_LOST, new[] { 30, 31, 27, 41 })]
    [InlineData(Keys.EIGHTBALL_GAME_WON_WITHOUT_OPPONENT_POTTING_ANY_BALLS, new[] { 42, 46, 29, 31, 26, 41 })]
    public void An_event_button_raises_the_events_of_its_key_once_each(Keys key, int[] expected)
    {
        ActionListener_i listener = Recorder.For<ActionListener_i>(out Recorder heard);
        ActionSystem.getActionSystem().addListener(listener);
        // The action system is shared, so the listener must come off even when the press throws,
        // or it would go on hearing the actions of later tests.
        try
        {
            new ActionTriggerElement { m_cChangeKey = key }.buttonPressed();
        }
        finally
        {
            ActionSystem.getActionSystem().removeListener(listener);
        }

        var raised = heard.Calls.Select(call => (GameAction)call.Arguments[0]!).ToList();
        // Sequences are compared item by item, so the order of the events matters as well as their
        // number.
        Assert.Equal(expected, raised.Select(action => action.getActionID()));
        Assert.All(raised, action => Assert.Equal(
            (1, LocationManager.getCurrenntActiveLocationID()), (action.getCounter(), action.getLocation())));
    }

    [Theory]
    [InlineData(10, 4.5f, 3)]
    [InlineData(-10, 1 / 1.5f, 1)]
    [InlineData(0.5f, 2.5f, 2.5f)]
    public void A_zoom_stops_half_again_past_its_limits_and_springs_back_to_them(
        float increment, float held, float settled)
    {
        var zoom = new ZoomableContent { _minScaleMultiplier = 1, _maxScaleMultiplier = 3 };
        Node content = rig.Show(new Node("content").Sized(400, 300).With(zoom));
        Assert.Equal(2, content.LocalScale.X);

        // From 2, an increment of 10 is held at 3 * 1.5 = 4.5 and one of -10 at 1 / 1.5, while 0.5
        // gives 2.5, which lies within the limits and stays after the release.
        zoom.Zoom(increment);
        Assert.Equal(held, content.LocalScale.X, 1e-4);
        zoom.OnRelease();
        rig.Run(0.6f);

        Assert.Equal(settled, content.LocalScale.X, 1e-4);
    }
}
