/*
 * Opens the land's views one after another, in each language for the home land and once for each
 * of four other lands. The account is prepared beforehand so that every view wanted has a reason
 * to appear, and the steps then build on each other: orders confirmed early are still running when
 * later views show them. Shot takes the picture and passes the Journey on, while views opened
 * without it are there for the checks that run on any step.
 */
using Runemarch.Game.land;
using Runemarch.LocalServer.Accounts;
using Runemarch.LocalServer.Rules;
using Runemarch.LocalServer.World;

namespace Runemarch.Game.Tests.land;

/// <summary>Walks through every view, for the standing checks and for the pictures.</summary>
public sealed class LandViewTests
{
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void Every_view_fits_in_every_language(ENUM_TEXT_TYPE language)
    {
        using var game = Journey.SignedIn(language: language, change: account =>
        {
            // Without a lord the land opens on the choice of one, which is why the walk starts by
            // picking a hero before any order.
            account.Home.LordId = null;
            // Damage gives the repair order further down something to act on.
            account.Home[BuildingType.Watchtower].Damage = 40;
            account.Home[BuildingType.TrainingGround].Level = 10;
            // Traits, low stamina and wounds give the heroes more to show than their starting
            // state.
            account.Heroes[1].Traits.AddRange([new Trait(account.NewId(), 5), new Trait(account.NewId(), 103)]);
            (account.Heroes[3].Stamina, account.Heroes[3].Wounds) = (5, 3);
        }).EnterLand();
        var heroes = game.Account.Heroes;

        Shot(game.PickHero(heroes[1]), "appoint").Tap("BtnOk");
        // This order is confirmed and left running, because the hero's finish popup and the
        // COMPLETE order below both need work in progress.
        Shot(game.Order(BuildingType.Barracks, COMMAND.LVUP).PickHero(heroes[1]), "level-up").Tap("BtnOk");
        Shot(game.Order(BuildingType.Guild, COMMAND.ADVENTURE).PickHero(heroes[0]), "adventure").Tap("BtnOk");
        Shot(game, "main").SeeTheMapsLabelsClearWherever();
        Shot(game.Tap($"hero_{heroes[1].Id}"), "hero-finish").Back();
        // Confirming ends the level-up, and the barracks ring is opened after that for its
        // recruiting command, cmd_12.
        Shot(game.Order(BuildingType.Barracks, COMMAND.COMPLETE), "finish").Tap("ButtonYes");
        Shot(game.OpenRing(BuildingType.Barracks), "ring").Tap("cmd_12");
        Shot(game, "recruit").Back().Back();
        // None of the orders from here on is confirmed. Each is left with Back, so heroes[2] stays
        // free to be picked again in the next.
        Shot(game.Order(BuildingType.Castle, COMMAND.CHANGE_LORD).PickHero(heroes[2]), "change-lord").Back().Back();
        Shot(game.Order(BuildingType.TrainingGround, COMMAND.DETAIL), "detail").Back().Back();
        game.Order(BuildingType.Watchtower, COMMAND.REPAIR).PickHero(heroes[2]).Back().Back();
        game.Order(BuildingType.GuardPost, COMMAND.SAFETY).PickHero(heroes[2]).Back().Back();
        Shot(game.Order(BuildingType.Farm, COMMAND.EXPANSION).PickHero(heroes[2]), "expand").Back().Back();
        // No pictures here: opening the detail of each building is enough to run the checks.
        foreach (var type in Enum.GetValues<BuildingType>())
        {
            game.Order(type, COMMAND.DETAIL).Back().Back();
        }

        Journey Shot(Journey now, string view) => now.ShotIn(language, $"land-{view}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(7)]
    public void Every_building_and_command_of_the_other_lands_can_be_reached(int world)
    {
        // The fixed seed founds the same land on each run.
        using var game = Journey.SignedIn(account => account.FoundLand(world, account.RecoveredAt, new Random(1))).EnterLand(world);
        // The new land greets the player with a view that has to be confirmed before any ring can
        // be opened.
        game.Tap("BtnOk").Shot($"land-world-{world}");
        foreach (var type in Enum.GetValues<BuildingType>())
        {
            game.OpenRing(type);
            // A button counts as reachable if a tap would land on it, so one that is covered or
            // off the screen fails. The message names the building and the button.
            Assert.All(game.Node("Cmd/Btn").Children, button => Assert.True(game.CanTap(button.Name), $"{type} {button.Name}"));
            game.Back();
        }
    }
}
