/*
 * Checks the equipment scene: its filter and sort, reinforcing a piece by either item or by runes,
 * and selling. Open signs in with the pieces a new account holds, adds an unworn Runeblade and a
 * Ruby Ring worn by the avatar, applies the test's change and enters the scene. Cells are named
 * after piece ids, which Id and Cell look up from the kind. Later steps in a test build on earlier
 * ones.
 */
using Runemarch.Game.equip;
using Runemarch.LocalServer.Accounts;
using Runemarch.LocalServer.Rules;
using Runemarch.LocalServer.World;

namespace Runemarch.Game.Tests.items;

public sealed class EquipmentTests
{
    private const int IronSword = 1, Runeblade = 3, HuntingBow = 4, OakStaff = 7, CopperRing = 25, RubyRing = 26;

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void Every_piece_and_popup_shows_in_every_language(ENUM_TEXT_TYPE language)
    {
        using var game = Journey.SignedIn(StockEverything, language: language).Enter(Scenes.Equip);
        Array.ForEach(game.Rows("EquipView"), cell => game.TapRow(cell));

        game.TapRow(Cell(game, RubyRing)).Shot($"equip-{language}").Tap("BtnRein").Shot($"equip-reinforce-{language}");
        game.Tap("ButtonRune").Back().Back().TapRow(Cell(game, Runeblade)).Tap("BtnSell").Shot($"equip-sell-{language}").Back();
        // Four steps take the filter through its other four settings and bring the sort round to
        // where it began.
        for (var i = 0; i < 4; i++)
        {
            game.Tap("BtnKind").Tap("BtnSort");
        }

        static void StockEverything(Account account)
        {
            Equip(account);
            // The remainder is taken first, so the result is 0, 3, 6 or 9, for instance 9 for kind
            // 3. No piece granted here starts at 10, the highest level, where BtnRein is barred.
            Catalog.Equipment.ToList().ForEach(kind => account.GrantPiece(kind.Id).Reinforcement = kind.Id % 4 * 3);
        }
    }

    [Fact]
    public void The_filter_and_the_sort_step_round_and_the_sort_is_kept()
    {
        using var game = Open();

        SeeKinds(IronSword, Runeblade, HuntingBow, OakStaff, RubyRing, CopperRing).Tap(Cell(game, OakStaff)).Tap("BtnSort");
        SeeKinds(Runeblade, RubyRing, IronSword, HuntingBow, OakStaff, CopperRing).See("Data/TextNo").Tap("BtnSort");
        SeeKinds(IronSword, HuntingBow, OakStaff, CopperRing, RubyRing, Runeblade).Tap("BtnSort");
        SeeKinds(IronSword, Runeblade, HuntingBow, OakStaff, CopperRing, RubyRing).Tap("BtnKind");
        // The shelf counts the six pieces owned, not the four the filter lets through.
        SeeKinds(IronSword, Runeblade, HuntingBow, OakStaff).See("Shelf/Text1", "6 / 100").Tap("BtnKind");
        SeeKinds().Tap("BtnKind").Tap("BtnKind");
        SeeKinds(CopperRing, RubyRing).Tap("BtnKind").See("BtnKind/Text", "All equipment");

        game.Enter(Scenes.Equip).See("BtnSort/Text", "Unworn first").Tap("BtnSort").Enter(Scenes.Equip).See("BtnSort/Text", "By type");
        // A stored number outside the four sorts must not break the scene; it shows the first
        // sort.
        App.Prefs.SetInt("uEquipSort", 7);
        game.Enter(Scenes.Equip).See("BtnSort/Text", "By type");

        Journey SeeKinds(params int[] kinds)
        {
            Assert.Equal(kinds.Select(kind => Cell(game, kind)), game.Rows("EquipView"));
            return game;
        }
    }

    [Fact]
    public void Each_means_reinforces_at_its_price_until_the_highest_level()
    {
        using var game = Open(account => account.GrantItems(ItemKind.StarsteelIngot, 1));
        var id = Id(game, IronSword);

        game.Tap($"equip_{id}").Tap("BtnRein").See("Use1/TextUse2", "(4)").Tap("ButtonItem1").Dismiss(ENUM_POPUP1.HEROSUCCESS2);
        game.See("PanelInfo1/Name", "Iron Sword + 1").See("Use2/TextUse2", "(0)").Tap("ButtonItem2").Dismiss(ENUM_POPUP1.HEROSUCCESS2);
        // Raised on the server so that two more steps, paid in runes, reach 10.
        game.Server.Edit(account => account.Piece(id).Reinforcement = 8);
        game.Tap("ButtonRune").Tap("PanelPopUseRune/bg/ButtonYes").Dismiss(ENUM_POPUP1.HEROSUCCESS2);
        game.Tap("ButtonRune").See("Use/TextUse2", "(310)").Tap("PanelPopUseRune/bg/ButtonYes").Dismiss(ENUM_POPUP1.HEROSUCCESS2);

        game.SeeNo("PanelPopRein").See("BtnRein/No").See($"equip_{id}/Select").See($"equip_{id}/Rein/Text", 10).See("Rune/Text", 310);
        // Each character is the code of one order: 0 and 1 for the two items, then 2 for runes,
        // sent twice. Loads of the list are filtered out.
        Assert.Equal(
            "0122".Select(order => $"0801_equip_order eIdx={id}&order={order}"),
            game.Wire.Requests.Where(request => request.Script != "0800_equip").Select(request => $"{request}"));
    }

