/*
 * Tests the server as a whole: what it serves, when it refuses to start, how it restarts, how it
 * answers bad input, and what it saves. The tests run against the server and account that
 * ServerTest provides, reached through Http, Host, Player and Account. That server already holds
 * Folder and its address, so a test that needs a second server or store gives it a subfolder.
 * Restart brings the server up again on the same data, which is how the tests tell saved state
 * from state held in memory.
 */
using System.Net;
using System.Text;
using Runemarch.LocalServer.Hosting;
using Runemarch.LocalServer.Storage;
using Runemarch.Tests;

namespace Runemarch.LocalServer.Tests.Hosting;

public sealed class HostTests : ServerTest
{
    /// <summary>
    /// The two NotFound rows keep a data file and a script's path from being fetched with a plain
    /// GET; only pages answer it.
    /// </summary>
    [Theory]
    [InlineData("privacy_kr.html", HttpStatusCode.OK)]
    [InlineData("privacy_en.html", HttpStatusCode.OK)]
    [InlineData("terms_kr.html", HttpStatusCode.OK)]
    [InlineData("terms_en.html", HttpStatusCode.OK)]
    [InlineData("store.html", HttpStatusCode.OK)]
    [InlineData("community.html", HttpStatusCode.OK)]
    [InlineData("heroes.json", HttpStatusCode.NotFound)]
    [InlineData("01_zuv/1000_release/0100_title_check.php", HttpStatusCode.NotFound)]
    public async Task Only_the_pages_can_be_fetched(string path, HttpStatusCode status) =>
        Assert.Equal(status, (await Http.GetAsync(new Uri(Host.Address, path))).StatusCode);

    /// <summary>
    /// The rows fail for different reasons: an address that means every interface, a host name that
    /// is not loopback, and https on an address that would otherwise do. The separate folder
    /// matters, because Folder is in use and would stop the start by itself.
    /// </summary>
    [Theory]
    [InlineData("http://0.0.0.0:0")]
    [InlineData("http://example.com")]
    [InlineData("https://127.0.0.1:0")]
    public Task It_listens_on_loopback_only(string url) => Assert.ThrowsAsync<ServerStartException>(
        () => ServerHost.StartAsync(new ServerOptions { DataDirectory = Path.Combine(Folder, "other"), Url = new Uri(url) }));

    [Fact]
    public async Task A_folder_or_a_port_in_use_stops_the_start_and_holds_nothing()
    {
        // Used for both later starts, so that a folder left locked by the failed one would show.
        var other = new ServerOptions { DataDirectory = Path.Combine(Folder, "other") };
        await Assert.ThrowsAsync<ServerStartException>(() => ServerHost.StartAsync(new ServerOptions { DataDirectory = Folder }));
        // The folder is free here, so only the address, which the running server listens on, can
        // stop the start.
        await Assert.ThrowsAsync<ServerStartException>(() => ServerHost.StartAsync(other with { Url = Host.Address }));

        // Succeeds only if the start that failed on the port has released the folder again.
        await using var started = await ServerHost.StartAsync(other);
    }

    // A program that another thread is starting holds a copy of every descriptor until it runs.
    [Fact]
    public async Task A_stopped_server_lets_its_folder_go_at_once_while_other_threads_start_programs()
    {
        // Keeps programs starting in the background for as long as the restarts run, as a
        // descriptor copied by one of them could hold the folder's lock beyond the stop.
        using (new OddFiles.ProgramsStarting())
        {
            // The clash depends on timing, so one restart would prove little. Each round must take
            // the same folder again, and a lock that outlives the stop makes the start throw.
            for (var restart = 0; restart < 40; restart++)
            {
                await Restart();
            }
        }

        // Shows that the server still answers for the account after the last restart.
        await Accepted("0401_main_att");
    }

    [Fact]
    public async Task A_folder_of_another_users_is_not_used_and_the_refusal_says_whose_and_what_to_do()
    {
        var theirs = Path.Combine(Folder, "theirs");
        Directory.CreateDirectory(theirs);
        // Only root may give a folder away, so anywhere else the test returns early and passes
        // without checking anything. The order of the conditions keeps chown from being run unless
        // the first two hold.
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root" || !SmallDisk.Run("chown", "65534", theirs))
        {
            return;
        }

        // Read after chown, so that the comparison at the end covers just what the refused start
        // did.
        var mode = File.GetUnixFileMode(theirs);

        var refusal = await Assert.ThrowsAsync<ServerStartException>(() => ServerHost.StartAsync(new ServerOptions { DataDirectory = theirs }));

        Assert.Contains($"{theirs} belongs to another user, ", refusal.Message);
        Assert.Contains("(user 65534)", refusal.Message);
        Assert.Contains("Choose a folder of your own with --data", refusal.Message);
        // A refused start must leave no trace: no lock or data file in the folder, and no change
        // to its permissions.
        Assert.Empty(Directory.GetFileSystemEntries(theirs));
        Assert.Equal(mode, File.GetUnixFileMode(theirs));
    }

