namespace Vantorra.Client.Competition;

// TODO: everything; these are the members that the hub calls.
public sealed class ChallengeDialogCanvasScript : Component
{
    public bool startEnterSequence(ChallengeDialogPayload payload) => true;
    public bool startExitSequence() => true;
    public bool isEnterSequenceDone() => true;
    public bool isExitSequenceDone() => true;
}
