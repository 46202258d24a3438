/*
 * Holds the replaceable device services, which start as local implementations.
 */
namespace Vantorra.Platform;

public static partial class Services
{
    public static IDevice Device { get; set; } = new LocalDevice();

    public static INativeLibrary NativeLibrary { get; set; } = new LocalNativeLibrary();
}
