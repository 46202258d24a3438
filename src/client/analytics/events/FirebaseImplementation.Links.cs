/*
 * Creates invitation links and takes in received ones. For an outgoing link, createDynamicLink
 * puts the inviter's profile id into the query, has the link shortened and answers through the
 * callback. For an incoming one, checkDynamicLink, subscribed to the service in
 * InitializeFirebase, keeps the query in m_cParams until checkParams takes the inviter out and
 * reports it to the lounge.
 */
namespace Vantorra.Client.Analytics;

public sealed partial class FirebaseImplementation
{
    const string PackageId = "com.quorzen.vantorra";
    const string InviterKey = "invitedby";

    public bool m_bLinkReceived { get; private set; }

    /// <summary>The query of the last invitation link received.</summary>
    public Dictionary<string, string> m_cParams { get; private set; } = [];

    /// <summary>
    /// A link's query as it stands; a piece without "=" is skipped, and a repeated key keeps its first value.
    /// </summary>
    public static Dictionary<string, string> getParameters(string link) =>
        link[(link.IndexOf('?') + 1)..].Split('&')
            .Select(piece => piece.Split('='))
            .Where(parts => parts.Length > 1)
            .DistinctBy(parts => parts[0])
            .ToDictionary(parts => parts[0], parts => parts[1]);

    public static void createDynamicLink(long profileId, DynamicLinkCreatedCallback_i callback)
    {
        Log.Info("creating dynamic link...");
        // For profile 42 the query is "invitedby=42", which getParameters turns back into the
        // entry that checkParams looks for.
        string link = $"{LaunchOptions.ServerAddress()}?{InviterKey}={profileId}";
        Services.Analytics.ShortenLink(link, LaunchOptions.ServerUrl.Authority, PackageId, result =>
        {
            // A null Url covers both ways of getting no link, and Error tells them apart. Each
            // result leads to one of the two callback methods, not both.
            if (result.Url == null)
            {
                Log.Error(result.Error == null
                    ? "GetShortLinkAsync was canceled."
                    : "GetShortLinkAsync encountered an error: " + result.Error);
                callback.dynamicLinkCreateFailed();
                return;
            }

            Log.Info("Generated short link " + result.Url);
            foreach (string warning in result.Warnings ?? [])
            {
                Log.Warning(warning);
            }

            callback.dynamicLinkCreateOK(result.Url);
        });
    }

    /// <summary>Tells the lounge, once, who invited the player. Only of use after the login.</summary>
    public void checkParams()
    {
        // Remove takes the entry out before it is parsed, so a second call finds nothing and text
        // that is not a number is not tried again.
        if (!m_cParams.Remove(InviterKey, out string? text) || !long.TryParse(text, out long inviter))
        {
            return;
        }

        if (inviter == GameEnvironment.getUserProfileID())
        {
            Log.Info("we are not adding ourselves to the friendslist");
            return;
        }

        // The inviter has already left m_cParams, so without a communicator it is dropped; hence
        // the call belongs after the login.
        GameEnvironment.getLoungeCommunicator()?.sendInstallationViaInvitation(inviter);
    }

    /// <summary>
    /// A new link replaces the whole dictionary, including an inviter that checkParams has not
    /// taken yet.
    /// </summary>
    void checkDynamicLink(string link)
    {
        Log.Info("Received dynamic link " + link);
        m_cParams = getParameters(link);
        m_bLinkReceived = true;
    }
}
