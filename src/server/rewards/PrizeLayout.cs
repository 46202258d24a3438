namespace Vantorra.Server.Rewards;

/// <summary>How the minigames' prize tables travel.</summary>
internal static class PrizeLayout
{
    public static void Write(Message message, Goods prize) => message.Longs(prize.Cues)
        .Int(prize.Chips).Int(prize.Cash).Int(prize.Bronze).Int(prize.Silver).Int(prize.Gold).Int(prize.LuckyCoins)
        .Group<long>(prize.Box == 0 ? [] : [prize.Box], (_, box) => message.Long(box).Int(1));

    /// <summary>The free prizes, then the premium ones, each behind the number of its ring.</summary>
    public static Message Rings(this Message message, PrizeTables tables) => message.Each(
        tables.Free.Index().Concat(tables.Premium.Index()), (_, ring) => Write(message.Int(ring.Index), ring.Item));
}
