/*
 * Turns a given hub tile into the events button by attaching two scripts and a click handler, and
 * returns the same tile. Both badges are pinned to one spot, so only one should be shown at a
 * time.
 */
namespace Vantorra.Scenes.Competition;

/// <summary>Makes the hub's tile the events button, with its badge.</summary>
static class EventsTile
{
    public static Button Wire(Button tile)
    {
        var button = new EventsButton();
        var badge = new EventButtonNotificationContainer();
        badge.liveBed = Bed(Kit.Tag(Tone.Red, badge.liveText = Kit.ButtonText(Text.Key("EVENT_LIVE", "LIVE"), 15)));
        badge.comingSoonBed =
            Bed(Kit.Tag(Tone.Purple, Kit.Icon(Icons.Clock, 16), badge.comingSoonTimerText = Kit.Label(size: 15)));
        return tile.Holding(badge.liveBed, badge.comingSoonBed).With(button, badge)
            .Does(EventsButton.handleEventsButton);
    }

    static Image Bed(LineLayout tag) => tag.Pinned(Anchor.Top, 0, 22).Require<Image>();
}
