namespace Vantorra.Client.App;

/// <summary>A scene switch that waits for the running one to end.</summary>
public sealed class SceneSwitcherBufferedRequest(string sceneName, bool disablePreviousRoot)
{
    readonly string m_cSceneName = sceneName;
    readonly bool m_bDisableRootObjectInPreviousSceneAfterSwitch = disablePreviousRoot;

    public string getSceneName() => m_cSceneName;

    public bool getDisableRootObjectInPreviousSceneAfterSwitch() => m_bDisableRootObjectInPreviousSceneAfterSwitch;
}
