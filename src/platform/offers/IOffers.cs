namespace Vantorra.Platform;

/// <summary>The service that runs special offers and experiments, aimed by what it is told about the player.</summary>
public interface IOffers
{
    string Store { get; }

    Experiment? CurrentExperiment { get; }

    void Start(string store, bool debug, IOffersListener listener);

    /// <summary>Turns the service's push messages on for this token, or off with none.</summary>
    void SetPushToken(string? token, string provider);

    void ReportPushReaction(string campaignId);

    void ReportProfile(IReadOnlyDictionary<string, object?> profile);

    void ReportPurchase(string storeId, double price, string currency, string transactionId, string receipt);

    void ReportAcquired(string currency, long amount, string source, long count, string place);

    void ReportSpent(string currency, long number, string sink, long amount, string place);
}

/// <summary>What the offers service tells the game, on the main thread.</summary>
public interface IOffersListener
{
    void OnStarted();

    void OnConnected(bool dataReceived);

    void OnPurchaseVerified(string transactionId, string state);

    void OnSpecialOfferAppeared(SpecialOffer offer);

    void OnSpecialOfferDisappeared(SpecialOffer offer);

    void OnFutureSpecialOfferAppeared(SpecialOffer offer);

    void OnMessageReceived(SpecialOffer? offer, string campaignId, string title, string message);

    bool CanStartExperiment(Experiment? experiment);

    void OnExperimentEnded(Experiment? experiment);

    void OnAdLoaded();

    void OnAdLoadFailed();

    void OnAdClosed();
}

/// <summary>A change to the amount and price of the product with the identifier <paramref name="Product"/>.</summary>
public sealed record SpecialOffer(
    string Id, string Product, float CountFactor, float PriceFactor, DateTime Start, DateTime End, bool Redeemable);

/// <summary>An experiment that the player is part of; its payload is JSON text.</summary>
public sealed record Experiment(string Id, string Key, string GroupKey, string Signature, string Payload);

public static partial class Services
{
    public static IOffers Offers { get; set; } = new LocalOffers();
}
