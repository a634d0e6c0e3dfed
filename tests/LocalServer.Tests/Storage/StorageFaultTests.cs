/*
 * Disturbs the saved accounts from outside and checks what players or the operator are told. Some
 * tests open the database beside the running server, lock it or rewrite a document, and then send
 * requests; others prepare a folder or disk and expect ServerHost.StartAsync to throw. A second
 * account, Brom, shows that one damaged save does not hinder other players. Tests that need Unix
 * modes, a mounted disk or odd files return early where those cannot be had.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Runemarch.LocalServer.Lands;
using Runemarch.LocalServer.Storage;
using Runemarch.Tests;

namespace Runemarch.LocalServer.Tests.Storage;

/// <summary>What another program, the disk or a damaged save can do to the accounts, and how each player hears of it.</summary>
public sealed class StorageFaultTests : ServerTest
{
    /// <summary>
    /// Another device than the one requests use by default, so its requests must name it in uuid.
    /// </summary>
    private static readonly Identity Other = new(Platform.Device, "fedcba9876543210");

    private string Database => Path.Combine(Folder, "accounts.db");

    [Fact]
    public async Task A_database_locked_by_another_program_refuses_with_a_message_until_it_is_free()
    {
        using (var other = Connect(Database))
        {
            // The exclusive transaction keeps the server from even reading. It is never committed;
            // disposing the connection at the end of the block gives up the lock.
            Execute(other, "BEGIN EXCLUSIVE");
            Assert.Equal(Message.CantPlay, (await SignIn()).Message);
        }

        Assert.Equal(-1, (await SignIn()).Code);
        Assert.Contains("database is locked", File.ReadAllText(Path.Combine(Folder, "server-errors.log")));
    }

    [Fact]
    public async Task A_damaged_account_tells_its_player_and_the_others_go_on()
    {
        Host.Plant(Other, "Brom");
        using (var other = Connect(Database))
        {
            // The JSON breaks off in the middle, so it cannot be parsed. The nickname column stays
            // whole, which is why the name still counts as taken below.
            Execute(other, """UPDATE account SET document = '{"id": 1, "lands": [' WHERE nickname = 'Aldric'""");
        }

        Assert.Equal(Message.AccountDamaged, (await SignIn()).Message);
        Assert.Equal(Message.AccountDamaged, (await Post("0401_main_att")).Message);
        Assert.Equal(-1, (await Post("0110_title_user", new { uuid = Other.Id, lang = 1, token = "" })).Code);
        Assert.Equal(Message.NickError1, (await Post("0111_title_nick_check", new { name = "Aldric" })).Message);
    }

    /// <summary>
    /// Each document is valid JSON with one thing wrong: a missing part, an unknown kind or place,
    /// an entry of the wrong type, or a time out of range. The first clockLead is the largest
    /// TimeSpan there is, which overflows a date it is added to. The last row changes two places at
    /// once.
    /// </summary>
    [Theory]
    [InlineData("heroes", "null")]
    [InlineData("heroes", "[]")]
    [InlineData("heroes/0", "null")]
    [InlineData("heroes/0/kindId", "99999")]
    [InlineData("heroes/0/skills/0/kindId", "99999")]
    [InlineData("lands/0/reserve/0/classId", "99999")]
    [InlineData("lands/0/worldIndex", "99999")]
    [InlineData("lands/0/corps", "null")]
    [InlineData("lands/0/corps/units/0/formation", "99")]
    [InlineData("lands/0/corps/units/0/reinforcements", "[1]")]
    [InlineData("clockLead", "\"10675199.02:48:05.4775807\"")]
    [InlineData("clockLead", "\"-1.00:00:00\"")]
    [InlineData("recoveredAt", "\"9999-01-01T00:00:00+00:00\"")]
    [InlineData("lands/0/leviedAt", "\"9999-12-31T00:00:00+00:00\"")]
    [InlineData("clockLead", "\"365.00:00:00\"", "mailbox/0/sentAt", "\"0001-06-01T00:00:00+00:00\"")]
    public async Task A_document_that_parses_but_is_wrong_is_met_as_a_damaged_one(
        string path, string? value, string? otherPath = null, string? otherValue = null)
    {
        Host.Plant(Other, "Brom");
        // The rows that lead into units/0 need a unit in the corps, or Change would find nothing
        // there.
        Host.Edit(account => account.FormUnit(account.Avatar, 2, 10), "Aldric");
        await Post("0400_main");
        using var other = Connect(Database);
        var document = JsonNode.Parse(Document(other, "Aldric"))!;
        Change(document, path, value);
        if (otherPath is not null)
        {
            Change(document, otherPath, otherValue);
        }

        var damaged = document.ToJsonString();
        // Doubling the single quotes keeps the JSON whole inside the SQL literal.
        Execute(other, $"UPDATE account SET document = '{damaged.Replace("'", "''")}' WHERE nickname = 'Aldric'");

        Assert.Equal(Message.AccountDamaged, (await SignIn()).Message);
        Assert.Equal(Message.AccountDamaged, (await Post("0500_land", new { wIdx = Node.Home })).Message);
        // The refused document must stay as it was to the letter: neither the sign-in nor the
        // request may write over it.
        Assert.Equal(damaged, Document(other, "Aldric"));
        var brom = new { uuid = Other.Id, lang = 1, token = "" };
        Assert.Equal(-1, (await Post("0110_title_user", brom)).Code);
        Assert.Equal(0, (await Post("0500_land", new { uuid = Other.Id, wIdx = Node.Home })).Code);
    }

    // As a land saved before a kind of building or of soldiers was added to the world.
    [Fact]
    public async Task A_land_without_a_building_or_a_reserve_group_of_today_gets_a_new_one_and_plays()
    {
        var before = Account.Home;
        // The old ids are noted before the entries are removed, to tell new ones from them
        // afterwards.
        var (tavern, group) = (before[BuildingType.Tavern], before.Reserve[2]);
        using (var other = Connect(Database))
        {
            var document = JsonNode.Parse(Document(other, "Aldric"))!;
            document["lands"]![0]!["buildings"]!.AsArray().RemoveAt(before.Buildings.IndexOf(tavern));
            document["lands"]![0]!["reserve"]!.AsArray().RemoveAt(2);
            Execute(other, $"UPDATE account SET document = '{document.ToJsonString().Replace("'", "''")}' WHERE nickname = 'Aldric'");
        }

        Assert.Equal(-1, (await SignIn()).Code);
        var home = Account.Home;
        Assert.Equal((1, 0), (home[BuildingType.Tavern].Level, home.ReserveOf(group.ClassId).People));
        // Higher ids prove that both entries were made anew and took no id used before.
        Assert.True(home[BuildingType.Tavern].Id > tavern.Id && home.ReserveOf(group.ClassId).Id > group.Id);
        Assert.Equal(0, (await Post("0500_land", new { wIdx = Node.Home })).Code);
    }

    [Fact]
    public async Task The_accounts_and_all_beside_them_are_closed_to_other_users()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // As an earlier version left them under the usual umask.
        var earlier = Path.Combine(Folder, "earlier");
        Directory.CreateDirectory(earlier);
        foreach (var file in new[] { "accounts.db", "accounts.db-wal", "accounts.db-shm", "accounts.lock" })
        {
            // SQLite takes an empty file for a new database, so the server can start on these.
            File.WriteAllBytes(Path.Combine(earlier, file), []);
            // The bits are read, write and execute for owner, group and others: 110 100 100 is
            // 644, open to all for reading, and the folder's 111 101 101 is 755.
            File.SetUnixFileMode(Path.Combine(earlier, file), (UnixFileMode)0b110_100_100);
        }

        File.SetUnixFileMode(earlier, (UnixFileMode)0b111_101_101);
        await using (await ServerHost.StartAsync(new ServerOptions { DataDirectory = earlier }))
        {
            Assert.Equal((UnixFileMode)0b111_000_000, File.GetUnixFileMode(earlier));
            // Checked while the server runs, so that files it has just made are covered. Database
            // adds the one of the server that this class runs on.
            foreach (var file in Directory.GetFiles(earlier).Append(Database))
            {
                Assert.True(File.GetUnixFileMode(file) == (UnixFileMode)0b110_000_000, $"{file} is {File.GetUnixFileMode(file)}");
            }
        }
    }

    [Fact]
    public async Task A_database_that_cannot_be_written_stops_the_start_and_says_why()
    {
        var earlier = Path.Combine(Folder, "earlier");
        // The first start makes a whole database and lets go of it, so only the write protection
        // can stop the second.
        await (await ServerHost.StartAsync(new ServerOptions { DataDirectory = earlier })).DisposeAsync();
        var database = Path.Combine(earlier, "accounts.db");

        // Even root cannot write to a file marked immutable.
        if (!SmallDisk.Run("chattr", "+i", database))
        {
            return;
        }

        try
        {
            var refusal = await Assert.ThrowsAsync<ServerStartException>(() => ServerHost.StartAsync(new ServerOptions { DataDirectory = earlier }));
            Assert.StartsWith($"The saved accounts in {database} cannot be written: ", refusal.Message);
            Assert.Contains("readonly database", refusal.Message);
        }
        finally
        {
            // The mark has to come off even if the test fails, since an immutable file cannot be
            // deleted with its folder.
            SmallDisk.Run("chattr", "-i", database);
        }
    }

    [Fact]
    public async Task A_read_only_disk_stops_the_start_and_says_why()
    {
        using var disk = SmallDisk.TryMount();
        if (disk is null)
        {
            return;
        }

        await (await ServerHost.StartAsync(new ServerOptions { DataDirectory = disk.Root })).DisposeAsync();
        disk.ReadOnly();

        var refusal = await Assert.ThrowsAsync<ServerStartException>(() => ServerHost.StartAsync(new ServerOptions { DataDirectory = disk.Root }));
        Assert.Contains("Read-only file system", refusal.Message);
        // A disk that takes no writes must not be reported as another server holding the accounts.
        Assert.DoesNotContain("in use", refusal.Message);
    }

    public static TheoryData<string, string> NamesAndKinds { get; } = Planted();

    // Another user may plant one in a shared folder before the server makes its own; opening it could wait for ever.
    [Theory]
    [MemberData(nameof(NamesAndKinds))]
    public void A_name_that_is_no_file_stops_the_start_at_once_and_is_named(string name, string kind)
    {
        var shared = Path.Combine(Folder, "shared");
        Directory.CreateDirectory(shared);
        var planted = Path.Combine(shared, name);
        if (!OddFiles.TryMake(kind, planted))
        {
            return;
        }

        var refusal = OddFiles.WithinAWhile(
            planted,
            () => Assert.ThrowsAsync<ServerStartException>(() => ServerHost.StartAsync(new ServerOptions { DataDirectory = shared })).Result);

        Assert.Contains($"'{planted}' is a {kind}, not a file", refusal.Message);
    }

    /// <summary>
    /// Pairs each file name the server could open, SQLite's side files included, with each kind of
    /// odd file.
    /// </summary>
    private static TheoryData<string, string> Planted()
    {
        var cases = new TheoryData<string, string>();
        foreach (var name in new[] { "accounts.lock", "accounts.db", "accounts.db-wal", "accounts.db-shm", "accounts.db-journal" })
        {
            foreach (var kind in OddFiles.Kinds)
            {
                cases.Add(name, kind);
            }
        }

        return cases;
    }

    /// <summary>
    /// Without pooling, disposing the connection closes the file at once, so no lock outlives a
    /// test's using block.
    /// </summary>
    private static SqliteConnection Connect(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static string Document(SqliteConnection connection, string nickname)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT document FROM account WHERE nickname = $0";
        command.Parameters.AddWithValue("$0", nickname);
        return (string)command.ExecuteScalar()!;
    }

    /// <summary>Sets what a path such as "lands/0/corps" leads to, or removes an array's element for no value.</summary>
    private static void Change(JsonNode document, string path, string? value)
    {
        // Walks all steps but the last, numbers as array positions and the rest as member names.
        // For lands/0/corps the parent is the first land, whose corps is then set. The text "null"
        // puts a JSON null in place, while a C# null removes an array's element; for a member a
        // value must be given.
        var steps = path.Split('/');
        var parent = steps[..^1].Aggregate(document, (node, step) => (int.TryParse(step, out var i) ? node[i] : node[step])!);
        if (parent is not JsonArray array)
        {
            parent[steps[^1]] = JsonNode.Parse(value!);
        }
        else if (value is null)
        {
            array.RemoveAt(int.Parse(steps[^1]));
        }
        else
        {
            array[int.Parse(steps[^1])] = JsonNode.Parse(value);
        }
    }

    private Task<Answer> SignIn() => Post("0110_title_user", new { lang = 1, token = "" });
}
