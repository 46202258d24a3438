/*
 * Applies poses and looks to one card. LocationSelectorScript gives it two poses with setFrom and
 * setTo and then calls interpolate, which mixes them and applies the result through init. The
 * colour is separate: two backgrounds lie over each other, and setMonochrome or the fade methods
 * set how much of each is seen. A click is passed on to the controller with the card's venue
 * number.
 */
namespace Vantorra.Client.Hub;

/// <summary>One venue's card in the carousel, with an open and a locked look.</summary>
public sealed class LocationSelectorCardScript : Component
{
    public AlphaGroup m_cMaskCanvasGroup = null!;
    public Node m_cMaskRoot = null!;
    public int m_nLocationID;
    public LocationControllerScript? m_cLocationControllerScript;
    public Button m_cButton = null!;
    public MapLocationTrophyInfoScript m_cMapLocationTrophyInfoScript = null!;
    public Image m_cLocationImage = null!;
    public AlphaGroup m_cUnlockedBackground = null!;
    public AlphaGroup m_cLockedBackground = null!;

    CardPose m_cFrom;
    CardPose m_cTo;
    int m_nPriority;

    /// <summary>
    /// The order matters: the row computes a mode as MIDDEL plus -1, 0 or 1.
    /// </summary>
    public enum CardMode
    {
        LEFT,
        MIDDEL,
        RIGHT,
    }

    public void init(CardPose pose)
    {
        Node.LocalAngles = new Vec3(0, pose.Rotation, 0);
        Node.LocalPosition = new Vec3(pose.X, 0, pose.Z);
        m_nPriority = pose.Priority;
        // One mask serves both sides; the scale of -1 mirrors it for the left.
        m_cMaskRoot.LocalScale = new Vec3(pose.Mode == CardMode.LEFT ? -1 : 1, 1, 1);
        m_cMaskCanvasGroup.Alpha = pose.Mode == CardMode.MIDDEL ? 0 : 1;
    }

    public void setFrom(CardPose pose) => m_cFrom = pose;

    public void setTo(CardPose pose) => m_cTo = pose;

    public void interpolate(float a_vSmooth, float a_vLinear)
    {
        // Numbers are mixed, but priority and mode cannot be, so they switch from one pose to the
        // other at 0.5.
        init((a_vSmooth < 0.5f ? m_cFrom : m_cTo) with
        {
            Rotation = Maths.Lerp(m_cFrom.Rotation, m_cTo.Rotation, a_vSmooth),
            X = Maths.Lerp(m_cFrom.X, m_cTo.X, a_vSmooth),
            Z = Maths.Lerp(m_cFrom.Z, m_cTo.Z, a_vSmooth),
        });

        if (m_cFrom.Mode != m_cTo.Mode)
        {
            // Replaces the 0 or 1 that init has just set, so it must come after it. A card leaving
            // the centre stays clear up to half way and has a mask of 0.5 at 0.75; one coming in
            // loses its mask in the first half.
            m_cMaskCanvasGroup.Alpha = m_cFrom.Mode == CardMode.MIDDEL ? 2 * a_vLinear - 1 : 1 - 2 * a_vLinear;
        }
    }

    public int getSortingOrder() => m_nPriority;

    public void locationCardClicked() => m_cLocationControllerScript?.locationCardClicked(m_nLocationID);

    public void reupdateAllLocationTrophies() => m_cMapLocationTrophyInfoScript.reupdateValues();

    public void setMonochrome(bool a_bLocked)
    {
        fadeToUnlocked(a_bLocked ? 0 : 1);
        m_cUnlockedBackground.Node.SetActive(!a_bLocked);
        m_cLockedBackground.Node.SetActive(a_bLocked);
    }

    /// <summary>
    /// Both backgrounds must be active for the fade; setMonochrome(false) switches the locked one
    /// off afterwards.
    /// </summary>
    public void initFadeToUnlocked()
    {
        fadeToUnlocked(0);
        m_cUnlockedBackground.Node.SetActive(true);
        m_cLockedBackground.Node.SetActive(true);
    }

    /// <summary>The open look comes up in the first half, and the locked one goes in the second.</summary>
    public void fadeToUnlocked(float a_vProgress)
    {
        // At 0.25 the open look has 0.5 while the locked one is still full; at 0.5 both are full,
        // so the card never turns transparent.
        m_cUnlockedBackground.Alpha = 2 * a_vProgress;
        m_cLockedBackground.Alpha = 2 * (1 - a_vProgress);
    }
}
