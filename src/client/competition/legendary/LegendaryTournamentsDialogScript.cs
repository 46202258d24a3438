namespace Vantorra.Client.Competition;

// TODO: everything; these are the members that the hub calls.
public sealed class LegendaryTournamentsDialogScript : Component
{
    public void init(int configId, string header, string playText)
    {
    }
    public bool removeDialog() => true;
    public bool bHasRemovedDialog() => true;
    public bool shouldExitToMatchmaking() => false;
}
