namespace Vantorra.Client.Sdk;

/// <summary>The outcome of a sign-in request.</summary>
public class Result(string? errorMsg = null)
{
    public bool IsError => !string.IsNullOrEmpty(ErrorMsg);

    public string? ErrorMsg { get; } = errorMsg;

    public override string ToString() => QZJsonHelper.Serialize(this) ?? "";
}
