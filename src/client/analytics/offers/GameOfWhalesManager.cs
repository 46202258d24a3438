/*
 * Links the offers service with the product catalogue and the player's figures. The constructor
 * calls init, which starts the service with this object as its listener, and the offer callbacks
 * then end in Promote, which updates a product. Independently of them, process waits for the
 * inventory and then sends the profile to the offers service and the badges to the analytics
 * service. The flag m_bTrackProfile limits that to one time for each instance.
 */
namespace Vantorra.Client.Analytics;

/// <summary>
/// The game's side of the offers and experiments service: it turns offers into promotions of the catalogue, applies
/// experiments, and reports the player's profile once per run.
/// </summary>
public sealed partial class GameOfWhalesManager : IOffersListener
{
    const string PushProvider = "fcm";

    bool m_bTrackProfile;

    public GameOfWhalesManager() => init();

    /// <summary>Sends the profile and the badges once the ticket counts are known. Called every frame.</summary>
    public void process()
    {
        // Only the inventory is waited for. If the profile is still null at that point,
        // trackUserBadges leaves out level and trophies.
        if (m_bTrackProfile || !GameEnvironment.getInventory().isInitialized())
        {
            return;
        }

        // Set before the sending, so that an exception below does not lead to a new attempt in
        // each following frame.
        m_bTrackProfile = true;
        trackProfile();
        // The games badge here counts eight-ball and nine-ball together, while the one in
        // trackProfile counts eight-ball alone. With 40 and 20 games, this one is "Mid" for 60 and
        // the other "Early" for 40.
        GameEnvironment.getFirebaseAnalytics().trackUserBadges(
            PlayerFacts.RevenueBadge, levelProgressionBadge(PlayerFacts.Level),
            WinRatioBadgeOf(PlayerFacts.EightBallWins, PlayerFacts.EightBallGames), gamesPlayedBadge(PlayerFacts.Games),
            trophyBadge(PlayerFacts.Trophies), speedBadge());
    }

    /// <summary>
    /// Reads wallet and inventory without a null check, so both must exist. The flag in process
    /// does not guard this method: a direct call sends the whole profile again.
    /// </summary>
    public static void trackProfile()
    {
        var wallet = GameEnvironment.getWallet();
        var inventory = GameEnvironment.getInventory();
        // Tournament_Lost is derived as started minus won, whether or not a tournament has
        // finished: 5 started and 2 won give 3. The win ratio for the same counts is 2 / (5 + 1),
        // about 0.33, which is "Average".
        Dictionary<string, object?> cPROFILE = new()
        {
            ["Balance_Cash"] = wallet.getBalance(Currencies_i.nCURRENCY_NOTES),
            ["Balance_Chip"] = wallet.getBalance(Currencies_i.nCURRENCY_COINS),
            ["Balance_Tickets_Bronze"] = inventory.getBronzeTickets(),
            ["Balance_Tickets_Silver"] = inventory.getSilverTickets(),
            ["Balance_Tickets_Gold"] = inventory.getGoldTickets(),
            ["Owned_Cues"] = inventory.getOwnedCues(),
            ["Current_Level"] = PlayerFacts.Level,
            ["Device_id"] = AnonymousDevice.Id,
            ["Display_name"] = PlayerFacts.DisplayName,
            ["User_name"] = PlayerFacts.DisplayName,
            ["Bronze_Tournament"] = GameEnvironment.getBronzeTournamentStarted(),
            ["Silver_Tournament"] = GameEnvironment.getSilverTournamentStarted(),
            ["Gold_Tournament"] = GameEnvironment.getGoldTournamentStarted(),
            ["Games_Played"] = PlayerFacts.EightBallGames,
            ["Games_Won"] = PlayerFacts.EightBallWins,
            ["Games_Lost"] = PlayerFacts.EightBallLosses,
            ["Tournament_Won"] = PlayerFacts.TournamentWins,
            ["Tournament_Lost"] = PlayerFacts.TournamentsStarted - PlayerFacts.TournamentWins,
            ["Badge_Revenue"] = PlayerFacts.RevenueBadge,
            ["Badge_Games_Played"] = gamesPlayedBadge(PlayerFacts.EightBallGames),
            ["Badge_Level_Progression"] = levelProgressionBadge(PlayerFacts.Level),
            ["Badge_Game_WinRatio"] = WinRatioBadgeOf(PlayerFacts.EightBallWins, PlayerFacts.EightBallGames),
            ["Badge_Tour_WinRatio"] = WinRatioBadgeOf(PlayerFacts.TournamentWins, PlayerFacts.TournamentsStarted),
            ["Badge_Trophies"] = trophyBadge(PlayerFacts.Trophies),
        };
        Services.Offers.ReportProfile(cPROFILE);
    }

