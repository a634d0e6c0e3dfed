/*
 * Turns a land and the heroes to show with it into the groups of rows that the client draws the
 * scene from. Of builds each group from the live land, so LandScripts renews the offers and grants
 * a missing hero before it calls. Times go out as seconds counted from the call's own time, and
 * the constants behind Estimate go along so that the client's previews agree with what an order is
 * charged.
 */
namespace Runemarch.LocalServer.Lands;

/// <summary>Everything that the land scene shows.</summary>
internal static class LandReply
{
    private const int ValuesPerBuilding = 20;
    private const int FirstCommandName = 13000, FirstCommandExplanation = 14000;

    /// <summary>
    /// The heroes include the Tavern's guests when LandScripts calls, and the hero, skill and trait
    /// rows must all come from this same array to match.
    /// </summary>
    public static Reply Of(Call call, Land land, Hero[] heroes) => new()
    {
        ["main"] = [Summary(call)],
        ["land"] = [Land(call, land)],
        ["build"] = land.Buildings.Select(building => Building(land, building, call.Now)),
        ["hero"] = heroes.Select(call.Records.LandHero),
        ["skill"] = call.Records.Skills(heroes),
        ["trait"] = Records.Traits(heroes),
        ["cmd"] = land.Buildings.SelectMany(building => building.Kind.Commands, (building, kind) => Command(land, building, (Command)kind)),
        ["soldier"] = land.Reserve.Select(Records.LandSoldiers),
        ["unit"] = land.Corps.Units.Select(call.Records.LandUnit),
    };

    /// <summary>
    /// These are the very constants that Estimate and Tavern work with, so a change there reaches
    /// the client too. With 5 points per percent and a cap of 30, a leadership of 60 saves 12
    /// percent, and 150 or more saves 30.
    /// </summary>
    private static Row Summary(Call call) => new(call.Records.Wealth())
    {
        ["tbBal"] = Estimate.LeadershipPerPercent,
        ["tbMax"] = Estimate.MostTimeSaved,
        ["sbVal"] = Estimate.IntellectPerPercent,
        ["sbMax"] = Estimate.MostPriceSaved,
        ["eVal"] = Estimate.LeadershipPerArea,
        ["eMin"] = Estimate.LeastArea,
        ["sVal"] = Estimate.DexterityPerOrder,
        ["sMin"] = Estimate.LeastOrder,
        ["sMax"] = Estimate.MostOrder,
        ["psMax"] = Economy.MaxOrder,
        ["reVal"] = Estimate.PointsPerDraft,
        ["hRune"] = Tavern.RenewalRunes,
        ["stMax"] = Balance.MaxStamina,
        ["stTime"] = Balance.RecoverySeconds,
        ["stAmount"] = Balance.StaminaPerBeat,
        ["rtVal"] = Balance.SecondsPerRune,
    };

    /// <summary>
    /// The free area comes first in the numbered values, before the fields in their own order.
    /// </summary>
    private static Row Land(Call call, Land land) => new(Row.Numbered("f", 0, [land.FreeArea, .. land.Fields.Select(field => field.Area)]))
    {
        ["idx"] = land.Id,
        ["wIdx"] = land.WorldIndex,
        ["name"] = land.Node.NameText,
        ["people"] = land.People,
        ["mPeople"] = land.MaxPeople,
        ["pSent"] = land.Order,
        ["lSent"] = call.Account.StandingOrder(land),
        ["gold"] = land.Stores.Gold,
        ["res"] = land.Stores.Resources,
        ["food"] = land.Stores.Food,
        ["mGold"] = land.StoreCapacity.Gold,
        ["mRes"] = land.StoreCapacity.Resources,
        ["mFood"] = land.StoreCapacity.Food,
        ["request"] = land.IsProtected(call.Now),
        ["nRTime"] = call.Now.SecondsUntil(land.ProtectedUntil),
        ["nGTime"] = call.Now.SecondsUntil(land.NextLevy),
        ["bLord"] = land.LordId is not null,
        ["mWLand"] = land.Fields.Sum(land.LimitOf),
        ["nS"] = land.Soldiers,
        ["mS1"] = land.Bunks,
        ["mS2"] = land.People,
        ["hTime"] = call.Now.SecondsUntil(land.OffersRenewAt),
    };

    /// <summary>
    /// Twenty zeros are appended and the first twenty values kept, so the row has a fixed width: 3
    /// values are followed by 17 zeros, none by 20, and a 21st would be cut.
    /// </summary>
    private static Row Building(Land land, Building building, DateTimeOffset now) =>
        new(Row.Numbered("v", 1, building.Values.Concat(new int[ValuesPerBuilding]).Take(ValuesPerBuilding)))
        {
            ["idx"] = building.Id,
            ["lv"] = building.Level,
            ["mLv"] = building.Kind.MaxLevel,
            ["hp"] = building.Hp,
            ["mHp"] = building.MaxHp,
            ["state"] = building.State,
            ["sTime"] = now.SecondsUntil(building.Work?.EndsAt),
            ["name"] = building.Kind.NameText,
            ["ex"] = building.Kind.DescriptionText,
            ["img"] = building.Kind.PictureIn(land.WorldIndex),
            ["tIdx"] = building.Type,
            ["tKind"] = building.Kind.IsField,
        };

    /// <summary>
    /// The price is that of the bare terms, before a hero's intellect lowers it. For an expansion
    /// it is per unit of area and for recruiting per recruit, since Estimate multiplies it by the
    /// amount. The texts are found by number: command 7 would be named by 13007 and explained by
    /// 14007.
    /// </summary>
    private static Row Command(Land land, Building building, Command command)
    {
        var terms = Terms.Of(command, land, building);
        return new Row
        {
            ["idx"] = command,
            ["bIdx"] = building.Id,
            ["name"] = FirstCommandName + (int)command,
            ["ex"] = FirstCommandExplanation + (int)command,
            ["type"] = terms.Seconds > 0,
            ["nHe"] = terms.Stamina > 0,
            ["nSt"] = terms.Stamina,
            ["nTi"] = terms.Seconds,
            ["nGo"] = terms.Price.Gold,
            ["nRe"] = terms.Price.Resources,
            ["nFo"] = terms.Price.Food,
        };
    }
}
