namespace Vantorra.Client.Sdk;

/// <summary>The groups of platforms that share a native side.</summary>
internal static class PlateformFamilies
{
    public static bool IsAndroidFamily(this Plateform platform) =>
        platform is Plateform.Android or Plateform.Amazon or Plateform.TIZEN;

    public static bool IsAppleFamily(this Plateform platform) => platform is Plateform.IOS or Plateform.TVOS_IOS;
}
