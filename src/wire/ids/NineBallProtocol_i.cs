/*
 * Lists the numbers that both ends of a table game must agree on. Message ids are shorts in two
 * sets, one for each direction, and the smaller groups are codes for results, reasons and states.
 * The compiler copies constants into the code that uses them, so each assembly that uses one must
 * be rebuilt after a change.
 */
namespace Vantorra.Wire;

/// <summary>
/// The table-game protocol of every game mode: ids of client (nC_) and server (nS_) messages and their codes.
/// </summary>
public abstract class NineBallProtocol_i
{
    public const int nPROTOCOL_VERSION = 1;

    public const byte nJOIN_GAME_REJECTION_PROTOCOL_VERSION = 1;
    public const byte nJOIN_GAME_REJECTION_NOT_AWAITING_PLAYER_LOGIN = 2;

    /// <summary>
    /// These differ from the constants in AimEvent, where cue movement is 0 and English is 1;
    /// WriteAimEvents tests against the AimEvent values, so the two sets must not be mixed.
    /// </summary>
    public const byte nAIM_EVENT_TYPE_CUE_MOVEMENT = 1;
    public const byte nAIM_EVENT_TYPE_ENGLISH = 2;
    public const byte nAIM_EVENT_TYPE_BALL_DRAGGED = 3;

    public const byte nOUTCOME_TYPE_GAME_OVER = 1;
    public const byte nOUTCOME_TYPE_CONTINUE = 2;

    public const byte nPLAY_AGAIN_RESULT_YES = 1;
    public const byte nPLAY_AGAIN_RESULT_NO = 2;

    /// <summary>
    /// Each code joins the result and the state of the ticket in one number: 3 is a lost game with
    /// an expired ticket.
    /// </summary>
    public const int nGAME_LOST_TICKET_STILL_VALID = 1;
    public const int nGAME_WON_TICKET_STILL_VALID = 2;
    public const int nGAME_LOST_TICKET_EPIRED = 3;
    public const int nGAME_WON_TICKET_EXPIRED = 4;

    public const int nAPPLICATION_PAUSE_STATE_RUNNING = 1;
    public const int nAPPLICATION_PAUSE_STATE_PAUSED = 2;

    /// <summary>
    /// Client ids overlap the server's: 101 is nC_BREAK_OUTCOME here and nS_GAME_JOINED there, so
    /// the direction must be known before an id is interpreted.
    /// </summary>
    public const short nC_JOIN_GAME = 100;
    public const short nC_BREAK_OUTCOME = 101;
    public const short nC_AIM_EVENT = 102;
    public const short nC_SHOT_TAKEN = 103;
    public const short nC_SHOT_OUTCOME = 104;
    public const short nC_PLAY_AGAIN = 105;
    public const short nC_EXIT_GAME = 106;
    public const short nC_PACKED_AIM_EVENT = 107;
    public const short nC_CANNED_CHAT = 108;
    public const short nC_PLAYER_SKIN = 109;
    public const short nC_APPLICATION_PAUSE = 110;

    /// <summary>
    /// A client message and its server namesake have different ids, such as nC_SHOT_TAKEN 103 and
    /// nS_SHOT_TAKEN 110, so one cannot stand in for the other.
    /// </summary>
    public const short nS_GAME_JOINED = 101;
    public const short nS_JOIN_GAME_REJECTED = 102;
    public const short nS_UPDATE_PLAYER_STATUS = 103;
    public const short nS_GET_READY = 104;
    public const short nS_BREAK = 105;
    public const short nS_BREAK_TIMEOUT = 106;
    public const short nS_TAKE_SHOT = 107;
    public const short nS_TAKE_SHOT_TIMEOUT = 108;
    public const short nS_AIM_EVENT = 109;
    public const short nS_SHOT_TAKEN = 110;
    public const short nS_SERVER_IS_SIMULATING_OUTCOME = 111;
    public const short nS_GAME_OVER = 112;
    public const short nS_WANNA_PLAY_AGAIN = 113;
    public const short nS_CLOSING_GAMESLOT = 114;
    public const short nS_SET_PLAY_AGAIN_STATUS = 115;
    public const short nS_SERVER_SIMULATION_OUTCOME = 116;
    public const short nS_PACKED_AIM_EVENT = 117;
    public const short nS_UPDATE_GAME_TIMERS = 118;
    public const short nS_TOURNAMENT_GAME_OVER = 119;
    public const short nS_TOURNAMENT_MATCH_OVER = 120;
    public const short nS_OPPONENT_FOREFIT = 121;
    public const short nS_CANNED_CHAT = 122;
    public const short nS_PLAYER_SKIN = 123;
    public const short nS_XP_ADDED = 124;
    public const short nS_LEGENDARY_TOURNAMENT_GAME_RESULT = 125;
    public const short nS_APPLICATION_PAUSE = 126;
    public const short nS_RESYNCH_TABLE_UPDATE = 127;
    public const short nS_LIVE_EVENT_TOURNAMENT_UPDATE = 128;
}
