/*
 * Checks how the SDK's stores and files fare when a file is whole, empty, cut short, or held open
 * by someone else. The tests of preferences and plain files run in an SdkRig, where Restart makes
 * the stores load their files again. Those of LocalSecureStore use a plain Rig and create a new
 * store for a fresh reading of its two copies. A file is made unreadable by opening it with
 * FileShare.None, and damaged by overwriting it or by Cut; StoreWatch gathers what the secure
 * store reports meanwhile.
 */
using System.Reflection;
using System.Security.Cryptography;

namespace Vantorra.Client.Tests;

public class SdkStorageTests
{
    [Fact]
    public void Preferences_keep_their_kind_over_a_restart()
    {
        using var sdk = SdkRig.Started();
        object?[] values = ["12", 5, 5L, 1.5f, 2.5, true, null];
        // The key comes from the value's type, so 5 is stored under "Int32key", 5L under
        // "Int64key" and null under plain "key".
        Array.ForEach(values, value => QZPlayerPref.PutValue($"{value?.GetType().Name}key", value));

        sdk.Restart();

        Assert.Equal(values, values.Select(value => QZPlayerPref.GetValue($"{value?.GetType().Name}key")));
        // GetInt reads a number out of text, but the getters do not cross between number types: an
        // int asked for as a long, or a double as a float, gives the default of -1.
        Assert.Equal(12, QZPlayerPref.GetInt("Stringkey"));
        Assert.Equal(-1, QZPlayerPref.GetLong("Int32key", -1));
        Assert.Equal(-1, QZPlayerPref.GetFloat("Doublekey", -1));
        // A stored null still counts as a present key.
        Assert.True(QZPlayerPref.HasKey("key"));
    }

    /// <summary>
    /// The cases are an empty file, garbage, a table that breaks off, and three well-formed texts
    /// that hold something other than a preference table. In each of them the start must finish and
    /// the store must take new values.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\u0001garbage")]
    [InlineData("""[["Dictionary`2","String","Object"],{"a":["Int32",""")]
    [InlineData("""["Int32",4]""")]
    [InlineData("""["Object",{}]""")]
    [InlineData("""["FileInfo",{}]""")]
    public void A_damaged_preference_file_gives_an_empty_store(string content)
    {
        using var sdk = SdkRig.Started();
        File.WriteAllText(Util.CombinePersistancePath(QZPlayerPref.PREF_FILE_NAME), content);

        sdk.Restart();

        QZPlayerPref.SetInt("a", 1);
        Assert.True(PluginsManager.hasInitilized);
        Assert.Equal(1, QZPlayerPref.GetInt("a"));
    }

    [Theory]
    [InlineData("\0\u0001garbage")]
    [InlineData("""[["Dictionary`2","String","Object"],{"a":["Int32",""")]
    public void A_stored_object_with_garbage_in_it_is_set_aside_and_its_store_begins_anew(string content)
    {
        using var sdk = SdkRig.Started();
        string path = Util.CombinePersistancePath(QZPlayerPref.PREF_FILE_NAME);
        File.WriteAllText(path, content);

        sdk.Restart();
        QZPlayerPref.SetInt("a", 1);

        // The unreadable content is kept unchanged beside the store, so the save of "a" has not
        // overwritten it.
        Assert.Equal(content, File.ReadAllText(path + ".damaged"));
        sdk.Restart();
        Assert.Equal(1, QZPlayerPref.GetInt("a"));
        // The second start reads the file that SetInt wrote. A "-2" copy would mean that this good
        // file had been taken for damaged too.
        Assert.False(File.Exists(path + ".damaged-2"));
    }

    [Fact]
    public void An_empty_stored_object_file_counts_as_missing_and_is_left_where_it_is()
    {
        using var sdk = SdkRig.Started();
        string path = Util.CombinePersistancePath(QZPlayerPref.PREF_FILE_NAME);
        File.WriteAllText(path, "");

        Assert.Null(Util.ReadObjectFromStorage(path));
        // The pattern would also match a ".damaged" copy, so a single hit under the plain name
        // shows that nothing was set aside.
        Assert.Equal([QZPlayerPref.PREF_FILE_NAME], Directory.GetFiles(Path.GetDirectoryName(path)!,
            QZPlayerPref.PREF_FILE_NAME + "*").Select(Path.GetFileName));
    }

