using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantorra.Driver;

/// <summary>A point of a 1280x720 screenshot.</summary>
public sealed record ScreenPoint(double X, double Y);

/// <summary>A ball, in centimetres from the table's centre.</summary>
public sealed record BallState(int Number, double X, double Y, int State)
{
    public bool InPlay => State == LogicalBall.nSTATE_IN_PLAY;
}

/// <summary>Where the table and its controls are on the screen.</summary>
public sealed record TableLayout(
    ScreenPoint Centre, double Scale, ScreenPoint PowerTop, ScreenPoint PowerBottom, ScreenPoint Wheel, ScreenPoint Hand)
{
    public ScreenPoint OnScreen(double x, double y) => new(Centre.X + x * Scale, Centre.Y - y * Scale);
}

/// <summary>The controller's state, with enough of the rules' to carry the game on elsewhere.</summary>
/// <param name="Aim">The cue's direction, in radians.</param>
/// <param name="FullPower">What the equipped cue makes of a power bar pulled all the way.</param>
/// <param name="Shots">The shots that both players have taken in this game.</param>
/// <param name="IsWinner">Whether the last game-over screen named this player.</param>
public sealed record MatchState(
    int State, string Rules, bool MyTurn, bool IsBreak, bool InHand, int Shots, double Aim, float FullPower,
    int RulesState, int PlayerInTurn, int[] Groups, bool IsWinner, TableLayout Layout);

internal static partial class GameState
{
    static partial void AddMatch(JsonObject state)
    {
        if (Stage.ActiveScene.Name != SceneNames.cGAME_SCENE_NAME || PhysicsTestScript.m_cRuleSet is not { } rules)
        {
            return;
        }

        PhysicsTestScript match = PhysicsTestScript.Instance;
        TableUpdate? turns = rules is TurnBasedRules ? rules.getTableUpdate() : null;
        state["match"] = ToJson(new MatchState(
            match.m_nState, rules.GetType().Name, PhysicsTestScript.isItMyTurn(), rules.isBreak(),
            rules.isBreak() || rules.getTable().getCueBall().getMovable(),
            PhysicsTestScript.m_cLocalPlayerGameStats.getShotsMade()
                + PhysicsTestScript.m_cOpponentGameStats.getShotsMade(),
            match.AimedAngle,
            PoolCueConstants.scalePower(GameEnvironment.getInventory().getEquippedCue()?.stats.power ?? 0),
            turns?.getTableState() ?? NineBallRules.StatePlay, rules.getPlayerInTurn(),
            turns?.getRulesetSpecificStates() ?? [],
            GameEnvironment.getGameOverScreenSetupParameters()?.getWinnerID() == GameEnvironment.getUserProfileID(),
            LayoutOf(match.Node.Root)));
        state["opponent"] = GameEnvironment.getBotOpponent()?.getDisplayName();
        state["strokePower"] = match.StrokePower;
        state["balls"] = ToJson(rules.getTable().getBalls()
            .Select(ball => new BallState(ball.getNumber(), ball.getXPosition(), ball.getYPosition(), ball.getState())));
    }

    private static JsonNode? ToJson<T>(T value) => JsonSerializer.SerializeToNode(value, JsonSerializerOptions.Web);

    private static TableLayout LayoutOf(Node scene)
    {
        PowerControl power = scene.Descendant("PowerControl")!.Require<PowerControl>();
        return new TableLayout(
            PlaceOf(scene.Descendant("ClothImage")!), PhysicsTestScript.getUnitConverter().getVisualSize(1),
            PlaceOf(power.m_cCueMax), PlaceOf(power.m_cCueMin),
            PlaceOf(scene.Descendant("AngleControl")!), PlaceOf(scene.Descendant("HandImage")!));
    }

    private static ScreenPoint PlaceOf(Node node)
    {
        Vec2 point = Display.SceneToScreen(node.ToWorld(node.Rect.Centre));
        return new ScreenPoint(point.X, Display.Height - point.Y);
    }
}
