/*
 * Hands CreateOverlayCanvas the template of the reconnect overlay, or null when none is
 * configured.
 */
namespace Vantorra.Client.App;

/// <summary>The registry's configuration resource.</summary>
public sealed class GameEnvironmentInformation(Template? reconnectOverlay)
{
    public const string ResourcePath = "GameEnvironmentConfiguration";

    public Template? getReconnectOverlayPrefab() => reconnectOverlay;
}
