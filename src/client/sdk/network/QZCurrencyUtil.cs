/*
 * Converts local prices to US dollars with a table of rates that is shared by the whole process
 * and backed by a file. Initialize looks at the age of the last download and at whether a table
 * can be had, and starts the download routine when either check fails. The routine hands its
 * finished call to Accept, which unpacks the rows, merges them into the table, saves it and then
 * stamps the time. Lookups go through Table, which loads the file on first use, so saved rates
 * serve even before a download has ended.
 */
using System.Collections;

namespace Vantorra.Client.Sdk;

/// <summary>Exchange rates against the US dollar, stored in the SDK data folder and refreshed once a day.</summary>
public static class QZCurrencyUtil
{
    private const string UpdatedKey = "QZ_CURRENCY_LAST_UPDATED_TIME";

    private static Dictionary<string, CurrencyData>? currencyDataDict;

    private static string FilePath => Util.CombinePersistancePath("currency_data.txt");

    /// <summary>
    /// As long as storage yields no table the field stays null, and each access reads the file
    /// again. Once loaded, the same dictionary is reused.
    /// </summary>
    private static Dictionary<string, CurrencyData>? Table => currencyDataDict ??= GetSavedCurrencyData();

    /// <summary>Downloads the rates when that is due; the callback comes after any outcome, or at once.</summary>
    public static void Initialize(Action? onInitializationComplete = null)
    {
        // The age is checked first; when it calls for a refresh, the file is not read here.
        if (IsDateChanged() || !IsCurrencyDataExist())
        {
            QZEngineManager.Run(GetCurrencyDataFromServer(onInitializationComplete));
        }
        else
        {
            onInitializationComplete?.Invoke();
        }
    }

    /// <summary>0 when there is no usable rate for the code.</summary>
    public static double GetPriceInUSD(double priceInLocalCurrency, string? currencyCode)
    {
        // A rate of zero or less counts as missing, which also keeps the division below from
        // dividing by zero. With an amount of 80, a price of 160 gives 2.
        if (Table?.GetValueOrDefault(currencyCode ?? "") is { amount: > 0 } rate)
        {
            return priceInLocalCurrency / rate.amount;
        }

        Note(nameof(GetPriceInUSD), "Unable to find CurrencyCode: " + (currencyCode ?? "null"));
        return 0;
    }

    /// <summary>
    /// Asks the field and not Table, so it does not trigger loading: it stays false while a saved
    /// file exists that nothing has read yet.
    /// </summary>
    public static bool isInitialized() => currencyDataDict is { Count: > 0 };

    /// <summary>
    /// Measures elapsed time, not calendar days: a stamp from 23:00 checked at 01:00 is two hours
    /// old and brings no refresh. A missing stamp counts as due.
    /// </summary>
    private static bool IsDateChanged()
    {
        string? saved = QZPlayerPref.GetString(UpdatedKey);
        if (string.IsNullOrEmpty(saved))
        {
            Note(nameof(IsDateChanged), "Last Saved Millis are null");
        }
        else if (Guard.Try(() => (Clock.LocalNow - Util.GetDateFromMillis(saved)).TotalDays < 1))
        {
            Note(nameof(IsDateChanged), "Date not Changed, Will not hit currency update API");
            return false;
        }

        Note(nameof(IsDateChanged), "Date Changed, Will hit currency update API");
        return true;
    }

    private static bool IsCurrencyDataExist()
    {
        bool exists = Table is not null;
        Note(nameof(IsCurrencyDataExist), exists
            ? "Currency Data Found, Will not hit currency update API"
            : "No Saved Currency Data Found, Will hit currency update API");
        return exists;
    }

    private static Dictionary<string, CurrencyData>? GetSavedCurrencyData()
    {
        object? stored = Util.ReadObjectFromStorage(FilePath);
        // A stored object of another type becomes null here, which callers treat like having no
        // file.
        var table = stored as Dictionary<string, CurrencyData>;
        if (stored is not null)
        {
            Note(nameof(GetSavedCurrencyData), $"Saved Cuurency Data List Size :{table?.Count ?? 0}");
        }

        return table;
    }

    private static IEnumerator GetCurrencyDataFromServer(Action? callback)
    {
        const string Origin = nameof(GetCurrencyDataFromServer);
        if (ProjectManager.GetInstance()?.currencyUrl is { Length: > 0 } url)
        {
            Note(Origin, "Currency Url: " + url);
            WebCall call = WebCall.Get(url).Send();
            yield return call;
            Note(Origin, Accept(call));
        }
        else
        {
            Note(Origin, "currency url is null, please define the url in qz_game_info.json file");
        }

        callback?.Invoke();
    }

    /// <summary>Takes the rates from a good answer; says for the log what came of it.</summary>
    private static string Accept(WebCall call)
    {
        if (!call.Succeeded)
        {
            return "Error: " + call.Error;
        }

        if (call.Text == "")
        {
            return "Server Bytes are Null";
        }

        if (Util.DecompressToString(call.Text) is not { } json)
        {
            return "Error In Decompressing Data";
        }

        if (QZJsonHelper.Deserialize<List<CurrencyData?>>(json) is not { } rows)
        {
            return "ServerData Is Null";
        }

        AddCurrencyData(rows);
        // Stamped only after an answer was accepted. The error returns above leave the old stamp
        // alone, so a refresh that was due stays due for the next Initialize.
        QZPlayerPref.PutValue(UpdatedKey, Util.GetMilliSeconds(Clock.LocalNow).ToString());
        return "Rates received: " + rows.Count;
    }

    private static void AddCurrencyData(List<CurrencyData?> rows)
    {
        // New rows are merged into the existing table: a currency absent from the answer keeps its
        // earlier rate, and of two rows with one code the later wins.
        Dictionary<string, CurrencyData> table = Table ?? [];
        foreach (CurrencyData? row in rows)
        {
            if (row?.currencyCode is { Length: > 0 } code)
            {
                table[code] = row;
            }
        }

        // The assignment matters when no table existed, since the new dictionary is not yet in the
        // field.
        UpdateCurrencyData(currencyDataDict = table);
    }

    private static void UpdateCurrencyData(Dictionary<string, CurrencyData> table) =>
        Note(nameof(UpdateCurrencyData), "DataSaved :" + Util.WriteObjectToStorage(table, FilePath));

    private static void Note(string operation, string text) =>
        QZPluginsLogs.Log($"QZCurrencyUtil.{operation}()->>{text}");

    /// <summary>One currency's row.</summary>
    [Stored]
    public class CurrencyData
    {
        public string? name;
        public string? currencySymbol;
        public string? currencyCode;
        public string? countryCode;

        /// <summary>The units of this currency that are worth one US dollar.</summary>
        public double amount;

        public override string ToString() => QZJsonHelper.Serialize(this) ?? "";
    }
}
