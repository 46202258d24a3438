using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vantorra.Journeys;

/// <summary>
/// How the journeys run: the fast lane (--filter "Category!=Slow") leaves out every journey, and so each must say it is
/// slow; and each run starts a third of them at each of the known times.
/// </summary>
public sealed class LaneTests
{
    [Fact]
    public void Each_turn_starts_a_third_of_the_journeys_at_each_time_and_moves_every_one_on()
    {
        MethodInfo[] journeys =
            [.. typeof(LaneTests).Assembly.GetTypes().Where(type => type.IsClass && !type.IsAbstract).SelectMany(Tests)];
        int[] turns = [0, 1, 2, 7, -1];
        foreach (int turn in turns)
        {
            var starts = journeys.Select(journey => TakeStartTimesInTurnAttribute.StartOf(journey, turn)).ToList();
            foreach (DateTimeOffset start in StartTime.Known)
            {
                Assert.InRange(starts.Count(each => each == start), journeys.Length / 3, journeys.Length / 3 + 1);
            }
        }

        string[] stuck =
        [
            .. journeys.Where(journey => turns.Select(turn => TakeStartTimesInTurnAttribute.StartOf(journey, turn))
                    .Distinct().Count() < StartTime.Known.Length)
                .Select(journey => journey.Name),
        ];
        Assert.True(stuck.Length == 0, $"These never meet every start time: {string.Join(", ", stuck)}");
    }

    // Two tests side by side in the order of names take different times, so a turn that never reaches the tests'
    // clocks fails at least one of them.
    [Fact]
    public void Its_clock_starts_at_the_time_of_its_turn_a() => StartsOnItsTurn();

    [Fact]
    public void Its_clock_starts_at_the_time_of_its_turn_b() => StartsOnItsTurn();

    [Fact]
    public void Every_journey_is_in_the_slow_lane()
    {
        string[] fast =
        [
            .. typeof(LaneTests).Assembly.GetTypes()
                .Where(type => type != typeof(LaneTests) && type.GetMethods().Any(IsTest) && !IsSlow(type))
                .Select(type => type.Name),
        ];
        Assert.True(fast.Length == 0, $"Mark these [Trait(\"Category\", \"Slow\")]: {string.Join(", ", fast)}");
    }

    private static void StartsOnItsTurn([CallerMemberName] string name = "")
    {
        DateTimeOffset expected = Environment.GetEnvironmentVariable("VANTORRA_START") is { Length: > 0 }
            ? StartTime.Value
            : TakeStartTimesInTurnAttribute.StartOf(typeof(LaneTests).GetMethod(name)!,
                TakeStartTimesInTurnAttribute.Turn);
        Assert.Equal(expected, StartTime.Value);
    }

    private static bool IsTest(MethodInfo method) => method.GetCustomAttributes<FactAttribute>().Any();

    private static IEnumerable<MethodInfo> Tests(Type type) => type.GetMethods().Where(IsTest);

    private static bool IsSlow(Type? type) => type is not null && (HasSlowTrait(type) || IsSlow(type.BaseType));

    private static bool HasSlowTrait(Type type) => type.CustomAttributes.Any(attribute =>
        attribute.AttributeType == typeof(TraitAttribute)
        && attribute.ConstructorArguments is [{ Value: "Category" }, { Value: "Slow" }]);
}
