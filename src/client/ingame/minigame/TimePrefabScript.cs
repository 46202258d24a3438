/*
 * Counts a run down and shows it as minutes and seconds. The time left is the limit plus any
 * bonus, less what m_vLocalTimer has gained since m_vStartTimestamp. After startTimer() OnFrame
 * writes it to the label by itself; otherwise the label waits for setAndUpdateTimeLeft(). The
 * colour follows the time left in both cases.
 */
namespace Vantorra.Client.InGame;

/// <summary>The run's countdown. It is told the time left, or it runs by itself.</summary>
public sealed class TimePrefabScript : Component
{
    const int Minute = 60;

    static readonly string[] m_acConversionTable = [.. Enumerable.Range(0, Minute).Select(n => n.ToString("00"))];

    public Label m_cTimeTitle = null!;
    public Label m_cActualTime = null!;
    public TextFlashScript m_cTextFlashScript = null!;
    public Rgba m_cPlentyOfTimeLeftColor = Rgba.White;
    public Rgba m_cAlmostNoTimeLeftColor = new(1, 0, 0, 1);
    public float m_vAlmostNoTimeLeftWhenLessThanSeconds = 10;

    float m_vStartTimestamp;
    bool m_bRunning;
    float m_vBonusTime;
    float m_vTimeLimit;
    float m_vLocalTimer;
    /// <summary>
    /// The second on the label. Show never yields -1, so its first call always writes.
    /// </summary>
    int shownSeconds = -1;

    public void setAndUpdateTimeLeft(float a_vTime)
    {
        m_vTimeLimit = a_vTime;
        m_vBonusTime = 0;
        // Moving the start up to now drops the time already spent, so exactly a_vTime is left.
        m_vStartTimestamp = m_vLocalTimer;
        Show(a_vTime);
    }

    public void init(float a_vTimeLimit)
    {
        // Has to come first, as the next call copies it into the start time.
        m_vLocalTimer = Clock.Time;
        setAndUpdateTimeLeft(a_vTimeLimit);
        Show(0);
        stopTimer();
    }

    public void startTimer(float a_vTimeLimit)
    {
        init(a_vTimeLimit);
        m_bRunning = true;
    }

    public void stopTimer() => m_bRunning = false;

    public void addBonusTime(float a_vBonusTime)
    {
        m_vBonusTime += a_vBonusTime;
        flashBonusTime();
    }

    public void flashBonusTime() => m_cTextFlashScript.startFlash();

    /// <summary>
    /// A limit of 60 with a bonus of 5 leaves 53 after 12 s.
    /// </summary>
    public float getTimeLeft() => MathF.Max(0, m_vBonusTime + m_vTimeLimit - (m_vLocalTimer - m_vStartTimestamp));

    public float getTime() => m_vLocalTimer;

    protected override void OnEnabled()
    {
        m_cTimeTitle.Text = VTLocalization.getLocalizedString("ARCADE_TIME_HEADER", "TIME");
        Show(0);
        stopTimer();
        m_vLocalTimer = Clock.Time;
    }

    protected override void OnFrame()
    {
        // Advances even when m_bRunning is false, so the colour below keeps up between two calls
        // of setAndUpdateTimeLeft().
        m_vLocalTimer += Clock.Delta;
        if (m_bRunning)
        {
            Show(getTimeLeft());
        }

        bool plenty = getTimeLeft() > m_vAlmostNoTimeLeftWhenLessThanSeconds;
        m_cActualTime.Colour = plenty ? m_cPlentyOfTimeLeftColor : m_cAlmostNoTimeLeftColor;
    }

    void Show(float time)
    {
        int seconds = (int)MathF.Max(0, time);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            // Minutes stop at 59, the table's last entry, while the seconds go on: 3725 s shows as
            // 59:05.
            string minutes = m_acConversionTable[Math.Min(seconds / Minute, Minute - 1)];
            m_cActualTime.Text = minutes + ":" + m_acConversionTable[seconds % Minute];
        }
    }
}