    /// <summary>
    /// A field that is missing or given twice counts as no input, while one that is there but is
    /// not a whole number in range is wrong input. 4294967303 is 2^32 + 7, so a parser that cut it
    /// to 32 bits would take it for a valid 7.
    /// </summary>
    [Theory]
    [InlineData("", Message.NoInput)]
    [InlineData("&sCount=7&sCount=8", Message.NoInput)]
    [InlineData("&sCount=", Message.WrongInput)]
    [InlineData("&sCount=7.0", Message.WrongInput)]
    [InlineData("&sCount=4294967303", Message.WrongInput)]
    public async Task A_malformed_field_is_refused(string fields, Message refusal)
    {
        // Written out by hand because an object with named properties could not carry the same
        // field twice. The uuid is a real one, so that the refusal comes from sCount.
        var body = new StringContent($"uuid={Player.Id}&pId=X&pType=99{fields}", Encoding.UTF8, "application/x-www-form-urlencoded");
        Assert.Equal(refusal, (await PostBody("0200_talk", body)).Message);
    }

    [Fact]
    public async Task Every_script_refuses_a_body_that_is_no_form()
    {
        // The names come from the table itself, so a script added to Subjects.All is tested
        // without a change here.
        foreach (var script in new ScriptTable(Subjects.All).Names)
        {
            Assert.Equal(Message.NoInput, (await PostBody(script, new StringContent("{}"))).Message);
        }
    }

    [Fact]
    public async Task A_stranger_is_refused() => await Refused(Message.NoUser, "0200_talk", new { uuid = "stranger", sCount = 7 });

    [Fact]
    public async Task Every_part_of_an_account_survives_a_restart()
    {
        // Filled inside the edit, after the last change, so that it holds the account's written
        // form just before the restart.
        var saved = "";
        Host.Edit(account =>
        {
            // Work that ends an hour ahead of a clock that stands still cannot be completed
            // between saving and comparing.
            var later = Clock.Now.AddHours(1);
            account.FoundLand(1, Clock.Now, new Random(1)).Offers.Add(account.RollHero(9, new Random(1)));
            account.FormUnit(account.Avatar, classId: 2, soldiers: 50).Reinforcements[1] = 3;
            account.Avatar.Employ(account.Home, stamina: 10, new Job(Activity.Building, later));
            account.Avatar.Worn.Add(new Piece { Id = account.NewId(), KindId = 25 });
            account.Home[BuildingType.Castle].Work = new BuildingWork(BuildingState.Building, later, account.Avatar.Id);
            account.SendMail(0, 0, "text", Clock.Now, new Reward(RewardKind.Item, 2, ItemKind.RuneShard));
            account.Stages[3] = new StageProgress(Tries: 2, Wins: 1);
            saved = Documents.Write(account);
        });

        await Restart();

        // Compares the whole written text, so a part lost or altered in loading shows up. A part
        // that Documents.Write leaves out would not, so a new one has to be written there and set
        // above.
        Assert.Equal(saved, Documents.Write(Account));
    }

    [Fact]
    public void A_push_message_goes_out_only_with_a_change_that_is_saved()
    {
        var pushed = new List<string>();
        // A store of its own in a subfolder, since the running server holds Folder.
        using var store = new AccountStore(Path.Combine(Folder, "other"));
        var dispatcher = new Dispatcher(store, new Bulletin(), Clock, new Random(1), notice => pushed.Add(notice.Text));
        var account = store.Create(Player, "Rowan");

        // Both rounds ask for a notice, and the second is then refused. The loop catches nothing,
        // so Run has to deal with the Refusal itself.
        foreach (var text in new[] { "sent", "refused" })
        {
            dispatcher.Run(visit => Notify(new Call(visit, account), text), Form.Empty);
        }

        Assert.Equal(["sent"], pushed);

        static Reply Notify(Call call, string text)
        {
            // Comes before the refusal is thrown, so a dispatcher that pushed at once would let
            // "refused" out too.
            call.Notify(text);
            return text == "sent" ? Reply.Ok : throw new Refusal(Message.NotCmd);
        }
    }
}
