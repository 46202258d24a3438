/*
 * Adds the event, tournament and challenge dialogs to the hub and stores their scripts on the
 * controller.
 */
using Vantorra.Scenes.Competition;

namespace Vantorra.Scenes.Hub;

sealed partial class HubScene
{
    void AddCompetition()
    {
        hub.m_cEventInboxCanvas.Holding(hub.m_cEventRewardDialogScript = EventRewardDialog.Build(hub));
        dialogs.Holding(
            hub.m_cLegendaryTournamentsDialogScript = TicketDialog.Build(hub),
            hub.m_cChallengeDialogCanvasScript = ChallengeDialogs.Build(),
            ChallengeBanner.Build());
        // Moved last, so that it lies behind the dialogs already held.
        dialogs.Child("ChallengeBanner")!.MoveToBack();
    }
}
