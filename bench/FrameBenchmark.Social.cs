using Vantorra.Client.App;
using Vantorra.Client.Social;
using Vantorra.Engine;

namespace Vantorra.Bench;

internal sealed partial class FrameBenchmark
{
    /// <summary>A full list of friends, scrolled with the wheel.</summary>
    private void MeasureFriends()
    {
        const int Friends = 500;
        const long FirstId = 900_000;
        const float NotchesPerFrame = 0.3f;
        for (long id = FirstId; id < FirstId + Friends; id++)
        {
            GameEnvironment.getFriendList().addFriend(id, new Friend(id, $"Friend {id}", $"guest-{id}", 2));
        }

        Show(SceneNames.cSOCIAL);
        Input.FeedPointer(new Vec2(640, 260));
        Report("friends", seconds: 1, () => Input.FeedWheel(-NotchesPerFrame));
    }
}
