namespace Vantorra.Client.Hub;

/// <summary>An asset that describes a table by its pictures and the scale of its physics model.</summary>
public sealed class TableConfigData
{
    public Sprite? FloorTexture;
    public Sprite? PocketTexture;
    public Sprite? ClothTexture;
    public Sprite? FrameTexture;
    public int TableID;
    public float PhysicsModelScaling;
}
