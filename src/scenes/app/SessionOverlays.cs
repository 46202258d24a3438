/*
 * Builds the maintenance banner and the reconnect overlay, which other code receives as templates:
 * the loading scene wraps the banner, and the environment resource here wraps the overlay. Each
 * builder fills its script's fields while making the nodes, then attaches the script.
 */
namespace Vantorra.Scenes.App;

/// <summary>What is laid over any screen when the session ends or is about to.</summary>
static class SessionOverlays
{
    public static Node MaintenanceBanner()
    {
        var banner = new Maintainance();
        // The group does not block input, so the screen beneath the banner can still be used.
        return Kit.Card(Tone.Orange, 300, 64,
            Kit.Row(12, Kit.Icon(Icons.Wrench, 40), banner.m_cText = Kit.Label(size: 18).Sized(220, 52)))
            .Named("MaintenanceBanner").Pinned(Anchor.Top, 0, -88)
            .With(banner, new AlphaGroup { Alpha = 0.85f, BlocksInput = false }).Node;
    }

    [Resource(GameEnvironmentInformation.ResourcePath)]
    static GameEnvironmentInformation Configuration() => new(new Template(Reconnect));

    static Node Reconnect()
    {
        var overlay = new ReconnectScript();
        // The title and the paragraph are made without words and handed to the script, while the
        // spinner and the button bring their own.
        return Kit.Layer("Reconnect",
            overlay.spinner = Kit.Busy(Kit.Heading(Text.Key("RECONNECT_WAITING", "Reconnecting..."))),
            overlay.dialog = Kit.Dialog("ReconnectDialog", 680,
                Kit.Icon(Icons.Offline, 88),
                overlay.titletext = Kit.Title().Sized(600, 0),
                overlay.dialogtext = Kit.Paragraph(width: 580),
                Kit.MainButton(Text.Key("RECONNECT_BUTTON", "RECONNECT"), 280).Named("ReconnectButton")
                    .Does(overlay.handleReconnectButton)))
            .With(overlay, new BackKeyTrap());
    }
}
