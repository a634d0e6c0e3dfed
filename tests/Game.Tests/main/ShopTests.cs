/*
 * Drives the shop from the hub and checks what the player sees, what goes over the wire and which
 * music plays. The journey's calls chain, so each See looks at what the tap before it left. Wealth
 * and edited replies are set up before the shop opens, because its rows come from the 0420 reply.
 * The bonus test opens no shop and reads the reward line straight from a shopData.
 */
using Runemarch.Game.main;

namespace Runemarch.Game.Tests.main;

public sealed class ShopTests
{
    [Fact]
    public void The_shop_sells_what_it_previews_and_the_server_refuses_an_overspend()
    {
        using var game = Hub.Open(account => account.Wealth = new(Runes: 100)).Tap("BtnShop");

        game.Tap("shop_2").See("TextUse1", 20).See("TextUse2", "(80)").See("TextGet", 3000)
            .Tap("PanelPopBuy/ButtonYes").Dismiss(ENUM_POPUP1.BUYOK1)
            .See("Top/Rune/Text", 80).See("Top/Gold/Text", 3000).SeeNo("shop_2/No");
        // Skip(1) passes over the request sent before the shop opened. Exactly two more means that
        // the preview itself asks the server nothing.
        Assert.Equal(["0420_main_shop", "0421_main_shop_buy gIdx=2"], game.Wire.Requests.Skip(1).Select(request => request.ToString()));

        // With 80 runes left, a price of 200 previews as -120. The Yes button still works, and the
        // server's BUYERROR1 stops the purchase.
        game.Tap("shop_6").Back().SeeNo("PanelPopBuy").Tap("shop_6").See("TextUse2", "(-120)")
            .Tap("PanelPopBuy/ButtonYes").Dismiss(ENUM_POPUP1.BUYERROR1).SeeWealth().Back();
        Assert.Equal(["bgm07_store", "bgm04_main"], game.Sounds.Where(clip => clip.StartsWith("bgm")));

        game.Tap("BtnShop").See("shop_2/No").TapAt(game.CentreOf("shop_2")).SeeNo("PanelPopBuy");
    }

    [Fact]
    public void The_purchase_question_names_goods_that_come_by_mail_in_full()
    {
        using var game = Hub.Open().Tap("BtnShop").Tap("Menu3").Tap("shop_13").Shot("shop-buy-goods");

        game.See("TextGet", "Stamina Tonic ×3\nRestores 30 stamina to a hero");
    }

    [Fact]
    public void Only_pages_with_goods_have_a_tab()
    {
        using var game = Hub.Open();
        game.Wire.Edit("0420", reply =>
        {
            foreach (var good in reply["data"]!.AsArray())
            {
                // Good 1 goes to page 2, which Menu3 shows; the rest go to page 9, which leaves
                // Menu1 without goods.
                good!["page"] = (int)good["idx"]! == 1 ? 2 : 9;
            }
        });

        Assert.Empty(game.Tap("BtnShop").SeeNo("Menu1").Rows("PanelShop/View"));
        Assert.Equal(["shop_1"], game.Tap("Menu3").Rows("PanelShop/View"));
    }

    [Theory]
    [InlineData(1, 100, 0, "100")]
    [InlineData(1, 100, 15, "100 + 15 \n15% bonus")]
    [InlineData(0, 0, 15, "0 + 15 ")]
    [InlineData(2, 3, 1, " + 1 \n33% bonus")]
    public void A_bonus_is_shown_with_its_percentage(int getType, int getBase, int getPlus, string line)
    {
        using var game = Journey.Idle();

        // 15 on 100 is 15%, and 1 on 3 is 33.3, shown as 33%. A base of 0 gets no percentage line.
        var good = new shopData(1, 62000, 0, PRICE_TYPE.GOLD, 10, (REWARD_TYPE)getType, 0, getBase, getPlus, bBuy: true);

        Assert.Equal(line, good.rewardLine);
    }
}
