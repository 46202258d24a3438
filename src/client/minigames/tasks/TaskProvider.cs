/*
 * Chooses which task a bucket serves next, without any state of its own: the position lies in the
 * counter that the caller passes in. Drawing a task does not move that position;
 * increaseTaskSystemCounter returns the counter that does, and the caller must keep it.
 */
using Task = Vantorra.Client.Minigames.Tasks.Task;
using TaskFactory = Vantorra.Client.Minigames.Tasks.TaskFactory;

namespace Vantorra.Client.Minigames;

/// <summary>
/// The order of the tasks. Each bucket serves its mandatory list once and then its circular one for ever; the
/// system's counter holds one byte of position for each.
/// </summary>
public sealed class TaskProvider
{
    public const int nBUCKET_0 = 0;
    public const int nBUCKET_1 = 1;
    public const int nBUCKET_2 = 2;

    const int BitsPerBucket = 8;
    const int AllBuckets = 0xFFFFFF;

    /// <summary>
    /// The numbers are ids from TaskFactory's table.
    /// </summary>
    static readonly (int[] Mandatory, int[] Circular)[] Buckets =
    [
        ([1, 2, 3], [4, 8, 13, 14, 16, 17, 1, 2, 3]),
        ([16, 17, 18], [4, 5, 6, 9, 10, 11, 13, 14, 15, 19, 20, 21, 16, 17, 18]),
        ([11, 19], [7, 10, 12, 15, 16, 17, 18, 20, 21, 11, 19]),
    ];

    /// <summary>
    /// The cast drops the higher buckets: 0x020100 gives 0, 1 and 2 for buckets 0, 1 and 2.
    /// </summary>
    public static int getTaskCounter(int a_nTaskSystemCounter, int a_nBucket) =>
        IsBucket(a_nBucket) ? (byte)(a_nTaskSystemCounter >> (BitsPerBucket * a_nBucket)) : 0;

    public static Task? getNextTaskForBucket(int a_nTaskSystemCounter, int a_nBucket)
    {
        int id = IsBucket(a_nBucket) ? IdAt(a_nBucket, getTaskCounter(a_nTaskSystemCounter, a_nBucket)) : 0;
        return TaskFactory.getTask(id, a_nTaskSystemCounter, 0);
    }

    public static int increaseTaskSystemCounter(int a_nTaskSystemCounter, int a_nBucket)
    {
        if (!IsBucket(a_nBucket))
        {
            return a_nTaskSystemCounter;
        }

        (int[] mandatory, int[] circular) = Buckets[a_nBucket];
        int next = getTaskCounter(a_nTaskSystemCounter, a_nBucket) + 1;
        int shift = BitsPerBucket * a_nBucket;
        int others = a_nTaskSystemCounter & AllBuckets & ~(byte.MaxValue << shift);
        // After the last task the position returns to the start of the circular list, not to 0.
        // Bucket 0 has 3 + 9 tasks, so 11 is followed by 3.
        return others | ((next < mandatory.Length + circular.Length ? next : mandatory.Length) << shift);
    }

    static bool IsBucket(int bucket) => bucket is >= nBUCKET_0 and <= nBUCKET_2;

    // A stored position past the end wraps round.
    static int IdAt(int bucket, int position)
    {
        (int[] mandatory, int[] circular) = Buckets[bucket];
        // In bucket 0, position 12 gives (12 - 3) % 9 = 0, the first circular task.
        return position < mandatory.Length
            ? mandatory[position]
            : circular[(position - mandatory.Length) % circular.Length];
    }
}
