namespace Vantorra.Client.Protocol;

/// <summary>
/// The event hub: raises one static event for each lounge message and connection event, and keeps the wallet, the
/// friend list and a few timers current whichever screen is open. <see cref="ConnectionOpen"/>,
/// <see cref="ConnectionStatus"/> and <see cref="Disconnect"/> are raised on the socket's thread, where nothing may
/// touch the scene; all others on the main thread.
/// </summary>
public sealed partial class MessagePropegator2 : LoungeCommunicatorCallback_i
{
    static MessagePropegator2? m_cStaticInstance;

    readonly Wallet m_cWallet = new();

    public static MessagePropegator2 getMessagePropegator() => m_cStaticInstance ??= new MessagePropegator2();

    /// <summary>The next hub starts with an empty wallet and friend list; the events keep their subscribers.</summary>
    public static void clearStaticInstsance() => m_cStaticInstance = null;

    /// <summary>Announces a new login that the client itself is about to start.</summary>
    public static void reconnectInitiated() => ReconnectInitiated?.Invoke();

    public Wallet getWallet() => m_cWallet;


    /// <summary>Always none: a match registers its client with the lounge client itself.</summary>
    public GameCommunicator_i? getGameCommunicator() => null;

    // Subscribers of the two wallet events see the old balances, and cannot keep the new ones out by failing.
    public void wallet(short[] a_anCurrencyIDs, int[] a_anBalance)
    {
        try
        {
            Wallet?.Invoke(a_anCurrencyIDs, a_anBalance);
        }
        finally
        {
            m_cWallet.init(a_anCurrencyIDs, a_anBalance);
        }
    }

    public void updateWallet(int a_nChange, short a_nCurrencyID)
    {
        try
        {
            UpdateWallet?.Invoke(a_nChange, a_nCurrencyID);
        }
        finally
        {
            m_cWallet.changeBalance(a_nCurrencyID, a_nChange);
        }
    }

    // TODO: the log lines, the friend list and the updates of shop, timers, progress and analytics.
    public void updateXP(int a_nXP, int a_nCoinDelta, long a_nGameID)
    {
        UpdateXP?.Invoke(a_nXP, a_nCoinDelta, a_nGameID);
        LevelUp?.Invoke(a_nGameID, a_nCoinDelta, XPTool.getLevel(a_nXP));
    }

    public void addFriend(
        long a_nInternalID, string a_cExternalID, short a_nPlatformID, string a_cDisplayName, byte a_nUserStatus,
        int a_nProgression, short[] a_anCurrencyIDs, int[] a_anAmounts)
    { }
}
