using System.Diagnostics;
using System.Globalization;
using System.IO.Compression;
using System.Net;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Vantorra.Server.Tests;

public sealed class HostingTests : ServerTest
{
    private string DatabaseFile => Path.Combine(Options.DataFolder, Database.FileName);

    [Fact]
    public async Task Killed_at_random_moments_it_loses_nothing_announced_and_refunds_open_matches()
    {
        const int Seed = 25;
        var random = new Random(Seed);
        int announced = StartingChips;
        int delay = 0;
        for (int round = 0; round < 4; round++)
        {
            using Process process = StartProcess();
            try
            {
                var url = new Uri((await process.StandardOutput.ReadLineAsync())!.Split(' ')[^1]);
                ScriptedPlayer earner = await Own(ScriptedPlayer.WithToken(url, "earner")).LogIn();

                // The one award that was on its way may have been stored without being announced.
                Assert.True(earner.Chips >= announced && earner.Chips <= announced + 1,
                    $"{earner.Chips} chips after {announced} were announced and the server was killed {delay} ms into " +
                    $"round {round - 1} of seed {Seed}.");
                await OpenMatch(url);
                Task earning = EarnUntilCutOff(earner);
                delay = random.Next(20, 200);
                await Task.Delay(delay);
                process.Kill();
                await earning;
                announced = earner.Chips;
            }
            finally
            {
                process.Kill();
                await process.WaitForExitAsync();
            }
        }
    }

