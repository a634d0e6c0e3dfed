/*
 * Carries one battle of the player's from the posted form to the reply. Fight checks the army,
 * takes the price, runs the simulation and settles the result at once, so a caller gets an
 * engagement whose losses, experience and spoils are already in the account. Callers may then add
 * awards of their own before they ask for the Reply. Settling and awarding both fill the row lists
 * that Reply lays over the replay, so whatever changes the account here should also leave its row.
 */
using Runemarch.LocalServer.Battles;

namespace Runemarch.LocalServer.Sorties;

/// <summary>One of the player's battles, from the posted tiles to the result screen. What it does goes straight into the account.</summary>
internal sealed class Engagement
{
    private const int MoraleForVictory = 15;
    private const int TeamworkForVictory = 3;
    private const int TeamworkForDefeat = 1;
    private const int DefeatExperiencePercent = 35;
    private const int GiftChance = 4;
    private const int FlawChance = 20;

    private readonly Call call;
    private readonly Battle battle;
    private readonly List<Row> heroes = [];
    private readonly List<Row> units = [];
    private readonly List<Row> rewards = [];

    private Engagement(Call call, Battle battle) => (this.call, this.battle) = (call, battle);

    /// <summary>
    /// Goes into each reward row as its type. Runes to Item count up from 0 to 5 and WildLand is
    /// set at 10, so a member put in among the first six shifts those after it.
    /// </summary>
    private enum Spoil
    {
        Runes,
        Currency,
        Hero,
        Steward,
        Equipment,
        Item,
        WildLand = 10,
    }

    public bool IsWon => battle.IsWon;

    private Account Account => call.Account;

    public static Engagement Fight(Call call, PlayMode mode, Army army, Foe foe)
    {
        // A unit that became fit while the others were being deployed stays behind.
        var posted = Deployment.PostedIds(call.Form);
        // Makes a copy with the posted troops only. The caller's own army keeps all its troops,
        // including those left out of the battle.
        army = army with { Troops = [.. army.Troops.Where(troop => posted.Contains(troop.Unit.Id))] };
        Refusal.If(army.Troops.Count == 0, Message.BattleFail2);

        var enemy = foe.Warband.AsArmy();
        var tiles = Deployment.Read(call.Form, army, enemy);
        // Pay can refuse too, so it comes before the simulation and before anything is settled.
        call.Account.Pay(Sortie.CostOf(army, mode));

        var engagement = new Engagement(call, Simulation.Fight(army, enemy, tiles, call.Random.Next()));
        engagement.Settle(foe);
        return engagement;
    }

    public void Award(Reward reward)
    {
        Account.Grant(reward, call.Random);
        // The reward is already granted, and this only records what to show. Other currencies are
        // numbered by their distance from Gold: Gold itself gives 0, the kind after it 1.
        rewards.Add(reward.Kind switch
        {
            RewardKind.Runes => RewardRow(Spoil.Runes, 0, reward.Amount),
            RewardKind.Hero => RewardRow(Spoil.Hero, reward.Id, reward.Amount, reward),

            // The client shows a piece's amount as its reinforcement.
            RewardKind.Equipment => RewardRow(Spoil.Equipment, reward.Id, 0, reward),
            RewardKind.Item => RewardRow(Spoil.Item, reward.Id, reward.Amount, reward),
            _ => RewardRow(Spoil.Currency, reward.Kind - RewardKind.Gold, reward.Amount),
        });
    }

    public void AwardWildLand(Land land, int area)
    {
        land.FreeArea = land.FreeArea.ClampedPlus(area);
        rewards.Add(RewardRow(Spoil.WildLand, land.Id, area));
    }

    public Land AwardLand(int worldIndex)
    {
        var land = Account.FoundLand(worldIndex, call.Now, call.Random);
        // The steward's row goes in front of the spoils that Settle has listed. It is for show: no
        // hero is granted by this step, and a land without a steward adds no row.
        if (land.Node.Steward is { } steward)
        {
            rewards.Insert(0, RewardRow(Spoil.Steward, steward, 1, new Reward(RewardKind.Hero, Id: steward)));
        }

        return land;
    }

    public Reply Reply()
    {
        var reply = BattleReplies.Replay(battle);
        reply["hero"] = heroes;
        reply["unit"] = units;
        reply["reward"] = rewards;
        return reply;
    }

