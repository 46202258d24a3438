using System.Text.Json.Nodes;

namespace Vantorra.Journeys;

/// <summary>A copy of the game's content, to be changed for one journey.</summary>
public static class ContentCopy
{
    /// <summary>Copies the content into the folder, and answers where the copy is.</summary>
    public static string Make(string folder)
    {
        string source = Path.Combine(AppContext.BaseDirectory, "content");
        string copy = Path.Combine(folder, "content");
        foreach (string file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }

    public static void Edit(string file, Action<JsonNode> change)
    {
        JsonNode document = JsonNode.Parse(File.ReadAllText(file))!;
        change(document);
        File.WriteAllText(file, document.ToJsonString());
    }
}
