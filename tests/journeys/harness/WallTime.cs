namespace Vantorra.Journeys;

/// <summary>The wall clock's pace from another starting point.</summary>
public sealed class WallTime(DateTimeOffset start) : TimeProvider
{
    private readonly TimeSpan shift = start - System.GetUtcNow();

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + shift;
}
