namespace Vantorra.Client.Sdk.LiveOps;

/// <summary>The inbox of rewards.</summary>
public static class Inbox
{
    // TODO: the inbox itself; it has no list of rewards yet whose pictures could be freed.
    public static void DestroyRewardListImages()
    {
    }
}
