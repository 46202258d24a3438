namespace Vantorra.Client.App;

/// <summary>Brings one scene after another on screen.</summary>
// TODO: loading, activating and cross-fading scenes.
public partial class SceneSwitcher : Component
{
    /// <summary>Raised with the new and the previous scene.</summary>
    public static Action<Scene, Scene>? m_cSceneSwitchedAction;
}
