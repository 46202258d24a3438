namespace Vantorra.Client.Hub;

/// <summary>The glow of the path that is already covered.</summary>
public sealed class ProgressSpline : Spline
{
    public static Shader? m_cShader;

    public override string getRootObjectName() => WorldHUBConstants.cSPLINE_PROGRESS_ROOT_OBJECT_NAME;

    public override string getLayerName() => WorldHUBConstants.cSPLINE_PROGRESS_LAYER_NAME;

    public override Shader? getReferenceShader() => m_cShader;
}
