/*
 * Walks through its states from frame to frame: after a delay it asks the loader for the bundle,
 * polls the progress until that reaches 1, then requests one picture with itself as the callback.
 * A loaded picture goes to the image, a failure only to the log. If the bundle never loads, the
 * state stays at WAIT_INIT, as nothing here starts the download again.
 */
namespace Vantorra.Client.Widgets;

/// <summary>A developer's check of the bundle service: fetches a test bundle and shows one picture of it.</summary>
public class AssetBundleTest : TimedEffect<AssetBundleTest.State>, AssetBundleLoaderTextureCallback_i
{
    public enum State
    {
        INIT,
        WAIT_INIT,
        REQ_TEXTURE,
        NONE,
    }

    public const string cBUNDLE_KEY = "my_key";
    public const string BundlePath = "/nubundlervi/assetbundletest1";
    public const string TextureName = "Assets/Sprites/worldhub/ResourceBundleTest2.png";

    const float StartDelay = 5;

    public Image m_cImage = null!;
    public AssetBundleLoader m_cAssetBundleLoader = null!;
    public string testServer = "http://127.0.0.1:8080";

    public void assetBundleTextureLoaded(string textureName, string key, Sprite? texture)
    {
        // An entry that is not a picture arrives as null and clears the image.
        m_cImage.Sprite = texture is null ? null : HalvornUtils.createSprite(texture);
        HalvornUtils.logDebug("Done loading sprite!");
    }

    public void assetBundleTextureFailed(string textureName, string key) =>
        HalvornUtils.logDebug($"Failed loading sprite with name: {textureName} from AssetBundle with key: {key}");

    protected override void OnCreated() => enterState(State.INIT);

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.INIT when TimeInState > StartDelay:
                HalvornUtils.logDebug("Initiating AssetBundleLoader...");
                m_cAssetBundleLoader.startAssetBundleLoading(testServer + BundlePath, cBUNDLE_KEY);
                enterState(State.WAIT_INIT);
                break;
            case State.WAIT_INIT when m_cAssetBundleLoader.getProgress(cBUNDLE_KEY) >= 1:
                enterState(State.REQ_TEXTURE);
                break;
            case State.REQ_TEXTURE:
                // Leaving the state makes this a single request, since NONE has no case and later
                // frames do nothing. It comes first because getTexture may answer before it
                // returns.
                enterState(State.NONE);
                m_cAssetBundleLoader.getTexture(TextureName, cBUNDLE_KEY, this);
                break;
        }
    }
}
