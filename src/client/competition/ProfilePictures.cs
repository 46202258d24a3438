namespace Vantorra.Client.Competition;

/// <summary>Fetches the picture that belongs to a profile.</summary>
static class ProfilePictures
{
    public static void RequestPicture(this UserProfile profile, GetAvatarFromCacheCallback_i receiver) =>
        GameEnvironment.getAvatarCache()
            .getProfilePicture(profile.getUserProfileID(), profile.getExternalID(), profile.getPlatformID(), receiver);
}
