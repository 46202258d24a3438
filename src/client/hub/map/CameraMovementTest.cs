namespace Vantorra.Client.Hub;

// TODO: everything; these are the members that the hub calls.
public sealed class CameraMovementTest : Component
{
    public void matchMakingCancelResultCallback(bool cancelled)
    {
    }
}
