/*
 * Applies the orders on a hero's skills and traits: OnSkill finds the skill and passes it to
 * Train, FinishNow or Replace, and RemoveTrait takes a trait away for an item or a fee. A skill is
 * in training exactly while TrainedAt, the time it ends, is not null. The level rises only in
 * EndTraining, reached from FinishNow or from HeroScripts.Settle.
 */
namespace Runemarch.LocalServer.Heroes;

/// <summary>Training and replacing skills, and removing traits.</summary>
internal static class TalentOrders
{
    private enum SkillOrder
    {
        Train,
        FinishNow,
        Replace,
    }

    private enum RemoveWith
    {
        Item,
        Fee,
    }

    public static Reply OnSkill(Call call, Hero hero)
    {
        var id = call.Form.Int("skIdx");
        var skill = hero.Skills.Find(each => each.Id == id) ?? throw new Refusal(Message.HeroFail14);
        // Replace is the default arm, so a new SkillOrder member needs an arm of its own.
        return call.Form.Choice<SkillOrder>("order") switch
        {
            SkillOrder.Train => Train(call, hero, skill),
            SkillOrder.FinishNow => FinishNow(call, skill),
            _ => Replace(call, hero, skill),
        };
    }

    /// <summary>
    /// Level and time change together, so one training counts once. The caller must know that it is
    /// running or due.
    /// </summary>
    public static void EndTraining(Skill skill) => (skill.Level, skill.TrainedAt) = (skill.Level + 1, null);

    public static Reply RemoveTrait(Call call, Hero hero)
    {
        var id = call.Form.Int("tIdx");
        var trait = hero.Traits.Find(each => each.Id == id) ?? throw new Refusal(Message.HeroFail17);
        // One item removes a flaw or a virtue alike; only the fee depends on the trait.
        if (call.Form.Choice<RemoveWith>("order") == RemoveWith.Item)
        {
            call.Account.SpendItems(ItemKind.WaterOfForgetting, HeroPrices.WatersToRemoveTrait);
        }
        else
        {
            call.Account.Pay(HeroPrices.TraitRemoval(trait));
        }

        hero.Traits.Remove(trait);
        return new Reply(Message.HeroSuccess3);
    }

    private static Reply Train(Call call, Hero hero, Skill skill)
    {
        Refusal.If(skill.TrainedAt is not null, Message.HeroFail16);
        Refusal.If(skill.Level >= hero.Grade.MaxSkillLevel, Message.HeroFail15);
        // Training costs time, not money, and grows with the square of the level: from 4 to 5
        // takes 30 * 16 = 480 seconds.
        skill.TrainedAt = call.Now.AddSeconds(HeroPrices.TrainingSeconds(skill));
        return Reply.Ok;
    }

    /// <summary>The client's countdown stands still under its popups, so the training may be over, and then it is free.</summary>
    private static Reply FinishNow(Call call, Skill skill)
    {
        if (skill.TrainedAt is not null)
        {
            // The price follows the seconds left, so it must be paid before EndTraining clears the
            // time.
            call.Account.PayToSkip(call.Now.SecondsUntil(skill.TrainedAt));
            EndTraining(skill);
        }

        return Reply.Ok;
    }

    private static Reply Replace(Call call, Hero hero, Skill skill)
    {
        var account = call.Account;
        // Replacing reuses the same skill object, so a training still running would later raise
        // the new skill.
        Refusal.If(skill.TrainedAt is not null, Message.HeroFail16);
        Refusal.If(hero.Activity == Activity.Marching, Message.LandFail7);
        account.Pay(new Wealth(Runes: HeroPrices.RunesToReplaceSkill));
        (skill.KindId, skill.Level) = (HeroRolls.PickNewSkill(hero, call.Random).Id, 1);
        // Done after the swap, so that the unit is measured against the hero's new skill; a hero
        // who leads none is passed over.
        if (account.UnitLedBy(hero) is { } unit)
        {
            account.ShedSurplus(unit);
        }

        return new Reply(Message.HeroSuccess4);
    }
}
