namespace Vantorra.Server.Accounts;

/// <summary>A guest's request to be linked with a social login, kept until a login with that login's token.</summary>
/// <param name="Credential">What the link login's token must hash to.</param>
internal sealed record PendingLink(string ExternalId, short Platform, string Name, string Credential, DateTimeOffset Asked);
