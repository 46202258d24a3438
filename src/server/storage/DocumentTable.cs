using System.Text.Json;

namespace Vantorra.Server.Storage;

/// <summary>
/// Documents of one kind. Whatever is done to a document that <see cref="Find"/> handed out is noticed and stored
/// when the running work ends, so there is no save to forget. Do not keep a document beyond that work.
/// </summary>
internal sealed class DocumentTable<T> : IDocumentTable
    where T : class
{
    private const int ReadSideBySideFrom = 1000;

    /// <summary>A document that lacks a field it cannot do without is damaged, not a default.</summary>
    private static readonly JsonSerializerOptions Reading = new()
    {
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
    };

    private readonly string kind;
    private readonly Dictionary<string, Entry> cache = [];
    private readonly Dictionary<string, Entry> handedOut = [];

    /// <summary>
    /// Reads every document of the kind, and sets aside each that does not read as one, or that reads but is not
    /// sound under its key. Where the key alone still tells something, as a receipt's does, a stand-in takes the
    /// place of what was set aside.
    /// </summary>
    public DocumentTable(
        Database database, string kind, Func<string, T, bool>? isSound = null, Func<T>? standIn = null)
    {
        this.kind = kind;
        List<(string Key, string Body)> stored = database.ReadAll(kind);

        // With many players, reading the documents is most of a start, and each reads on its own. Setting up to read
        // side by side costs more than a small store takes to read in turn.
        var read = new T?[stored.Count];
        if (stored.Count >= ReadSideBySideFrom)
        {
            Parallel.For(0, stored.Count, row => read[row] = Read(stored[row].Key, stored[row].Body, isSound));
        }
        else
        {
            for (int row = 0; row < stored.Count; row++)
            {
                read[row] = Read(stored[row].Key, stored[row].Body, isSound);
            }
        }

        for (int row = 0; row < stored.Count; row++)
        {
            (string key, string body) = stored[row];
            if (read[row] is { } document)
            {
                cache.Add(key, new Entry(document, body));
            }
            else
            {
                database.SetDocumentAside(kind, key, body);
            }
        }

        // Both what was set aside here and what the database set aside before, as it did not read as JSON at all.
        if (standIn != null)
        {
            foreach ((_, string key) in database.SetAside.Where(document => document.Kind == kind))
            {
                Add(key, standIn());
            }
        }
    }

    /// <summary>Every key with its document, for reading only.</summary>
    public IEnumerable<(string Key, T Document)> Entries => cache.Select(entry => (entry.Key, entry.Value.Document));

    public bool InUse => handedOut.Count > 0;

    /// <summary>Every document, for reading only.</summary>
    public IEnumerable<T> All => cache.Values.Select(entry => entry.Document);

    /// <summary>The document for reading only, which spares the search for changes.</summary>
    public T? Peek(string key) => Load(key)?.Document;

    public T? Find(string key) => Load(key) is { } entry ? (handedOut[key] = entry).Document : null;

    public T Add(string key, T document)
    {
        var entry = new Entry(document, null);
        cache.Add(key, entry);
        handedOut[key] = entry;
        return document;
    }

    public IEnumerable<DocumentChange> Changes()
    {
        foreach ((string key, Entry entry) in handedOut)
        {
            entry.Pending = JsonSerializer.Serialize(entry.Document);
            if (entry.Pending != entry.Stored)
            {
                yield return new DocumentChange(kind, key, entry.Pending);
            }
        }
    }

    public void Accept()
    {
        foreach (Entry entry in handedOut.Values)
        {
            entry.Stored = entry.Pending;
        }

        handedOut.Clear();
    }

    public void Revert()
    {
        foreach ((string key, Entry entry) in handedOut)
        {
            cache.Remove(key);
            if (entry.Stored != null)
            {
                cache[key] = new Entry(Parse(entry.Stored), entry.Stored);
            }
        }

        handedOut.Clear();
    }

    /// <summary>None for a document that does not read, or that reads but is not sound under its key.</summary>
    private static T? Read(string key, string body, Func<string, T, bool>? isSound)
    {
        try
        {
            T document = Parse(body);
            return isSound?.Invoke(key, document) == false ? null : document;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException or NotSupportedException)
        {
            return null;
        }
    }

    private static T Parse(string body) =>
        JsonSerializer.Deserialize<T>(body, Reading) ?? throw new InvalidDataException("a document is empty.");

    private Entry? Load(string key) => cache.GetValueOrDefault(key);

    private sealed class Entry(T document, string? stored)
    {
        public T Document { get; } = document;

        public string? Stored { get; set; } = stored;

        public string? Pending { get; set; }
    }
}
