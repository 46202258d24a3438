namespace Vantorra.Client.Sdk;

/// <summary>An analytics event: fill its fields, then send it.</summary>
public class QZAEvent : QZAEventBase
{
    public void Send() =>
        QZPluginsCPPManager.SendQZAEvent(
            name, AppendSemiColonsInSubEvent(), currencyName, currencyValue, accountBalance);
}
