/*
 * Finds the marked static methods by reflection, runs the one that the first argument names, and
 * returns the exit code it left, or 2 for a wrong command line.
 */
using System.Reflection;
using Vantorra.Bench;

// Names must be unique, or ToDictionary throws before any benchmark runs.
var benchmarks = Assembly.GetExecutingAssembly().GetTypes()
    .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
    .Where(method => method.IsDefined(typeof(BenchmarkAttribute)))
    .ToDictionary(method => method.GetCustomAttribute<BenchmarkAttribute>()!.Name);

if (args is not [string name, .. string[] options] || !benchmarks.TryGetValue(name, out MethodInfo? benchmark))
{
    Console.Error.WriteLine($"Name one benchmark, and then its options: {string.Join(", ", benchmarks.Keys.Order())}");
    return 2;
}

if (benchmark.GetParameters() is [])
{
    if (options.Length > 0)
    {
        Console.Error.WriteLine($"{name} takes no options.");
        return 2;
    }

    benchmark.CreateDelegate<Action>()();
}
else
{
    benchmark.CreateDelegate<Action<string[]>>()(options);
}

return Environment.ExitCode;
