using System.Reflection;
using System.Text.Json.Nodes;
using Vantorra.Client.App;
using Vantorra.Engine;
using Vantorra.Scenes.App;

namespace Vantorra.Desktop;

/// <summary>
/// Tells a player who started the game from the desktop, where the error stream goes unseen, why it could not start:
/// in a window of its own, in their language, until they close it.
/// </summary>
public static class RefusalWindow
{
    /// <summary>Returns once the window is closed, at once where none can be opened.</summary>
    public static void Show(GameOptions options, StartException refusal)
    {
        if (refusal.Reason is not { } reason)
        {
            return;
        }

        // The data folder may be another game's, or take no writes: the engine keeps its settings in one of its own.
        string? scratch = null;
        try
        {
            scratch = Directory.CreateTempSubdirectory("vantorra-").FullName;
            Runtime.Start(scratch, TimeProvider.System);
            Assets.Register(Assembly.Load("Vantorra.Scenes"));
            if (StoredLanguage(options.DataFolder) is { } language)
            {
                Localization.setLanguage(language);
            }

            using var window = new GameWindow(options);
            window.Ready();
            StartRefusal.Show(reason, Path.GetFullPath(options.DataFolder));
            window.Run(() => false);
        }
        catch (Exception failure) when (failure is StartException or IOException or UnauthorizedAccessException)
        {
            // No display, or no room for even an empty folder: the error stream alone tells of it.
        }
        finally
        {
            Runtime.Shutdown();
            if (scratch is not null)
            {
                try
                {
                    Directory.Delete(scratch, recursive: true);
                }
                catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
                {
                }
            }
        }
    }

    /// <summary>The language that the player chose, read without a change to their folder; none if it cannot be.</summary>
    private static string? StoredLanguage(string folder)
    {
        try
        {
            string file = Path.Combine(folder, "preferences.json");
            return File.Exists(file) && JsonNode.Parse(File.ReadAllText(file))?["language"] is JsonValue stored
                && stored.TryGetValue(out int index) && index >= 0 && index < Localization.Codes.Count
                ? Localization.Codes[index]
                : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException
            or System.Text.Json.JsonException or ArgumentException)
        {
            return null;
        }
    }
}
