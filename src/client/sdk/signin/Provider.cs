namespace Vantorra.Client.Sdk;

/// <summary>An account provider that the SDK can sign in with.</summary>
public enum Provider
{
    Apple,
}
