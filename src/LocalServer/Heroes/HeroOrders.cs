/*
 * Carries out the order posted from a hero's sheet. Give reads the order and changes the hero or
 * account itself, or hands over to Promote, Dismiss or the reinforcement offer. A broken rule
 * throws a Refusal, which ends the order there and becomes the reply in the dispatcher.
 */
namespace Runemarch.LocalServer.Heroes;

internal static class HeroOrders
{
    private enum Order
    {
        LevelUp,
        PromoteWithCrests,
        PromoteWithRunes,
        /// <summary>
        /// The three Reinforce members must stay together and in the order of ReinforceWith,
        /// because Give converts them by subtraction.
        /// </summary>
        ReinforceWithShards,
        ReinforceWithCrystals,
        ReinforceWithRunes,
        Protect,
        Unprotect,
        MakeMain,
        Dismiss,
    }

    public static Reply Give(Call call, Hero hero)
    {
        var (account, order) = (call.Account, call.Form.Choice<Order>("order"));
        switch (order)
        {
            case Order.PromoteWithCrests or Order.PromoteWithRunes:
                return Promote(call, hero, withRunes: order == Order.PromoteWithRunes);
            case Order.ReinforceWithShards or Order.ReinforceWithCrystals or Order.ReinforceWithRunes:
                // ReinforceWithRunes, for example, gives 5 - 3 = 2.
                var means = (ReinforceWith)(order - Order.ReinforceWithShards);
                return ReinforcementOffer.For(hero).Attempt(call, means, () => hero.Reinforcement++);
            case Order.LevelUp:
                // Read before the hero changes, as it rests on the experience still missing: 100
                // needed and 40 gained cost 2 * 60 = 120 gold.
                var price = HeroPrices.LevelUp(hero);
                account.LevelUp(hero);
                account.Pay(price);
                break;
            case Order.Protect or Order.Unprotect:
                hero.IsProtected = order == Order.Protect;
                break;
            case Order.MakeMain:
                account.MainHeroId = hero.Id;
                break;
            case Order.Dismiss:
                Dismiss(account, hero);
                break;
        }

        return Reply.Ok;
    }

    private static Reply Promote(Call call, Hero hero, bool withRunes)
    {
        Refusal.If(hero.GradeId >= Grade.Highest, Message.HeroFail3);
        if (withRunes)
        {
            call.Account.Pay(new Wealth(Runes: HeroPrices.RunesToPromote(hero)));
        }
        else
        {
            call.Account.SpendItems(ItemKind.CrestOfValor, HeroPrices.CrestsToPromote(hero));
        }

        // Raised only after paying, because the price comes from the present grade: leaving grade
        // 3 costs 3 * 4 = 12 crests or 600 runes. FillSkills then works with the new grade.
        hero.GradeId++;
        call.Account.FillSkills(hero, call.Random);
        return new Reply(Message.HeroSuccess1);
    }

    private static void Dismiss(Account account, Hero hero)
    {
        Refusal.If(hero.IsAvatar, Message.HeroFail10);
        Refusal.If(hero.Id == account.MainHeroId, Message.HeroFail11);
        Refusal.If(hero.IsProtected, Message.HeroFail12);
        Refusal.If(account.HoldsPost(hero), Message.HeroFail13);
        Refusal.Unless(hero.IsIdle, Message.LandFail7);

        // The pieces must reach the armory before Worn is cleared, or they would be lost.
        account.Armory.AddRange(hero.Worn);
        hero.Worn.Clear();
        // Settling looks only through account.Heroes, so a training left running on a dismissed
        // hero would not be ended there.
        hero.Skills.ForEach(skill => skill.TrainedAt = null);
        account.Heroes.Remove(hero);
        account.Dismissed = hero;
    }
}
