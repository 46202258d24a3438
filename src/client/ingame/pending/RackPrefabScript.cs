namespace Vantorra.Client.InGame;

// TODO: everything but what the match controller uses.
public sealed class RackPrefabScript : Component
{
    public void setRack(int rack, bool atOnce) { }
    public int getRack() => 1;
}
