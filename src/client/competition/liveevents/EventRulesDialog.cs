/*
 * Fills and animates the help pop-up of the events screen, with one page for rules and one for
 * rewards. Enabling it writes the texts, shows the prize cue and starts the sweep in. OnFrame then
 * moves the state from FADE_IN to SHOWING, and after a cancel from FADE_OUT to NONE, where the
 * node is switched off. The prize shares come from outside: EventScript empties them when it sets
 * up a ladder and fills them when the leaderboard arrives.
 */
namespace Vantorra.Client.Competition;

/// <summary>The events screen's two pages of help: the game's rules, and how points and prizes are earned.</summary>
public sealed class EventRulesDialog : SweepingDialog<EventRulesDialog.State>
{
    public Button m_cRulesButton = null!;
    public Button m_cRewardButton = null!;
    public Sprite m_cTabSelected = null!;
    public Sprite m_cTabNormal = null!;
    public Node m_cRulesContent = null!;
    public Node m_cRewardContent = null!;
    public Label m_cRules = null!;
    public Label m_cRulesTabText = null!;
    public Label m_cRewardTabText = null!;
    public Label m_cHowToTitle = null!;
    public Label m_cHowToDescription = null!;
    public Label m_cMegaPrizePotSplitTitle = null!;
    public Label m_cMegaPrizePotSplitDescription = null!;
    public Label m_cExclusiveCue = null!;
    public Label m_cLimitedEditionCue = null!;
    public Image m_cLimitedEditionCueImage = null!;
    public Label m_cFirstPlaceWinnings = null!;
    public Label m_cSecondPlaceWinnings = null!;
    public Label m_cThirdPlaceWinnings = null!;

    /// <summary>What all places from the fourth on share.</summary>
    public Label m_cFourthPlaceWinnings = null!;
    public Label m_cRulesRewardStreak1PointsAwarded = null!;
    public Label m_cRulesRewardStreak2PointsAwarded = null!;
    public Label m_cRulesRewardStreak3PointsAwarded = null!;
    public Label m_cRulesRewardStreak4PointsAwarded = null!;
    public Label m_cRulesRewardStreak10PointsAwarded = null!;

    /// <summary>
    /// NONE is the state in which OnFrame switches the node off; OnEnabled moves the dialog on to
    /// FADE_IN.
    /// </summary>
    public EventRulesDialog() => m_cState = State.NONE;

    public enum State
    {
        FADE_IN,
        SHOWING,
        FADE_OUT,
        NONE,
    }

    /// <summary>
    /// Falls back to getEvent when no ladder is open, and may still be null, so its readers supply
    /// a 0.
    /// </summary>
    static LiveEventTournamentInfo? Ladder => GameEnvironment.getLiveEventManager().getCurrentLiveEventTournamentInfo()
        ?? GameEnvironment.getLiveEventManager().getEvent();

    /// <summary>
    /// In order of place, because populatePrizeSplit pairs these labels with the shares by
    /// position.
    /// </summary>
    Label[] Split => [m_cFirstPlaceWinnings, m_cSecondPlaceWinnings, m_cThirdPlaceWinnings, m_cFourthPlaceWinnings];

    public void handleCancelButton()
    {
        // A second press during the sweep out must not start it again.
        if (m_cState != State.FADE_OUT)
        {
            enterState(State.FADE_OUT);
        }
    }

    public void handleRulesTab() => ShowPage(rewards: false);

    public void handleRewardTab() => ShowPage(rewards: true);

    public void populatePrizeSplit(int pot, int entries)
    {
        // Zip stops at the shorter side, so a label without a share keeps its text.
        foreach ((Label label, int prize) in Split.Zip(PayoutCalculator.distributeWinnings(pot, entries)))
        {
            // When Money returns null, the bare number is shown instead.
            label.Text = LadderTexts.Money(prize, Ladder?.m_nPayoutCurrencyID ?? 0) ?? $"{prize}";
        }
    }

    public void clearSplit() => Array.ForEach(Split, label => label.Text = "");

    protected override void OnEnabled()
    {
        FillTexts();
        ShowCue();
        BeginSweep(State.FADE_IN);
    }