    [Fact]
    public void A_shortage_is_sent_all_the_same_and_its_refusal_returns_to_the_popup()
    {
        using var game = Open();

        // The scene shows the shortage but leaves the refusal to the server. That refusal brings
        // no second load of the list, as the count of one shows.
        game.Tap(Cell(game, IronSword)).Tap("BtnRein").See("Use2/TextUse2", "(-1)").Tap("ButtonItem2").Dismiss(ENUM_POPUP1.HEROFAIL5);
        Assert.Equal((SCENE_STATE.REINFORCE, 1), (game.StateOf<SCENE_STATE>(), game.Wire.Count("0800")));
        game.Tap("ButtonRune").Back().SeeNo("PanelPopUseRune").See("PanelPopRein").Back().SeeNo("PanelPopRein").See("Data/Equip");
    }

    [Fact]
    public void A_failed_attempt_offers_another_unless_the_piece_is_gone()
    {
        using var game = Open();
        var id = Id(game, IronSword);

        game.Wire.Refuse("0801", ENUM_POPUP1.HEROFAIL6);
        game.Tap($"equip_{id}").Tap("BtnRein").Tap("ButtonItem1").Dismiss(ENUM_POPUP1.HEROFAIL6);
        Assert.Equal((SCENE_STATE.REINFORCE, 2), (game.StateOf<SCENE_STATE>(), game.Wire.Count("0800")));

        game.Wire.Refuse("0801", ENUM_POPUP1.HEROFAIL6);
        // With the piece gone from the server, the reload after this failure has nothing left to
        // reinforce and the popup closes.
        game.Server.Edit(account => account.Armory.Remove(account.Piece(id)));
        game.Tap("ButtonItem1").Back().SeeNo("PanelPopRein").SeeNo($"equip_{id}").See("Data/TextNo");
        game.SeeState(SCENE_STATE.MAIN);
    }

    [Fact]
    public void Only_an_unworn_piece_sells_and_for_the_gold_previewed()
    {
        using var game = Open();
        var id = Id(game, Runeblade);

        game.Tap(Cell(game, RubyRing)).See("Hero/Name", game.Account.AvatarName);
        Assert.False(game.CanTap("BtnSell"));

        game.Wire.Refuse("0801", ENUM_POPUP1.SELLFAIL1);
        game.Tap($"equip_{id}").Tap("BtnSell").See("Get/Text2", "(23000)").Tap("bg/ButtonYes").Dismiss(ENUM_POPUP1.SELLFAIL1);
        Assert.Equal(($"0801_equip_order eIdx={id}&order=3", SCENE_STATE.SELL), ($"{game.Wire.Last}", game.StateOf<SCENE_STATE>()));
        // The refusal left the popup open, and confirming again sells the piece for the gold
        // previewed, 23000.
        game.Tap("bg/ButtonYes").SeeNo("PanelPopSell").SeeNo($"equip_{id}").See("Gold/Text", 23000).See("Data/TextNo");
        game.See("Top/Rune").SeeNo("Top/Res").SeeNo("Top/Food");
        Assert.Equal("eff_paying", game.Settle().Sounds[^1]);
    }

    /// <summary>
    /// Equip runs first, then the change. Adding a null delegate leaves Equip alone, so the change
    /// is optional.
    /// </summary>
    private static Journey Open(Action<Account>? change = null) => Journey.SignedIn(Equip + change).Enter(Scenes.Equip);

    private static void Equip(Account account)
    {
        account.GrantPiece(Runeblade);
        account.Avatar.Worn.Add(new Piece { Id = account.NewId(), KindId = RubyRing });
    }

    /// <summary>
    /// Takes the first piece of the kind and throws if there is none, so an id needed after a sale
    /// or loss is read beforehand.
    /// </summary>
    private static int Id(Journey game, int kind) => game.Account.Equipment.First(piece => piece.KindId == kind).Id;

    private static string Cell(Journey game, int kind) => $"equip_{Id(game, kind)}";
}
