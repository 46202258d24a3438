namespace Vantorra.Client.Competition;

/// <summary>Some sprites of one atlas, loaded in order: one at each poll, or all at once.</summary>
public sealed class AtlasSprites(string atlas, string[] names)
{
    readonly List<AddressableSpriteLoader> loaders = [];

    public bool HasStarted => loaders.Count > 0;

    public int DoneCount => loaders.Count(loader => loader.isDone());

    public bool IsDone => DoneCount == names.Length;

    public Sprite? this[string name] => loaders.ElementAtOrDefault(Array.IndexOf(names, name))?.getSprite();

    /// <summary>Starts the loads that are missing among the first so many.</summary>
    public void Load(int count, bool waitForCompletion = true)
    {
        while (loaders.Count < Math.Min(count, names.Length))
        {
            var loader = new AddressableSpriteLoader();
            loader.loadSprite(atlas, names[loaders.Count], waitForCompletion);
            loaders.Add(loader);
        }
    }

    /// <summary>Once started, loads one more sprite, so that no frame bears them all. True when none is left.</summary>
    public bool Poll()
    {
        Load(HasStarted ? loaders.Count + 1 : 0);
        return IsDone;
    }

    public void Release()
    {
        loaders.ForEach(loader => loader.releaseSprite());
        loaders.Clear();
    }
}
