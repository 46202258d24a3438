/*
 * Reports confirmed purchases to the analytics services. The bought ID is looked up in the product
 * map, the kind of product decides which currencies count as spent and gained, and cues and
 * tickets, which are paid for in chips, also go through ReportChipsSpent. No balance is changed
 * here.
 */
namespace Vantorra.Client.Protocol;

public sealed partial class MessagePropegator2
{
    const string Chips = "chips";
    const string Cash = "cash";
    const string Tickets = "tournaments";

    /// <summary>
    /// Reports what a confirmed purchase took and gave, whichever screen made it. A purchase asked for again at the
    /// login may be confirmed before the product file is read; it goes unreported.
    /// </summary>
    public static void handleItemBought(long a_nItemID)
    {
        // One test covers three cases: no provider, no map and an ID that the map lacks.
        if (GameEnvironment.getProductProvider()?.getProductMap() is not { } products
            || !products.TryGetValue(a_nItemID, out var product))
        {
            return;
        }

        var analytics = GameEnvironment.getFirebaseAnalytics();
        // A case needs both the type tag and the class to match. A product where they disagree, or
        // of a kind not listed, is skipped without an error.
        switch (product.getType(), product)
        {
            case (PRODUCTS.CUES, CueProduct cue):
                analytics.trackSink(Chips, cue.displayName, cue.softCurrencyPrice);
                ReportChipsSpent(cue.displayName, cue.identifier, cue.softCurrencyPrice);
                break;
            case (PRODUCTS.CHIPS, SoftCurrencyPack pack):
                analytics.trackSink(Cash, pack.displayName, pack.hardCurrencyPrice);
                analytics.trackSource(Chips, pack.displayName, pack.softCurrencyGiven);
                break;
            case (PRODUCTS.NOTES, HardCurrencyPack pack):
                analytics.trackSource(Cash, pack.iapIdentifier, pack.hardCurrencyGiven);
                break;
            case (PRODUCTS.OFFERS, OfferProduct offer):
                analytics.trackSource(Cash, offer.iapIdentifier, offer.cash);
                analytics.trackSource(Chips, offer.iapIdentifier, offer.chip);
                break;
            case (PRODUCTS.TICKETS, TicketProduct ticket):
                // A ticket product priced at 500 with an amount of 3 gives a sink of 500 chips and
                // a source of 3 tournaments.
                analytics.trackSink(Chips, ticket.displayName, ticket.softCurrencyPrice);
                analytics.trackSource(Tickets, ticket.displayName, ticket.amount);
                ReportChipsSpent(ticket.displayName, ticket.identifier, ticket.softCurrencyPrice);
                break;
        }
    }

    static void ReportChipsSpent(string displayName, string identifier, int price)
    {
        // Both services get the same price under different labels: Facebook the coin currency and
        // the identifier, Firebase "chips" and the display name.
        FacebookAnalytics.logSpentCredits(price, Currencies_i.nCURRENCY_COINS, identifier);
        GameEnvironment.getFirebaseAnalytics().logSpendVirtualCurrency(displayName, Chips, price);
    }
}
