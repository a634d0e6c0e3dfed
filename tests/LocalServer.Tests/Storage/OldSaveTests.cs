/*
 * Plays saved accounts of earlier versions against today's code in two ways. The first reads each
 * document, writes it back and lists what got lost. The second puts a version's saves into a
 * database, starts a server on it and lets an OldPlayer for each save send the client's requests
 * in three rounds, with the clock moved on between them. Refusals by the game's rules are accepted
 * there; a failed HTTP status or an account reported as damaged is not. Fields are built from the
 * account as it stands, so requests fit what earlier ones have changed.
 */
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using Runemarch.LocalServer.Lands;
using Runemarch.LocalServer.Sorties;
using Runemarch.LocalServer.Storage;
using Runemarch.LocalServer.Tests.Battles;

namespace Runemarch.LocalServer.Tests.Storage;

/// <summary>
/// Accounts saved by the server of earlier versions, in files named by version and state (see docs/local-server.md), as a
/// player brings them to today's server: each opens, keeps all that it holds, and takes every request of the client.
/// </summary>
public sealed class OldSaveTests
{
    /// <summary>
    /// One client serves all the players, and without a proxy its requests go straight to the
    /// server on this machine.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// The saves are read from the source tree, found by climbing from the test's output folder to
    /// the nearest one that holds the solution file. Without such a folder First throws, and no
    /// test of this class can run.
    /// </summary>
    private static readonly string Saves = Path.Combine(
        Ancestors(new DirectoryInfo(AppContext.BaseDirectory)).First(folder => File.Exists(Path.Combine(folder.FullName, "Runemarch.slnx")))
            .FullName,
        "tests/LocalServer.Tests/Storage/Saves");

    // The table as every version has made it.
    private const string Schema = """
        CREATE TABLE account (
            id       INTEGER PRIMARY KEY,
            identity TEXT NOT NULL UNIQUE,
            nickname TEXT NOT NULL UNIQUE COLLATE NOCASE,
            document TEXT NOT NULL
        );
        """;

    /// <summary>
    /// Gives one test case for each version, taken from the file names, so a new save file is
    /// picked up without a change here.
    /// </summary>
    public static TheoryData<string> Versions => [.. VersionsSaved];

    /// <summary>By the short names of their commits.</summary>
    private static IEnumerable<string> VersionsSaved =>
        Directory.GetFiles(Saves, "*.json").Select(file => Path.GetFileName(file).Split('-')[0]).Distinct().Order();

    [Theory]
    [MemberData(nameof(Versions))]
    public void Each_save_reads_and_writes_back_all_that_it_holds(string version)
    {
        foreach (var (state, document) in SavesOf(version))
        {
            var account = Read(state, document);
            // Only what the save held is compared. Members that today's server adds are no loss,
            // but a changed value, a missing member or an array of another length is.
            var lost = Lost(JsonNode.Parse(document)!, JsonNode.Parse(Documents.Write(account))!, "").ToList();
            Assert.True(lost.Count == 0, $"{state} loses {string.Join(", ", lost.Take(5))}");
        }
    }

    // The servers of the versions run side by side, as each answers one request at a time.
    [Fact]
    public async Task Each_save_plays_every_request_before_and_after_its_timers_end() =>
        await Task.WhenAll(VersionsSaved.Select(Play));

