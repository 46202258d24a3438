using Vantorra.Engine;

namespace Vantorra.Platform;

/// <summary>Sends nothing anywhere: it saves the picture in the data folder, and shows where, with the link.</summary>
/// <param name="copy">Puts a text on the system's clipboard and tells whether it could; none without a window.</param>
public sealed class LocalShareSheet(Func<string, bool>? copy = null) : IShareSheet
{
    public const string WindowTemplate = "Platform/ShareSheet";

    public void Show(SharedItem item, Action<ShareResult> closed)
    {
        string? file = item.Picture is null ? null : Save(item.Picture);
        bool failed = item.Picture is not null && file is null;
        StandInWindow.Open<ShareSheetView>(WindowTemplate)
            ?.Show(item, file, copy, () => closed(failed ? ShareResult.Failed : ShareResult.Closed));
    }

    static string? Save(byte[] picture)
    {
        string file = DataFolder.PathOf(Path.Combine("shared", $"vantorra-{Clock.LocalNow:yyyyMMdd-HHmmss-fff}.png"));
        try
        {
            SafeFile.WriteBytes(file, picture);
            return file;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("The picture could not be saved: " + error.Message);
            return null;
        }
    }
}
