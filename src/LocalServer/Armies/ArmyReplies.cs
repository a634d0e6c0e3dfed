/*
 * Builds the answers for three army screens: all corps or one, the choices for a new unit, and one
 * unit's detail. Each reply starts from a row with the account's wealth and the limit on entered
 * units, and the overview and the detail add their own constants to it. WithHeroes then lays down
 * the arrays that the screens share, and the calling method adds its corps, unit or soldier arrays
 * to the same reply.
 */
namespace Runemarch.LocalServer.Armies;

/// <summary>What the army scene's three screens show.</summary>
internal static class ArmyReplies
{
    public static Reply Overview(Call call)
    {
        var account = call.Account;
        // Without "lIdx" the reply covers all lands; with it, one land in a list of one, so the
        // rest of the method is the same for both.
        var lands = call.Form.OptionalId("lIdx") is { } id ? [account.Land(id)] : account.Lands;
        var main = new Row(Summary(call))
        {
            ["maxFatigue"] = Balance.MaxFatigue,
            ["fVal"] = Balance.BattleFatigue,
            ["sVal"] = Balance.BattleStamina,
        };
        var reply = WithHeroes(call, main, [.. lands.SelectMany(account.HeroesIn)]);
        reply["corps"] = lands.Select(call.Records.ArmyCorps);
        reply["unit"] = lands.SelectMany(land => land.Corps.Units).Select(call.Records.ArmyUnit);
        return reply;
    }

    /// <summary>The heroes and soldiers that a new unit can be made of.</summary>
    public static Reply Candidates(Call call)
    {
        var account = call.Account;
        var land = account.Land(call.Form.Int("lIdx"));
        // MakeUnit makes the same check, so a busy or full corps is refused before the player has
        // picked anything.
        Ranks.RequireRoomForUnit(land.Corps);
        var free = account.HeroesIn(land).Where(hero => hero.IsIdle && account.UnitLedBy(hero) is null);
        var reply = WithHeroes(call, Summary(call), [.. free]);
        reply["soldier"] = land.Reserve.Where(group => group.ClassId != SoldierClass.Untrained).Select(Records.ArmySoldiers);
        return reply;
    }

    public static Reply Detail(Call call)
    {
        var unit = call.Account.Unit(call.Form.Int("uIdx"));
        var land = call.Account.LandOf(unit);
        var main = new Row(Summary(call))
        {
            ["maxFatigue"] = Balance.MaxFatigue,
            ["stMax"] = Balance.MaxStamina,
            ["rMax"] = Balance.MaxReinforcement,
            ["bGold"] = Banquet.PricePerSoldier.Gold,
            ["bFood"] = Banquet.PricePerSoldier.Food,
            ["bTeamVal"] = Banquet.CharismaPerTeamwork,
            ["bMoralVal"] = Banquet.LeadershipPerMorale,
            ["bTime"] = Banquet.Seconds,
            ["bHeroStamina"] = Banquet.Stamina,
        };
        // One price per track, in the order of Unit.Reinforcements. A weapons level of 2 gives 500
        // * 3 = 1500 gold and 300 * 3 = 900 resources.
        var prices = Tracks.PricesFor(unit);
        var reply = WithHeroes(call, main, [.. call.Account.HeroesIn(land)]);
        reply["soldier"] = [Records.ArmySoldiers(land.ReserveOf(unit.ClassId))];
        reply["unit"] =
        [
            new Row(
                call.Records.ArmyUnit(unit),
                Row.Numbered("nGoldR", 1, prices.Select(price => price.Gold)),
                Row.Numbered("nResR", 1, prices.Select(price => price.Resources)),
                Row.Numbered("nFoodR", 1, prices.Select(price => price.Food))),
        ];
        return reply;
    }

    /// <summary>The client offers a reserve unit from "maxUnit" units on, so that is the number that can be entered.</summary>
    private static Row Summary(Call call) => new(call.Records.Wealth()) { ["maxUnit"] = Balance.MaxEnteredUnits };

    /// <summary>
    /// Takes an array because the heroes are walked three times, and the skills and traits must
    /// belong to the same heroes as the hero rows.
    /// </summary>
    private static Reply WithHeroes(Call call, Row main, Hero[] heroes) => new()
    {
        ["main"] = [main],
        ["hero"] = heroes.Select(call.Records.ArmyHero),
        ["skill"] = call.Records.Skills(heroes),
        ["trait"] = Records.Traits(heroes),
    };
}
