namespace Vantorra.Journeys;

public sealed class SocialJourneys
{
    const string Social = "social";

    static readonly string[] SideBySide = ["--live", "--speed", "3"];

    [Fact]
    public void Two_players_chat_become_friends_after_a_match_and_see_each_other_come_and_go()
    {
        using var ann = new Player();
        ann.AcceptTerms();
        ann.Restart(SideBySide);
        ann.WaitForScene(FirstSteps.Hub);
        using var bo = new Player(JoiningOptions(ann));
        bo.SkipTutorial();

        ann.Tap("Play");
        bo.Tap("Play");
        Chat(ann, bo);
        bo.Tap("ExitButton");
        bo.Tap("LeaveButton");
        bo.WaitForScene(FirstSteps.Hub);
        ShareTheWin(ann);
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
        ann.Tap("DeclineButton");
        ann.Wait("Nobody is challenging you");
        ann.Tap("FriendsTab");
        bo.Quit();
        ann.Wait("1 Friends | 0 Online");
        ann.Run(1);
        Assert.Contains(ann.Texts, text => text.StartsWith("LAST SEEN", StringComparison.Ordinal));

        ann.Restart();
        ann.WaitForScene(FirstSteps.Hub);
        ChooseRussian(ann);
        OpenFriends(ann);
        ann.Shot("social-russian-offline");
        bo.Start(JoiningOptions(ann));
        bo.Run(0.1);
        ann.Wait("PlayerOnlineNotification");
        ann.Run(0.7);
        ann.Shot("social-notice");
        ann.Wait("1 в друзьях | 1 в сети");
        ann.WaitUntilGone("PlayerOnlineNotification");
        ann.Tap("ViewProfileButton");
        ann.Wait("0%");
        ann.Run(1);
        ann.Shot("social-russian-profile");
        ann.Tap("ProfileRemoveFriendButton");
        ann.Tap("BackButton");
        ann.WaitForScene(FirstSteps.Hub);
        OpenFriends(ann);
        ann.Wait("0 в друзьях | 0 в сети");
        ann.Tap("NewsTab");
        ann.Wait("TitleText");
        ann.Shot("social-news");
        ann.Tap("CommunitiesTab");
        ann.Shot("social-communities");
    }

    static string[] JoiningOptions(Player host) => ["--server", (string)host.State["server"]!, .. SideBySide];

    static void OpenFriends(Player player)
    {
        player.Tap("Friends");
        player.WaitForScene(Social);
    }

    static void ChooseRussian(Player player)
    {
        const int StepsFromEnglish = 4;
        player.Tap("Settings");
        for (int step = 0; step < StepsFromEnglish; step++)
        {
            player.Tap("LanguagePickerNext");
        }

        player.Do("key Escape");
        player.WaitForScene(FirstSteps.Hub);
    }

    static void Chat(Player ann, Player bo)
    {
        ann.WaitForScene(FirstSteps.Table);
        bo.WaitForScene(FirstSteps.Table);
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
        Assert.Contains(winner.Texts, text => text.EndsWith($"invitedby={winner.State["user"]}", StringComparison.Ordinal));
        Assert.Single(Directory.GetFiles(Path.Combine(winner.DataFolder, "shared"), "*.png"));
        winner.Tap("ShareDoneButton");
    }
}
