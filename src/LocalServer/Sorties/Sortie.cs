using Runemarch.LocalServer.Battles;

namespace Runemarch.LocalServer.Sorties;

/// <summary>What every kind of sortie shares: who may go, what it costs, and the screen's reply.</summary>
internal static class Sortie
{
    /// <summary>Defending costs nothing, and a conquest was paid for when its march set out.</summary>
    public static Wealth CostOf(Army army, PlayMode mode)
    {
        var soldiers = mode is PlayMode.Interception or PlayMode.Conquest ? 0 : army.Troops.Sum(troop => troop.Unit.Soldiers);
        return new Wealth(Gold: soldiers / 5, Resources: soldiers / 20, Food: soldiers / 4);
    }

    /// <param name="lands">Those whose corps may be chosen.</param>
    public static Reply Reply(Call call, PlayMode mode, IEnumerable<Land> lands, IEnumerable<Foe> foes)
    {
        var account = call.Account;
        var own = lands.Select(land => new Lineup(account, land, CostOf(Army.Of(Side.Player, account, land.Corps), mode)));
        var reply = Lineup.Reply(call.Now, [.. own], [.. foes.Select(foe => foe.AsLineup())]);
        reply["main"] = [new Row(call.Records.Wealth()) { ["maxUnit"] = Balance.MaxUnits, ["maxFatigue"] = Balance.MaxFatigue }];
        return reply;
    }

    extension(Call call)
    {
        /// <summary>Null when it is over.</summary>
        public March? PostedMarch()
        {
            var id = call.Form.Int("bIdx");
            Refusal.Unless(call.Account.HasIssued(id), Message.WrongInput);
            return call.Account.Marches.Find(march => march.Id == id);
        }

        /// <summary>Raiders are a little weaker than the best that the player has beaten.</summary>
        public Foe FoeOf(March march) => march.Foe ??= call.Account.RaiseRival(march.RivalName, lead: -1, call.Random);
    }

    extension(Account account)
    {
        /// <summary>The units of a corps that is at home and fit to go, or a refusal.</summary>
        public Army ReadyArmy(int corpsId)
        {
            var corps = account.LandOfCorps(corpsId).Corps;
            Refusal.Unless(corps.IsIdle, Message.ArmyFail4);
            Refusal.If(corps.CommanderId is null, Message.ArmyFail15);
            var army = Army.Of(Side.Player, account, corps);
            Refusal.If(army.Troops.Count == 0, Message.ArmyFail16);
            return army;
        }

        /// <summary>Refuses a foe that is not on offer there, and so also a battle that is posted twice.</summary>
        public Foe TakeOffer(PlayMode mode, int worldIndex, int foeId)
        {
            var foes = account.Offer is { } offer && (offer.Mode, offer.WorldIndex) == (mode, worldIndex) ? offer.Foes : [];
            account.Offer = null;
            return Array.Find(foes, foe => foe.Id == foeId) ?? throw new Refusal(Message.BattleFail1);
        }
    }
}
