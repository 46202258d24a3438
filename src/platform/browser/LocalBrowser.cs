namespace Vantorra.Platform;

/// <summary>Hands an address to the host's launcher; without one, or when that fails, it shows the address.</summary>
public sealed class LocalBrowser(Func<Uri, bool>? launch = null) : IBrowser
{
    private const float NoticeSeconds = 5;

    public void Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning("Only web addresses are opened.");
        }
        else if (launch?.Invoke(uri) != true)
        {
            StandInWindow.Open<NoticeView>(NoticeView.AddressPath)?.Show("", uri.AbsoluteUri, NoticeSeconds);
        }
    }
}
