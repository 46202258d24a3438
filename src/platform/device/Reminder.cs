namespace Vantorra.Platform;

/// <summary>A local notification that waits for its time, in UTC.</summary>
public sealed record Reminder(int Id, string Title, string Message, DateTime Due);
