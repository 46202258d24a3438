/*
 * Keeps three tables on disk: messages received from the service, keys of messages already shown,
 * and this device's posts that have not got through. Taking a message removes the oldest one,
 * notes its key as shown and then refreshes the store when few are left. Received messages are
 * merged with the stored ones, and shown or outdated ones are dropped on saving. A post travels
 * with the unsent ones, and the queue is rewritten after the answer. A table that cannot be read
 * comes back as null, which is kept apart from an empty one so that no write destroys it.
 */
using System.Collections;
using static Vantorra.Client.Sdk.LiveOps.LiveOpsService;

namespace Vantorra.Client.Sdk.LiveOps.Ticker;

/// <summary>Short texts that devices post and that are shown on the others, oldest first and once each.</summary>
public sealed class QZTickerSystem
{
    /// <summary>
    /// More than this many unshown messages make a refresh needless: 3 are enough, 2 lead to a
    /// request.
    /// </summary>
    private const int FewMessages = 2;
    private const string SyncLog = "QZTickerSystem.SyncMessagesFromServer()->>";
    private const string MergeLog = "QZTickerSystem.MergeAndSaveWithLocalList()->>";
    private const string PostLog = "QZTickerSystem.PostUserData()->>";

    private readonly string serverTickerMsgFilePath = PathOf("ticker_messages.txt");
    private readonly string userDataNotSentFilePath = PathOf("ticker_messages_not_sent.txt");
    private readonly string msgAlreadyShownInfoFilePath = PathOf("ticker_messages_shown_already.txt");
    private int unsuccessfulServerAttemptsCount;

    /// <summary>Hands over the oldest stored text, or an empty one, and then refreshes the store.</summary>
    public static void GetTickerMessage(Action<string>? callback)
    {
        // Taken before the refresh, so the count that decides on a request no longer includes this
        // message.
        string text = new QZTickerSystem().TakeOldestMessage();
        callback?.Invoke(text);
        RefreshTickerMessagesFromServer();
    }

    public static void RefreshTickerMessagesFromServer()
    {
        var ticker = new QZTickerSystem();
        // An unreadable store gives null here, and null > 2 is false, so the service is asked;
        // MergeAndSaveWithLocalList then refuses to write.
        bool hasEnough = ticker.GetSavedTickerMessages()?.Count > FewMessages;
        QZPluginsLogs.Log("QZTickerSystem.RefreshTickerMessagesFromServer()->>"
            + (hasEnough ? "No need to refresh messgae data" : "Refreshing ticker message data"));
        if (!hasEnough)
        {
            QZEngineManager.Run(ticker.SyncMessagesFromServer());
        }
    }

    /// <summary>
    /// An unreadable store looks like an empty one to the caller, which is harmless as nothing is
    /// written back from here.
    /// </summary>
    public static Dictionary<string, TickerData> ReadAllTickerMessage() =>
        new QZTickerSystem().GetSavedTickerMessages() ?? [];

    /// <summary>A post that does not get through is sent along with the next one.</summary>
    public static void PostUserDataToServer(string text) =>
        QZEngineManager.Run(new QZTickerSystem().PostUserData(new TickerUserData(text)));

    private static string PathOf(string file) => $"{QZEngineManager.GetQZPluginsDataFolderPath()}/TickerSystem/{file}";

    /// <summary>None while the file is there but cannot be read: it must then not be written over.</summary>
    private static Dictionary<string, T>? Read<T>(string path) => Util.ReadTableFromStorage<T>(path);

    private static void LeftAsItIs(string path, string what) =>
        Log.Error($"{Path.GetFileName(path)} cannot be read, and is left as it is: {what}");

    /// <summary>
    /// The hashed JSON includes the time in milliseconds, so the same text posted at two different
    /// moments gives two keys and both posts stay in the queue.
    /// </summary>
    private static string KeyOf(TickerUserData post) => Util.GenerateMD5FromString(post.ToJsonString()) ?? "";

    /// <summary>
    /// Splits the messages by age on the device's clock. With 24 hours the limit is 24 * 3,600,000
    /// = 86,400,000 ms, and a message of exactly that age is kept. A time stamp that falls back to
    /// 0 makes a message look as old as 1970, so it is dropped. This runs on saving, not on
    /// reading.
    /// </summary>
    private static Dictionary<string, TickerData> FilterAndRemoveOldMessages(Dictionary<string, TickerData> messages)
    {
        long validFor = GameBalancingPlugin.GetVariableValue("TICKER_MESSAGE_VALID_TIME_IN_HOURS", 24)
            * TimeSpan.MillisecondsPerHour;
        var isOld = messages.ToLookup(entry => DeviceMillis - entry.Value.TimeStamp > validFor);
        QZPluginsLogs.Log("QZTickerSystem.FilterAndRemoveOldMessages()->>Old Messages MD5: "
            + string.Join(", ", isOld[true].Select(entry => entry.Key)));
        return isOld[false].ToDictionary();
    }

