/*
 * Runs the table for a player on their own, in practice games, quests and lucky shots.
 * StepSinglePlayer looks at m_nState and does that state's work, while button handlers and the
 * prize callback move the state on between steps. A null m_cQuestData means practice, which goes
 * straight to the countdown. A quest goes from the intro screen through a fade, a fresh table, the
 * shot and the ring fade to the prize, then back to the intro. A quest launched from the editor
 * skips the intro, the scoring and the prize, and returns to the editor.
 */
using static Vantorra.Client.App.Wording;

namespace Vantorra.Client.Match;

// Playing alone: practice, quests and their editor, and the lucky shot.
public sealed partial class PhysicsTestScript
{
    const float IntroFadeSeconds = 0.33f;
    const float RingOutline = 5;
    const int NoRing = -1;

    // From the outermost ring inwards.
    static readonly Rgba[] FourRingFills =
        [Rgba.Hex(0x0E142C), Rgba.Hex(0x181BC8), Rgba.Hex(0xAF1FE5), Rgba.Hex(0xF8A623)];
    /// <summary>
    /// Paired by index with FourRingFills, so both arrays must keep the same length and order.
    /// </summary>
    static readonly Rgba[] FourRingOutlines =
        [Rgba.Hex(0xF9FAFC), Rgba.Hex(0x1C6EFA), Rgba.Hex(0xFF5186), Rgba.Hex(0xFEC849)];

    bool m_cReturnToQuestEditor;
    /// <summary>
    /// Taken from GoalRing once the rings have faded, and read by AwardRing for both the popup and
    /// the unseen grant.
    /// </summary>
    int m_nQuestGameEndingRingNumber;
    float m_vQuestStartTimestamp;
    float m_vQuestStopTimestamp;

    /// <summary>
    /// The ring in which the goal ball lies, counted from the centre. A quest's cue ball starts inside the goal, so
    /// there the ring counts only when the quest is met.
    /// </summary>
    int GoalRing => LeaderboardQuest is null || IsQuestMet ? QuestGame.getGoalRing() : NoRing;

    /// <summary>
    /// The return flag has to be set before the reset leads to OpenSinglePlayerGame, which reads it
    /// to skip the intro. EndSinglePlayerGame reads it again to find the way back.
    /// </summary>
    public void launchQuestGameFromQuestEditor()
    {
        m_bQuestEditorMode = false;
        m_cQuestEditorRootObject.SetActive(false);
        m_cReturnToQuestEditor = true;
        enterState(nSTATE_RESET_INTERFACE);
    }

    public void refreshQuestEditor()
    {
        if (m_cQuestData is null)
        {
            return;
        }

        // Table and rules are rebuilt first, because the two calls after it draw from the new
        // balls and converter.
        BuildQuest(m_cQuestData);
        updateQuestGoalVisually();
        updateVisualBalls();
    }

    public void updateQuestGoalVisually()
    {
        QuestData quest = m_cQuestData!;
        int rings = quest.getGoalAreas();
        // Sizes are shares of the full goal, outermost first: four rings give 1, 0.75, 0.5 and
        // 0.25. The greys below run the other way, 0.25 up to 1, so the centre is white.
        float[] sizes = [.. Enumerable.Range(0, rings).Select(ring => 1 - (float)ring / rings)];
        Rgba[] greys = [.. Enumerable.Range(1, rings).Select(ring => (float)ring / rings)
            .Select(grey => new Rgba(grey, grey, grey, 1))];
        // The palettes hold four colours, so another ring count falls back to greys for fill and
        // outline alike.
        bool isColoured = rings == FourRingFills.Length;
        m_cLuckyShotGoalScript.init((float)m_cUnitConverter.getVisualSize(2 * quest.getGoalRadius()),
            isColoured ? FourRingFills : greys, isColoured ? FourRingOutlines : greys, sizes, 0, 0, RingOutline);
        m_cLuckyShotGoalScript.Node.LocalPosition = OnCloth(quest.getGoalX(), quest.getGoalY());
    }

    public void backButtonPressedOnPreLuckyShotScreen()
    {
        if (m_nState == nSTATE_QUEST_INTRO_SCREEN)
        {
            Router.showWorldHub();
        }
    }

    public void playButtonPressedOnPreLuckyShotScreen()
    {
        // The first press changes the state, so a second press during the fade does nothing.
        if (m_nState == nSTATE_QUEST_INTRO_SCREEN)
        {
            enterState(nSTATE_QUEST_START_GAME);
        }
    }

    public void okButtonPressedOnPostLuckyShotScreen()
    {
        if (m_nState == nSTATE_SHOW_POST_QUEST_DIALOG)
        {
            OpenLuckyShotIntro();
        }
    }

