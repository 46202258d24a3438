/*
 * Redeems a typed code: Reedem builds the stored record of the code, answers from storage when the
 * reward is known to be claimed, and otherwise lets a coroutine ask the service.
 * ParseServerResponse turns the answer into an outcome on that record. Both ways end in
 * CallDelegate, which starts the acknowledgement and then hands the record to the caller. The
 * record writes its state to the preference store, so what one call learns about a code decides
 * how the next one for it runs.
 */
using System.Collections;
using static Vantorra.Client.Sdk.LiveOps.LiveOpsService;

namespace Vantorra.Client.Sdk.LiveOps.Redeem;

/// <summary>Asks the redeem service about a code that the player typed, and acknowledges a success once.</summary>
public static class ReedemReward
{
    public const string KEY_JSON_UNIQUE_ID = "uniqueId";
    public const string KEY_JSON_GAME_ID = "gameId";
    public const string KEY_JSON_REDEEM_ID = "redeemId";
    public const string KEY_JSON_REQUEST_TYPE = "requestType";
    public const string KEY_JSON_STATUS = "status";
    public const string KEY_JSON_DEVELOPER_DATA = "developerData";
    /// <summary>
    /// Holds the name of an Error member, such as E002, and not its description.
    /// </summary>
    public const string KEY_JSON_ERROR_CODE = "code";
    public const string KEY_JSON_ERROR_MSG = "message";

    public delegate void ReedemRewardDelegate(ReedemRewardData data);

    private static string Url => SdkSettings.FollowServer(SdkSettings.Current.redeemUrl);

    /// <summary>The callback comes exactly once, possibly before this returns.</summary>
    public static void Reedem(string code, ReedemRewardDelegate? callback)
    {
        QZPluginsLogs.Log("Start calling Reedem Reward");
        // Creating the record already writes to the store: it keeps the error code of an earlier
        // attempt, which the next test reads, and marks the record as an error.
        var data = new ReedemRewardData(code);
        if (IsValidRewardExistInLocalStorage(data))
        {
            data.Report(Error.E003);
        }
        else if (Guard.Try(() => StartServerCheck(data, callback)))
        {
            // From here the coroutine owns the callback; falling through to CallDelegate would
            // answer the caller twice.
            return;
        }
        else
        {
            data.Report(Error.E000);
        }

        CallDelegate(data, callback);
    }

    /// <summary>
    /// An earlier E003 is as final as a collected reward. Other stored errors, such as E000 after a
    /// lost connection, let the code be asked about again.
    /// </summary>
    private static bool IsValidRewardExistInLocalStorage(ReedemRewardData data) =>
        data.IsCollected || data.ErrorCode == Error.E003;

    private static bool StartServerCheck(ReedemRewardData data, ReedemRewardDelegate? callback)
    {
        if (!Util.IsNetworkAvailable())
        {
            return false;
        }

        QZEngineManager.Run(CheckWithServer(GetDataToSend(data, isAck: false), data, callback));
        return true;
    }

    private static string GetDataToSend(ReedemRewardData data, bool isAck)
    {
        (string, object?)[] members =
            [(KEY_JSON_UNIQUE_ID, DeviceId), (KEY_JSON_GAME_ID, Project.GameId), (KEY_JSON_REDEEM_ID, data.Id)];
        // Check and acknowledgement go to the same URL, and requestType, present in the check
        // alone, tells them apart.
        return Json(isAck ? members : [.. members, (KEY_JSON_REQUEST_TYPE, "reedemReward")]);
    }

    private static IEnumerator CheckWithServer(string body, ReedemRewardData data, ReedemRewardDelegate? callback)
    {
        WebCall call = Post(Url, body);
        yield return call;
        if (!call.Succeeded)
        {
            QZPluginsLogs.Log("Error in Network Connection: " + call.Error);
        }

        // The answer is parsed just when the call succeeded. ParseServerResponse reports nothing
        // when it returns false, so the outcome has to be set here.
        if (!call.Succeeded || !ParseServerResponse(call.Text, data))
        {
            data.Report(Error.E000);
        }

        CallDelegate(data, callback);
    }

    /// <summary>False when the answer cannot be read.</summary>
    private static bool ParseServerResponse(string answer, ReedemRewardData data)
    {
        Dictionary<string, object?> reply = Members(CryptoUtil.DecryptData(answer)) ?? [];
        string? status = reply.TextOf(KEY_JSON_STATUS);
        if (Is(status, "ok"))
        {
            // Report marks the record as an error even for code 0, so IsError must be cleared
            // after it; in the other order a success would count as an error and get no
            // acknowledgement.
            data.Report(default);
            data.IsError = false;
            data.DeveloperData = reply.TextOf(KEY_JSON_DEVELOPER_DATA) ?? "";
            return true;
        }

        Error code = default;
        // A missing code is accepted and leaves 0. TryParse also takes numbers, so "9" would pass
        // as an Error without a name; IsDefined turns it away, while "E003" gives the member with
        // value 4.
        bool isKnown = reply.TextOf(KEY_JSON_ERROR_CODE) is not { } name
            || (Enum.TryParse(name, out code) && Enum.IsDefined(code));
        if (!Is(status, "error") || !isKnown)
        {
            QZPluginsLogs.Log("Unable to read the answer of the redeem service");
            return false;
        }

        // Without a message from the service, the record falls back on the description of the
        // code.
        data.Report(code, reply.TextOf(KEY_JSON_ERROR_MSG));
        return true;
    }

    private static void CallDelegate(ReedemRewardData data, ReedemRewardDelegate? callback)
    {
        // Started for each outcome, since SendAckToServer itself skips errors and codes already
        // acknowledged. The callback does not wait for the service's reply to it.
        Guard.Try(() => QZEngineManager.Run(SendAckToServer(data)));
        if (data.IsCollected)
        {
            // The setter writes through, so this also wipes the stored reward data of a code that
            // the game has already granted.
            data.DeveloperData = "";
        }

        QZPluginsLogs.Log(data.ToString());
        callback?.Invoke(data);
    }

    private static IEnumerator SendAckToServer(ReedemRewardData data)
    {
        if (data.IsError || data.DidSendAckToServer || !Util.IsNetworkAvailable())
        {
            QZPluginsLogs.Log("No ack to Server, Ack Already Send or ID Have Error");
            yield break;
        }

        WebCall call = Post(Url, GetDataToSend(data, isAck: true));
        yield return call;
        // Stored with the code. A failed acknowledgement leaves false, so a later success for the
        // same code sends it again.
        data.DidSendAckToServer = call.Succeeded && SaysOk(CryptoUtil.DecryptData(call.Text));
    }
}
