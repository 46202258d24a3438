/*
 * Moves the row by swipe, drag or unlock and keeps the selected city in step with it. Swipes go
 * through BeginMove and the scroll states, a released drag through SNAP, and both end in RestAt,
 * the one place that changes the resting index. Show draws any position between two slots, by
 * giving each card the poses of two neighbouring slots and a progress between them. While a
 * movement runs, isBusy is true and further swipes and drags are ignored.
 */
namespace Vantorra.Client.Hub;

/// <summary>
/// The fanned row of venue cards. It has 19 slots, the tenth being the centre; card i stands in slot
/// <c>m_nStaringIndex</c> + i, so a starting index of 9 centres the first venue.
/// </summary>
public sealed class LocationSelectorScript : TimedEffect<LocationSelectorScript.State>
{
    const int CentreSlot = 9;
    const float vMOVE_TIME = 0.25f;
    const float vUNLOCK_FADE_TIME = 1;
    const float vDRAG_DIVISION = 100;
    const float vINITIAL_X = 240;
    const float vDIST_X = 180;
    const float vCARD_ROTATION = 35;
    const float vINITIAL_Z = 0;
    const float vDELTA_Z = 150;

    /// <summary>Each gap between two side cards is this much narrower than the one before.</summary>
    const float GapShrink = 18;

    static readonly CardPose[] Slots = SlotPoses();

    /// <summary>The length of a swipe that moves the row by one card.</summary>
    public static float m_vMultiSwipeDivision = 150;

    /// <summary>In the order of the venues.</summary>
    public LocationSelectorCardScript[] m_acCards = [];

    /// <summary>The cards' parent.</summary>
    public Node m_cCardRoot = null!;

    /// <summary>
    /// From 0 to 9, with venue 9 minus this index in the centre. It keeps its old value during a
    /// movement, so one that is cut short falls back to where it began.
    /// </summary>
    int m_nStaringIndex = CentreSlot;
    int m_nFadeInLocationIndex;
    float m_vMoveFrom;
    float m_vMoveTo;
    float m_vSnapFrom;
    float m_vSnapTo;
    float m_vCurrentLocation = CentreSlot;
    int nLogCnt;

    /// <summary>
    /// The three fade states must stay together and in order, as isFadingLocation tests them as a
    /// range.
    /// </summary>
    public enum State
    {
        NONE,
        PRE_SCROLL_LEFT,
        SCROLL_LEFT,
        POST_SCROLL_LEFT,
        PRE_SCROLL_RIGHT,
        SCROLL_RIGHT,
        POST_SCROLL_RIGHT,
        PRE_FADE_IN_LOCATION,
        FADE_IN_LOCATION,
        POST_FADE_IN_LOCATION,
        SNAP,
    }

    /// <summary>The venue in the centre; between two of them while the row moves.</summary>
    public float ShownVenue => CentreSlot - m_vCurrentLocation;

    public void swipeLeft() => requestMoveLeft(1);

    public void swipeRight() => requestMoveRight(1);

    public void swipeLeft(float a_vDistance)
    {
        if (IsSwipeOnThisScreen())
        {
            // With a division of 150, a swipe of 300 asks for two cards.
            requestMoveLeft(a_vDistance / m_vMultiSwipeDivision);
        }
    }

    public void swipeRight(float a_vDistance)
    {
        if (IsSwipeOnThisScreen())
        {
            requestMoveRight(a_vDistance / m_vMultiSwipeDivision);
        }
    }

    /// <summary>Brings higher venues to the centre.</summary>
    public void requestMoveLeft(float a_vCards)
    {
        if (!isBusy() && m_nStaringIndex > 0)
        {
            BeginMove(-a_vCards, State.PRE_SCROLL_LEFT);
        }
    }

    public void requestMoveRight(float a_vCards)
    {
        if (!isBusy() && m_nStaringIndex < CentreSlot)
        {
            BeginMove(a_vCards, State.PRE_SCROLL_RIGHT);
        }
    }

    /// <summary>
    /// Only a preview: the index stays, and mouseReleaseCallback decides where the row comes to
    /// rest.
    /// </summary>
    public void mouseDragCallback(float a_vDeltaX)
    {
        if (!isBusy())
        {
            ShowDrag(a_vDeltaX);
        }
    }

