using System.Text.Json;

namespace Vantorra.Platform;

/// <summary>Runs the offers and the experiment of offers.json, and keeps what it is told in the data folder.</summary>
public sealed class LocalOffers : IOffers
{
    IOffersListener? listener;
    SpecialOffer[] unannounced = [];

    public EventJournal Journal { get; } = new("offers");

    /// <summary>When false, the service never answers.</summary>
    public bool IsReachable { get; set; } = true;

    public string Store { get; private set; } = "";

    public Experiment? CurrentExperiment { get; private set; }

    public void Start(string store, bool debug, IOffersListener listener)
    {
        Store = store;
        if (IsReachable)
        {
            this.listener = listener;
            MainThread.Post(() => Connect(listener));
        }
    }

    public void SetPushToken(string? token, string provider) => Journal.Write("push", ("enabled", token != null));

    public void ReportPushReaction(string campaignId) => Journal.Write("push_reaction", ("campaign", campaignId));

    /// <summary>
    /// Offers are aimed by the profile, so they follow it; by then the game has a catalogue to put them in.
    /// </summary>
    public void ReportProfile(IReadOnlyDictionary<string, object?> profile)
    {
        Journal.Write("profile", profile);
        MainThread.Post(() =>
        {
            Array.ForEach(unannounced, offer => listener?.OnSpecialOfferAppeared(offer));
            unannounced = [];
        });
    }

    public void ReportPurchase(string storeId, double price, string currency, string transactionId, string receipt)
    {
        Journal.Write("purchase", ("product", storeId), ("price", price), ("currency", currency));
        MainThread.Post(() => listener?.OnPurchaseVerified(transactionId, "test"));
    }

    public void ReportAcquired(string currency, long amount, string source, long count, string place) =>
        Journal.Write(
            "acquired", ("currency", currency), ("amount", amount), ("source", source), ("count", count),
                ("place", place));

    public void ReportSpent(string currency, long number, string sink, long amount, string place) =>
        Journal.Write(
            "spent", ("currency", currency), ("number", number), ("sink", sink), ("amount", amount), ("place", place));

    void Connect(IOffersListener game)
    {
        var file = JsonSerializer.Deserialize<OffersFile>(Assets.Text("offers") ?? "{}", JsonSerializerOptions.Web)!;
        DateTime today = Clock.UtcNow.Date;
        unannounced = [.. (file.Offers ?? []).Select(offer => offer with { Start = today, End = today.AddDays(1) })];

        // Started anew in every run, so that its payload replaces the one that the game has stored.
        if ((LaunchOptions.HubMap ? file.MapExperiment : file.Experiment) is { } entry)
        {
            var experiment = new Experiment(entry.Id, entry.Key, entry.GroupKey, "local", entry.Payload.GetRawText());
            CurrentExperiment = game.CanStartExperiment(experiment) ? experiment : null;
        }

        game.OnStarted();
        game.OnConnected(dataReceived: true);
    }

    sealed record OffersFile(SpecialOffer[]? Offers, ExperimentEntry? Experiment, ExperimentEntry? MapExperiment);

    sealed record ExperimentEntry(string Id, string Key, string GroupKey, JsonElement Payload);
}
