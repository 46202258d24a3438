/*
 * Creates a uniquely named folder on construction and deletes it, contents included, on disposal.
 */
namespace Vantorra.Journeys;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vantorra-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
