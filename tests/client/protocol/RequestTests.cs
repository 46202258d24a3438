/*
 * Checks the bytes that the lounge and game communicators hand to their envelope, with no server
 * involved. A Recorder takes the envelope's place, Sent picks the byte arrays out of its relay
 * calls, and Shapes builds the expected bytes on its own. CallWithNumbers and Shapes.Message both
 * count 1, 2, 3..., so a numbered field that is swapped, missing or extra changes the bytes. The
 * later tests cover default texts, heartbeats, the nice-exit flag and the offline client.
 */
using static Vantorra.Client.Tests.Protocol.Shapes;

namespace Vantorra.Client.Tests.Protocol;

public class RequestTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so both fields start fresh and Sent
    /// holds nothing from an earlier request.
    /// </summary>
    readonly LoungeCommunicator lounge;
    readonly Recorder envelope;

    /// <summary>
    /// The out argument is the proxy itself seen as a Recorder, so whatever the lounge calls on its
    /// envelope shows up in the field.
    /// </summary>
    public RequestTests() =>
        lounge = new LoungeCommunicator(Recorder.For<DispatcherCommunicator_i>(out envelope), null);

    /// <summary>
    /// Filters the recording anew on each read and keeps the order of the calls, so tests can index
    /// it. Calls other than relay are passed over.
    /// </summary>
    byte[][] Sent => [.. envelope.Calls.Where(call => call.Name == "relay").Select(call => (byte[])call.Arguments[0]!)];

    /// <summary>
    /// Fixed values take no number from the count. For sendLogin, i=1 and l=0 are added by the
    /// client, and the seven arguments then fill s=1, s=2, b=3, t=4, t=5, i=6 and i=7. An id is cut
    /// to two bytes, so -199 goes out as FF39.
    /// </summary>
    [Theory]
    [InlineData("echoMessage", "104 B")]
    [InlineData("sendHeartbeat", "102")]
    [InlineData("sendExit", "103")]
    [InlineData("sendMessageToGameServer", "107 l t B")]
    [InlineData("sendHeartbeatTimeoutLevel", "141 b")]
    [InlineData("sendLogin", "100 i=1 l=0 s s b t t i i")]
    [InlineData("sendConnectAccountLogin", "136 i l t s t")]
    [InlineData("sendConnectPlatform", "129 t s t t")]
    [InlineData("sendUserStatus", "114 b")]
    [InlineData("sendSetMapLocation", "137 i")]
    [InlineData("sendInstallationViaInvitation", "155 l")]
    [InlineData("requestServerTimestamp", "162")]
    [InlineData("sendAnalytics", "163 t*3")]
    [InlineData("sendUpdateExtendedTracking", "-199 t i")]
    [InlineData("sendRequestCheat", "152 i i")]
    [InlineData("sendRequestQuickPlay", "105 i t i s i")]
    [InlineData("sendCancelQuickPlay", "106 i")]
    [InlineData("sendJoinTournament", "108 i")]
    [InlineData("sendRequestLeaveTournament", "109")]
    [InlineData("sendRequestLegendaryTournamentTicket", "134 i")]
    [InlineData("sendRequestHasClaimedFreeBronzeTournamentTicket", "156")]
    [InlineData("sendRequestSetClaimedFreeBronzeTournamentTicket", "157 y")]
    [InlineData("sendBotGameStarted", "138 i")]
    [InlineData("sendBotGameCompleted", "135 y i l s s")]
    [InlineData("sendInitiateChallenge", "115 l i i")]
    [InlineData("sendAbortChallenge", "116")]
    [InlineData("sendDeclineChallenge", "117 l")]
    [InlineData("sendAcceptChallenge", "118 l")]
    [InlineData("sendConfirmChallenge", "119 y")]
    [InlineData("sendRequestAddFriend", "113 l")]
    [InlineData("sendRequestRemoveFriend", "112 l")]
    [InlineData("sendAddExternalFriends", "120 s T")]
    [InlineData("sendRequestUserProfile", "122 l")]
    [InlineData("sendRequestRandomUsers", "126 i*3")]
    [InlineData("sendRequestOtherUsersWallet", "142 l")]
    [InlineData("sendRequestPeekUserStatus", "147 l")]
    [InlineData("sendRequestTrackUserStatus", "153 l")]
    [InlineData("sendRequestUntackUserStatus", "154 l")]
    [InlineData("sendRequestGetCityMapUsers", "151 i i")]
    [InlineData("sendPeekEquippedCue", "171 l")]
    [InlineData("sendEquippedCue", "172 l l")]
    [InlineData("sendRequestCoinBonus", "111")]
    [InlineData("sendRequestCashBonus", "143")]
    [InlineData("sendRequestSpinningWheelBonus", "144")]
    [InlineData("sendRequestBuyItem", "121 l i s f f t")]
    [InlineData("sendRequestUniqueFacebookPaymentID", "123 i")]
    [InlineData("sendCancelUniqueFacebookPaymentID", "124 t")]
    [InlineData("sendRequestAwardCurrency", "146 s i i")]
    [InlineData("requestSpinWheelConfig", "170")]
    [InlineData("sendSpinUp", "139")]
    [InlineData("sendRequestRollSpinningWheel", "148")]
    [InlineData("sendClaimSpin", "140 i")]
    [InlineData("sendRequestChangeSpins", "149 i")]
    [InlineData("sendRequestReduceSpinningWheelTime", "150 i")]
    [InlineData("sendRequestSetTask", "145 i*4")]
    [InlineData("sendGetLeaderboard", "131 b")]
    [InlineData("sendRequestQuestPlay", "132 l")]
    [InlineData("sendSubmitScoreToLeaderboard", "130 l i")]
    [InlineData("sendRequestLeaderboardReward", "133")]
    [InlineData("requestGetLuckyShotRewardSet", "159 i")]
    [InlineData("requestGetLuckyShotLevelData", "160")]
    [InlineData("requestLuckyShotPlay", "161 y")]
    [InlineData("sendRequestFreeNineBallSinglePlay", "164")]
    [InlineData("sendRequestPaidNineBallSinglePlay", "165")]
    [InlineData("sendRequestNineBallSingleConfig", "166")]
    [InlineData("sendSetNineBallSingleHighScore", "167 i i")]
    [InlineData("sendGetNineBallSingleHighScore", "168")]
    [InlineData("sendGetNineBallSingleRewardSet", "169")]
    [InlineData("sendGetLadder", "173 t i i")]
    [InlineData("sendAddLadderScore", "174 t i")]
    [InlineData("sendGetLadderScoreAndRank", "175 t l")]
    [InlineData("sendRequestStartLiveEventLeaderboardVsBot", "176 t y i")]
    [InlineData("sendLiveEventLeaderboardBotResult", "177 y t")]
    [InlineData("sendGetPotSize", "178 t")]
    [InlineData("claimLiveEventTournamentInboxWinnings", "179 t")]
    public void A_lounge_request_is_its_id_and_its_fields_in_order(string request, string shape)
    {
        // echoMessage, for example, gets the array [1], and the one message relayed must be 01
        // 0068 08 00000001 01: the leading 1, id 104, the tag of a byte array, its length and its
        // byte.
        CallWithNumbers(lounge, request);
        Assert.Equal([Message(shape)], Sent);
    }

    /// <summary>
    /// sendCueAimingEvent, sendEnglishAimingEvent and the ball drag of the next test share id 102;
    /// the fixed byte after it, 1, 2 or 3, tells them apart.
    /// </summary>
    [Theory]
    [InlineData("sendJoinGame", "100 i=1")]
    [InlineData("sendBreakOutcomeGameOver", "101 b=1 %1 l")]
    [InlineData("sendCueAimingEvent", "102 b=1 d d l")]
    [InlineData("sendEnglishAimingEvent", "102 b=2 d d")]
    [InlineData("sendShotTaken", "103 d*9 l")]
    [InlineData("sendShotOutcomeGameOver", "104 b=1 %1 l")]
    [InlineData("sendPlayAgain", "105 b=1")]
    [InlineData("sendExitGame", "106")]
    [InlineData("sendCannedChat", "108 i")]
    [InlineData("sendPlayerSkin", "109 l*6")]
    [InlineData("sendApplicationPause", "110 i")]
    public void A_game_request_travels_inside_a_lounge_message(string request, string shape)
    {
        CallWithNumbers(Game(), request);
        Assert.Equal([InGame(shape)], Sent);
    }

    [Fact]
    public void Snapshots_and_aim_events_are_written_field_by_field()
    {
        var game = Game();
        // The numbers follow the order on the wire, not that of the constructor: a ball is written
        // as number 5, x 6, y 7 and state 8, so the shape counts straight on from the 1 to 4
        // before it to the 9 and [10] after it.
        var ball = new BallUpdate(a_nX: 6, a_nY: 7, a_nState: 8, a_nNumber: 5);
        game.sendShotOutcomeContinue(1, new TableUpdate(2, 3, 4, true, [ball], 9, [10]));
        game.sendBallDraggedAimingEvent(ball);
        // With three null events nothing is sent, which is why five calls give four shapes.
        game.sendPackedAimEvents(null, null, null);
        // Null events are left out of the count, so three slots give %2. The first event writes
        // all its values, 0 to 7; the second stops at 13, without its closing 7.
        game.sendPackedAimEvents(new AimEvent(0, 1, 2, 3, 4, 5, 6, 7), null, new AimEvent(2, 8, 9, 10, 11, 12, 13, 7));
        game.sendPlayAgain(false);

        string[] shapes =
        [
            "104 b=2 b i*3 y %1 b d d b i I", "102 b=3 b=5 d=6 d=7",
            "107 %2 b=0 i d d i d d l b=2 i d d i d d", "105 b=2",
        ];
        Assert.Equal(shapes.Select(InGame), Sent);
    }

    [Fact]
    public void Missing_texts_get_their_defaults()
    {
        lounge.sendRequestQuickPlay(12, null, -1, -1, 0);
        lounge.sendLogin(1280, 720, 0, "", null, 2388, 3);

        // The null text goes out as tag 07 with a length of 0, so the fields after it keep their
        // places.
        Assert.Equal(Hex("01 0069 03 0000000C 07 00000000 03 FFFFFFFF 01 FFFF 03 00000000"), Sent[0]);
        // The login carries a nine-character text that the caller did not pass: tag 07, length 9,
        // then two bytes a character.
        Assert.Contains("0700000009003100320037002E0030002E0030002E0031", Convert.ToHexString(Sent[1]));
    }

    [Fact]
    public void A_heartbeat_is_answered_once_and_one_message_is_decoded_per_call()
    {
        // Message 203 is answered with id 102 (hex 66), the one that sendHeartbeat sends. A single
        // process call takes one message off the queue, so the second is still waiting and
        // unanswered.
        lounge.addMessage(Message("203"));
        lounge.addMessage(Message("203"));
        lounge.process();

        Assert.Equal([Hex("01 0066")], Sent);
        Assert.True(lounge.hasMessages());
    }

    [Fact]
    public void Leaving_or_linking_counts_as_a_nice_exit_until_the_next_connection()
    {
        // Both rounds use the same lounge, so connectionOpen has to clear the flag in the first,
        // or the second would pass without sendConnectPlatform setting anything.
        foreach (var leave in new Action[] { lounge.sendExit, () => lounge.sendConnectPlatform("id", 1, "Ann", "") })
        {
            leave();
            Assert.True(lounge.isNiceExit());
            lounge.connectionOpen(7);
            Assert.False(lounge.isNiceExit());
        }
    }

    [Fact]
    public void The_offline_client_answers_as_itself_and_refuses_through_the_interface()
    {
        var offline = new LoungeDummyCommunicator(Recorder.For<LoungeCommunicatorCallback_i>(out var callback));
        // The type of the reference picks the method: called on the class this answers through the
        // callback, while the same name called on the interface throws.
        offline.sendRequestCoinBonus();
        ((LoungeCommunicator_i)offline).sendGetLadder("ladder", 0, 100);

        Assert.Throws<NotSupportedException>(((LoungeCommunicator_i)offline).sendRequestCoinBonus);
        // There is one entry in total, so sendGetLadder through the interface neither threw nor
        // called back.
        Assert.Equal(["coinBonusReceived(50 5000)"], callback.Texts);
    }

    GameCommunicator Game() => new(lounge, a_nServerID: 5, a_nGameID: 6, a_cMatchingKey: "7", null);

    /// <summary>
    /// A game message is the byte-array field of lounge message 107, after server ID 5 and matching
    /// key "7". Game ID 6 differs from both, so sending it in their place would not match.
    /// </summary>
    static byte[] InGame(string shape) => Around("107 l=5 t=7", Message(shape));

    /// <summary>Calls a method with the arguments 1, 2, 3... and true for every flag.</summary>
    static void CallWithNumbers(object target, string name)
    {
        // One counter serves the whole call, array elements included. A flag takes no number, just
        // as y takes none in a shape, so both sides stay in step. The method is looked up among
        // the public ones by name alone, so the name must exist and have no overloads.
        int next = 1;
        var method = target.GetType().GetMethod(name)!;
        method.Invoke(target, [.. method.GetParameters().Select(parameter => Argument(parameter.ParameterType))]);

        object Argument(Type type)
        {
            // An array gets one element, made by this same function: sendAddExternalFriends
            // receives 1 and ["2"], which the shape "s T" writes as a short and an array of one
            // text.
            if (type.GetElementType() is not { } element)
            {
                return type == typeof(bool) ? true : Convert.ChangeType(next++, type);
            }

            var array = Array.CreateInstance(element, 1);
            array.SetValue(Argument(element), 0);
            return array;
        }
    }
}
