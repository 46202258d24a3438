/*
 * Holds the single analytics instance and the path by which records leave. The first read of
 * Instance sets up the plugins if needed and subscribes to purchases, ladder updates and loot
 * boxes; until then those events reach no handler here. A sender asks NewRecord for a record with
 * the player's context, fills in its own parameters and hands it to SendQZA, which numbers and
 * sends it. The static senders work without the instance.
 */
namespace Vantorra.Client.Analytics;

/// <summary>Turns what happens in the game into the maker's own analytics records.</summary>
public sealed partial class QZ_Analytics
{
    public const string InventoryEvent = "Inventory";
    public const string LootBoxEvent = "LootBox";
    /// <summary>
    /// Also the prefix that FireEvent_FTUE_New strips from step names, so changing it changes the
    /// sub-events sent.
    /// </summary>
    public const string FTUEEvent = "FTUE";
    public const string FTUENewEvent = "FTUE_New";

    /// <summary>Where the next loot box or minigame prize comes from. Unlocking a box uses it up.</summary>
    public eSourceFromType CacheSourceFrom;

    static QZ_Analytics? _instance;
    /// <summary>
    /// Starts at 0 with each process and is shared by all records, whichever method sends them.
    /// </summary>
    static ulong analyticsCount;

    /// <summary>
    /// Stays 0 until setUserID is called, which must happen before FireEvent_Login for the record
    /// to name the user.
    /// </summary>
    long userId;

    // The instance lives as long as the process, and so do its subscriptions.
    QZ_Analytics()
    {
        // Skipped if the plugins are already running, so that they are not initialised twice.
        if (!PluginsManager.hasInitilized)
        {
            QZPluginsManager.Initialize();
            QZPluginsManager.InitializeQZAnalytics();
        }

        MessagePropegator2.ItemBought += OnItemBought;
        MessagePropegator2.LadderScoreAndRank += ladderScoreAndRank;
        LootManager.OnLootBoxAdded += OnLootBoxAdded;
        LootManager.OnLootBoxUnlocked += OnLootBoxUnlocked;
    }

    /// <summary>
    /// Together with the private constructor this keeps to one instance; a second would subscribe
    /// again and record each purchase twice.
    /// </summary>
    public static QZ_Analytics Instance => _instance ??= new QZ_Analytics();

    public eMiscType CachedLoginType { get; private set; }

    public void setUserID(long id) => userId = id;

    /// <summary>
    /// Several codes share a type, as 3 and 30 both give Android. Codes not listed give None.
    /// </summary>
    public void CacheLoginType(int a_nLoginType) => CachedLoginType = a_nLoginType switch
    {
        1 or 10 => eMiscType.Facebook,
        2 => eMiscType.Guest,
        3 or 30 => eMiscType.Android,
        4 or 40 => eMiscType.iOS,
        _ => eMiscType.None,
    };

    public void FireEvent_Login(eMiscType loginType)
    {
        var record = NewRecord(eSourceFromType.Login, loginType);
        record.param_1 = $"{userId}";
        record.param_2 = PlayerFacts.DisplayName;
        SendQZA(record);
    }

    public static void FireEvent_PlayerProfile()
    {
        // Wins in ordinary games only; tournament wins are added for param_13. With 10 eight-ball,
        // 5 nine-ball and 2 tournament wins, param_9 is 15 and param_13 is 17.
        int wins = PlayerFacts.EightBallWins + PlayerFacts.NineBallWins;
        var record = NewRecord(eMiscType.Player_Profile, CuesOwned);
        record.param_1 = $"{GetBalance(eMiscType.Chips)}";
        record.param_2 = $"{GetBalance(eMiscType.Cash)}";
        record.param_3 = $"{GetBalance(eMiscType.Bronze)}";
        record.param_4 = $"{GetBalance(eMiscType.Silver)}";
        record.param_5 = $"{GetBalance(eMiscType.Gold)}";
        record.param_6 = $"{GetBalance(eMiscType.LuckyCoin)}";
        record.param_7 = $"{GetBalance(eMiscType.Cue)}";
        record.param_8 = $"{PlayerFacts.Games}";
        record.param_9 = $"{wins}";
        record.param_10 = $"{PlayerFacts.TournamentsStarted}";
        record.param_11 = $"{PlayerFacts.TournamentWins}";
        record.param_12 = $"{PlayerFacts.Games + PlayerFacts.TournamentsStarted}";
        record.param_13 = $"{wins + PlayerFacts.TournamentWins}";
        SendQZA(record);
    }

    /// <summary>
    /// Both names are looked up in the current location, so both cities must belong to it for their
    /// names to be found.
    /// </summary>
    public static void FireEvent_CityUnlocked(int newCity, int previousCity)
    {
        var record = NewRecord(eSourceFromType.City_Unlocked, CityName(newCity));
        record.param_1 = CityName(previousCity);
        SendQZA(record);
    }

    /// <summary>A record with the player's context in the parameters 17 and 19 to 24.</summary>
    static QZAEvent NewRecord(object name, object subEvent) => new()
    {
        name = $"{name}",
        subEvent = $"{subEvent}",
        param_17 = $"{PlayerFacts.Trophies}",
        param_19 = $"{PlayerFacts.Level}",
        param_20 = PlayerFacts.RevenueBadge,
        param_21 = $"{PlayerFacts.AgeInDays}",
        param_22 = CityName(PlayerFacts.HighestVenue),
        param_23 = $"{PlayerFacts.MostTrophies}",
        param_24 = $"{SelectedCityName}|{PlayerFacts.TrophiesAtCurrentVenue}",
    };

    static void SendClick(eSourceFromType screen, eMiscType action)
    {
        var record = NewRecord(screen, action);
        // Blanks the trophies that NewRecord has just filled in, so clicks go out without them.
        record.param_17 = "";
        SendQZA(record);
    }

    static void SendQZA(QZAEvent record)
    {
        // A record without a name is dropped before it takes a number, so the numbering has no gap
        // for it.
        if (!string.IsNullOrEmpty(record.name))
        {
            record.param_25 = $"{analyticsCount++}";
            record.Send();
        }
    }
}
