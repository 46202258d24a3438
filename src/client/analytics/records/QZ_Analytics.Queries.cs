/*
 * Answers questions about the current match, the player's balances and the names of cues and
 * cities, for use in records. The answers are worked out from the game's state at each call and
 * nothing is stored, so the same property can differ before and after a match. MatchType is the
 * base: match details, match counts and live event values depend on it, and it depends in turn on
 * the current head-to-head configuration.
 */
namespace Vantorra.Client.Analytics;

public sealed partial class QZ_Analytics
{
    /// <summary>The opponent's id before any matchmaking has named one.</summary>
    const long NoOpponent = 0;

    /// <summary>
    /// The order of the cases decides. Tournament ids 1 to 3 come first and any other real
    /// tournament id gives None; only a missing configuration or the no-tournament id reaches the
    /// later tests. There a live event wins over the tutorial, Lucky Shot and nine-ball, so a
    /// nine-ball live event is Live_Events. With no configuration and no special game running, the
    /// result is City.
    /// </summary>
    public static eMatchType MatchType => Configuration?.getLegendaryTournametConfigID() switch
    {
        1 => eMatchType.Tournament_Bronze,
        2 => eMatchType.Tournament_Silver,
        3 => eMatchType.Tournament_Gold,
        not (null or Head2HeadConfiguration.nNO_LEGENDARY_TOURNAMENT_CONFIG_ID) => eMatchType.None,
        _ when Configuration?.isLiveEventTournament() == true => eMatchType.Live_Events,
        _ when PhysicsTestScript.m_bTutorialGame || PhysicsTestScript.m_bForceMatchMakingAfterTutorialGame =>
            eMatchType.FTUE,
        _ when PhysicsTestScript.IsLuckyShotGame => eMatchType.LuckyShot,
        _ when Configuration?.getGameID() == GameIDs.nGAME_ID_9_BALL => eMatchType.NineBall,
        _ => eMatchType.City,
    };

    public static bool IsLiveEventMatch => MatchType == eMatchType.Live_Events;

    /// <summary>
    /// Names the place or contest: the selected city for ordinary games, the tier for tournaments
    /// and the ladder for live events.
    /// </summary>
    public static string MatchDetails => MatchType switch
    {
        eMatchType.FTUE or eMatchType.City or eMatchType.NineBall => SelectedCityName,
        eMatchType.Tournament_Bronze or eMatchType.Tournament_Silver or eMatchType.Tournament_Gold => $"{MatchType}",
        eMatchType.LuckyShot => GameEnvironment.getRewardSet()?.m_bPremium == true ? "Paid" : "Free",
        eMatchType.Live_Events => PlayedEvent?.m_cLadderName ?? "",
        _ => "",
    };

    /// <summary>
    /// The count belongs to the kind of match being played; tournaments count those started. An
    /// unrecognised tournament id makes MatchType None and so falls to the total of all games.
    /// </summary>
    public static string TotalMatchesPlayed => MatchType switch
    {
        eMatchType.FTUE or eMatchType.City => $"{PlayerFacts.EightBallGames}",
        eMatchType.Tournament_Bronze => $"{GameEnvironment.getBronzeTournamentStarted()}",
        eMatchType.Tournament_Silver => $"{GameEnvironment.getSilverTournamentStarted()}",
        eMatchType.Tournament_Gold => $"{GameEnvironment.getGoldTournamentStarted()}",
        eMatchType.LuckyShot => "0",
        eMatchType.NineBall => $"{PlayerFacts.NineBallGames}",
        eMatchType.Live_Events => "",
        _ => $"{PlayerFacts.Games}",
    };

    public static string CurrentCue => PlayerFacts.CueName;

    /// <summary>
    /// Names joined by bars, or an empty text if there is no inventory or no cue. The player
    /// profile sends this as its sub-event.
    /// </summary>
    public static string CuesOwned =>
        string.Join('|', GameEnvironment.getInventory()?.getCuesOwned().Select(cue => cue.displayName) ?? []);

    /// <summary>
    /// Coins give Chips and notes give Cash; a missing configuration or another currency gives
    /// None.
    /// </summary>
    public static eMiscType MatchWinningCurrency => WalletCurrency(Configuration?.getCurrencyID());

