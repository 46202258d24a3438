/*
 * Turns the numeric outcome of a shot into a text key, an English text and a warning flag, with
 * one method for each game. An outcome that a switch does not list gives null, so callers must be
 * ready to show nothing. IsWarning stays true unless an entry turns it off, which happens for two
 * nine-ball outcomes. Keys cannot be built from the constants' names: the one for
 * nCLOSED_TABLE_FOUL_NO_BALLS_DRIVEN_TO_RAIL_AFTER_CONTACT ends in RAIL_A.
 */
namespace Vantorra.Client.Match;

/// <summary>What the players are told about a foul.</summary>
public sealed record FoulNotice(string Key, string English, bool IsWarning = true)
{
    /// <summary>
    /// Shared by the break and play fouls of nine-ball and the break, open-table and closed-table
    /// fouls of eight-ball, so a new wording here changes them all. The keys stay separate.
    /// </summary>
    const string Scratch = "Cueball pocketed!";
    /// <summary>
    /// The same English serves the break of both games, each under its own key.
    /// </summary>
    const string IllegalBreak = "Illegal break!";
    /// <summary>
    /// Used in nine-ball for the break, where it is a warning, and for later shots, where IsWarning
    /// is false. The notice about respotting the nine has its own text and does not follow a change
    /// here.
    /// </summary>
    const string NotLowest = "First ball of contact wasn't lowest ball!";

    /// <summary>Null for an outcome that is no foul.</summary>
    public static FoulNotice? OfNineBall(int outcome) => outcome switch
    {
        NineBallOutcome.BreakScratch => new("9BALL_BREAK_FOUL_CUE_BALL_POCKETED", Scratch),
        NineBallOutcome.BreakTooSoft => new("9BALL_BREAK_FOUL_NOT_LEGAL_BREAK", IllegalBreak),
        NineBallOutcome.BreakWrongBallFirst => new("9BALL_BREAK_FOUL_NOT_LOWEST_BALL", NotLowest),
        NineBallOutcome.WrongBallFirst => new("9BALL_PLAY_FOUL_NOT_LOWEST_BALL", NotLowest, IsWarning: false),
        NineBallOutcome.NoRail => new("9BALL_PLAY_FOUL_NO_BALLS_DRIVEN_TO_RAIL_AFTER_CON",
            "No balls made contact with the rails after first ball contact!"),
        NineBallOutcome.Scratch => new("9BALL_PLAY_FOUL_CUE_BALL_POCKETED", Scratch),
        NineBallOutcome.NoContact => new("9BALL_PLAY_FOUL_NO_BALLS_HIT", "No balls were hit!"),
        NineBallOutcome.ThirdFoul =>
            new("9BALL_PLAY_GAME_OVER_WINNER_FOUND_TREE_FOULS", "3 consecutive fouls!", IsWarning: false),
        NineBallOutcome.NineAfterWrongBall => new("9BALL_PLAY_FOUL_NOT_LOWEST_BALL_NINE_BALL_RESPOT",
            "First ball of contact wasn't lowest ball - respotting 9-ball!"),
        NineBallOutcome.NineWithScratch => new("9BALL_PLAY_FOUL_NINE_BALL_AND_CUE_BALL_RESPOTTED", "9-Ball respotted!"),
        _ => null,
    };

    /// <summary>Null for an outcome that is no foul.</summary>
    public static FoulNotice? OfEightBall(int outcome) => outcome switch
    {
        EightBallRules.nBREAK_FOUL_CUE_BALL_POCKETED => new("8BALL_BREAK_FOUL_CUE_BALL_POCKETED", Scratch),
        EightBallRules.nBREAK_FOUL_NOT_LEGAL_BREAK => new("8BALL_BREAK_FOUL_NOT_LEGAL_BREAK", IllegalBreak),
        EightBallRules.nOPEN_TABLE_FOUL_CUE_BALL_POCKETED => new("8BALL_OPEN_TABLE_FOUL_CUE_BALL_POCKETED", Scratch),
        EightBallRules.nOPEN_TABLE_FOUL_NO_CONTACT =>
            new("8BALL_OPEN_TABLE_FOUL_NO_CONTACT", "No contact with balls or cushions!"),
        EightBallRules.nOPEN_TABLE_FOUL_ILLEGAL_CONTACT =>
            new("8BALL_OPEN_TABLE_FOUL_ILLEGAL_CONTACT", "Illegal first contact!"),
        EightBallRules.nCLOSED_TABLE_FOUL_CUE_BALL_POCKETED => new("8BALL_CLOSED_TABLE_FOUL_CUE_BALL_POCKETED", Scratch),
        EightBallRules.nCLOSED_TABLE_FOUL_NO_CONTACT =>
            new("8BALL_CLOSED_TABLE_FOUL_NO_CONTACT", "No contact with balls or rails!"),
        EightBallRules.nCLOSED_TABLE_FOUL_ILLEGAL_CONTACT =>
            new("8BALL_CLOSED_TABLE_FOUL_ILLEGAL_CONTACT", "Illegal contact!"),
        EightBallRules.nCLOSED_TABLE_FOUL_NO_BALLS_DRIVEN_TO_RAIL_AFTER_CONTACT =>
            new("8BALL_CLOSED_TABLE_FOUL_NO_BALLS_DRIVEN_TO_RAIL_A", "No rail contact after ball contact!"),
        _ => null,
    };
}
