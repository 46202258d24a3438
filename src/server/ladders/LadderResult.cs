namespace Vantorra.Server.Ladders;

/// <summary>The end of a ladder game: whether a broken streak can be bought back, and for how much.</summary>
internal sealed record LadderResult(string Ladder, int ReplayCost, int ReplayFrom)
{
    public Message ToMessage(short id) =>
        new Message(id).Text(Ladder).Bool(ReplayFrom > 0).Int(ReplayCost).Int(ReplayFrom);
}
