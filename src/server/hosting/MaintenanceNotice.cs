namespace Vantorra.Server;

/// <summary>Maintenance that turns starting games away with this text, at once or after a countdown.</summary>
public sealed record MaintenanceNotice(string Text, TimeSpan Delay = default, string Title = "Maintenance");
