using System.Runtime.InteropServices;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Vantorra.Server.Storage;

/// <summary>The SQLite file: tables of JSON documents, changed in memory and stored together.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    private const long FormatVersion = 1;

    private static readonly Lazy<SystemErrorFunction?> systemError = new(FindSystemError);

    /// <summary>The disk errors that a failed call to the system gives, with the system's number for it.</summary>
    private static readonly int[] WithSystemNumber =
    [
        raw.SQLITE_IOERR_READ, raw.SQLITE_IOERR_WRITE, raw.SQLITE_IOERR_FSYNC, raw.SQLITE_IOERR_DIR_FSYNC,
        raw.SQLITE_IOERR_TRUNCATE, raw.SQLITE_IOERR_FSTAT, raw.SQLITE_IOERR_SEEK, raw.SQLITE_IOERR_MMAP,
        raw.SQLITE_IOERR_SHMOPEN, raw.SQLITE_IOERR_SHMSIZE, raw.SQLITE_IOERR_SHMMAP,
    ];

    private readonly SqliteConnection connection;
    private readonly List<IDocumentTable> tables = [];

    private Database(string path) => connection = new SqliteConnection(
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());

    public static Database Open(string folder)
    {
        var database = new Database(Path.Combine(folder, FileName));
        try
        {
            Directory.CreateDirectory(folder);
            database.Prepare();
            return database;
        }
        catch (Exception error) when (error is SqliteException or IOException or InvalidDataException
                                          or UnauthorizedAccessException or NotSupportedException)
        {
            Exception cause = database.AsTold(error);
            database.KeepJournalApart();
            database.Dispose();
            throw Unusable(folder, cause);
        }
    }

    public static ServerStartException Unusable(string folder, Exception cause) =>
        new($"Cannot use the database {Path.Combine(folder, FileName)}: {cause.Message}", cause)
        {
            IsOfDataFolder = true,
            IsDatabaseDamaged = cause is InvalidDataException or JsonException
                or SqliteException { SqliteErrorCode: raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR },
        };

    /// <summary>
    /// The documents that could not be read at this start. Each has been moved to the table <c>set_aside</c> of the
    /// same file, so that one bad record costs only what it held and is still there for whoever mends it.
    /// </summary>
    public List<(string Kind, string Key)> SetAside { get; } = [];

    public DocumentTable<T> Table<T>(string kind, Func<string, T, bool>? isSound = null, Func<T>? standIn = null)
        where T : class
    {
        var table = new DocumentTable<T>(this, kind, isSound, standIn);
        tables.Add(table);
        return table;
    }

    public List<(string Key, string Body)> ReadAll(string kind)
    {
        using SqliteCommand command = Command("SELECT key, body FROM documents WHERE kind = $1", kind);
        using SqliteDataReader rows = command.ExecuteReader();
        List<(string, string)> documents = [];
        while (rows.Read())
        {
            documents.Add((rows.GetString(0), rows.GetString(1)));
        }

        return documents;
    }

    /// <summary>Stores every changed document, all or none.</summary>
    public void Commit()
    {
        if (!tables.Exists(table => table.InUse))
        {
            return;
        }

        List<DocumentChange> changes = [.. tables.SelectMany(table => table.Changes())];
        if (changes.Count > 0)
        {
            Write(changes);
        }

        tables.ForEach(table => table.Accept());
    }

    public void Rollback() => tables.ForEach(table => table.Revert());

    /// <summary>Moves a document that cannot be read out of the way, keeping its text.</summary>
    public void SetDocumentAside(string kind, string key, string body)
    {
        using SqliteTransaction transaction = connection.BeginTransaction();
        Execute("INSERT INTO set_aside VALUES ($1, $2, $3)", kind, key, body);
        Execute("DELETE FROM documents WHERE kind = $1 AND key = $2", kind, key);
        transaction.Commit();
        SetAside.Add((kind, key));
    }

    public void Dispose() => connection.Dispose();

    /// <summary>
    /// A disk I/O error as the system's own failure, which the database does not tell apart: a file past the limit on
    /// its size is then told as the file writers tell it, and not as a disk that takes no writes. Any other error, or
    /// one without the system's number, is left as it is.
    /// </summary>
    public Exception AsTold(Exception error)
    {
        // The database keeps the number of the last failure that had one: an error of a kind that has none of its own
        // (a short read, want of memory) would otherwise be told with that of an earlier, unrelated failure.
        if (error is not SqliteException { SqliteErrorCode: raw.SQLITE_IOERR } failure
            || !WithSystemNumber.Contains(failure.SqliteExtendedErrorCode)
            || connection.Handle is not { IsInvalid: false } handle
            || systemError.Value?.Invoke(handle.DangerousGetHandle()) is not (> 0 and int code))
        {
            return error;
        }

        return new IOException($"{error.Message} {Marshal.GetPInvokeErrorMessage(code)}.",
            OperatingSystem.IsWindows() ? unchecked((int)0x80070000) | code : code);
    }

    private void Prepare()
    {
        connection.Open();

        // Balances live in memory too, so a second server on the same file would overwrite them.
        Execute("PRAGMA locking_mode = EXCLUSIVE");

        // Nothing is written before the file is known to be ours and sound.
        if (Execute("PRAGMA quick_check") as string != "ok")
        {
            throw new InvalidDataException("the file is damaged.");
        }

        bool isNew = Execute("SELECT count(*) FROM sqlite_schema") is 0L;
        if (!isNew && Execute("PRAGMA user_version") is not FormatVersion)
        {
            throw new NotSupportedException("the file was not made by this version of the server.");
        }

        // A commit survives the death of the process without waiting for the disk in the middle of a match.
        Execute("PRAGMA journal_mode = WAL");
        Execute("PRAGMA synchronous = NORMAL");
        if (isNew)
        {
            Execute($"""
                BEGIN;
                CREATE TABLE documents (
                    kind TEXT NOT NULL, key TEXT NOT NULL, body TEXT NOT NULL, PRIMARY KEY (kind, key)) WITHOUT ROWID;
                PRAGMA user_version = {FormatVersion};
                COMMIT;
                """);
        }

        // Files of earlier servers have no such table, and do not need it until something is damaged.
        Execute("CREATE TABLE IF NOT EXISTS set_aside (kind TEXT NOT NULL, key TEXT NOT NULL, body TEXT NOT NULL)");

        // The check above reads the pages' structure only, not the text that they hold.
        using SqliteCommand damaged = Command("SELECT kind, key, body FROM documents WHERE NOT json_valid(body)");
        using SqliteDataReader rows = damaged.ExecuteReader();
        List<(string Kind, string Key, string Body)> found = [];
        while (rows.Read())
        {
            found.Add((rows.GetString(0), rows.GetString(1), rows.GetString(2)));
        }

        rows.Close();
        found.ForEach(document => SetDocumentAside(document.Kind, document.Key, document.Body));
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SystemErrorFunction(nint database);

    /// <summary>The database's own record of the system's error number for its last failed read or write.</summary>
    private static SystemErrorFunction? FindSystemError() =>
        NativeLibrary.TryLoad("e_sqlite3", typeof(raw).Assembly, null, out nint library)
            && NativeLibrary.TryGetExport(library, "sqlite3_system_errno", out nint function)
            ? Marshal.GetDelegateForFunctionPointer<SystemErrorFunction>(function)
            : null;

    /// <summary>Closing would otherwise fold the journal that a kill left behind into a file that was refused.</summary>
    private void KeepJournalApart()
    {
        if (connection.Handle is { } handle)
        {
            raw.sqlite3_db_config(handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
        }
    }

    private void Write(List<DocumentChange> changes)
    {
        using SqliteTransaction transaction = connection.BeginTransaction();
        foreach (DocumentChange change in changes)
        {
            Execute("INSERT OR REPLACE INTO documents VALUES ($1, $2, $3)", change.Kind, change.Key, change.Body);
        }

        transaction.Commit();
    }

    private object? Execute(string sql, params string[] values)
    {
        using SqliteCommand command = Command(sql, values);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql, params string[] values)
    {
        SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        }

        return command;
    }
}
