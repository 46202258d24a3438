using Vantorra.Client.Minigames;
using Vantorra.Logic;

namespace Vantorra.Journeys;

/// <summary>Solves a lucky-shot level or a quest by trying shots on a table of its own.</summary>
public sealed class QuestPlanner(QuestData quest, float fullPower)
{
    private const int CutsToEachSide = 30;

    /// <summary>What a hand may be off by: about one pixel of the fine wheel, and of the power bar.</summary>
    private static readonly Stroke[] Tremors = [new(0, 0), new(2e-4, 0.003), new(-2e-4, -0.003)];

    public static QuestData[] Levels { get; } =
    [
        .. System.Text.Json.Nodes.JsonNode
            .Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "data", "luckyshots.json")))!
            .AsArray().Select(level => QuestDataSerializer.deserialize(level!.ToJsonString())),
    ];

    /// <summary>A shot without spin that meets every requirement, and ends in the ring if one is named.</summary>
    public Stroke? Solve(int? ring = null) => Strokes().Cast<Stroke?>().FirstOrDefault(stroke => Tremors.All(tremor =>
        Play(new Stroke(stroke!.Value.Angle + tremor.Angle, stroke.Value.Power + tremor.Power)) is { } reached
        && reached == (ring ?? reached)));

    /// <summary>At each ball, the full hits first.</summary>
    private IEnumerable<Stroke> Strokes() =>
        from cut in Enumerable.Range(-CutsToEachSide + 1, 2 * CutsToEachSide - 1).OrderBy(Math.Abs)
        from ball in quest.getQuestBallData().Skip(1).Take(2)
        let dx = ball.getXPos() - quest.getQuestBallData()[0].getXPos()
        let dy = ball.getYPos() - quest.getQuestBallData()[0].getYPos()
        let graze = Math.Asin(2 * BallPropertiesCue.nBALL_RADIUS / double.Hypot(dx, dy))
        from percent in Enumerable.Range(8, 90)
        select new Stroke(Math.Atan2(dy, dx) + graze * cut / CutsToEachSide, percent / 100.0);

    private int? Play(Stroke stroke)
    {
        var table = new Table(new EightByFourTableProperty(), new BallPropertiesQuest(quest)) { TurnsBalls = false };
        var rules = new QuestRules(table, quest);
        rules.newGame([1]);
        table.PlayShot(stroke.Power * fullPower, stroke.Angle, 0, 0);
        return rules.wasShotLegal() == QuestRules.OutcomeMet ? rules.getGoalRing() : null;
    }
}
