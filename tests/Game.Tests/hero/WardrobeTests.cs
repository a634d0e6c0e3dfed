/*
 * Checks what a hero wears, first skins and then equipment. The skin test follows the path of the
 * figure's picture, compared by SeeFigure, through a change of skin, a tap on BtnProtect and a
 * return to the roster. The equipment test takes one slot from empty through two pieces back to
 * empty, so its steps rely on the piece put on before.
 */
using Runemarch.LocalServer.World;
using State = Runemarch.Game.hero.SCENE_STATE;

namespace Runemarch.Game.Tests.hero;

public sealed class WardrobeTests
{
    [Fact]
    public void A_skin_goes_on_at_once_and_keeps_the_chosen_picture()
    {
        using var game = Hall.Sheet((account, doran) => account.Book.Add(new Skin(doran.KindId, 1)));

        // In these codes the last digit turns between 1 and 0 with BtnImg, and the one before it
        // follows the skin number: 100201 becomes 100211 with skin 1.
        SeeFigure(game.SeeNo("Skin/BtnBefore").Tap("BtnImg"), "100201");
        SeeFigure(game.Tap("Skin/BtnNext").Sent("0614_hero_detail_change_skin hIdx=5000&sNum=1").SeeNo("Skin/BtnNext"), "100211");
        SeeFigure(game.Tap("BtnProtect").See("Skin/BtnBefore"), "100211");
        SeeFigure(game.Back().Tap("BtnImg"), "100210");
    }

    [Fact]
    public void A_slot_is_filled_swapped_and_emptied()
    {
        using var game = Hall.Sheet((account, _) =>
        {
            account.Give(6001, kind: 19);
            account.Give(6002, kind: 16, reinforcement: 2);
            account.Give(6003, kind: 22);
            account.Give(6004, kind: 1);
        });
        var health = int.Parse(game.Text("Hp"));

        game.See("ConNo/Text", "Click a slot to equip this hero.").Tap("equip_-12").See("Con/Name", "Headgear slot").Tap("Con/Btn");
        game.Sent("0620_hero_equip_list hIdx=5000&eIdx=-1&slot=2&job=0").See("BtnOk/No").See("BtnRelease/No").See("Now/TextNo");
        // Piece 6004 doesn't belong in this slot and is left out; the piece of the wrong class is
        // listed, but last.
        Assert.Equal(["equip_6002", "equip_6001", "equip_6003"], game.Rows("EquipView"));

        game.See("equip_6003/NoText", "Wrong class").Tap("equip_6003").Tap("equip_6003").See("BtnOk/No").SeeState(State.EQUIP);
        game.Tap("equip_6002").See("stat_0/Stat", 26).Tap("BtnOk").Sent("0621_hero_equip_change hIdx=5000&old=-12&new=6002", Hall.Reload);
        Assert.True(int.Parse(game.Text("Hp")) > health);

        game.Tap("equip_6002").See("Con/Name", "Iron Cap + 2").See("Con/Detail", "Grade 1 Helm").Tap("equip_6002");
        game.Sent("0620_hero_equip_list hIdx=5000&eIdx=6002&slot=2&job=0").Tap("equip_6002").Tap("equip_6002").See("New/TextNo");
        game.Tap("equip_6001");
        // Brackets hold the change against the piece now worn: 0 in place of 26 gives -26.
        Assert.Equal(
            ["0 (-26)", "2 (+2)", "2 (-3)"],
            game.Rows("New/Equip/StatView").Select(row => game.Text($"New/Equip/StatView/ScrollPanel/{row}/Stat")));
        // A second tap on the chosen piece equips it, as BtnOk does.
        game.Tap("equip_6001").Sent("0621_hero_equip_change hIdx=5000&old=6002&new=6001", Hall.Reload);

        game.Tap("equip_6001").Tap("Con/Btn");
        // The refusal meets the first release alone; the second goes through and empties the slot.
        game.Wire.Refuse("0621", ENUM_POPUP1.HEROFAIL19);
        game.Tap("BtnRelease").Dismiss(ENUM_POPUP1.HEROFAIL19).SeeState(State.EQUIP).Tap("BtnRelease");
        game.Sent("0621_hero_equip_change hIdx=5000&old=6001&new=-1", Hall.Reload).See("equip_-12").See("Hp", health);
        Assert.Equal(4, game.Account.Armory.Count);
    }

    private static void SeeFigure(Journey game, string code) =>
        Assert.Equal($"02_image/011_hero_1/{code}", game.Node<Image>("HeroImg").Sprite?.Path);
}
