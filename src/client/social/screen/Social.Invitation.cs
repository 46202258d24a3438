using System.Collections;
using static Vantorra.Client.App.Wording;

namespace Vantorra.Client.Social;

// Inviting someone with a shared link.
public sealed partial class Social : DynamicLinkCreatedCallback_i
{
    string m_cShareLink = "";
    volatile bool m_bShowShare;

    public void handleAddFriendButton()
    {
        UISoundFX.playButtonSound();
        FirebaseImplementation.createDynamicLink(GameEnvironment.getUserProfileID(), this);
    }

    /// <summary>May be called on any thread.</summary>
    public void dynamicLinkCreateOK(string link)
    {
        m_cShareLink = link;
        m_bShowShare = true;
    }

    public void dynamicLinkCreateFailed() => Log.Info("Dynamic Link Create Failed!");

    IEnumerator ShareInvitation(string link)
    {
        yield return null;
        yield return null;
        // A player who went back while the link was being made has left the screen that offered to share it.
        if (!Node.IsActiveInTree || SceneSwitcher.m_cSceneSwitcher?.isReady() == false)
        {
            yield break;
        }

        string text = Localized("SHARE_TEXT_DEFAULT", "Come play this awesome game!");
        Services.ShareSheet.Show(new SharedItem(text, link), ShareManager.FinishedSharing);
    }

    void StartPendingInvitation()
    {
        if (m_bShowShare)
        {
            m_bShowShare = false;
            CoroutineRunner.Start(ShareInvitation(m_cShareLink));
        }
    }
}
