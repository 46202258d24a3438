namespace Vantorra.Server.Wallets;

/// <summary>What a player put into a game that is not over yet. It is stored, and settled or refunded once.</summary>
/// <param name="Row">The id of the match configuration.</param>
internal sealed record Stake(int Row, Money Fee)
{
    public bool AgainstBot { get; init; }

    /// <summary>The number of the ladder that the game counts for.</summary>
    public long? Ladder { get; init; }

    /// <summary>The wins in a row that a ladder game builds on.</summary>
    public int Streak { get; init; }

    /// <summary>Whether a ladder game's points have been added.</summary>
    public bool Scored { get; init; }
}
