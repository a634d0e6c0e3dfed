/*
 * Tests using, selling and reinforcing what an account owns. Requests name a stack or a piece by
 * its id and not by its kind, so the private Stack method looks the id up in the current account.
 * The starting account is expected to hold the kinds asked for. Host.Edit adds what it lacks, and
 * the outcome is judged by the message, the counts and the wealth afterwards.
 */
namespace Runemarch.LocalServer.Tests.Items;

public sealed class StoreroomTests : ServerTest
{
    [Theory]
    [InlineData(2, Message.ItemUseGet1, Currency.Gold)]
    [InlineData(4, Message.ItemUseGet2, Currency.Resources)]
    [InlineData(6, Message.ItemUseGet3, Currency.Food)]
    public async Task Goods_give_their_currency_and_an_emptied_stack_is_still_answered(int kind, Message message, Currency currency)
    {
        // Just one, so that a single use empties the stack.
        Host.Edit(account => account.GrantItems(kind, 1));
        // The id has to be taken now, because the stack is asked for again once it is empty. A
        // tIdx of -1 means that the item has no target.
        var (iIdx, before) = (Stack(kind), Account.Wealth);

        Assert.Equal(message, (await Post("0902_item_use", new { iIdx, tIdx = -1 })).Message);
        Assert.Equal(before + Wealth.Of(currency, 10000), Account.Wealth);
        // An emptied stack is answered with a count of 0 and not refused, though using it again
        // is.
        Assert.Equal(0, (await Accepted("0901_item_use_list", new { iIdx }))["main"][0].Int("cnt"));
        await Refused(Message.ItemFail2, "0902_item_use", new { iIdx, tIdx = -1 });
    }

    [Fact]
    public async Task A_use_needs_a_usable_item_and_a_target_that_it_helps()
    {
        Host.Edit(account => account.FormUnit(account.Avatar, classId: 2, soldiers: 100));
        // The cases mix up ids deliberately: a hero's id where a stack's belongs, a unit as the
        // target of a hero's tonic, and a hero as the target of a unit's rations. In the ItemFail7
        // and ItemFail8 rows the kind of target is right but has no need of the item.
        var (hero, unit) = (Account.Avatar.Id, Account.Units.Single().Id);
        (Message, int, int)[] cases =
        [
            (Message.ItemFail1, hero, -1),
            (Message.ItemFail3, Stack(ItemKind.Whetstone), -1),
            (Message.ItemFail4, Stack(1), hero),
            (Message.ItemFail5, Stack(ItemKind.StaminaTonic), -1),
            (Message.NoHero, Stack(ItemKind.StaminaTonic), unit),
            (Message.ItemFail7, Stack(ItemKind.StaminaTonic), hero),
            (Message.ArmyFail1, Stack(ItemKind.FieldRations), hero),
            (Message.ItemFail8, Stack(ItemKind.FieldRations), unit),
        ];

        foreach (var (message, iIdx, tIdx) in cases)
        {
            await Refused(message, "0902_item_use", new { iIdx, tIdx });
        }
    }

    /// <summary>
    /// The 6 has to be more than the Whetstones in the starting account; raise it if that stock
    /// grows.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(6)]
    public Task A_sale_is_of_one_up_to_all_that_are_held(int cnt) =>
        Refused(Message.SellFail2, "0903_item_sell", new { iIdx = Stack(ItemKind.Whetstone), cnt });

    [Fact]
    public async Task A_worn_piece_is_not_sold_and_a_finished_one_not_reinforced()
    {
        // Put among the worn pieces and not in the armory, with a reinforcement of 10, at which no
        // more is possible. The one piece thus serves both refusals, and eIdx 2 is an id that no
        // piece has.
        Host.Edit(account => account.Avatar.Worn.Add(new Piece { Id = 1, KindId = 25, Reinforcement = 10 }));

        await Refused(Message.SellFail1, "0801_equip_order", new { eIdx = 1, order = 3 });
        await Refused(Message.EquipReinFail1, "0801_equip_order", new { eIdx = 1, order = 2 });
        await Refused(Message.WrongInput, "0801_equip_order", new { eIdx = 1, order = 4 });
        await Refused(Message.HeroFail19, "0801_equip_order", new { eIdx = 2, order = 3 });
    }

    [Fact]
    public async Task A_failed_reinforcement_takes_the_material_and_nothing_else()
    {
        // The outcome starts as a success just to let the loop begin.
        var (before, whetstones, outcome) = (Account, Stack(ItemKind.Whetstone), Message.HeroSuccess2);
        // Chance decides a reinforcement, so it is repeated until one fails. Ten successes in a
        // row would end the loop and fail the first assertion below.
        for (var tries = 0; tries < 10 && outcome == Message.HeroSuccess2; tries++)
        {
            // Reset for each try, because a success raises the level and uses whetstones, which
            // would spoil the numbers checked at the end.
            Host.Edit(account => (account.Armory[0].Reinforcement, account.Stack(whetstones).Count) = (8, 20));
            outcome = (await Post("0801_equip_order", new { eIdx = before.Armory[0].Id, order = 0 })).Message;
        }

        Assert.Equal(Message.HeroFail6, outcome);
        // The level stays at 8 and the wealth as it was, while 9 of the 20 whetstones are gone,
        // which leaves 11.
        Assert.Equal((8, 11, before.Wealth), (Account.Armory[0].Reinforcement, Account.CountOf(ItemKind.Whetstone), Account.Wealth));
    }

    /// <summary>
    /// Single throws if the kind is not held or lies in more than one stack.
    /// </summary>
    private int Stack(int kind) => Account.Items.Single(stack => stack.KindId == kind).Id;
}
