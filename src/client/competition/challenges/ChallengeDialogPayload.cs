/*
 * Carries the chosen opponent's details to the challenge dialogs, fixed at construction, while the
 * stake is added later through the two setters.
 */
namespace Vantorra.Client.Competition;

/// <summary>Whom the hub's challenge dialogs are about, and the stake once it is chosen.</summary>
public sealed class ChallengeDialogPayload(int userXP, long userId, string externalId, short platformId, string name)
{
    public readonly int m_nUserXP = userXP;
    public readonly long m_nChallengeeID = userId;
    public readonly string m_cChallengeeExternalID = externalId;
    public readonly short m_nChallengeePlatformID = platformId;
    public readonly string m_cChallengeeName = name;

    /// <summary>
    /// Both IDs stay 0 until their setters run, so 0 also means that nothing is chosen yet.
    /// </summary>
    public int m_nHead2HeadConfigID { get; private set; }
    public int m_nTableID { get; private set; }

    public void setHead2HeadConfigID(int id) => m_nHead2HeadConfigID = id;

    public void setTableID(int id) => m_nTableID = id;
}
