/*
 * Keeps the stage of the guided match and two shot counts in one static instance, which callers
 * share through getFTUEGameState. The setters assign the stage without checking the one before, so
 * the order of map, breaking and playing is up to the callers. The counts are independent of the
 * stage: no setter resets them, not even setInactive.
 */
namespace Vantorra.Client.InGame;

/// <summary>Whether a new player's guided first match is under way, and how far it has come.</summary>
public sealed class FTUEGameState
{
    public const float vMIN_FTUE_GUIDELINE_LENGTH = 25;
    public const float vMIN_FTUE_BREAK_POWER = 0.95f;

    static readonly FTUEGameState Instance = new();

    /// <summary>
    /// Starts as INACTIVE, the enum's zero value.
    /// </summary>
    State m_cState;
    int m_nHumanShotsTaken;
    int m_nBotShotsTaken;

    enum State
    {
        INACTIVE,
        ACTIVE_ON_MAP,
        ACTIVE_BREAKING,
        ACTIVE_PLAYING,
    }

    public static FTUEGameState getFTUEGameState() => Instance;

    /// <summary>
    /// True for each of the three ACTIVE stages, whereas the queries below match one stage each.
    /// </summary>
    public bool isFTUEActive() => m_cState != State.INACTIVE;
    public bool isFTUEOnMap() => m_cState == State.ACTIVE_ON_MAP;
    public bool isFTUEBreaking() => m_cState == State.ACTIVE_BREAKING;
    public bool isFTUEPlaying() => m_cState == State.ACTIVE_PLAYING;

    public void setStateActiveOnMap() => m_cState = State.ACTIVE_ON_MAP;
    public void setStateActiveBreaking() => m_cState = State.ACTIVE_BREAKING;
    public void setStateActivePlaying() => m_cState = State.ACTIVE_PLAYING;
    public void setInactive() => m_cState = State.INACTIVE;

    public void increaseHumanShotsTaken() => m_nHumanShotsTaken++;
    public void increaseBotShotsTaken() => m_nBotShotsTaken++;
    public int getHumanShotsTaken() => m_nHumanShotsTaken;
    public int getBotShotsTaken() => m_nBotShotsTaken;
}
