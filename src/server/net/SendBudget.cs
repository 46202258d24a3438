using System.Net;

namespace Vantorra.Server.Net;

/// <summary>
/// What the sockets of one address, and all sockets together, may hold unsent. A game that reads takes its answers
/// at once, the largest of them, a login with the most friends, in a few hundred kilobytes; so whatever holds more
/// is a peer that does not read. When an address holds too much, the socket of that address whose queue has stood
/// still the longest is put out, which is one that does not read, not a game beside it that reads a large answer.
/// </summary>
internal sealed class SendBudget(long perAddress = SendBudget.MostPerAddress, long inAll = SendBudget.MostInAll)
{
    public const long MostPerAddress = 4 * 1024 * 1024;

    /// <summary>Far more than a restart of the server brings, when every game logs in again at once.</summary>
    public const long MostInAll = 256 * 1024 * 1024;

    private readonly Lock sync = new();

    /// <summary>By address: what each of its links holds, as counted here, and their sum.</summary>
    private readonly Dictionary<IPAddress, (Dictionary<Link, long> Links, long Held)> byAddress = [];
    private long held;

    public void Join(Link link)
    {
        lock (sync)
        {
            (Dictionary<Link, long> links, long bytes) = byAddress.GetValueOrDefault(link.Holder, ([], 0));
            links[link] = 0;
            byAddress[link.Holder] = (links, bytes);
        }
    }

    /// <summary>The link is gone, and what it still held with it.</summary>
    public void Leave(Link link)
    {
        lock (sync)
        {
            Forget(link);
        }
    }

    /// <summary>Counts a frame that the link queued, and puts out whoever holds too much.</summary>
    public void Take(Link link, long bytes)
    {
        List<Link> overrun = [];
        lock (sync)
        {
            if (!Count(link, bytes))
            {
                return;
            }

            while (byAddress.GetValueOrDefault(link.Holder) is { Links: { } links, Held: var address } && address > perAddress)
            {
                overrun.Add(Forget(Stillest(links)));
            }

            while (held > inAll)
            {
                overrun.Add(Forget(Stillest(byAddress.Values.SelectMany(each => each.Links))));
            }
        }

        overrun.ForEach(each => each.Overrun());
    }

    /// <summary>A frame of the link was sent.</summary>
    public void Give(Link link, long bytes)
    {
        lock (sync)
        {
            Count(link, -bytes);
        }
    }

    /// <summary>Of the links that hold something, the one whose queue has stood still the longest.</summary>
    private static Link Stillest(IEnumerable<KeyValuePair<Link, long>> links) =>
        links.Where(each => each.Value > 0).MinBy(each => each.Key.MovedAt).Key;

    private bool Count(Link link, long bytes)
    {
        if (byAddress.GetValueOrDefault(link.Holder) is not { Links: { } links } address
            || !links.TryGetValue(link, out long before))
        {
            return false;
        }

        links[link] = before + bytes;
        byAddress[link.Holder] = (links, address.Held + bytes);
        held += bytes;
        return true;
    }

    private Link Forget(Link link)
    {
        if (byAddress.GetValueOrDefault(link.Holder) is { Links: { } links } address && links.Remove(link, out long bytes))
        {
            held -= bytes;
            if (links.Count == 0)
            {
                byAddress.Remove(link.Holder);
            }
            else
            {
                byAddress[link.Holder] = (links, address.Held - bytes);
            }
        }

        return link;
    }
}
