/*
 * Holds what the map knows of one player, and adds the XP of the four games into one figure on
 * request.
 */
namespace Vantorra.Client.Hub;

/// <summary>Another player on the map.</summary>
public sealed record MapUserManagerElement(
    long m_nUserID, string m_cExternalID, short m_nPlatformID, string m_cDisplayName,
    int m_n8BallXP, int m_n9BallXP, int m_nSnookerXP, int m_nChinese8BallXP)
{
    public int getCumulativeXP() => m_n8BallXP + m_n9BallXP + m_nSnookerXP + m_nChinese8BallXP;
}
