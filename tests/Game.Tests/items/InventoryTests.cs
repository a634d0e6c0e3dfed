/*
 * Plays the inventory scene through a Journey and checks what using or selling an item does to the
 * screen, the requests sent and the account. Apart from the language test, each test starts with
 * Open, which arrives from the land scene with an empty request log. Cells are named after the
 * stack's id, so Id and Cell look that up from the item kind. Tire gives tonics and rations
 * somebody to work on. Replies are altered with Wire.Edit and turned down with Wire.Refuse, which
 * must be set before the tap that sends the request.
 */
using System.Text.Json.Nodes;
using Runemarch.Game.inven;
using Runemarch.LocalServer.Accounts;
using Runemarch.LocalServer.Rules;
using Runemarch.LocalServer.World;

namespace Runemarch.Game.Tests.items;

public sealed class InventoryTests
{
    private const int Purse = 1;

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void Every_item_and_popup_shows_in_every_language(ENUM_TEXT_TYPE language)
    {
        using var game = Journey.SignedIn(StockEverything, language: language).Enter(Scenes.Inven).Shot($"inven-empty-{language}");
        // Taps each cell in turn, so the details of each catalogue item are shown once in this
        // language.
        Array.ForEach(game.Rows("ItemView"), cell => game.Tap(cell));

        game.Tap(Cell(game, ItemKind.StaminaTonic)).Shot($"inven-{language}").Tap("BtnSell").Shot($"inven-sell-{language}").Back();
        // Picks the second target, so the account needs at least two heroes that can take the
        // tonic.
        game.Tap("BtnUse").Tap(game.Rows("TargetView")[1]).Shot($"inven-use-{language}").Back();
        game.Tap(Cell(game, ItemKind.FieldRations)).Tap("BtnUse").Shot($"inven-use-unit-{language}");

        static void StockEverything(Account account)
        {
            // Without tired heroes and a tired unit, the two use popups would have no targets to
            // show.
            Tire(account);
            // Cubing the kind's id spreads the stack sizes, for example 1, 8 and 27 for ids 1 to
            // 3, so counts of different lengths are drawn.
            Catalog.Items.ToList().ForEach(kind => account.GrantItems(kind.Id, kind.Id * kind.Id * kind.Id));
        }
    }

    [Fact]
    public void A_purse_gives_its_gold_and_leaves_the_grid_when_used_up()
    {
        using var game = Open();
        var id = Id(game, Purse);

        game.See("Data/TextNo").See("BtnUse/No").See("BtnSell/No").Tap($"item_{id}").See("Ex", "Untie it for 2000 gold.").Tap("BtnUse");
        // A purse needs no target, which the request states as tIdx=-1, and no target list (0901)
        // is fetched first.
        Assert.Equal(["0900_item", $"0902_item_use iIdx={id}&tIdx=-1"], game.Wire.Requests.Select(request => $"{request}"));
        Assert.Equal("eff_level_up", game.Settle().Sounds[^1]);
        game.See("PanelPop1/Body", "You received 2000 gold.").Back().See("Gold/Text", 22000).See($"item_{id}/Cnt/Text", 1);
        // The account starts with two purses, so this second use empties the stack, and the
        // selection goes with it.
        game.Tap("BtnUse").Back().SeeNo($"item_{id}").See("Data/TextNo").See("BtnUse/No");
    }

    [Fact]
    public void A_tonic_is_used_on_heroes_until_none_is_left()
    {
        using var game = Open(Tire);
        var (id, heroes) = (Id(game, ItemKind.StaminaTonic), game.Account.Heroes);
        var weakest = $"target_{heroes[0].Id}";

        game.Tap($"item_{id}").Tap("BtnUse").See("ButtonUse/No");
        Assert.Equal($"0901_item_use_list iIdx={id}", $"{game.Wire.Last}");
        // Tire gives later heroes more stamina and the list puts the highest first, so it runs
        // opposite to the account's order.
        Assert.Equal(heroes.Select(hero => $"target_{hero.Id}").Reverse(), game.Rows("TargetView"));

        // One tonic adds 30, taking the weakest hero from 5 to 35, and two of the three tonics
        // remain. The pick stays, so the button can be pressed again at once.
        game.Tap(weakest).Tap("ButtonUse").See($"{weakest}/Cnt", 35).See($"{weakest}/Select").See("PanelInfo3/Text2", "×2");
        Assert.Equal($"0902_item_use iIdx={id}&tIdx={heroes[0].Id}", game.LastOrder);
        // The third use takes the last tonic, which closes the popup and returns the scene to MAIN
        // with stamina at 5 + 3 × 30 = 95.
        game.Tap("ButtonUse").Tap("ButtonUse").SeeNo("PanelPopUse").SeeNo($"item_{id}").See("Data/TextNo");
        Assert.Equal((95, SCENE_STATE.MAIN), (game.Account.Heroes[0].Stamina, game.StateOf<SCENE_STATE>()));
    }

    [Fact]
    public void A_rested_unit_leaves_the_list_and_loses_the_pick()
    {
        using var game = Open(Tire);

        game.Tap(Cell(game, ItemKind.FieldRations)).Tap("BtnUse").See("PanelPopUse/Header", "Use on a unit");
        game.Tap(game.Rows("TargetView").Single()).Tap("ButtonUse");
        game.See("ButtonUse/No").See("PanelPopUse/Text1", "No unit needs this item now.").Shot("inven-use-nobody");
        Assert.Equal(100, game.Account.Units.Single().Fatigue);

        // The grid stays, empty and one row tall.
        var grid = game.See("TargetView").Node<ScrollView>("TargetView");
        Assert.Equal(grid.Content.Width / 7 * 232 / 168, grid.Content.Height, 0.01);
        Assert.False(grid.Scrolls);
    }

