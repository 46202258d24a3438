/*
 * Loads the game scene, switches its controller off and does the setting up itself: it dresses the
 * table, racks the balls and fills the controller's static fields. A test then calls Arrange to
 * place balls and GiveTurn to enable the controls, in that order, and converts table places to
 * screen points with Over. The table and rules belong to each rig, but the controller's fields are
 * static, so two rigs cannot be used side by side.
 */
using Vantorra.Scenes.InGame;

namespace Vantorra.Client.Tests;

/// <summary>
/// The table scene with its controller at rest, so that a test sets the balls and hands out the turn itself.
/// </summary>
public sealed class TableRig : IDisposable
{
    public TableRig()
    {
        Assets.Register(typeof(GameScene).Assembly);
        Stage.Load("GameScene");
        // Switched off before the fields below are filled, so that the controller's own updates do
        // not run the game.
        Controller.Enabled = false;
        Dress(TableGraphicsData.nTABLE_CONFIG_ID_LOCATION_1);
        Rules = new EightBallRules(Table);
        Rules.newGame([1, 2]);
        Rules.rackBalls();
        PhysicsTestScript.m_cTable = Table;
        PhysicsTestScript.m_cRuleSet = Rules;
        PhysicsTestScript.m_acParticipants = null;
        PhysicsTestScript.m_cUnitConverter = new UnitConverter(0, 0, TableArt.Centimetre);
        PhysicsTestScript.m_acVisualBalls = [.. Table.getBalls().Select(ball =>
        {
            var view = new VisualPoolBall();
            view.init(ball, PhysicsTestScript.getUnitConverter(), null);
            return view;
        })];
        PhysicsTestScript.updateVisualBalls();
    }

    public static PhysicsTestScript Controller => PhysicsTestScript.Instance;

    public static CueMovement Cue => Controller.m_cCueMovement;

    /// <summary>
    /// Property initialisers run before the constructor's body, so the rig exists by the time the
    /// scene is loaded.
    /// </summary>
    public Rig Rig { get; } = new();

    /// <summary>
    /// The fixed seed gives the ball properties the same random numbers in each run.
    /// </summary>
    public Table Table { get; } = new(new EightByFourTableProperty(), new BallProperties8Ball(new Random(1)));

    public EightBallRules Rules { get; }

    /// <summary>The screen point over a place on the table, given in centimetres.</summary>
    public static Vec2 Over(double x, double y) =>
        Display.Size / 2 + new Vec2((float)x, (float)y) * TableArt.Centimetre + new Vec2(0, TableArt.CentreY);

    public static T Named<T>(string name) where T : class => Stage.FindAny(name)!.Require<T>();

    public static void Dress(int skinId)
    {
        var skin = new TableGraphicsData(skinId);
        skin.loadSprites();
        Controller.updateTableGraphics(skin.getFloorSprite(), TableArt.Pockets, skin.getClothSprite(),
            skin.getFrameSprite());
    }

    /// <summary>Leaves just these balls on the table.</summary>
    public void Arrange(params (int Number, double X, double Y)[] balls)
    {
        // Pockets the whole set first, then spots the listed balls, using the number as index into
        // the list. Clearing the respot bounds also lifts the limit on where the cue ball may be
        // put.
        Table.getBalls().ForEach(ball => ball.setState(LogicalBall.nSTATE_POCKETED));
        Array.ForEach(balls, ball => Table.getBalls()[ball.Number].spot(ball.X, ball.Y));
        Table.setRespotBounds(null);
        PhysicsTestScript.updateVisualBalls();
        PhysicsTestScript.updateHideShowVisualBalls();
    }

    public void GiveTurn()
    {
        // The controls take the turn one by one, since the controller is at rest and does not pass
        // it on.
        Cue.EnablePlayerControl(true, false);
        Named<HandScript>("HandImage").EnablePlayerControl(true);
        Named<PowerControl>("PowerControl").EnablePlayerControl(true);
        Named<AngleControl>("AngleControl").EnablePlayerControl(true);
        Controller.showCue(true);
        Rig.Run(0.6f);
    }

    public void Dispose()
    {
        // The list is static and would otherwise keep this table's ball views after the rig has
        // gone.
        PhysicsTestScript.m_acVisualBalls = [];
        Rig.Dispose();
    }
}