    private void Settle(Foe foe)
    {
        foreach (var fighter in battle.Fighters.Where(fighter => fighter.Side == Side.Player))
        {
            units.Add(SettleUnit(fighter));
            // A defeat brings 35 percent, rounded down by the integer division: a rank worth 50
            // gives 17. Leaders get the full figure each; it is not shared out among them.
            heroes.Add(SettleLeader(fighter, IsWon ? foe.Rank.Experience : foe.Rank.Experience * DefeatExperiencePercent / 100));
        }

        if (IsWon)
        {
            // Beating a weaker foe leaves the renown as it was.
            Account.Renown = Math.Max(Account.Renown, foe.RankId);
            // The cast needs each currency to have the same number in Currency and in RewardKind.
            // Prizes are awarded before these, and amounts of zero are dropped, so they get no
            // row.
            var spoils = Enum.GetValues<Currency>().Select(currency => new Reward((RewardKind)currency, foe.Spoils[currency]));
            foreach (var reward in foe.Prizes.Concat(spoils).Where(reward => reward.Amount > 0))
            {
                Award(reward);
            }
        }
    }

    private Row SettleUnit(Fighter fighter)
    {
        var unit = fighter.Unit;
        // Must be taken before the lines below overwrite the unit, since the client is sent the
        // figures before and after.
        var before = UnitFigures("b", unit);
        unit.Soldiers = fighter.Soldiers;
        unit.Injured = fighter.Injured;
        // Starts from the morale that the fighter ended the battle with, whereas teamwork builds
        // on the unit's own figure.
        unit.Morale = Math.Min(Balance.MaxMorale, fighter.Morale + (IsWon ? MoraleForVictory : 0));
        unit.Teamwork = Math.Min(Balance.MaxTeamwork, unit.Teamwork + (IsWon ? TeamworkForVictory : TeamworkForDefeat));
        unit.Fatigue = Math.Max(0, unit.Fatigue - Balance.BattleFatigue);
        return new Row(before, UnitFigures("n", unit))
        {
            ["idx"] = unit.Id,
            ["hIdx"] = unit.LeaderId,
            ["cIdx"] = unit.ClassId,
            ["cName"] = unit.Class.NameText,
            ["cImg"] = unit.Class.Picture,
            ["nMaxFatigue"] = Balance.MaxFatigue,
        };
    }

    /// <summary>A victory may bring out a gift in a leader, and being struck down may leave a flaw.</summary>
    private Row SettleLeader(Fighter fighter, int experience)
    {
        var hero = fighter.Leader;
        // The level is noted before experience can raise it. A leader with less stamina than a
        // battle takes gives what is left, so stamina does not fall below 0 here.
        var (level, stamina) = (hero.Level, Math.Min(hero.Stamina, Balance.BattleStamina));
        hero.Stamina -= stamina;
        hero.Wounds = fighter.LeaderWounds;
        var gained = Account.GainExperience(hero, experience);
        // A leader still standing can gain only by a victory, and after a defeat no number is
        // drawn for him. One struck down risks a flaw whether the battle was won or lost.
        var changes = fighter.LeaderStands ? IsWon && call.Random.Chance(GiftChance) : call.Random.Chance(FlawChance);
        var trait = changes ? Account.GainTrait(hero, flaw: !fighter.LeaderStands, call.Random) : null;
        return new Row
        {
            ["idx"] = hero.Id,
            ["img"] = hero.Wounds > 0 ? hero.Skin.WornPicture : hero.Skin.Picture,
            ["px"] = 0,
            ["py"] = 0,
            ["bLv"] = level,
            ["getExp"] = gained,
            ["nLv"] = hero.Level,
            ["nStam"] = hero.Stamina,
            ["nStMinus"] = stamina,
            ["getTrait"] = trait?.Kind.NameText,
        };
    }

    private static Row UnitFigures(string prefix, Unit unit) => new()
    {
        [$"{prefix}Soldier"] = unit.Soldiers,
        [$"{prefix}Injury"] = unit.Injured,
        [$"{prefix}Team"] = unit.Teamwork,
        [$"{prefix}Moral"] = unit.Morale,
        [$"{prefix}Fatigue"] = unit.Fatigue,
    };

    /// <summary>
    /// Without a reward to show, as for currencies and wild land, the name and picture are null.
    /// </summary>
    private static Row RewardRow(Spoil type, int id, int amount, Reward? shown = null) =>
        new() { ["type"] = type, ["idx"] = id, ["amount"] = amount, ["name"] = shown?.NameText, ["img"] = shown?.Picture };
}
