namespace Vantorra.Bench;

/// <summary>Marks a static method without parameters as the benchmark of that name.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class BenchmarkAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