    /// <summary>
    /// Reports that <paramref name="number"/> of a currency bought <paramref name="amount"/> of something.
    /// </summary>
    public static void consume(string currency, long number, string sink, long amount, string place) =>
        Services.Offers.ReportSpent(currency, number, sink, amount, place);

    /// <summary>
    /// Runs when the service reports its start. The token is the one held at this moment, or null
    /// if none has been issued yet. A failure to pass it on is logged, and the current experiment
    /// is still looked at.
    /// </summary>
    public static void OnGameOfWhalesInitialized()
    {
        try
        {
            Services.Offers.SetPushToken(GameEnvironment.getFirebaseAnalytics().getToken(), PushProvider);
        }
        catch (Exception error)
        {
            Log.Error($"Exception while enabling push notifications: {error.Message} StackTrace: {error.StackTrace}");
        }

        if (Services.Offers.CurrentExperiment is { } experiment)
        {
            Log.Info("Current Experiment: " + experiment.Payload);
        }
    }

    public static void OnGameOfWhalesConnected(bool dataReceived) =>
        Log.Debug("Offers connected, with data: " + dataReceived);

    /// <summary>
    /// Explicit implementations, reachable only through the interface. They forward to the public
    /// static methods, so a change there also changes the response to the service.
    /// </summary>
    void IOffersListener.OnStarted() => OnGameOfWhalesInitialized();

    void IOffersListener.OnConnected(bool dataReceived) => OnGameOfWhalesConnected(dataReceived);

    public void OnSpecialOfferAppeared(SpecialOffer offer) => Promote(offer.Product, offer, isOnDiscount: true);

    public void OnSpecialOfferDisappeared(SpecialOffer offer) => Promote(offer.Id, offer, isOnDiscount: true);

    public void OnFutureSpecialOfferAppeared(SpecialOffer offer) => Promote(offer.Id, offer, isOnDiscount: false);

    /// <summary>
    /// A message can come without an offer, and the reaction is reported for its campaign in either
    /// case.
    /// </summary>
    public void OnMessageReceived(SpecialOffer? offer, string campaignId, string title, string message)
    {
        if (offer != null)
        {
            Promote(offer.Id, offer, isOnDiscount: false);
        }

        Services.Offers.ReportPushReaction(campaignId);
    }

    public void OnPurchaseVerified(string transactionId, string state) => Log.Debug("Purchase verified: " + state);

    public void OnAdLoaded() => Log.Debug("The offers service has loaded an ad.");

    public void OnAdLoadFailed() => Log.Debug("The offers service could not load an ad.");

    public void OnAdClosed() => Log.Debug("The offers service's ad was closed.");

    /// <summary>
    /// Factors, period and redeemability are taken from the offer as they are. Without a product
    /// provider the update is skipped and the offer is not kept for later.
    /// </summary>
    static void Promote(string identifier, SpecialOffer offer, bool isOnDiscount) =>
        GameEnvironment.getProductProvider()?.updateProduct(identifier, offer.CountFactor, offer.PriceFactor,
            offer.Start, offer.End, quantityBonus: 0, isOnDiscount, offer.Redeemable);

    void init()
    {
        // This is the starting value, which an experiment's "MAP" member may replace. Apply
        // payloads only after this object has been constructed, or this line overwrites their
        // choice.
        GameEnvironment.setMapExperiment(true);
        // From here on the service holds this object, although the constructor has not returned
        // yet. Any state that a callback needs must therefore be set before this call.
        Services.Offers.Start("GooglePlay", debug: false, this);
        Log.Info("Current store: " + Services.Offers.Store);
    }
}
