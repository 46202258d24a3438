/*
 * Collects the figures of a run and formats them per rack. newGame() clears the counts and starts
 * the clocks, newRack() closes one rack and opens the next, and gameOver() closes the last and
 * takes the end time. CloseRack adds one entry to each of the three lists, so the same index means
 * the same rack in all of them.
 */
namespace Vantorra.Client.InGame;

/// <summary>Gathers the figures of a nine-ball run, rack by rack, for the reports at its end.</summary>
public sealed class MiniGameStatsTracker
{
    readonly List<float> m_cRackTimeList = [];
    readonly List<int> m_cRackBallsPottedList = [];

    /// <summary>The run's total at the close of each rack.</summary>
    readonly List<int> m_cRackScores = [];

    float m_vGameBeginTime;
    float m_vGameEndTime;
    float m_vRackStartTimestamp;
    int m_nTotalBallsPocketed;
    /// <summary>
    /// The total when the current rack opened. The rack's own count is the difference from it.
    /// </summary>
    int m_nBallsPocketedAtStartOfRack;
    int m_nTotalShotsTaken;
    bool m_bHasBeenLogged;
    string m_cRewardCurrencyType = "";
    int m_nRewardQuantity;
    bool m_bHasStarted;
    bool m_bHasFinished;
    int m_nScore;
    int m_nIllegalShotCounter;

    public void newGame()
    {
        m_cRackTimeList.Clear();
        m_cRackBallsPottedList.Clear();
        m_cRackScores.Clear();
        m_nTotalBallsPocketed = m_nBallsPocketedAtStartOfRack = 0;
        m_nTotalShotsTaken = m_nScore = m_nIllegalShotCounter = 0;
        m_vGameBeginTime = m_vRackStartTimestamp = Clock.Time;
        m_bHasBeenLogged = m_bHasFinished = false;
        m_bHasStarted = true;
        setReward("", 0);
    }

    public void newRack(int a_nScore)
    {
        // Comes first, because it measures the old rack against the start values that are
        // overwritten next.
        CloseRack(a_nScore);
        m_vRackStartTimestamp = Clock.Time;
        m_nBallsPocketedAtStartOfRack = m_nTotalBallsPocketed;
    }

    public void gameOver(int a_nScore)
    {
        CloseRack(a_nScore);
        m_vGameEndTime = Clock.Time;
        m_bHasFinished = true;
        // Clears the reward, so the one earned has to be set after this call.
        setReward("", 0);
    }

    public void setReward(string a_cType, int a_nQuantity)
    {
        m_cRewardCurrencyType = a_cType;
        m_nRewardQuantity = a_nQuantity;
    }

    public void setHasBeenLogged()
    {
        m_bHasBeenLogged = true;
        // A logged run no longer counts as started: getHasBeenStarted() is true only from
        // newGame() to here.
        m_bHasStarted = false;
    }

    public void setScore(int a_nScore) => m_nScore = a_nScore;
    public void changeBallsPocketed(int a_nValue) => m_nTotalBallsPocketed += a_nValue;
    public void increaseTotalShotsTaken() => m_nTotalShotsTaken++;
    public void increaseIllegalShots() => m_nIllegalShotCounter++;

    public int getScore() => m_nScore;
    public int getNumberOfIllegalShots() => m_nIllegalShotCounter;
    public string getRewardCurrency() => m_cRewardCurrencyType;
    public int getRewardQuantity() => m_nRewardQuantity;
    public bool getHasBeenStarted() => m_bHasStarted;
    public bool getHasFinished() => m_bHasFinished;
    public bool getHasBeenLogged() => m_bHasBeenLogged;
    public List<float> getRackTimes() => m_cRackTimeList;
    public List<int> getRackBallsPocketed() => m_cRackBallsPottedList;
    /// <summary>
    /// The closed racks plus one: 1 in a new game, 3 after two calls of newRack().
    /// </summary>
    public int getRackUnlocked() => m_cRackScores.Count + 1;
    /// <summary>
    /// Two calls of newRack() and then gameOver() give 3. With no rack closed it is still 1.
    /// </summary>
    public int getEndRack() => Math.Max(1, m_cRackScores.Count);
    public int getTotalShotsTaken() => m_nTotalShotsTaken;
    public int getTotalBallsPocketed() => m_nTotalBallsPocketed;
    /// <summary>
    /// Holds for this run only once gameOver() has set the end time.
    /// </summary>
    public int getTotalMatchTime() => (int)(m_vGameEndTime - m_vGameBeginTime);

    /// <summary>
    /// Subtracts from each total the one before it, with 0 before the first. Totals of 100, 250 and
    /// 400 with a comma give r1_100,r2_150,r3_150.
    /// </summary>
    public string getRackScoresAsCommaSeparatedString(string separator) =>
        PerRack(m_cRackScores.Zip(m_cRackScores.Prepend(0), (total, before) => total - before), separator);

    public string getRackTimesAsCommaSeparatedString(string separator) =>
        PerRack(m_cRackTimeList.Select(seconds => (int)seconds), separator);

    public string getRackBallsPocketedAsCommaSeparatedList(string separator) =>
        PerRack(m_cRackBallsPottedList, separator);

    /// <summary>
    /// DefaultIfEmpty supplies a single 0, so a run without a closed rack gives r1_0 and not an
    /// empty string.
    /// </summary>
    static string PerRack(IEnumerable<int> values, string separator) =>
        string.Join(separator, values.DefaultIfEmpty().Select((value, rack) => $"r{rack + 1}_{value}"));

    void CloseRack(int score)
    {
        m_cRackTimeList.Add(Clock.Time - m_vRackStartTimestamp);
        m_cRackBallsPottedList.Add(m_nTotalBallsPocketed - m_nBallsPocketedAtStartOfRack);
        m_cRackScores.Add(score);
    }
}
