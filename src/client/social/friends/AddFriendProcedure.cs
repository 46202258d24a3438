namespace Vantorra.Client.Social;

/// <summary>Fetches a fresh profile of someone who is about to become a friend.</summary>
public sealed class AddFriendProcedure : UserProfileCallback_i
{
    readonly long m_nInternalID;

    public AddFriendProcedure(long internalId)
    {
        m_nInternalID = internalId;
        GameEnvironment.getUserManager().getUpdatedUserProfile(m_nInternalID, this);
    }

    public void userProfile(UserProfile profile)
    {
        // The profile is in the manager's cache by now, which is all that was wanted.
    }
}
