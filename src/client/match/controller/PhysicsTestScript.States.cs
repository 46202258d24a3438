/*
 * Gives every step of a match a fixed integer, held in m_nState, and numbers the reasons for
 * leaving a game. enterState moves to an id, and methods such as StepSinglePlayer switch on it,
 * which is why the ids are constants. Related steps sit together in blocks, but the order of the
 * numbers is not the order of play: a lucky shot goes from 410 to 403 and then to 411. Compare ids
 * for equality, and do not read progress from a larger number.
 */
namespace Vantorra.Client.Match;

// The numbering has gaps and states that nothing enters; the ids appear in logs, so they keep their values.
public sealed partial class PhysicsTestScript
{
    public const int nSTATE_OPPONENT_NEVER_SHOWED_UP = 1;
    /// <summary>
    /// A quest launched from the editor starts over from here, with its return flag already set.
    /// </summary>
    public const int nSTATE_RESET_INTERFACE = 10;
    public const int nSTATE_WAIT_FOR_LOGIN_RESPONSE = 11;
    public const int nSTATE_LOGIN_OK = 12;
    public const int nSTATE_LOGIN_DENIED = 13;
    public const int nSTATE_LOGIN_DENIED_WAIT = 14;
    /// <summary>
    /// OpenSinglePlayerGame comes here directly for a quest that is being edited or tried out,
    /// without the intro.
    /// </summary>
    public const int nSTATE_GET_READY = 20;

    public const int nSTATE_OPPONENT_CONTROLS_CUE = 30;
    /// <summary>
    /// RackSinglePlayerGame hands over to this state once the balls are racked and m_bIsBreaking is
    /// set, unless the quest editor is open.
    /// </summary>
    public const int nSTATE_PRE_BREAK = 31;
    public const int nSTATE_BREAK = 32;
    public const int nSTATE_NONE = 40;
    public const int nSTATE_PRE_TAKE_SHOT = 41;
    public const int nSTATE_TAKE_SHOT = 42;
    public const int nSTATE_PRE_RUNNING_SHOT = 43;
    public const int nSTATE_RUNNING_SHOT = 44;
    public const int nSTATE_POST_RUNNING_SHOT = 45;
    public const int nSTATE_DRAIN_AIM_EVENT_DEPACKER = 46;
    public const int nSTATE_ANIMATE_CUE_RELEASE = 47;
    public const int nSTATE_SERVER_IS_SIMULATING_OUTCOME = 50;

    public const int nSTATE_GAME_EXIT = 60;
    public const int nSTATE_HAS_HANDLED_GAME_EXIT = 61;
    public const int nSTATE_GAMESLOT_CLOSED = 70;

    /// <summary>
    /// These six lack the STATE prefix but take numbers from the same range, so a new state must
    /// avoid 71, 72, 75, 76, 80 and 81 too.
    /// </summary>
    public const int nSETUP_AI = 71;
    public const int nRUNNING_AI = 72;
    public const int nSETUP_LOCAL_BOT_MULTIPLAYER = 75;
    public const int nRUNNING_LOCAL_BOT_MULTIPLAYER = 76;
    public const int nSETUP_AI_FOR_FTUE = 80;
    public const int nRUNNING_AI_FOR_FTUE = 81;

    public const int nSTATE_SHOWING_GAME_OVER_WANNA_PLAY_AGAIN_SCREEN = 100;
    public const int nSTATE_SHOWING_TOURNAMENT_MATCH_OVER_SCREEN = 101;

    /// <summary>
    /// Each tutorial step starts on a new ten, 201 being the exception, which leaves room to add a
    /// phase to a step without renumbering the next.
    /// </summary>
    public const int nSTATE_INIT_TUTORIAL = 200;
    public const int nSTATE_TUTORIAL_INIT_STEP_1 = 201;
    public const int nSTATE_TUTORIAL_WAIT_STEP_1 = 202;
    public const int nSTATE_TUTORIAL_WAIT_FADE_IN_CHECKMARK_STEP_1 = 203;
    public const int nSTATE_TUTORIAL_STEP_1_COMPLETED = 204;
    public const int nSTATE_TUTORIAL_INIT_STEP_2 = 210;
    public const int nSTATE_TUTORIAL_WAIT_STEP_2 = 211;
    public const int nSTATE_TUTORIAL_WAIT_FADE_IN_CHECKMARK_STEP_2 = 212;
    public const int nSTATE_TUTORIAL_STEP_2_COMPLETED = 213;
    public const int nSTATE_TUTORIAL_INIT_STEP_3 = 220;
    public const int nSTATE_TUTORIAL_WAIT_STEP_3 = 221;
    public const int nSTATE_TUTORIAL_WAIT_FADE_IN_CHECKMARK_STEP_3 = 222;
    public const int nSTATE_TUTORIAL_STEP_3_COMPLETED = 223;
    public const int nSTATE_TUTORIAL_INIT_STEP_4 = 230;
    public const int nSTATE_TUTORIAL_WAIT_STEP_4 = 231;
    public const int nSTATE_TUTORIAL_STEP4_ANIMATE_CUE_RELEASE = 232;
    public const int nSTATE_TUTORIAL_STEP_4_PRE_RUNNING_SHOT = 233;
    public const int nSTATE_TUTORIAL_STEP_4_RUNNING_SHOT = 234;
    public const int nSTATE_TUTORIAL_STEP_4_DONE_RUNNING_SHOT = 235;
    public const int nSTATE_TUTORIAL_INIT_COMPLETED_DIALOG = 240;
    public const int nSTATE_TUTORIAL_AWAIT_DIALOG_COMPLETION = 241;
    public const int nSTATE_TUTORIAL_DONE = 242;
    public const int nSTATE_TUTORIAL_INIT_WELCOME_DIALOG = 250;
    public const int nSTATE_TUTORIAL_AWAIT_WELCOME_DIALOG_COMPLETION = 251;

