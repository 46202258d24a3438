/*
 * Sets up the global state that the competition tests share and takes it down again. It wraps the
 * shop tests' Session, puts its own message hub, event manager and lounge controller into
 * GameEnvironment, and keeps the earlier ones. Tests open scenes with Open or dialogs with Show;
 * both remember the root node so that Dispose can destroy it. Because those globals are static, a
 * test that skips Dispose would leave them to the next one.
 */
using Vantorra.Client.Tests.Shop;
using Vantorra.Scenes;

namespace Vantorra.Client.Tests.Competition;

/// <summary>A logged-in player with 1,000 chips and 10 cash, in front of the competition's screens.</summary>
sealed class CompetitionRig : IDisposable
{
    public const long Me = 4242;
    public const long Rival = 77;

    readonly Session session = new();
    readonly List<Node> shown = [];
    /// <summary>
    /// Field initializers run before the constructor body, so these three still see the values that
    /// it replaces.
    /// </summary>
    readonly MessagePropegator2 earlierHub = GameEnvironment.m_cMessagePropegator2;
    readonly LiveEventManager earlierEvents = GameEnvironment.m_cLiveEventManager;
    readonly LoungeController earlierRouter = GameEnvironment.getLoungeController();

    public CompetitionRig()
    {
        GameEnvironment.m_cMessagePropegator2 = Server;
        GameEnvironment.m_cLiveEventManager = Events;
        GameEnvironment.setLoungeController(new LoungeController());
        // Ids and amounts are paired by position: 1 is chips, 2 is cash.
        Server.wallet([1, 2], [1000, 10]);
    }

    public Rig Engine => session.Rig;
    public MessagePropegator2 Server => session.Server;
    public Inventory Inventory => session.Inventory;
    public LiveEventManager Events { get; } = new();
    public (int Chips, int Cash) Wallet => (Server.getWallet().getBalance(1), Server.getWallet().getBalance(2));

    public string[] Sent(string request) => session.Sent(request);

    public T Open<T>(string scene) where T : class
    {
        // Remembered before the look-up, so the scene is destroyed even if the screen is not
        // found.
        shown.Add(Stage.Load(scene).MainRoot!);
        T screen = shown[^1].GetBelow<T>(includeInactive: true)!;
        Engine.Frames(2);
        return screen;
    }

    /// <summary>Puts a dialog on a canvas of its own.</summary>
    public T Show<T>(T dialog) where T : Component
    {
        shown.Add(Engine.Show(Kit.Canvas("Hub", 0, Kit.Room(), dialog)));
        return dialog;
    }

    /// <summary>Entry costs 200 chips, a restart 100, and replays are paid in cash.</summary>
    public void Announce(string ladder, long opensIn, long closesIn) =>
        Events.liveEventTournamentInfo(ladder, -100, opensIn, closesIn, 200, 0, 0, 1, 200, 1, 3, 1, 100, 1, 1, 2);

    /// <summary>
    /// Compares the whole text without tags or outer spaces, so "50" is not found in "500". Labels
    /// under an inactive node do not count.
    /// </summary>
    public static bool Shows(string text) =>
        Stage.All<Label>().Any(label => label.Node.IsActiveInTree && label.PlainText.Trim() == text);

    public void Dispose()
    {
        // Destroyed screens stop listening to the lounge, whose events are static.
        shown.ForEach(root => root.DestroyNow());
        // Put back only after the screens are gone, so they are torn down with the globals they
        // ran on.
        GameEnvironment.m_cMessagePropegator2 = earlierHub;
        GameEnvironment.m_cLiveEventManager = earlierEvents;
        GameEnvironment.setLoungeController(earlierRouter);
        LegendaryTournamentTicketAdvancementTracker.getLegendaryTournamentTicketAdvancementTracker().reset();
        session.Dispose();
    }
}
