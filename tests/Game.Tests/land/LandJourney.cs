using Runemarch.Game.land;
using Runemarch.LocalServer.Accounts;
using Runemarch.LocalServer.World;

namespace Runemarch.Game.Tests.land;

/// <summary>A player's steps in the land.</summary>
internal static class LandJourney
{
    extension(Journey game)
    {
        public SCENE_STATE State => game.StateOf<SCENE_STATE>();

        public Land Land => game.Account.LandAt(Game.land.land.selLand);

        /// <summary>Opens a land and lets its interface slide in.</summary>
        public Journey EnterLand(int world = 0)
        {
            Game.land.land.selLand = world;
            return game.Enter(Scenes.Land).Wait(1);
        }

        public string Site(BuildingType type) => $"Land/build_{game.Land[type].Id}/Img";

        public string Marker(BuildingType type) => $"BuildUpUi/build_{game.Land[type].Id}";

        /// <summary>Clicks a building, first sending the main hero off and dragging the map if it cannot be reached.</summary>
        public Journey OpenRing(BuildingType type)
        {
            var site = game.Site(type);
            if (!game.CanTap(site) && game.Shows("BtnHeroHide"))
            {
                game.Tap("BtnHeroHide").Wait(1);
            }

            if (!game.CanTap(site))
            {
                game.Drag(default, -game.CentreOf(site) / 2);
            }

            return game.Tap(site);
        }

        public Journey Order(BuildingType type, COMMAND command) => game.OpenRing(type).Tap($"cmd_{(int)command}");

        public Journey PickHero(Hero hero) => game.TapRow($"HeroView/ScrollPanel/hero_{hero.Id}");
    }
}
