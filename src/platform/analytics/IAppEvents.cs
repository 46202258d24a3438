namespace Vantorra.Platform;

/// <summary>The social network's own event log.</summary>
public interface IAppEvents
{
    void Record(string eventName, float? value, params (string Name, object? Value)[] parameters);

    void RecordPurchase(decimal amount, string currency, params (string Name, object? Value)[] parameters);
}

public static partial class Services
{
    public static IAppEvents AppEvents { get; set; } = new LocalAppEvents();
}
