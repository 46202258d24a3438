/*
 * Brings the player from an empty table to a racked game. StepJoining drives it by state:
 * ResetInterface clears the table, StartMode picks the kind of game, and the login states lead to
 * the get-ready countdown, after which StartGame racks or hands over to the server. Online matches
 * are moved on by server messages, while a bot match makes its own MSGGetReady. Join must have
 * filled m_acParticipants before turns, names and seats can be worked out, since isItMyTurn and
 * getPlayerIndex read that shared list.
 */
using static Vantorra.Client.App.Wording;

namespace Vantorra.Client.Match;

// From the first frame at the table to the rack.
public sealed partial class PhysicsTestScript
{
    const int AppRunning = 1;
    const int AppPaused = 2;
    const float ExpiredNoticeSeconds = 5;
    const float GetReadySeconds = 2;

    GameCommunicator? m_cGameCommunicator;
    /// <summary>
    /// Seconds that nSTATE_GET_READY lasts; CountDownToGame sets it and StepJoining compares it
    /// with TimeInState.
    /// </summary>
    float m_vShowGetReadyLength;
    bool m_bHasReceivedGetReady;
    int m_nLocalPlayerIndex;

    static IEnumerable<Participant> Opponents => m_acParticipants?.Where(player => !IsLocal(player)) ?? [];

    /// <summary>
    /// Null without a list and also when the index lies outside it; isItMyTurn takes both as the
    /// player's own turn.
    /// </summary>
    static Participant? ParticipantInTurn => m_acParticipants?.ElementAtOrDefault(m_cRuleSet.getPlayerInTurn());

    /// <summary>Where there are no participants, the player is alone at the table.</summary>
    public static bool isItMyTurn() =>
        m_cRuleSet is KorvelNineBallRules || ParticipantInTurn is not { } player || IsLocal(player);

    /// <summary>
    /// The pattern needs at least two participants. With the opponent first and the local player
    /// second the result is 1; a missing or shorter list gives 0.
    /// </summary>
    public static int getPlayerIndex() => m_acParticipants is [_, var second, ..] && IsLocal(second) ? 1 : 0;

    public void updateParticipant(Participant a_cParticipant)
    {
        // A missing list gives -1 just like an unknown user, so both leave by the same return and
        // the list can be indexed below.
        int index = m_acParticipants?.FindIndex(known => known.getUserID() == a_cParticipant.getUserID()) ?? -1;
        if (index < 0)
        {
            return;
        }

        // The new record takes over the trophies noted before the game, which would otherwise be
        // lost when it replaces the old one in the list.
        a_cParticipant.setPreGameTrophies(m_acParticipants![index].getPreGameProphies());
        m_acParticipants[index] = a_cParticipant;
        // The local player is shown on the left whatever the seat: with index 1 the names still go
        // left for the player and right for the opponent.
        if (IsLocal(a_cParticipant))
        {
            setLeftPlayerName(a_cParticipant.getName());
            setLeftPlayerLevel(a_cParticipant.getTotalTrophies());
        }
        else
        {
            setRightPlayerName(a_cParticipant.getName());
            setRightPlayerLevel(a_cParticipant.getTotalTrophies());
        }
    }

    public void tearDownGameCommunicator()
    {
        if (m_cGameCommunicator is null)
        {
            return;
        }

        // The exit goes out first, while the communicator is still connected to everything. Then
        // the callback and the lounge's reference are removed, and the queue is flushed so that
        // leftovers of this game are not handled later.
        m_cGameCommunicator.sendExitGame();
        m_cGameCommunicator.setCallback(null);
        Lounge?.setGameCommunicator(null);
        Queue.flushAllMessages();
    }

    static bool IsLocal(Participant player) => player.getUserID() == OwnUserID;

    static Participant OwnParticipant(int level, int progression) => new(
        OwnProfile.getUserProfileID(), OwnProfile.getDisplayName(), level, progression, true,
        OwnProfile.getPlatformID(), OwnProfile.getExternalID(), OwnProfile.getTotalTrophies());

    static void ResetStatistics()
    {
        m_cLocalPlayerGameStats.reset();
        m_cOpponentGameStats.reset();
    }

    void StepJoining()
    {
        switch (m_nState)
        {
            case nSTATE_RESET_INTERFACE:
                ResetInterface();
                StartMode();
                break;
            case nSTATE_WAIT_FOR_LOGIN_RESPONSE:
                processMessagesFromGameServer();
                break;
            case nSTATE_LOGIN_OK:
                ResetStatistics();
                // No server starts a bot match, so the get-ready message is made here. Online, the
                // state machine rests in nSTATE_NONE until the server's message leads to GetReady.
                if (m_bLocalBotMultiplayer)
                {
                    ActAsServer(new MSGGetReady(BotGetReadyMillis));
                }

                enterState(nSTATE_NONE);
                break;
            case nSTATE_LOGIN_DENIED:
                hideWaitingForOpponentsArrivalText();
                // The reason is noted before the notice is shown, and the game is left only after
                // the notice has stood for more than 5 seconds.
                m_nGameExitReason = nEXIT_REASON_JOIN_GAME_REJECTED;
                m_cGamePlayFeedbackScript2.initInfo(Localized("INGAME_GAMESLOT_EXPIRED", "Match has expired"));
                enterState(nSTATE_LOGIN_DENIED_WAIT);
                break;
            case nSTATE_LOGIN_DENIED_WAIT when TimeInState > ExpiredNoticeSeconds:
                enterState(nSTATE_GAME_EXIT);
                break;
            case nSTATE_GET_READY when TimeInState > m_vShowGetReadyLength:
                StartGame();
                break;
        }
    }