    [Fact]
    public void Part_of_a_stack_sells_for_the_gold_previewed()
    {
        using var game = Open(account => account.GrantItems(ItemKind.Whetstone, 20));
        var id = Id(game, ItemKind.Whetstone);

        // The count starts at 1, from where BtnP10 goes to 10 rather than 11, and BtnP1 then makes
        // it 11.
        game.Tap($"item_{id}").See("BtnUse/No").Tap("BtnSell").Tap("BtnP10").Tap("BtnP1").See("Count", 11);
        // Of 25 whetstones 14 would stay; 11 at 100 gold each bring 1100, on top of the 20000
        // owned.
        game.See("Cnt3", 14).See("Get/Text1", 1100).See("Get/Text2", "(21100)");
        game.Wire.Refuse("0903", ENUM_POPUP1.SELLFAIL2);
        game.Tap("bg/ButtonYes").Dismiss(ENUM_POPUP1.SELLFAIL2).See("Count", 11);
        Assert.Equal(($"0903_item_sell iIdx={id}&cnt=11", SCENE_STATE.SELL), ($"{game.Wire.Last}", game.StateOf<SCENE_STATE>()));

        game.Tap("bg/ButtonYes").SeeNo("PanelPopSell").See("Gold/Text", 21100).See($"item_{id}/Cnt/Text", 14);
        Assert.Equal("eff_paying", game.Settle().Sounds[^1]);
        game.Tap("BtnBack").SeeScene(Scenes.Land);
    }

    [Fact]
    public void Targets_go_by_land_and_then_by_need_whatever_their_values()
    {
        using var game = Open(Tire);
        (int Land, int Now)[] targets = [(2005, 10), (2003, 40), (2003, -5), (2003, 90), (2005, 10)];
        game.Wire.Edit("0901", reply => reply["target"] = new JsonArray([.. targets.Select((target, i) => new JsonObject
        {
            ["idx"] = i, ["img"] = "100100", ["nStat"] = target.Now, ["mStat"] = 100, ["lName"] = target.Land,
        })]));

        game.Tap(Cell(game, ItemKind.StaminaTonic)).Tap("BtnUse");
        Assert.Equal(["target_3", "target_1", "target_2", "target_0", "target_4"], game.Rows("TargetView"));
    }

    [Fact]
    public void A_refusal_returns_to_the_use_popup_and_reloads_it_at_most_once()
    {
        using var game = Open(Tire);
        game.Tap(Cell(game, ItemKind.StaminaTonic)).Tap("BtnUse").Tap(game.Rows("TargetView")[0]);

        game.Wire.Refuse("0902", ENUM_POPUP1.ITEMFAIL4);
        game.Tap("ButtonUse").Dismiss(ENUM_POPUP1.ITEMFAIL4);
        // ITEMFAIL4 leaves the target list as it was: 0901 has been sent only once, when the popup
        // opened.
        Assert.Equal((SCENE_STATE.USE, 1), (game.StateOf<SCENE_STATE>(), game.Wire.Count("0901")));

        game.Wire.Refuse("0902", ENUM_POPUP1.ITEMFAIL7);
        // The reload after ITEMFAIL7 is refused as well. The count of 2 below shows that this does
        // not set off another reload.
        game.Wire.Refuse("0901", ENUM_POPUP1.ITEMFAIL1);
        game.Tap("ButtonUse").Dismiss(ENUM_POPUP1.ITEMFAIL7).Dismiss(ENUM_POPUP1.ITEMFAIL1);
        Assert.Equal((SCENE_STATE.USE, 2), (game.StateOf<SCENE_STATE>(), game.Wire.Count("0901")));
    }

    [Fact]
    public void A_reload_may_drop_the_picked_item_and_bring_any_catalogue_id()
    {
        using var game = Open();
        var cells = game.Rows("ItemView");
        // Set after Open has loaded the grid, so it alters a later 0900 reply and not the first.
        game.Wire.Edit("0900", reply =>
        {
            reply["item"]!.AsArray().RemoveAt(0);
            // The cell keeps its name but moves to the end, as the last assertion shows, so iIdx
            // here orders the grid and is not the stack's id.
            reply["item"]![0]!["iIdx"] = 100000;
        });

        game.Tap(cells[0]).Tap("BtnUse").Back().See("Data/TextNo").See("BtnSell/No");
        Assert.Equal([.. cells[2..], cells[1]], game.Rows("ItemView"));
    }

    /// <summary>Opens the inventory from the home land, and forgets the land's requests.</summary>
    private static Journey Open(Action<Account>? change = null)
    {
        var game = Journey.SignedIn(change).Enter(Scenes.Land).Wait(2);
        game.Wire.Forget();
        return game.Tap("BtnInven").SeeScene(Scenes.Inven);
    }

    private static void Tire(Account account)
    {
        account.FormUnit(account.Avatar, classId: 2, soldiers: 100).Fatigue = 80;
        foreach (var (i, hero) in account.Heroes.Index())
        {
            hero.Stamina = 5 + 10 * i;
        }
    }

    /// <summary>
    /// Single throws unless the account holds exactly one stack of the kind, so a test must not ask
    /// for an item that is used up.
    /// </summary>
    private static int Id(Journey game, int kind) => game.Account.Items.Single(stack => stack.KindId == kind).Id;

    private static string Cell(Journey game, int kind) => $"item_{Id(game, kind)}";
}
