namespace Vantorra.Client.Minigames;

/// <summary>
/// One outlined circle, whose shader is told its size in pixels so that its edge is smooth at any scale.
/// </summary>
public sealed class AntialisedCircleScript : Component
{
    const string cSIZE_TAG = "_Size";
    const string cOUTLINE_COLOR_TAG = "_OutlineColor";
    const string cOUTLINE_SIZE_TAG = "_OutlineSize";
    const string FillColourTag = "_FillColor";

    public AlphaGroup m_cCanvasGroup = null!;
    public Image m_cImage = null!;

    Rgba m_cOutlineColor = Rgba.White;
    float m_vOutlineSize;

    /// <summary>Kept apart from the image's colour, which would tint the outline too.</summary>
    public Rgba FillColour { get; set; }

    public void setAlpha(float a_vAlpha) => m_cCanvasGroup.Alpha = a_vAlpha;

    public void setOutlineColorAndSize(Rgba a_cColor, float a_vOutlineSize)
    {
        m_cOutlineColor = a_cColor;
        m_vOutlineSize = a_vOutlineSize;
    }

    protected override void OnStarted() => m_cImage.Material = m_cImage.Material?.Copy();

    protected override void OnLateFrame()
    {
        if (m_cImage.Material is { } material)
        {
            var corners = Node.WorldCorners();
            float width = Display.SceneToScreen(corners[3]).X - Display.SceneToScreen(corners[1]).X;
            material.SetFloat(cSIZE_TAG, width / 2);
            material.SetFloat(cOUTLINE_SIZE_TAG, m_vOutlineSize);
            material.SetColour(cOUTLINE_COLOR_TAG, m_cOutlineColor);
            material.SetColour(FillColourTag, FillColour);
        }
    }
}
