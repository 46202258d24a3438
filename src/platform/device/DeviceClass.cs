namespace Vantorra.Platform;

/// <summary>The handle of one class on the device: its static methods and fields.</summary>
public sealed class DeviceClass(string name)
{
    private readonly Dictionary<string, Func<object?[], object?>> methods = [];

    /// <summary>The bridge's own debug switch: names each call in the log, without its arguments.</summary>
    public static bool LogsCalls { get; set; }

    public Dictionary<string, object?> Fields { get; } = [];

    /// <summary>Throws for a method that the class does not have.</summary>
    public object? Call(string methodName, object?[] arguments)
    {
        if (LogsCalls)
        {
            Log.Debug($"Device call {name}.{methodName}");
        }

        return (methods.GetValueOrDefault(methodName) ?? throw new MissingMethodException(name, methodName))(arguments);
    }

    public DeviceClass Answers(string methodName, Func<object?[], object?> handler)
    {
        methods[methodName] = handler;
        return this;
    }

    public DeviceClass Does(string methodName, Action<object?[]> handler) => Answers(methodName, arguments =>
    {
        handler(arguments);
        return null;
    });

    /// <summary>Methods that have nothing to do on this device.</summary>
    public DeviceClass Ignores(params string[] methodNames)
    {
        Array.ForEach(methodNames, methodName => Answers(methodName, _ => null));
        return this;
    }
}
