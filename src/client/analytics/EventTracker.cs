using System.Runtime.CompilerServices;

namespace Vantorra.Client.Analytics;

/// <summary>A second analytics interface that screens report to. It is connected to no service.</summary>
public sealed class EventTracker
{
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

    public void trackMatchStart(string matchId) => Note();
    public void trackSessionEnd() => Note();
    public void trackQueueStarted(string mode, int stake) => Note();
    public void trackQueueCompleted(string mode, int stake) => Note();
    public void trackQueueCancelled(string mode, int stake) => Note();
    public void trackShare(string platform) => Note();
    public void trackUIElementClicked(string location, string element) => Note();
    public void trackFrameRate(string location, float frameRate) => Note();

    public void trackIAPFailedEvent() { }
    public void trackIAPPurchasedEvent() { }
    public void trackIAPRestoredEvent() { }
    public void trackInviteEvent() { }
    public void trackMilestoneAchievedEvent() { }
    public void trackRegisterEvent() { }
    public void trackShareEvent() { }
    public void trackTutorialCompleteEvent() { }
    public void trackTutorialSkippedEvent() { }
    public void trackUpgradeEvent() { }
    public void trackWalletInventoryEvent() { }
    public void trackEquipEvent() { }
    public void trackCustomEvent() { }
    public void trackMatchEnd(string matchId, int turns, string result, string reason) { }
    public void trackSessionStart() { }
    public void trackUpdatePlayerData(string location, string action, string detail) { }

    static void Note([CallerMemberName] string operation = "") => Log.Debug(operation);
}
