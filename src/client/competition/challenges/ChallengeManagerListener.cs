namespace Vantorra.Client.Competition;

/// <summary>Hears of challenges coming and going; the count is that of the open ones after the change.</summary>
public interface ChallengeManagerListener
{
    void incomingChallenge(ChallengePayload challenge, int count);

    void challengeCancelled(ChallengePayload challenge, int count);
}
