namespace Vantorra.Client.Sdk;

/// <summary>Location on iOS, for which this build has no native side.</summary>
public static class IOSLocation
{
    public static string GetUserLastKnownLocation() => "";

    public static bool IsLocationServiceEnabled() => false;

    public static bool IsLocationPermissionGranted() => false;
}
