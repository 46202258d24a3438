namespace Vantorra.Client.App;

/// <summary>The game ships whole: there is never an expansion file to miss or to fetch.</summary>
public static class OBBDownloader
{
    public static bool StartOBBDownload() => false;

    public static bool IsOBBFileNotExist() => false;
}