    private string TakeOldestMessage()
    {
        Dictionary<string, TickerData> messages = GetSavedTickerMessages() ?? [];
        // MinBy throws on an empty sequence of key-value pairs, so the empty store has to be
        // answered first.
        if (messages.Count == 0)
        {
            return "";
        }

        (string key, TickerData oldest) = messages.MinBy(entry => entry.Value.TimeStamp);
        messages.Remove(key);
        // When this was the last message, nothing is written and the file still holds it. The
        // shown list updated next is then what keeps it from being taken again, so both calls are
        // needed.
        SaveTickerMessagesToLocalStorage(messages);
        SaveMsgInfoToAlreadyShownMsgList(key);
        // The stored data is itself JSON of a TickerUserData, whose own data is the text. If that
        // cannot be read, the caller gets an empty text, and the message still counts as shown.
        return QZJsonHelper.Deserialize<TickerUserData>(oldest.data)?.data ?? "";
    }

    /// <summary>None while either file cannot be read: without the shown list, a message may be shown twice.</summary>
    private Dictionary<string, TickerData>? GetSavedTickerMessages()
    {
        // Reads the shown list as well, so a message left in the file after it was shown does not
        // reach the caller. Methods that write must stop on null, while readers may treat it as
        // empty.
        if (Read<TickerData>(serverTickerMsgFilePath) is not { } stored
            || FilterAndRemoveAlreadyShownMsg(stored) is not { } messages)
        {
            return null;
        }

        QZPluginsLogs.Log($"QZTickerSystem.GetSavedTickerMessages()->>Read Local Saved Count: {messages.Count}");
        return messages;
    }

    private void SaveTickerMessagesToLocalStorage(Dictionary<string, TickerData> messages)
    {
        if (FilterAndRemoveAlreadyShownMsg(messages) is not { } unshown)
        {
            LeftAsItIs(msgAlreadyShownInfoFilePath, "the messages are not saved without it.");
            return;
        }

        messages = FilterAndRemoveOldMessages(unshown);
        // An empty result leaves the old file in place, so what it still holds is hidden by the
        // shown list or removed by age at a later save.
        if (messages.Count == 0)
        {
            QZPluginsLogs.Log(MergeLog + "Dictionary is null or empty, not saving");
            return;
        }

        bool isWritten = Util.WriteObjectToStorage(messages, serverTickerMsgFilePath);
        QZPluginsLogs.Log($"{MergeLog}Data Saved, result={isWritten}");
    }

    /// <summary>
    /// Compares by key, the md5 under which a message is stored; null passes on that the shown list
    /// could not be read.
    /// </summary>
    private Dictionary<string, TickerData>? FilterAndRemoveAlreadyShownMsg(Dictionary<string, TickerData> messages) =>
        GetAlreadyShownMsgInfoList() is { } shown
            ? messages.ExceptBy(shown.Keys, entry => entry.Key).ToDictionary()
            : null;

    private Dictionary<string, string>? GetAlreadyShownMsgInfoList() => Read<string>(msgAlreadyShownInfoFilePath);

    private void SaveMsgInfoToAlreadyShownMsgList(string key)
    {
        if (Read<string>(msgAlreadyShownInfoFilePath) is not { } shown)
        {
            LeftAsItIs(msgAlreadyShownInfoFilePath, "the message shown is not added to it.");
            return;
        }

        // TryAdd is false for a key already listed, and the file is then not written again; the
        // log shows False in that case too.
        bool isWritten = shown.TryAdd(key, key) && Util.WriteObjectToStorage(shown, msgAlreadyShownInfoFilePath);
        QZPluginsLogs.Log(
            $"QZTickerSystem.SaveMsgInfoToAlreadyShownMsgList()->>UserData saved in local storage: {isWritten}");
    }

    private IEnumerator SyncMessagesFromServer()
    {
        int limit = GameBalancingPlugin.GetVariableValue("TICKER_UNSUCCESSFUL_SERVER_REQUEST_COUNT", 3);
        // The first obstacle found wins, so without a network the attempt count is not mentioned
        // in the log.
        string? obstacle = !Util.IsNetworkAvailable() ? "Internet Not Connected, So not calling for server"
            : unsuccessfulServerAttemptsCount >= limit ? "Unsuccessfull Count Limit Reached, So not calling for server"
            : null;
        QZPluginsLogs.Log(
            SyncLog + (obstacle ?? $"Unsuccessful attempts: {unsuccessfulServerAttemptsCount} of {limit}"));
        if (obstacle is not null)
        {
            yield break;
        }

        int rows = Util.ConvertStringToInt(PluginsManager.GetVariableValue("QZ_TICKER_MSG_MAX_ROW_COUNT"), 20);
        string query = QueryText.Of(("gameId", Project.GameId), ("deviceId", DeviceId), ("latest", rows));
        WebCall call = WebCall.Get(Project.tickerSystemUrl + "getMsg" + query).Send();
        yield return call;
        string? json = call.Succeeded ? Util.DecompressToString(call.Text) : null;
        // An answer without any message ends up below with the failures: it is counted as an
        // unsuccessful attempt, just like a lost connection or unreadable JSON.
        if (Present(QZJsonHelper.Deserialize<List<TickerData>>(json)) is { Count: > 0 } received)
        {
            MergeAndSaveWithLocalList(received);
            yield break;
        }

        unsuccessfulServerAttemptsCount++;
        QZPluginsLogs.Log(SyncLog + (call.Succeeded && call.Text != ""
            ? "Error in parsing server data, " + json
            : "Error in Server Connection, Error: " + call.Error));
    }

