/*
 * Asks the providers in constructor order and returns the first service that is not null, so a
 * platform that offers none gives way to the next. A login change of any provider is passed on as
 * this object's own.
 */
namespace Vantorra.Client.Social;

/// <summary>Several platforms as one: each service comes from the first that has it.</summary>
public sealed class MixedSocialPlatformProvider : SocialPlatformProvider_i
{
    readonly SocialPlatformProvider_i[] _providers;

    public MixedSocialPlatformProvider(params SocialPlatformProvider_i[] providers)
    {
        _providers = providers;
        foreach (SocialPlatformProvider_i provider in providers)
        {
            // The lambda reads the event when it runs, so subscribers who join after construction
            // are reached too.
            provider.loginStatusChanged += () => loginStatusChanged?.Invoke();
        }
    }

    public event Action? loginStatusChanged;

    public IAchievementService? getAchievementService() => First(provider => provider.getAchievementService());

    public InvitableFriendManager_i? getInvitableFriendManager() =>
        First(provider => provider.getInvitableFriendManager());

    T? First<T>(Func<SocialPlatformProvider_i, T?> service) where T : class =>
        _providers.Select(service).FirstOrDefault(found => found != null);
}
