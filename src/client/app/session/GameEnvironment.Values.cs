namespace Vantorra.Client.App;

// The session values that screens hand to one another.
public sealed partial class GameEnvironment
{
    const long NoUser = -17;
    const int m_nCurrentLocation = 1;
    const int FreeQuestTries = 999;

    /// <summary>The flag of the last request for the login selector.</summary>
    public static bool m_bShowLoginSelector;

    /// <summary>Milliseconds to the next coin bonus, as the login reply gave them.</summary>
    public static int m_nMillisTillBonus;

    static long m_nUserProfileID = NoUser;
    static string? m_cAccessToken;
    static short m_nPlatformID = 1;
    static string? m_cExternalID;
    static int m_nCurrentCity = 256;
    static long m_nSelectedProfileID = -1;
    static int m_nCurrentStakes = 100;
    static short m_nCurrentStakesCurrencyID = Currencies_i.nCURRENCY_COINS;
    static int m_nCurrentHead2HeadConfigID = 20;
    internal static LoungeLoginOK? m_cLoungeLoginOK;
    static volatile bool m_bLoginPhase;
    static string? m_cLoginSelection;
    static int m_nPaidQuestTries;
    static int m_nBronzeTournamentStarted;
    static int m_nSilverTournamentStarted;
    static int m_nGoldTournamentStarted;
    static double m_nTotalUSDSpent;
    static int m_nFreeLuckyCoins;
    static int m_nPaidLuckyCoins;
    static int m_nSpins;
    static float m_vMillisTillNextFreeLuckyCoin;
    static float m_vMillisTillNextFreeNineBall;
    static float m_vTimeTillNextFreeSpin;
    static bool m_bHasMapExperiment;
    static bool m_bClickedChipOnWorldHub;
    static bool m_bOpenedCuesFromWorldHub;
    static bool m_bPermissionContinue;

    /// <summary>The own user id; -17 until the connection has opened.</summary>
    public static long getUserProfileID() => m_nUserProfileID;

    public static void setAccessToken(string? value) => m_cAccessToken = value;

    public static short getPlatformID() => m_nPlatformID;

    public static void setPlatformID(short value) => m_nPlatformID = value;

    /// <summary>The player's id at the platform they logged in with. For a guest it is a credential.</summary>
    public static string? getExternalID() => m_cExternalID;

    public static void setExternalID(string? value) => m_cExternalID = value;

    public static int getSelectedCity() => m_nCurrentCity;

    public static void setSelectedCity(int value) => m_nCurrentCity = value;

    /// <summary>The user whose profile screen opens next.</summary>
    public static long getCurrentProfile() => m_nSelectedProfileID;

    public static void setCurrentProfile(long value) => m_nSelectedProfileID = value;

    /// <summary>The stakes of the next match.</summary>
    public static int getCurrentStakes() => m_nCurrentStakes;

    public static void setCurrentStakes(int value) => m_nCurrentStakes = value;

    public static short getCurrentStakesCurrencyID() => m_nCurrentStakesCurrencyID;

    public static void setCurrentStakesCurrencyID(short value) => m_nCurrentStakesCurrencyID = value;

    public static int getCurrentHead2HeadConfigID() => m_nCurrentHead2HeadConfigID;

    public static void setCurrentHead2HeadConfigID(int value) => m_nCurrentHead2HeadConfigID = value;

    public static void setLoungeLoginOK(LoungeLoginOK? value) => m_cLoungeLoginOK = value;

    /// <summary>Whether a login request is waiting for its answer.</summary>
    public static bool isLoginPhase() => m_bLoginPhase;

    public static void setLoginPhase(bool value) => m_bLoginPhase = value;

    public static string? getLoginSelection() => m_cLoginSelection;

    public static void setLoginSelection(string? value) => m_cLoginSelection = value;

    public static int getPaidQuestTries() => m_nPaidQuestTries;

    public static int getBronzeTournamentStarted() => m_nBronzeTournamentStarted;

    public static int getSilverTournamentStarted() => m_nSilverTournamentStarted;

    public static int getGoldTournamentStarted() => m_nGoldTournamentStarted;

    public static double getTotalUSDSpent() => m_nTotalUSDSpent;

    public static int getFreeLuckyCoins() => m_nFreeLuckyCoins;

    public static int getPaidLuckyCoins() => m_nPaidLuckyCoins;

    public static int getSpins() => m_nSpins;

    public static void setSpins(int value) => m_nSpins = value;

    /// <summary>The game time, in seconds, at which the next free lucky shot is due.</summary>
    public static float getLLuckyCoinsTimestamp() => m_vMillisTillNextFreeLuckyCoin;

    /// <summary>The game time, in seconds, at which the next free nine-ball game is due.</summary>
    public static float getNineBallTimestamp() => m_vMillisTillNextFreeNineBall;

    /// <summary>The game time, in seconds, at which the next free spin is due.</summary>
    public static float getTimeTillNextFreeSpin() => m_vTimeTillNextFreeSpin;

    public static void setTimeTillNextFreeSpin(float value) => m_vTimeTillNextFreeSpin = value;

    /// <summary>True shows the venue carousel as the hub, false the 3-D map.</summary>
    public static bool getMapExperiment() => m_bHasMapExperiment;

    public static void setMapExperiment(bool value) => m_bHasMapExperiment = value;

    public static bool getClickedChipOnWorldHub() => m_bClickedChipOnWorldHub;

    public static void setClickedChipOnWorldHub(bool value) => m_bClickedChipOnWorldHub = value;

    /// <summary>True when the cue shop was opened by the hub's own cue button, so that its back arrow returns there.</summary>
    public static bool getOpenedCuesFromWorldHub() => m_bOpenedCuesFromWorldHub;

    public static void setOpenedCuesFromWorldHub(bool value) => m_bOpenedCuesFromWorldHub = value;

    public static bool getPermissionContinue() => m_bPermissionContinue;

    public static void setPermissionContinue() => m_bPermissionContinue = true;

    public static int getCurrentLocation() => m_nCurrentLocation;

    public static int getFreeQuestTries() => FreeQuestTries;

    /// <summary>The chat phrases offered in a match.</summary>
    public static int[] getChatIDs() => [1, 2, 3, 4, 5];

    public static void updateLuckyCoins(int a_nFree, int a_nPaid)
    {
        m_nFreeLuckyCoins = a_nFree;
        m_nPaidLuckyCoins = a_nPaid;
    }

    public static string formatAmount(int a_nAmount) =>
        $"{a_nAmount:n0}".Replace(',', Localization.GroupSeparator);
}
