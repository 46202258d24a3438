namespace Vantorra.Platform;

/// <summary>Opens the windows that stand in for those of the device and of outside services.</summary>
public static class StandInWindow
{
    /// <summary>A copy of the template that outlives scene loads, or null when there is no such template.</summary>
    public static TView? Open<TView>(string path) where TView : Component
    {
        TView? view = Assets.Template(path)?.Instantiate<TView>();
        if (view != null)
        {
            Stage.Persist(view.Node.Root);
        }

        return view;
    }
}
