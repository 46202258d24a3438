namespace Vantorra.Client.Analytics;

/// <summary>What a record's amount is counted in; sent by number.</summary>
public enum eCurrencyType
{
    None,
    Chips,
    Cash,
    Curr_future1,
    Curr_future2,
    Curr_future3,
    Bronze,
    Silver,
    Gold,
    Ticket_future1,
    Ticket_future2,
    Ticket_future3,
    LuckyCoin,
    future1,
    future2,
    future3,
    IAP,
    Cue,
    Max,
}