    public void mouseReleaseCallback(float a_vDeltaX)
    {
        if (isBusy())
        {
            return;
        }

        // Keeps the target within the slots. At index 7 the drag is limited to -700 and 200, which
        // lead to 0 and 9.
        m_vSnapFrom = Maths.Clamp(
            a_vDeltaX, -vDRAG_DIVISION * m_nStaringIndex, vDRAG_DIVISION * (CentreSlot - m_nStaringIndex));
        // Rounds to whole cards, with a half going outwards: 40 springs back to 0, 50 goes on to
        // 100 and -150 to -200.
        m_vSnapTo = MathF.Round(m_vSnapFrom / vDRAG_DIVISION, MidpointRounding.AwayFromZero) * vDRAG_DIVISION;
        enterState(State.SNAP);
    }

    /// <summary>
    /// False if there is no such card. It does not ask isBusy and would cut off a running movement,
    /// so the caller must wait for the row to rest.
    /// </summary>
    public bool fadeInLocation(int a_nLocationIndex)
    {
        if (getLocationSelectorCardScript(a_nLocationIndex) is null)
        {
            return false;
        }

        m_nFadeInLocationIndex = a_nLocationIndex;
        enterState(State.PRE_FADE_IN_LOCATION);
        return true;
    }

    public bool isBusy() => m_cState != State.NONE;

    public bool isFadingLocation() => m_cState is >= State.PRE_FADE_IN_LOCATION and <= State.POST_FADE_IN_LOCATION;

    public void reupdateAllLocationTrophies() => Array.ForEach(m_acCards, card => card.reupdateAllLocationTrophies());

    public int getStartingIndex() => m_nStaringIndex;

    public LocationSelectorCardScript? getLocationSelectorCardScript(int a_nIndex) =>
        m_acCards.ElementAtOrDefault(a_nIndex);

    public void chronologicalLog(string a_cLine) => HalvornUtils.logDebug($"[{nLogCnt++}] {a_cLine}");

    protected override void OnEnabled()
    {
        // Other screens reset the selected city, so the row says again which venue it shows.
        RestAt(m_nStaringIndex);
        SwipeManager.m_cSwipeLeftAction += swipeLeft;
        SwipeManager.m_cSwipeRightAction += swipeRight;
    }

    /// <summary>
    /// The swipe actions are static and would go on calling a disabled row. A movement cut off here
    /// is ended by RestAt when the row is enabled again.
    /// </summary>
    protected override void OnDisabled()
    {
        SwipeManager.m_cSwipeLeftAction -= swipeLeft;
        SwipeManager.m_cSwipeRightAction -= swipeRight;
    }

    protected override void OnFrame()
    {
        switch (m_cState)
        {
            case State.PRE_SCROLL_LEFT:
                enterState(State.SCROLL_LEFT);
                break;
            case State.PRE_SCROLL_RIGHT:
                enterState(State.SCROLL_RIGHT);
                break;
            case State.SCROLL_LEFT:
                Scroll(State.POST_SCROLL_LEFT);
                break;
            case State.SCROLL_RIGHT:
                Scroll(State.POST_SCROLL_RIGHT);
                break;
            case State.POST_SCROLL_LEFT or State.POST_SCROLL_RIGHT:
                // The cast loses nothing, because BeginMove has rounded the target.
                RestAt((int)m_vMoveTo);
                break;
            case State.SNAP when TimeInState < vMOVE_TIME:
                ShowDrag(Maths.SmoothStep(m_vSnapFrom, m_vSnapTo, Progress(vMOVE_TIME)));
                break;
            case State.SNAP:
                // At index 7 a snap to 200 adds two cards and gives 9.
                RestAt(m_nStaringIndex + Maths.RoundToInt(m_vSnapTo / vDRAG_DIVISION));
                break;
            case State.PRE_FADE_IN_LOCATION:
                // Puts the venue exactly in the centre before its card begins to fade.
                Show(CentreSlot - m_nFadeInLocationIndex, forward: true);
                m_acCards[m_nFadeInLocationIndex].initFadeToUnlocked();
                enterState(State.FADE_IN_LOCATION);
                break;
            case State.FADE_IN_LOCATION:
                m_acCards[m_nFadeInLocationIndex].fadeToUnlocked(Progress(vUNLOCK_FADE_TIME));
                EnterAfter(vUNLOCK_FADE_TIME, State.POST_FADE_IN_LOCATION);
                break;
            case State.POST_FADE_IN_LOCATION:
                m_acCards[m_nFadeInLocationIndex].setMonochrome(false);
                enterState(State.NONE);
                break;
        }
    }

