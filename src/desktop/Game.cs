using System.Globalization;
using System.Reflection;
using Microsoft.Data.Sqlite;
using SQLitePCL;
using Vantorra.Client.App;
using Vantorra.Engine;
using Vantorra.Platform;
using Vantorra.Scenes.App;
using Vantorra.Server;

namespace Vantorra.Desktop;

/// <summary>The game's start and end, without a window: data folder, log, engine, and the server inside.</summary>
public sealed class Game : IDisposable
{
    private readonly GameOptions options;
    private readonly FileStream folderLock;
    private readonly LogFile log;
    private readonly TimeProvider time;
    private readonly TimeProvider networkTime;
    private Task<LocalServer>? server;
    private bool isStarted;
    private string? damagedServerFolder;

    /// <summary>Claims the data folder and readies the engine: enough for a window to show its first picture.</summary>
    public Game(GameOptions options, TimeProvider time, TimeProvider? networkTime = null)
    {
        this.options = options;
        this.time = time;
        this.networkTime = networkTime ?? time;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        NativeHeap.KeepLean();
        (folderLock, log) = Claim(options.DataFolder);
        if (FileSizeLimit.FailWritesPastIt() is { } refusal)
        {
            Log.Warning($"A file grown past the system's limit on its size would end the game: {refusal}");
        }

        Log.Threshold = options.Developer ? LogLevel.Debug : LogLevel.Info;
        Runtime.Start(options.DataFolder, time);
    }

    /// <summary>
    /// Starts the server inside, in the background, and readies the game's scenes and what they would otherwise
    /// make in their first frames. <see cref="Boot"/> starts them if nobody did before.
    /// </summary>
    public void Start()
    {
        if (isStarted)
        {
            return;
        }

        isStarted = true;
        if (options.Server is null)
        {
            server = Task.Run(() => StartServer(new ServerOptions
            {
                DataFolder = Path.Combine(options.DataFolder, "server"),
                ContentFolder = Assets.ContentFolder,
                Developer = options.Developer,
                WheelSeed = options.WheelSeed,
                Time = time,
                NetworkTime = networkTime,
                Log = line => Log.Error($"Server: {line}"),
            }));
        }

        // Without its login the device is a new player, as when the server's database is lost.
        LocalSecureStore.StartedAfresh += TellOfLostLogin;
        Assembly scenes = Assembly.Load("Vantorra.Scenes");
        Assets.Register(scenes);
        WarmUpAttribute.StartAll(scenes);
    }

    /// <summary>The server inside the game, once it has started.</summary>
#pragma warning disable RS0030 // The server has started, so this does not block.
    public LocalServer? Server => server is { IsCompletedSuccessfully: true } ? server.Result : null;
#pragma warning restore RS0030

    /// <summary>Waits for the server and loads the first scene.</summary>
    public void Boot(string scene = SceneNames.cLOADING)
    {
        Start();
        LaunchOptions.Developer = options.Developer;
        LaunchOptions.HubMap = options.HubMap;
        string first = options.UserPicker ? Client.Widgets.UserSelectorScript.SceneName : scene;

        // The boot scene first talks to the server when it starts, in its first frame, so it is built while the server
        // starts. Other scenes may ask for the server's address as soon as they are made.
        bool isBuiltFirst = first == SceneNames.cLOADING;
        if (isBuiltFirst)
        {
            Stage.Load(first);
        }

        try
        {
#pragma warning disable RS0030 // No scene may start before the server that it talks to listens.
            LaunchOptions.ServerUrl = options.Server ?? server!.GetAwaiter().GetResult().Url;
#pragma warning restore RS0030
        }
        catch (ServerStartException failure)
        {
            Log.Error(failure.Message);
            // A content file that cannot be read, or an address that cannot be listened on, is no fault of the folder.
            throw new StartException(failure.Message,
                failure.IsOfDataFolder ? ReasonOf(failure.InnerException) : StartRefusal.Reason.Other);
        }

        if (!isBuiltFirst)
        {
            Stage.Load(first);
        }

        if (damagedServerFolder is not null)
        {
            TellOfLostProgress(Path.GetFileName(damagedServerFolder));
        }
    }

