/*
 * Builds the simulated table and keeps the pictures in step with it. createTable makes the logical
 * balls and createBalls one visual ball for each, placed through the shared unit converter. During
 * play the visual balls take in pending events and then move, while RefreshBalls also sets their
 * visibility straight from the simulation. The panels under the avatars are filled from the rule
 * set and the balls still on the table. init must run before the rest, since it creates the
 * converter, the table and the indicators.
 */
using static Vantorra.Client.App.Wording;

namespace Vantorra.Client.Match;

// The simulated table, and the pictures that mirror it.
public sealed partial class PhysicsTestScript
{
    /// <summary>
    /// Used only when the converter is created; reinitialising divides by
    /// m_vScalingUsedInUnitConverter, which starts at 273. A cloth 546 wide therefore gives a scale
    /// of about 2.25 at first and 2 afterwards.
    /// </summary>
    const float FirstClothWidthInCentimetres = 243;
    const float ClothWidthInCentimetres = 273;
    const int IndicatorSize = 32;
    const int BallsInGroup = 7;
    const int UnknownGroup = EightBallRules.nBALLS_NONE;

    static readonly TableLog SimulationLog = new(HalvornUtils.logDebug, Log.Error);

    /// <summary>
    /// Outlives the tables: createTable empties it and attaches it to each new one.
    /// </summary>
    readonly PoolEventDispatcher m_cPoolEventDispatcher = new();
    PoolEventParser m_cPoolEventParser = null!;
    Sprite? m_cBallEnvLightning;
    float m_vScalingUsedInUnitConverter = ClothWidthInCentimetres;
    SimplePoolBall m_cLeftPlayerNextBall = null!;
    SimplePoolBall m_cRightPlayerNextBall = null!;
    SimplePoolBall[] m_acLeftPlayerPocketed8Balls = [];
    SimplePoolBall[] m_acRightPlayerPocketed8Balls = [];
    /// <summary>
    /// Set together by LearnGroups and reset together by ForgetGroups. Both being unknown is the
    /// sign that the groups have yet to be learned.
    /// </summary>
    int m_nThisPlayerBallClassification = UnknownGroup;
    int m_nOpponentBallClassification = UnknownGroup;

    static LogicalBall CueBall => m_cTable.getCueBall();

    Box Cloth => Named("ClothImage").Rect;

    /// <summary>
    /// Creates the converter on first request, so a caller may come before init, provided that
    /// ClothImage can be found.
    /// </summary>
    public static UnitConverter getUnitConverter()
    {
        if (m_cUnitConverter is null)
        {
            Instance.initUnitConverter();
        }

        return m_cUnitConverter!;
    }

    public void updateTableGraphics(
        Sprite? a_cFloorImage, Sprite? a_cPocketsImage, Sprite? a_cClothImage, Sprite? a_cFrameImage)
    {
        Named<Image>("FloorImage").Sprite = a_cFloorImage;
        Named<Image>("PocketsImage").Sprite = a_cPocketsImage;
        Named<Image>("ClothImage").Sprite = a_cClothImage;
        Named<Image>("FrameImage").Sprite = a_cFrameImage;
    }

    /// <summary>Hides every ball and ball indicator; the simulation is not touched.</summary>
    public void clearTable()
    {
        m_cLeftPlayerNextBall.hide();
        m_cRightPlayerNextBall.hide();
        HideGroupPanels();
        foreach (VisualPoolBall ball in m_acVisualBalls)
        {
            ball.hide();
        }
    }

    public static void updateVisualBalls()
    {
        foreach (VisualPoolBall ball in m_acVisualBalls)
        {
            // Events are taken in before the position is drawn, so the picture reflects what the
            // simulation last reported.
            ball.parseEventsOnLogicalBall();
            ball.updatePosition();
        }
    }

    public static void updateHideShowVisualBalls()
    {
        foreach (VisualPoolBall ball in m_acVisualBalls)
        {
            ShowBall(ball, ball.m_cLogicalBall.getOnTable());
        }
    }

    public static void hideAllVisualBalls()
    {
        foreach (VisualPoolBall ball in m_acVisualBalls)
        {
            ShowBall(ball, false);
        }
    }

    public static void flashTargetBall() => FlashOnly(m_cRuleSet.getDefaultTargetBall());

    public static void turnOffFlashTargetBall() => FlashOnly(null);

    /// <summary>Shows under each avatar the balls that its player has yet to pocket.</summary>
    public void updatePocketedBalls8Ball()
    {
        // Asked again on each update until a group is known, after which the announcement in
        // LearnGroups is not repeated.
        if (m_nThisPlayerBallClassification == UnknownGroup && m_nOpponentBallClassification == UnknownGroup)
        {
            LearnGroups();
        }

        FillGroupPanel(m_acLeftPlayerPocketed8Balls, m_nThisPlayerBallClassification);
        FillGroupPanel(m_acRightPlayerPocketed8Balls, m_nOpponentBallClassification);
    }

