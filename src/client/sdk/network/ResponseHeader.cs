namespace Vantorra.Client.Sdk;

/// <summary>The status and headers of an HTTP answer; 0 and null when none came.</summary>
public class ResponseHeader(IReadOnlyDictionary<string, string>? headers = null, long statusCode = 0)
{
    private static readonly string[] dateNames = ["DATE", "date", "Date"];

    public readonly IReadOnlyDictionary<string, string>? headers = headers;
    public readonly long statusCode = statusCode;

    /// <summary>Only 200 counts.</summary>
    public bool IsSuccess => statusCode == (long)System.Net.HttpStatusCode.OK;

    public long StatusCode => statusCode;

    public double ElaspedTimeInSec { get; internal set; }

    public string Date =>
        dateNames.Select(name => headers?.GetValueOrDefault(name)).FirstOrDefault(date => date is not null) ?? "";
}
