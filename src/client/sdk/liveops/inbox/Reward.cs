/*
 * Models one inbox gift: its data comes from JSON fields, while its collected, visited, deleted,
 * new and expired states sit outside the object in key-value stores. Keys are the reward id plus a
 * suffix, so two instances with the same id share state. ReadFlag and WriteFlag handle the states
 * mirrored to the cloud store for non-local rewards; the new and expired marks stay in
 * QZPlayerPref. IsExpired does more than answer, as it records the expiry and deletes stored
 * pictures, and IsActive triggers this too. Sprites held in the texture fields are separate from
 * the stored image files and are released through DestroyTextures.
 */
using System.Text.Json.Serialization;

namespace Vantorra.Client.Sdk.LiveOps.InboxSystem;

/// <summary>A gift in the inbox. Its flags live in the preference stores, under its id.</summary>
public class Reward
{
    /// <summary>
    /// Each suffix follows the id directly, so reward 42 uses "42_isCollected". Changing a suffix
    /// detaches the flags already stored under it.
    /// </summary>
    public const string KEY_SUFFIX_IS_COLLECTED = "_isCollected";
    public const string KEY_SUFFIX_IS_VISITED = "_isVisited";
    public const string KEY_SUFFIX_IS_EXPIRED = "_isExpired";
    public const string KEY_SUFFIX_IS_NEW = "_isNew";

    private const string KeySuffixIsDeleted = "_isDeleted";
    private const string Yes = "yes";
    private const string No = "no";

    [JsonPropertyName("rwd_id")] public long rewardId;
    [JsonPropertyName("rwd_name")] public string? rewardName;
    [JsonPropertyName("rwd_data")] public string? rewardData;
    public string? description;
    [JsonPropertyName("rwd_img_url")] public string? rwdUrl;
    [JsonPropertyName("rwd_img")] public string? rwdImgName;
    [JsonPropertyName("npc")] public string? npc_name;
    public string? npc_icon_url;
    [JsonPropertyName("rwd_icon")] public string? npc_icon;
    [JsonPropertyName("create_ts")] public long createdTimeStamp = -1;
    /// <summary>
    /// In milliseconds, as it is compared with the inbox clock. A negative value means no expiry
    /// for a local reward; a non-local one with -1 counts as expired.
    /// </summary>
    [JsonPropertyName("expire_ts")] public long expiredTimeStamp = -1;
    public int priority;
    public bool isLocal;
    public string? uniqueIdForDev;
    [JsonIgnore] public Sprite? textureReward;
    [JsonIgnore] public Sprite? textureNPCImage;

    /// <summary>
    /// The wrappers are kept out of the JSON because the fields behind them already carry the data.
    /// </summary>
    [JsonIgnore] public string RewardName => WithLineBreaks(rewardName);
    [JsonIgnore] public string RewardData => rewardData ?? "";
    [JsonIgnore] public string Description => WithLineBreaks(description);
    [JsonIgnore] public string RewardImgUrl => rwdUrl ?? "";
    [JsonIgnore] public string RewardImgName => rwdImgName ?? "";
    [JsonIgnore] public string NpcName => npc_name ?? "";
    [JsonIgnore] public string NpcImgName => npc_icon ?? "";
    [JsonIgnore] public string? NpcImgUrl { get => npc_icon_url; set => npc_icon_url = value; }
    [JsonIgnore] public string? UniqueIdForDev { get => uniqueIdForDev; set => uniqueIdForDev = value; }
    [JsonIgnore] public bool IsLocal { get => isLocal; set => isLocal = value; }

    /// <summary>In milliseconds of the inbox clock.</summary>
    [JsonIgnore] public long RemainingTime => expiredTimeStamp - Inbox.GetCurrentTimeMills();

    /// <summary>
    /// OfType drops null addresses and the filter drops empty ones, so downloads and deletions need
    /// no checks of their own.
    /// </summary>
    private List<string> PictureUrls => [.. new[] { rwdUrl, npc_icon_url }.OfType<string>().Where(url => url != "")];

    public static bool IsRewardExpired(string rewardId)
    {
        // Reads the recorded mark without looking at the clock; IsExpired is what writes it.
        bool expired = QZPlayerPref.GetBool(rewardId + KEY_SUFFIX_IS_EXPIRED);
        QZPluginsLogs.Log($"Reward {rewardId} is expired: {expired}");
        return expired;
    }

    /// <summary>An expired reward is marked as such and loses its cached pictures.</summary>
    public bool IsExpired()
    {
        if (isLocal && expiredTimeStamp < 0)
        {
            return false;
        }

        QZPluginsLogs.Log(
            $"Reward {rewardId}, remaining hours: {(double)RemainingTime / TimeSpan.MillisecondsPerHour}");
        // Zero still counts as valid: an expiry of 1000 at time 1000 leaves 0 and passes, at time
        // 1001 it leaves -1 and the reward expires.
        if (RemainingTime >= 0)
        {
            return false;
        }

        QZPlayerPref.SetBool(rewardId + KEY_SUFFIX_IS_EXPIRED, true);
        RemoveTextureFromLocalStorage();
        return true;
    }

