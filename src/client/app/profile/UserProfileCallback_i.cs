namespace Vantorra.Client.App;

/// <summary>Receives a profile from the <see cref="UserProfileManager"/>; check that it is the one asked for.</summary>
public interface UserProfileCallback_i
{
    void userProfile(UserProfile a_cUserProfile);
}
