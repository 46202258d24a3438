/*
 * Carries a challenge from one player to another through offer, acceptance and confirmation, and
 * launches a match at the end. The constructor hooks the handlers to the lounge's messages, and
 * all of them work on one list of open challenges, looked up by the challenger's id. Initiate adds
 * an entry, Accept marks it, and Confirm turns an accepted one into a match. Every other ending,
 * such as Abort, Decline, Fail or CallOff, takes the entry off the list before anyone is told.
 */
namespace Vantorra.Server.Matchmaking;

/// <summary>
/// Challenges between two players. Neither game has a time-out, so whatever ends a challenge tells the other side.
/// </summary>
internal sealed class ChallengeService
{
    private readonly Lounge lounge;
    /// <summary>
    /// Holds at most one challenge per challenger, since Initiate ends the earlier one before
    /// adding; a target may stand in several.
    /// </summary>
    private readonly List<Challenge> open = [];

    public ChallengeService(Lounge lounge)
    {
        this.lounge = lounge;
        lounge.On(nC_INITIATE_CHALLENGE, Initiate);
        lounge.On(nC_ABORT_CHALLENGE, Abort);
        lounge.On(nC_DECLINE_CHALLENGE, Decline);
        lounge.On(nC_ACCEPT_CHALLENGE, Accept);
        lounge.On(nC_CONFIRM_CHALLENGE, Confirm);
    }

    /// <summary>Ends every challenge by or of a player who is no longer available.</summary>
    public void CallOff(Player player)
    {
        // FindAll returns a list of its own, so Fail can remove from open while this loop runs.
        foreach (Challenge challenge in open.FindAll(each => each.Challenger == player || each.Target == player))
        {
            Fail(challenge);
        }
    }

    private static Message Declined(long targetId, byte reason) =>
        new Message(nS_CHALLENGE_DECLINED).Long(targetId).Byte(reason);

    private static Message Aborted(long challengerId) => new Message(nS_CHALLENGE_ABORTED).Long(challengerId);

    private Challenge? IssuedBy(long userId) => open.Find(challenge => challenge.Challenger.UserId == userId);

    /// <summary>
    /// Asked at the start and again on confirmation, since either player may have left, begun a
    /// game or lost the means to pay in between.
    /// </summary>
    private bool CanPlay(Challenge challenge) => challenge.Requests.All(
        request => request.Player is { IsConnected: true, IsPlaying: false } && lounge.Stakes.Quote(request) != null);

    private void Initiate(Player player, Reader fields)
    {
        long targetId = fields.getNextLong();
        var row = Head2HeadConfiguration.Find(fields.getNextInt());
        int tableId = fields.getNextInt();
        // The earlier challenge ends even if the new one is then refused. If player 1 challenges 2
        // and then 3, player 2 is told of the abort first.
        Abort(player);

        // The order matters: the target is looked up only after its status came back as online,
        // which the null-forgiving Find relies on. Any failed condition, a challenge to oneself or
        // an unknown row included, gives null and the same busy answer.
        Challenge? challenge = targetId != player.UserId && lounge.Presence.StatusOf(targetId) == nUSER_STATUS_ONLINE
            && row != null && row.getLegendaryTournamentConfiguration() == null && !row.isLiveEventTournament()
            && player.MayReach(Player.Reach.Challenge)
            ? new Challenge(player, lounge.Presence.Find(targetId)!, row)
            : null;
        if (challenge == null || !CanPlay(challenge))
        {
            player.Send(Declined(targetId, nCHALLENGE_DECLINED_REASON_BUSY));
            return;
        }

        open.Add(challenge);
        Account account = player.Account;
        challenge.Target.Send(new Message(nS_INCOMING_CHALLENGE).Long(account.Id).Text(account.Name)
            .Text(account.ExternalId).Short(account.Platform).Int(account.Level).Int(challenge.Row.getConfigID())
            .Int(tableId));
    }

    /// <summary>
    /// Does nothing without an open challenge. Only the target is told, as the challenger's own
    /// message led here.
    /// </summary>
    private void Abort(Player player)
    {
        if (IssuedBy(player.UserId) is { } challenge)
        {
            open.Remove(challenge);
            Notify((challenge.Target, Aborted(player.UserId)));
        }
    }

    /// <summary>
    /// Tells of a challenge that has ended. Should the work be undone, the challenge stays ended all the same, as
    /// whatever ended it has, and its players are told in work of its own rather than cut off.
    /// </summary>
    private void Notify(params (Player Recipient, Message Notice)[] notices)
    {
        foreach ((Player recipient, Message notice) in notices)
        {
            recipient.Tell(notice);
        }

        lounge.Gate.Undoing(() => _ = lounge.Gate.RunAsync(() =>
        {
            foreach ((Player recipient, Message notice) in notices)
            {
                recipient.Send(notice);
            }
        }));
    }

    private void Decline(Player player, Reader fields)
    {
        // Only the challenged player can decline; an id that matches no such challenge is ignored.
        if (IssuedBy(fields.getNextLong()) is { } challenge && challenge.Target == player)
        {
            open.Remove(challenge);
            challenge.Challenger.Send(Declined(player.UserId, nCHALLENGE_DECLINED_REASON_REJECTED));
        }
    }

    private void Accept(Player player, Reader fields)
    {
        long challengerId = fields.getNextLong();
        if (IssuedBy(challengerId) is not { } challenge || challenge.Target != player)
        {
            // The challenge may have ended while the acceptance was under way, so the accepting
            // game is told instead of being left waiting.
            player.Send(Aborted(challengerId));
        }
        else if (!challenge.Accepted)
        {
            // A repeated acceptance stops at this flag, so the challenger is asked to confirm
            // once. Confirm requires it, and Fail picks its message by it.
            challenge.Accepted = true;
            challenge.Challenger.Send(new Message(nS_CONFIRM_CHALLENGE).Long(player.UserId));
        }
    }

    private void Confirm(Player player, Reader fields)
    {
        bool confirmed = fields.getNextBoolean();
        if (IssuedBy(player.UserId) is not { Accepted: true } challenge)
        {
            return;
        }

        if (!confirmed)
        {
            Abort(player);
        }
        else if (!CanPlay(challenge))
        {
            Fail(challenge);
        }
        else
        {
            // Off the list first, so that a later CallOff for either player finds nothing to fail.
            open.Remove(challenge);
            Match match = lounge.Matches.Create(challenge.Requests[0], challenge.Requests[1]);
            Message launch = new Message(nS_LAUNCH_HEAD2HEAD_GAME)
                .Long(Session.ServerId).Int(challenge.Row.getConfigID()).Text(match.Key);
            challenge.Challenger.Send(launch);
            challenge.Target.Send(launch);
        }
    }

    private void Fail(Challenge challenge)
    {
        open.Remove(challenge);

        // Once the challenger's game has heard of the acceptance, it no longer listens for a refusal.
        Notify(
            (challenge.Challenger, challenge.Accepted
                ? new Message(nS_HEAD2HEAD_GAME_FAILED)
                : Declined(challenge.Target.UserId, nCHALLENGE_DECLINED_REASON_BUSY)),
            (challenge.Target, Aborted(challenge.Challenger.UserId)));
    }

    private sealed record Challenge(Player Challenger, Player Target, Head2HeadConfiguration Row)
    {
        /// <summary>
        /// Challenger first, the order in which Confirm hands them to the match. The array is
        /// compared by reference in the record's equality, so removing one challenge cannot take
        /// out another between the same players.
        /// </summary>
        public MatchRequest[] Requests { get; } = [new(Challenger, Row), new(Target, Row)];

        public bool Accepted { get; set; }
    }
}
