namespace Vantorra.Server.Net;

/// <summary>
/// Tells of frames that were dropped for their form, with the session that sent them. A flood of them writes a few
/// lines a minute and counts the rest.
/// </summary>
internal sealed class FrameFaults(Action<string> log, TimeProvider clock)
{
    private const int LinesPerMinute = 10;

    private readonly Lock sync = new();
    private DateTimeOffset minuteStart = DateTimeOffset.MinValue;
    private int linesThisMinute;
    private int untold;

    public void Dropped(Link link, Session? session, int length, string why)
    {
        string line;
        lock (sync)
        {
            DateTimeOffset now = clock.GetUtcNow();
            if (now - minuteStart >= TimeSpan.FromMinutes(1) || now < minuteStart)
            {
                (minuteStart, linesThisMinute) = (now, 0);
            }

            if (linesThisMinute++ >= LinesPerMinute)
            {
                untold++;
                return;
            }

            string more = untold > 0 ? $" ({untold} more since the last line)" : "";
            untold = 0;
            string who = session is { UserId: > 0 } ? $"user {session.UserId}" : "a socket not logged in";
            line = $"A frame of {length} bytes from {who} at {link.Address} was dropped: {why}{more}";
        }

        log(line);
    }
}
