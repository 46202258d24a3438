/*
 * Represents one player in a ranked list, with rank and score kept as text and parsed on demand.
 * The constructor derives the picture address from the id, and LeaderboardManager maps that
 * address to a local file. DownloadProfileImage is a coroutine that fills this file, and
 * GetProfileImage later loads from it. LeaderboardManager counts finished downloads through the
 * coroutine's callback, so that callback has to run on every ordinary path.
 */
using System.Collections;

namespace Vantorra.Client.Sdk.LiveOps.Leaderboards;

/// <summary>One entry of a ranked list.</summary>
public sealed class LeaderboardPlayerDetail
{
    /// <summary>The rank of a player whom the service did not list.</summary>
    public const string Unranked = "-";

    public string? id;
    public string? rank;
    public string? score;
    public string? name;
    public string profileImageUrl;
    public string? countryCode;

    public LeaderboardPlayerDetail(
        string? id, string? rank, string? score, string? name, string? countryCode, bool shouldDownloadImage)
    {
        this.id = id;
        this.rank = rank;
        this.score = score;
        this.name = name;
        this.countryCode = countryCode;
        // The id is escaped for use in an address, so "a b" is inserted as "a%20b"; a null id
        // inserts nothing.
        profileImageUrl =
            SdkSettings.FollowServer(SdkSettings.Current.profilePictureUrl)
                .Replace("{0}", Uri.EscapeDataString(id ?? ""));
        if (shouldDownloadImage)
        {
            QZEngineManager.Run(DownloadProfileImage(null));
        }
    }

    /// <summary>
    /// Text that is not a number gives 0, which sorts such an entry below positive scores.
    /// </summary>
    public long GetScore() => long.TryParse(score, out long number) ? number : 0;

    /// <summary>
    /// Unranked, "-", does not parse and gives 0.
    /// </summary>
    public int GetRank() => int.TryParse(rank, out int number) ? number : 0;

    public string GetImagePath() => LeaderboardManager.GetImagePath(profileImageUrl);

    public Sprite? GetProfileImage() => LeaderboardManager.GetProfileImage(profileImageUrl);

    public IEnumerator DownloadProfileImage(Action? callback)
    {
        string path = GetImagePath();
        // An empty file counts as absent and is downloaded again.
        if (path != "" && new FileInfo(path) is not { Exists: true, Length: > 0 })
        {
            WebCall call = WebCall.Get(profileImageUrl).Send();
            yield return call;
            using Sprite? picture = call.Succeeded ? Sprite.Decode(call.Bytes) : null;
            if (picture is null)
            {
                QZPluginsLogs.Log($"LeaderboardManager.DownloadImages()->>Error: {call.Error}, url: {profileImageUrl}");
            }
            else
            {
                // Only bytes that decoded to a picture are stored. The sprite is disposed when
                // this block ends, so later readers load it from the file.
                Guard.Try(() => Util.SaveTextureInLocalStorage(picture, path));
            }
        }

        // Reached after a skip, a failed download or a save; without it the countdown in
        // LeaderboardManager would not finish and its caller would get no answer.
        callback?.Invoke();
    }

    public override string? ToString() => QZJsonHelper.Serialize(this);
}
