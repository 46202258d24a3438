/*
 * Decodes ladder tables, scores and the live-event messages. DecodeLadder picks a case by message
 * id, and its result tells Decode whether the id was recognised. Short messages are read straight
 * into the arguments of their callback, while tables and the inbox are read as groups of parallel
 * arrays by methods of their own. A live event is announced either with its full description or as
 * removed, depending on one leading flag.
 */
namespace Vantorra.Client.Protocol;

// Ladder and live-event messages.
public sealed partial class LoungeCommunicator
{
    bool DecodeLadder(short id)
    {
        switch (id)
        {
            case nS_LADDER:
                DecodeLadderTable();
                return true;
            case nS_ADD_LADDER_SCORE_DONE:
                // The names before the colons only label the arguments; the values are taken from
                // the reader from top to bottom, so moving a line changes what is read into it.
                Callback?.addLadderScoreDone(
                    a_cLadderName: Reader.getNextString(),
                    a_nNewScore: Reader.getNextInt(),
                    a_nRank: Reader.getNextInt());
                return true;
            case nS_LADDER_SCORE_AND_RANK:
                // Here the user id, a long, stands between the name and the score, which the
                // similar message above does not have.
                Callback?.ladderScoreAndRank(
                    a_cLadderName: Reader.getNextString(),
                    a_nUserProfileID: Reader.getNextLong(),
                    a_nScore: Reader.getNextInt(),
                    a_nRank: Reader.getNextInt(),
                    a_nStreak: Reader.getNextInt());
                return true;
            case nS_LIVE_EVENT_LEADERBOARD_START_RESULT:
                Callback?.liveEventLeaderboardStartResult(Reader.getNextBoolean());
                return true;
            case nS_LIVE_EVENT_LEADERBOARD_BOT_RESULT_REPLY:
                Callback?.liveEventLeaderboardBotResultReply(
                    a_cLadderName: Reader.getNextString(),
                    a_bCanReplay: Reader.getNextBoolean(),
                    a_nReplayCost: Reader.getNextInt(),
                    a_nReplayFromStreak: Reader.getNextInt());
                return true;
            case nS_POT_SIZE:
                Callback?.potSize(a_cLadderName: Reader.getNextString(), a_nPotSize: Reader.getNextInt());
                return true;
            case nS_LIVE_EVENT_TOURNAMENT_INFO:
                // The flag says whether a description follows. True means that sixteen more values
                // are read; false means that nothing more is read and the event is reported as
                // removed.
                if (Reader.getNextBoolean())
                {
                    DecodeLiveEvent();
                }
                else
                {
                    Callback?.liveEventTournamentInfoRemoved();
                }

                return true;
            case nS_LIVE_EVENT_TOURNAMENT_INBOX:
                DecodeInbox();
                return true;
            case nS_CLAIM_LIVE_EVENT_TOURNAMENT_INBOX_WINNINGS_STATUS:
                Callback?.claimLiveEventTournamentInboxWinnings(Reader.getNextBoolean());
                return true;
            default:
                // Decode asks this decoder last, so false here means that the message is logged as
                // unknown.
                return false;
        }
    }

    void DecodeLadderTable()
    {
        // The name is sent once, ahead of the count, and applies to the whole table.
        string ladderName = Reader.getNextString();
        // One entry is one player with six values, matching the six columns below. Both numbers
        // have to change together.
        var group = new RepeatedGroup(Reader.ReadCount(valuesPerEntry: 6));
        int[] rank = group.Column(Reader.getNextInt);
        int[] score = group.Column(Reader.getNextInt);
        // The platform id is a short among ints; reading it with another width would shift every
        // value after it.
        short[] platformID = group.Column(Reader.getNextShort);
        string[] externalID = group.Column(Reader.getNextString);
        string[] displayName = group.Column(Reader.getNextString);
        long[] userProfileID = group.Column(Reader.getNextLong);
        group.Read();
        // Index i in all six arrays is the same player: rank[0], score[0] and displayName[0]
        // describe the first entry received.
        Callback?.ladder(ladderName, rank, score, platformID, externalID, displayName, userProfileID);
    }

    // The restart currency travels before its fee, unlike in the callback.
    void DecodeLiveEvent() =>
        Callback?.liveEventTournamentInfo(
            a_cLadderName: Reader.getNextString(),
            a_nPublishTimestamp: Reader.getNextLong(),
            a_nOpenTimestamp: Reader.getNextLong(),
            a_nCloseTimestamp: Reader.getNextLong(),
            a_nHead2HeadConfigID: Reader.getNextInt(),
            a_nParticipantItemID: Reader.getNextLong(),
            a_nTopParticipantsToReceiveItem: Reader.getNextInt(),
            a_nPayoutStructureID: Reader.getNextInt(),
            a_nEntryFee: Reader.getNextInt(),
            a_nEntryFeeCurrencyID: Reader.getNextShort(),
            a_nLocationID: Reader.getNextInt(),
            a_nPayoutCurrencyID: Reader.getNextShort(),
            a_nRestartCurrencyID: Reader.getNextShort(),
            a_nRestartEntryFee: Reader.getNextInt(),
            a_nReplayCostFactor: Reader.getNextInt(),
            a_nReplayCurrencyID: Reader.getNextShort());

    void DecodeInbox()
    {
        // One entry is one finished event with 17 values: eight about the event and the player's
        // own result, then three each for the ids, scores and payouts of the top places. A new
        // column has to be counted here too.
        var group = new RepeatedGroup(Reader.ReadCount(valuesPerEntry: 17));
        string[] ladderName = group.Column(Reader.getNextString);
        int[] locationID = group.Column(Reader.getNextInt);
        int[] totalPot = group.Column(Reader.getNextInt);
        int[] yourPayout = group.Column(Reader.getNextInt);
        short[] currencyID = group.Column(Reader.getNextShort);
        // The item id is a long, unlike the currency id just before it, which is a short.
        long[] itemID = group.Column(Reader.getNextLong);
        int[] rank = group.Column(Reader.getNextInt);
        int[] score = group.Column(Reader.getNextInt);
        // The top places are grouped by kind of value and not by player. The runner-up of entry i
        // is therefore spread over secondPlaceID[i], secondPlaceScore[i] and secondPlacePayout[i].
        long[] firstPlaceID = group.Column(Reader.getNextLong);
        long[] secondPlaceID = group.Column(Reader.getNextLong);
        long[] thirdPlaceID = group.Column(Reader.getNextLong);
        int[] firstPlaceScore = group.Column(Reader.getNextInt);
        int[] secondPlaceScore = group.Column(Reader.getNextInt);
        int[] thirdPlaceScore = group.Column(Reader.getNextInt);
        int[] firstPlacePayout = group.Column(Reader.getNextInt);
        int[] secondPlacePayout = group.Column(Reader.getNextInt);
        int[] thirdPlacePayout = group.Column(Reader.getNextInt);
        // The arrays may be handed on only after this call, which takes the values from the
        // reader.
        group.Read();
        // The last six arguments are all int arrays, so a swapped pair would compile and show one
        // place's score or payout as another's. The count is not tested, so an inbox without
        // entries is reported too, which lets the receiver learn that it is empty.
        Callback?.liveEventTournamentInbox(
            ladderName, locationID, totalPot, yourPayout, currencyID, itemID, rank, score, firstPlaceID, secondPlaceID,
            thirdPlaceID, firstPlaceScore, secondPlaceScore, thirdPlaceScore, firstPlacePayout, secondPlacePayout,
            thirdPlacePayout);
    }
}
