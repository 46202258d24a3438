namespace Vantorra.Client.InGame;

/// <summary>Shows who has won a match of a knock-out tournament.</summary>
public sealed class TournamentMatchWinnerScript : FadingOverlay
{
    public const string cTOURNAMENT_MATCH_WINNER_CANVAS_GROUP1_NAME = "TournamentMatchWinnerCanvasGroup1";
    public const string cTOURNAMENT_MATCH_WINNER_CANVAS_GROUP2_NAME = "TournamentMatchWinnerCanvasGroup2";
    const float vFADE_TIME = 0.3f;

    public TournamentMatchWinnerScript() => m_vFadeTime = vFADE_TIME;

    public void showDialog()
    {
        Fade(State.FADE_UP, from: 0);
        Node.SetActive(true);
    }

    public void hideDialog()
    {
        if (IsUp)
        {
            Fade(State.FADE_OUT, from: 1);
        }
        else
        {
            forceHideDialog();
        }
    }

    public void forceHideDialog() => Vanish();

    /// <summary>The second group, which dims the table, is never more than half opaque.</summary>
    protected override void setAlpha(float alpha)
    {
        Node.Descendant(cTOURNAMENT_MATCH_WINNER_CANVAS_GROUP1_NAME)?.Get<AlphaGroup>()?.Alpha = alpha;
        Node.Descendant(cTOURNAMENT_MATCH_WINNER_CANVAS_GROUP2_NAME)?.Get<AlphaGroup>()?.Alpha = alpha / 2;
    }
}
