/*
 * Runs one friend's notice through a timed cycle: init fills the labels, starts the slide in and
 * switches the node on, and OnFrame then moves through MOVE_IN, SHOWING and MOVE_OUT until NONE
 * switches the node off again. Slide turns progress into both opacity and height. The picture
 * arrives separately through avatarImageLoaded, which accepts it only for the user id that init
 * stored last.
 */
namespace Vantorra.Client.Social;

/// <summary>The notice that slides down from the top of the screen when a friend has come online.</summary>
public sealed class PlayerOnlineNotificationScript
    : TimedEffect<PlayerOnlineNotificationScript.State>, GetAvatarFromCacheCallback_i
{
    public enum State
    {
        NONE,
        MOVE_IN,
        SHOWING,
        MOVE_OUT,
    }

    const float vMOVE_TIME = 0.66f;
    const float vSHOW_TIME = 3;

    public Image m_cAvatarImage = null!;
    public Label m_cName = null!;
    public Label m_cOnlineText = null!;
    public AlphaGroup m_cCanvasGroup = null!;
    public Sprite? m_cDefaultAvatar;

    long m_nUserProfileID;

    public void init(string userName, long userId, string externalId, short platformId)
    {
        m_nUserProfileID = userId;
        m_cName.Text = Label.Capitalise(userName);
        m_cOnlineText.Text = VTLocalization.getLocalizedString("PLAYER_ONLINE_NOTIFICATION", "IS ONLINE");
        m_cAvatarImage.Sprite = m_cDefaultAvatar;
        enterState(State.MOVE_IN);
        // Puts the notice at the start of its slide before the node is switched on, so that it
        // does not appear where an earlier showing left it.
        Slide(0);
        GameEnvironment.getAvatarCache().getProfilePicture(userId, externalId, platformId, this);
        Node.SetActive(true);
    }

    public bool isShowingNotification() => m_cState != State.NONE;

    public void closeButtonPressed()
    {
        // MOVE_OUT begins at full presence, so leaving halfway through MOVE_IN would make the
        // notice jump. A press outside SHOWING is ignored.
        if (m_cState == State.SHOWING)
        {
            enterState(State.MOVE_OUT);
        }
    }

    public void avatarImageLoaded(Sprite? texture, long userId, string externalId, short platformId)
    {
        if (userId == m_nUserProfileID)
        {
            m_cAvatarImage.Sprite = texture;
        }
    }

    /// <summary>At 0 the notice hangs from the top of its canvas; more lifts it out of view.</summary>
    public void setYPosition(float y) => Node.LocalPosition = new Vec3(0, Node.Parent!.Height / 2 + y, 0);

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.MOVE_IN:
                Slide(Progress(vMOVE_TIME));
                EnterAfter(vMOVE_TIME, State.SHOWING);
                break;
            case State.SHOWING:
                EnterAfter(vSHOW_TIME, State.MOVE_OUT);
                break;
            case State.MOVE_OUT:
                Slide(1 - Progress(vMOVE_TIME));
                EnterAfter(vMOVE_TIME, State.NONE);
                break;
            default:
                Node.SetActive(false);
                break;
        }
    }

    void Slide(float presence)
    {
        m_cCanvasGroup.Alpha = Maths.QuarterSine(presence);
        // At alpha 1 the offset is 0. At alpha 0 a notice 80 high is lifted by 81, one more than
        // its height.
        setYPosition((Node.Height + 1) * (1 - m_cCanvasGroup.Alpha));
    }
}
