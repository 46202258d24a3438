namespace Vantorra.Client.Competition;

/// <summary>The close button of the matchmaking overlay.</summary>
public sealed class MatchMakingControllerScript : Component
{
    public void handleCloseButton() => this.GetAbove<MatchMaking>()?.handleBackButton();
}