    protected override void OnFrame()
    {
        // SHOWING has no case, since an open dialog has nothing to move.
        switch (m_cState)
        {
            case State.FADE_IN:
                SweepIn(State.SHOWING);
                break;
            case State.FADE_OUT:
                SweepOut(State.NONE);
                break;
            case State.NONE:
                Node.SetActive(false);
                break;
        }
    }

    /// <summary>
    /// PointsForWin counts the wins that came before, so the second win in a row asks for
    /// PointsForWin(1) and the tenth for PointsForWin(9).
    /// </summary>
    static void SayPoints(Label label, int win) => label.Say(
        "EVENT_RULES_DIALOG_STREAK_POINTS_AWARDED_PLURAL", "<AMOUNT> points", "<AMOUNT>",
        LadderRules.PointsForWin(win - 1));

    void ShowPage(bool rewards)
    {
        m_cRewardContent.SetActive(rewards);
        m_cRulesContent.SetActive(!rewards);
        // The sprite sits on an Image below each button, which must exist, as a null here would
        // throw.
        m_cRewardButton.GetBelow<Image>()!.Sprite = rewards ? m_cTabSelected : m_cTabNormal;
        m_cRulesButton.GetBelow<Image>()!.Sprite = rewards ? m_cTabNormal : m_cTabSelected;
    }

    void FillTexts()
    {
        m_cRules.Say("EVENT_RULES_DIALOG_TEXT",
            "<color=#ffff00><b>Winning:</b></color><br>• Pot the 8 ball after potting all your balls.<br><br>" +
            "<color=#ffff00><b>Losing:</b></color><br>• Potting the 8 ball before potting all your own balls.<br>" +
            "• Potting the cue ball and the 8 ball in the same turn.");
        m_cRulesTabText.Say("EVENT_RULES_DIALOG_RULES_TAB", "Game Rules");
        m_cRewardTabText.Say("EVENT_RULES_DIALOG_REWARD_TAB", "Reward");
        m_cHowToTitle.Say("EVENT_RULES_DIALOG_HOW_TO_GET_POINTS_TITLE", "How to get points");
        m_cHowToDescription.Say("EVENT_RULES_DIALOG_HOW_TO_DESCRIPTION",
            "Get points every win! Consecutive victories double the points you earn!");
        m_cMegaPrizePotSplitTitle.Say("EVENT_RULES_DIALOG_MEGA_PRIZE_POT_SPLIT_TITLE", "Mega Prize Pot Split");
        m_cMegaPrizePotSplitDescription.Say("EVENT_RULES_MEGA_PRIZE_POT_SPLIT_DESCRIPTION",
            "Finish in the top 100 to win a share!");
        // The first win has a singular text key of its own, which is why it does not go through
        // SayPoints.
        m_cRulesRewardStreak1PointsAwarded.Say("EVENT_RULES_DIALOG_STREAK_POINTS_AWARDED_SINGULAR", "<AMOUNT> point",
            "<AMOUNT>", LadderRules.PointsForWin(0));
        SayPoints(m_cRulesRewardStreak2PointsAwarded, 2);
        SayPoints(m_cRulesRewardStreak3PointsAwarded, 3);
        SayPoints(m_cRulesRewardStreak4PointsAwarded, 4);
        SayPoints(m_cRulesRewardStreak10PointsAwarded, 10);
    }

    void ShowCue()
    {
        long cue = Ladder?.m_nParticipantItemID ?? 0;
        m_cLimitedEditionCueImage.ShowCue(cue, CueAngle);
        // Both captions follow the same test that hides the image: an id of 0 or less means no
        // prize cue.
        m_cExclusiveCue.Node.SetActive(cue > 0);
        m_cLimitedEditionCue.Node.SetActive(cue > 0);
        m_cExclusiveCue.Say("EVENT_RULES_DIALOG_EXCLUSIVE_CUE", "Top <players> Players get an exclusive cue",
            "<players>", Ladder?.m_nTopParticipantsToReceiveItem ?? 0);
        m_cLimitedEditionCue.Say("EVENT_RULES_DIALOG_LIMITED_EDITION", "Limited Edition");
    }
}
