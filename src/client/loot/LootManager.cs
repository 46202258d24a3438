/*
 * Holds the loot events as static members, so that listeners need no instance, and a network check
 * in which a missing reconnect overlay counts as inactive.
 */
namespace Vantorra.Client.Loot;

#pragma warning disable CS0067 // TODO: everything but the two events that analytics hears.
public sealed class LootManager
{
    public static event Action<LootBoxOwned>? OnLootBoxAdded;
    public static event Action<int, LootInfo, LootItems>? OnLootBoxUnlocked;

    public static bool IsNetworkAvailable =>
        QZInternetConnection.IsInternetConnected && GameEnvironment.m_cReconnectOverlay is not { IsActive: true };

    public static void Init()
    {
    }
}
