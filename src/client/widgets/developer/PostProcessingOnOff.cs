namespace Vantorra.Client.Widgets;

/// <summary>A button of the cheat menu that switches the effect laid over the hub's picture.</summary>
public sealed class PostProcessingOnOff : Component
{
    public Component m_cScript = null!;

    public void toggleOnButtonPress() => m_cScript.Enabled = !m_cScript.Enabled;
}
