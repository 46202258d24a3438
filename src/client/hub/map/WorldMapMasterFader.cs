namespace Vantorra.Client.Hub;

// TODO: everything; these are the members that the hub calls.
public sealed class WorldMapMasterFader : Component
{
    public void enableInterface(bool enable, bool menu, bool topBar, bool bottomBar)
    {
    }
    public void setInterfaceAlpha(float alpha, bool menu, bool topBar, bool bottomBar)
    {
    }
    public void enableAllArtNodesAndSafePoints(bool enable)
    {
    }
    public void setAllArtNodeAndSafePointAlpha(float alpha)
    {
    }
}
