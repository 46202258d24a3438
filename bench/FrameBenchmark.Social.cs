using Vantorra.Client.App;
using Vantorra.Client.Social;
using Vantorra.Engine;
using Vantorra.Server;
using Vantorra.Server.Net;
using Vantorra.Wire;

namespace Vantorra.Bench;

internal sealed partial class FrameBenchmark
{
    /// <summary>
    /// A full list of friends, scrolled with the wheel. They are players whom the server inside knows, befriended
    /// through the request that the game sends to add a friend, and the list comes as it comes at a login: the screen
    /// is the one that a player of many friends sees.
    /// </summary>
    private void MeasureFriends()
    {
        const int Friends = 500;
        const float NotchesPerFrame = 0.3f;
        Befriend(Friends);
        AwaitFriends(Friends);
        Show(SceneNames.cSOCIAL);
        Input.FeedPointer(new Vec2(640, 260));
        Report("friends", seconds: 1, () => Input.FeedWheel(-NotchesPerFrame));
    }

    /// <summary>
    /// Makes the accounts as a newcomer's first login makes one, and has the server carry out a request to add each,
    /// all in one piece of its work: sent one at a time, as the game sends, they would take a frame each.
    /// </summary>
    private void Befriend(int count)
    {
        if (session.Server is null)
        {
            MakeUpFriends(count);
            return;
        }

        Lounge lounge = session.Server.Lounge;
        long userId = GameEnvironment.getUserProfileID();
        Exception? failure = lounge.Gate.Run(() =>
        {
            Player player = lounge.Presence.Find(userId)
                ?? throw new InvalidOperationException($"User {userId} is not in the lounge.");
            for (int made = 0; made < count; made++)
            {
                long friend = lounge.Accounts.Create(lounge.Accounts.ReserveId()).Id;
                var fields = new BinaryMessageRebuilder(
                    new Message(LoungeProtocol_i.nC_ADD_FRIEND).Long(friend).ToBytes());
                lounge.Handle(player, fields.getNextShort(), fields);
            }

            lounge.Friends.SendList(player);
        });
        if (failure is not null)
        {
            throw new InvalidOperationException("The friends were not made.", failure);
        }
    }

    /// <summary>
    /// An outside server is not the bench's to add players to: the friends are then made up in the game's own list,
    /// and the server knows none of them.
    /// </summary>
    private static void MakeUpFriends(int count)
    {
        const long FirstId = 900_000;
        for (long id = FirstId; id < FirstId + count; id++)
        {
            GameEnvironment.getFriendList().addFriend(id, new Friend(id, $"Friend {id}", $"guest-{id}", 2));
        }
    }

    private void AwaitFriends(int count)
    {
        const double Patience = 10;
        double end = Clock.PreciseRealTime + Patience;
        while (GameEnvironment.getFriendList().getList().Count < count)
        {
            if (Clock.PreciseRealTime > end)
            {
                throw new TimeoutException($"{GameEnvironment.getFriendList().getList().Count} of {count} friends came.");
            }

            TimeFrame();
        }
    }
}
