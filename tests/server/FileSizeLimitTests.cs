using Microsoft.Data.Sqlite;
using SQLitePCL;
using Vantorra.Testing;

namespace Vantorra.Server.Tests;

[Collection(FileSizeCap.Collection)]
public sealed class FileSizeLimitTests : ServerTest
{
    [Fact]
    public async Task An_analytics_event_past_the_limit_on_a_files_size_is_dropped_as_on_a_full_disk()
    {
        ScriptedPlayer ann = await LogIn("ann");
        const int Limit = 1 << 20;
        string path = Path.Combine(Options.DataFolder, ServiceRequests.AnalyticsFile);
        // Full to the limit, and not yet past the size at which it would be begun anew.
        using (FileStream file = File.Create(path))
        {
            file.SetLength(Limit);
        }

        using (FileSizeCap? cap = FileSizeCap.Set(Limit))
        {
            if (cap is null)
            {
                return;
            }

            await ann.Ask(new Message(nC_LOG_ANALYTICS_DATA).Text("1.0").Text("shot").Text("{}"));
        }

        Assert.StartsWith("An analytics event was not written", Assert.Single(TakeFaults()));
        Assert.Equal(Limit, new FileInfo(path).Length);
    }

    [Fact]
    public async Task A_database_past_the_limit_on_a_files_size_is_refused_as_such_and_not_as_a_failed_disk()
    {
        await LogIn("ann");
        Stop();
        // A new day, whose contests the start writes down.
        Time.Advance(TimeSpan.FromDays(1));
        string path = Path.Combine(Options.DataFolder, Storage.Database.FileName);
        ServerStartException refusal;
        using (FileSizeCap? cap = FileSizeCap.Set((ulong)new FileInfo(path).Length / 2))
        {
            if (cap is null)
            {
                return;
            }

            refusal = Assert.Throws<ServerStartException>(() => LocalServer.Start(Options));
        }

        const int FileTooLarge = 27;
        Assert.Equal(FileTooLarge, Assert.IsType<IOException>(refusal.InnerException).HResult);
        Assert.StartsWith($"Cannot use the database {path}: SQLite Error 10: 'disk I/O error'. ", refusal.Message);
        Assert.False(refusal.IsDatabaseDamaged);
        Assert.StartsWith("Work was undone", Assert.Single(TakeFaults()));
        Assert.NotNull(Server);
    }

    [Fact]
    public void A_disk_error_without_a_system_number_of_its_own_is_not_told_with_that_of_an_earlier_failure()
    {
        using Storage.Database database = Storage.Database.Open(Path.Combine(Options.DataFolder, "other"));
        DocumentTable<Note> notes = database.Table<Note>("note");
        using (FileSizeCap? cap = FileSizeCap.Set(1 << 16))
        {
            if (cap is null)
            {
                return;
            }

            notes.Add("long", new Note(new string('x', 1 << 18)));
            Exception pastTheLimit = Assert.ThrowsAny<SqliteException>(database.Commit);
            Assert.Equal(27, database.AsTold(pastTheLimit).HResult);
        }

        var shortRead = new SqliteException("disk I/O error", raw.SQLITE_IOERR, raw.SQLITE_IOERR_SHORT_READ);
        Assert.Same(shortRead, database.AsTold(shortRead));
    }

    private sealed record Note(string Text);
}
