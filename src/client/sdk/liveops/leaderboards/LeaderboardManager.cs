/*
 * Submits scores and fetches ranked lists, which it keeps in a static cache by category and then
 * by period. A fetch posts the request, picks the category's section out of the reply, turns its
 * rows into LeaderboardPlayerDetail entries, sorts them and puts the current player in if
 * unlisted. For friends it then waits until every picture download has ended before it stores the
 * lists and calls back. GetLeaderboardFromServer must run first for the player to be known, since
 * the sort reads that from a static field. Failures yield an empty map, which leaves the cache as
 * it was.
 */
using static Vantorra.Client.Sdk.LiveOps.LiveOpsService;
using Boards = System.Collections.Generic.Dictionary<
    Vantorra.Client.Sdk.LiveOps.Leaderboards.LeaderBoardType,
    System.Collections.Generic.List<Vantorra.Client.Sdk.LiveOps.Leaderboards.LeaderboardPlayerDetail>>;

namespace Vantorra.Client.Sdk.LiveOps.Leaderboards;

/// <summary>
/// The client of the leaderboard service: submits scores, fetches ranked lists and remembers the last ones.
/// </summary>
public static class LeaderboardManager
{
    private const string PostLog = "QZLeaderboardmanager.PostScore()->>";
    private const string FetchLog = "QZLeaderboardmanager.GetLeaderBoardFromServer()->>";
    private const string ParseLog = "QZLeaderboardmanager.ParseFriendScoreData()->>";
    private const string CacheLog = "LeaderboardManager.GetLeaderboardFromCache()->>";

    /// <summary>
    /// Filled by Remember after a fetch. GetLeaderboardFromCache hands out these very lists, so a
    /// caller's edits show up here.
    /// </summary>
    private static readonly Dictionary<LeaderBoardCategory, Boards> leaderboardDataDict = [];
    /// <summary>
    /// Set by GetLeaderboardFromServer and read when a reply is sorted. While it is null, no row is
    /// replaced.
    /// </summary>
    private static LeaderboardPlayerDetail? currentPlayerDetails;

    /// <summary>
    /// Submits with an empty social id and country code.
    /// </summary>
    public static void PostScore(string id, int score, string userName, Action<bool>? callback) =>
        PostScore(id, score, userName, "", "", callback);

    public static void PostScore(
        string id, int score, string userName, string facebookId, string countryCode, Action<bool>? callback)
    {
        var request = new ServerRequestData
        {
            id = id,
            point = score.ToString(),
            facebookId = facebookId,
            countryCode = countryCode,
            userDetail = new FriendDetailInfo(userName, "", "en"),
        };
        // The score travels as text inside an encrypted body, unlike the plain JSON of a fetch.
        // Submitting does not touch the remembered lists.
        NetworkUtil.WebRequest_Post(
            Project.leaderboardUrl + "submitScoreQZ", request.Encrypt(), TimeoutInSec, (reply, _) =>
        {
            bool submitted = SaysOk(reply);
            QZPluginsLogs.Log(PostLog + (submitted
                ? $"Submit Score to server successfully, {userName}: {score}"
                : $"Error in setting score to server, {reply ?? "null"}"));
            Answer(callback, submitted, PostLog + "callback is null");
        }, "QZFBLeaderboard.PostScore()->>");
    }

    public static void GetLeaderboardFromServer(
        string userName, string userScore, LeaderboardRequestData requestData, Action<Boards?>? callback)
    {
        // Set before the request goes out, because the reply handler needs it for a player the
        // service left out. For the friends category the constructor also starts the download of
        // the player's picture.
        currentPlayerDetails = new LeaderboardPlayerDetail(requestData.id, LeaderboardPlayerDetail.Unranked, userScore,
            userName, requestData.countryCode, requestData.lbCategory == LeaderBoardCategory.FRIENDS);
        GetLeaderBoardFromServer(Project.leaderboardUrl + "getLeaderboard", new(requestData, userScore), callback);
    }

