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

    public int Ways => Boxes.Length + Prizes.Length;
}
