namespace Vantorra.Platform;

/// <summary>Keeps the social network's app events in the data folder.</summary>
public sealed class LocalAppEvents : IAppEvents
{
    public EventJournal Journal { get; } = new("app_events");

    public void Record(string eventName, float? value, params (string Name, object? Value)[] parameters) =>
        Journal.Write(eventName, value == null ? parameters : [("value", value), .. parameters]);

    public void RecordPurchase(decimal amount, string currency, params (string Name, object? Value)[] parameters) =>
        Journal.Write("purchase", [("amount", amount), ("currency", currency), .. parameters]);
}
