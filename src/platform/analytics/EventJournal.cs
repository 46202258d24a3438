using System.Text.Json;

namespace Vantorra.Platform;

/// <summary>
/// Events as JSON lines in "analytics/NAME.jsonl" of the data folder. A full file replaces the one before it, so two
/// files' worth is the most that is ever kept.
/// </summary>
public sealed class EventJournal(string name, long maxBytes = 512 * 1024)
{
    readonly Lock gate = new();

    public string FilePath => DataFolder.PathOf($"analytics/{name}.jsonl");

    public void Write(string eventName, IEnumerable<KeyValuePair<string, object?>> fields)
    {
        var entry = new { time = Clock.UtcNow, @event = eventName, parameters = fields.ToDictionary() };
        string line = JsonSerializer.Serialize(entry) + "\n";
        try
        {
            lock (gate)
            {
                Append(line);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            Log.Warning($"The event {eventName} could not be recorded: {failure.Message}");
        }
    }

    public void Write(string eventName, params (string Name, object? Value)[] fields) =>
        Write(eventName, fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));

    void Append(string line)
    {
        var file = new FileInfo(FilePath);
        file.Directory!.Create();
        if (file.Exists && file.Length + line.Length > maxBytes)
        {
            File.Move(file.FullName, file.FullName + ".old", overwrite: true);
        }

        File.AppendAllText(file.FullName, line);
    }
}
