namespace Vantorra.Client.Widgets;

/// <summary>Pulses the glow of an image whose shader has a strength and a colour; twice in each cycle.</summary>
public class GenericButtonGlowScript : Component
{
    public const string cSTRENGTH_NAME = "_Strength";
    public const string cCOLOR_NAME = "_Color";

    public float m_vFadeCycleLength = 2;
    public Image? m_cImage;
    public float m_vGlowMultiplier = 1;
    public Rgba m_cColor = Rgba.White;

    protected override void OnStarted() => m_cImage?.UseInstanceMaterial();

    protected override void OnFrame()
    {
        if (m_cImage?.Material is { } material)
        {
            float half = m_vFadeCycleLength / 2;
            float strength = MathF.Sin(Maths.PingPong(Clock.Time, half) / half * MathF.PI);
            material.SetFloat(cSTRENGTH_NAME, strength * m_vGlowMultiplier);
            material.SetColour(cCOLOR_NAME, m_cColor);
        }
    }
}
