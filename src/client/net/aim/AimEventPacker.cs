/*
 * Thins out a stream of aim changes by keeping just the first and latest sample of each channel.
 * The recording methods fill the channels, and process, called regularly, flushes them once the
 * oldest first sample has waited longer than the interval. A flush packs and sends the used
 * channels and then marks them unused, so the next sample opens a new packet. One lock guards all
 * of this; it can be entered again by the thread that holds it, which the nested calls rely on.
 */
namespace Vantorra.Client.Net;

/// <summary>
/// Collects the player's aiming and ships it as one packet per interval: for the cue, the spin point and the cue ball,
/// the first and the latest value with their times. Times are ms.
/// </summary>
public sealed class AimEventPacker(int a_nPackingIntervalInMillis)
{
    readonly int m_nPackingIntervalInMillis = a_nPackingIntervalInMillis;
    readonly Channel cue = new(AimEvent.nAIM_EVENT_TYPE_CUE_MOVEMENT);
    readonly Channel spin = new(AimEvent.nAIM_EVENT_TYPE_ENGLISH);
    readonly Channel drag = new(AimEvent.nAIM_EVENT_TYPE_DRAG);
    readonly Lock m_cMutex = new();

    bool HasChanges => cue.IsUsed || spin.IsUsed || drag.IsUsed;

    public void cueMovement(double a_vAngle, double a_vPower, long a_nCurrentTime) =>
        Record(cue, new Sample(a_vAngle, a_vPower, a_nCurrentTime));

    public void english(double a_vX, double a_vY, long a_nCurrentTime) =>
        Record(spin, new Sample(a_vX, a_vY, a_nCurrentTime));

    public void cueBallDrag(double a_vX, double a_vY, long a_nCurrentTime) =>
        Record(drag, new Sample(a_vX, a_vY, a_nCurrentTime));

    /// <summary>Ships the packet once its oldest change is older than the interval.</summary>
    public void process(long a_nTime, GameCommunicator_i? a_cGameCommunicator, long a_nCueID)
    {
        lock (m_cMutex)
        {
            // With an interval of 200 and a first change at 1000, the packet goes out from 1201
            // on. Without changes the oldest time is -1, so the test usually passes, and
            // forceFlush then finds nothing to send.
            if (a_nTime - getOldestStartTimestamp() > m_nPackingIntervalInMillis)
            {
                forceFlush(a_cGameCommunicator, a_nCueID);
            }
        }
    }

    public void forceFlush(GameCommunicator_i? a_cGameCommunicator, long a_nCueID)
    {
        lock (m_cMutex)
        {
            if (HasChanges)
            {
                packAndShipValues(a_cGameCommunicator, a_nCueID);
            }

            // Runs under the same lock as the sending, so no sample can slip in between and be
            // wiped unsent.
            reset();
        }
    }

    public void abort() => reset();

    public void reset()
    {
        lock (m_cMutex)
        {
            // The old samples stay in place but are not read again: StartTime and Pack check the
            // flag, and the next Record overwrites both.
            cue.IsUsed = spin.IsUsed = drag.IsUsed = false;
        }
    }

    /// <summary>The time of the packet's first change; -1 while there is none.</summary>
    public long getOldestStartTimestamp()
    {
        lock (m_cMutex)
        {
            return HasChanges ? Math.Min(cue.StartTime, Math.Min(spin.StartTime, drag.StartTime)) : -1;
        }
    }

    public void packAndShipValues(GameCommunicator_i? a_cCommunicator, long a_nCueID)
    {
        lock (m_cMutex)
        {
            long oldest = getOldestStartTimestamp();
            // Times are sent relative to the oldest change: a cue moved from 1000 to 1080 and a
            // ball dragged from 1030 give 0 to 80 and a start of 30. Unused channels are passed as
            // null.
            a_cCommunicator?.sendPackedAimEvents(
                cue.Pack(oldest, a_nCueID), spin.Pack(oldest, a_nCueID), drag.Pack(oldest, a_nCueID));
        }
    }

    void Record(Channel channel, Sample sample)
    {
        lock (m_cMutex)
        {
            channel.Record(sample);
        }
    }

    readonly record struct Sample(double First, double Second, long Time);

    sealed class Channel(byte type)
    {
        Sample start;
        Sample stop;

        public bool IsUsed { get; set; }

        /// <summary>
        /// The largest value makes an unused channel drop out of the minimum in
        /// getOldestStartTimestamp.
        /// </summary>
        public long StartTime => IsUsed ? start.Time : long.MaxValue;

        public void Record(Sample sample)
        {
            // Only the first sample of a packet sets the start; a single sample therefore has
            // equal start and stop.
            if (!IsUsed)
            {
                start = sample;
            }

            stop = sample;
            IsUsed = true;
        }

        public AimEvent? Pack(long origin, long cueID) => IsUsed
            ? new AimEvent(
                type, (int)(start.Time - origin), start.First, start.Second,
                (int)(stop.Time - origin), stop.First, stop.Second, cueID)
            : null;
    }
}
