namespace Vantorra.Client.Analytics;

/// <summary>Waits for an invitation link.</summary>
public interface DynamicLinkCreatedCallback_i
{
    void dynamicLinkCreateFailed();

    void dynamicLinkCreateOK(string link);
}