    /// <summary>
    /// The steps depend on their order: the database is filled before the server opens it, and the
    /// saved state is checked before any request of play changes it. The march sets out before the
    /// scripts are sent, as they could use up the search it needs.
    /// </summary>
    private static async Task Play(string version)
    {
        // The list keeps the files from being read again at each of the passes below.
        var saves = SavesOf(version).ToList();
        var folder = Directory.CreateTempSubdirectory("runemarch-old-saves-").FullName;
        try
        {
            Plant(folder, saves);
            // The clock starts at the latest recovery time among the saves, so that for none of
            // them does the server's present lie before the time it was last brought up to.
            var clock = new FakeTimeProvider(saves.Max(save => Documents.Read<Account>(Encoding.UTF8.GetBytes(save.Document)).RecoveredAt));
            var options = new ServerOptions { DataDirectory = folder, Clock = clock, Seed = 1, Log = _ => { } };
            await using var host = await ServerHost.StartAsync(options);
            var players = saves.Select(save => new OldPlayer(host, save.State, JsonNode.Parse(save.Document)!)).ToList();
            foreach (var player in players)
            {
                // Signing in makes the server load the save, and so comes before the comparison.
                await player.SignIn();
                player.KeepsWhatWasSaved();
                await player.SetOut();
                // Recalls are held back in this round and the next, because a march called back
                // would never reach the fight that is checked after 120 seconds.
                await player.SendEveryScript(fightsTheOpening: true, recalls: false);
            }

            // Within minutes marches arrive and are fought, and raids close in; within the day builds, training and returns end.
            clock.Advance(TimeSpan.FromSeconds(120));
            foreach (var player in players)
            {
                // The prefix 12 picks the scripts of battles and marches, 1200 to 1231, among them
                // 1225 and 1231, which fight the arrived march.
                await player.SendEveryScript(only: "12", recalls: false);
                player.HasFoughtWhereItMarched();
            }

            clock.Advance(TimeSpan.FromDays(1));
            foreach (var player in players)
            {
                // By now nothing needs the marches any more, so recalls are sent too. Only the
                // opening battle is left out, having been fought in the first round.
                await player.SendEveryScript();
            }
        }
        finally
        {
            // The host is declared inside the try block and so is disposed before this runs, which
            // lets go of the files to be deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Reads a document with the same check for damage that a wrong value would fail, and turns a
    /// parse or data error into a test failure that names the save. Assert.Fail throws by itself,
    /// so the throw after it is not reached.
    /// </summary>
    private static Account Read(string state, string document)
    {
        try
        {
            return DocumentCheck.Checked(Documents.Read<Account>(Encoding.UTF8.GetBytes(document)));
        }
        catch (Exception error) when (error is InvalidDataException or System.Text.Json.JsonException)
        {
            Assert.Fail($"{state}: {error.Message}");
            throw;
        }
    }

    /// <summary>
    /// The hyphen in the pattern keeps out a version whose name merely begins with this one. The
    /// state returned is the whole file name without its extension, and it serves as the player's
    /// device id as well.
    /// </summary>
    private static IEnumerable<(string State, string Document)> SavesOf(string version) =>
        Directory.GetFiles(Saves, $"{version}-*.json").Order()
            .Select(file => (Path.GetFileNameWithoutExtension(file), File.ReadAllText(file)));

    /// <summary>Each save is an account of its own, signed in by a device named after the save.</summary>
    private static void Plant(string folder, IEnumerable<(string State, string Document)> saves)
    {
        // The connection is closed, and without pooling really lets go of the file, before the
        // modes are set and the server starts.
        using (var database = new SqliteConnection($"Data Source={Path.Combine(folder, "accounts.db")};Pooling=False"))
        {
            database.Open();
            Execute(database, Schema);
            foreach (var (state, document) in saves)
            {
                var saved = JsonNode.Parse(document)!;
                // The columns repeat the id and nickname found inside the document, so that the
                // row and its document agree.
                var (id, nickname) = (saved["id"]!.GetValue<int>(), saved["nickname"]!.GetValue<string>());
                // The identity is the platform number and the id joined by a colon. It has to
                // match what OldPlayer.Post sends, pType 99 with the state as uuid, or sign-in
                // finds no account.
                Execute(database, "INSERT INTO account VALUES ($0, $1, $2, $3)", id, $"99:{state}", nickname, document);
            }
        }

        PrivateFilesOf(folder);
    }

    // The server keeps its folder closed to other users, and refuses one that is open to them.
    private static void PrivateFilesOf(string folder)
    {
        // Windows has no such modes, and setting them there would throw.
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            foreach (var file in Directory.GetFiles(folder))
            {
                File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }
        }
    }

    /// <summary>
    /// Binds the arguments by position: the first becomes $0, the second $1 and so on, so the SQL
    /// must number its parameters in that order.
    /// </summary>
    private static void Execute(SqliteConnection database, string sql, params object[] arguments)
    {
        using var command = database.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, argument) in arguments.Index())
        {
            command.Parameters.AddWithValue($"${index}", argument);
        }