    void ResetInterface()
    {
        Queue.setIsRematch(false);
        hideAllMiniGamePointTexts();
        ClearPlayingField();
        turnOffFlashTargetBall();
        updateFoulCountersIn9Ball(0, 0);
        showNextBallInPlayerDelegate(false, false);
        ForgetGroups();
        HideGroupPanels();
        hideChatSelector();
        lowlightBothPlayers();
        ResetTimers();
        m_cLeftGameAvatarScript.setDefaultAvatar();
        m_cRightGameAvatarScript.setDefaultAvatar();
    }

    void ClearPlayingField()
    {
        hideAllVisualBalls();
        ShowEquippedCue();
        DisableControls();
        ResetSpin();
        m_cQuestGoalContainer.SetActive(false);
    }

    void StartMode()
    {
        // The order decides when several flags are set: tutorial before single player, single
        // player before bot match. An online match is what remains.
        if (m_bTutorialGame)
        {
            enterState(nSTATE_INIT_TUTORIAL);
        }
        else if (m_bIsSinglePlayerGame)
        {
            enterState(nSTATE_INIT_SINGLE_PLAYER_GAME);
        }
        else if (m_bLocalBotMultiplayer)
        {
            OpenBotMatch();
        }
        else
        {
            JoinOnlineMatch();
        }

        // Set for every mode, so the button also disappears again when a game without it follows.
        // It needs a bot match, a live event and an environment other than production.
        m_cLiveEventCheatButtonRoot.SetActive(
            m_bLocalBotMultiplayer && IsLiveEvent && !ServerEnvironment.isProductionEnvironment());
    }

    void JoinOnlineMatch()
    {
        m_cGameCommunicator = new GameCommunicator(
            Lounge, Queue.getGameServerID(), Queue.getGameID(), Queue.getMatchingKey(), Queue);
        // The lounge knows the communicator before the join request goes out, so it is in place
        // when the answer arrives.
        Lounge?.setGameCommunicator(m_cGameCommunicator);
        m_cGameCommunicator.sendJoinGame();
        m_bHasReceivedGetReady = false;
        enterState(nSTATE_WAIT_FOR_LOGIN_RESPONSE);
    }

    void Join(Participant[] players)
    {
        MainControllerScript.m_cLegendaryTournamentPayload = null;
        m_bHasReceivedGetReady = false;
        // A participant with a negative user ID takes the level and progression of the one with an
        // ID of 0 or more. With IDs 57 and -1, the second gets the level of 57; between two people
        // nobody is changed. It happens before updateParticipant, which fills the name panels.
        if (players.LastOrDefault(player => player.getUserID() >= 0) is { } person)
        {
            players.LastOrDefault(player => player.getUserID() < 0)
                ?.setLevelAndProgression(person.getLevel(), person.getProgression());
        }

        // The list has to be set first, because getPlayerIndex and updateParticipant both look the
        // players up in it.
        m_acParticipants = [.. players];
        m_nLocalPlayerIndex = getPlayerIndex();
        loadAvatars();
        Array.ForEach(players, updateParticipant);
        enterState(nSTATE_LOGIN_OK);
    }

    void GetReady(MSGGetReady record)
    {
        hideWaitingForOpponentsArrivalText();
        m_bHasReceivedGetReady = true;
        hasTrackedMatchStart = false;
        // A rematch can arrive while the game-over screen is still up, so the last result is
        // dropped and, in that state, the screen is sent away.
        ForgetResult();
        if (m_nState == nSTATE_SHOWING_GAME_OVER_WANNA_PLAY_AGAIN_SCREEN)
        {
            hideChatSelector();
            m_cGameOverCanvasScript.startExitSequence();
        }

        if (!IsLuckyShotGame)
        {
            showGetReady(true);
        }

        // The message carries milliseconds and the countdown takes seconds, so 3000 becomes 3.
        CountDownToGame(record.getTimeout() / MillisPerSecond);
    }

    void CountDownToGame(float seconds)
    {
        m_vShowGetReadyLength = seconds;
        playInsertCoinSound();
        enterState(nSTATE_GET_READY);
    }

    void BeginCounting()
    {
        hideAllMiniGamePointTexts();
        m_bHasOpponentPottedAnyBalls = false;
        // Notes the trophies as they stand before the game; updateParticipant carries them over
        // when a participant is replaced during it.
        m_acParticipants?.ForEach(player => player.backupPreGameTrophies());
        // Needed although nSTATE_LOGIN_OK resets them too: a rematch goes from GetReady straight
        // to the countdown and never passes that state.
        ResetStatistics();
    }

    void StartGame()
    {
        BeginCounting();
        if (FirstMatch.isFTUEActive())
        {
            Analytics.trackPreTutorial("Match_Started", 0, (long)Clock.RealTime);
            m_vFTUEMatchStartTimestamp = Clock.Time;
        }

        Queue.setIsRematch(false);
        if (m_bIsSinglePlayerGame)
        {
            RackSinglePlayerGame();
        }
        else if (m_bLocalBotMultiplayer)
        {
            RackBotMatch();
        }
        else
        {
            // Online the client does not rack by itself but waits in nSTATE_NONE for the server.
            enterState(nSTATE_NONE);
        }

        // Comes after the racking, so the parser is given the rule set that the new game will use.
        m_cPoolEventParser.newGame(m_cRuleSet);
    }
}
