using System.Collections;

namespace Vantorra.Client.Social;

/// <summary>Shares a picture of the screen, with a link that invites to the game.</summary>
public sealed class ShareManager : Component, DynamicLinkCreatedCallback_i
{
    /// <summary>For screens that start <see cref="showNative"/> themselves. The manager does not raise it.</summary>
    public Action? showShare;

    string m_cLink = "";
    volatile bool m_bShare;

    /// <summary>Logs how a share sheet was closed.</summary>
    public static void FinishedSharing(ShareResult result)
    {
        Log.Info("Finished sharing");
        Log.Info("Share Result = " + result);
    }

    public void handleShareButton() =>
        FirebaseImplementation.createDynamicLink(GameEnvironment.getUserProfileID(), this);

    /// <summary>May be called on any thread.</summary>
    public void dynamicLinkCreateOK(string link)
    {
        m_cLink = link;
        m_bShare = true;
    }

    public void dynamicLinkCreateFailed() => Log.Info("dynamicLinkCreateFailed");

    public IEnumerator showNative()
    {
        yield return Wait.EndOfFrame;
        byte[] screenshot = Display.Screenshot();
        yield return null;
        string text = VTLocalization.getLocalizedString("SHARE_WIN_TEXT_DEFAULT", "See what I just did");
        Services.ShareSheet.Show(new SharedItem(text, m_cLink, screenshot), FinishedSharing);
    }

    protected override void OnFrame()
    {
        if (m_bShare)
        {
            m_bShare = false;
            CoroutineRunner.Start(showNative());
        }
    }
}
