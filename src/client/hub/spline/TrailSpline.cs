namespace Vantorra.Client.Hub;

/// <summary>The glow of the path that is still to go.</summary>
public sealed class TrailSpline : Spline
{
    public static Shader? m_cShader;

    public override string getRootObjectName() => WorldHUBConstants.cSPLINE_TRAIL_ROOT_OBJECT_NAME;

    public override string getLayerName() => WorldHUBConstants.cSPLINE_TRAIL_LAYER_NAME;

    public override Shader? getReferenceShader() => m_cShader;
}
