namespace Vantorra.Server.Matches;

/// <summary>What a player's game says a shot did: the table after it, or the winner.</summary>
internal sealed record ShotReport(TableUpdate? Table, long? WinnerId)
{
    public static ShotReport Read(Reader fields)
    {
        bool gameOver = fields.getNextByte() == Game.nOUTCOME_TYPE_GAME_OVER;

        // The number of winners, or the player in turn, whom the table names again.
        byte count = fields.getNextByte();
        return gameOver ? new ShotReport(null, count == 1 ? fields.getNextLong() : null) : new(fields.ReadTable(), null);
    }

    public bool Agrees(TableUpdate table, long? winnerId) =>
        winnerId != null ? WinnerId == winnerId : Table != null && Same(Table, table);

    private static bool Same(TableUpdate a, TableUpdate b) =>
        a.getTableState() == b.getTableState() && a.getPlayerInTurn() == b.getPlayerInTurn()
        && SameBallInHand(a, b)
        && a.getRulesetSpecificStates().SequenceEqual(b.getRulesetSpecificStates())
        && a.getBallUpdates().Length == b.getBallUpdates().Length
        && a.getBallUpdates().Zip(b.getBallUpdates(), Same).All(same => same);

    // Older nine-ball games claim the ball in hand after every shot, so only a game that lacks one which the server
    // gives differs; one that has it wrongly is put right when it moves the ball.
    private static bool SameBallInHand(TableUpdate report, TableUpdate truth) =>
        report.hasBallInHand() == truth.hasBallInHand()
        || (report.hasBallInHand() && truth.getRulesetID() == Rules_i.nRULES_NINE_BALL);

    // Where a ball ends up once it has left the table matters to nobody.
    private static bool Same(BallUpdate a, BallUpdate b) => b.getState() != LogicalBall.nSTATE_IN_PLAY
        ? a.getState() != LogicalBall.nSTATE_IN_PLAY
        : a.getState() == b.getState()
            && Math.Abs(a.getXPosition() - b.getXPosition()) <= TableUpdate.vTOLERANCE
            && Math.Abs(a.getYPosition() - b.getYPosition()) <= TableUpdate.vTOLERANCE;
}
