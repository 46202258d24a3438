/*
 * Holds the rewards of a fixed number of rings and fills them from a binary message. The
 * constructor sizes the outer arrays, and Read then fills index i of each from one ring's record.
 * LogPremiumBoxes must come after Read, because the inner arrays are null until then.
 */
namespace Vantorra.Client.Protocol;

/// <summary>The free or the premium rewards of a target, as parallel arrays with one entry per ring.</summary>
sealed class RingRewards(int rings)
{
    /// <summary>Nine values of a tag and four bytes each: a ring without cues and boxes.</summary>
    public const int SmallestRingBytes = 9 * (1 + sizeof(int));

    public int[] Numbers { get; } = new int[rings];
    public long[][] Cues { get; } = new long[rings][];
    public int[] Soft { get; } = new int[rings];
    public int[] Hard { get; } = new int[rings];
    public int[] Bronze { get; } = new int[rings];
    public int[] Silver { get; } = new int[rings];
    public int[] Gold { get; } = new int[rings];
    public int[] LuckyCoins { get; } = new int[rings];
    public long[][] LootBoxes { get; } = new long[rings][];
    public int[][] LootBoxAmounts { get; } = new int[rings][];

    public void Read(BinaryMessageRebuilder reader)
    {
        // The reader moves on with each call, so this order is the message's order and must not
        // change. A ring without cues and boxes still has seven ints and two counts: 9 * (1 + 4) =
        // 45 bytes.
        for (int i = 0; i < rings; i++)
        {
            Numbers[i] = reader.getNextInt();
            Cues[i] = reader.getNextLongArray();
            Soft[i] = reader.getNextInt();
            Hard[i] = reader.getNextInt();
            Bronze[i] = reader.getNextInt();
            Silver[i] = reader.getNextInt();
            Gold[i] = reader.getNextInt();
            LuckyCoins[i] = reader.getNextInt();
            (LootBoxes[i], LootBoxAmounts[i]) =
                RepeatedGroup.IdsAndAmounts(reader, reader.ReadCount(valuesPerEntry: 2));
        }
    }

    public void LogPremiumBoxes()
    {
        for (int i = 0; i < rings; i++)
        {
            Log.Info($"#Premium lootboxes: {LootBoxes[i].Length}");
            // Needs an amount for each box at the same index.
            for (int j = 0; j < LootBoxes[i].Length; j++)
            {
                Log.Info($"->anPremiumLootBoxes[{i}][ {j}]: {LootBoxes[i][j]}");
                Log.Info($"->anPremiumLootBoxesAmount[{i}][ {j}]: {LootBoxAmounts[i][j]}");
            }
        }
    }
}
