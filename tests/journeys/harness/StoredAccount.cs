using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Vantorra.Journeys;

/// <summary>An account as a server's database holds it. The server must be stopped, since it locks the file.</summary>
public static class StoredAccount
{
    public static JsonNode Read(string serverFolder, long id) =>
        JsonNode.Parse((string)Run(serverFolder, $"SELECT body FROM documents {Row(id)}"))!;

    /// <param name="pathsAndValues">The arguments of SQLite's json_set.</param>
    public static void Set(string serverFolder, long id, string pathsAndValues) =>
        Run(serverFolder, $"UPDATE documents SET body = json_set(body, {pathsAndValues}) {Row(id)} RETURNING key");

    private static string Row(long id) => $"WHERE kind = 'account' AND key = '{id}'";

    private static object Run(string serverFolder, string sql)
    {
        string file = Path.Combine(serverFolder, "server.db");
        using var database = new SqliteConnection($"Data Source={file};Pooling=False");
        database.Open();
        using SqliteCommand command = database.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar() ?? throw new InvalidOperationException("There is no such account.");
    }
}
