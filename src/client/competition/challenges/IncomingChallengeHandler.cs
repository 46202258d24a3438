namespace Vantorra.Client.Competition;

/// <summary>The view in which an accepted challenge waits for its match.</summary>
// TODO: the view and its states, and their place in the social scene.
public sealed class IncomingChallengeHandler : Component
{
    public void init(ChallengePayload challenge) =>
        GameEnvironment.getLoungeCommunicator()?.sendAcceptChallenge(challenge.getUserProfileID());
}
