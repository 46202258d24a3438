namespace Vantorra.Server.Ladders;

/// <summary>The stored scores of one ladder or of one day's quest.</summary>
internal sealed class Board
{
    /// <summary>The chips that players have paid in.</summary>
    public int Fees { get; set; }

    /// <summary>In the order of arrival, which decides a tie.</summary>
    public List<BoardEntry> Entries { get; init; } = [];

    public BoardEntry? Find(long userId) => Entries.Find(entry => entry.UserId == userId);

    public BoardEntry Enter(long userId)
    {
        if (Find(userId) is not { } entry)
        {
            Entries.Add(entry = new BoardEntry { UserId = userId });
        }

        return entry;
    }
}

internal sealed class BoardEntry
{
    public required long UserId { get; init; }

    public int Score { get; set; }

    public int Streak { get; set; }

    /// <summary>The streak that the last game broke, which a replay brings back.</summary>
    public int ReplayFrom { get; set; }
}

/// <summary>A place on a board; the first has rank 0.</summary>
internal readonly record struct Standing(int Rank, long UserId, int Score);