    /// <summary>
    /// Branches at once: practice starts its countdown, an edited quest goes to nSTATE_GET_READY,
    /// and other quests open the intro.
    /// </summary>
    public const int nSTATE_INIT_SINGLE_PLAYER_GAME = 300;
    /// <summary>
    /// Lasts one step: it shows the notice and passes on the next id, 302, where StepSinglePlayer
    /// waits for the notice to fade out before leaving for the hub.
    /// </summary>
    public const int nSTATE_INIT_POST_SINGLE_PLAYER_GAME_OVER_DIALOG = 301;
    public const int nSTATE_SINGLE_PLAYER_DIALOG_GAME_OVER_DIALOG = 302;
    /// <summary>
    /// Opens the summary, while 311 only polls for the exit press. Keeping them apart stops the
    /// dialog from being opened again on every step.
    /// </summary>
    public const int nSTATE_INIT_SUMMARY_DIALOG = 310;
    public const int nSTATE_SHOWING_QUEST_SUMMARY_DIALOG = 311;

    /// <summary>
    /// Reached from racking while the editor is open, and from ReturnToQuestEditor after a trial
    /// game.
    /// </summary>
    public const int nSTATE_QUEST_EDITOR_MODE = 400;
    /// <summary>
    /// The lucky shot rests here between attempts. StepSinglePlayer has no case for it, so only the
    /// play and back buttons lead on.
    /// </summary>
    public const int nSTATE_QUEST_INTRO_SCREEN = 401;
    /// <summary>
    /// Held for IntroFadeSeconds while the intro fades, after which the quest's table is built.
    /// </summary>
    public const int nSTATE_QUEST_START_GAME = 402;
    /// <summary>
    /// Follows the ring fade despite its lower number, and lasts one step: it records the ring,
    /// reports the activity and awards the prize.
    /// </summary>
    public const int nSTATE_PRE_FADE_IN_POST_QUEST_DIALOG = 403;
    public const int nSTATE_FADE_IN_POST_QUEST_DIALOG = 404;
    /// <summary>
    /// The OK and claim buttons of the closing dialog act only in this state.
    /// </summary>
    public const int nSTATE_SHOW_POST_QUEST_DIALOG = 405;
    public const int nSTATE_WAIT_FOR_LOOTBOX_SEQUENCE_TO_END = 406;
    public const int nSTATE_FADE_OUT_POST_QUEST_DIALOG = 407;
    public const int nSTATE_FADE_IN_PRE_QUEST_DIALOG = 408;
    /// <summary>
    /// Starts the ring fade once and moves straight on to 410, which waits for it to finish.
    /// Staying here would restart the fade on every step.
    /// </summary>
    public const int nSTATE_FADE_GOAL_RINGS_OUT = 409;
    public const int nSTATE_WAIT_FADE_GOAL_RINGS_OUT = 410;
    /// <summary>
    /// Has no case in StepSinglePlayer. The prize callback ends it, or AwardRing itself when no
    /// popup could be shown.
    /// </summary>
    public const int nSTATE_QUEST_SHOWING_REWARD_SCREEN = 411;

