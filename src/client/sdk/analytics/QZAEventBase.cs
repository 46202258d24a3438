/*
 * Collects the text fields of an event and joins the sub-event and its parameters into one string
 * separated by semicolons. QZAEvent.Send triggers the join and passes the result on with the name,
 * currency and balance. Fields must be filled before that, since later changes do not reach a
 * string already joined.
 */
namespace Vantorra.Client.Sdk;

/// <summary>The fields of one analytics event.</summary>
public class QZAEventBase
{
    /// <summary>
    /// A parameter set to null joins as empty text, just like this default, so the positions after
    /// it do not shift.
    /// </summary>
    public string? param_1 = "";
    public string? param_2 = "";
    public string? param_3 = "";
    public string? param_4 = "";
    public string? param_5 = "";
    public string? param_6 = "";
    public string? param_7 = "";
    public string? param_8 = "";
    public string? param_9 = "";
    public string? param_10 = "";
    public string? param_11 = "";
    public string? param_12 = "";
    public string? param_13 = "";
    public string? param_14 = "";
    public string? param_15 = "";
    public string? param_16 = "";
    public string? param_17 = "";
    public string? param_18 = "";
    public string? param_19 = "";
    public string? param_20 = "";
    public string? param_21 = "";
    public string? param_22 = "";
    public string? param_23 = "";
    public string? param_24 = "";
    public string? param_25 = "";
    public string? name = "";
    public string? subEvent = "";
    public string? accountBalance = "";
    public string? currencyName = "";
    public string? currencyValue = "";
    public string? timeStamp = "";
    public string? networkState = "";
    public string? gameVersion = "";
    /// <summary>
    /// Overwritten by each join. With subEvent "a", param_1 "b" and the rest empty it becomes "a;b"
    /// and 24 more semicolons. Values are not escaped, so they must not contain a semicolon.
    /// </summary>
    public string? subEventName = "";

    /// <summary>
    /// Samples the network once, at creation and not at sending.
    /// </summary>
    public QZAEventBase() => networkState = Util.IsNetworkAvailable() ? "online" : "offline";

    public QZAEventBase(
        string name, string subEvent, string currencyName, string currencyValue, string accountBalance,
        string timeStamp)
    {
        this.name = name;
        this.subEvent = subEvent;
        this.currencyName = currencyName;
        this.currencyValue = currencyValue;
        this.accountBalance = accountBalance;
        this.timeStamp = timeStamp;
        gameVersion = DeviceInfoManager.GetBuildVersion();
    }

    /// <summary>
    /// Joins the sub-event and all 25 parameters, empty ones too: the service reads them by position.
    /// </summary>
    public string AppendSemiColonsInSubEvent(int priority = 0) => subEventName = string.Join(';',
        subEvent, param_1, param_2, param_3, param_4, param_5, param_6, param_7, param_8, param_9, param_10,
        param_11, param_12, param_13, param_14, param_15, param_16, param_17, param_18, param_19, param_20,
        param_21, param_22, param_23, param_24, param_25);

    /// <summary>
    /// Shows the sub-event as last joined, so that part is blank before the first join.
    /// </summary>
    public override string ToString() =>
        $"EventName:{name}, SubEvent:{subEventName}, CurrencyName: {currencyName}, CurrencyValue:{currencyValue}, "
        + $"AccountBalance{accountBalance}";
}