    /// <summary>
    /// IsExpired comes first, so its marking and picture removal happen even for a reward already
    /// collected. A non-local reward must also have a creation time strictly before now.
    /// </summary>
    public bool IsActive() =>
        !IsExpired() && !IsRewardCollected() && (isLocal || createdTimeStamp < Inbox.GetCurrentTimeMills());

    public bool IsRewardCollected() => ReadFlag(KEY_SUFFIX_IS_COLLECTED);

    public bool IsRewardVisited() => ReadFlag(KEY_SUFFIX_IS_VISITED);

    public bool IsDeleted() => ReadFlag(KeySuffixIsDeleted);

    /// <summary>
    /// Any stored value other than "no" counts as new, so a reward becomes old through an explicit
    /// write.
    /// </summary>
    public bool GetRewardNewStatus() => QZPlayerPref.GetString(rewardId + KEY_SUFFIX_IS_NEW) != No;

    /// <summary>
    /// Collecting with true leaves new "no", visited "yes", collected "yes" and deleted "yes", and
    /// the stored pictures are gone.
    /// </summary>
    public void SetIsRewardCollected(bool collected)
    {
        SetIsRewardVisited(collected);
        WriteFlag(KEY_SUFFIX_IS_COLLECTED, collected);
        DeleteReward();
    }

    /// <summary>
    /// New is kept as the opposite of visited, so both flags change together here.
    /// </summary>
    public void SetIsRewardVisited(bool visited)
    {
        SetNewReward(!visited);
        WriteFlag(KEY_SUFFIX_IS_VISITED, visited);
    }

    public void SetNewReward(bool isNew) => QZPlayerPref.SetString(rewardId + KEY_SUFFIX_IS_NEW, isNew ? Yes : No);

    public void DeleteReward()
    {
        WriteFlag(KeySuffixIsDeleted, true);
        RemoveTextureFromLocalStorage();
    }

    public bool IsRewardImageDownloaded() => QZImageUtil.IsImageDownloaded(rwdUrl);

    public bool IsNPCImageDownloaded() => QZImageUtil.IsImageDownloaded(npc_icon_url);

    public Sprite? GetRewardImage(bool highQuality, bool shouldCompress) =>
        QZImageUtil.GetImageFromUrl(rwdUrl, highQuality, shouldCompress);

    public Sprite? GetNPCIconImage(bool highQuality, bool shouldCompress) =>
        QZImageUtil.GetImageFromUrl(npc_icon_url, highQuality, shouldCompress);

    public void DownloadImages(bool shouldAssign)
    {
        foreach (string url in PictureUrls)
        {
            QZImageUtil.DownloadImagesFromUrl(url, fetched =>
            {
                // With a count of zero or less, or without shouldAssign, the sprite fields keep
                // what they had.
                if (fetched > 0 && shouldAssign)
                {
                    (url == rwdUrl ? ref textureReward : ref textureNPCImage) = QZImageUtil.GetImageFromUrl(url);
                }
            });
        }
    }

    /// <summary>
    /// Clearing the fields keeps destroyed sprites from being used again. The stored image files
    /// remain and can be loaded anew.
    /// </summary>
    public void DestroyTextures()
    {
        Util.DestroyTexture(textureReward);
        Util.DestroyTexture(textureNPCImage);
        textureReward = textureNPCImage = null;
    }

    /// <summary>
    /// Deletes the stored files but leaves sprites already loaded into the fields.
    /// </summary>
    public void RemoveTextureFromLocalStorage() => PictureUrls.ForEach(QZImageUtil.DeleteImage);

    public void RemoveRewardDataFromServerPref()
    {
        // These are the suffixes WriteFlag sends to the cloud store. The copies in QZPlayerPref
        // stay, so ReadFlag can still answer true afterwards.
        foreach (string suffix in (string[])[KEY_SUFFIX_IS_COLLECTED, KEY_SUFFIX_IS_VISITED, KeySuffixIsDeleted])
        {
            PluginsCloudPref.DeleteKey(rewardId + suffix);
        }
    }

    public string? ToJsonString() => QZJsonHelper.Serialize(this);

    private static string WithLineBreaks(string? text) => text?.Replace("[br]", "\n") ?? "";

    /// <summary>
    /// A "yes" in either store is enough: local "no" with cloud "yes" reads as true. The cloud is
    /// asked when the local answer is not "yes" and the reward is not local.
    /// </summary>
    private bool ReadFlag(string suffix) => QZPlayerPref.GetString(rewardId + suffix) == Yes
        || (!isLocal && PluginsCloudPref.GetStringFromCloud(rewardId + suffix) == Yes);

    /// <summary>
    /// Clearing a flag has to reach both stores, since a "yes" left in the cloud would win in
    /// ReadFlag.
    /// </summary>
    private void WriteFlag(string suffix, bool value)
    {
        QZPlayerPref.SetString(rewardId + suffix, value ? Yes : No);
        if (!isLocal)
        {
            PluginsCloudPref.SetStringInCloud(rewardId + suffix, value ? Yes : No);
        }
    }
}
