/*
 * Tallies what a box yields over repeated simulated draws. TestLootBoxProbablity sets up the run,
 * and OnLateFrame then calls StepTest in place of Step, so boxes, timers and saves are not stepped
 * meanwhile. The run ends through OnLootBoxTestEnded, or without it when Clear calls StopTest.
 */
namespace Vantorra.Client.Loot;

// The developers' drop-rate test: one simulated opening a second. Nothing is granted.
public sealed partial class LootManager
{
    const int DefaultTestDraws = 100;
    const int MostTestDraws = 500;
    const float TestInterval = 1;

    float prevTime = -1;

    public static event Action<LootBox>? OnLootBoxTestStarted;
    public static event Action<LootBox, List<Dictionary<string, int>>>? OnLootBoxTestEnded;

    public int TestCount { get; private set; }
    public bool IsTestInProgress { get; private set; }
    public LootBox? TestLootBox { get; private set; }

    /// <summary>For each position of the drawn list, how often each item came out, by name.</summary>
    public List<Dictionary<string, int>> TestResults { get; private set; } = [];

    public void TestLootBoxProbablity(LootBox? lootBox, int openTimes)
    {
        if (lootBox is not { IsValid: true } || IsTestInProgress)
        {
            return;
        }

        IsTestInProgress = true;
        // A count out of range falls back to the default rather than the nearest limit: 501 gives
        // 100 draws, not 500.
        TestCount = openTimes is >= 1 and <= MostTestDraws ? openTimes : DefaultTestDraws;
        (TestLootBox, TestResults, prevTime) = (lootBox, [], Clock.RealTime);
        OnLootBoxTestStarted?.Invoke(lootBox);
    }

    void StepTest()
    {
        if (Clock.RealTime - prevTime <= TestInterval)
        {
            return;
        }

        prevTime = Clock.RealTime;
        // The end comes one interval after the last draw, or early, with the tallies so far, when
        // a draw yields nothing.
        if (TestCount <= 0 || GenerateLootItems(TestLootBox) is not { Count: > 0 } drawn)
        {
            // Cleared before the event, so that a handler can start another test.
            IsTestInProgress = false;
            OnLootBoxTestEnded?.Invoke(TestLootBox!, TestResults);
            return;
        }

        TestCount--;
        foreach (var (position, item) in drawn.Index())
        {
            // Positions rise from 0 by one, so a draw longer than earlier ones adds each missing
            // tally just in time.
            if (position == TestResults.Count)
            {
                TestResults.Add([]);
            }

            TestResults[position][item.name] = TestResults[position].GetValueOrDefault(item.name) + 1;
        }
    }

    void StopTest() => (IsTestInProgress, TestCount, TestResults, prevTime) = (false, 0, [], -1);
}