    public static int MatchWinningAmount => Configuration?.getWinnerAmount() ?? 0;

    public static eMiscType LiveEventEntryCurrency =>
        WalletCurrency(IsLiveEventMatch ? PlayedEvent?.m_nEntryFeeCurrencyID : 0);

    /// <summary>
    /// Outside a live event the fee is 0, even if an event was played before.
    /// </summary>
    public static int LiveEventEntryFee => IsLiveEventMatch ? PlayedEvent?.m_nEntryFee ?? 0 : 0;

    public static string GameEndReason => $"{PhysicsTestScript.m_cGameEndReason}";

    /// <summary>
    /// Looked up afresh by the current id at each use, so MatchType and the winnings follow as soon
    /// as that id changes.
    /// </summary>
    static Head2HeadConfiguration? Configuration =>
        Head2HeadConfiguration.Find(GameEnvironment.getCurrentHead2HeadConfigID());

    static LiveEventTournamentInfo? PlayedEvent => GameEnvironment.getLiveEventManager()?.getCurrentPlayedEvent();

    /// <summary>
    /// CityName keeps only the low eight bits of the number, so 515 is looked up as index 3 in the
    /// current location's list. An index past the end gives an empty text.
    /// </summary>
    static string SelectedCityName => CityName(GameEnvironment.getSelectedCity());

    public static string CueDisplayName(long cueId) => FindCue(cueId)?.displayName ?? "";

    /// <summary>
    /// A bot counts as having the player's own trophies. A match without an opponent, as the tutorial, has none: the
    /// lounge is not asked about the id 0 of nobody.
    /// </summary>
    public static string GetOpponentTrophies(long opponentId, bool isBot) => opponentId switch
    {
        _ when isBot || opponentId < 0 => $"{PlayerFacts.Trophies}",
        NoOpponent => "0",
        _ => $"{GameEnvironment.getUserManager().getUserProfile(opponentId, null)?.getTotalTrophies() ?? 0}",
    };

    /// <summary>
    /// A missing wallet or inventory makes its case null, and the closing fallback turns null into
    /// 0. A result of 0 can therefore mean an empty balance or one that is not available yet. Cue
    /// gives the number of cues owned. Kinds without a balance, such as IAP, give 0 too.
    /// </summary>
    public static int GetBalance(eMiscType kind) => kind switch
    {
        eMiscType.Chips => GameEnvironment.getWallet()?.getBalance(Currencies_i.nCURRENCY_COINS),
        eMiscType.Cash => GameEnvironment.getWallet()?.getBalance(Currencies_i.nCURRENCY_NOTES),
        eMiscType.Cue => GameEnvironment.getInventory()?.getOwnedCues(),
        eMiscType.Bronze => GameEnvironment.getInventory()?.getBronzeTickets(),
        eMiscType.Silver => GameEnvironment.getInventory()?.getSilverTickets(),
        eMiscType.Gold => GameEnvironment.getInventory()?.getGoldTickets(),
        eMiscType.LuckyCoin => GameEnvironment.getInventory() is null ? null : Inventory.getLuckyCoinBalance(),
        _ => null,
    } ?? 0;

    /// <summary>
    /// Real money is tested first because WalletCurrency knows only coins and notes and would give
    /// None for it.
    /// </summary>
    public static eMiscType GetCurrency(int currencyId) =>
        currencyId == Currencies_i.nCURRENCY_REAL ? eMiscType.IAP : WalletCurrency(currencyId);

    static eMiscType WalletCurrency(int? currencyId) => currencyId switch
    {
        Currencies_i.nCURRENCY_COINS => eMiscType.Chips,
        Currencies_i.nCURRENCY_NOTES => eMiscType.Cash,
        _ => eMiscType.None,
    };

    /// <summary>
    /// Null if there is no product provider or no cue has this id; callers then leave the cue out
    /// or use an empty name.
    /// </summary>
    static CueProduct? FindCue(long id) => GameEnvironment.getProductProvider()?.getCues().Find(cue => cue.id == id);

    /// <summary>Takes a venue's number in the current region, or its whole city id.</summary>
    static string CityName(int city) =>
        LocationManager.getLocation(GameEnvironment.getCurrentLocation())
            ?.getCityDataList().ElementAtOrDefault((byte)city)?.getName() ?? "";
}
