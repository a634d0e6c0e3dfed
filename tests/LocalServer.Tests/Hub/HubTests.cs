/*
 * Tests the main screen's scripts: the map, the attendance calendar, the shop, the mailbox and
 * coupons. Orders go in through Post, Accepted and Refused, and results are read from the answer
 * or from Account. Host.Edit sets up states that would take long to play to, and Clock.Advance
 * moves days on without waiting. The last test checks the reward tables directly, without a
 * request.
 */
using Runemarch.LocalServer.Hub;

namespace Runemarch.LocalServer.Tests.Hub;

public sealed class HubTests : ServerTest
{
    /// <summary>
    /// In seconds, the unit that Clock.Advance takes.
    /// </summary>
    private const int Day = 24 * 60 * 60;

    [Fact]
    public async Task The_map_has_all_nine_nodes_and_the_welcome_comes_once()
    {
        // Sent twice on purpose: a welcome mail given at each visit would make "post" 2 in the
        // second answer.
        await Post("0400_main");
        var answer = await Post("0400_main");

        answer["main"][0].HasKeys("""
            name aName runeY runeM gold res food attDay mHeroIdx mHeroImg1 mHeroImg2 mHeroSkin mPx1 mPy1 mPx2 mPy2 mMarry post
            maxPvpAtkCnt uIdx bBlack bCode bTime
            """);
        answer["land"][0].HasKeys("idx lIdx name ex img type bOpen bGet winCnt sEvent eEvent uState uTry uWin pTime");
        Assert.Equal([1, 0, 2, 2, 1, 2, 2, 2, 2], answer["land"].Select(node => node.Int("uState")));
        Assert.Equal(1, answer["main"][0].Int("post"));
    }

    [Fact]
    public async Task The_calendar_pays_once_a_day_and_starts_over()
    {
        // One day short of the calendar's 28, so that the next claim is the last one and the wrap
        // to day 1 can be seen.
        Host.Edit(account => account.DaysAttended = 27);
        // The tuple is evaluated from left to right, so the runes are read after the visit and
        // before the claim.
        var (hub, runes) = (await Post("0400_main"), Account.Wealth.Runes);
        Assert.Equal((-1, 28, 28), (hub.Code, hub["att"].Length, hub["main"][0].Int("attDay")));

        // The list counts from 0, so day 28 is att[27].
        Assert.Equal(runes + hub["att"][27].Int("amount"), (await Accepted("0401_main_att"))["data"][0].Int("runeY"));
        // The refusal after a restart shows that the claim was saved and not just remembered by
        // the running server.
        await Restart();
        await Refused(Message.AlreadyAtt, "0401_main_att");
        await Accepted("0400_main");

        // Day 28 is followed by day 1, here after a gap of three days.
        Clock.Advance(3 * Day);
        Assert.Equal(1, (await Accepted("0401_main_att"))["data"][0].Int("getDay"));
    }

    [Fact]
    public async Task Daily_deals_come_back_and_unique_goods_do_not()
    {
        // Good 2 is a daily deal and good 23 a unique one, and they are confirmed with different
        // messages. Only the daily one is sold again after a day.
        Assert.Equal(Message.BuyOk1, (await Post("0421_main_shop_buy", new { gIdx = 2 })).Message);
        Assert.Equal(Message.BuyOk2, (await Post("0421_main_shop_buy", new { gIdx = 23 })).Message);
        await Refused(Message.BuyError14, "0421_main_shop_buy", new { gIdx = 2 });

        Clock.Advance(Day);

        var goods = (await Accepted("0420_main_shop"))["data"];
        // Lists every good that can't be bought, so it also fails if some third good is closed.
        Assert.Equal([23], goods.Where(good => good.Int("bSell") == 0).Select(good => good.Int("idx")));
    }

    [Fact]
    public async Task A_mail_waits_until_there_is_room_for_it()
    {
        await Post("0421_main_shop_buy", new { gIdx = 25 });
        var pIdx = Account.Mailbox.Single().Id;
        // Grants as many pieces as the armory may hold, so that the mailed one finds no room.
        Host.Edit(account => account.Grant(new Reward(RewardKind.Equipment, Balance.MaxEquipment, Id: 1), new Random(1)));
        await Refused(Message.BuyError7, "0411_main_post_receive", new { pIdx });

        // With room made, the same mail can be received: the refusal before must not have used it
        // up.
        Host.Edit(account => account.Armory.Clear());
        await Accepted("0411_main_post_receive", new { pIdx });

        // Single also fails if the piece was delivered twice, and the refusal that follows shows
        // that the mail is gone.
        Assert.Equal(2, Account.Armory.Single().KindId);
        await Refused(Message.NoPost, "0411_main_post_receive", new { pIdx });
    }

    [Fact]
    public async Task Bad_orders_change_nothing()
    {
        await Refused(Message.BuyError5, "0421_main_shop_buy", new { gIdx = 999 });
        await Refused(Message.BuyError1, "0421_main_shop_buy", new { gIdx = 24 });
        await Refused(Message.CouponError1, "0430_main_coupon", new { coupon = " " });
        await Refused(Message.CouponError2, "0430_main_coupon", new { coupon = "FREE" });
        await Refused(Message.WrongInput, "0410_main_post", new { lang = 5 });
    }

    [Fact]
    public void Everything_on_offer_has_a_name()
    {
        // Gathers the rewards of the calendar, the coupons and the shop. A new entry whose text is
        // missing fails here, with its id in the message.
        var rewards = AttendanceScripts.Rewards
            .Concat(CouponScripts.Coupons.SelectMany(coupon => coupon.Rewards))
            .Concat(Good.All.Select(good => good.Reward));
        var names = rewards.Select(reward => reward.NameText).Concat(Good.All.Select(good => good.NameText));

        Assert.All(names, id => Assert.True(Content.HasText(id), $"There is no text {id}."));
    }
}
