/*
 * Gathers table sprites by name as they arrive from the asset bundle, and logs when as many are
 * held as the list of names has entries.
 */
namespace Vantorra.Client.Hub;

// Collects the table pictures of an asset bundle.
public sealed partial class MainControllerScript
{
    const string TableBundleKey = "natables";

    /// <summary>
    /// Skin 3 has six parts and the other four have five each, which makes 26 names, such as
    /// Assets/Sprites/Tables/3_cloth_wear.png.
    /// </summary>
    static readonly string[] m_acTableTextureNames =
    [
        .. from skin in Enumerable.Range(1, 5)
           from part in skin == 3
               ? new[] { "floor", "cloth", "cloth_wear", "pockets", "frame", "frame_wear" }
               : ["floor", "cloth", "pockets", "frame", "wear"]
           select $"Assets/Sprites/Tables/{skin}_{part}.png",
    ];

    readonly Dictionary<string, Sprite> m_cAssetBundleLoadedTextures = [];

    public void assetBundleTextureLoaded(string a_cTextureName, string a_cKey, Sprite a_cTexture)
    {
        if (a_cKey != TableBundleKey)
        {
            return;
        }

        // Storing by name means that a picture loaded twice counts once.
        m_cAssetBundleLoadedTextures[a_cTextureName] = a_cTexture;
        if (m_cAssetBundleLoadedTextures.Count == m_acTableTextureNames.Length)
        {
            Log.Info("All textures loaded from AssetBundle - initializing table textures!");
        }
    }

    public static void assetBundleTextureFailed(string a_cTextureName, string a_cKey) =>
        Log.Info($"Failed to load texture with name: {a_cTextureName} from AssetBundle with key: {a_cKey}");
}
