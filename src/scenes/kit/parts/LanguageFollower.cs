namespace Vantorra.Scenes;

/// <summary>Shows a part again whenever the language changes while it is on show, and each time it is shown.</summary>
public sealed class LanguageFollower(Action show) : Component
{
    protected override void OnEnabled()
    {
        show();
        Localization.LanguageChanged += show;
    }

    protected override void OnDisabled() => Localization.LanguageChanged -= show;
}
