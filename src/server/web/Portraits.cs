namespace Vantorra.Server.Web;

/// <summary>Profile pictures. Nobody uploads one: a house player has its own, and others are dealt one by their id.</summary>
internal sealed class Portraits(string contentFolder, HouseMember[] house)
{
    public const string Type = "image/svg+xml";

    private readonly string folder = Path.Combine(contentFolder, "art", "portraits");

    public string? FileOf(string externalId)
    {
        if (Array.Find(house, member => member.ExternalId == externalId) is { } owner)
        {
            return Path.Combine(folder, owner.Portrait);
        }

        string[] files = Directory.Exists(folder) ? [.. Directory.GetFiles(folder, "*.svg").Order()] : [];
        uint hash = externalId.Aggregate(0u, (sum, letter) => unchecked(sum * 31 + letter));
        return files.Length == 0 ? null : files[hash % files.Length];
    }
}
