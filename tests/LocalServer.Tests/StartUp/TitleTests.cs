/*
 * Covers what happens before play: the version and maintenance check, sign-in, the nickname check,
 * joining and blocks. Sign-in tells its outcome by code, -1 for an account that is found and -2
 * for none, and the tests use it to see whether a join has stored anything. Time comes from the
 * test's clock, so maintenance and blocks end by advancing it.
 */
using Microsoft.Data.Sqlite;

namespace Runemarch.LocalServer.Tests.StartUp;

public sealed class TitleTests : ServerTest
{
    /// <summary>
    /// No account is there at first; each test that needs one plants it or joins.
    /// </summary>
    protected override int? StartsAtScenario => null;

    [Fact]
    public async Task The_game_check_tells_of_the_version_and_of_maintenance_while_it_lasts()
    {
        Host.Bulletin.RequiredVersion = 1001;
        Host.Bulletin.MaintenanceUntil = Clock.Now.AddHours(1);

        var closed = await Accepted("0100_title_check", new { lang = 1, market = 0 });
        Assert.Equal(1001, closed["ver"][0].Int("ver"));
        Assert.Equal((1, 3600), (closed["notice"][0].Int("type"), closed["notice"][0].Int("time")));

        // The notice changes at the very second the maintenance ends, 3600 seconds after the
        // start.
        Clock.Advance(3600);
        var notice = (await Accepted("0100_title_check", new { lang = 0, market = 0 }))["notice"][0];
        notice.HasKeys("idx type time msg bMarket");
        Assert.Equal(0, notice.Int("type"));
        Assert.StartsWith("룬마치", notice.Text("msg"));
    }

    [Fact]
    public async Task A_player_joins_once_and_is_found_after_a_restart()
    {
        Assert.Equal(-2, (await SignIn()).Code);
        Assert.Equal(Message.JoinOk, (await Post("0120_title_Join", new { lang = 0, name = "종달새 & 1+1" })).Message);
        await Refused(Message.AlreadyJoin, "0120_title_Join", new { lang = 0, name = "Other" });
        // The restart makes the account come from the disk, not from the running server's memory.
        await Restart();

        var found = await Post("0110_title_user", new { lang = 2, token = "a%3Ab" });
        Assert.Equal(-1, found.Code);
        found["user"][0].HasKeys("name scenario aSex aName aImage1 aImage2 bBlack bCode bTime");
        Assert.Equal(("종달새 & 1+1", "-1"), (found["user"][0].Text("name"), found["user"][0].Text("aImage1")));
        // Sign-in replaces the language given at joining, 0 by 2, and stores the token decoded,
        // a%3Ab as a:b.
        Assert.Equal((Language.Japanese, "a:b"), (Account.Language, Account.PushToken));
    }

    /// <summary>
    /// The account belongs to platform 1 with id p1. The device does not count there, and the same
    /// text p1 on platform 2 or as a device id finds nothing. The placeholders X and Null are
    /// refused as ids.
    /// </summary>
    [Theory]
    [InlineData(1, "another-device", "p1", -1)]
    [InlineData(2, "device", "p1", -2)]
    [InlineData(99, "p1", "p1", -2)]
    [InlineData(1, "device", "X", (int)Message.WrongId)]
    [InlineData(99, "Null", "Null", (int)Message.WrongId)]
    [InlineData(0, "Null", "Null", (int)Message.WrongPlatform)]
    public async Task A_platform_account_is_found_by_that_platform_and_its_id_alone(int pType, string uuid, string pId, int code)
    {
        Host.Plant(new Identity(Platform.GooglePlay, "p1"));
        Assert.Equal(code, (await Post("0110_title_user", new { uuid, pId, pType, lang = 1, token = "" })).Code);
    }

    /// <summary>
    /// Twelve characters pass and thirteen do not, counted as characters and not bytes, as the
    /// Korean name shows. A name is taken even if it differs in case or by a space at its end.
    /// </summary>
    [Theory]
    [InlineData("열두글자까지는괜찮습니다", Message.NickOk)]
    [InlineData("'); DROP--", Message.NickOk)]
    [InlineData("Thirteenchars", Message.NickError3)]
    [InlineData("  ", Message.NickBlank)]
    [InlineData("<b>", Message.NickError4)]
    [InlineData("a\nb", Message.NickError4)]
    [InlineData("aldric ", Message.NickError1)]
    public async Task Checking_a_nickname_and_joining_agree(string name, Message verdict)
    {
        Host.Plant(new Identity(Platform.Facebook, "someone"), "Aldric");

        Assert.Equal(verdict, (await Post("0111_title_nick_check", new { name })).Message);
        var joined = await Post("0120_title_Join", new { lang = 1, name });
        Assert.Equal(verdict == Message.NickOk ? Message.JoinOk : verdict, joined.Message);
    }

    [Fact]
    public async Task A_refused_join_leaves_no_account()
    {
        Assert.Equal(Message.WrongInput, (await Post("0120_title_Join", new { lang = 9, name = "Aldric" })).Message);
        Assert.Equal(-2, (await SignIn()).Code);
    }

    [Fact]
    public async Task With_an_account_at_the_last_id_that_32_bits_hold_a_join_is_refused_and_leaves_no_account()
    {
        Host.Plant(new Identity(Platform.Facebook, "someone"), "Aldric");
        using (var database = new SqliteConnection($"Data Source={Path.Combine(Folder, "accounts.db")};Pooling=False"))
        {
            // The id is changed in the file behind the running server, since reaching 2147483647
            // by joining is out of the question. The next id would no longer fit an int.
            database.Open();
            using var renumber = database.CreateCommand();
            renumber.CommandText = $"UPDATE account SET id = {int.MaxValue}";
            // Exactly one row must change, or the join below would prove nothing.
            Assert.Equal(1, renumber.ExecuteNonQuery());
        }

        Assert.Equal(Message.NoMoreIds, (await Post("0120_title_Join", new { lang = 1, name = "Rowan" })).Message);
        Assert.Equal(-2, (await SignIn()).Code);
    }

    [Fact]
    public async Task A_block_is_told_at_sign_in_and_stops_play_until_it_ends()
    {
        Host.Plant(Player);
        Host.Edit(account => account.Block = new Block(Clock.Now.AddSeconds(90)));

        var user = (await SignIn())["user"][0];
        Assert.Equal((1, 90), (user.Int("bBlack"), user.Int("bTime")));
        await Refused(Message.CantPlay, "0200_talk", new { sCount = 7 });

        // A block of 90 seconds is over at the 90th second, not after it.
        Clock.Advance(90);
        await Accepted("0200_talk", new { sCount = 7 });
    }

    private Task<Answer> SignIn() => Post("0110_title_user", new { lang = 1, token = "" });
}