    // A plain loop: a query that makes poses would be compiled as the hub first comes, in that frame.
    static CardPose[] SlotPoses()
    {
        var poses = new CardPose[2 * CentreSlot + 1];
        for (int slot = 0; slot < poses.Length; slot++)
        {
            poses[slot] = PoseOf(slot);
        }

        return poses;
    }

    /// <summary>
    /// The centre has the highest priority, 0, and each step outwards lowers it by one and adds 150
    /// to Z.
    /// </summary>
    static CardPose PoseOf(int slot)
    {
        int side = Math.Sign(slot - CentreSlot);
        int distance = Math.Abs(slot - CentreSlot);
        int gaps = distance - 1;
        // Distances 1, 2, 3 and 4 give 240, 402, 546 and 672, so the gaps are 162, 144 and 126.
        // For the centre the formula gives 60, which the side of 0 turns into 0.
        float x = vINITIAL_X + gaps * vDIST_X - GapShrink * gaps * distance / 2;
        return new CardPose(side * vCARD_ROTATION, side * x, -distance, vINITIAL_Z + distance * vDELTA_Z,
            LocationSelectorCardScript.CardMode.MIDDEL + side);
    }

    // Swipes are heard everywhere, but one across a dialog must not change the venue behind it.
    bool IsSwipeOnThisScreen() =>
        HitTest.Top(Input.PressPosition) is not { } hit || hit.GetAbove<UiCanvas>() == this.GetAbove<UiCanvas>();

    /// <summary>
    /// The target is a whole index within the row: from 8, a move of -2 leads to 6, and one of -20
    /// stops at 0.
    /// </summary>
    void BeginMove(float cards, State state)
    {
        m_vMoveFrom = m_nStaringIndex;
        m_vMoveTo = Maths.Clamp(MathF.Round(m_nStaringIndex + cards), 0, CentreSlot);
        enterState(state);
    }

    void Scroll(State next)
    {
        Show(Maths.SmoothStep(m_vMoveFrom, m_vMoveTo, Progress(vMOVE_TIME)), forward: m_vMoveTo > m_vMoveFrom);
        if (TimeInState >= vMOVE_TIME)
        {
            enterState(next);
        }
    }

    void ShowDrag(float deltaX) =>
        Show(Maths.Clamp(m_nStaringIndex + deltaX / vDRAG_DIVISION, 0, CentreSlot), forward: deltaX > 0);

    void RestAt(int startingIndex)
    {
        // Covers the bits above the low byte, without the sign. The region is kept and only the
        // venue replaced: a city of 0x0203 becomes 0x0204 when the row rests at index 5.
        const int RegionBits = int.MaxValue & ~byte.MaxValue;
        m_nStaringIndex = startingIndex;
        Show(startingIndex, forward: true);
        GameEnvironment.setSelectedCity((GameEnvironment.getSelectedCity() & RegionBits) | (CentreSlot - startingIndex));
        enterState(State.NONE);
    }

    /// <summary>The direction decides only which of two cards is on top exactly half way.</summary>
    void Show(float position, bool forward)
    {
        m_vCurrentLocation = position;
        // Position 7.25 going forward is 0.25 of the way from slot index 7 to 8; going back it is
        // 0.75 of the way from 8 to 7, which is the same picture.
        int lower = (int)position;
        // At position 9 both ends are 9, so the lookup does not run past the last slot.
        int upper = Math.Min(lower + 1, CentreSlot);
        float progress = forward ? position - lower : 1 - (position - lower);
        setFromAndTo(forward ? lower : upper, forward ? upper : lower);
        foreach (var card in m_acCards)
        {
            card.interpolate(progress, progress);
        }

        sort();
    }

    void setFromAndTo(int a_nFrom, int a_nTo)
    {
        foreach (var (i, card) in m_acCards.Index())
        {
            // The highest index is 9 plus the card's number, so the 19 slots have room for ten
            // cards.
            card.setFrom(Slots[a_nFrom + i]);
            card.setTo(Slots[a_nTo + i]);
        }
    }

    // The cards stay under their parent: taking one off would cancel the press that drags it.
    void sort()
    {
        // Goes from the lowest priority to the highest, so the centre card is moved last and ends
        // on top. Two cards at the same distance keep the order of the venues.
        foreach (var card in m_acCards.OrderBy(card => card.getSortingOrder()))
        {
            card.Node.MoveToFront();
        }

        foreach (var card in m_acCards)
        {
            // Only the topmost card can be clicked; the last child of the root is the one drawn
            // over the others.
            card.m_cButton.Interactable = card.Node == m_cCardRoot.Children[^1];
        }
    }
}
