namespace Vantorra.Server.Accounts;

/// <summary>
/// How many of one kind of claim a day, or another period, has left: the period begins with the first claim after the
/// last one. A clock set back before the period's beginning begins it again then, with the claims already made.
/// </summary>
internal sealed class Allowance
{
    public DateTimeOffset Since { get; set; }

    public int Used { get; set; }

    public bool Take(DateTimeOffset now, int perDay) => Take(now, perDay, TimeSpan.FromDays(1));

    /// <summary>The same over a period of another length.</summary>
    public bool Take(DateTimeOffset now, int most, TimeSpan period)
    {
        if (now < Since)
        {
            // A clock set back begins no new period, and one that had run ahead holds the period back no longer.
            Since = now;
        }
        else if (now - Since >= period)
        {
            (Since, Used) = (now, 0);
        }

        if (Used >= most)
        {
            return false;
        }

        Used++;
        return true;
    }
}
