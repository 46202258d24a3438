/*
 * Builds one layer with the hint for the first match, the tutorial's prize, the quit dialog and
 * some empty roots, and stores each in the hub controller's fields. Everything in the layer starts
 * inactive, so the controller decides what is shown by activating a root. The quit dialog and the
 * prize have scripts of their own, which are given their texts and handlers while the nodes are
 * composed.
 */
namespace Vantorra.Scenes.Hub;

/// <summary>The dialogs that both hubs have, wired to the controller.</summary>
static class HubDialogs
{
    /// <summary>
    /// The sorting order of the quit dialog's own canvas, which lets it be sorted apart from the
    /// layer it is built in.
    /// </summary>
    const int ExitOrder = 300;

    /// <summary>The roots of the developer menus and of the event inbox start empty; the hub's scene fills them.</summary>
    public static Node Build(WorldHubController hub) => Kit.Layer("HubDialogs",
        hub.m_cFTUECanvas = FirstMatchHint(hub).Inactive(),
        hub.m_cTutorialWinningsDialogRoot = TutorialWinnings(hub).Inactive(),
        hub.m_cEventInboxCanvas = Kit.Layer("EventInbox").Inactive(),
        hub.m_cCheatMenuCanvasRoot = Kit.Layer("CheatMenuRoot").Inactive(),
        hub.m_cLootsMenuCanvasRoot = Kit.Layer("LootsMenuRoot").Inactive(),
        hub.m_cInputBlockerCanvas = Kit.Layer("InputBlocker").With(new HitArea()).Inactive(),
        hub.m_cExitDialog = Exit().Inactive());

    /// <summary>
    /// The layer and the column in it are stored separately, so the hint can be moved or hidden
    /// without touching the root.
    /// </summary>
    static Node FirstMatchHint(WorldHubController hub) => Kit.Layer("FirstMatchHint",
        hub.m_cFTUEHint = Kit.Column(Theme.Gap,
            Kit.Tag(Tone.Gold, hub.m_cFTUEText = Kit.ButtonText(size: 18)),
            Kit.Icon(Icons.Hand, 72).Pulsing(0.15f)).Node);

    /// <summary>
    /// Returns the script and not the node, because Add comes last. The script must be attached to
    /// the dialog's root, since Build makes the dialog inactive through it.
    /// </summary>
    static Client.Hub.Exit.ExitDialogClickInterceptor Exit()
    {
        var exit = new Client.Hub.Exit.ExitDialogClickInterceptor();
        return Kit.Dialog("QuitDialog", 600,
                exit.m_cTitleText = Kit.Title(),
                exit.m_cDialogText = Kit.Paragraph(size: 24),
                Kit.Row(16,
                    Kit.Button(Tone.Red, 232, Theme.ButtonHeight, exit.m_cLeaveText = Kit.ButtonText())
                        .Named("QuitGame").Does(Client.Hub.Exit.ExitDialogClickInterceptor.leaveButtonPressed),
                    Kit.MainButton(exit.m_cStayText = Kit.ButtonText()).Named("StayInGame").WithSound()
                        .Does(exit.stayButtonPressed)))
            .With(new UiCanvas(ExitOrder), new AlphaGroup()).Add(exit);
    }

    static Node TutorialWinnings(WorldHubController hub)
    {
        var winnings = hub.m_cTutorialgameWinningsDialogScript = new() { m_cHubController = hub };
        // Has no sprite yet; 100 by 100 is only a size to start with.
        winnings.m_cCueImage = Kit.Picture(null, 100, 100).Turned(10);
        Node[] entries =
        [
            Kit.Ribbon(winnings.m_cBadgeText = Kit.Title(size: 32), 460).At(0, 232).Node,
            Kit.Group("Cue", 800, 300, Kit.Rays(560), Kit.Glow(420), winnings.m_cCueImage, Kit.Sparkles(640, 200))
                .At(0, 56),
            (winnings.m_cWinningText = Kit.Title(size: 38).Sized(900, 104).At(0, -128)).Node,
            Kit.MainButton(winnings.m_cButtonText = Kit.ButtonText(size: 28), 280, 68).Named("ClaimCue")
                .Does(winnings.claimButtonPressed).At(0, -244).Node,
        ];
        // One alpha group for each entry, in the order of the array: ribbon, cue, text, button.
        // The script gets them by index, so moving an entry above changes which one an index
        // means.
        winnings.m_acEntries = [.. entries.Select(entry => entry.Add(new AlphaGroup()))];

        // The script gives the picture its native size, whatever that is.
        Node cue = winnings.m_cCueImage.Node;
        // Brings the cue to a width of 820 whatever its sprite: a native width of 410 gives a
        // scale of 2. It is worked out again on each run because the width changes when the sprite
        // is set; taken once here, it would rest on the starting 100.
        cue.With(new Motion(_ => cue.Scaled(820 / cue.Width)));
        return Kit.Layer("TutorialWinnings", [Kit.Dimmer(), Kit.Dimmer(), .. entries, Kit.Confetti()]).With(winnings);
    }
}
