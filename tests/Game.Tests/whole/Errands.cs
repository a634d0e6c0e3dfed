/*
 * Plays the game's side activities through its screens, as chained steps on a journey: mail, shop,
 * summoning, items, gear, heroes, healing and hiring. Rows are looked up with First, Single or
 * Assert.Contains, so a missing one fails the step, and SeeNoRefusal fails it when a refusal popup
 * is open. The loops read the screen again on each pass instead of counting. Steps that work in a
 * land go there first and leave by GoBack, which waits for the hub to slide in.
 */
using static Runemarch.Game.Tests.whole.Stewardship;

namespace Runemarch.Game.Tests.whole;

/// <summary>All that the game offers beside the war, tried once. Every step starts and ends in the hub.</summary>
internal static class Errands
{
    private const string PayRunes = "PanelPopUseRune/bg/ButtonYes";

    /// <summary>The steward of Saltwick, who wins a second outfit at level 10.</summary>
    private const string Corsair = "Kaida";

    extension(Journey game)
    {
        public Journey OpenTheMail()
        {
            game.Tap("BtnConfig").Type("InputCoupon", "RUNESTONE").Tap("Coupon/Btn").Dismiss(ENUM_POPUP1.COUPONOK).Back().Tap("BtnPost");
            // The list is read afresh and its first row taken on each pass, so the loop ends only
            // once the opened letters have left it. A popup raised by a letter is closed before
            // the next is picked.
            while (game.List("PanelPost/View") is [var letter, ..])
            {
                _ = game.Pick(letter).Shows("PanelPop1") ? game.Back() : game;
            }

            return game.Back().SeeNo("BtnPost/New");
        }

        public Journey GoShopping() => game
            .Tap("BtnShop").PickFirst("PanelShop/View").Tap("PanelPopBuy/ButtonYes").Dismiss(ENUM_POPUP1.BUYOK1).Back();

        public Journey SummonAndLeafThroughTheCodex() => game
            .Tap("BtnSummon").Tap("Free/BtnSingle").Tap("PanelPopResult/Btn").GoBack()
            .Tap("BtnBook").Pick(game.List("HeroView").First(card => !card.Has("Potrait/Img/No"))).Tap("Go/Btn").Back().GoBack();

        public Journey UseAndSellItems()
        {
            game.Tap("BtnInven").Choose("ItemView", "Stamina Tonic").Tap("BtnUse");
            game.PickFirst("TargetView").Tap("ButtonUse").Tap("ButtonExit");
            return game.Choose("ItemView", "Rune Shard").Tap("BtnSell").Tap("bg/ButtonYes").SeeNoRefusal().GoBack();
        }

        public Journey ReinforceAPiece() => game
            .Tap("BtnArmory").PickFirst("EquipView").Tap("BtnRein").Tap("ButtonRune").Tap(PayRunes).Dismiss(ENUM_POPUP1.HEROSUCCESS2)
            .Back().GoBack();

        public Journey GroomAHero()
        {
            game.Tap("BtnHero");
            // Lettered sees only what is on the screen, hence the paging. She must have joined the
            // heroes before this step, or her name never turns up.
            while (!game.Lettered(Corsair).Any())
            {
                game.Tap("BtnNext");
            }

            var card = game.List("HeroView").Single(card => card.Says("Name/Text") == Corsair);
            (card.Has("Select") ? game : game.Pick(card)).Tap("Go/Btn").Tap("BtnLvUp");
            // The level is read off the panel after each purchase: at 9 one more is bought, at 10
            // the loop stops. It has to come before the outfit is changed below, as the second one
            // is won at that level.
            while (game.Node("PanelInfo").Figure("Lv") < 10)
            {
                game.Tap("ButtonYes").Wait(1).SeeNoRefusal();
            }

            game.Back().Tap("Skin/BtnNext").PickFirst("SkillView").Tap("BtnUp");
            game.PickFirst("TraitView").Tap("BtnDel").Tap("ButtonPrice").Dismiss(ENUM_POPUP1.HEROSUCCESS3);
            return game.Tap("equip_-10").Tap("Con/Btn").PickFirst("EquipView").Tap("BtnOk").SeeNoRefusal().Back().GoBack();
        }

        /// <summary>Right after a battle, while there are wounded.</summary>
        public Journey HurryAHealing() => game.GoTo(Home).RepairAll().Order("Infirmary", "Heal")
            .PickFirst("PanelBd10/UnitView").Tap("BtnOk")
            .PickFirst("Data/UnitView").Tap("PanelBd10Pop/Body/ButtonYes").Back().CloseRing().ReadNotices().GoBack();

        public Journey FeastAndDrillAUnit() => game.Tap("BtnArmy").PickFirst("CorpsView").PickFirst("UnitView")
            .Tap("Formation/BtnNext").Tap("Formation/BtnChange").Tap("BtnBanquet").Tap("bg/BtnOk").SeeNoRefusal().Back().GoBack();

        public Journey HireAHeroAndCallAnother(string land)
        {
            game.GoTo(land).RepairAll().Order("Tavern", "Hire").Tap("Update/Btn").PickFirst("HeroView").Tap("BtnOk");
            game.Tap("BtnRune").Tap("BtnOk").ReadNotices();
            return game.Order("Gatehouse", "Move heroes").PickFirst("PanelBd7/HeroView").Tap("BtnMove").SeeNoRefusal()
                .Back().CloseRing().ReadNotices().GoBack();
        }

        public Journey CutAnAdventureShort(string land)
        {
            // RepairAll returns only when no hero of the land is at work, so the one sent out here
            // is the sole row with a State, as Single below demands.
            game.GoTo(land).RepairAll().Send("Adventurers' guild", "Adventure");
            while (!game.Shows("PanelHeroPop"))
            {
                game.Pick(game.List("PanelLandHero").Single(hero => hero.Has("State")));
            }

            return game.Tap("PanelHeroPop/Body/ButtonYes").ReadNotices().GoBack();
        }

        /// <summary>Looks through a grid of pictures for the thing of this name.</summary>
        private Journey Choose(string grid, string name)
        {
            // The search picks cells as it goes and stops at the first match, so the wanted item
            // is left selected for the button tapped next.
            Assert.Contains(game.List(grid), cell => game.Pick(cell).Shows("Data/Item") && game.Text("PanelInfo1/Name") == name);
            return game;
        }
    }
}
