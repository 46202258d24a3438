namespace Vantorra.Server.Accounts;

/// <summary>
/// One box or prize that the server sold, granted or drew. The game's report pays it as one of these boxes, or as one
/// of these prizes or a part of it; a part leaves the rest owed.
/// </summary>
/// <param name="From">What brought it: a purchase, a spin of the wheel, a minigame play, a skip or a link.</param>
internal sealed record OwedLoot(string From, BoxKind[] Boxes, Goods[] Prizes)
{
    public const string Purchase = "purchase";
    public const string Wheel = "wheel";
    public const string Play = "play";
    public const string Skip = "skip";
    public const string Link = "link";

    /// <summary>
    /// A prize that the server drew, while the game may not yet have heard which: until it confirms the draw's
    /// answer, a new login of the account pays it here, since a game that never heard of it never reports it.
    /// </summary>
    public bool IsUnheard { get; init; }

    /// <summary>
    /// An unheard prize that a login has paid already: the game may have heard of it after all, without having said
    /// so, and then reports it. Such a report is answered and pays nothing more.
    /// </summary>
    public bool IsPaidAhead { get; init; }

    /// <summary>
    /// What a minigame play took from the player: while the play is unheard, a new login gives that back in place of
    /// the play, which a game that never heard of it can never play or report.
    /// </summary>
    public PlayCost? Cost { get; init; }

    /// <summary>
    /// An unheard play whose cost a login gave back: a game that heard of it after all, without having said so, plays
    /// it and reports it. Such a report is paid, and takes back what was given, as far as the player still has it.
    /// </summary>
    public bool IsGivenBack { get; init; }

    public int Ways => Boxes.Length + Prizes.Length;
}

/// <summary>A lucky coin, or else the free play's wait as it stood before the play and as the play set it.</summary>
/// <param name="IsLuckyShot">The lucky shot's wait rather than the nine-ball challenge's.</param>
/// <param name="WaitBefore">The free play's wait before the play; none for a play paid with a lucky coin.</param>
/// <param name="WaitAfter">The free play's wait that the play began.</param>
internal sealed record PlayCost(bool IsLuckyShot, DateTimeOffset? WaitBefore, DateTimeOffset? WaitAfter);
