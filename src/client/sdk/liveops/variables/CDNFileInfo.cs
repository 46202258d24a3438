using System.Collections;
using JsonMembers = System.Collections.Generic.Dictionary<string, object?>;

namespace Vantorra.Client.Sdk.LiveOps;

/// <summary>
/// One data file that the game-variable service lists. Its local copy is stored decrypted and unpacked.
/// </summary>
public class CDNFileInfo
{
    private const string FailedTag = "0";

    public readonly string name;
    public readonly string cdnUrl;

    /// <summary>A version tag; it is never checked against the content.</summary>
    public readonly string md5;
    public readonly bool isEncrypted;
    public readonly bool isRequiredOnLaunch;
    public readonly bool isCompressed;
    public readonly bool isContentInBytes;
    public bool shouldDownloadFile;
    public bool isFileDownloaded;
    public bool isFileChangedOnServer;

    internal CDNFileInfo(JsonMembers entry)
    {
        name = Util.GetStringFromJson(entry, "name", "");
        cdnUrl = Util.GetStringFromJson(entry, "cdnUrl", "");
        md5 = Util.GetStringFromJson(entry, "md5", "");
        isEncrypted = JsonSchema.Says(entry, "isEncrypted", "yes");
        isRequiredOnLaunch = JsonSchema.Says(entry, "isRequiredOnLaunch", "1");
        isCompressed = JsonSchema.Says(entry, "isCompressed", "yes");
        isContentInBytes = entry.GetValueOrDefault("isContentInBytes") is true;
        UpdateFileInfo();
    }

    public string LocalPath => Util.CombinePersistancePath("CDN_Files/" + name);

    public IEnumerator DownloadFile_Bytes()
    {
        shouldDownloadFile = false;
        WebCall download = WebCall.Get(cdnUrl).Send();
        yield return download;

        byte[]? content = download.Succeeded ? Unwrap(download) : null;
        isFileDownloaded = Util.WriteFile(LocalPath, content, GameVariableAPI.LogPrefix);
        shouldDownloadFile = !isFileDownloaded;
        if (!isFileDownloaded)
        {
            GameVariableAPI.Note($"DownloadFile->>Unable to fetch {name}: {download.Error ?? "unusable content"}");
            StoreTag(name, FailedTag);
        }

        GameBalancingPlugin.AnnounceDownload(this);
    }

    internal static void StoreTag(string fileName, string tag) => QZPlayerPref.SetString(TagKey(fileName), tag);

    private static string TagKey(string fileName) => fileName + "_local_md5";

    private void UpdateFileInfo()
    {
        if (QZPlayerPref.GetString(TagKey(name)) != md5)
        {
            // The copy goes first, so that a kill in between cannot leave an old file under the new tag.
            Util.DeleteFile(LocalPath);
            StoreTag(name, md5);
        }

        isFileDownloaded = Util.IsFileExist(LocalPath);
        shouldDownloadFile = isFileChangedOnServer = !isFileDownloaded;
    }

    // Files are not always served in the form that their entry claims, so Base64 gets a second try.
    private byte[]? Unwrap(WebCall download)
    {
        if (!isEncrypted && !isCompressed)
        {
            return download.Bytes;
        }

        return (isContentInBytes ? Open(download.Bytes) : null)
            ?? Open(Guard.Try(() => Convert.FromBase64String(download.Text)));
    }

    private byte[]? Open(byte[]? wrapped)
    {
        byte[]? plain = isEncrypted ? CryptoUtil.DecryptBytes(wrapped) : wrapped;
        return isCompressed ? Util.DecompressBytes(plain) : plain;
    }
}
