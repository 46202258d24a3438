/*
 * Downloads each bundle in a routine that retries, and serves pictures from the opened archive in
 * a second routine. A key sits in the request dictionary while a call is in flight, and goes into
 * the bundle dictionary once its archive has opened; getProgress reads both. Callers start a load,
 * poll its progress, and ask for textures once the bundle is loaded, since getTexture does not
 * wait for a download.
 */
using System.Collections;
using System.IO.Compression;

namespace Vantorra.Client.Widgets;

/// <summary>
/// Downloads bundles, which are zip archives of pictures, under keys of the caller's choice, and hands out their
/// pictures by name. Bundles stay in memory for good.
/// </summary>
public class AssetBundleLoader : Component
{
    const int Attempts = 5;
    const float SecondsBetweenAttempts = 5;

    readonly Dictionary<string, WebCall> m_cWebRequestDictionary = [];
    readonly Dictionary<string, ZipArchive> m_cAssetBundleDictionary = [];

    public void startAssetBundleLoading(string uri, string key)
    {
        if (!m_cAssetBundleDictionary.ContainsKey(key) && !m_cWebRequestDictionary.ContainsKey(key))
        {
            StartRoutine(Download(uri, key));
        }
    }

    /// <summary>1 once loaded; -1 when never started, between attempts and after giving up.</summary>
    public float getProgress(string key) =>
        m_cAssetBundleDictionary.ContainsKey(key) ? 1
        : m_cWebRequestDictionary.TryGetValue(key, out WebCall? request) ? request.IsDone ? 0 : request.Progress
        : -1;

    /// <summary>Answers on a later frame, or at once with a failure when the bundle is not loaded.</summary>
    public void getTexture(string textureName, string key, AssetBundleLoaderTextureCallback_i callback)
    {
        if (m_cAssetBundleDictionary.TryGetValue(key, out ZipArchive? bundle))
        {
            StartRoutine(LoadTexture(bundle, textureName, key, callback));
        }
        else
        {
            callback.assetBundleTextureFailed(textureName, key);
        }
    }

    IEnumerator Download(string uri, string key)
    {
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            WebCall request = m_cWebRequestDictionary[key] = WebCall.Get(uri).Send();
            yield return request;
            m_cWebRequestDictionary.Remove(key);
            // A reply that arrives but does not open as an archive counts as a failed attempt, so
            // it is fetched again after the wait.
            if (request.Succeeded && Open(request.Bytes) is { } bundle)
            {
                m_cAssetBundleDictionary[key] = bundle;
                yield break;
            }

            yield return Wait.RealSeconds(SecondsBetweenAttempts);
        }
    }

    static IEnumerator LoadTexture(
        ZipArchive bundle, string textureName, string key, AssetBundleLoaderTextureCallback_i callback)
    {
        yield return null;
        if (Read(bundle, textureName) is { } bytes)
        {
            callback.assetBundleTextureLoaded(textureName, key, Sprite.Decode(bytes, textureName));
        }
        else
        {
            callback.assetBundleTextureFailed(textureName, key);
        }
    }

    /// <summary>
    /// The archive reads its entries from this stream on demand, so neither is disposed here;
    /// closing either would break later calls of Read.
    /// </summary>
    static ZipArchive? Open(byte[] bytes) => UnlessDamaged(() => new ZipArchive(new MemoryStream(bytes)));

    static byte[]? Read(ZipArchive bundle, string name) => UnlessDamaged(() =>
    {
        using Stream? entry = bundle.GetEntry(name)?.Open();
        var bytes = new MemoryStream();
        entry?.CopyTo(bytes);
        // A name that is not in the archive gives null and so a failure, while an empty entry
        // gives an empty array, which still goes on to Sprite.Decode.
        return entry is null ? null : bytes.ToArray();
    });

    /// <summary>
    /// Turns only InvalidDataException, which the zip classes throw for corrupt data, into null;
    /// any other exception passes on to the caller.
    /// </summary>
    static T? UnlessDamaged<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
