/*
 * Judges an eight-ball shot and moves the game on. wasShotLegal picks a judge by the game state,
 * and the judge runs its tests in a fixed order, where the first that matches decides. The judge
 * itself settles respots, turn and winner, and returns an outcome code. The first judged shot
 * takes the game from break to open table, and the first legal pot after that closes the table and
 * gives out the groups, which later shots are judged by.
 */
namespace Vantorra.Logic;

public sealed partial class EightBallRules
{
    /// <summary>
    /// These are the reasons given to foul; the codes from 100001 on are outcomes for the caller of
    /// wasShotLegal.
    /// </summary>
    public const int nFOUL_CUE_BALL_POCKETED = 1;
    public const int nFOUL_NOT_LEGAL_BREAK = 2;
    public const int nFOUL_NO_CONTACT = 3;
    public const int nFOUL_ILLIGAL_CONTACT = 4;
    public const int nFOUL_NO_BALLS_DRIVEN_TO_RAIL_AFTER_CONTACT = 5;

    public const int nBREAK_FOUL_CUE_BALL_POCKETED = 100001;
    public const int nBREAK_FOUL_NOT_LEGAL_BREAK = 100002;
    public const int nBREAK_LEGAL_CONTINUE = 100003;
    public const int nBREAK_LEGAL_OTHER_PLAYER = 100004;
    public const int nOPEN_TABLE_GAME_OVER_WINNER_FOUND = 100005;
    public const int nOPEN_TABLE_FOUL_CUE_BALL_POCKETED = 100006;
    public const int nOPEN_TABLE_FOUL_NO_CONTACT = 100007;
    public const int nOPEN_TABLE_FOUL_ILLEGAL_CONTACT = 100008;
    public const int nOPEN_TABLE_LEGAL_SHOT_CONTINUE = 100009;
    public const int nOPEN_TABLE_LEGAL_SHOT_OTHER_PLAYER = 100010;
    public const int nCLOSED_TABLE_GAME_OVER_WINNER_FOUND = 100011;
    public const int nCLOSED_TABLE_FOUL_CUE_BALL_POCKETED = 100012;
    public const int nCLOSED_TABLE_FOUL_NO_CONTACT = 100013;
    public const int nCLOSED_TABLE_FOUL_ILLEGAL_CONTACT = 100014;
    public const int nCLOSED_TABLE_FOUL_NO_BALLS_DRIVEN_TO_RAIL_AFTER_CONTACT = 100015;
    public const int nCLOSED_TABLE_LEGAL_SHOT_CONTINUE = 100016;
    public const int nCLOSED_TABLE_LEGAL_SHOT_OTHER_PLAYER = 100017;

    /// <summary>Never returned: the eight on the break is respotted and reported as <see cref="NoOutcome"/>.</summary>
    public const int nBREAK_EIGHT_BALL_POCKETED = 100018;

    public const int NoOutcome = 0;

    /// <summary>The outcome of the last judged shot.</summary>
    public int m_nShotOutcome { get; private set; }

    public override bool EndsGame(int outcome) =>
        outcome is nOPEN_TABLE_GAME_OVER_WINNER_FOUND or nCLOSED_TABLE_GAME_OVER_WINNER_FOUND;

    public override int wasShotLegal()
    {
        m_cPoolTable.setRespotBounds(null);
        m_nShotOutcome = m_nState switch
        {
            nSTATE_BREAK => JudgeBreak(),
            nSTATE_TABLE_OPEN => JudgeOpenTable(),
            nSTATE_TABLE_CLOSED => JudgeClosedTable(),
            _ => NoOutcome,
        };

        // Comes after judging, so a player whose last ball falls moves on to the eight only for
        // the next shot. Potting the last solid and the eight together therefore loses, because
        // the shooter's group is still solids when the eight is judged.
        for (int player = 0; player < m_anPlayerBallSets.Length; player++)
        {
            if (m_nState == nSTATE_TABLE_CLOSED && countBallsLeft(m_anPlayerBallSets[player]) == 0)
            {
                m_anPlayerBallSets[player] = nBALLS_EIGHT;
            }
        }

        return m_nShotOutcome;
    }

    /// <summary>Every kind of foul costs the same: the next player has ball in hand.</summary>
    public void foul(int a_nReason)
    {
        giveTurnToNextPlayer();
        GiveBallInHand();
    }

    private int JudgeBreak()
    {
        // Set first, so that a break ending in a foul also leads to the open table and is not
        // repeated.
        m_nState = nSTATE_TABLE_OPEN;
        bool eightPocketed = Shot.isBallPocketed(Eight);
        if (eightPocketed)
        {
            RespotOnFootSpot(Eight);
        }

        if (CueBallPocketed)
        {
            return Scratch(nBREAK_FOUL_CUE_BALL_POCKETED);
        }

        if (eightPocketed)
        {
            // Neither KeepTurn nor PassTurn is called here, and the strength of the break is not
            // tested.
            return NoOutcome;
        }

        if (!BreakWasHardEnough)
        {
            return Foul(nFOUL_NOT_LEGAL_BREAK, nBREAK_FOUL_NOT_LEGAL_BREAK);
        }

        return AnyBallPocketed ? KeepTurn(nBREAK_LEGAL_CONTINUE) : PassTurn(nBREAK_LEGAL_OTHER_PLAYER);
    }

