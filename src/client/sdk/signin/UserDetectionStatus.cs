namespace Vantorra.Client.Sdk;

/// <summary>A provider's guess whether a real person signed in.</summary>
public enum UserDetectionStatus
{
    LikelyReal,
    Unknown,
    Unsupported,
}
