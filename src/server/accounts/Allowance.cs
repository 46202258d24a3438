namespace Vantorra.Server.Accounts;

/// <summary>How many of one kind of claim a day has left: the day begins with the first claim after the last one.</summary>
internal sealed class Allowance
{
    public DateTimeOffset Since { get; set; }

    public int Used { get; set; }

    public bool Take(DateTimeOffset now, int perDay)
    {
        if (now - Since >= TimeSpan.FromDays(1) || now < Since)
        {
            (Since, Used) = (now, 0);
        }

        if (Used >= perDay)
        {
            return false;
        }

        Used++;
        return true;
    }
}
