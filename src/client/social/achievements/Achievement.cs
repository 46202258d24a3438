/*
 * Defines the fixed set of achievements as static instances, each with an id, a name and the
 * number of steps that unlock it. The private constructor adds every instance to one shared list
 * while the class is initialised, and allAchievements exposes that list. AchievementsBase walks it
 * to pair each id with the platform's own id, and the services use the instances as dictionary
 * keys. Keys compare by reference, since the class overrides neither Equals nor GetHashCode.
 */
namespace Vantorra.Client.Social;

/// <summary>One of the achievements kept on the games platform. Each exists once, so they serve as keys.</summary>
public sealed class Achievement
{
    // Filled by the constructor, so it must come before the instances.
    static readonly List<Achievement> All = [];

    /// <summary>
    /// Without a third argument the step count is 1, so isIncremental is false. Static fields are
    /// initialised from top to bottom, so a new entry belongs at the end, with the next id, 50, to
    /// keep the list in id order.
    /// </summary>
    public static readonly Achievement naturalTalent = new(1, "Natural talent");
    public static readonly Achievement victorious = new(2, "Victorious");
    public static readonly Achievement eightballVictor = new(3, "8-ball victor");
    public static readonly Achievement nineballVictor = new(4, "9-ball victor");
    /// <summary>
    /// Ten steps make this one incremental: 3 steps done count as 30 percent.
    /// </summary>
    public static readonly Achievement roadToLegend = new(5, "Road to legend", 10);
    /// <summary>
    /// The winning-streak entries of 3, 5, 10 and 20 steps are separate achievements with their own
    /// progress, so a caller has to raise each of them.
    /// </summary>
    public static readonly Achievement winningStreak = new(6, "Winning streak", 3);
    public static readonly Achievement oneByOne = new(7, "One by one");
    public static readonly Achievement combinationShot = new(8, "Combination shot");
    public static readonly Achievement legendaryPlay = new(9, "Legendary play");
    public static readonly Achievement flawlessVictory = new(10, "Flawless victory");
    public static readonly Achievement americanRookie = new(11, "American Rookie");
    public static readonly Achievement americanNovice = new(12, "American Novice");
    public static readonly Achievement americanInitiate = new(13, "American Initiate");
    public static readonly Achievement americanAdept = new(14, "American Adept");
    public static readonly Achievement americanExpert = new(15, "American Expert");
    public static readonly Achievement americanHighclass = new(16, "American High-class");
    public static readonly Achievement americanElite = new(17, "American Elite");
    public static readonly Achievement americanMaster = new(18, "American Master");
    public static readonly Achievement americanChampion = new(19, "American Champion");
    public static readonly Achievement americanChallenger = new(20, "American Challenger");
    public static readonly Achievement americanProfessional = new(21, "American Professional");
    public static readonly Achievement americanAllstar = new(22, "American All-star");
    public static readonly Achievement americanWorldclass = new(23, "American Worldclass");
    public static readonly Achievement americanGrandmaster = new(24, "American Grandmaster");
    public static readonly Achievement theAmericanLegend = new(25, "The American Legend");
    /// <summary>
    /// The 8-ball and 9-ball tiers share the step counts 50, 500 and 1000. One step is 2 percent of
    /// the first tier but only 0.1 percent of the third.
    /// </summary>
    public static readonly Achievement eightballExpert = new(26, "8-ball expert", 50);
    public static readonly Achievement eightballChampion = new(27, "8-ball champion", 500);
    public static readonly Achievement eightballMaster = new(28, "8-ball master", 1000);
    public static readonly Achievement nineballExpert = new(29, "9-ball expert", 50);
    public static readonly Achievement nineballChampion = new(30, "9-ball champion", 500);
    public static readonly Achievement nineballMaster = new(31, "9-ball master", 1000);
    public static readonly Achievement perfectionist = new(32, "Perfectionist");
    public static readonly Achievement speedball = new(33, "Speedball");
    public static readonly Achievement maximumPower = new(34, "Maximum Power");
    public static readonly Achievement winningStreakx5 = new(35, "Winning Streak x5", 5);
    public static readonly Achievement winningStreakx10 = new(36, "Winning Streak x10", 10);
    public static readonly Achievement winningStreakx20 = new(37, "Winning Streak x20", 20);
    public static readonly Achievement magician = new(38, "Magician", 3);
    public static readonly Achievement legendaryTournamentFinalist = new(39, "Legendary Tournament Finalist");
    public static readonly Achievement legendaryChampion = new(40, "Legendary Champion");
    public static readonly Achievement tournamentLegend = new(41, "Tournament Legend");
    public static readonly Achievement tournamentFinalist = new(42, "Tournament Finalist");
    public static readonly Achievement oneOfTheBest = new(43, "One of the best");
    public static readonly Achievement tournamentChampion = new(44, "Tournament Champion");
    public static readonly Achievement tournamentVeteran = new(45, "Tournament Champion", 5);
    public static readonly Achievement tournamentHero = new(46, "Tournament Hero", 10);
    public static readonly Achievement tournamentMaster = new(47, "Tournament Master", 50);
    public static readonly Achievement tournamentGrandmaster = new(48, "Tournament Grandmaster", 100);
    public static readonly Achievement northAmericanTraveler = new(49, "North American Traveler");

    /// <summary>
    /// Private, so no other class can add an instance. Ids must be unique, because two entries with
    /// one id would be paired with the same platform id.
    /// </summary>
    Achievement(int id, string name, int stepsToUnlock = 1)
    {
        this.id = id;
        this.name = name;
        this.stepsToUnlock = stepsToUnlock;
        All.Add(this);
    }

    /// <summary>In the order of their ids.</summary>
    public static IReadOnlyList<Achievement> allAchievements => All;

    /// <summary>
    /// The key of this achievement within a platform's section of achievement_ids.json; changing it
    /// here alone breaks that link.
    /// </summary>
    public int id { get; }
    public string name { get; }
    /// <summary>
    /// Percentages are divided by this, so it must be at least 1.
    /// </summary>
    public int stepsToUnlock { get; }
    /// <summary>
    /// True from 2 steps up; GameCenterAchievements refuses to unlock such an achievement directly.
    /// </summary>
    public bool isIncremental => stepsToUnlock > 1;

    public override string ToString() => name;
}
