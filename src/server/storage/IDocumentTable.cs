namespace Vantorra.Server.Storage;

/// <summary>A table's share in a transaction.</summary>
internal interface IDocumentTable
{
    /// <summary>Whether any document was handed out during the running work.</summary>
    bool InUse { get; }

    IEnumerable<DocumentChange> Changes();

    void Accept();

    void Revert();
}

/// <summary>The new text of one document.</summary>
internal readonly record struct DocumentChange(string Kind, string Key, string Body);
