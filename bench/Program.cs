using System.Reflection;
using Vantorra.Bench;

var benchmarks = Assembly.GetExecutingAssembly().GetTypes()
    .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
    .Where(method => method.IsDefined(typeof(BenchmarkAttribute)))
    .ToDictionary(method => method.GetCustomAttribute<BenchmarkAttribute>()!.Name);

if (args is not [string name] || !benchmarks.TryGetValue(name, out MethodInfo? benchmark))
{
    Console.Error.WriteLine($"Name one benchmark: {string.Join(", ", benchmarks.Keys.Order())}");
    return 2;
}

benchmark.CreateDelegate<Action>()();
return Environment.ExitCode;
