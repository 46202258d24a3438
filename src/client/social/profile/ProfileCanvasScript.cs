namespace Vantorra.Client.Social;

/// <summary>Slides the profile dialog in and out.</summary>
public sealed class ProfileCanvasScript : SlidingDialog
{
    public bool startExitSequence(bool fadeOutOverlay) => BeginExit(fadeOutOverlay);
}