    [Fact]
    public void A_save_that_fails_leaves_the_old_file()
    {
        using var sdk = SdkRig.Started();
        string path = Util.CombinePersistancePath("objects.bin");
        Util.WriteObjectToStorage(new List<long> { 1, 2 }, path);

        // The Uri is a value the writer cannot store. The save must answer false and leave the
        // list saved before it as it was.
        Assert.False(Util.WriteObjectToStorage(new List<object> { 3, new Uri("http://unregistered") }, path));

        Assert.Equal([1, 2], Assert.IsType<List<long>>(Util.ReadObjectFromStorage(path)));
    }

    // What another thread finds on disk at some moment is what a kill at that moment would leave.
    [Fact]
    public async Task The_preference_file_is_whole_at_every_moment_of_a_save()
    {
        using var sdk = SdkRig.Started();
        string path = Util.CombinePersistancePath(QZPlayerPref.PREF_FILE_NAME);
        // The long text makes each save write more, which gives the reader a better chance to meet
        // a half-written file if there were one.
        QZPlayerPref.SetString("ballast", new string('x', 20_000));
        int saves = 0;

        Task reader = Task.Run(() =>
        {
            while (Volatile.Read(ref saves) < 200)
            {
                // IsType fails on null as well, so a file that is missing or unreadable for a
                // moment between two saves is caught along with a partial one.
                Assert.Contains(
                    "ballast", Assert.IsType<Dictionary<string, object?>>(Util.ReadObjectFromStorage(path)));
            }
        });
        // The loop follows the reader and not the count: the reader needs 200 saves to finish, and
        // a failed check in it ends the loop early.
        while (!reader.IsCompleted)
        {
            QZPlayerPref.SetInt("saves", Interlocked.Increment(ref saves));
        }

        // Awaiting the task throws the reader's failed check here; without it the test would pass
        // regardless.
        await reader;
    }

    // Another program holds the store's file through the start and a few changes, and then lets it go.
    [Theory]
    [InlineData("QZPlayerPref.bin")]
    [InlineData("QZCloudPref.bin")]
    public void A_store_whose_file_cannot_be_read_at_the_start_keeps_it_and_saves_its_values_with_the_new_ones(
        string name)
    {
        // The local functions below let one test body drive either store.
        bool isCloud = name == "QZCloudPref.bin";
        void Set(string key, string value)
        {
            if (isCloud)
            {
                PluginsCloudPref.SetStringInCloud(key, value);
            }
            else
            {
                QZPlayerPref.SetString(key, value);
            }
        }

        // The cloud store answers "" for a missing key and the preference store null; both become
        // null here, so that one list of expected values fits both.
        string? Get(string key) => isCloud
            ? PluginsCloudPref.GetStringFromCloud(key) is { Length: > 0 } value ? value : null
            : QZPlayerPref.GetString(key);
        // Both stores delete by a part of the key, which is why "remov" below takes away
        // "removed".
        void Delete(string key)
        {
            if (isCloud)
            {
                PluginsCloudPref.DeleteKeysContains(key);
            }
            else
            {
                QZPlayerPref.DeleteAllKeyIfContains(key);
            }
        }

        using var sdk = SdkRig.Started();
        string path = Util.CombinePersistancePath(name);
        Set("kept", "stored");
        Set("changed", "stored");
        Set("removed", "stored");
        PluginsCloudPref.SetStringInCloud("cloud", "stored");
        // Taken before the file is held, to show later that the store did not write over a file it
        // could not read.
        byte[] stored = File.ReadAllBytes(path);

        FileStream held = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None);
        using (held)
        {
            sdk.Restart();
            // The value is on disk but unknown to the store for now, so it reads as missing.
            Assert.Null(Get("kept"));
            Set("changed", "meanwhile");
            Set("new", "meanwhile");
            Delete("remov");
            // No second handle can open the file, so its bytes are read through the one that holds
            // it, from the beginning.
            held.Position = 0;
            Assert.Equal(stored, Util.ReadAllBytesFromStream(held));
        }

        // The first change after the release lets the store join its own changes with the file's
        // values.
        Set("later", "after");
        sdk.Restart();

