namespace Vantorra.Bench;

/// <summary>
/// Marks a static method as the benchmark of that name. It takes no parameters, or the options that follow the name.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class BenchmarkAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
