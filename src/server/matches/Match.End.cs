/*
 * Ends a match's games and takes the match down. A won game goes through Finish and an abandoned
 * one through Forfeit; both set the phase, let Settle record and send the result, then set the
 * alarm for Close. While a rematch is open, AnswerRematch begins another game or resets that
 * alarm.
 */
namespace Vantorra.Server.Matches;

internal sealed partial class Match
{
    public static readonly TimeSpan RematchTime = TimeSpan.FromSeconds(20);

    /// <summary>A game that is told of the closing before its game-over screen is up never shows that screen.</summary>
    public static readonly TimeSpan ClosingDelay = TimeSpan.FromSeconds(5);

    public static readonly TimeSpan ClosingDelayAfterForfeit = TimeSpan.FromSeconds(15);

    /// <summary>Ticket and ladder games lead to screens of their own, which offer no rematch.</summary>
    private bool OffersRematch => Row.getLegendaryTournamentConfiguration() == null && !Row.isLiveEventTournament();

    /// <summary>
    /// Without a rematch the phase goes straight to Closing, where Receive ignores play-again
    /// answers; Close still waits the same 20 seconds.
    /// </summary>
    private void Finish(Seat winner)
    {
        phase = OffersRematch ? Phase.AwaitingRematch : Phase.Closing;
        Settle(winner, new Message(Game.nS_WANNA_PLAY_AGAIN).Int(Millis(RematchTime)));
        After(RematchTime, Close);
    }

    /// <summary>
    /// Leave has already marked the leaver as gone, so Send skips it and only the other seat hears
    /// of the forfeit, yet both are settled.
    /// </summary>
    private void Forfeit(Seat leaver)
    {
        phase = Phase.Closing;
        Account account = leaver.Player.Account;
        Settle(Other(leaver), new Message(Game.nS_OPPONENT_FOREFIT)
            .Long(account.Id).Text(account.Name).Short(account.Platform).Text(account.ExternalId));
        After(ClosingDelayAfterForfeit, Close);
    }

    private void Settle(Seat winner, Message ending)
    {
        lounge.Gate.Undoing(Abandon);
        CallOffOnFault();
        Settlement[] settlements = Array.ConvertAll(
            seats, seat => lounge.Stakes.Settle(seat.Player, seat.Result(won: seat == winner)));
        Message xp = new Message(Game.nS_XP_ADDED).Byte((byte)seats.Length)
            .Each(seats.Zip(settlements), (message, each) => message.Long(each.First.UserId).Int(each.Second.Xp));

        // Status reads level, progression and trophies from the account, so it is built after the
        // stakes are settled.
        Array.ForEach(seats, seat => SendBoth(Status(seat)));
        foreach ((Seat seat, Settlement settlement) in seats.Zip(settlements))
        {
            if (settlement.Ticket is { } ticket)
            {
                Send(seat, ticket.ToMessage());
            }

            Send(seat, new Message(Game.nS_GAME_OVER).Byte(1).Long(winner.UserId));
            if (settlement.Ladder is { } ladder)
            {
                Send(seat, ladder.ToMessage(Game.nS_LIVE_EVENT_TOURNAMENT_UPDATE));
            }
            else
            {
                Send(seat, ending);
                Send(seat, xp);
            }

            lounge.Stakes.Announce(seat.Player, settlement);
            lounge.Presence.Changed(seat.Player);
        }
    }

    /// <summary>
    /// A repeated yes is dropped, but a yes may still become a no, which replaces the running
    /// alarm: a no after 18 seconds closes the match at 23.
    /// </summary>
    private void AnswerRematch(Seat seat, bool yes)
    {
        if (yes && seat.WantsRematch)
        {
            return;
        }

        seat.WantsRematch = yes;
        Send(Other(seat), new Message(Game.nS_SET_PLAY_AGAIN_STATUS).Long(seat.UserId).Bool(yes));
        if (!yes)
        {
            phase = Phase.Closing;
            After(ClosingDelay, Close);
        }
        else if (Other(seat).WantsRematch)
        {
            BeginGame();
        }
    }

    private void Close()
    {
        // After a ticket game the message would only bring the game-over screen up a second time.
        if (phase == Phase.Joining || OffersRematch)
        {
            SendBoth(new Message(Game.nS_CLOSING_GAMESLOT));
        }

        phase = Phase.Closed;
        alarm?.Dispose();
        // Send skips seats that have left, so the closing message must go out before this loop.
        // Seats already marked are passed over, since their player may by now sit at another
        // match.
        foreach (Seat seat in seats.Where(seat => !seat.HasLeft))
        {
            seat.HasLeft = true;
            seat.Player.Match = null;
            lounge.Presence.Changed(seat.Player);
        }
    }
}
