/*
 * Checks the order in which ActionSystem calls its listeners, by having them write to one shared
 * list.
 */
using GameAction = Vantorra.Client.Minigames.Actions.Action;

namespace Vantorra.Client.Tests.Minigames;

public sealed class ActionSystemTests
{
    [Fact]
    public void Each_listener_hears_an_event_once_in_the_order_of_its_last_registration()
    {
        var bus = new ActionSystem();
        var heard = new List<string>();
        Listener first = new("first", heard), second = new("second", heard), gone = new("gone", heard);
        // Registering first again moves it behind second instead of adding it twice, and gone is
        // removed before the event.
        Array.ForEach([first, second, gone, first], bus.addListener);
        bus.removeListener(gone);

        bus.action(GameAction.nSOFT_CURRENCY_WON, -5);

        Assert.Equal(["second 47 -5 -1", "first 47 -5 -1"], heard);
    }

    sealed class Listener(string name, List<string> heard) : ActionListener_i
    {
        public void action(GameAction fact) =>
            heard.Add($"{name} {fact.getActionID()} {fact.getCounter()} {fact.getLocation()}");
    }
}