    public void claimButtonPressedOnPostLuckyShotScreen()
    {
        if (m_nState == nSTATE_SHOW_POST_QUEST_DIALOG)
        {
            AwardRing();
        }
    }

    /// <summary>A prize that no popup could show is the player's all the same.</summary>
    static void GrantUnseen(LootBoxContentsPayload? prize)
    {
        // The pattern also fails on null, so a missing reward set ends here without a grant.
        if (prize is { IsValid: true })
        {
            Lounge?.sendLootPayload(prize, null);
        }
    }

    /// <summary>
    /// Fills m_acParticipants as a side effect, and needs m_cTable to be the quest's table already.
    /// </summary>
    static QuestRules CreateQuestRules(QuestData quest)
    {
        // A table entered while the account is being switched has no profile yet; the new login then leaves it.
        m_acParticipants = GameEnvironment.getUserManager().getUserProfile() is { } own
            ? [OwnParticipant(own.getLevel(), progression: 0)]
            : null;
        return new QuestRules(m_cTable, quest);
    }

    /// <summary>
    /// The argument feeds only the rules, while createTable takes its balls from m_cQuestData, so
    /// both must be the same quest. The table comes first because the rules are built on it.
    /// </summary>
    void BuildQuest(QuestData quest)
    {
        BuildTable();
        m_cRuleSet = CreateQuestRules(quest);
    }

    /// <summary>
    /// Does at most one state's work per call. A case with a when clause is a wait: until its
    /// condition holds nothing matches, and the state stays for the next call.
    /// </summary>
    void StepSinglePlayer()
    {
        switch (m_nState)
        {
            case nSTATE_INIT_SINGLE_PLAYER_GAME:
                OpenSinglePlayerGame();
                break;
            case nSTATE_INIT_POST_SINGLE_PLAYER_GAME_OVER_DIALOG:
                ShowNotice(nSTATE_SINGLE_PLAYER_DIALOG_GAME_OVER_DIALOG,
                    Localized("PRACTICE_GAME_OVER_DIALOG_HEADER", "Tutorial Game"),
                    Localized("PRACTICE_GAME_OVER_BODY_TEXT", "Tutorial game has come to an end."),
                    Localized("PRACTICE_GAME_OVER_BUTTON_TEXT", "OK"));
                break;
            case nSTATE_SINGLE_PLAYER_DIALOG_GAME_OVER_DIALOG when m_cTutorialCompleteDialogScript.hasFadedOut():
                HideTutorialOverlays();
                m_bIsSinglePlayerGame = false;
                // createTable prefers quest balls whenever this is set, so it is cleared before
                // the player goes on to another game.
                m_cQuestData = null;
                LeaveFor(Router.showWorldHub);
                break;
            case nSTATE_INIT_SUMMARY_DIALOG:
                OpenQuestSummary();
                break;
            case nSTATE_SHOWING_QUEST_SUMMARY_DIALOG when m_cQuestSummaryDialogScript.hasPressedExit():
                LeaveQuestSummary();
                break;
            case nSTATE_QUEST_START_GAME:
                FadeIntoLuckyShot();
                break;
            case nSTATE_FADE_GOAL_RINGS_OUT:
                FadeRingsOut();
                break;
            case nSTATE_WAIT_FADE_GOAL_RINGS_OUT when m_cLuckyShotGoalScript.isFadeOutSequenceDone():
                enterState(nSTATE_PRE_FADE_IN_POST_QUEST_DIALOG);
                break;
            case nSTATE_PRE_FADE_IN_POST_QUEST_DIALOG:
                m_nQuestGameEndingRingNumber = GoalRing;
                firebaseTrackLuckyShotActivity();
                AwardRing();
                break;
        }
    }

    void OpenSinglePlayerGame()
    {
        ResetPotCounters();
        if (m_cQuestData is null)
        {
            GetReadyAlone();
        }
        else if (m_bQuestEditorMode || m_cReturnToQuestEditor)
        {
            enterState(nSTATE_GET_READY);
        }
        else
        {
            OpenLuckyShotIntro();
        }
    }

    void GetReadyAlone()
    {
        showGetReady(true);
        CountDownToGame(GetReadySeconds);
    }

    void RackSinglePlayerGame()
    {
        Rack([1]);
        // Groups left over from an earlier game would keep updatePocketedBalls8Ball from learning
        // the new ones.
        ForgetGroups();
        m_bIsBreaking = true;
        m_cQuestGoalContainer.SetActive(IsLuckyShotGame);
        if (IsLuckyShotGame)
        {
            updateQuestGoalVisually();
            UISoundFX.playLuckyShotGameStartSound();
            m_vQuestStartTimestamp = Clock.Time;
        }

        enterState(m_bQuestEditorMode && IsLuckyShotGame ? nSTATE_QUEST_EDITOR_MODE : nSTATE_PRE_BREAK);
    }

