/*
 * Remember runs as a module initializer, before tests can change anything, and notes the writable
 * static fields of the types in Util's namespace and of DeviceProfile; Reset writes those values
 * back.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vantorra.Client.Tests;

/// <summary>Puts the SDK's process-wide state back to what it is in a new process.</summary>
public static class SdkStatics
{
    private static readonly Dictionary<FieldInfo, object?> atStart = [];

    public static void Reset()
    {
        foreach ((FieldInfo field, object? value) in atStart)
        {
            field.SetValue(null, value);
        }

        // New objects are needed here, since a device keeps the answers that a test registered on
        // it.
        Services.Device = new LocalDevice();
        Services.SecureStore = new LocalSecureStore();
    }

    [ModuleInitializer]
    internal static void Remember()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        IEnumerable<FieldInfo> fields = typeof(Util).Assembly.GetTypes()
            .Where(type => type.Namespace?.StartsWith(typeof(Util).Namespace!) == true)
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .Append(typeof(DeviceProfile))
            .SelectMany(type => type.GetFields(Statics));
        // Constants and readonly fields are left out, because Reset could not assign them.
        foreach (FieldInfo field in fields.Where(field => !field.IsInitOnly && !field.IsLiteral))
        {
            atStart[field] = field.GetValue(null);
        }
    }
}
