namespace Vantorra.Client.Match;

// TODO: choosing and presenting the prize, once the prize tables are whole.
public sealed class TablePrize
{
    public string Label => "";
    public int Quantity => 0;

    public static TablePrize? Of(RewardSet? set, int ring) => null;

    public static TablePrize? ForScore(NineBallRewardSet? table, int score) => null;

    public bool Present(Action<RewardInfo> collected) => false;
}