    /// <summary>After a failure the callback gets an empty map, and the remembered lists stay.</summary>
    public static void GetLeaderBoardFromServer(string url, ServerRequestData? requestData, Action<Boards?>? callback)
    {
        // A null request is answered with null at once, which callers can tell apart from the
        // empty map of a failed fetch.
        if (requestData is null)
        {
            callback?.Invoke(null);
            return;
        }

        // A null or empty period list becomes LIFETIME alone. The new list is set on this request
        // body and not on the caller's LeaderboardRequestData.
        requestData.lbType = requestData.lbType is { Count: > 0 } periods ? periods : [LeaderBoardType.LIFETIME];
        LeaderBoardCategory category = requestData.lbCategory;
        NetworkUtil.WebRequest_Post(url, requestData.ToJsonString(), TimeoutInSec, (reply, _) =>
        {
            Boards sorted = SortUserDetailsByScore(ParseReply(reply, category));
            // Storing and answering wait inside this callback, so a friends caller hears back once
            // the pictures have been tried. Other categories pass through without downloads.
            DownloadFriendProfileImages(sorted, category == LeaderBoardCategory.FRIENDS, () =>
            {
                Remember(category, sorted);
                Answer(callback, sorted, FetchLog + "Callback is null");
            });
        }, FetchLog);
    }

    public static void GetFriendsLeaderboardDataFromFacebook(
        string userName, string userScore, LeaderboardRequestData requestData, Action<Boards?>? callback) =>
        FBLeaderboardManager.GetFacebookFriendsData(friends =>
        {
            // GetFacebookFriendsData passes null straight away, so this branch answers the caller
            // with null before the method returns. The lambda also stays in
            // onFacebookGraphRequestComplete, and a list given to it there would start the fetch.
            if (friends is null)
            {
                callback?.Invoke(null);
                return;
            }

            // Ids 11 and 12 become "11,12", written into the caller's own request object.
            requestData.friendList = string.Join(',', friends);
            GetLeaderboardFromServer(userName, userScore, requestData, callback);
        });

    /// <summary>The remembered list itself, or a new empty one.</summary>
    public static List<LeaderboardPlayerDetail> GetLeaderboardFromCache(
        LeaderBoardCategory lbCategory, LeaderBoardType lbType)
    {
        QZPluginsLogs.Log($"{CacheLog}Fetching Leaderboard for lbCategory: {lbCategory}, lbType: {lbType}");
        // An unknown category or period gives a new list that is not stored, so additions to it do
        // not reach the cache.
        List<LeaderboardPlayerDetail> list =
            leaderboardDataDict.GetValueOrDefault(lbCategory)?.GetValueOrDefault(lbType) ?? [];
        QZPluginsLogs.Log($"{CacheLog}Returning Count: {list.Count}");
        return list;
    }

    /// <summary>
    /// Works on the given list in place and returns it; null stays null. Passing a list from
    /// GetLeaderboardFromCache therefore changes the cache as well.
    /// </summary>
    public static List<LeaderboardPlayerDetail>? AddCurrentPlayerDetails(
        string userId, string userName, int score, string countryCode, List<LeaderboardPlayerDetail>? list)
    {
        // Matches by name, not id, and updates the first hit. Neither branch sorts again, so a
        // changed score keeps its old position and a new entry goes last.
        if (list?.Find(entry => entry.name == userName) is { } listed)
        {
            listed.score = score.ToString();
        }
        else
        {
            list?.Add(new(userId, LeaderboardPlayerDetail.Unranked, score.ToString(), userName, countryCode, false));
        }

        return list;
    }

    /// <summary>
    /// Derives the file from a digest of the address, so saving and loading agree on it without an
    /// index. An empty result means there is nothing to store or load.
    /// </summary>
    public static string GetImagePath(string? url)
    {
        if (string.IsNullOrEmpty(url))
        {
            return "";
        }

        string path = DataFolder.PathOf("/FacebookImages/" + Util.GenerateMD5FromString(url));
        Util.CreateDirectory(path);
        return path;
    }

    /// <summary>
    /// Reads the stored file and starts no download, so DownloadProfileImage has to have saved it
    /// before.
    /// </summary>
    public static Sprite? GetProfileImage(string? url) =>
        string.IsNullOrEmpty(url) ? null : Util.LoadTextureFromFile(GetImagePath(url), true, true);

    private static void Answer<T>(Action<T>? callback, T result, string lineWithoutCallback)
    {
        if (callback is null)
        {
            QZPluginsLogs.Log(lineWithoutCallback);
        }

        callback?.Invoke(result);
    }

