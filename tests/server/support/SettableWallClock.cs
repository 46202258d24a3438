using Microsoft.Extensions.Time.Testing;

namespace Vantorra.Server.Tests;

/// <summary>
/// A hand-moved clock whose wall time may also be set, as a player or a time service sets it, while its stopwatch and
/// its timers run on undisturbed.
/// </summary>
internal sealed class SettableWallClock(FakeTimeProvider time) : TimeProvider
{
    public TimeSpan Offset { get; set; }

    public override TimeZoneInfo LocalTimeZone => time.LocalTimeZone;

    public override long TimestampFrequency => time.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => time.GetUtcNow() + Offset;

    public override long GetTimestamp() => time.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        time.CreateTimer(callback, state, dueTime, period);
}