    [Theory]
    [InlineData("-TERM")]
    [InlineData("-INT")]
    public async Task Stopped_by_a_signal_it_stops_in_order_and_keeps_when_the_players_still_there_were_last_seen(
        string signal)
    {
        using Process process = StartProcess();
        try
        {
            var url = new Uri((await process.StandardOutput.ReadLineAsync())!.Split(' ')[^1]);
            ScriptedPlayer ben = await Own(ScriptedPlayer.WithToken(url, "ben")).LogIn();
            using (Process sending = Process.Start("kill", [signal, $"{process.Id}"]))
            {
                await sending.WaitForExitAsync();
            }

            await process.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(30));
            Assert.Equal(0, process.ExitCode);
            Assert.True(Stored(ben, account => account.LastLeft >= account.LastLogin), "The stop was not kept.");
        }
        finally
        {
            process.Kill();
            await process.WaitForExitAsync();
        }
    }

    [Fact]
    public async Task A_message_that_cannot_be_delivered_costs_its_player_the_connection_and_nobody_else_anything()
    {
        ScriptedPlayer ann = await LogIn("ann");
        ScriptedPlayer ben = await LogIn("ben");
        Gate gate = Server.Lounge.Gate;
        Assert.Null(gate.Run(() =>
        {
            gate.Announce(Server.Lounge.Presence.Find(ann.UserId)!, () => throw new InvalidOperationException("lost"));
            Server.Lounge.Presence.Find(ben.UserId)!.Send(new Message(nS_HEARTBEAT));
        }));
        Assert.Equal("closed", (await ann.ExpectAny("closed")).Name);
        Assert.Equal("203", Names(await ben.Drain()));
        Assert.Contains("lost", Assert.Single(TakeFaults()));
        await LogIn("ann");
    }

    [Fact]
    public void A_port_or_a_database_in_use_is_a_clear_error()
    {
        string url = Server.Url.ToString();
        ServerStartException database = Refused(Options);
        Assert.StartsWith("Cannot use the database", database.Message);
        ServerStartException port =
            Refused(Options with { Urls = url, DataFolder = Path.Combine(Options.DataFolder, "second") });
        Assert.StartsWith($"Cannot listen on {url}", port.Message);
        // Only the first is the data folder's to tell the player of.
        Assert.Equal((true, false), (database.IsOfDataFolder, port.IsOfDataFolder));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void An_unreadable_database_is_a_clear_error_and_is_left_as_it_is(int soundBytes)
    {
        Assert.NotNull(Server);
        Stop();
        byte[] damaged = File.ReadAllBytes(DatabaseFile);
        damaged.AsSpan(soundBytes).Fill(0x5A);
        File.WriteAllBytes(DatabaseFile, damaged);

        Assert.StartsWith($"Cannot use the database {DatabaseFile}", Refusal(Options));
        Assert.Equal(damaged, File.ReadAllBytes(DatabaseFile));
    }

    /// <summary>An account that reads but lacks what it cannot do without is as damaged as one that does not read.</summary>
    [Theory]
    [InlineData("cut short")]
    [InlineData("of another shape")]
    [InlineData("with the id 0")]
    [InlineData("with no name")]
    [InlineData("short of venues")]
    public async Task A_damaged_account_is_set_aside_and_only_its_player_starts_over(string damage)
    {
        ScriptedPlayer ann = await LogIn("ann");
        ScriptedPlayer ben = await LogIn("ben");
        Stored(ann, account => account.Chips = 4321);
        Stored(ben, account => account.Chips = 8765);
        string bensAccount = Stored(ben, account => System.Text.Json.JsonSerializer.Serialize(account));
        Stop();
        JsonNode altered = JsonNode.Parse(bensAccount)!;
        (damage switch
        {
            "with the id 0" => () => altered["Id"] = 0,
            "with no name" => () => altered["Name"] = null,
            "short of venues" => () => altered["Trophies"] = new JsonArray(1, 2, 3),
            _ => (Action)(() => { }),
        })();
        string damaged = damage switch
        {
            "cut short" => bensAccount[..(bensAccount.Length / 2)],
            "of another shape" => """{ "Chips": "lots" }""",
            _ => altered.ToJsonString(),
        };
        Query("UPDATE documents SET body = $1 WHERE kind = 'account' AND key = $2", damaged, $"{ben.UserId}");

        Assert.Equal(1, Server.DocumentsSetAside);
        Assert.Contains($"set aside in its table set_aside: account {ben.UserId}.", Assert.Single(TakeFaults()));
        Assert.Equal((ann.UserId, 4321), await ChipsOnLogin("ann"));
        Assert.Equal((ben.UserId, StartingChips), await ChipsOnLogin("ben"));
        Stop();
        Assert.Equal([damaged], Query("SELECT body FROM set_aside WHERE kind = 'account'"));

        // Set aside once: the next start finds nothing to set aside and keeps the new account.
        Assert.Equal(0, Server.DocumentsSetAside);
        Assert.Equal((ben.UserId, StartingChips), await ChipsOnLogin("ben"));

        async Task<(long, int)> ChipsOnLogin(string token)
        {
            ScriptedPlayer player = await LogIn(token);
            return (player.UserId, player.Chips);
        }
    }

    /// <summary>
    /// A large store is read side by side: every account still lands under its own key, and the damaged ones are set
    /// aside in the order in which they are stored, as a small store's are.
    /// </summary>
    [Fact]
    public async Task Among_many_accounts_each_reads_under_its_key_and_the_damaged_are_set_aside_in_stored_order()
    {
        const int First = 5001;
        const int Last = 7000;
        ScriptedPlayer ann = await LogIn("ann");
        Stored(ann, account => account.Chips = 4321);
        Stop();
        Query($"""
            WITH RECURSIVE copies(id) AS (SELECT {First} UNION ALL SELECT id + 1 FROM copies WHERE id < {Last})
            INSERT INTO documents SELECT 'account', CAST(id AS TEXT), json_set(body, '$.Id', id, '$.Name',
                'Guest ' || id, '$.ExternalId', 'guest-' || id, '$.Credentials', json('[]'), '$.Chips', id)
            FROM documents, copies WHERE kind = 'account' AND key = $1
            """, $"{ann.UserId}");
        string[] damaged = ["5003", "6500", "6999"];
        Query("UPDATE documents SET body = '{ \"cut' WHERE kind = 'account' AND key = $1", damaged[0]);
        Query("UPDATE documents SET body = json_set(body, '$.Id', 5004) WHERE kind = 'account' AND key = $1",
            damaged[1]);
        Query("UPDATE documents SET body = json_set(body, '$.Trophies', json('[1]')) WHERE kind = 'account' AND key = $1",
            damaged[2]);

        Assert.Equal((3, 3), (Server.DocumentsSetAside, Server.PlayersStartingOver));
        string told = string.Join(", ", damaged.Select(key => $"account {key}"));
        Assert.Contains($"set aside in its table set_aside: {told}.", Assert.Single(TakeFaults()));
        int[] misplaced = [];
        Assert.Null(Server.Lounge.Gate.Run(() => misplaced = [.. Enumerable.Range(First, Last - First + 1)
            .Where(id => Server.Lounge.Accounts.Peek(id) is not { } account || account.Id != id
                || account.Chips != (damaged.Contains($"{id}") ? StartingChips : id))]));
        Assert.Empty(misplaced);
        ScriptedPlayer again = await LogIn("ann");
        Assert.Equal((ann.UserId, 4321), (again.UserId, again.Chips));
        Stop();
        Assert.Equal(damaged, Query("SELECT key FROM set_aside WHERE kind = 'account' ORDER BY rowid"));
    }

    /// <summary>
    /// Only a damaged account or login costs a person their progress; anything else that is set aside (a house
    /// player's account, a receipt, a board) leaves the person's account as it was, and is not told as a new start.
    /// </summary>
    [Theory]
    [InlineData("account", "ann", 1)]
    [InlineData("credential", "ann", 0)]
    [InlineData("account", "3", 0)]
    [InlineData("ladder", "20000", 0)]
    public async Task Only_a_damaged_account_or_login_counts_as_a_player_starting_over(
        string kind, string key, int startingOver)
    {
        ScriptedPlayer ann = await LogIn("ann");
        Stored(ann, account => account.Chips = 4321);
        Stop();
        const string Damaged = """{ "cut short""";
        if (key == "ann")
        {
            Query("UPDATE documents SET body = $1 WHERE kind = $2 AND (key = $3 OR kind = 'credential')", Damaged, kind,
                $"{ann.UserId}");
        }
        else
        {
            Query("INSERT OR REPLACE INTO documents VALUES ($1, $2, $3)", kind, key, Damaged);
        }

        Assert.Equal(1, Server.DocumentsSetAside);
        Assert.Equal(startingOver, Server.PlayersStartingOver);
        ScriptedPlayer again = await LogIn("ann");
        Assert.Equal((ann.UserId, startingOver == 0 ? 4321 : StartingChips), (again.UserId, again.Chips));
        TakeFaults();
    }

    /// <summary>
    /// The account lists the logins that open it, so a damaged one, or one that reads without its owner, is made
    /// again; only an account of an earlier server, which lists none, is lost to its person.
    /// </summary>
    [Theory]
    [InlineData("""{ "cut short""", true)]
    [InlineData("{}", true)]
    [InlineData("""{ "UserId": 0 }""", true)]
    [InlineData("""{ "cut short""", false)]
    public async Task A_damaged_login_leads_back_to_the_account_that_lists_it(string damaged, bool listed)
    {
        ScriptedPlayer ann = await LogIn("ann");
        Stored(ann, account => account.Chips = 4321);
        Stop();
        Query("UPDATE documents SET body = $1 WHERE kind = 'credential'", damaged);
        if (!listed)
        {
            Query("UPDATE documents SET body = json_remove(body, '$.Credentials') WHERE kind = 'account'");
        }

        Assert.Equal(1, Server.DocumentsSetAside);
        Assert.Equal(listed ? 0 : 1, Server.PlayersStartingOver);
        ScriptedPlayer again = await LogIn("ann");
        Assert.Equal(listed, again.UserId == ann.UserId);
        Assert.Equal(listed ? 4321 : StartingChips, again.Chips);

        // The log names the login by its account: its key is the token's hash, which a link request names.
        string told = Assert.Single(TakeFaults());
        Assert.EndsWith(listed ? $"a login of account {ann.UserId}." : "a login that no account lists.", told);
        Assert.DoesNotContain(Visitor.HashOf("ann"), told);

        // Mended once: the next start finds the login sound.
        Stop();
        Assert.Equal((0, again.UserId), (Server.DocumentsSetAside, (await LogIn("ann")).UserId));
    }

    [Theory]
    [InlineData("{")]
    [InlineData("{}")]
    public async Task A_damaged_receipt_still_keeps_its_purchase_from_being_made_twice(string damaged)
    {
        Message paid = new Message(nC_REQUEST_BUY_ITEM).Long(100002).Int(499).Short(nCURRENCY_REAL).Float(1).Float(1)
            .Text("store-transaction-1");
        Assert.Equal("215 230", Names(await (await LogIn("ann")).Ask(paid)));
        Stop();
        Query("UPDATE documents SET body = $1 WHERE kind = 'purchase'", damaged);

        ScriptedPlayer ann = await LogIn("ann");
        Assert.Equal((1, 0), (Server.DocumentsSetAside, Server.PlayersStartingOver));
        Assert.Equal("230", Names(await ann.Ask(paid)));
        Assert.Equal(499, Stored(ann, account => account.CentsSpent));
        TakeFaults();
    }

    /// <summary>
    /// A guest is paid the gift of a first link as it asks, so whether or not the link is ever made, and whatever
    /// damage takes the account that was paid, that external id brings the gift no more.
    /// </summary>
    [Theory]
    [InlineData("nothing")]
    [InlineData("account")]
    [InlineData("linked")]
    public async Task The_gift_of_a_first_link_is_paid_once_for_an_external_id(string damaged)
    {
        ScriptedPlayer ann = await GuestAskingToLink("ann");
        Stop();
        Query("UPDATE documents SET body = '{' WHERE kind = $1", damaged);

        ScriptedPlayer again = await LogIn(damaged == "account" ? "ann" : "bob");
        Assert.False(await AsksWithGift(again, damaged == "account" ? "social-token" : "bob-token"));
        Assert.DoesNotContain(Stored(again, account => account.OwedLoot), owed => owed.From == OwedLoot.Link);
        TakeFaults();
    }

    [Theory]
    [InlineData("no content", "Cannot read the content in")]
    [InlineData("a folder for a content file", "Cannot read the content in")]
    [InlineData("a malformed address", "Cannot listen on 127.0.0.1:0")]
    [InlineData("an address in use", "Cannot listen on http://127.0.0.1:")]
    public void A_start_that_fails_says_why_and_leaves_nothing_open(string fault, string refusal)
    {
        string content = Directory.CreateTempSubdirectory("vantorra-content-").FullName;
        try
        {
            using LocalServer other = LocalServer.Start(Options with { DataFolder = Path.Combine(content, "other") });
            Directory.CreateDirectory(Path.Combine(content, "data", "economy.json"));
            ServerOptions failing = fault switch
            {
                "no content" => Options with { ContentFolder = Path.Combine(content, "missing") },
                "a folder for a content file" => Options with { ContentFolder = content },
                "a malformed address" => Options with { Urls = "127.0.0.1:0" },
                _ => Options with { Urls = other.Url.ToString() },
            };

            ServerStartException failure = Refused(failing);
            Assert.StartsWith(refusal, failure.Message);
            Assert.False(failure.IsOfDataFolder);
            // The content files other than the first are missing too, and each is logged.
            Assert.All(TakeFaults(), line => Assert.StartsWith("Cannot read the content in", line));
            // Had the failed start left its database open, this one would find it in use.
            Assert.NotNull(Server);
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }

    /// <summary>
    /// Each of these once crashed the start, blamed the database, was taken and failed in play, or was refused without
    /// naming its file.
    /// </summary>
    [Theory]
    [InlineData("economy.json", "wheel/free/0", "null", "economy.json has null in place of row 0 of wheel.free")]
    [InlineData("economy.json", "venues", "[]", "economy.json has 0 venues, where the game has 10")]
    [InlineData("economy.json", "ladder/hours", "99999999999", "economy.json has 99999999999 for ladder.hours")]
    [InlineData("economy.json", "ladder/hours", "1e-12", "economy.json has 1E-12 for ladder.hours")]
    [InlineData("economy.json", "wheel/free/0/weight", "-1", "economy.json gives the fields of wheel.free no weights")]
    [InlineData("economy.json", "wheel/free", "[]",
        "economy.json has 0 free and 15 premium prizes in wheel, where the game reads 15 of each")]
    [InlineData("economy.json", "luckyShot/prizes/premium", "[]",
        "economy.json has 4 free and 0 premium prizes in luckyShot.prizes, where the game reads 4 of each")]
    [InlineData("house.json", "0", "null", "house.json has null in place of row 0 of the house players")]
    [InlineData("house.json", "1/id", "101", "house.json gives Marisol and Teodor the id 101")]
    [InlineData("house.json", "0/id", "1001", "house.json gives Marisol the id 1001")]
    [InlineData("luckyshots.json", "", "[]", "luckyshots.json holds no levels")]
    [InlineData("offers.json", "", """{ "offers": [], "Offers": [] }""", "offers.json holds a key twice in one object")]
    [InlineData("products.json", "cues/0/softPrice", "{}",
        "products.json has {} at $.cues[0].softPrice, where a whole number belongs")]
    [InlineData("LootSystem/LootConfiguration.json", "DoubleRewardSetting/BaseMultiplier", "{}",
        "LootConfiguration.json has {} at $.DoubleRewardSetting.BaseMultiplier, where a list belongs")]
    public void A_damaged_content_file_is_refused_with_what_is_wrong(
        string file, string path, string replacement, string refusal)
    {
        string message = RefusalOn(content => Edit(content, file, path, replacement));
        Assert.StartsWith("Cannot read the content in", message);
        Assert.Contains(refusal, message);
    }

    // The files are read side by side, and the economy, the first of them, takes the longest to read.
    [Fact]
    public void Of_damaged_content_files_the_first_to_be_read_is_told_and_the_others_logged_once()
    {
        Assert.Contains("economy.json has 0 venues", RefusalOn(content =>
        {
            Edit(content, "economy.json", "venues", "[]");
            Edit(content, "house.json", "0/id", "1001");
            Edit(content, "luckyshots.json", "", "[]");
        }));

        string[] logged = TakeFaults();
        Assert.Equal(2, logged.Length);
        Assert.Contains(logged, line => line.StartsWith("Cannot read the content in", StringComparison.Ordinal)
            && line.Contains("house.json gives Marisol the id 1001", StringComparison.Ordinal));
        Assert.Contains(logged, line => line.Contains("luckyshots.json holds no levels", StringComparison.Ordinal));
    }

    /// <summary>Content that the game reads, however unusual, and that the server must read too.</summary>
    [Theory]
    [InlineData("LootSystem/LootConfiguration.json", "DoubleRewardSetting/BaseLimit/1", """{ "min": 500, "max": 2 }""")]
    [InlineData("LootSystem/LootConfiguration.json", "DoubleRewardSetting/BaseLimit/1",
        """{ "min": 1, "max": 9223372036854775807 }""")]
    [InlineData("products.json", "cues/0/softPrice", "4294967346")]
    [InlineData("LootSystem/LootConfiguration.json", "HourlyLootBox/intervalHrs", "2147483647")]
    [InlineData("LootSystem/LootConfiguration.json", "HourlyLootBox/skipCostList/1",
        """{ "currency": 1, "costMin": 1, "costMax": 1, "skipMinute": 2147483647 }""")]
    public void Content_that_the_game_reads_is_read(string file, string path, string replacement) =>
        AssertStartsOn(content => Edit(content, file, path, replacement));

    [Fact]
    public void Content_in_another_encoding_is_refused() => Assert.Contains("products.json is not UTF-8 text.",
        RefusalOn(content =>
        {
            // "Wórn Out" as Latin-1 writes it, whose accented letter is not UTF-8.
            string products = Path.Combine(content, "data", "products.json");
            byte[] text = File.ReadAllBytes(products);
            int name = text.AsSpan().IndexOf("Worn Out"u8);
            text[name + 1] = 0xF3;
            File.WriteAllBytes(products, text);
        }));

    [Fact]
    public void Content_saved_with_the_mark_of_its_encoding_is_read() => AssertStartsOn(content =>
    {
        string economy = Path.Combine(content, "data", "economy.json");
        File.WriteAllBytes(economy, [.. "\uFEFF"u8, .. File.ReadAllBytes(economy)]);
    });

    [Fact]
    public async Task The_web_content_is_served_with_the_headers_that_the_game_reads()
    {
        using var web = new HttpClient { BaseAddress = Server.Url };
        HttpResponseMessage head = await Head("vantorra/products.json");
        byte[] products = await web.GetByteArrayAsync("vantorra/products.json");
#pragma warning disable CA5351 // The ETag that the game checks its copies against.
        Assert.Equal($"\"{Convert.ToHexStringLower(MD5.HashData(products))}\"", head.Headers.ETag?.Tag);
#pragma warning restore CA5351
        Assert.NotNull(head.Content.Headers.LastModified);

        Assert.Equal(Time.GetUtcNow(), (await Head("generate_204")).Headers.Date);
        Assert.Equal("US", (await Head("country")).Headers.GetValues("country_code").Single());
        using var rates = new StreamReader(new ZLibStream(
            new MemoryStream(Convert.FromBase64String(await web.GetStringAsync("currency"))),
                CompressionMode.Decompress));
        Assert.Contains("\"USD\"", await rates.ReadToEndAsync());
        Assert.Contains("\"news\"", await web.GetStringAsync("news.txt"));
        foreach (string id in Server.Lounge.Content.HouseRoster.Select(member => member.ExternalId).Append("vantorra"))
        {
            Assert.Equal(HttpStatusCode.OK, (await Head($"pictures/{id}/picture?width=128&height=128")).StatusCode);
        }

        Assert.Equal(HttpStatusCode.NotFound, (await Head("vantorra/..%2Fdata%2Feconomy.json")).StatusCode);

        Task<HttpResponseMessage> Head(string path) => web.SendAsync(new HttpRequestMessage(HttpMethod.Head, path));
    }

    /// <summary>
    /// The server has no picture of any person, so the game draws each one's portrait from the user id: a linked
    /// player keeps the portrait that they had as a guest, for themself after a restart and for everyone else.
    /// </summary>
    [Fact]
    public async Task A_persons_picture_is_not_found_whether_a_guest_or_linked_and_also_after_a_restart()
    {
        ScriptedPlayer linked = await GuestAskingToLink("ann");
        ScriptedPlayer guest = await LogIn("bob");
        Assert.Equal(linked.UserId, await LinkLogin("social-token"));
        Stop();

        using var web = new HttpClient { BaseAddress = Server.Url };
        (string Id, HttpStatusCode Status)[] cases =
        [
            ("s-1", HttpStatusCode.NotFound),
            ($"guest-{linked.UserId}", HttpStatusCode.NotFound),
            ($"guest-{guest.UserId}", HttpStatusCode.NotFound),
            ($"guest-0{guest.UserId}", HttpStatusCode.OK),
            ("guest-999999", HttpStatusCode.OK),
            (Server.Lounge.Content.HouseRoster[0].ExternalId, HttpStatusCode.OK),
        ];
        foreach ((string id, HttpStatusCode status) in cases)
        {
            using HttpResponseMessage answer = await web.GetAsync($"pictures/{id}/picture?width=128&height=128");
            Assert.True(status == answer.StatusCode, $"{id}: {answer.StatusCode}");
        }
    }

    [Fact]
    public async Task Maintenance_is_counted_down_once_a_game_has_started_up_and_then_answers_the_probe()
    {
        Options = Options with { Maintenance = new MaintenanceNotice("Back soon,\npromise", TimeSpan.FromMinutes(5)) };
        using var web = new HttpClient { BaseAddress = Server.Url };
        ScriptedPlayer ann = await LogIn("ann");
        Assert.Empty(await ann.Drain());
        Assert.Equal("232 234", Names(await ann.Ask(new Message(nC_REQUEST_USER_PROFILE).Long(ann.UserId))));
        Assert.Equal("disabled", await web.GetStringAsync("maintenance"));

        Time.Advance(TimeSpan.FromMinutes(5));
        Assert.Equal("enabled,Maintenance,Back soon;<BR>promise", await web.GetStringAsync("maintenance"));
    }

    /// <summary>
    /// A server that keeps up is looked at every moment and never counts as woken; one that stood still longer than
    /// the stall counts as woken from then, whether the watch has looked since or not, and for as long again.
    /// </summary>
    [Fact]
    public void The_stall_watch_tells_a_server_that_stood_still_from_one_that_keeps_up()
    {
        var clock = new Microsoft.Extensions.Time.Testing.FakeTimeProvider();
        using var watch = new StallWatch(clock, Gate.Lateness);
        TimeSpan moment = TimeSpan.FromMilliseconds(100);
        Assert.All(Enumerable.Range(0, 30), _ => Assert.False(LookAfter(moment)));

        clock.Advance(Gate.Lateness + moment);
        Assert.True(watch.HasJustWoken);
        Assert.Equal([true, true, false], [LookAfter(TimeSpan.Zero), LookAfter(Gate.Lateness / 2), LookAfter(Gate.Lateness / 2 + moment)]);

        bool LookAfter(TimeSpan span)
        {
            clock.Advance(span);
            watch.Look();
            return watch.HasJustWoken;
        }
    }

    /// <summary>Puts the replacement at the path of slash-separated keys and indexes, or in place of the whole file.</summary>
    private static void Edit(string content, string file, string path, string replacement)
    {
        string edited = Path.Combine(content, "data", file);
        string[] steps = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (steps.Length == 0)
        {
            File.WriteAllText(edited, replacement);
            return;
        }

        JsonNode root = JsonNode.Parse(File.ReadAllText(edited))!;
        JsonNode parent = steps[..^1].Aggregate(root, (node, step) => Step(node, step)!);
        if (parent is JsonArray rows)
        {
            rows[int.Parse(steps[^1], CultureInfo.InvariantCulture)] = JsonNode.Parse(replacement);
        }
        else
        {
            parent[steps[^1]] = JsonNode.Parse(replacement);
        }

        File.WriteAllText(edited, root.ToJsonString());

        static JsonNode? Step(JsonNode node, string step) =>
            node is JsonArray rows ? rows[int.Parse(step, CultureInfo.InvariantCulture)] : node[step];
    }

    /// <summary>A folder of the shipped data files, to be damaged.</summary>
    /// <summary>Why a start on a copy of the shipped content, as <paramref name="change"/> leaves it, is refused.</summary>
    private string RefusalOn(Action<string> change)
    {
        string refusal = "";
        OnCopyOfContent(change, content => refusal = Refusal(Options with { ContentFolder = content }));
        return refusal;
    }

    /// <summary>That a server starts on a copy of the shipped content as <paramref name="change"/> leaves it.</summary>
    private void AssertStartsOn(Action<string> change) => OnCopyOfContent(change, content =>
    {
        Options = Options with { ContentFolder = content };
        Assert.Equal(StartingChips, Server.Lounge.Economy.Start.Chips);
    });

    /// <summary>Changes a copy of the shipped content, uses it, and stops any server on it before it is let go of.</summary>
    private void OnCopyOfContent(Action<string> change, Action<string> use)
    {
        string content = CopyOfContent();
        try
        {
            change(content);
            use(content);
        }
        finally
        {
            Stop();
            Directory.Delete(content, recursive: true);
        }
    }

    private string CopyOfContent()
    {
        string content = Directory.CreateTempSubdirectory("vantorra-content-").FullName;
        string shipped = Path.Combine(Options.ContentFolder, "data");
        foreach (string each in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(content, "data", Path.GetRelativePath(shipped, each));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(each, copy);
        }

        return content;
    }

    /// <summary>Runs one statement on the stopped server's database and answers the first column of its rows.</summary>
    private List<string> Query(string sql, params string[] values)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={DatabaseFile};Pooling=false");
        connection.Open();
        using Microsoft.Data.Sqlite.SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        }

        using Microsoft.Data.Sqlite.SqliteDataReader rows = command.ExecuteReader();
        List<string> column = [];
        while (rows.Read())
        {
            column.Add(rows.GetString(0));
        }

        return column;
    }

    private static string Refusal(ServerOptions options) => Refused(options).Message;

    private static ServerStartException Refused(ServerOptions options) =>
        Assert.Throws<ServerStartException>(() => LocalServer.Start(options));

    private static async Task EarnUntilCutOff(ScriptedPlayer player)
    {
        Message award = new Message(nC_AWARD_CURRENCY).Short(nCURRENCY_COINS).Int(1).Int(calcAwardCurrencyChecksum(1, 1));
        try
        {
            do
            {
                await player.Send(award);
            }
            while ((await player.ExpectAny("215", "closed")).Name == "215");
        }
        catch (Exception error)
            when (error is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            // The server died between two awards.
        }
    }

    /// <summary>
    /// The server as started from a terminal. A run in the background of a script starts with Ctrl+C ignored, which
    /// every process it starts keeps, and a process that was started so rightly goes on ignoring it.
    /// </summary>
    private Process StartProcess() => Process.Start(new ProcessStartInfo("env",
    [
        "--default-signal=INT", Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
        typeof(LocalServer).Assembly.Location, "--urls", "http://127.0.0.1:0", "--data", Options.DataFolder,
    ])
    {
        RedirectStandardOutput = true,
    })!;

    /// <summary>Both players find their last fee refunded, and pay it again.</summary>
    private async Task OpenMatch(Uri url)
    {
        ScriptedPlayer[] both = [Own(ScriptedPlayer.WithToken(url, "ann")), Own(ScriptedPlayer.WithToken(url, "ben"))];
        foreach (ScriptedPlayer player in both)
        {
            Assert.Equal(StartingChips, (await player.LogIn()).Chips);
            await player.Send(ScriptedSeat.QuickPlay(Head2HeadConfiguration.n8BALL_HEAD2HEAD_25));
        }

        await Task.WhenAll(both.Select(async player =>
        {
            await ScriptedSeat.Join(player, await player.Expect("205"));
            await player.Expect("G104");
            Assert.Equal(StartingChips - 25, player.Chips);
        }));
    }
}
