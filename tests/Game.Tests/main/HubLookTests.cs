/*
 * Walks through the hub's views in each language, from the attendance reward and the tutorial to
 * marches, shop, settings and mail. It is one long chain on a single Journey, so each view has to
 * be closed before the next is opened.
 */
namespace Runemarch.Game.Tests.main;

public sealed class HubLookTests
{
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void Every_view_fits_its_language(ENUM_TEXT_TYPE language)
    {
        // Signs in without Hub.Regular, which would mark today's reward as taken and so keep the
        // attendance view away.
        using var game = Journey.SignedIn(
            account => (account.DaysAttended, account.Wealth) = (9, new(1280, 248500, 36420, 18975)), tutorial: 24, language);
        // Set after signing in, because the end of the protection is reckoned from the game's own
        // clock.
        game.Server.Edit(account => account.Home.ProtectedUntil = game.Clock.GetUtcNow().AddMinutes(95));

        Shot(game.Enter(Scenes.Main).Wait(1), "attendance").Tap("PanelAtt/Button").Back();
        Shot(game.Settle(), "tutorial").Back();
        Shot(game.Tap("PanelRight/Cha"), "map").SeeTheMapsLabelsClearWherever();
        Shot(game.WithMarches((0, 165, false), (1, 20, false), (2, 3599, false), (2, 3599, true)), "marches").SeeTheMapsLabelsClear().SeeTheMapsLabelsOverItsPictures();
        // Marches are numbered from 70, so Corps_73 is the fourth, the player's own at the gates.
        Shot(game.Tap("Corps_73/Touch"), "march").Back();

        game.Tap("BtnShop");
        foreach (var page in Enumerable.Range(1, 4))
        {
            Shot(game.Tap($"Menu{page}"), $"shop-{page}");
        }

        // The loop has left the shop on its fourth page, and shop_23 is tapped there.
        Shot(game.Tap("shop_23"), "buy").Tap("PanelPopBuy/ButtonYes").Dismiss(ENUM_POPUP1.BUYOK2).Back();
        // The coupon also sends the letter that the two mail views below need.
        Shot(game.Tap("BtnConfig"), "settings").Type("InputCoupon", "RUNESTONE").Tap("Coupon/Btn").Dismiss(ENUM_POPUP1.COUPONOK).Back();
        Shot(game.Tap("BtnPost"), "mail");
        Shot(game.Tap(game.Rows("PanelPost/View")[0]), "mail-received");

        // Pictures are taken in English and Korean alone. The other languages still make every
        // tap, since the argument is evaluated before the choice.
        Journey Shot(Journey view, string name) =>
            language is ENUM_TEXT_TYPE.EN or ENUM_TEXT_TYPE.KR ? view.ShotIn(language, $"hub-{name}") : view;
    }
}
