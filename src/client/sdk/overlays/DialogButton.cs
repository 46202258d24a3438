namespace Vantorra.Client.Sdk;

/// <summary>The button that closed a native dialog.</summary>
public enum DialogButton
{
    NONE,
    POSITIVE,
    NEGATIVE,
    NEUTRAL,
}
