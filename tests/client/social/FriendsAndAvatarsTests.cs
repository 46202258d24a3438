/*
 * Covers merging friend lists, ordering invitable friends, and caching and decoding avatars. The
 * avatar tests use recorded interfaces: a request to the cache reaches the provider, the test
 * takes the consumer out of that call and answers it by hand, and the recorded screen callback
 * shows what came through. Counting calls on both sides tells a cached picture from a fresh load.
 */
using SkiaSharp;
using Vantorra.Client.Tests.Protocol;
using Vantorra.Client.Tests.Shop;

namespace Vantorra.Client.Tests.Social;

public sealed class FriendsAndAvatarsTests
{
    [Fact]
    public void The_servers_list_is_completed_with_the_social_networks_friends()
    {
        using var session = new Session();
        var friends = new FriendList();
        // User 1 is found on the network as "a" and takes the name Ann, while user 3, "c", is
        // missing there and drops out. User 2 belongs to network 2, so its "b" does not match Bob.
        // Its status 9 is read as 0.
        friends.friendsList([1, 2, 3], ["a", "b", "c"], [1, 2, 1], ["One", "Two", "Three"], [2, 9], [0, 0, 0]);

        friends.friendsOK(new FacebookFriends([new("Ann", "a"), new("Bob", "b")]));
        // Bob was unknown to the server and had been asked about, so he joins as 7; "unasked" is
        // ignored.
        friends.externalFriendsAdded(1, ["b", "unasked"], [7, 8]);

        Assert.Equal(["1 Ann 2", "2 Two 0", "7 Bob 0"],
            friends.getList().Values.Select(friend =>
                $"{friend.getInternalID()} {friend.getName()} {friend.getStatus()}"));
        Assert.Single(session.Sent("sendAddExternalFriends"));
    }

    [Fact]
    public void Invitable_friends_sort_by_name_and_are_equal_only_to_themselves()
    {
        var ann = new InvitableFriend("a", 1, "Ann", null);
        var namesake = new InvitableFriend("b", 1, "Ann", null);
        var bob = new InvitableFriend("c", 1, "Bob", null);

        // Order is a stable sort, so the two Anns, which tie by name, keep their input order.
        Assert.Equal([ann, namesake, bob], new[] { bob, ann, namesake }.Order());
        Assert.True(ann < bob && bob > ann && ann <= namesake && ann >= namesake && null < ann);
        Assert.True(ann != namesake && !(ann == namesake) && !ann.Equals(namesake));
        // The repeated ann collapses into one entry, but the namesake stays, so hashing must
        // follow identity rather than name.
        Assert.Equal(2, new HashSet<InvitableFriend> { ann, namesake, ann }.Count);
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(-5, 2)]
    public void A_loaded_picture_is_kept_unless_it_is_a_bots(long userId, int loads)
    {
        var cache = new AvatarCache(Recorder.For<AvatarProvider_i>(out var provider), cacheSize: 0, pixelSize: 128);
        var screen = Recorder.For<GetAvatarFromCacheCallback_i>(out var shown);

        cache.getProfilePicture(userId, "x", 1, screen);
        var consumer = (AvatarConsumer_i)provider.Calls.Single().Arguments[3]!;
        consumer.setAvatar(Sprite.Drawn("face", 1, 1, _ => { }));
        // A later null must not wipe out the picture already shown.
        consumer.setAvatar(null);
        cache.getProfilePicture(userId, "x", 1, screen);

        // User 5 loads once and is shown twice, the second time from the cache. User -5 is shown
        // once, and its second request goes back to the provider, where it stays unanswered.
        Assert.Equal((loads, 3 - loads), (provider.Calls.Count, shown.Calls.Count));
    }

    [Fact]
    public void A_player_without_a_picture_gets_a_portrait_of_their_own_and_the_same_one_each_time()
    {
        using var rig = new Rig();
        Assets.Register(typeof(Scenes.Kit).Assembly);
        var cache = new AvatarCache(Recorder.For<AvatarProvider_i>(out var provider), cacheSize: 0, pixelSize: 128);
        var screen = Recorder.For<GetAvatarFromCacheCallback_i>(out var shown);

        foreach (long userId in (long[])[1001, 1002])
        {
            cache.getProfilePicture(userId, "x", 1, screen);
            ((AvatarConsumer_i)provider.Calls.Last().Arguments[3]!).setAvatar(null);
        }

        // The third request is answered without the provider, which is why two loads yield three
        // pictures.
        cache.getProfilePicture(1001, "x", 1, screen);
        Sprite?[] pictures = [.. shown.Calls.Select(call => (Sprite?)call.Arguments[0])];
        Assert.Equal(2, provider.Calls.Count);
        Assert.Same(pictures[0], pictures[2]);
        Assert.NotSame(pictures[0], pictures[1]);
        Assert.DoesNotContain(Assets.Sprite("symbol_avatar"), pictures);
        Assert.All(pictures, picture => Assert.NotNull(picture));
    }

    [Fact]
    public void A_picture_file_that_many_players_share_is_decoded_once_and_each_file_shows_as_it_is()
    {
        byte[] plain = Png(Rgba.Hex(0x808080)), tinted = Png(Rgba.Hex(0x818080));
        // With equal lengths, a cache that compared sizes alone would mix the two files up.
        Assert.Equal(plain.Length, tinted.Length);

        Sprite? shared = AvatarPictures.Decode(plain);
        // The copy is a new array, so getting the same sprite back proves that the bytes are
        // compared, not the reference.
        Sprite? again = AvatarPictures.Decode([.. plain]);
        Sprite? other = AvatarPictures.Decode(tinted);

        Assert.NotNull(shared);
        Assert.Same(shared, again);
        Assert.NotSame(shared, other);
        Assert.Equal(Rgba.Hex(0x818080), other!.ReadPixels()[1, 1]);
        Assert.Null(AvatarPictures.Decode([1, 2, 3]));

        // Two files of one length that differ in one pixel.
        static byte[] Png(Rgba colour)
        {
            using var bitmap = new SKBitmap(4, 4);
            bitmap.Erase(SKColors.Black);
            bitmap.SetPixel(1, 1, (SKColor)colour);
            return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        }
    }
}
