/*
 * Hands out a platform's services while its login service reports a signed-in player, and raises
 * loginStatusChanged when that state flips. The change is found by polling in WatchLogin, whereas
 * the getters ask the login service directly, so they can be ahead of the event.
 */
using System.Collections;

namespace Vantorra.Client.Social;

/// <summary>One platform's services. It watches the sign-in for as long as the routine host lives.</summary>
public sealed class SocialPlatformProvider : SocialPlatformProvider_i
{
    const float WatchInterval = 0.5f;

    readonly ILoginService m_cLoginService;
    readonly IAchievementService? m_cAchievementService;
    readonly InvitableFriendManager_i? m_cInvitableFriendManager;

    public SocialPlatformProvider(
        ILoginService login, IAchievementService? achievements, InvitableFriendManager_i? friends)
    {
        m_cLoginService = login;
        m_cAchievementService = achievements;
        m_cInvitableFriendManager = friends;
        CoroutineRunner.Start(WatchLogin());
    }

    public event Action? loginStatusChanged;

    public IAchievementService? getAchievementService() => m_cLoginService.IsLoggedIn() ? m_cAchievementService : null;

    public InvitableFriendManager_i? getInvitableFriendManager() =>
        m_cLoginService.IsLoggedIn() ? m_cInvitableFriendManager : null;

    IEnumerator WatchLogin()
    {
        Log.Info("LoginService: " + m_cLoginService);
        // The state at the start is the baseline and is not announced.
        bool wasLoggedIn = m_cLoginService.IsLoggedIn();
        while (true)
        {
            yield return Wait.RealSeconds(WatchInterval);
            if (m_cLoginService.IsLoggedIn() != wasLoggedIn)
            {
                // The two values have just differed, so flipping gives the new state without
                // asking a second time.
                wasLoggedIn = !wasLoggedIn;
                loginStatusChanged?.Invoke();
            }
        }
    }
}
