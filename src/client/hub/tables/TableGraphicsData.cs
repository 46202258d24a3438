namespace Vantorra.Client.Hub;

/// <summary>One table skin: its floor, cloth and frame pictures, loaded on request from the skin's atlas.</summary>
public sealed partial class TableGraphicsData(int id)
{
    readonly int m_nID = id;
    bool m_bHasStartedLoading;
    AddressableSpriteLoader? m_cFloorLoader;
    AddressableSpriteLoader? m_cClothLoader;
    AddressableSpriteLoader? m_cFrameLoader;

    public static string getAtlasName(int id) => NamesOf(id).Atlas;
    public static string getFloorName(int id) => NamesOf(id).Floor;
    public static string getClothName(int id) => NamesOf(id).Cloth;
    public static string getFrameName(int id) => NamesOf(id).Frame;

    public int getID() => m_nID;
    public bool hasStartedLoading() => m_bHasStartedLoading;
    public Sprite? getFloorSprite() => m_cFloorLoader?.getSprite();
    public Sprite? getClothSprite() => m_cClothLoader?.getSprite();
    public Sprite? getFrameSprite() => m_cFrameLoader?.getSprite();

    public void loadSprites()
    {
        m_cFloorLoader = Load(getFloorName(m_nID));
        m_cClothLoader = Load(getClothName(m_nID));
        m_cFrameLoader = Load(getFrameName(m_nID));
        m_bHasStartedLoading = true;
    }

    /// <summary>Whether all three loads have ended, well or badly. False before they start.</summary>
    public bool isDone() => IsDone(m_cFloorLoader) && IsDone(m_cClothLoader) && IsDone(m_cFrameLoader);

    public void releaseAll()
    {
        m_cFloorLoader?.releaseSprite();
        m_cClothLoader?.releaseSprite();
        m_cFrameLoader?.releaseSprite();
        m_cFloorLoader = m_cClothLoader = m_cFrameLoader = null;
    }

    // The pictures are painted on workers; waiting for them keeps the table from appearing piece by piece.
    static bool IsDone(AddressableSpriteLoader? loader) =>
        loader is not null && loader.getSprite()?.IsReady != false && loader.isDone();

    AddressableSpriteLoader Load(string spriteName)
    {
        var loader = new AddressableSpriteLoader();
        loader.loadSprite(getAtlasName(m_nID), spriteName, true);
        loader.getSprite()?.Prepare();
        return loader;
    }
}