        command.ExecuteNonQuery();
    }

    /// <summary>The values of the saved document that the written one does not hold at the same place.</summary>
    private static IEnumerable<string> Lost(JsonNode? saved, JsonNode? written, string path) => saved switch
    {
        JsonObject members => members.SelectMany(member => written is JsonObject other && other.ContainsKey(member.Key)
            ? Lost(member.Value, other[member.Key], $"{path}/{member.Key}")
            : [$"{path}/{member.Key}"]),
        JsonArray entries => written is JsonArray others && others.Count == entries.Count
            ? entries.SelectMany((entry, index) => Lost(entry, others[index], $"{path}/{index}"))
            : [path],
        _ => JsonNode.DeepEquals(saved, written) ? [] : [$"{path} ({saved} became {written})"],
    };

    /// <summary>
    /// Lists the folder itself first and the root last, so a search with First finds the nearest
    /// match. The recursion ends at the root, which has no parent.
    /// </summary>
    private static IEnumerable<DirectoryInfo> Ancestors(DirectoryInfo folder) =>
        folder.Parent is { } parent ? Ancestors(parent).Prepend(folder) : [folder];

    /// <summary>The player of one save, who sends each of the client's requests with fields fitting the account as it stands.</summary>
    private sealed class OldPlayer(ServerHost host, string device, JsonNode saved)
    {
        private readonly string nickname = saved["nickname"]!.GetValue<string>();

        /// <summary>
        /// SetOut sets the first once a march has started, and Post sets the second once script
        /// 1231 is accepted. HasFoughtWhereItMarched compares the two.
        /// </summary>
        private bool marched, assaulted;

        public async Task SignIn() => Assert.Equal(-1, (await Post("0110_title_user", "lang=1 token=t")).Code);

        /// <summary>Loading and settling keep every record that was saved, and lower no wealth.</summary>
        public void KeepsWhatWasSaved()
        {
            var account = host.Read(nickname);
            // Intersect keeps the order of its first list, so the two are equal only if every
            // saved id is still there. Further heroes may have been added, as may units and armory
            // pieces below.
            Assert.Equal(Ids(saved["heroes"]), Ids(saved["heroes"]).Intersect(account.Heroes.Select(hero => hero.Id)));
            // Lands, and the item stacks below, must match exactly, so loading may neither drop
            // nor add one.
            Assert.Equal(Ids(saved["lands"]), account.Lands.Select(land => land.Id));
            var units = saved["lands"]!.AsArray().SelectMany(land => Ids(land!["corps"]!["units"]));
            Assert.Equal(units, units.Intersect(account.Units.Select(unit => unit.Id)));
            Assert.Equal(Ids(saved["armory"]), Ids(saved["armory"]).Intersect(account.Armory.Select(piece => piece.Id)));
            Assert.Equal(Ids(saved["items"]), account.Items.Select(stack => stack.Id));
            foreach (var currency in Enum.GetValues<Currency>())
            {
                // Wealth is stored under the currency's name in lower case. It may have grown
                // while the account settled, but not shrunk.
                var before = saved["wealth"]![currency.ToString().ToLowerInvariant()]!.GetValue<int>();
                Assert.True(account.Wealth[currency] >= before, $"{device}: {currency}");
            }
        }

        /// <summary>
        /// A search saved with its rivals is followed to the end: a march, with a unit formed for it if there is none, sets out
        /// against the strongest of them, to fight it when it arrives.
        /// </summary>
        public async Task SetOut()
        {
            var account = host.Read(nickname);
            // An account without an open search has nothing to follow. It returns with marched
            // still false, and the later check then passes for it.
            if (account.Offer is not { Mode: PlayMode.Search } offer)
            {
                return;
            }

            var land = account.Home;
            // An empty corps cannot march, so the avatar gets 100 soldiers of class 1 and is put
            // in the corps by 0730. The two answers are not checked here; if either was refused,
            // the start below is what shows it.
            if (land.Corps.Units.Count == 0)
            {
                await Post("0711_army_make_unit", $"lIdx={land.Id} hIdx={account.Avatar.Id} sIdx={land.ReserveOf(1).Id} sCnt=100");
                await Post("0730_army_change_hero", $"order=1 cIdx={land.Corps.Id} hIdx={account.Avatar.Id}");
            }

            Assert.Equal(0, (await Post("1221_play_pvp_start", $"cIdx={land.Corps.Id} lIdx={offer.Foes[^1].Id}")).Code);
            marched = true;
        }

        /// <summary>
        /// Holds for a player who never marched; one who did must have had a battle result accepted
        /// by now.
        /// </summary>
        public void HasFoughtWhereItMarched() => Assert.True(assaulted || !marched, $"{device}: the march did not fight");

        /// <param name="only">The first digits of the scripts to send; all by default.</param>
        /// <param name="fightsTheOpening">Whether to fight the story's first battle, whose armies are the same for everyone.</param>
        /// <param name="recalls">Whether to call a march back, which would turn it round before it arrives.</param>
        public async Task SendEveryScript(string only = "", bool fightsTheOpening = false, bool recalls = true)
        {
            // Filters the server's own table of scripts, so a newly added script is sent without
            // being listed here. The empty default of only matches every name.
            var scripts = new ScriptTable(Subjects.All).Names.Where(script => script.StartsWith(only, StringComparison.Ordinal)
                && (fightsTheOpening || !script.StartsWith("9010", StringComparison.Ordinal))
                && (recalls || !script.StartsWith("1223", StringComparison.Ordinal)));
            foreach (var script in scripts)
            {
                // The account is read afresh for each script, since the one before may have
                // changed it. The answers are dropped, as a refusal is no failure; Post itself
                // asserts what must hold.
                foreach (var fields in await FieldsOf(script[..4], host.Read(nickname)))
                {
                    await Post(script, fields);
                }
            }
        }

        /// <summary>
        /// Builds one string of fields for each time the script is to be sent. Where the account
        /// has no unit, march, piece or item the id is 0, and the request still goes out, to be
        /// answered or refused.
        /// </summary>
        private async Task<IEnumerable<string>> FieldsOf(string number, Account account)
        {
            var land = account.Home;
            var hero = account.Heroes[^1];
            var unit = account.Units.LastOrDefault()?.Id ?? 0;
            var march = account.Marches.FirstOrDefault()?.Id ?? 0;
            var piece = account.Armory.FirstOrDefault()?.Id ?? 0;
            // Takes the first stage that is neither the home nor already held, so that there is
            // something left to attack.
            var campaign = Catalog.Stages.Select(stage => stage.Id).FirstOrDefault(id => id != Node.Home && !account.Holds(id));
            int Stack(int index) => account.Items.ElementAtOrDefault(index)?.Id ?? 0;
            // The four fields that the building scripts share; some arms below add their own to
            // them.
            string Order(BuildingType building, Command command) =>
                $"lIdx={land.Id} bIdx={land[building].Id} cIdx={(int)command} hIdx={hero.Id}";
            // Each script is matched by its first four digits. Arms that use Fought send the
            // sortie while the fields are still being built, so the battle exists before its
            // result is posted. A script without an arm throws at the end, which forces whoever
            // adds one to say how it is sent.
            return number switch
            {
                "0100" => ["lang=1 market=0"],
                "0110" => ["lang=1 token=t"],
                "0111" or "0155" => ["name=Rowan"],
                "0120" => ["lang=1 name=Rowan"],
                "0150" or "0154" or "0400" or "0401" or "0420" or "0800" or "0900" or "1000" or "1100" or "1220" or "9000" => [""],
                "0151" => ["hIdx=91"],
                "0152" => ["order=0"],
                "0153" => ["aName=Rowan"],
                "0200" => [$"sCount={account.Scenario}"],
                "0410" => ["lang=1"],
                "0411" => [$"pIdx={account.Mailbox.FirstOrDefault()?.Id ?? 0}"],
                "0421" => ["gIdx=5"],
                "0430" => ["coupon=LARKHOLD"],
                "0500" => [$"wIdx={land.WorldIndex}"],
                "0501" or "0520" or "0513" or "0515" => [$"lIdx={land.Id} hIdx={hero.Id}"],
                "0502" => [Order(BuildingType.Castle, Command.LevelUp)],
                "0503" => [Order(BuildingType.Watchtower, Command.Repair)],
                "0504" => [Order(BuildingType.Farm, Command.Expand)],
                "0505" => [Order(BuildingType.Storehouse, Command.Collect)],
                "0506" => [Order(BuildingType.Castle, Command.FinishNow), Order(BuildingType.Farm, Command.FinishNow)],
                "0507" => [Order(BuildingType.GuardPost, Command.Patrol)],
                "0508" => [Order(BuildingType.Barracks, Command.Recruit)],
                "0509" => [Order(BuildingType.Gatehouse, Command.Move)],
                "0510" => [$"{Order(BuildingType.Gatehouse, Command.Move)} hIdx2=-1"],
                "0511" => [Order(BuildingType.Tavern, Command.Hire)],
                "0512" => [$"{Order(BuildingType.Tavern, Command.Hire)} type=1"],
                "0514" => [Order(BuildingType.Guild, Command.Adventure)],
                "0516" => [$"{Order(BuildingType.TrainingGround, Command.Train)} sIdx=2"],
                "0517" => [$"{Order(BuildingType.Barracks, Command.Discharge)} sIdx={land.ReserveOf(2).Id} sCnt=1"],
                "0518" => [$"{Order(BuildingType.Infirmary, Command.Heal)} uIdx={unit}"],
                "0519" => [$"{Order(BuildingType.Infirmary, Command.FinishNow)} uIdx={unit}"],
                "0600" or "0700" or "0710" => [$"lIdx={land.Id}"],
                "0610" => [$"hIdx={hero.Id}"],
                "0611" => [$"hIdx={hero.Id} order=0"],
                "0612" => [$"hIdx={hero.Id} skIdx={hero.Skills.FirstOrDefault()?.Id ?? 0} order=0"],
                "0613" => [$"hIdx={hero.Id} tIdx={hero.Traits.FirstOrDefault()?.Id ?? 0} order=1"],
                "0614" => [$"hIdx={hero.Id} sNum=0"],
                "0620" => [$"hIdx={hero.Id} slot=0"],
                "0621" => [$"hIdx={hero.Id} old=-10 new={piece}"],
                "0711" => [$"lIdx={land.Id} hIdx={hero.Id} sIdx={land.ReserveOf(2).Id} sCnt=10"],
                "0720" => [$"uIdx={unit}"],
                "0721" => [$"uIdx={unit} order=0 oData=10", $"uIdx={unit} order=2"],
                "0722" => [$"uIdx={unit} form=0"],
                "0730" => [$"order=1 cIdx={land.Corps.Id} hIdx={account.Avatar.Id}"],
                "0801" => [$"eIdx={piece} order=3"],
                "0901" => [$"iIdx={Stack(0)}"],
                "0902" => [$"iIdx={Stack(0)} tIdx={hero.Id}", $"iIdx={Stack(1)} tIdx=-1"],
                "0903" => [$"iIdx={Stack(0)} cnt=1"],
                "1010" => ["sIdx=1 order=0 pay=1"],
                "1200" => ["type=0 lIdx=1", $"type=1 lIdx={land.Id}"],
                "1210" => [
                    await Fought("1200_play_battle", $"type=0 lIdx={campaign}", $"mode=0 lIdx={campaign}"),
                    await Fought("1200_play_battle", $"type=1 lIdx={land.Id}", $"mode=1 lIdx={land.Id}")],
                "1221" => [$"cIdx={land.Corps.Id} lIdx={account.Offer?.Foes.LastOrDefault()?.Id ?? 0}"],
                "1222" or "1223" or "1224" or "1225" => [$"bIdx={march}"],
                "1230" => [await Fought("1224_play_pvp_Interception", $"bIdx={march}", $"bIdx={march}")],
                "1231" => [await Fought("1225_play_pvp_conquer", $"bIdx={march}", $"bIdx={march}")],
                "9010" => [await Fought("9000_opening_battle", "", "")],
                _ => throw new InvalidOperationException($"Say what the script {number} is sent with."),
            };
        }

        /// <summary>The fields of a battle's result: the sortie's, with its units placed as a client would.</summary>
        private async Task<string> Fought(string sortie, string asked, string told)
        {
            // A result needs a battle, so the sortie is sent first. If it is refused, or either
            // side has no corps, the result goes out with its plain fields alone and is left to
            // the server to judge.
            var reply = await Post(sortie, asked);
            if (reply.Code != 0 || reply["corps"].Length == 0 || reply["eCorps"].Length == 0)
            {
                return told;
            }

            var sides = new Sides(reply);
            // Of the fields that Sides gives, only those whose key begins with p are passed on;
            // the ids of both corps are added by name.
            var tiles = string.Join(' ', sides.Fields().Where(field => field.Key[0] == 'p').Select(field => $"{field.Key}={field.Value}"));
            return $"{told} mIdx={sides.CorpsId} eIdx={sides.EnemyId} {tiles}";
        }

        /// <summary>
        /// Fields are written as key=value with spaces between, so a value can hold neither a space
        /// nor an equals sign. The three identity fields come first and tie each request to this
        /// save's account.
        /// </summary>
        private async Task<Answer> Post(string script, string fields)
        {
            var form = new Dictionary<string, string> { ["uuid"] = device, ["pId"] = "X", ["pType"] = "99" };
            foreach (var field in fields.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(field => field.Split('=')))
            {
                form[field[0]] = field[1];
            }

            var address = new Uri(host.Address, $"01_zuv/1000_release/{script}.php");
            using var response = await Http.PostAsync(address, new FormUrlEncodedContent(form));
            var text = await response.Content.ReadAsStringAsync();
            Assert.True(response.IsSuccessStatusCode, $"{device}: {script} {fields}: {response.StatusCode}");
            var answer = new Answer(JsonNode.Parse(text)!);
            // A refusal by the rules passes here, but damage means that today's server cannot work
            // with the save or has spoilt it during play.
            Assert.True(answer.Message != Message.AccountDamaged, $"{device}: {script} {fields} was refused as damaged");
            assaulted |= script.StartsWith("1231", StringComparison.Ordinal) && answer.Code == 0;
            return answer;
        }

        /// <summary>
        /// Reads the list at once. A missing list or an entry without an id throws instead of
        /// counting as empty.
        /// </summary>
        private static IEnumerable<int> Ids(JsonNode? list) => list!.AsArray().Select(entry => entry!["id"]!.GetValue<int>()).ToList();
    }
}
