/*
 * Extends CitySign with a visual hint and a tinted picture. The base class drives the fade and
 * calls ShowOpenness, which picks the opacity by state and the colour by state and openness.
 */
namespace Vantorra.Client.Hub;

/// <summary>The plainer venue sign, which darkens its picture with a tint.</summary>
public sealed class City2DScript : CitySign
{
    static readonly Rgba cLOCKED_COLOR = new(0.33f, 0.33f, 0.33f);
    static readonly Rgba cUNLOCKED_COLOR = Rgba.White;

    public AlphaGroup m_cCityImageCanvasGroup = null!;
    public Image m_cVisualHintGlow = null!;
    public Image m_cVisualHint = null!;

    public override void setCityData(CityData a_cCityData)
    {
        base.setCityData(a_cCityData);
        m_cCityImage.Node.LocalPosition = a_cCityData.getCityLogoOffset();
    }

    public override void setVisualHint(Sprite? a_cVisualHintGlow, Sprite? a_cVisualHint)
    {
        ShowAtNativeSize(m_cVisualHintGlow, a_cVisualHintGlow);
        ShowAtNativeSize(m_cVisualHint, a_cVisualHint);
    }

    protected override void ShowOpenness(float openness)
    {
        base.ShowOpenness(openness);
        // The opacity switches straight between 0.7 and 1 with the state. The tint differs by
        // direction: fading in turns white at once, while fading out darkens gradually, with 0.665
        // per channel at openness 0.5.
        m_cCityImageCanvasGroup.Alpha = m_cState == State.LOCKED ? vLOCKED_ALPHA : 1;
        m_cCityImage.Colour = m_cState == State.FADE_IN
            ? cUNLOCKED_COLOR : Rgba.Lerp(cLOCKED_COLOR, cUNLOCKED_COLOR, openness);
    }
}
