/*
 * Relays login and connection news from the lounge to the rest of the client. A caller invokes an
 * instance method, which raises the static event of the matching name with its arguments unchanged
 * and synchronously, so handlers run on the caller's thread before the method returns. Because the
 * events are static, subscriptions do not depend on which hub instance is current. Only a
 * successful login also updates other parts of the client, and it does so before its event is
 * raised. ReconnectInitiated has no instance method: the static reconnectInitiated() raises it.
 */
namespace Vantorra.Client.Protocol;

// Login and connection.
public sealed partial class MessagePropegator2
{
    /// <summary>
    /// Handlers receive these values by position, and long runs of them are plain ints, so two
    /// swapped neighbours would still compile. Any change of order has to be made here, in
    /// loungeLoginOK and in its Invoke call together.
    /// </summary>
    public delegate void LoungeLoginOKDelegate(
        string a_cDisplayName, int a_nXP, int a_nMillisTillNextBonus, long[] a_anItems, int a_nFreeQuestTries,
        int a_nPaidQuestTries, int a_nMapLocationID, int a_nBotPlayerMaxEntryFee,
        int a_nMatchmakingTimeBeforeUsingBotPlayer, int[] a_anSpinningWheelPrices, int a_nMillisTillNextCoinBonus,
        int a_nMillisTillNextCashBonus, int a_nTotalTaskCompleted, int[] a_anTaskId, int[] a_anTaskSystemIndex,
        int a_nSpins, int a_nBronzeTournamentStarted, int a_nSilverTournamentStarted, int a_nGoldTournamentStarted,
        int a_nTotalUSDSpent, int a_nNineBallSingleHighScore, int a_nNineBallSingleHighestRack,
        int a_nNineBallSingleSecondsTillNextFree, int a_nNineBallsinglePaidTries);
    public delegate void LoungeLoginFailedDelegate(byte a_nReason);
    public delegate void EchoReceivedDelegate(byte[] a_anData);
    public delegate void ScheduledMaintenanceDelegate(long a_nMillisToMaintenance);
    public delegate void ConnectPlatformOKDelegate(bool a_bReconnect, bool a_bBonus);
    public delegate void ConnectPlatformFailedDelegate();
    public delegate void ServerTimestampDelegate(long a_nServerTimestamp);
    public delegate void ConnectionOpenDelegate(long a_nUserProfileID);
    public delegate void ConnectionCloseDelegate();
    public delegate void ConnectionErrorDelegate();
    public delegate void DisconnectDelegate(byte a_nByte);
    public delegate void ConnectionStatusDelegate(byte a_nReason);
    public delegate void ReconnectInitiatedDelegate();

    /// <summary>
    /// An event without subscribers is null, which is why it is raised with "?.". A static event
    /// also keeps its handlers' objects alive until they unsubscribe. Handlers run in the order
    /// they subscribed, and one that throws keeps the later ones from being called.
    /// </summary>
    public static event LoungeLoginOKDelegate? LoungeLoginOK;
    public static event LoungeLoginFailedDelegate? LoungeLoginFailed;
    public static event EchoReceivedDelegate? EchoReceived;
    public static event ScheduledMaintenanceDelegate? ScheduledMaintenance;
    public static event ConnectPlatformOKDelegate? ConnectPlatformOK;
    public static event ConnectPlatformFailedDelegate? ConnectPlatformFailed;
    public static event ServerTimestampDelegate? ServerTimestamp;
    public static event ConnectionOpenDelegate? ConnectionOpen;
    public static event ConnectionCloseDelegate? ConnectionClose;
    public static event ConnectionErrorDelegate? ConnectionError;
    public static event DisconnectDelegate? Disconnect;
    public static event ConnectionStatusDelegate? ConnectionStatus;
    public static event ReconnectInitiatedDelegate? ReconnectInitiated;

