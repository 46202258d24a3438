/*
 * Sends requests for leaderboards, quests, lucky shot, the nine-ball single mode, ladders and live
 * events. Each method hands a message id and its values to Send without checking them, so valid
 * ranges and non-null names are up to the caller. Nothing is returned; answers such as quest
 * grants and nine-ball scores reach Callback through DecodeQuest, and lucky shot results through
 * DecodeReward.
 */
namespace Vantorra.Client.Protocol;

// Minigame, quest, leaderboard and live-event requests.
public sealed partial class LoungeCommunicator
{
    public void sendGetLeaderboard(byte a_nLeaderboardType) => Send(nC_GET_LEADERBOAD, a_nLeaderboardType);

    /// <summary>
    /// The score is logged before it is sent, so the log entry shows an attempted submission, not
    /// an accepted one.
    /// </summary>
    public void sendSubmitScoreToLeaderboard(long a_nLeaderboardID, int a_nScore)
    {
        ProtocolLog.Lounge($"################### submitting score: {a_nScore}");
        Send(nC_SUBMIT_SCORE_TO_LEADERBOARD, a_nLeaderboardID, a_nScore);
    }

    public void sendRequestQuestPlay(long a_nLeaderboardID) => Send(nC_REQUEST_QEUST_PLAY, a_nLeaderboardID);

    public void sendRequestLeaderboardReward() => Send(nC_REQUEST_LEADERBOARD_REWARDS);

    public void requestGetLuckyShotRewardSet(int a_nRings) => Send(nC_GET_LUCKYSHOT_REWARD_SET, a_nRings);

    public void requestGetLuckyShotLevelData() => Send(nC_GET_LUCKYSHOT_LEVEL_DATA);

    public void requestLuckyShotPlay(bool a_bUseFreeLuckyCoin) => Send(nC_REQUEST_LUCKY_SHOT_PLAY, a_bUseFreeLuckyCoin);

    public void sendRequestFreeNineBallSinglePlay() => Send(nC_REQUEST_FREE_9BALL_SINGLE_PLAY);

    public void sendRequestPaidNineBallSinglePlay() => Send(nC_REQUEST_PAID_9BALL_SINGLE_PLAY);

    public void sendRequestNineBallSingleConfig() => Send(nC_REQUEST_9BALL_SINGLE_CONFIG);

    /// <summary>
    /// Score goes before rack, the same order in which DecodeQuest reads the high score back. Both
    /// are ints, so swapping them would compile. No comparison with an earlier score is made here.
    /// </summary>
    public void sendSetNineBallSingleHighScore(int a_nScore, int a_nRack) =>
        Send(nC_SET_9BALL_SINGLE_HISCORE, a_nScore, a_nRack);

    public void sendGetNineBallSingleHighScore() => Send(nC_GET_9BALL_SINGLE_HISCORE);

    public void sendGetNineBallSingleRewardSet() => Send(nC_GET_9BALL_SINGLE_REWARD_SET);

    /// <summary>
    /// The positions are passed on as given: there is no check that the start lies before the stop.
    /// </summary>
    public void sendGetLadder(string a_cLadderName, int a_nStartPos, int a_nStopPos) =>
        Send(nC_GET_LADDER, a_cLadderName, a_nStartPos, a_nStopPos);

    public void sendAddLadderScore(string a_cLadderName, int a_nScore) =>
        Send(nC_ADD_LADDER_SCORE, a_cLadderName, a_nScore);

    public void sendGetLadderScoreAndRank(string a_cLadderName, long a_nUserProfileID) =>
        Send(nC_GET_SCORE_AND_RANK, a_cLadderName, a_nUserProfileID);

    public void sendRequestStartLiveEventLeaderboardVsBot(
        string a_cLadderName, bool a_bReplayingLastLoss, int a_nReplayingFromStreak) =>
        Send(
            nC_REQUEST_START_LIVE_EVENT_LEADEBOARD_VS_BOT, a_cLadderName, a_bReplayingLastLoss,
            a_nReplayingFromStreak);

    /// <summary>
    /// Here the result precedes the ladder name, whereas the request that starts the bot game puts
    /// the name first.
    /// </summary>
    public void sendLiveEventLeaderboardBotResult(bool a_bHumanWon, string a_cLadderName) =>
        Send(nC_LIVE_EVENT_LEADERBOARD_BOT_RESULT, a_bHumanWon, a_cLadderName);

    public void sendGetPotSize(string a_cLadderName) => Send(nC_GET_POT_SIZE, a_cLadderName);

    public void claimLiveEventTournamentInboxWinnings(string a_cLadderName) =>
        Send(nC_CLAIM_LIVE_EVENT_TOURNAMENT_INBOX_WINNINGS, a_cLadderName);
}
