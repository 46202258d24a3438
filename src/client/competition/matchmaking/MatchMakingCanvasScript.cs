/*
 * Slides the matchmaking screen in and out and keeps the world map's interface in step with it.
 * There are three ways in: the full sequence, the frame alone, and at once without animation; each
 * resets the search through initScene. After that the base dialog advances m_cState frame by
 * frame, and OnFrame acts on the changes it sees. The map references are optional, and without
 * them only the overlay and frame are handled.
 */
namespace Vantorra.Client.Competition;

/// <summary>
/// The overlay that carries <see cref="MatchMaking"/>. Over the 3-D map it fades the map's interface too.
/// </summary>
public sealed class MatchMakingCanvasScript : SlidingDialog
{
    public const string FrameName = "MMDialogFrameImage";

    public MatchMaking m_cMatchMakingScript = null!;
    public WorldMapMasterFader? m_cWorldMapMasterFader;
    public SplineCreator? m_cSplineCreatorScript;
    public LegendaryTournamentsScript? m_cLegendaryTournamentsScript;

    public override bool startEnterSequence()
    {
        // A second call while the overlay is up is refused, so it cannot reset a running search.
        if (m_cState != State.NONE)
        {
            Log.Debug($"state is: {m_cState}");
            return false;
        }

        MainControllerScript.setHandleHardwareBackButton(false);
        m_cMatchMakingScript.initScene();
        return base.startEnterSequence();
    }

    /// <summary>For a caller whose own overlay is dark already: only the frame slides in.</summary>
    public bool startEnterSequenceFromGameOptions()
    {
        if (m_cState != State.NONE)
        {
            return false;
        }

        // A frame 600 wide on a display 1000 wide starts at x = 1300.
        ShowAt(m_cDialogFrame.Width / 2 + Display.Width, State.MOVE_IN_DIALOG);
        // Must follow ShowAt, whose full overlay alpha has just set the interface's alpha to 0.
        setInterfaceAlpha(1);
        return true;
    }

    public void forceMMToShowImmediately()
    {
        ShowAt(0, State.SHOWING_DIALOG);
        m_cDialogFrame.GetOrAdd<AlphaGroup>().Alpha = 1;
        // Done directly, because starting in SHOWING_DIALOG skips the change of state on which
        // OnFrame would do it.
        setInterfaceActive(false);
    }

    public bool startExitSequence()
    {
        Log.Debug($"start exit sequence, current state is... {m_cState}");
        // If the exit is refused, the hub's back key stays as it was.
        if (!BeginExit(fadeOutOverlay: true))
        {
            return false;
        }

        MainControllerScript.setHandleHardwareBackButton(true);
        return true;
    }

    public override void forceDialogAway()
    {
        setInterfaceActive(true);
        base.forceDialogAway();
    }

    public void setLaunchedFromWorldHUB(bool a_bWasLaunchedFromWorldHUB) =>
        m_cMatchMakingScript.setLaunchedFromWorldHUB(a_bWasLaunchedFromWorldHUB);

    // Several loaded scenes have such an overlay, so the frame is looked for below this one only.
    protected override void OnAttached() => m_cDialogFrame = this.Descendant(FrameName)!;

    protected override void OnFrame()
    {
        State before = m_cState;
        base.OnFrame();
        // Only changes made inside base.OnFrame are seen here. The interface goes off once the
        // overlay has faded in, and comes back on before it fades out, so that it is active while
        // its alpha rises.
        switch (before, m_cState)
        {
            case (State.FADE_IN_OVERLAY, State.MOVE_IN_DIALOG):
                setInterfaceActive(false);
                break;
            case (State.MOVE_OUT_DIALOG, State.FADE_OUT_OVERLAY):
                setInterfaceActive(true);
                break;
            case (State.FADE_OUT_OVERLAY, State.NONE):
                m_cLegendaryTournamentsScript?.matchMakingHasBeenRemoved();
                break;
        }
    }

    protected override void setOverlayAlpha(float alpha)
    {
        base.setOverlayAlpha(alpha);
        // The map's interface mirrors the overlay: at overlay alpha 0.25 it stands at 0.75.
        m_cSplineCreatorScript?.fadeEverythingExceptMap(1 - alpha);
        setInterfaceAlpha(1 - alpha);
    }

    void ShowAt(float x, State state)
    {
        m_cMatchMakingScript.initScene();
        m_cOverlayImage.Node.SetActive(true);
        Node.SetActive(true);
        setOverlayAlpha(1);
        m_cDialogFrame.SetLocalPosX(x);
        m_cDialogFrame.SetActive(true);
        enterState(state);
    }

    void setInterfaceActive(bool a_bActive)
    {
        m_cWorldMapMasterFader?.enableInterface(a_bActive, true, true, true);
        m_cWorldMapMasterFader?.enableAllArtNodesAndSafePoints(a_bActive);
    }

    void setInterfaceAlpha(float a_vAlpha)
    {
        m_cWorldMapMasterFader?.setInterfaceAlpha(a_vAlpha, true, true, true);
        m_cWorldMapMasterFader?.setAllArtNodeAndSafePointAlpha(a_vAlpha);
    }
}