    /// <summary>
    /// Brings shop, bonus timer and loot up to date first and announces the login last, so a
    /// handler of LoungeLoginOK can already rely on them. An exception in one of the earlier steps
    /// means that the event is not raised.
    /// </summary>
    public void loungeLoginOK(
        string a_cDisplayName, int a_nXP, int a_nMillisTillNextBonus, long[] a_anItems, int a_nFreeQuestTries,
        int a_nPaidQuestTries, int a_nMapLocationID, int a_nBotPlayerMaxEntryFee,
        int a_nMatchmakingTimeBeforeUsingBotPlayer, int[] a_anSpinningWheelPrices, int a_nMillisTillNextCoinBonus,
        int a_nMillisTillNextCashBonus, int a_nTotalTaskCompleted, int[] a_anTaskId, int[] a_anTaskSystemIndex,
        int a_nSpins, int a_nBronzeTournamentStarted, int a_nSilverTournamentStarted, int a_nGoldTournamentStarted,
        int a_nTotalUSDSpent, int a_nNineBallSingleHighScore, int a_nNineBallSingleHighestRack,
        int a_nNineBallSingleSecondsTillNextFree, int a_nNineBallsinglePaidTries)
    {
        Log.Info("loungeLoginOK");
        // Writes one log line per subscriber, with its index and the type of its target. A handler
        // bound to a static method has no target and shows an empty name.
        LogLoginSubscribers();
        GameEnvironment.getShopManager().setItemList(a_anItems);
        // Turns the remaining milliseconds into a point on the game clock: 90000 received at
        // Clock.Time 12 gives 90 + 12 = 102 seconds.
        SetFreeSpinTime(a_nMillisTillNextBonus);
        LootManager.LoggedIn();
        Log.Info("invoking delegates");
        // The items and the bonus time were already used above, yet they are passed on as
        // received, so handlers get the milliseconds left and not the converted clock time.
        LoungeLoginOK?.Invoke(
            a_cDisplayName, a_nXP, a_nMillisTillNextBonus, a_anItems, a_nFreeQuestTries, a_nPaidQuestTries,
            a_nMapLocationID, a_nBotPlayerMaxEntryFee, a_nMatchmakingTimeBeforeUsingBotPlayer, a_anSpinningWheelPrices,
            a_nMillisTillNextCoinBonus, a_nMillisTillNextCashBonus, a_nTotalTaskCompleted, a_anTaskId,
            a_anTaskSystemIndex, a_nSpins, a_nBronzeTournamentStarted, a_nSilverTournamentStarted,
            a_nGoldTournamentStarted, a_nTotalUSDSpent, a_nNineBallSingleHighScore, a_nNineBallSingleHighestRack,
            a_nNineBallSingleSecondsTillNextFree, a_nNineBallsinglePaidTries);
    }

    /// <summary>
    /// The reason byte is handed on without being interpreted; giving it a meaning is up to the
    /// subscribers.
    /// </summary>
    public void loungeLoginFailed(byte a_nReason)
    {
        Log.Info($"loungeLoginFailed Reason: {a_nReason}");
        LoungeLoginFailed?.Invoke(a_nReason);
    }

    /// <summary>
    /// Subscribers share the one array that was passed in, so a handler that changes it changes
    /// what later handlers see.
    /// </summary>
    public void echoReceived(byte[] a_anData)
    {
        Log.Info("echoReceived");
        EchoReceived?.Invoke(a_anData);
    }

    /// <summary>
    /// The value is a remaining time in milliseconds, not a date, so a handler that wants to count
    /// down must note when it arrived.
    /// </summary>
    public void scheduledMaintenance(long a_nMillisToMaintenance)
    {
        Log.Info("scheduledMaintenance");
        ScheduledMaintenance?.Invoke(a_nMillisToMaintenance);
    }

    /// <summary>
    /// Both flags are bools passed by position, so swapping them would go unnoticed by the
    /// compiler.
    /// </summary>
    public void connectPlatformOK(bool a_bReconnect, bool a_bBonus)
    {
        Log.Info("connectPlatformOK");
        ConnectPlatformOK?.Invoke(a_bReconnect, a_bBonus);
    }

    public void connectPlatformFailed()
    {
        Log.Info("connectPlatformFailed");
        ConnectPlatformFailed?.Invoke();
    }

    /// <summary>
    /// Raised without a log line, as disconnect is.
    /// </summary>
    public void serverTimestamp(long a_nServerTimestamp) => ServerTimestamp?.Invoke(a_nServerTimestamp);

    public void connectionOpen(long a_nUserProfileID)
    {
        Log.Info("connectionOpen() invoked on messagepropegator");
        ConnectionOpen?.Invoke(a_nUserProfileID);
    }

    /// <summary>
    /// Carries no cause; connectionStatus and disconnect are the callbacks that bring a byte with
    /// them.
    /// </summary>
    public void connectionClose()
    {
        Log.Info("MessagePropegator2.connectionClose()");
        ConnectionClose?.Invoke();
    }

    public void connectionError()
    {
        Log.Info("connectionError() invoked on messagepropegator");
        ConnectionError?.Invoke();
    }

    public void disconnect(byte a_nByte) => Disconnect?.Invoke(a_nByte);

    public void connectionStatus(byte a_nReason)
    {
        Log.Info($"ConnectionStatus: {a_nReason}");
        ConnectionStatus?.Invoke(a_nReason);
    }
}
