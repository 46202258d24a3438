/*
 * Opens the events screen through the lounge controller, then plays the button sound and reports
 * the press to both analytics services, whether or not a ladder is open.
 */
namespace Vantorra.Client.Competition;

/// <summary>The hub's way to the events screen.</summary>
public sealed class EventsButton : Component
{
    public static void handleEventsButton()
    {
        GameEnvironment.getLoungeController().showEvents();
        UISoundFX.playButtonSound();
        GameEnvironment.getFirebaseAnalytics().trackButtonSelect("MAP_EVENTS");
        GameEnvironment.getFirebaseAnalytics().trackLiveEventsClicks(FirebaseImplementation.LiveEventsAction.Icon_click);
        QZ_Analytics.FireEvent_LiveEventsClick(eMiscType.Icon_Click);
    }
}
