/*
 * Creates a proxy for an interface whose calls all land in Invoke, which queues them in order for
 * tests to filter, render as text or dequeue.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vantorra.Client.Tests.Protocol;

/// <summary>Stands in for any interface and notes the calls made on it, from any thread.</summary>
public class Recorder : DispatchProxy
{
    public ConcurrentQueue<(string Name, object?[] Arguments)> Calls { get; } = new();

    public string[] Texts => [.. Calls.Select(call => Shapes.Call(call.Name, call.Arguments))];

    public static T For<T>(out Recorder recorder) where T : class
    {
        T proxy = Create<T, Recorder>();
        recorder = (Recorder)(object)proxy;
        return proxy;
    }

    protected override object? Invoke(MethodInfo? method, object?[]? arguments)
    {
        Calls.Enqueue((method!.Name, arguments ?? []));
        var result = method.ReturnType;
        // A value type needs a zeroed instance, since null cannot be unboxed to it; void and
        // reference results are null.
        return result.IsValueType && result != typeof(void) ? Activator.CreateInstance(result) : null;
    }
}
