namespace Vantorra.Client.Competition;

// TODO: everything; these are the members that the hub calls.
public sealed class EventRewardDialogScript : Component
{
}
