namespace Vantorra.Server.Content;

/// <summary>The numbers of economy.json: what players start with, earn, win and wait for.</summary>
/// <param name="AwardLimit">The most that the game may award itself for one task or video.</param>
/// <param name="LinkGift">What the first link of a guest's account brings.</param>
internal sealed record Economy(
    StartRules Start,
    BotRules Bots,
    VenueRules[] Venues,
    XpRules OtherMatches,
    LevelRules LevelReward,
    BonusRules Bonus,
    Goods AwardLimit,
    Goods LinkGift,
    ClaimRules Claims,
    PrizeTables Wheel,
    LuckyShotRules LuckyShot,
    NineBallChallengeRules NineBallChallenge,
    QuestBoardRules Quests,
    LadderTerms Ladder);

/// <summary>Per day: awards for tasks and videos, skipped waits of the wheel, and the videos of each placement.</summary>
/// <param name="UnreportedPlays">How many granted minigame plays may wait for their prize's report.</param>
internal sealed record ClaimRules(int Awards, int TimerSkips, int Videos, int UnreportedPlays);

internal sealed record StartRules(int Chips, int Cash, long Cue);

/// <summary>Up to which fee the game falls back on its own bot, and after how long.</summary>
internal sealed record BotRules(int FeeLimit, int WaitSeconds);

internal sealed record XpRules(int ForWin, int ForLoss);

internal sealed record VenueRules(
    int TrophiesForWin, int TrophiesForLoss, int TrophiesToUnlock, int TrophyLimit, XpRules Xp);

/// <summary>Level n brings n times the chips, and the cash.</summary>
internal sealed record LevelRules(int ChipsPerLevel, int Cash)
{
    public IEnumerable<(int Level, int Chips, int Cash)> Between(int before, int reached) =>
        Enumerable.Range(before + 1, Math.Max(0, reached - before)).Select(level => (level, level * ChipsPerLevel, Cash));
}

internal sealed record BonusRules(int Chips, double WaitHours, int Cash, double CashWaitHours);

/// <summary>The prizes of a free try and of one paid with a lucky coin; where ranked, the best comes first.</summary>
internal sealed record PrizeTables(Goods[] Free, Goods[] Premium);

internal sealed record LuckyShotRules(double WaitHours, PrizeTables Prizes);

/// <param name="Scores">The lowest score of each prize, ascending.</param>
internal sealed record NineBallChallengeRules(
    double WaitHours, int Seconds, int ComboSeconds, int[] RackBonusSeconds, int ScorePerBall, int[] Scores,
    PrizeTables Prizes);

/// <param name="Prizes">Chips for the first places of a day.</param>
/// <param name="RivalScore">What the best house player reaches.</param>
internal sealed record QuestBoardRules(int FreeTries, int[] Prizes, int RivalScore);

/// <summary>Entry, restart and pot are in chips, a replay in cash. The ladders take the cues in turn.</summary>
/// <param name="NoticeHours">How long before its start a ladder is announced.</param>
internal sealed record LadderTerms(
    double Hours, double NoticeHours, int EntryFee, int RestartFee, int ReplayCostFactor, int StartingPot, long[] Cues,
    int PlacesWithCue, int RivalScore);
