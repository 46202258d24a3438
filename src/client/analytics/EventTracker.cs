/*
 * Holds eight strings about the user and the session in an instance, while its tracking methods
 * are static and never read them. Some tracking methods pass through Note, which writes the
 * method's name to the debug log, and the others do nothing at all. Arguments to the tracking
 * methods are dropped in both cases.
 */
using System.Runtime.CompilerServices;

namespace Vantorra.Client.Analytics;

/// <summary>A second analytics interface that screens report to. It is connected to no service.</summary>
public sealed class EventTracker
{
    /// <summary>
    /// Like the seven values below, this is null until its setter is called, and a later call
    /// replaces it unchecked.
    /// </summary>
    public string? m_cUserIdentifier { get; private set; }
    public string? m_cIPAddress { get; private set; }
    public string? m_cResolution { get; private set; }
    public string? m_cCPU { get; private set; }
    public string? m_cRAM { get; private set; }
    public string? m_cSessionID { get; private set; }
    public string? m_cCountryCode { get; private set; }
    public string? m_cBrowserName { get; private set; }

    public void setUserIdentifier(string value) => m_cUserIdentifier = value;
    public void setIPAddress(string value) => m_cIPAddress = value;
    public void setResolution(string value) => m_cResolution = value;
    public void setCPU(string value) => m_cCPU = value;
    public void setRAM(string value) => m_cRAM = value;
    public void setSessionID(string value) => m_cSessionID = value;
    public void setCountryCode(string value) => m_cCountryCode = value;
    public void setBrowserName(string value) => m_cBrowserName = value;

    /// <summary>
    /// Logs just "trackMatchStart"; the match id does not reach the log. Note must be called
    /// without an argument here, since a given string would replace the method's name.
    /// </summary>
    public static void trackMatchStart(string matchId) => Note();
    public static void trackSessionEnd() => Note();
    public static void trackQueueStarted(string mode, int stake) => Note();
    public static void trackQueueCompleted(string mode, int stake) => Note();
    public static void trackQueueCancelled(string mode, int stake) => Note();
    public static void trackShare(string platform) => Note();
    public static void trackUIElementClicked(string location, string element) => Note();
    public static void trackFrameRate(string location, float frameRate) => Note();

    /// <summary>
    /// The methods from here to trackUpdatePlayerData have empty bodies, so a call leaves no trace
    /// even in the log. A match's start is therefore logged but not its end, and a session's end
    /// but not its start.
    /// </summary>
    public static void trackIAPFailedEvent() { }
    public static void trackIAPPurchasedEvent() { }
    public static void trackIAPRestoredEvent() { }
    public static void trackInviteEvent() { }
    public static void trackMilestoneAchievedEvent() { }
    public static void trackRegisterEvent() { }
    public static void trackShareEvent() { }
    public static void trackTutorialCompleteEvent() { }
    public static void trackTutorialSkippedEvent() { }
    public static void trackUpgradeEvent() { }
    public static void trackWalletInventoryEvent() { }
    public static void trackEquipEvent() { }
    public static void trackCustomEvent() { }
    public static void trackMatchEnd(string matchId, int turns, string result, string reason) { }
    public static void trackSessionStart() { }
    public static void trackUpdatePlayerData(string location, string action, string detail) { }

    /// <summary>
    /// The compiler fills in the name of the calling member, so each tracking method has to call
    /// this directly. A helper in between would put its own name in the log.
    /// </summary>
    static void Note([CallerMemberName] string operation = "") => Log.Debug(operation);
}
