/*
 * Builds the replies that show heroes without changing them: Roster lists those of the account or
 * of one land, and Sheet gives one hero in full. Sheet joins the common records with rows from
 * Promotion, Training and Removal, which add what each order would cost. Those prices are worked
 * out afresh from the hero's present state at each request.
 */
namespace Runemarch.LocalServer.Heroes;

internal static class HeroReplies
{
    public static Reply Roster(Call call)
    {
        var account = call.Account;
        var heroes = call.Form.OptionalId("lIdx") is { } land ? account.HeroesIn(account.Land(land)) : account.Heroes;
        // These limits hold for the whole account even when one land was asked for: mHero adds up
        // the capacity of all its lands.
        var main = new Row(call.Records.Wealth())
        {
            ["rtVal"] = Balance.SecondsPerRune,
            ["mHero"] = account.Lands.Sum(each => each.HeroCapacity),
            ["mGrade"] = Grade.Highest,
            ["mRein"] = Balance.MaxReinforcement,
            ["gExpGet"] = HeroPrices.GoldPerExperience,
        };
        return new Reply { ["main"] = [main], ["hero"] = heroes.Select(call.Records.RosterHero) };
    }

    public static Reply Sheet(Call call)
    {
        var (account, id) = (call.Account, call.Form.Int("hIdx"));
        // A dismissed hero has left account.Heroes, so the lookup there could not find it. With no
        // one dismissed the comparison with null is false, and the account is searched.
        var hero = account.Dismissed?.Id == id ? account.Dismissed : account.Hero(id);
        return new Reply
        {
            ["main"] = [call.Records.Wealth()],
            ["hero"] = [new Row(call.Records.RosterHero(hero), Promotion(hero), ReinforcementOffer.For(hero).Record())],
            ["skill"] = hero.Skills.Select(skill => new Row(call.Records.Skill(skill), Training(hero, skill))),
            ["trait"] = hero.Traits.Select(trait => new Row(Records.Trait(trait), Removal(trait)) { ["hIdx"] = hero.Id }),
            ["equip"] = hero.Worn.Select(Records.Piece),
            ["item"] = account.Items.Select(Records.Stack),
            ["skin"] = account.SkinsOf(hero).Select(skin => new Row(Records.Outfit(skin)) { ["hIdx"] = hero.Id }),
        };
    }

    /// <summary>
    /// Crests and runes are alternatives, not a sum: at grade 2 the hero needs 6 crests or 300
    /// runes.
    /// </summary>
    private static Row Promotion(Hero hero) => new()
    {
        ["upItem"] = ItemKind.CrestOfValor,
        ["upImg"] = Catalog.Items[ItemKind.CrestOfValor].Picture,
        ["upCnt"] = HeroPrices.CrestsToPromote(hero),
        ["upRune"] = HeroPrices.RunesToPromote(hero),
    };

    /// <summary>
    /// The time is for the step up from the present level, so level 3 gives 30 * 3 * 3 = 270
    /// seconds. The runes are the fee for replacing the skill, not for ending its training early.
    /// </summary>
    private static Row Training(Hero hero, Skill skill) => new()
    {
        ["hIdx"] = hero.Id,
        ["sIdx"] = skill.KindId,
        ["maxLv"] = hero.Grade.MaxSkillLevel,
        ["uTime"] = HeroPrices.TrainingSeconds(skill),
        ["uRune"] = HeroPrices.RunesToReplaceSkill,
    };

    /// <summary>Unlike every other price type, this one is 0 for gold.</summary>
    private static Row Removal(Trait trait)
    {
        // The fee is in one currency only, so a positive rune part tells which: a flaw sends true
        // and 40, a virtue false and 2000. The item fields above it are the other way to pay.
        var price = HeroPrices.TraitRemoval(trait);
        return new Row
        {
            ["cIdx"] = ItemKind.WaterOfForgetting,
            ["cImg"] = Catalog.Items[ItemKind.WaterOfForgetting].Picture,
            ["cCnt"] = HeroPrices.WatersToRemoveTrait,
            ["cType"] = price.Runes > 0,
            ["cPrice"] = price.Runes > 0 ? price.Runes : price.Gold,
        };
    }
}
