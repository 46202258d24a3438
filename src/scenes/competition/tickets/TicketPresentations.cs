/*
 * Builds two canvases that each show a still ticket together with a script that presents a change
 * to it. Advancement adds markers, an overlay, a prize dialog and confetti; Demonstration adds a
 * success and a failure mark, a shake and a message. Each method fills its script's fields while
 * it composes the nodes, then attaches the script to the finished canvas.
 */
namespace Vantorra.Scenes.Competition;

/// <summary>The two presentations of a ticket's progress that stand on their own, each on a canvas.</summary>
static class TicketPresentations
{
    [TemplateBuilder("TicketAdvancement")]
    static Node Advancement()
    {
        var show = new TicketAdvancementScript { m_cParticleSystem = Kit.Confetti() };
        // Without this, the confetti would start as soon as its node is enabled; now it has to be
        // started explicitly.
        show.m_cParticleSystem.PlaysWhenEnabled = false;
        show.m_cDialogRoot = Kit.DialogFrame(620,
            show.m_cDialogHeaderText = Kit.Title(),
            Kit.Icon(Icons.ChipPile, 128),
            show.m_cDialogContentText = Kit.Paragraph().WithSprites(Icons.Chips),
            Kit.MainButton(show.m_cDialogButtonText = Kit.ButtonText()).Named("ClaimPrize").WithSound()
                .Does(show.claimButtonPressed)).Node;
        // The group comes from the dialog's own root, so one alpha value covers the frame and
        // everything in it.
        show.m_cDialogCanvasGroup = show.m_cDialogRoot.Require<AlphaGroup>();
        show.m_cOverlayRoot = (show.m_cOverlayImage = Kit.Overlay()).Inactive().Node;
        return Kit.Canvas("TicketAdvancement", 0,
            Kit.Room(),
            show.m_cLegendaryTournamentsPrefabScript = TicketCard.Still("Ticket"),
            TicketCard.Markers(show),
            show.m_cOverlayRoot,
            show.m_cDialogRoot,
            show.m_cParticleSystem).With(show);
    }

    [TemplateBuilder("OldTicketAdvancement")]
    static Node Demonstration()
    {
        var show = new OldTicketAdvancementScript();
        // Only the ticket and the marks are inside the shaken layer. The room and the message are
        // its siblings on the canvas, so they stay still during a shake.
        Node shaken = Kit.Layer("Shaken",
            show.m_cLegendaryTournamentsPrefabScript = TicketCard.Still("Ticket"),
            Kit.Layer("Zoom",
                show.m_cSuccessIndicator = Kit.Icon(TicketArt.Won, TicketArt.SlotSize),
                show.m_cFailureIndicator = Kit.Icon(TicketArt.Lost, TicketArt.SlotSize).Inactive())
                .With(show.m_cZoomCanvasGroup = new AlphaGroup()));
        // Needs the finished layer as its root, so it can't be made before it.
        show.m_cScreenShakerScript = new ScreenShaker { m_cRoot = shaken, m_vShakeLength = 0.5f, m_vShakeStrength = 16 };
        show.m_cOverlayRoot = Kit.Layer("Message", Kit.Dimmer(), show.m_cText = Kit.Title().Sized(1100, 0))
            .With(show.m_cOverlayCanvasGroup = new AlphaGroup());
        return Kit.Canvas("OldTicketAdvancement", 0, Kit.Room(), shaken, show.m_cOverlayRoot)
            .With(show.m_cScreenShakerScript, show);
    }
}
