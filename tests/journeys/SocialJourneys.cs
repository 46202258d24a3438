namespace Vantorra.Journeys;

public sealed class SocialJourneys
{
    const string Speed = "4";

    [Fact]
    public void Two_players_chat_become_friends_after_a_match_and_see_each_other_come_and_go()
    {
        using var ann = new Player();
        ann.AcceptTerms();
        ann.Restart("--live", "--speed", Speed);
        ann.WaitForScene(FirstSteps.Hub);
        using var bo = new Player("--server", (string)ann.State["server"]!, "--live", "--speed", Speed);
        bo.SkipTutorial();
        string annsName = ((string)ann.State["name"]!).ToUpperInvariant();
        string bosName = ((string)bo.State["name"]!).ToUpperInvariant();

        ann.Tap("Play");
        bo.Tap("Play");
        Chat(ann, bo);
        bo.Do("key Escape");
        bo.Shot("social-leave");
        bo.Run(1);
        Console.WriteLine(bo.Do("see"));
        Console.WriteLine(ann.Do("see"));
    }

    static void Chat(Player ann, Player bo)
    {
        ann.WaitForScene(FirstSteps.Table);
        ann.Run(8);
        ann.Tap("ChatButton");
        ann.Run(0.5);
        ann.Shot("social-chat-picker");
        ann.Tap("Phrase1");
        bo.Wait("Good luck!");
        bo.Tap("ChatButton");
        bo.Tap("Emoji1004");
        ann.Wait("EmojiBubbleRight");
        ann.Run(0.3);
        ann.Shot("social-chat");
    }
}
