using System.Globalization;

namespace Vantorra.Testing;

/// <summary>
/// Where the clocks of the tests' games and servers begin, so that no test depends on the time of day. The tests
/// pass at each of <see cref="Known"/>: run them at another with VANTORRA_START, as in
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

    public static DateTimeOffset Value { get; } =
        Environment.GetEnvironmentVariable("VANTORRA_START") is { Length: > 0 } text
            ? DateTimeOffset.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal)
            : Known[0];

    /// <summary>The form that the driver's --start takes.</summary>
    public static string Text => Value.ToString("O", CultureInfo.InvariantCulture);
}
