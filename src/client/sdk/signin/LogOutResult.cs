namespace Vantorra.Client.Sdk;

/// <summary>The outcome of signing out.</summary>
public class LogOutResult(string? errorMsg = null) : Result(errorMsg);
