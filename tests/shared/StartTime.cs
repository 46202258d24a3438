using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using Xunit.Sdk;

namespace Vantorra.Testing;

/// <summary>
/// Where the clocks of the tests' games and servers begin, so that no test depends on the time of day. The tests
/// pass at each of <see cref="Known"/>. In a project marked with <see cref="TakeStartTimesInTurnAttribute"/> each
/// test starts at one of them; elsewhere they start at the first. VANTORRA_START starts every test at another, as in
/// <c>VANTORRA_START=2030-03-10T23:10:00Z dotnet test -c Release</c>.
/// </summary>
public static class StartTime
{
    /// <summary>A night, a summer afternoon, and the last hour of a ladder, which runs from 23:00 to midnight.</summary>
    public static readonly DateTimeOffset[] Known =
    [
        new(2030, 1, 2, 3, 0, 0, TimeSpan.Zero),
        new(2030, 6, 15, 15, 30, 0, TimeSpan.Zero),
        new(2030, 3, 10, 23, 10, 0, TimeSpan.Zero),
    ];

    private static readonly DateTimeOffset? Chosen =
        Environment.GetEnvironmentVariable("VANTORRA_START") is { Length: > 0 } text
            ? DateTimeOffset.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal)
            : null;

    private static readonly AsyncLocal<DateTimeOffset?> OfTest = new();

    public static DateTimeOffset Value => Chosen ?? OfTest.Value ?? Known[0];

    /// <summary>The form that the driver's --start and VANTORRA_START take.</summary>
    public static string Text => Value.ToString("O", CultureInfo.InvariantCulture);

    internal static void Begin(DateTimeOffset start) => OfTest.Value = start;
}

/// <summary>
/// Starts each test of the assembly at one of <see cref="StartTime.Known"/>, so that one run tries all of them. The
/// tests, in the order of their names, take the times in turn. VANTORRA_TURN, a whole number, moves each test on by
/// that many times; CI sets it to the number of commits, so that from one commit to the next each test meets every
/// time.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class TakeStartTimesInTurnAttribute : BeforeAfterTestAttribute
{
    /// <summary>How many times each test is moved on, from VANTORRA_TURN.</summary>
    public static readonly int Turn =
        int.TryParse(Environment.GetEnvironmentVariable("VANTORRA_TURN"), CultureInfo.InvariantCulture, out int turn)
            ? turn
            : 0;

    private static readonly ConcurrentDictionary<Assembly, Dictionary<string, int>> Places = new();

    /// <summary>Which of the known times the given test starts at in the given turn.</summary>
    public static DateTimeOffset StartOf(MethodInfo test, int turn)
    {
        Type type = test.ReflectedType!;
        int place = Places.GetOrAdd(type.Assembly, NumberTests).GetValueOrDefault(NameOf(type, test));
        int count = StartTime.Known.Length;
        return StartTime.Known[(int)((place + (long)turn) % count + count) % count];
    }

    public override void Before(MethodInfo methodUnderTest) => StartTime.Begin(StartOf(methodUnderTest, Turn));

    private static string NameOf(Type type, MethodInfo test) => $"{type.FullName}.{test.Name}";

    private static Dictionary<string, int> NumberTests(Assembly assembly) =>
        assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract)
            .SelectMany(type => type.GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public)
                .Where(method => method.GetCustomAttribute<FactAttribute>() is not null)
                .Select(method => NameOf(type, method)))
            .Distinct()
            .Order(StringComparer.Ordinal)
            .Select((name, place) => (name, place))
            .ToDictionary(pair => pair.name, pair => pair.place);
}
