namespace Vantorra.Client.Match;

// Shows each player how the other aims. The shot itself travels in its own record.
public sealed partial class PhysicsTestScript
{
    readonly AimEventPacker m_cAimEventPacker = new(AimPacketMillis);
    readonly AimEventDepacker m_cAimEventDepacker = new();
    float m_vAimEventDepackerStartTime;

    // The own cue as its control last reported it, and what the packer was last told.
    double m_vAimEventDepackerCueAngle;
    double m_vAimEventDepackerCuePower;
    double m_vLastUpdatedAimEventDepackerCueAngle;
    double m_vLastUpdatedAimEventDepackerCuePower;
    double m_vAimEventDepackerEnglishX;
    double m_vAimEventDepackerEnglishY;
    double m_vAimEventDepackerDragX;
    double m_vAimEventDepackerDragY;

    // The opponent's cue as replayed so far; the angle is in radians.
    double m_vOldCueAngle;
    double m_vOldCuePower;
    bool m_bIsOpponentDraggingCueBall;

    /// <summary>The direction in which the cue on the table would shoot, in radians.</summary>
    public double AimedAngle => (m_vAimEventDepackerCueAngle - CueAngleOfZero) * RadiansPerDegree;

    long AimTime => (long)((Clock.Time - m_vAimEventDepackerStartTime) * MillisPerSecond);

    public bool isOpponentDraggingBall() => m_bIsOpponentDraggingCueBall;

    public void setAngleAndPower(float a_vAngle, float a_vPower)
    {
        m_vAimEventDepackerCueAngle = a_vAngle;
        m_vAimEventDepackerCuePower = a_vPower;
    }

    public void resetUpdateAimEventPacker()
    {
        Hand.initValuesBeforeEnablingDrag();
        m_vAimEventDepackerStartTime = Clock.Time;
        m_vAimEventDepackerEnglishX = m_vAimEventDepackerEnglishY = 0;
        m_vLastUpdatedAimEventDepackerCueAngle = m_vAimEventDepackerCueAngle;
        m_vLastUpdatedAimEventDepackerCuePower = m_vAimEventDepackerCuePower;
        m_vAimEventDepackerDragX = CueBall.getXPosition();
        m_vAimEventDepackerDragY = CueBall.getYPosition();
        m_cAimEventPacker.abort();
    }

    public void updateAimEventPacker()
    {
        if (Remember(ref m_vAimEventDepackerEnglishX, ref m_vAimEventDepackerEnglishY, m_vEnglishX, m_vEnglishY))
        {
            m_cAimEventPacker.english(m_vEnglishX, m_vEnglishY, AimTime);
        }

        if (Remember(ref m_vLastUpdatedAimEventDepackerCueAngle, ref m_vLastUpdatedAimEventDepackerCuePower,
            m_vAimEventDepackerCueAngle, m_vAimEventDepackerCuePower))
        {
            m_cAimEventPacker.cueMovement(AimedAngle, m_vAimEventDepackerCuePower, AimTime);
        }

        (double x, double y) = (CueBall.getXPosition(), CueBall.getYPosition());
        if (Remember(ref m_vAimEventDepackerDragX, ref m_vAimEventDepackerDragY, x, y))
        {
            m_cAimEventPacker.cueBallDrag(x, y, AimTime);
        }
    }

    /// <summary>Tells the opponent at once which cue is in use and where it points.</summary>
    public void sendFakeAimEventPackerWithCueInfo()
    {
        if (m_cGameCommunicator is null)
        {
            return;
        }

        m_cAimEventPacker.abort();
        m_cAimEventPacker.cueMovement(AimedAngle, m_vAimEventDepackerCuePower, AimTime);
        m_cAimEventPacker.forceFlush(m_cGameCommunicator, getEquippedCueID());
    }

    /// <summary>Stores a pair of values and tells whether it is a new one.</summary>
    static bool Remember(ref double lastFirst, ref double lastSecond, double first, double second)
    {
        bool changed = lastFirst != first || lastSecond != second;
        (lastFirst, lastSecond) = (first, second);
        return changed;
    }

    void WatchOpponent()
    {
        processMessagesFromGameServer();

        // After a time-out the replay would drag the cue ball off the spot that it has just been given back.
        if (m_nState == nSTATE_OPPONENT_CONTROLS_CUE)
        {
            ReplayAim(m_vEnglishX, m_vEnglishY);
        }
    }

    void FinishOpponentsAim()
    {
        HideAimingHints();
        if (m_cAimEventDepacker.hasCueMovement2(AimTime))
        {
            ReplayAim(Shot.getSpinX(), Shot.getSpinY());
            return;
        }

        PlaceCueBall(m_vShotTakeCueBallXPos, m_vShotTakeCueBallYPos);
        m_bIsOpponentDraggingCueBall = false;
        enterState(nSTATE_ANIMATE_CUE_RELEASE);
    }

    void ReplayAim(float spinX, float spinY)
    {
        long time = AimTime;
        updateCueGraphics(m_cAimEventDepacker.getCueID());
        if (m_cAimEventDepacker.hasCueMovement(time))
        {
            double[] cue = m_cAimEventDepacker.getCueMovement(m_vOldCueAngle, m_vOldCuePower, time);
            (m_vOldCueAngle, m_vOldCuePower) = (cue[0], cue[1]);
            m_cCueMovement.setPowerAndAngle(m_vOldCuePower, m_vOldCueAngle * DegreesPerRadian + CueAngleOfZero);
        }

        double[] place = m_cAimEventDepacker.getDrag(CueBall.getXPosition(), CueBall.getYPosition(), time);
        m_bIsOpponentDraggingCueBall = place[0] != CueBall.getXPosition() || place[1] != CueBall.getYPosition();
        PlaceCueBall(place[0], place[1]);

        double[] spin = m_cAimEventDepacker.getEnglish(spinX, spinY, time);
        m_cenglishButton.setEnglish(-(float)spin[0], -(float)spin[1]);
    }

    static void PlaceCueBall(double x, double y)
    {
        CueBall.spot(x, y);
        updateVisualBalls();
    }
}
