/*
 * Checks how the list scenes are left: the back button returns to the scene that opened them, with
 * its selected land restored, and a refused first request leads to the title.
 */
using Runemarch.LocalServer.Rules;

namespace Runemarch.Game.Tests.items;

public sealed class WayBackTests
{
    private const int Elderbough = 3;

    [Theory]
    [InlineData(Scenes.Main, "BtnInven", Scenes.Inven)]
    [InlineData(Scenes.Main, "BtnArmory", Scenes.Equip)]
    [InlineData(Scenes.Main, "BtnSummon", Scenes.Summon)]
    [InlineData(Scenes.Main, "BtnBook", Scenes.Book)]
    [InlineData(Scenes.Land, "BtnInven", Scenes.Inven)]
    [InlineData(Scenes.Land, "BtnArmory", Scenes.Equip)]
    public void Back_returns_to_the_opener(string opener, string button, string scene)
    {
        using var game = Journey.SignedIn(account =>
        {
            // The fixed seed founds the same land on each run.
            var land = account.FoundLand(Elderbough, account.RecoveredAt, new Random(1));
            (land.LordId, account.AttendedOn) = (account.HeroesIn(land).First().Id, DateOnly.MaxValue);
        });
        Game.land.land.selLand = Elderbough;

        game.Enter(opener).Wait(2).Tap(button).SeeScene(scene);
        // Clears the static selection while the scene is open, so the land can only come back if
        // the way back restores it.
        Game.land.land.selLand = 0;
        game.Tap("BtnBack").SeeScene(opener);
        Assert.Equal(opener == Scenes.Land ? Elderbough : 0, Game.land.land.selLand);
    }

    [Theory]
    [InlineData(Scenes.Equip, "0800_equip")]
    [InlineData(Scenes.Inven, "0900_item")]
    [InlineData(Scenes.Summon, "1000_summon")]
    [InlineData(Scenes.Book, "1100_book")]
    public void A_refused_list_leads_to_the_title(string scene, string script)
    {
        using var game = Journey.SignedIn();
        game.Wire.Refuse(script, ENUM_POPUP1.NOUSER);

        game.Enter(scene).SeeNo("PanelMain").Dismiss(ENUM_POPUP1.NOUSER).SeeScene(Scenes.Title);
        // Enter goes straight to the scene, so its list request is the first one logged.
        Assert.Equal(script, $"{game.Wire.Requests[0]}");
    }
}
