namespace Vantorra.Platform;

/// <summary>The device's plugin classes, reached by name. Main thread only.</summary>
public interface IDevice
{
    /// <summary>Throws for a class that the device does not have.</summary>
    DeviceClass FindClass(string className);

    /// <summary>Adds a static method, or replaces it; the handler gets the caller's arguments in order.</summary>
    void Register(string className, string methodName, Func<object?[], object?> handler);
}