    private static string KeyOf(Enum value) => value.ToString().ToLowerInvariant();

    /// <summary>
    /// Returns the lists of one category, or an empty map when its section cannot be used. The
    /// empty map flows on through sorting and Remember without changing anything.
    /// </summary>
    private static Boards ParseReply(string? reply, LeaderBoardCategory category)
    {
        Dictionary<string, object?>? members = Members(reply);
        object? periods = members?.GetValueOrDefault(KeyOf(category));
        if (periods is Dictionary<string, object?> usable)
        {
            return ParseFriendScoreData(usable);
        }

        // The tests run from the outermost cause inwards, so the later ones can rely on members
        // being present.
        QZPluginsLogs.Log(FetchLog + (reply is null ? " Respone is null"
            : members is null ? "Unable to parse response data, data: " + reply
            : !members.ContainsKey(KeyOf(category))
                ? "Requested LB Category not present in server response, ServerResponse: " + reply
            : periods is null ? "Unable to parse result key data from serevr response"
            : "Unable to parse JObject of result key"));
        return [];
    }

    private static Boards ParseFriendScoreData(Dictionary<string, object?> periods)
    {
        Boards boards = [];
        foreach (LeaderBoardType period in Enum.GetValues<LeaderBoardType>()
            .Where(each => periods.ContainsKey(KeyOf(each))))
        {
            string? json = periods.TextOf(KeyOf(period));
            List<FriendInfo> rows = Present(QZJsonHelper.Deserialize<List<FriendInfo>>(json));
            QZPluginsLogs.Log(ParseLog + (json is null ? $"Unable to parse json for {period}"
                : rows.Count == 0 ? $"Unable to parse list for {period}, or list is empty"
                : $"Parsing list for {period}"));
            // A period without rows is left out. This keeps its earlier remembered list and
            // guarantees the sort at least one entry per list.
            if (rows.Count > 0)
            {
                boards[period] = rows.ConvertAll(row => new LeaderboardPlayerDetail(
                    row.id, row.rank.ToString(), row.point.ToString(),
                    row.userDetail?.name ?? "", row.CountryCode, false));
            }
        }

        return boards;
    }

    // A player who is not listed takes the last place.
    private static Boards SortUserDetailsByScore(Boards boards) => boards.ToDictionary(board => board.Key, board =>
    {
        // Sorts on the parsed number, as text order would put "9" above "10". Equal scores keep
        // the order of the reply, and ranks are not recalculated.
        List<LeaderboardPlayerDetail> sorted = [.. board.Value.OrderByDescending(entry => entry.GetScore())];
        if (currentPlayerDetails is { } player && !sorted.Exists(entry => entry.id == player.id))
        {
            // The list keeps its length: with scores 50, 30 and 10, an unlisted player replaces
            // the 10 whatever the player's own score is. ParseFriendScoreData lets no empty list
            // through, so a last element exists.
            sorted[^1] = player;
        }

        return sorted;
    });

    private static void DownloadFriendProfileImages(Boards boards, bool shouldDownload, Action callback) =>
        DownloadImages(shouldDownload ? [.. boards.Values.SelectMany(list => list)] : [], callback);

    /// <summary>
    /// The set compares entries by reference, so the current player's object, when placed in
    /// several periods, is downloaded once.
    /// </summary>
    private static void DownloadImages(HashSet<LeaderboardPlayerDetail> entries, Action callback)
    {
        // The extra one belongs to the call after the loop. With two entries the count starts at
        // 3, so downloads that finish at once cannot reach zero early, and with no entries the
        // callback still runs.
        int left = entries.Count + 1;
        foreach (LeaderboardPlayerDetail entry in entries)
        {
            QZEngineManager.Run(entry.DownloadProfileImage(CountDown));
        }

        CountDown();

        void CountDown()
        {
            if (--left == 0)
            {
                callback();
            }
        }
    }

    /// <summary>
    /// Replaces just the periods that arrived: a reply with DAILY alone leaves a remembered WEEKLY
    /// list in place.
    /// </summary>
    private static void Remember(LeaderBoardCategory category, Boards boards)
    {
        leaderboardDataDict.TryAdd(category, []);
        foreach ((LeaderBoardType period, List<LeaderboardPlayerDetail> list) in boards)
        {
            leaderboardDataDict[category][period] = list;
        }
    }
}
