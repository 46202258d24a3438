namespace Vantorra.Platform;

/// <summary>How a stand-in draws in the game's window: through a template that the scenes build from the kit.</summary>
public static class StandInWindow
{
    /// <summary>
    /// Shows a fresh copy of the template above every scene and hands back its view, which destroys its own root when
    /// it is done. Null where there are no scenes, as in a test of the client alone.
    /// </summary>
    public static TView? Open<TView>(string templatePath)
        where TView : Component =>
        Assets.Template(templatePath) is { } template
            ? Stage.Persist(template.Build()).GetBelow<TView>(includeInactive: true)
            : null;
}