    void EndSinglePlayerGame()
    {
        if (!IsLuckyShotGame)
        {
            enterState(nSTATE_INIT_POST_SINGLE_PLAYER_GAME_OVER_DIALOG);
            return;
        }

        m_vQuestStopTimestamp = Clock.Time;
        // The ring number is added to the first ring's reason, so those enum values must be
        // consecutive: ring 2 gives LUCKYSHOT_RING_0 + 2. NoRing, or a ring beyond RingNames,
        // becomes LUCKYSHOT_NO_RING.
        m_cGameEndReason = GoalRing >= 0 && GoalRing < RingNames.Length
            ? GameEndReason.LUCKYSHOT_RING_0 + GoalRing
            : GameEndReason.LUCKYSHOT_NO_RING;
        // Comes before the scoring, so a trial from the editor is neither scored nor rewarded.
        if (m_cReturnToQuestEditor)
        {
            ReturnToQuestEditor();
            return;
        }

        if (LeaderboardQuest is not null)
        {
            ScoreQuest();
        }

        enterState(nSTATE_FADE_GOAL_RINGS_OUT);
    }

    void ReturnToQuestEditor()
    {
        m_cReturnToQuestEditor = false;
        m_cQuestEditorRootObject.SetActive(true);
        m_cQuestSummaryDialogScript.forceDialogAway();
        refreshQuestEditor();
        enterState(nSTATE_QUEST_EDITOR_MODE);
    }

    void OpenLuckyShotIntro()
    {
        enterState(nSTATE_QUEST_INTRO_SCREEN);
        // FadeIntoLuckyShot leaves the root group's alpha changed, so it is put back before the
        // dialog is shown again.
        m_cPreLuckyShotDialogRootCanvasGroup.Alpha = m_cPreLuckyShotDialogCanvasGroup.Alpha = 1;
        m_cPreLuckyShotDialogRoot.SetActive(true);
        m_cPreLuckyShotDialog.SetActive(true);
        m_cPostLuckyShotDialog.SetActive(false);
    }

    void FadeIntoLuckyShot()
    {
        // Called once per step until the time is up; at 0.165 seconds the curve is given 0.5. Only
        // then is the table built, so every attempt starts on a new one.
        if (TimeInState < IntroFadeSeconds)
        {
            m_cPreLuckyShotDialogRootCanvasGroup.Alpha = Maths.QuarterCosine(TimeInState / IntroFadeSeconds);
            return;
        }

        m_cPreLuckyShotDialog.SetActive(false);
        m_cPreLuckyShotDialogRoot.SetActive(false);
        BuildQuest(m_cQuestData!);
        GetReadyAlone();
    }

    void FadeRingsOut()
    {
        m_cLuckyShotGoalScript.initFadeOutSequence(GoalRing);
        if (GoalRing >= 0)
        {
            // A lucky shot lights ball 1, a leaderboard quest its own goal ball. An index outside
            // the array falls back to the first ball, so the array must not be empty.
            int glowing = LeaderboardQuest is null ? 1 : QuestGame.getGoalBallIndex();
            VisualPoolBall goalBall = m_acVisualBalls.ElementAtOrDefault(glowing) ?? m_acVisualBalls[0];
            m_cLuckyShotCueBallEffect.init(goalBall.m_cLogicalBall, goalBall, m_cUnitConverter);
        }

        enterState(nSTATE_WAIT_FADE_GOAL_RINGS_OUT);
    }

    void AwardRing()
    {
        // The state is entered before the popup is asked for, because LuckyShotPrizeCollected
        // ignores a callback in any other state. If Present returns false no callback is awaited:
        // the prize is granted directly and the intro reopens here.
        enterState(nSTATE_QUEST_SHOWING_REWARD_SCREEN);
        if (TablePrize.Present(TablePrize.Of(GameEnvironment.getRewardSet(), m_nQuestGameEndingRingNumber),
                LuckyShotPrizeCollected))
        {
            return;
        }

        GrantUnseen(GameEnvironment.getRewardSet()?.convertToLootBoxContentsPayload(m_nQuestGameEndingRingNumber));
        OpenLuckyShotIntro();
    }

    void LuckyShotPrizeCollected(RewardInfo reward)
    {
        if (m_nState == nSTATE_QUEST_SHOWING_REWARD_SCREEN)
        {
            OpenLuckyShotIntro();
        }
    }
}
