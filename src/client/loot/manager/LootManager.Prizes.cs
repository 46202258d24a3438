namespace Vantorra.Client.Loot;

// The reward popup's prizes are owed from the moment they are won, and are reported under a uid as boxes are.
public sealed partial class LootManager
{
    /// <summary>If the game ends before <see cref="Collect"/>, the next run pays the prize.</summary>
    public static void Promise(RewardInfo reward)
    {
        if (reward.IsLootBox)
        {
            Promise(reward.LootBoxToAdd, tag: null,
                isWheelPrize: reward.RewardSource == RewardInfo.eRewardSource.SpinWheel);
        }
        else if (Instance.IsAlive())
        {
            Instance.PromisedReport(reward);
        }
    }

    public static void Collect(RewardInfo reward)
    {
        if (reward.IsLootBox)
        {
            GrantOrKeep(reward.LootBoxToAdd, tag: null);
            return;
        }

        Init();
        if (Instance.PromisedReport(reward) is not { } report)
        {
            return;
        }

        // While another report awaits its answer, this one follows it.
        report.IsPromised = false;
        if (Instance.reportCached is null)
        {
            Instance.Submit(report, report.ToPayload());
        }
    }

    /// <summary>A prize that is shown again before it is collected is still one prize. None if it pays nothing.</summary>
    LootDebts.Report? PromisedReport(RewardInfo reward)
    {
        var prize = new LootDebts.Prize { kind = reward.Kind, quantity = reward.Quantity, item = reward.ItemID };
        if (debts.reports.Find(owed => owed.IsPromised && owed.user == Account && owed.prize == prize) is { } earlier)
        {
            return earlier;
        }

        var report = new LootDebts.Report
        {
            info = new LootInfo(LootUid.Next()),
            prize = prize,
            IsPromised = true,
            user = Account,
        };
        if (!report.IsValid)
        {
            return null;
        }

        debts.Add(report);
        return report;
    }
}