    private int JudgeOpenTable()
    {
        // Tested before the scratch, since the eight loses the game here whatever else the shot
        // did.
        if (Shot.isBallPocketed(Eight))
        {
            gameOverWinnerIs(getPlayerNotInTurnIndex());
            return nOPEN_TABLE_GAME_OVER_WINNER_FOUND;
        }

        if (CueBallPocketed)
        {
            return Scratch(nOPEN_TABLE_FOUL_CUE_BALL_POCKETED);
        }

        // The pattern does not match an empty list, so this branch is the shot that struck no
        // ball.
        if (Shot.getBallCollisions() is not [BallBallCollision firstContact, ..])
        {
            return Foul(nFOUL_NO_CONTACT, nOPEN_TABLE_FOUL_NO_CONTACT);
        }

        if (firstContact.Involves(Eight))
        {
            return Foul(nFOUL_ILLIGAL_CONTACT, nOPEN_TABLE_FOUL_ILLEGAL_CONTACT);
        }

        if (AnyBallPocketed)
        {
            // The first pocketed ball decides the group. It can be neither the cue ball nor the
            // eight, as both have been dealt with above.
            CloseTable(Shot.getPocketCollisions()[0].getBall().getClassification());
            return KeepTurn(nOPEN_TABLE_LEGAL_SHOT_CONTINUE);
        }

        // While the table is open, a cushion before the contact is enough.
        return Shot.getCushionCollisions().Count == 0 ? RailFoul() : PassTurn(nOPEN_TABLE_LEGAL_SHOT_OTHER_PLAYER);
    }

    private int JudgeClosedTable()
    {
        if (Shot.isBallPocketed(Eight))
        {
            // A win needs all three: the group cleared before this shot, the cue ball not
            // pocketed, and the eight struck first.
            bool won = ShootersGroup == nBALLS_EIGHT && !CueBallPocketed && Shot.getFirstCollision() == Eight;
            gameOverWinnerIs(won ? m_nPlayerInTurn : getPlayerNotInTurnIndex());
            return nCLOSED_TABLE_GAME_OVER_WINNER_FOUND;
        }

        if (CueBallPocketed)
        {
            return Scratch(nCLOSED_TABLE_FOUL_CUE_BALL_POCKETED);
        }

        if (Shot.getBallCollisions() is not [BallBallCollision firstContact, ..])
        {
            return Foul(nFOUL_NO_CONTACT, nCLOSED_TABLE_FOUL_NO_CONTACT);
        }

        if (!firstContact.ballClassificationCollided(ShootersGroup))
        {
            return Foul(nFOUL_ILLIGAL_CONTACT, nCLOSED_TABLE_FOUL_ILLEGAL_CONTACT);
        }

        if (!ReachedRailOrPocket)
        {
            return RailFoul();
        }

        // Only a ball of the shooter's own group keeps the turn; potting just an opponent's ball
        // passes it.
        return Shot.isBallPocketed(ShootersGroup)
            ? KeepTurn(nCLOSED_TABLE_LEGAL_SHOT_CONTINUE)
            : PassTurn(nCLOSED_TABLE_LEGAL_SHOT_OTHER_PLAYER);
    }

    /// <summary>
    /// If player 0 pots a stripe first, the sets become [2, 1].
    /// </summary>
    private void CloseTable(int shootersGroup)
    {
        m_anPlayerBallSets[m_nPlayerInTurn] = shootersGroup;
        m_anPlayerBallSets[getPlayerNotInTurnIndex()] = shootersGroup == nBALLS_SOLIDS ? nBALLS_STRIPED : nBALLS_SOLIDS;
        m_nState = nSTATE_TABLE_CLOSED;
    }

    private int Scratch(int outcome)
    {
        RespotCueBall();
        return Foul(nFOUL_CUE_BALL_POCKETED, outcome);
    }

    /// <summary>
    /// Also used on the open table, which has no code of its own for this foul, so the closed-table
    /// code is returned there too.
    /// </summary>
    private int RailFoul() =>
        Foul(nFOUL_NO_BALLS_DRIVEN_TO_RAIL_AFTER_CONTACT, nCLOSED_TABLE_FOUL_NO_BALLS_DRIVEN_TO_RAIL_AFTER_CONTACT);

    private int Foul(int reason, int outcome)
    {
        foul(reason);
        return outcome;
    }
}