        string[] keys = ["kept", "changed", "removed", "new", "later"];
        // "kept" comes from the file, "changed" and "new" from the time it was held, and "later"
        // from after it. "removed" stays away because the deletion is applied to the file's values
        // as well.
        Assert.Equal(["stored", "meanwhile", null, "meanwhile", "after"], keys.Select(Get));
        // Not taken for a first run of this build, which would have thrown the other store away.
        Assert.Equal("stored", PluginsCloudPref.GetStringFromCloud("cloud"));
    }

    // Another game on the same folder saves the file while this one cannot read it.
    [Fact]
    public void A_store_that_could_not_read_its_file_takes_the_values_of_a_later_save_by_another_game()
    {
        using var sdk = SdkRig.Started();
        string path = Util.CombinePersistancePath(QZPlayerPref.PREF_FILE_NAME);
        QZPlayerPref.SetString("before", "stored");
        QZPlayerPref.SetString("after", "stored");
        QZPlayerPref.SetString("removed", "stored");

        using (File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            sdk.Restart();
            QZPlayerPref.SetString("before", "this game");
            QZPlayerPref.DeleteKey("removed");
            // Plays the other game by writing a whole table to the path without going through this
            // store.
            Util.WriteObjectToStorage(
                new Dictionary<string, object?>
                {
                    ["before"] = "other game",
                    ["after"] = "other game",
                    ["removed"] = "other game",
                    ["theirs"] = "other game",
                },
                path);
            QZPlayerPref.SetString("after", "this game");
        }

        sdk.Restart();
        string[] keys = ["before", "after", "removed", "theirs"];
        // For each key the later writer wins. "before" and "removed" were touched ahead of the
        // other game's save and take its values, "after" was set following it and keeps ours, and
        // "theirs" is simply taken over.
        Assert.Equal(["other game", "this game", "other game", "other game"], keys.Select(key => QZPlayerPref.GetString(key)));
    }

    [Fact]
    public void An_amount_added_while_the_file_cannot_be_read_is_added_to_the_files_total()
    {
        using var sdk = SdkRig.Started();
        string path = Util.CombinePersistancePath(QZPlayerPref.PREF_FILE_NAME);
        QZPlayerPref.AddFloat("spent", 5);

        using (File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            sdk.Restart();
            // The 5 on disk cannot be seen, so the sum starts from zero and the answer is 2.
            Assert.Equal(2, QZPlayerPref.AddFloat("spent", 2));
        }

        QZPlayerPref.SetString("later", "after");
        // The store has to remember the amount added and not the sum: 5 from the file plus 2 gives
        // 7, where saving the sum would leave 2.
        Assert.Equal(7, QZPlayerPref.GetFloat("spent"));
        sdk.Restart();
        // Another 2 on top, making 9, would mean that the addition had been applied again at the
        // next start.
        Assert.Equal(7, QZPlayerPref.GetFloat("spent"));
    }

    /// <summary>
    /// The incoming data carries the time 50. A local time of 100 is later and the local value
    /// stays; with 10 the server's value replaces it.
    /// </summary>
    [Theory]
    [InlineData("100", "local")]
    [InlineData("10", "server")]
    public void The_cloud_store_merges_by_time_and_drops_expired_rewards(string localTime, string winner)
    {
        using var sdk = SdkRig.Started();
        PluginsCloudPref.UpdateLocalSyncTimeInPref(localTime);
        PluginsCloudPref.SetStringInCloud("7_isVisited", "local");
        PluginsCloudPref.SetStringInCloud("12_isVisited", "yes");
        // The mark lies in the preferences and not in the cloud store, yet the merge must drop the
        // cloud keys of reward 12 because of it, whichever side is newer.
        QZPlayerPref.SetBool("12_isExpired", true);

        PluginsCloudPref.instance!.MergerLocalAndCloudPrefData(
            new() { ["syncTime"] = 50L, ["7_isVisited"] = "server" });

        Assert.Equal(winner, PluginsCloudPref.GetStringFromCloud("7_isVisited"));
        Assert.Equal("", PluginsCloudPref.GetStringFromCloud("12_isVisited"));
    }

    [Fact]
    public void The_secure_store_is_private_and_outlives_the_damage_of_either_copy()
    {
        using var rig = new Rig();
        string path = DataFolder.PathOf("secure/secrets.bin");
        new LocalSecureStore().Set("token", "open sesame");

        Assert.Equal("open sesame", new LocalSecureStore().Get("token"));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        }

        string[] copies = [path, DataFolder.PathOf("secure/spare/secrets.bin")];
        // One copy is cut at a time and the other must serve. The second round also needs the
        // first round's copy to have been written anew, since by then the spare is the one that is
        // cut.
        foreach (string copy in copies)
        {
            Cut(copy);
            Assert.Equal("open sesame", new LocalSecureStore().Get("token"));
            Assert.True(File.Exists(copy + ".damaged"));
        }

        // With both copies cut nothing can serve, so the value is lost, but the store must still
        // accept a new one.
        Array.ForEach(copies, copy => Cut(copy));
        Assert.Null(new LocalSecureStore().Get("token"));
        new LocalSecureStore().Set("token", "anew");
        Assert.Equal("anew", new LocalSecureStore().Get("token"));
    }

    [Fact]
    public void The_secure_stores_keys_are_kept_in_folders_that_only_their_owner_can_enter()
    {
        // On Windows the user's profile folder keeps others out.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var rig = new Rig();
        // On a folder, the execute right is what lets a user enter it, so the owner needs all
        // three rights.
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        const UnixFileMode Open = OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.GroupExecute
            | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        new LocalSecureStore().Set("token", "open sesame");
        string[] keys = [DataFolder.PathOf("secure/keys"), DataFolder.PathOf("secure/spare/keys")];
        foreach (string folder in keys)
        {
            Assert.Equal(OwnerOnly, File.GetUnixFileMode(folder));
            // As an earlier game left it.
            File.SetUnixFileMode(folder, Open);
        }

        // Opening the store must also narrow folders that already exist with wider rights, not
        // just create new ones correctly.
        Assert.Equal("open sesame", new LocalSecureStore().Get("token"));
        foreach (string folder in keys)
        {
            Assert.Equal(OwnerOnly, File.GetUnixFileMode(folder));
        }
    }

    [Fact]
    public void A_secure_store_damaged_in_every_copy_is_kept_whole_and_told_of_once_at_each_start()
    {
        using var rig = new Rig();
        using var watch = new StoreWatch();
        // The second round damages a store that was begun after the first loss, which shows that
        // it gets a folder of its own and leaves the earlier one alone.
        for (int start = 1; start <= 2; start++)
        {
            new LocalSecureStore().Set("device id", $"guest {start}");
            byte[][] damaged = DamageBothCopies();
            // The lines are cleared for each round, while Afresh keeps growing; hence the slice
            // from start - 1, which holds this round's entry.
            watch.Told.Clear();

            Assert.Null(new LocalSecureStore().Get("device id"));
            string kept = DataFolder.PathOf($"secure.damaged-{start}");
            Assert.Equal([kept], watch.Afresh[(start - 1)..]);
            Assert.Single(watch.Told, line => line.Contains("secure store", StringComparison.Ordinal));
            for (int earlier = 1; earlier <= start; earlier++)
            {
                // The key files must go along with the copies, and those of the earlier round must
                // still be there after the second.
                Assert.Equal(2, Directory.GetFiles(DataFolder.PathOf($"secure.damaged-{earlier}"), "*.xml",
                    SearchOption.AllDirectories).Length);
            }

            // The copies are set aside exactly as they were found, still cut, with no attempt to
            // mend them.
            Assert.Equal(damaged, SecureCopies.Select(copy => File.ReadAllBytes(Path.Combine(kept, copy))));
        }
    }

    [SkippableFact]
    public void A_secure_store_damaged_in_every_copy_whose_folder_cannot_be_moved_keeps_each_copy_and_tells_of_it()
    {
        using var rig = new Rig();
        new LocalSecureStore().Set("device id", "guest 1");
        byte[][] damaged = DamageBothCopies();
        using var watch = new StoreWatch();
        using (Unmovable.Hold(rig.Folder))
        {
            Assert.Null(new LocalSecureStore().Get("device id"));
        }

        // The folder stays in place, so the store reports "secure" itself and not a
        // "secure.damaged-1".
        Assert.Equal([DataFolder.PathOf("secure")], watch.Afresh);
        Assert.Single(watch.Told, line => line.Contains("secure store", StringComparison.Ordinal));
        // Since the folder could not move, each copy is kept beside its own place under a
        // ".damaged" name.
        Assert.Equal(damaged, Kept(".damaged"));
        new LocalSecureStore().Set("device id", "guest 2");
        Assert.Equal("guest 2", new LocalSecureStore().Get("device id"));

        // Damaged once more, the store keeps the copies of each time.
        byte[][] again = DamageBothCopies();
        using (Unmovable.Hold(rig.Folder))
        {
            Assert.Null(new LocalSecureStore().Get("device id"));
        }

        // The second loss takes the next free name, so the copies of the first are not
        // overwritten.
        Assert.Equal(damaged, Kept(".damaged"));
        Assert.Equal(again, Kept(".damaged-2"));

        static byte[][] Kept(string suffix) =>
            [.. SecureCopies.Select(copy => File.ReadAllBytes(DataFolder.PathOf($"secure/{copy}{suffix}")))];
    }

    /// <summary>
    /// Paths are relative to the store's folder, so that they also fit a folder it was set aside
    /// to.
    /// </summary>
    private static readonly string[] SecureCopies = ["secrets.bin", "spare/secrets.bin"];

    /// <summary>Cuts the end off both copies of the secure store, and answers what each holds now.</summary>
    private static byte[][] DamageBothCopies() =>
        [.. SecureCopies.Select(copy => Cut(DataFolder.PathOf($"secure/{copy}")))];

    /// <summary>
    /// Takes the last three bytes off, so the file must hold at least that many, and returns the
    /// rest for comparison with what the store sets aside.
    /// </summary>
    private static byte[] Cut(string file)
    {
        byte[] cut = File.ReadAllBytes(file)[..^3];
        File.WriteAllBytes(file, cut);
        return cut;
    }

    /// <summary>What the secure store tells while it lasts: the log's lines, and each folder it starts afresh from.</summary>
    private sealed class StoreWatch : IDisposable
    {
        public StoreWatch()
        {
            // Both events are static, so the handlers stay on until Dispose takes them off; a
            // watch left undisposed would go on collecting from later tests.
            Log.Written += Tell;
            LocalSecureStore.StartedAfresh += Afresh.Add;
        }

        public List<string> Told { get; } = [];

        public List<string> Afresh { get; } = [];

        public void Dispose()
        {
            Log.Written -= Tell;
            LocalSecureStore.StartedAfresh -= Afresh.Add;
        }

        private void Tell(LogLevel level, string line) => Told.Add(line);
    }

    [Theory]
    [InlineData("secure/secrets.bin")]
    [InlineData("secure/spare/secrets.bin")]
    public void A_secure_store_copy_that_cannot_be_read_is_left_as_it_is_while_the_other_serves(string unread)
    {
        using var rig = new Rig();
        new LocalSecureStore().Set("device id", "mine");
        string path = DataFolder.PathOf(unread);
        byte[] before = File.ReadAllBytes(path);
        using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            var store = new LocalSecureStore();
            Assert.Equal("mine", store.Get("device id"));
            // The held copy cannot take this change, so from here on the two copies differ.
            store.Set("token", "later");
        }

        Assert.Equal(before, File.ReadAllBytes(path));
        var next = new LocalSecureStore();
        // Both copies can be read again, but the one that was held lacks the token. The newer copy
        // must win, or "later" would be lost.
        Assert.Equal(("mine", "later"), (next.Get("device id"), next.Get("token")));
        // The outdated copy has now been brought up to date, which the store had to put off while
        // it was held.
        Assert.NotEqual(before, File.ReadAllBytes(path));
        Assert.Equal("later", new LocalSecureStore().Get("token"));
    }

    /// <summary>The start opens the store ahead of the login; one it cannot read is told of by the login alone.</summary>
    [Fact]
    public void A_secure_store_that_cannot_be_read_is_told_of_by_its_use_and_not_by_the_start()
    {
        using var rig = new Rig();
        // Services is shared by the whole process, so the finally block must put the real store
        // back even when a check fails.
        ISecureStore kept = Services.SecureStore;
        Services.SecureStore = new UnreadableStore();
        try
        {
            // Secrets is not public and is found by its name, so renaming it or WarmUps breaks
            // this test at run time and not at compile time.
            Log.Guard(typeof(Vantorra.Scenes.App.Splash).Assembly.GetType("Vantorra.Scenes.App.WarmUps")!
                .GetMethod("Secrets", BindingFlags.NonPublic | BindingFlags.Static)!.CreateDelegate<Action>());
            // Zero shows that Secrets let no exception out, while the same failure still reaches a
            // caller that asks for a value.
            Assert.Equal(0, Log.ExceptionCount);
            Assert.Throws<IOException>(() => Services.SecureStore.Get("token"));
        }
        finally
        {
            Services.SecureStore = kept;
        }
    }

    [Fact]
    public void A_read_on_a_worker_answers_on_the_main_thread_and_a_missing_file_at_once()
    {
        using var sdk = SdkRig.Started();
        string path = Util.CombinePersistancePath("read.txt");
        int main = Environment.CurrentManagedThreadId;
        List<(string? Text, int Thread)> answers = [];
        void Read() => Util.ReadFile_Asynchronous(path, text => answers.Add((text, Environment.CurrentManagedThreadId)));

        Read();
        // A missing file needs no worker, so the answer is there before the call returns.
        Assert.Equal([(null, main)], answers);

        Util.WriteFile(path, "content", false);
        Read();
        // Still one answer: the text of an existing file has to wait for a later frame, even if
        // the worker is done sooner.
        Assert.Single(answers);
        sdk.Rig.RunUntil(() => answers.Count == 2);
        Assert.Equal(("content", main), answers[1]);
    }

    [Fact]
    public void Deleting_a_tree_spares_the_top_folder_and_its_own_files()
    {
        using var sdk = SdkRig.Started();
        string top = DataFolder.PathOf("tree");
        Array.ForEach(["a.txt", "one/b.txt", "one/two/c.txt"], file => Util.WriteFile($"{top}/{file}", "x", false));

        Assert.True(Util.DeleteDirectory(top, true));

        // The folder "one" remains but is emptied: b.txt and the folder "two" with c.txt are gone,
        // while a.txt beside it is untouched.
        Assert.Equal(
            ["a.txt", "one"],
            Directory.GetFileSystemEntries(top, "*", SearchOption.AllDirectories).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_file_that_cannot_be_read_or_decrypted_is_left_alone()
    {
        using var sdk = SdkRig.Started();
        string path = DataFolder.PathOf("plain.txt");
        File.WriteAllText(path, "precious");

        using (File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Assert.False(CryptoUtil.EncryptFile(path));
        }

        // Plain text is not valid cipher text, so this must fail without changing the file; the
        // round trip that follows proves that "precious" is still there.
        Assert.False(CryptoUtil.DecryptFile(path));
        Assert.True(CryptoUtil.EncryptFile(path));
        Assert.Equal("precious", CryptoUtil.DecryptDataFromFile(path, ""));
    }

    // The vectors come from the openssl and python3 command lines.
    [Theory]
    [InlineData("Eight ball, corner pocket", null, null, "lweyBkECZdG9AWtSAseADUVl+O35RvFv0o/ZjT1GGwc=")]
    [InlineData("Бильярд", null, null, "c/Pc3Uy67vmyY+C53ecmqQ==")]
    [InlineData("abc", "0123456789abcdef", "fedcba9876543210", "iKctK7bMB4Zy2AO4/A3fUg==")]
    public void Aes_matches_known_vectors(string plain, string? key, string? iv, string cipher)
    {
        (key, iv) = (key ?? CryptoUtil.KEY, iv ?? CryptoUtil.IV);

        Assert.Equal(cipher, CryptoUtil.EncryptData(plain, key, iv, PaddingMode.PKCS7));
        // A line break after the fourth character must not matter, as Base64 text is often
        // wrapped.
        Assert.Equal(plain, CryptoUtil.DecryptData(cipher.Insert(4, "\n"), key, iv, PaddingMode.PKCS7));
        // Without its first character the 16-character key of the last case has 15, which is no
        // AES key length; the answer is null and not an exception.
        Assert.Null(CryptoUtil.DecryptData(cipher, key[1..], iv, PaddingMode.PKCS7));
    }

    [Fact]
    public void Zlib_and_md5_match_known_vectors()
    {
        const string Packed = "eNorSkzOVihCIQBFIQbl";
        byte[] bytes = Convert.FromBase64String(Packed);

        Assert.Equal("rack rack rack rack", Util.DecompressToString(Packed));
        Assert.Equal("Бильярд", Util.DecompressToString(Util.CompressToString("Бильярд")));
        // The three kinds of damage are a missing two-byte zlib header, a cut end, and a last
        // checksum byte that no longer matches.
        Assert.All(
            [bytes[2..], bytes[..^6], [.. bytes[..^1], 0]], damaged => Assert.Null(Util.DecompressBytes(damaged)));
        Assert.Equal("ff837799da536ae8d7da6e1dca1115e8", Util.GenerateMD5FromString("aéc"));
    }

    /// <summary>
    /// Fails with an exception, which differs from answering null: null means that there is no such
    /// value, not that it could not be read.
    /// </summary>
    private sealed class UnreadableStore : ISecureStore
    {
        public string? Get(string key) => throw new IOException("Input/output error");

        public void Set(string key, string? value) => throw new IOException("Input/output error");
    }
}
