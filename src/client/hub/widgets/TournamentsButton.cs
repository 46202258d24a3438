/*
 * Plays the button sound, opens the legendary tournaments and reports the press to analytics as
 * MAP_TOURNAMENT.
 */
namespace Vantorra.Client.Hub;

/// <summary>Leads to the legendary tournaments.</summary>
public sealed class TournamentsButton : Component
{
    public static void buttonPressed()
    {
        UISoundFX.playButtonSound();
        GameEnvironment.getLoungeController().showLegendaryTournaments();
        GameEnvironment.getFirebaseAnalytics().trackButtonSelect("MAP_TOURNAMENT");
    }
}
