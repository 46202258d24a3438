namespace Vantorra.Client.Widgets;

/// <summary>Hears the outcome of <see cref="AssetBundleLoader.getTexture"/>.</summary>
public interface AssetBundleLoaderTextureCallback_i
{
    /// <summary>The texture is none when the bundle's entry of that name is not a picture.</summary>
    void assetBundleTextureLoaded(string textureName, string key, Sprite? texture);

    void assetBundleTextureFailed(string textureName, string key);
}