    public void updateNextBallIn9Ball()
    {
        // A negative number means that there is no ball to show, and both indicators are hidden.
        // With ball 3 lowest on this player's turn, the left shows 3 and the right is hidden.
        int lowest = m_cRuleSet.getLowestBall();
        bool left = lowest >= 0 && isItMyTurn();
        bool right = lowest >= 0 && !isItMyTurn();
        ShowIndicator(m_cLeftPlayerNextBall, left ? lowest : null);
        ShowIndicator(m_cRightPlayerNextBall, right ? lowest : null);
        showNextBallInPlayerDelegate(left, right);
    }

    /// <summary>
    /// Sets the flash on every ball, so the previous target goes dark in the same pass. Null
    /// matches no ball and turns them all off.
    /// </summary>
    static void FlashOnly(LogicalBall? target)
    {
        foreach (VisualPoolBall ball in m_acVisualBalls)
        {
            ball.setFlash(ball.m_cLogicalBall == target);
        }
    }

    static void ShowBall(VisualPoolBall ball, bool onTable)
    {
        if (onTable)
        {
            ball.show();
            ball.setBallOnTable();
        }
        else
        {
            ball.hide();
            ball.setBallUnderTable();
        }
    }

    static void ShowIndicator(SimplePoolBall indicator, int? number)
    {
        if (number is null)
        {
            indicator.hide();
            return;
        }

        indicator.setBallNumber(number.Value);
        indicator.show();
    }

    static void FillGroupPanel(SimplePoolBall[] panel, int group)
    {
        // The first ball in the list is left out; the others count while they are on the table and
        // belong to the group.
        List<int> numbers = [.. m_cTable.getBalls().Skip(1)
            .Where(ball => ball.getOnTable() && ball.getClassification() == group)
            .Select(ball => ball.getNumber())];
        // A player whose own group is gone has the eight left to pocket. It is not added while the
        // group is unknown.
        if (numbers.Count == 0 && group != UnknownGroup)
        {
            numbers.Add(EightBallRules.EightBallNumber);
        }

        // Numbers fill the panel from its first slot and the rest are hidden: with 2 and 5 left,
        // slots 0 and 1 show them and slots 2 to 6 are empty.
        for (int slot = 0; slot < panel.Length; slot++)
        {
            ShowIndicator(panel[slot], slot < numbers.Count ? numbers[slot] : null);
        }
    }

    static Vec2 OnCloth(double x, double y) =>
        new((float)m_cUnitConverter.getVisualXPosition(x), (float)m_cUnitConverter.getVisualYPosition(y));

    /// <summary>
    /// The order matters: the sprite and the converter are handed to the visual balls that
    /// BuildTable creates, and the sprite to the indicators as well.
    /// </summary>
    void init()
    {
        m_cPoolEventParser = new PoolEventParser(this);
        m_cBallEnvLightning = Assets.Sprite("ingame/balls/ballenvlightning");
        initUnitConverter();
        BuildTable();
        m_cLeftPlayerNextBall = CreateIndicator("LeftPlayerNextBallImage", "LeftNextBallImage");
        m_cRightPlayerNextBall = CreateIndicator("RightPlayerNextBallImage", "RightNextBallImage");
        m_acLeftPlayerPocketed8Balls = CreateGroupPanel("Left");
        m_acRightPlayerPocketed8Balls = CreateGroupPanel("Right");
        initChatSelector();
        setLeftPlayerName(" ");
        setRightPlayerName(" ");
    }

    /// <summary>
    /// Slots are named from 1 to 7, as in LeftPlayerBallrack1, although the array counts from 0.
    /// Every such parent must exist in the scene.
    /// </summary>
    SimplePoolBall[] CreateGroupPanel(string side) => [.. Enumerable.Range(1, BallsInGroup)
        .Select(slot => CreateIndicator($"{side}PlayerBallrack{slot}", $"{side}PlayerPocketed8Balls{slot}"))];

    SimplePoolBall CreateIndicator(string parent, string name)
    {
        var indicator = new SimplePoolBall();
        // The 1 is only a starting number; ShowIndicator sets the real one before the indicator is
        // shown.
        indicator.init(1, IndicatorSize, m_cBallEnvLightning, Named(parent), name);
        indicator.hide();
        return indicator;
    }

    void initUnitConverter() =>
        m_cUnitConverter = new UnitConverter(Cloth.Centre.X, Cloth.Centre.Y, Cloth.Width / FirstClothWidthInCentimetres);

