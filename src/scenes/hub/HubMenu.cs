/*
 * Builds the menu layer of a hub: a row of eight tiles at the bottom, two rows of pills at the top
 * with the social button between them, and an empty row for developer tools. Most entries are made
 * by Tile or Pill, which fix size and look, and then get a script or a handler. Presses go to the
 * hub controller, to the top bar's script or to the entry's own script. Quest and Events are
 * created with the object, so other code can reach them before or after Build puts them in the
 * layer.
 */
namespace Vantorra.Scenes.Hub;

/// <summary>
/// The buttons that lead from a hub to everything else: tiles along the bottom, and pills under the top bar.
/// </summary>
sealed class HubMenu(WorldHubController hub, MainMenuTopBarScript topBar)
{
    /// <summary>
    /// Eight tiles and seven gaps of 11 make a bottom row 1229 wide, so a wider tile or a ninth one
    /// has to be checked against the display.
    /// </summary>
    internal const float TileWidth = 144;
    const float PillWidth = 152;
    /// <summary>
    /// Negative because offsets from a top anchor count upwards. Both rows of pills and the social
    /// button share it, which keeps them on one line.
    /// </summary>
    const float PillTop = -96;

    /// <summary>Gets its preview once the quest dialog is built.</summary>
    public QuestButton Quest { get; } = new() { m_cMainControllerScript = hub };

    /// <summary>
    /// The carousel hub finds a node by the name Events to give it its own canvas, so the name
    /// can't be changed here alone.
    /// </summary>
    public Button Events { get; } = Tile("Events", Icons.Events, Text.Key("HUB_EVENTS", "Events"));

    /// <summary>
    /// The factor of 44/56 brings something 56 high down to the 44 of the pills beside it.
    /// </summary>
    public Node Build() => Kit.Layer("Menu",
        Kit.Row(11, Shop(), Cues(), Competition.EventsTile.Wire(Events), Tournaments(),
                LuckyShot(), NineBall(), Wheel(), Friends())
            .Named("BottomBar").Pinned(Anchor.Bottom, 0, 14),
        Kit.Row(Theme.Gap, Tasks(), Quests()).Pinned(Anchor.TopLeft, 24, PillTop),
        Kit.Row(Theme.Gap, Practice(), Tutorial()).Pinned(Anchor.TopRight, -24, PillTop),
        App.SocialConnect.Layer(connect => connect.Scaled(44f / 56).Pinned(Anchor.Top, 0, PillTop)),

        // The developer's tools join the pills, under the hub's notices and dialogs; the hub's scene fills the row.
        hub.m_cDeveloperButtonsContainer = Kit.Layer("DeveloperButtons").Inactive());

    /// <summary>
    /// Has to be static, because the initializer of Events calls it and can't use instance members.
    /// </summary>
    static Button Tile(string name, Sprite icon, Text text) => Kit.Tile(icon, text, TileWidth).Named(name);

    /// <summary>
    /// The icon covers 10 to 42 from the left and the caption is inset by 44, so they don't touch.
    /// With 12 on the other side, 96 of the 152 remain for the words, which limits how long a
    /// translation can be.
    /// </summary>
    static Button Pill(string name, Sprite icon, Text text) => Kit.Pressable(Skin.Pill(44), PillWidth, 44,
        Kit.Icon(icon, 32).Pinned(Anchor.Left, 10),
        Kit.Caption(text).Coloured(Theme.Text).Fill(new Insets(44, 0, 12, 0))).Named(name);

    static Button Shop()
    {
        var script = new ShopButtonScript();
        return Tile("Shop", Icons.Shop, Text.Key("HUB_SHOP", "Shop")).With(script).Does(ShopButtonScript.buttonPressed);
    }

    static Button Cues() => Tile("Cues", Icons.Cues, Text.Key("HUB_CUES", "Cues")).WithSound().Does(() =>
    {
        // Set before the store opens, so code that runs during the opening already finds it true.
        GameEnvironment.setOpenedCuesFromWorldHub(true);
        GameEnvironment.getLoungeController().showCueStore();
    });

    static Button Tournaments()
    {
        var script = new TournamentsButton();
        return Tile("Tournaments", Icons.TicketGold, Text.Key("HUB_TOURNAMENTS", "Tournaments"))
            .With(script).Does(TournamentsButton.buttonPressed);
    }

    /// <summary>
    /// The badge starts inactive, so no empty badge shows before the counter has something to
    /// report. It is held by the tile, while its script sits on the tile itself.
    /// </summary>
    static Button Friends()
    {
        var script = new SocialButton();
        var counter = new SocialButtonNotificationCounter();
        counter.m_cImage = Kit.Badge(counter.m_cTextComponent = Kit.Heading()).OnCorner().Inactive().Node;
        return Tile("Friends", Icons.Friends, Text.Key("HUB_FRIENDS", "Friends"))
            .Holding(counter.m_cImage).With(script, counter).Does(SocialButton.callbackSocialButtonPressed);
    }

    Button LuckyShot() =>
        Tile("LuckyShot", Icons.LuckyShot, Text.Key("HUB_LUCKY_SHOT", "Lucky shot")).Does(hub.luckyshotButtonPressed);

    Button NineBall() =>
        Tile("NineBall", Icons.NineBall, Text.Key("HUB_NINE_BALL", "9-ball rush")).Does(hub.miniGameButtonPressed);

    /// <summary>
    /// The only tile here whose press goes to the top bar's script.
    /// </summary>
    Button Wheel() => Tile("Wheel", Icons.Wheel, Text.Key("HUB_WHEEL", "Spin & win")).Does(topBar.handleFreeCoins);

    Button Tasks()
    {
        var counter = new TaskNotificationCounterScript();
        counter.m_cRoot = Kit.Badge(counter.m_cTextComponent = Kit.Heading()).OnCorner(4).Node;
        return Pill("Tasks", Icons.Tasks, Text.Key("HUB_TASKS", "Tasks"))
            .Holding(counter.m_cRoot).With(counter).Does(hub.tasksButtonPressed);
    }

    /// <summary>
    /// Uses the instance from the Quest property both as the pill's component and as its handler,
    /// so a preview given to the property later reaches this very button.
    /// </summary>
    Button Quests() => Pill("Quest", Icons.Quest, Text.Key("HUB_QUEST", "Quest"))
        .With(Quest).WithSound().Does(Quest.callbackQuestButtonPressed);

    Button Practice() => Pill("Practice", Icons.EightBall, Text.Key("HUB_PRACTICE", "Practice"))
        .WithSound().Does(() => hub.requestLaunchSinglePlayerGame());

    Button Tutorial()
    {
        var script = new TutorialButton { m_cMainControllerScript = hub };
        return Pill("Tutorial", Icons.Help, Text.Key("HUB_TUTORIAL", "Tutorial")).With(script).Does(script.buttonPressed);
    }
}
