/*
 * Hides and fades the map's interface and its venues' art. The enable methods switch nodes on and
 * off; the alpha methods set a group's alpha for the interface and a shader parameter for the art.
 * The two are independent, so a node that is off stays unseen whatever its alpha. Interface calls
 * go through Change, which picks the groups, while venue calls take an index shared by the arrays.
 */
namespace Vantorra.Client.Hub;

/// <summary>The switches through which screens over the map hide and fade its interface and its venues' art.</summary>
public sealed class WorldMapMasterFader : Component
{
    /// <summary>
    /// These names have to match the parameters of the shaders in use.
    /// </summary>
    public const string cSHADER_PARAM_ALPHA = "_Alpha";
    public const string cSHADER_TRANSPARENCY = "_Transparency";
    public const string cSHADER_PARAM_CROSSFADE = "_CrossFade";

    // Each group is shown and hidden with its own node.
    public AlphaGroup m_cMenuCanvasGroup = null!;
    public AlphaGroup m_cTopBarCanvasGroup = null!;
    public AlphaGroup m_cBottomBarCanvasGroup = null!;

    // In the order of the venues.
    public Node[] m_acArtNodes = [];
    public Node[] m_acSafePoints = [];
    public Node[] m_acNodeArrowRoots = [];
    public Image[] m_acNodeArrowMeshRenderes = [];

    public void enableInterface(bool a_bEnable, bool a_bAffectMenu, bool a_bAffectTopBar, bool a_bAffectBottomBar) =>
        Change(a_bAffectMenu, a_bAffectTopBar, a_bAffectBottomBar, group => group.Node.SetActive(a_bEnable));

    public void setInterfaceAlpha(float a_vAlpha, bool a_bAffectMenu, bool a_bAffectTopBar, bool a_bAffectBottomBar) =>
        Change(a_bAffectMenu, a_bAffectTopBar, a_bAffectBottomBar, group => group.Alpha = a_vAlpha);

    public void enableAllArtNodesAndSafePoints(bool a_bEnable)
    {
        // The art nodes set the count, and enableSafePoints indexes directly, so m_acSafePoints
        // must be at least as long.
        for (int venue = 0; venue < m_acArtNodes.Length; venue++)
        {
            enableArtNode(a_bEnable, venue);
            enableSafePoints(a_bEnable, venue);
        }
    }

    public void enableArtNode(bool a_bEnable, int a_nIndex) => m_acArtNodes[a_nIndex].SetActive(a_bEnable);

    public void enableSafePoints(bool a_bEnable, int a_nIndex) => m_acSafePoints[a_nIndex].SetActive(a_bEnable);

    public void enableNodeArrow(bool a_bEnable, int a_nIndex) => m_acNodeArrowRoots[a_nIndex].SetActive(a_bEnable);

    /// <summary>
    /// Unlike the enable methods, which throw on a bad index, the alpha methods pass over an index
    /// outside the array.
    /// </summary>
    public void setArtNodeAlpha(float a_vAlpha, int a_nIndex) =>
        Fade(m_acArtNodes.ElementAtOrDefault(a_nIndex), a_vAlpha);

    public void setSafePointAlpha(float a_vAlpha, int a_nIndex) =>
        Fade(m_acSafePoints.ElementAtOrDefault(a_nIndex), a_vAlpha);

    public void setArtNodeAndSafePointAlpha(float a_vAlpha, int a_nIndex)
    {
        setArtNodeAlpha(a_vAlpha, a_nIndex);
        setSafePointAlpha(a_vAlpha, a_nIndex);
    }

    public void setAllArtNodeAndSafePointAlpha(float a_vAlpha)
    {
        for (int venue = 0; venue < m_acArtNodes.Length; venue++)
        {
            setArtNodeAndSafePointAlpha(a_vAlpha, venue);
        }
    }

    /// <summary>
    /// Arrows take their value through a different shader parameter from the art, so Fade does not
    /// serve for them.
    /// </summary>
    public void setArrowAlpha(float a_vAlpha, int a_nIndex) =>
        m_acNodeArrowMeshRenderes.ElementAtOrDefault(a_nIndex)?.Material?.SetFloat(cSHADER_TRANSPARENCY, a_vAlpha);

    /// <summary>
    /// A piece without an image or material is left as it is.
    /// </summary>
    static void Fade(Node? art, float alpha) => art?.Get<Image>()?.Material?.SetFloat(cSHADER_PARAM_ALPHA, alpha);

    /// <summary>
    /// The flags are independent: a call may change several groups, or none.
    /// </summary>
    void Change(bool menu, bool topBar, bool bottomBar, Action<AlphaGroup> change)
    {
        if (menu)
        {
            change(m_cMenuCanvasGroup);
        }

        if (topBar)
        {
            change(m_cTopBarCanvasGroup);
        }

        if (bottomBar)
        {
            change(m_cBottomBarCanvasGroup);
        }
    }
}
