namespace Vantorra.Server.House;

/// <summary>The computer players who let one person play everything that needs an opponent.</summary>
internal sealed class HouseService(Lounge lounge)
{
    /// <summary>Shown to a challenger, who may stake no more than the other side holds.</summary>
    private const int Purse = 5_000_000;

    private readonly List<HousePlayer> players = [];

    public void Begin()
    {
        foreach (HouseMember member in lounge.Options.HousePlayers ? lounge.Content.HouseRoster : [])
        {
            Account account = lounge.Accounts.Find(member.Id) ?? lounge.Accounts.Add(WithCareer(member));
            account.Name = member.Name;
            account.ExternalId = member.ExternalId;
            account.LastShownCue = member.Cue;
            account.LastLogin = lounge.Now;
            players.Add(new HousePlayer(lounge, member));
            lounge.Presence.Enter(players[^1]);
        }
    }

    /// <summary>A free player who is about as good as the row's stakes suggest.</summary>
    public HousePlayer? FindOpponent(Head2HeadConfiguration row)
    {
        int wanted = row.getLegendaryTournamentConfiguration() is { } tier
            ? 3 + 2 * tier.getConfigID()
            : 3 + (ProfileService.VenueOf(row) ?? 1);
        return players.Where(player => player.Match == null)
            .MinBy(player => Math.Abs(player.Member.Skill - wanted) + 2 * lounge.Luck.NextDouble());
    }

    /// <summary>
    /// The house's scores on a board. They follow from the board's number and how far it has run, so they grow while
    /// nobody looks and are the same after a restart.
    /// </summary>
    public IEnumerable<(long UserId, int Score)> Scores(long board, int best, double progress) => players.Select(player =>
    {
        double form = 0.4 + 0.6 * new Random(unchecked((int)(board * 7919 + player.UserId * 104_729))).NextDouble();
        double share = form * player.Member.Skill / HouseMember.TopSkill * (0.2 + 0.8 * Math.Clamp(progress, 0, 1));
        return (player.UserId, (int)Math.Ceiling(best * share));
    });

    private Account WithCareer(HouseMember member)
    {
        int games = 12 * member.Skill * member.Skill + (int)member.Id % 17;
        int won = games * (36 + 3 * member.Skill) / 100;
        var account = new Account
        {
            Id = member.Id,
            Name = member.Name,
            ExternalId = member.ExternalId,
            Platform = Platforms.SocialNetwork,
            IsHouse = true,
            Chips = Purse,
            HighestVenue = Account.Venues - 1,
            EightBall = new GameRecord
            {
                Xp = games * lounge.Economy.OtherMatches.ForWin / 2,
                Won = won,
                Lost = games - won,
                BallsPocketed = games * 6,
                PotStreak = 3 + member.Skill / 2,
            },
        };
        for (int venue = 0; venue < member.Skill - 1; venue++)
        {
            account.Trophies[venue] = lounge.Economy.Venues[venue].TrophyLimit * 3 / 4 - (int)member.Id % 7;
        }

        account.MostTrophies = account.TotalTrophies;
        return account;
    }
}
