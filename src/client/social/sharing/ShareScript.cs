namespace Vantorra.Client.Social;

/// <summary>A plain share button: a line of text and the game's store page.</summary>
public sealed class ShareScript : Component
{
    public static void handleShareButton()
    {
        Log.Info("share button pressed");
        Services.ShareSheet.Show(
            new SharedItem("Come play this awesome game!", BuildSettings.StorePage), ShareManager.FinishedSharing);
    }
}