    void reInitializeUnitConverter()
    {
        Box cloth = Cloth;
        // On true the pictures are made anew with the changed converter, then placed and shown or
        // hidden to match. The logical table stays, so a game in progress keeps its balls.
        if (m_cUnitConverter.reinit(cloth.Centre.X, cloth.Centre.Y, cloth.Width / m_vScalingUsedInUnitConverter))
        {
            createBalls();
            RefreshBalls();
        }
    }

    void ShowActiveTable()
    {
        var tables = TableGraphics.getTableGraphics();
        TableGraphicsData skin = tables.getTableGraphicsData(tables.getActiveTableID());
        updateTableGraphics(skin.getFloorSprite(), m_cSharedPocketsImage, skin.getClothSprite(), skin.getFrameSprite());
    }

    void BuildTable()
    {
        createTable();
        createBalls();
    }

    void createTable()
    {
        // One number is drawn from the rack stream for each table, even for a quest, whose balls
        // do not use it. Skipping the draw would shift the seeds of later racks.
        var random = new Random(Rng.Stream(RandomStreams.Rack).Next());
        // Quest data wins over the mini game and nine-ball, so it has to be null for an ordinary
        // table.
        BallProperties_i balls = m_cQuestData is not null ? new BallPropertiesQuest(m_cQuestData)
            : m_bMiniGameActive || IsNineBallConfig ? new BallProperties9Ball(random)
            : new BallProperties8Ball(random);
        // Events still queued from the old table would otherwise be applied to the new one.
        m_cPoolEventDispatcher.flushAllEvents();
        m_cTable = new Table(new EightByFourTableProperty(), balls, SimulationLog);
        m_cTable.setPoolEventDispatcher(m_cPoolEventDispatcher);
    }

    void createBalls()
    {
        // The old pictures are released before the array is replaced, as nothing here would refer
        // to them afterwards.
        foreach (VisualPoolBall old in m_acVisualBalls)
        {
            old.cleanup();
        }

        // Zip stops at the shorter list: without a quest no texture is set, and balls beyond the
        // quest's entries keep their own. This precedes the visual balls, which are initialised
        // from the logical ones.
        foreach ((LogicalBall ball, QuestBallData data) in m_cTable.getBalls().Zip(m_cQuestData?.getQuestBallData() ?? []))
        {
            ball.setTextureID(data.getTexture());
        }

        m_acVisualBalls = [.. m_cTable.getBalls().Select(CreateVisualBall)];
    }

    VisualPoolBall CreateVisualBall(LogicalBall ball)
    {
        var visual = new VisualPoolBall();
        visual.init(ball, m_cUnitConverter, m_cBallEnvLightning);
        return visual;
    }

    /// <summary>
    /// Needs a rule set made for the current table. The end reason is cleared so that the last
    /// game's result does not carry over.
    /// </summary>
    static void Rack(int[] players)
    {
        m_cRuleSet.newGame(players);
        m_cRuleSet.rackBalls();
        m_cGameEndReason = GameEndReason.UNKNOWN;
        RefreshBalls();
    }

    // Pending pocket events go first: they would hide a ball that has been put back since.
    static void RefreshBalls()
    {
        updateVisualBalls();
        updateHideShowVisualBalls();
    }

    /// <summary>
    /// Chooses by the type of the rule set; one that is neither eight-ball nor nine-ball leaves the
    /// panels as they are.
    /// </summary>
    void UpdateBallPanels()
    {
        if (m_cRuleSet is EightBallRules)
        {
            updatePocketedBalls8Ball();
        }
        else if (m_cRuleSet is NineBallRules)
        {
            updateFoulCountersIn9Ball();
            updateNextBallIn9Ball();
        }
    }

    void HideGroupPanels()
    {
        foreach (SimplePoolBall indicator in m_acLeftPlayerPocketed8Balls.Concat(m_acRightPlayerPocketed8Balls))
        {
            indicator.hide();
        }
    }

    void ForgetGroups() => m_nThisPlayerBallClassification = m_nOpponentBallClassification = UnknownGroup;

    void LearnGroups()
    {
        int[] groups = m_cRuleSet.getBallSets();
        m_nThisPlayerBallClassification = groups[getPlayerIndex()];
        // With two seats, 1 minus the index gives the other one: index 0 reads groups[1], and
        // index 1 reads groups[0]. While no group is assigned, neither branch below announces
        // anything.
        m_nOpponentBallClassification = groups[1 - getPlayerIndex()];
        if (m_nThisPlayerBallClassification == EightBallRules.nBALLS_STRIPED)
        {
            Announce(Localized("INGAME_YOU_PLAY_STRIPES", "YOU PLAY STRIPES"));
        }
        else if (m_nThisPlayerBallClassification == EightBallRules.nBALLS_SOLIDS)
        {
            Announce(Localized("INGAME_YOU_PLAY_SOLIDS", "YOU PLAY SOLIDS"));
        }
    }
}
