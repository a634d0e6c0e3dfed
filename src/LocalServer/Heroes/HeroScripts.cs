/*
 * Ties the hero scene's script names to their handlers and ends trainings whose time has come.
 * Roster and Sheet take the call alone, while the other handlers go through ForHero, which first
 * finds the posted hero in the caller's account.
 */
namespace Runemarch.LocalServer.Heroes;

/// <summary>The hero scene: the roster, a hero's sheet, and all that is ordered from it.</summary>
internal sealed class HeroScripts : ISubject
{
    public void Map(ScriptTable scripts)
    {
        scripts.Add("0600_hero", HeroReplies.Roster);
        scripts.Add("0610_hero_detail", HeroReplies.Sheet);
        scripts.Add("0611_hero_detail_order", ForHero(HeroOrders.Give));
        scripts.Add("0612_hero_detail_skill", ForHero(TalentOrders.OnSkill));
        scripts.Add("0613_hero_detail_trait", ForHero(TalentOrders.RemoveTrait));
        scripts.Add("0614_hero_detail_change_skin", ForHero(Wardrobe.ChangeSkin));
        scripts.Add("0620_hero_equip_list", ForHero(Wardrobe.Candidates));
        scripts.Add("0621_hero_equip_change", ForHero(Wardrobe.ChangePiece));
    }

    public void Settle(Call call)
    {
        // A skill not in training has a null time, which compares as false, and one due exactly
        // now is ended.
        foreach (var skill in call.Account.Heroes.SelectMany(hero => hero.Skills).Where(skill => skill.TrainedAt <= call.Now))
        {
            TalentOrders.EndTraining(skill);
        }
    }

    private static Func<Call, Reply> ForHero(Func<Call, Hero, Reply> script) =>
        call => script(call, call.Account.Hero(call.Form.Int("hIdx")));
}
