namespace Vantorra.Scenes;

/// <summary>What a label says: a key of the localization table, or a plain string for figures and names.</summary>
public readonly struct Text
{
    private readonly string? key;
    private readonly string? english;

    private Text(string? key, string? english)
    {
        this.key = key;
        this.english = english;
    }

    public bool IsKeyed => key is not null;

    public static Text Key(string key, string english) => new(key, english);

    public static implicit operator Text(string? plain) => new(null, plain);

    /// <summary>The words in the current language.</summary>
    public override string ToString() => key is null ? english ?? "" : Localization.Translate(key, english!);
}