    public const int nSTATE_TEST_LOOTBOX = 500;
    /// <summary>
    /// Shares the five hundreds with nSTATE_TEST_LOOTBOX, so a range check for this tutorial has to
    /// start at 501, not 500.
    /// </summary>
    public const int nSTATE_TOUCHSCREEN_TUTORIAL_INIT_STEP_1 = 501;
    public const int nSTATE_TOUCHSCREEN_TUTORIAL_WAIT_STEP_1 = 502;
    public const int nSTATE_TOUCHSCREEN_TUTORIAL_WAIT_FADE_IN_CHECKMARK_STEP_1 = 503;
    public const int nSTATE_TOUCHSCREEN_TUTORIAL_STEP_1_COMPLETED = 504;
    public const int nSTATE_TOUCHSCREEN_TUTORIAL_INIT_STEP_2 = 510;
    public const int nSTATE_TOUCHSCREEN_TUTORIAL_WAIT_STEP_2 = 511;
    public const int nSTATE_TOUCHSCREEN_TUTORIAL_WAIT_FADE_IN_CHECKMARK_STEP_2 = 512;
    public const int nSTATE_TOUCHSCREEN_TUTORIAL_STEP_2_COMPLETED = 513;
    public const int nSTATE_TOUCHSCREEN_TUTORIAL_INIT_STEP_3 = 520;
    public const int nSTATE_TOUCHSCREEN_TUTORIAL_WAIT_STEP_3 = 521;
    public const int nSTATE_TOUCHSCREEN_TUTORIAL_STEP3_ANIMATE_CUE_RELEASE = 522;
    public const int nSTATE_TOUCHSCREEN_TUTORIAL_STEP_3_PRE_RUNNING_SHOT = 523;
    public const int nSTATE_TOUCHSCREEN_TUTORIAL_STEP_3_RUNNING_SHOT = 524;
    public const int nSTATE_TOUCHSCREEN_TUTORIAL_STEP_3_DONE_RUNNING_SHOT = 525;

    /// <summary>
    /// This block runs from 600 to 621 without a gap, so a further state can only go at the end,
    /// whatever its place in play.
    /// </summary>
    public const int nSTATE_MINIGAME_SETUP = 600;
    public const int nSTATE_MINIGAME_PRE_GET_READY = 601;
    public const int nSTATE_MINIGAME_REQUEST_CONFIG_FROM_SERVER = 602;
    public const int nSTATE_MINIGAME_AWAIT_CONFIG_FROM_SERVER = 603;
    public const int nSTATE_MINIGAME_GET_READY = 604;
    public const int nSTATE_MINIGAME_POST_GET_READY = 605;
    public const int nSTATE_MINIGAME_START_TIMERS = 606;
    public const int nSTATE_MINIGAME_PRE_CONTROLLING_CUE = 607;
    public const int nSTATE_MINIGAME_CONTROLLING_CUE = 608;
    public const int nSTATE_MINIGAME_POST_CONTROLLING_CUE = 609;
    public const int nSTATE_MINIGAME_ANIMATE_CUE_RELEASE = 610;
    public const int nSTATE_MINIGAME_PRE_RUN_SHOT = 611;
    public const int nSTATE_MINIGAME_RUN_SHOT = 612;
    public const int nSTATE_MINIGAME_POST_RUN_SHOT = 613;
    public const int nSTATE_MINIGAME_PRE_NEW_RACK_SEQUENCE = 614;
    public const int nSTATE_MINIGAME_NEW_RACK_SEQUENCE = 615;
    public const int nSTATE_MINIGAME_POST_NEW_RACK_SEQUENCE = 616;
    public const int nSTATE_MINIGAME_PRE_GAME_OVER = 617;
    public const int nSTATE_MINIGAME_GAME_OVER = 618;
    public const int nSTATE_MINIGAME_POST_GAME_OVER = 619;
    public const int nSTATE_MINIGAME_SHOWING_PRE_GAME_DIALOG = 620;
    public const int nSTATE_MINIGAME_SHOWING_REWARD_SCREEN = 621;

    public const int nSTATE_REQ_START_LIVE_EVENT_LEADERBOARD_VS_BOT = 700;
    public const int nSTATE_WAIT_START_LIVE_EVENT_LEADERBOARD_VS_BOT = 701;
    public const int nSTATE_WAIT_FOR_LIVE_EVENT_LEADERBOARD_RESULT_REPLY = 702;

    /// <summary>
    /// A separate numbering that overlaps the states: 1 is a pressed exit here and
    /// nSTATE_OPPONENT_NEVER_SHOWED_UP above. Both are plain ints, so the compiler does not notice
    /// a mix-up. Zero is also what an int field holds before it is set, and so reads as unknown.
    /// </summary>
    public const int nEXIT_REASON_UNKNOWN = 0;
    public const int nEXIT_REASON_PLAYER_PRESSED_EXIT = 1;
    public const int nEXIT_REASON_CLOSING_GAMESLOT = 2;
    public const int nEXIT_REASON_GAME_OVER = 3;
    public const int nEXIT_REASON_JOIN_GAME_REJECTED = 4;
    public const int nEXIT_REASON_OPPONENT_FORFEIT = 5;
    public const int nEXIT_REASON_TOURNAMENT_GAME_OVER = 6;
    public const int nEXIT_REASON_TOURNAMENT_MATCH_OVER = 7;
    public const int nEXIT_REASON_OPPONENT_QUIT_BEFORE_GAME_START = 8;
}
