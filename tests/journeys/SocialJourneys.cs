/*
 * Takes two live players, ann and bo, on one match server from their first match to the end of
 * their friendship. The test is one long chain: bo's leaving hands ann the win, her result screen
 * offers the friend request, and the lists then show who is online. The helpers wait for a text or
 * scene before going on, so the two games are kept in step by what one of them sees of the other.
 */
using Vantorra.Wire;

namespace Vantorra.Journeys;

[Trait("Category", "Slow")]
public sealed class SocialJourneys
{
    const string Social = "social";

    /// <summary>In game time, which runs fast while the other game's process starts.</summary>
    const double StartSeconds = 400;

    [Fact]
    public void Two_players_chat_become_friends_after_a_match_and_see_each_other_come_and_go()
    {
        using var server = new MatchServer(Head2HeadConfiguration.n8BALL_HEAD2HEAD_25);
        using var ann = new Player([.. server.Options, "--live"]);
        using var bo = new Player([.. server.Options, "--live"]);
        ann.SkipTutorial();
        bo.SkipTutorial();

        ann.Tap("Play");
        bo.Tap("Play");
        Chat(ann, bo);
        // Bo gives up the match, which makes ann the winner that ShareTheWin and the profile check
        // later count on.
        bo.Tap("ExitButton");
        bo.Tap("LeaveButton");
        bo.WaitForScene(FirstSteps.Hub);
        ShareTheWin(ann);
        // Ann has to ask before she leaves the result screen, and bo has to be in the hub to
        // answer by the banner.
        ann.Tap("GameOverAddFriendButton");
        bo.Tap("BannerButton");
        ann.Tap("NextButton");
        ann.WaitForScene(FirstSteps.Hub);

        OpenFriends(ann);
        ann.Wait("1 Friends | 1 Online");
        ann.Shot("social-online");
        OpenFriends(bo);
        bo.Wait("1 Friends | 1 Online");
        bo.Tap("ChallengeButton");
        bo.WaitForScene("ChallengeScene");
        bo.Tap("ChallengeHere");
        ann.Tap("ChallengesTab");
        // Declining keeps both players out of a second match, so they are still on the social
        // screen for what follows.
        ann.Tap("DeclineButton");
        ann.Wait("Nobody is challenging you");
        ann.Tap("FriendsTab");

        bo.Quit();
        ann.Wait("1 Friends | 0 Online");
        ann.RunUntil(_ => ann.Texts.Exists(text => text.StartsWith("LAST SEEN", StringComparison.Ordinal)));
        bo.Start();
        ann.Wait("1 Friends | 1 Online", StartSeconds);

        bo.WaitForScene(FirstSteps.Hub);
        // The language changes before the list is opened, as the helper waits for the Russian
        // counts.
        bo.ChooseRussian();
        OpenFriends(bo);
        WatchInRussianAsFriendGoesAndComes(bo, ann);
        ViewAndRemoveTheWinner(bo);
        bo.Tap("NewsTab");
        bo.Wait("TitleText");
        bo.Shot("social-news");
        bo.Tap("CommunitiesTab");
        bo.Shot("social-communities");
    }

    /// <summary>
    /// The watcher must already have the friends list open in Russian. The friend is running again
    /// at the end.
    /// </summary>
    static void WatchInRussianAsFriendGoesAndComes(Player watcher, Player friend)
    {
        watcher.Wait("1 в друзьях | 1 в сети");
        friend.Quit();
        watcher.Wait("1 в друзьях | 0 в сети");
        watcher.Shot("social-russian-offline");
        friend.Start();
        watcher.Wait("PlayerOnlineNotification", StartSeconds);
        watcher.Run(0.7);
        watcher.Shot("social-notice");
        watcher.Wait("1 в друзьях | 1 в сети");
        // Nothing taps the notice, so it has to leave by itself.
        watcher.WaitUntilGone("PlayerOnlineNotification");
    }

    static void ViewAndRemoveTheWinner(Player loser)
    {
        loser.Tap("ViewProfileButton");
        loser.WaitForScene("Profile");
        loser.Wait("100%");
        loser.Shot("social-russian-profile");
        loser.Tap("ProfileRemoveFriendButton");
        loser.Tap("BackButton");
        loser.WaitForScene(FirstSteps.Hub);
        OpenFriends(loser);
        loser.Wait("0 в друзьях | 0 в сети");
        // The row is looked for after the count has fallen to 0, when the list is known to have
        // changed.
        Assert.False(loser.Sees("FriendRow"));
    }

    static void OpenFriends(Player player)
    {
        player.Tap("Friends");
        player.WaitForScene(Social);
    }

    static void Chat(Player ann, Player bo)
    {
        ann.WaitForScene(FirstSteps.Table);
        bo.WaitForScene(FirstSteps.Table);
        // Bo's name on ann's table shows that the two were matched with each other.
        ann.Wait((string)bo.State["name"]!);
        ann.Tap("ChatButton");
        ann.Tap("Phrase1");
        bo.Wait("Good luck!");
        bo.Tap("ChatButton");
        bo.Tap("Emoji1004");
        ann.Wait("EmojiBubbleRight");
        ann.Shot("social-chat");
    }

    static void ShareTheWin(Player winner)
    {
        winner.Wait("ShareButton");
        winner.Run(1);
        winner.Shot("social-result");
        winner.Tap("ShareButton");
        winner.Wait("ShareDoneButton");
        winner.Shot("social-share");
        // The shared text must end with the winner's own user id, and the sharing must leave
        // exactly one picture.
        string invitation = $"invitedby={winner.State["user"]}";
        Assert.Contains(winner.Texts, text => text.EndsWith(invitation, StringComparison.Ordinal));
        Assert.Single(Directory.GetFiles(Path.Combine(winner.DataFolder, "shared"), "*.png"));
        winner.Tap("ShareDoneButton");
    }
}
