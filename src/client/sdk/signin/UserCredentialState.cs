namespace Vantorra.Client.Sdk;

/// <summary>What a provider says about a stored sign-in.</summary>
public enum UserCredentialState
{
    Authorized,
    Revoked,
    NotFound,
}