    private void MergeAndSaveWithLocalList(List<TickerData> received)
    {
        // Read after the call and not before it, so messages taken or saved while the request was
        // running are respected.
        if (GetSavedTickerMessages() is not { } messages)
        {
            LeftAsItIs(serverTickerMsgFilePath, "the messages received are not added to it.");
            return;
        }

        foreach (TickerData message in received)
        {
            if (message is { md5: { } key, data: not null })
            {
                // A message that is already stored is replaced and not doubled. One that was shown
                // earlier may come in again here, but the save below filters it out.
                messages[key] = message;
            }
            else
            {
                QZPluginsLogs.Log($"{MergeLog}MD5 is empty or null for, {message.data}");
            }
        }

        QZPluginsLogs.Log($"QZTickerSystem.MergeAndSaveWithLocalList()->DataListSizeAfterMerge: {messages.Count}");
        SaveTickerMessagesToLocalStorage(messages);
    }

    /// <summary>
    /// Sends the queued posts together with the new one and then updates the queue. Say A is
    /// queued, B is posted, and C joins the queue during the call: an accepted call leaves C, a
    /// failed one leaves A, C and B.
    /// </summary>
    private IEnumerator PostUserData(TickerUserData post)
    {
        // If the queue cannot be read, the new post is still sent, alone.
        Dictionary<string, TickerUserData> carried = GetLocalSavedUserData() ?? [];
        carried[KeyOf(post)] = post;
        string url = Project.tickerSystemUrl + "sendMsg";
        string json = Json(("gameId", Project.GameId), ("deviceId", DeviceId),
            ("data", carried.Values.Select(each => each.ToJsonString()).ToList()));
        // Logged before packing, where the device id can still be masked.
        QZPluginsLogs.Log($"{PostLog}Url: {url}, Data: {json}");
        WebCall call = Post(url, Util.CompressToString(json), NetworkUtil.CONTENT_PLAIN_TEXT);
        yield return call;

        // Read again, since another post may have been queued meanwhile.
        bool isAccepted = IsAccepted(call);
        if (GetLocalSavedUserData() is not { } queue)
        {
            LeftAsItIs(userDataNotSentFilePath, isAccepted
                ? "the posts that it keeps are sent with a later one."
                : "this post is not kept for a later one.");
            yield break;
        }

        if (isAccepted)
        {
            QZPluginsLogs.Log(PostLog + "Data Send to server successfully");
            // Removes just the posts that this call carried; clearing the whole queue would lose
            // one added in the meantime.
            queue = queue.ExceptBy(carried.Keys, entry => entry.Key).ToDictionary();
        }
        else
        {
            QZPluginsLogs.Log(PostLog + "Data not send to server, will save in local storage");
            // The other carried posts came from the queue, so the new one is all that has to be
            // added.
            queue[KeyOf(post)] = post;
        }

        SaveUserDataInLocalStorage(queue);
    }

    /// <summary>
    /// Needs more than a call that got through: the unpacked answer must say ok, or else the post
    /// is kept. Parsing with Members serves the log.
    /// </summary>
    private static bool IsAccepted(WebCall call)
    {
        string? json = call.Succeeded ? Util.DecompressToString(call.Text) : null;
        if (Members(json) is null)
        {
            QZPluginsLogs.Log(PostLog + (call.Succeeded
                ? "Cannot parse server data, data: " + call.Text
                : "Error in Server Connection, Error: " + call.Error));
        }

        return SaysOk(json);
    }

    private Dictionary<string, TickerUserData>? GetLocalSavedUserData() => Read<TickerUserData>(userDataNotSentFilePath);

    private void SaveUserDataInLocalStorage(Dictionary<string, TickerUserData> queue)
    {
        // Unlike the messages, an empty table is written too; otherwise posts already accepted
        // would stay in the file and be sent again.
        bool isWritten = Util.WriteObjectToStorage(queue, userDataNotSentFilePath);
        QZPluginsLogs.Log(
            $"QZTickerSystem.SaveUserDataInLocalStorage()->>UserData saved in local storage: {isWritten}");
    }
}
