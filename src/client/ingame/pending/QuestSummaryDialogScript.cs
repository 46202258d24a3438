namespace Vantorra.Client.InGame;

// TODO: everything but what the match controller uses.
public sealed class QuestSummaryDialogScript : Component
{
    public void forceDialogAway() { }
}
