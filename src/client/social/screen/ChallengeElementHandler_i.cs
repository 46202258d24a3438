namespace Vantorra.Client.Social;

/// <summary>Takes the requests of an incoming challenge's row.</summary>
public interface ChallengeElementHandler_i
{
    void acceptChallenge(ChallengePayload challenge);

    void declineChallenge(ChallengePayload challenge);

    void showProfile(long userId);
}
