/*
 * Walks the making of a new player's avatar and first heroes through the server's scripts. An
 * offer from 0150 comes first, 0151 and 0152 change parts of it, 0153 names the avatar, and 0154
 * then grants the heroes offered last. The order matters: a start before the naming, or straight
 * after it without a new offer, is refused. The last test skips the scripts and checks what a
 * planted account can put in the field.
 */
namespace Runemarch.LocalServer.Tests.StartUp;

public sealed class MakeTests : ServerTest
{
    protected override int? StartsAtScenario => 4;

    [Fact]
    public async Task The_avatar_keeps_its_rolls_until_one_part_is_rolled_again()
    {
        var first = await Accepted("0150_make");
        first["base"][0].HasKeys("rType uName scenario aSex aName aImage1 aImage2");
        first["list"][0].HasKeys("hIdx job gName name img select");
        first["hero"][0].HasKeys("idx job hIdx grade gName name img1 img2 px1 py1 px2 py2 tIdx tName str dex int cha luk");
        first["skill"][0].HasKeys("index uHeroIdx skIdx nowLv maxLv state timeLeft type name explain image val1 val2 val3");
        first["trait"][0].HasKeys("index uHeroIdx tIdx name explain val");
        Assert.Equal(8, first["list"].Length);
        // Asking again must not roll again: before the avatar is named, a second 0150 returns the
        // same hero row.
        Assert.Equal(Part(first, "hero"), Part(await Accepted("0150_make"), "hero"));

        var changed = await Accepted("0151_make_change_avatar", new { hIdx = 97 });
        // Hero 97 can be traced in both numbers, in the middle of image 109700 and as 20000 + 97
        // in the name.
        Assert.Equal(("109700", "-1"), (changed["hero"][0].Text("img1"), changed["hero"][0].Text("img2")));
        Assert.Equal((1, 20097), (changed["base"][0].Int("aSex"), changed["hero"][0].Int("name")));

        var rolled = await Accepted("0152_make_change_order", new { order = 1 });
        // Order 1 rolls the skills only, so the traits must come back unchanged.
        Assert.NotEqual(Part(changed, "skill"), Part(rolled, "skill"));
        Assert.Equal(Part(changed, "trait"), Part(rolled, "trait"));

        await Refused(Message.NoHero, "0151_make_change_avatar", new { hIdx = 1 });
        await Refused(Message.WrongInput, "0152_make_change_order", new { order = 3 });
    }

    [Fact]
    public async Task The_last_offer_is_granted_once()
    {
        await Accepted("0150_make");
        await Refused(Message.NoAvatar, "0154_make_start_hero");
        await Refused(Message.NickError4, "0153_make_avatar", new { aName = "<i>" });
        Assert.Equal(Message.AvatarOk, (await Post("0153_make_avatar", new { aName = "Rowan" })).Message);
        // Naming closes the first offer: it can no longer be changed, and there are no heroes to
        // start with until 0150 is asked again.
        await Refused(Message.AlAvatar, "0152_make_change_order", new { order = 0 });
        await Refused(Message.NotCmd, "0154_make_start_hero");
        await Refused(Message.WrongInput, "0200_talk", new { sCount = 5 });

        var first = await Accepted("0150_make");
        var last = await Accepted("0150_make");
        Assert.Equal(1, last["base"][0].Int("rType"));
        // After the naming each 0150 rolls new heroes, unlike in the test above.
        Assert.NotEqual(Part(first, "hero"), Part(last, "hero"));

        foreach (var script in new[] { "0154_make_start_hero", "0154_make_start_hero", "0150_make" })
        {
            var ready = await Post(script);
            Assert.Equal((Message.GameReady, "Rowan"), (ready.Message, ready["base"][0].Text("aName")));
        }

        // Equal ids in equal order show that the earlier offer was dropped and that the repeated
        // start granted nothing twice.
        Assert.Equal(last["hero"].Select(hero => hero.Int("idx")), Account.Heroes.Where(hero => !hero.IsAvatar).Select(hero => hero.Id));
        await Accepted("0200_talk", new { sCount = 5 });
    }

    [Fact]
    public void A_new_account_can_field_the_tutorials_five_units()
    {
        Host.Plant(new Identity(Platform.Device, "new"), "Rowan");
        var account = Account;
        var groups = account.Home.Reserve.Where(group => group is { People: > 0, ClassId: not SoldierClass.Untrained });
        // Zip stops at the shorter list, so five units need both five heroes at home and five
        // trained groups with people.
        foreach (var (leader, group) in account.HeroesIn(account.Home).Zip(groups))
        {
            account.FormUnit(leader, group.ClassId, group.People);
        }

        Assert.Equal(5, account.TotalsOf(account.Home.Corps).AbleUnits);
        Assert.NotNull(account.CommanderOf(account.Home.Corps));
        Assert.True(account.Home.Soldiers < account.Home[BuildingType.Barracks].Values[1], "There is room to recruit.");
        Assert.Equal(5, account.Book.Count);
    }

    private static string Part(Answer answer, string array) => string.Concat(answer[array].Select(row => row.ToJsonString()));
}
