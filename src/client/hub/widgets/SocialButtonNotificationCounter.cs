/*
 * Keeps a count of pending challenges and shows the badge while it is above zero. The challenge
 * manager reports changes through the listener methods, while OnFrame watches for a new manager,
 * moves the listener over and reads its count. New totals go through setNumberOfNotifications,
 * which turns them into a difference for changeNumberOfNotifications.
 */
namespace Vantorra.Client.Hub;

/// <summary>The badge that counts the friends' challenges waiting for an answer.</summary>
public sealed class SocialButtonNotificationCounter : Component, ChallengeManagerListener
{
    public Node m_cImage = null!;
    public Label m_cTextComponent = null!;

    int m_nNumberOfNotifications;
    ChallengeManager? manager;

    public void setNumberOfNotifications(int a_nNumber)
    {
        // From 2 to a total of 5 the difference is 3; an equal total touches nothing.
        if (a_nNumber != m_nNumberOfNotifications)
        {
            changeNumberOfNotifications(a_nNumber - m_nNumberOfNotifications);
        }
    }

    public void changeNumberOfNotifications(int a_nDelta)
    {
        m_nNumberOfNotifications += a_nDelta;
        m_cTextComponent.Text = m_nNumberOfNotifications.ToString();
        checkForShowHide();
    }

    public void increaseNumberOfNotifications() => changeNumberOfNotifications(1);

    public void resetNumberOfNotifications()
    {
        // The text keeps its old number, hidden with the badge, until the next change writes it.
        m_nNumberOfNotifications = 0;
        checkForShowHide();
    }

    public void checkForShowHide() => m_cImage.SetActive(m_nNumberOfNotifications > 0);

    public void incomingChallenge(ChallengePayload a_cPayload, int a_nPendingChallenges)
    {
        UISoundFX.playNotification();
        // The argument is the full number pending, not an increase.
        setNumberOfNotifications(a_nPendingChallenges);
    }

    public void challengeCancelled(ChallengePayload a_cPayload, int a_nPendingChallenges) =>
        setNumberOfNotifications(a_nPendingChallenges);

    protected override void OnStarted() => resetNumberOfNotifications();

    // Every login brings a new manager, with no listeners; challenges may have come to it before this frame.
    protected override void OnFrame()
    {
        if (manager == GameEnvironment.getChallengeManager())
        {
            return;
        }

        manager?.removeListener(this);
        manager = GameEnvironment.getChallengeManager();
        manager?.addListener(this);
        resetNumberOfNotifications();
        setNumberOfNotifications(manager?.getAllChallenges().Count ?? 0);
    }

    /// <summary>
    /// Otherwise the manager would go on calling a destroyed badge.
    /// </summary>
    protected override void OnDestroyed() => manager?.removeListener(this);
}
