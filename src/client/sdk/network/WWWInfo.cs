namespace Vantorra.Client.Sdk;

/// <summary>A request that the SDK manager can be asked to let go of.</summary>
public sealed class WWWInfo(WebCall www) : IDisposable
{
    public readonly WebCall www = www;
    public bool isDisposed;

    public void Dispose()
    {
        www.Abort();
        isDisposed = true;
    }
}
