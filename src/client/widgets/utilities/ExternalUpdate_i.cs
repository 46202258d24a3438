namespace Vantorra.Client.Widgets;

/// <summary>A component that takes part in the extra update pass over the active scene.</summary>
public interface ExternalUpdate_i
{
    void externalUpdate();
}
