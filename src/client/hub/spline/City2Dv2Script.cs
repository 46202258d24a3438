/*
 * Extends CitySign with a play button and a picture whose material carries greyness and opacity.
 * ShowOpenness maps the base class's fade onto both, so at openness 0.5 the monochrome weight is
 * 0.5 and the alpha 0.85.
 */
namespace Vantorra.Client.Hub;

/// <summary>A venue's sign on the spline map: grey and dim while locked, coloured and glowing once open.</summary>
public sealed class City2Dv2Script : CitySign
{
    public AlphaGroup m_cRotationCanvasGroup = null!;
    public City2DPlayButton m_cCity2DPlayButton = null!;
    public Node m_cLogoContainer = null!;

    public override void setCityData(CityData a_cCityData)
    {
        base.setCityData(a_cCityData);
        m_cLogoContainer.LocalPosition = a_cCityData.getCityLogoOffset();
        m_cCity2DPlayButton.init(a_cCityData);
    }

    public void setMonochromeParameters(float a_vMonochromeWeight, float a_vAlpha)
    {
        m_cCityImage.Material?.SetFloat("_MonochromeWeight", a_vMonochromeWeight);
        m_cCityImage.Material?.SetFloat("_AplhaValue", a_vAlpha);
    }

    protected override void OnCreated()
    {
        // Copied so that the values set here do not reach other images with the same material. It
        // must precede base.OnCreated, which calls ShowOpenness(0) and so writes to the material.
        m_cCityImage.Material = m_cCityImage.Material?.Copy();
        base.OnCreated();
    }

    protected override void ShowOpenness(float openness)
    {
        base.ShowOpenness(openness);
        m_cRotationCanvasGroup.Alpha = openness;
        m_cRotationCanvasGroup.Node.SetActive(openness > 0);
        setMonochromeParameters(1 - openness, Maths.Lerp(vLOCKED_ALPHA, 1, openness));
    }
}
