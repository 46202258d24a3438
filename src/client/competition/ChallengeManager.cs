namespace Vantorra.Client.Competition;

/// <summary>The friends' challenges that wait for an answer.</summary>
// TODO: everything. One is made at every login: the new one must unsubscribe the old.
public sealed class ChallengeManager;
