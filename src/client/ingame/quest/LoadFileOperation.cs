namespace Vantorra.Client.InGame;

/// <summary>The quest editor's file pickers. The device has none, so no path is ever chosen.</summary>
public static class LoadFileOperation
{
    public static string? selectFile(string a_cTitle, string a_cDirectory, string a_cExtension) => null;

    public static string? selectSaveFile(
        string a_cTitle, string a_cDirectory, string a_cDefaultName, string a_cExtension) => null;
}
