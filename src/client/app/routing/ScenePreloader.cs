using System.Collections;

namespace Vantorra.Client.App;

/// <summary>
/// Loads scenes beside the current one with their roots off, so that the first switch to them is quick.
/// </summary>
public sealed class ScenePreloader : Component
{
    bool m_bIsPreloading;

    /// <summary>Answers false, and loads nothing, while another preload runs.</summary>
    public bool preloadScene(string a_cSceneName)
    {
        if (m_bIsPreloading)
        {
            return false;
        }

        if (Stage.FindScene(a_cSceneName) is null)
        {
            m_bIsPreloading = true;

            // Not on this component: the switcher, whose node it shares, turns that off when idle.
            CoroutineRunner.Start(Preload(a_cSceneName));
        }

        return true;
    }

    public bool hasFinishedPreloading() => !m_bIsPreloading;

    IEnumerator Preload(string name)
    {
        HalvornUtils.logDebug($"Preloading scene with name: {name} and LoadSceneMode is: Additive");
        var load = Stage.BeginLoad(name);
        load.AllowActivation = false;
        yield return Wait.Until(() => load.Progress > 0);

        // On and off again within one step: the components are created, but nothing is drawn.
        foreach (Node root in Stage.Load(name).Roots.ToArray())
        {
            root.SetActive(false);
        }

        HalvornUtils.logDebug($"Scene with name: {name} has been preloaded!");
        m_bIsPreloading = false;
    }
}
