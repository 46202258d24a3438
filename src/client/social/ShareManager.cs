namespace Vantorra.Client.Social;

/// <summary>Shares pictures and links.</summary>
// TODO: everything.
public sealed class ShareManager : Component;
