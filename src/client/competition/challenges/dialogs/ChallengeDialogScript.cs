/*
 * Rebuilds the list at each init, once the canvas knows the opponent's chips, and turns a press on
 * an element into a completed payload that goes back to the canvas.
 */
namespace Vantorra.Client.Competition;

/// <summary>
/// The hub's list of stakes to challenge someone for: one element for each venue of the first region.
/// </summary>
public sealed class ChallengeDialogScript : Component
{
    public Label m_cHeaderText = null!;
    public Label m_cLevelText = null!;
    public Node m_cContentRoot = null!;
    public Template m_cElementPrefab = null!;

    public void init(ChallengeDialogPayload payload, int opponentChips, ChallengeDialogCanvasScript canvas)
    {
        m_cHeaderText.Say("CHALLENGE_DIALOG_HEADER", "Challenge <NAME>", "<NAME>",
            Markup.Escape(payload.m_cChallengeeName));
        // This level comes from the XP in the payload, while the locks below go by the player's
        // own XP.
        m_cLevelText.Text = $"{XPTool.getLevel(payload.m_nUserXP)}";
        // Elements of the last opening must go first, or the list would grow each time.
        m_cContentRoot.DestroyChildren();
        // Without a profile the XP counts as 0, which locks the venues that need more.
        int xp = GameEnvironment.getUserManager().getUserProfile()?.getXP(GameIDs.nGAME_ID_8_BALL) ?? 0;
        foreach (CityData venue in LocationManager.getLocation(LocationManager.nLOCATION_ID_USA)!.getCityDataList())
        {
            // A venue whose configuration is not found gets no element.
            if (Head2HeadConfiguration.Find(venue.getHead2HeadConfigurationID()) is { } row)
            {
                var element = m_cElementPrefab.Instantiate<ChallengeDialogElement>(m_cContentRoot);
                element.Show(venue, row, xp, opponentChips);
                element.Button.Clicked += () => Pick(venue, payload, canvas);
            }
        }
    }

    static void Pick(CityData venue, ChallengeDialogPayload payload, ChallengeDialogCanvasScript canvas)
    {
        // Checked before anything is written, so a press during a slide changes neither the active
        // table nor the payload.
        if (canvas.isEnterSequenceDone())
        {
            TableGraphics.getTableGraphics().setActiveTableID(venue.getTableConfigID());
            payload.setHead2HeadConfigID(venue.getHead2HeadConfigurationID());
            payload.setTableID(venue.getTableConfigID());
            canvas.userPressedChallengeButton(payload);
        }
    }
}
