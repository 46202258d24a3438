using System.Text.Json;
using Vantorra.Scenes.InGame;
using Vantorra.Scenes.Map;
using Vantorra.Scenes.Sound;

namespace Vantorra.Scenes.App;

/// <summary>What would otherwise stall the frame in which the player logs in, or first opens a screen.</summary>
static class WarmUps
{
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    [WarmUp]
    static void LootRecords() => LootJson.Rehearse();

    [WarmUp]
    static void VenueRecords() => JsonSerializer.Deserialize<LocationConfigurableData>(
        Assets.Text("locations") ?? "{}", WithFields);

    [WarmUp]
    static void Catalogue() => Client.Shop.ProductProvider.Rehearse();

    [WarmUp]
    static void MapScenery() => _ = Scenery.Props.Value;

    [WarmUp]
    static void StoredObjects() => Client.Sdk.Util.RehearseStoredObjects();

    // Opening the store reads its keys and decrypts it, which the login would otherwise wait for. A store that cannot
    // be read is left for its first use to meet and tell of, so that it is told once.
    [WarmUp]
    static void Secrets()
    {
        try
        {
            _ = Services.SecureStore.Get("");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
    }

    // Each set takes a tenth of a second to synthesise.
    [WarmUp]
    static void InterfaceSoundSet() => _ = InterfaceSounds.Asset;

    [WarmUp]
    static void TableSoundSet() => _ = TableSounds.Data;
}
