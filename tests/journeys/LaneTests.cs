using System.Reflection;

namespace Vantorra.Journeys;

/// <summary>The fast lane (--filter "Category!=Slow") leaves out every journey, and so each must say it is slow.</summary>
public sealed class LaneTests
{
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

    private static bool IsTest(MethodInfo method) => method.GetCustomAttributes<FactAttribute>().Any();

    private static bool IsSlow(Type? type) => type is not null && (HasSlowTrait(type) || IsSlow(type.BaseType));

    private static bool HasSlowTrait(Type type) => type.CustomAttributes.Any(attribute =>
        attribute.AttributeType == typeof(TraitAttribute)
        && attribute.ConstructorArguments is [{ Value: "Category" }, { Value: "Slow" }]);
}
