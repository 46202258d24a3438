using Vantorra.Client.Tests.Shop;
using Vantorra.Scenes.Competition;

namespace Vantorra.Client.Tests.Hub;

public sealed class MatchMakingTests : IDisposable
{
    const int Chips = Currencies_i.nCURRENCY_COINS;

    readonly MessagePropegator2 previousEvents = GameEnvironment.getMessagePropegator();
    readonly Session session = new();
    readonly Launcher launcher = new();
    readonly MatchMakingCanvasScript overlay = MatchmakingOverlay.Build();

    public MatchMakingTests()
    {
        GameEnvironment.m_cMessagePropegator2 = session.Server;
        Stage.Spawn("Router").With(new LoungeController());
        session.Rig.Show(MatchmakingOverlay.Build());
        session.Rig.Show(overlay);
        GameEnvironment.getWallet().setBalance(Chips, 1000);
        GameEnvironment.setCurrentHead2HeadConfigID(Head2HeadConfiguration.n8BALL_HEAD2HEAD_25);
        GameEnvironment.setCurrentStakes(100);
        GameEnvironment.setBotMaxEntryFee(250);
    }

    public void Dispose()
    {
        session.Dispose();
        GameEnvironment.m_cMessagePropegator2 = previousEvents;
    }

    [Theory]
    [InlineData(false, 950)]
    [InlineData(true, 1000)]
    public void The_wallet_gets_back_just_what_the_pot_took(bool hasLauncher, int lowest)
    {
        Search(hasLauncher);
        session.Server.launchQuickPlay(1, 30, "key", 7, "seven", 2, "Bo", 1, 0);
        session.Rig.Run(1.2f);
        Assert.Equal(lowest, GameEnvironment.getWallet().getBalance(Chips));

        // The table itself is not wanted here.
        session.Rig.Run(hasLauncher ? 1 : 0);
        overlay.forceDialogAway();
        session.Rig.Run(0.5f);

        Assert.Equal(1000, GameEnvironment.getWallet().getBalance(Chips));
        Assert.Equal(hasLauncher ? ["game"] : [], launcher.Calls);
    }

    [Fact]
    public void A_player_who_cancels_as_the_bot_falls_due_gets_no_bot()
    {
        Search(hasLauncher: true);
        session.Rig.Tap(Key.Escape);
        session.Rig.Run(6);
        session.Server.cancelQuickPlayResult(true);
        session.Rig.Run(6);

        Assert.Single(session.Sent("sendCancelQuickPlay"));
        Assert.Equal(["remove"], launcher.Calls);
        Assert.False(MatchMaking.m_bOpponentBot);
    }

    void Search(bool hasLauncher)
    {
        overlay.m_cMatchMakingScript.gameLauncher = hasLauncher ? launcher : null;
        overlay.startEnterSequence();
        session.Rig.Run(2);
        Assert.True(overlay.m_cDialogFrame.IsUnder(overlay.Node));
    }

    sealed class Launcher : GameLauncher_i
    {
        public List<string> Calls { get; } = [];

        public void launchGame() => Calls.Add("game");

        public void launchBotGame() => Calls.Add("bot");

        public void removeMatchmaking(bool a_bResult) => Calls.Add("remove");
    }
}