    public void Dispose()
    {
        LocalSecureStore.StartedAfresh -= TellOfLostLogin;
        Runtime.Shutdown();
        Task.WaitAny(server ?? Task.CompletedTask);
        Server?.Dispose();
        log.Dispose();
        folderLock.Dispose();
    }

    private static void TellOfLostProgress(string folder)
    {
        const float Seconds = 15;
        string words = Localization.Translate(
            "SAVE_DAMAGED", "Your saved progress was damaged, so the game starts anew. It is kept in <FOLDER>.");
        StandInWindow.Open<NoticeView>(NoticeView.ToastPath)?.Show("", words.Replace("<FOLDER>", folder), Seconds);
    }

    private static void TellOfLostLogin(string keptIn) =>
        MainThread.Post(() => TellOfLostProgress(Path.GetFileName(keptIn)));

    /// <summary>A server refuses a damaged database; so that the game still starts, it gets a new one.</summary>
    private LocalServer StartServer(ServerOptions serverOptions)
    {
        try
        {
            LocalServer started = LocalServer.Start(serverOptions);
            // What was damaged stays in the database, beside the rest, which is kept. A damaged receipt, board or
            // house player costs the player nothing, and the server's log tells of it.
            if (started.PlayersStartingOver > 0)
            {
                damagedServerFolder = serverOptions.DataFolder;
            }

            return started;
        }
        catch (ServerStartException failure) when (failure.IsDatabaseDamaged)
        {
            // The whole folder, since the database's journal belongs with it.
            damagedServerFolder = SafeFile.SetFolderAside(serverOptions.DataFolder);
            Log.Error($"{failure.Message} Its folder has been set aside in {damagedServerFolder}.");
            return LocalServer.Start(serverOptions);
        }
    }

    private static (FileStream Lock, LogFile Log) Claim(string folder)
    {
        string lockFile = Path.Combine(folder, "in-use.lock");
        FileStream? held = null;
        try
        {
            Directory.CreateDirectory(folder);
            held = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

            // A folder that was played in before still has its lock file, so only the new log shows it to be writable.
            return (held, new LogFile(folder));
        }
        catch (IOException) when (held is null && File.Exists(lockFile) && IsWritable(folder))
        {
            throw new StartException(
                $"Another game is using {folder}. Give this one its own folder with --data.", StartRefusal.Reason.InUse);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            held?.Dispose();
            throw new StartException($"Cannot write to the data folder {folder}: {failure.Message}", ReasonOf(failure));
        }
    }

    /// <summary>What the player is told of a folder or database that could not be used.</summary>
    internal static StartRefusal.Reason ReasonOf(Exception? failure) => failure switch
    {
        SqliteException { SqliteErrorCode: raw.SQLITE_FULL } => StartRefusal.Reason.DiskFull,
        SqliteException { SqliteErrorCode: raw.SQLITE_BUSY or raw.SQLITE_LOCKED } => StartRefusal.Reason.ProgressInUse,
        _ when DiskRefusal.IsFull(failure) => StartRefusal.Reason.DiskFull,
        SqliteException or IOException or UnauthorizedAccessException or ArgumentException =>
            StartRefusal.Reason.Unwritable,
        _ => StartRefusal.Reason.Other,
    };

    /// <summary>
    /// Whether a new file can be made in the folder: a lock file that cannot be opened belongs to another game only
    /// then, not on a disk that takes no writes.
    /// </summary>
    private static bool IsWritable(string folder)
    {
        try
        {
            using var probe = new FileStream(Path.Combine(folder, $"in-use.{Guid.NewGuid():N}.probe"), FileMode.CreateNew,
                FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
