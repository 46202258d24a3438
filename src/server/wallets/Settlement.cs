namespace Vantorra.Server.Wallets;

/// <summary>How a game went for one player.</summary>
internal readonly record struct GameResult(bool Won, int BallsPocketed = 0, int PotStreak = 0);

/// <summary>What a finished game changed for one player.</summary>
internal sealed record Settlement(
    Head2HeadConfiguration Row, int Prize, int Xp, int LevelBefore, TicketResult? Ticket, LadderResult? Ladder);
