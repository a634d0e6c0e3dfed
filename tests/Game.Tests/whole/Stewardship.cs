namespace Runemarch.Game.Tests.whole;

/// <summary>Getting about, and giving orders in a land.</summary>
internal static class Stewardship
{
    public const string Home = "Land_0";

    private const int MostMinutesToWait = 60;

    extension(Journey game)
    {
        /// <summary>Closes what the hub or a land shows unasked: the day's reward, the plea for a rating, the news of a raid.</summary>
        public Journey ReadNotices()
        {
            game.Settle().Settle();
            return game.Shows("PanelAtt") ? game.Tap("PanelAtt/Button").Back().ReadNotices()
                : game.Shows("PanelPop2") || (game.Shows("PanelPop1") && globalScp.fcmMessage is not null) ? game.Back().ReadNotices()
                : game.SeeNoRefusal();
        }

        public Journey SeeNoRefusal()
        {
            Assert.False(game.Shows("PanelPop1"), $"After {game.Wire.Last}: {game.Describe()}");
            return game;
        }

        /// <summary>Lets the interface of the hub or a land slide in.</summary>
        public Journey Arrive() => game.Wait(0.7).ReadNotices();

        public Journey GoTo(string place) => game.Tap(place).Arrive();

        public Journey GoBack() => game.Back().Arrive();

        public Journey Rest(int minutes) => game.StayAway(TimeSpan.FromMinutes(minutes)).ReadNotices();

        public Journey RestUntil(Func<bool> done)
        {
            for (var minutes = 0; !done(); minutes++)
            {
                Assert.True(minutes < MostMinutesToWait, "The wait has no end.");
                game.Rest(1);
            }

            return game;
        }

        /// <summary>The name tag and the marks over a building.</summary>
        public Node MarkerOf(string building) =>
            game.Node("BuildUpUi").Children.Single(marker => marker.Says("Tag/Text").StartsWith($"{building}\n"));

        public string SiteOf(string building) => $"Land/{game.MarkerOf(building).Name}/Img";

        /// <summary>Clicks a building, first sending the main hero off and dragging the map if it is out of reach.</summary>
        public Journey OpenRing(string building)
        {
            var site = game.SiteOf(building);
            if (!game.CanTap(site) && game.Shows("BtnHeroHide"))
            {
                game.Tap("BtnHeroHide").Wait(1);
            }

            return (game.CanTap(site) ? game : game.Drag(default, -game.CentreOf(site) / 2)).Tap(site);
        }

        public Journey CloseRing() => game.TapAt(game.OpenGround).SeeNo("Cmd");

        public Journey Order(string building, string order) => game.OpenRing(building).Press(order);

        /// <summary>Gives an order to the first hero who is up to it.</summary>
        public Journey Send(string building, string order) => game.Order(building, order).PickFirst("HeroView").Tap("BtnOk").ReadNotices();

        public Journey Collect() => game.Node("Stock").Figure("Gold/Text") > 0 ? game.Order("Storehouse", "Collect").ReadNotices() : game;

        /// <summary>A damaged building takes no other order.</summary>
        public Journey RepairAll()
        {
            while (game.AwaitTheHeroes().Node("BuildUpUi").Children.FirstOrDefault(marker => marker.Has("ImgDmg")) is { } ruin)
            {
                game.Send(ruin.Says("Tag/Text").Split('\n')[0], "Repair");
            }

            return game;
        }

        public Journey BuildUp(string building, int level)
        {
            while (game.RepairAll().MarkerOf(building).Figure("Tag/Text") < level)
            {
                game.Send(building, "Level up");
            }

            return game;
        }

        /// <summary>Until no hero of the land is at work.</summary>
        public Journey AwaitTheHeroes() => game.RestUntil(() => !game.List("PanelLandHero").Any(hero => hero.Has("State")));

        private Vector2 OpenGround => Enumerable.Range(-9, 18).Select(i => new Vector2(100 * i, 0))
            .First(point => game.NodeAt(point)?.Name == "Land");
    }
}
