namespace Runemarch.Game.army;

public sealed partial class army
{
    /// <summary>The player's wealth and limits. Each reply carries only some of them; the others are then 0.</summary>
    internal sealed record mainStr
    {
        public string aName = "";
        public Wealth wealth;
        public int maxUnit, maxFatigue, heroMaxStamina, maxRein;

        /// <summary>A unit with less energy, or whose leader has less stamina, cannot fight.</summary>
        public int fatigueVal, staminaVal;

        /// <summary>A banquet: its price a soldier, the divisors of its gains, its length and the stamina that it takes.</summary>
        public int bGold, bFood, bTeamVal, bMoralVal, bTime, bHeroStamina;

        public static mainStr read(ReplyRow row) =>
            new() { aName = row.text("aName"), wealth = Wealth.read(row), maxUnit = row["maxUnit"] };

        public static mainStr readOverview(ReplyRow row) =>
            read(row) with { maxFatigue = row["maxFatigue"], fatigueVal = row["fVal"], staminaVal = row["sVal"] };

        public static mainStr readDetail(ReplyRow row) => read(row) with
        {
            maxFatigue = row["maxFatigue"],
            heroMaxStamina = row["stMax"],
            maxRein = row["rMax"],
            bGold = row["bGold"],
            bFood = row["bFood"],
            bTeamVal = row["bTeamVal"],
            bMoralVal = row["bMoralVal"],
            bTime = row["bTime"],
            bHeroStamina = row["bHeroStamina"],
        };
    }

    /// <summary>A land's reserve soldiers of one class.</summary>
    internal sealed record soldierStr
    {
        public int idx, people, cIdx, cName, tIdx, tName, tier;
        public string cImg = noImg;
        public int aType, hp, atk, hit, cri, parry, def, mov;

        /// <summary>The most soldiers in one unit, before the leader's skills.</summary>
        public int maxUnit;

        /// <summary>A group of nobody, with a unit's class and fighting values.</summary>
        public static soldierStr like(stf.unit unit) => new()
        {
            cName = unit.cName,
            cImg = unit.cImage,
            tName = unit.tName,
            tier = unit.tier,
            aType = unit.aType,
            hp = unit.maxHp,
            atk = unit.atk,
            hit = unit.hit,
            cri = unit.cri,
            parry = unit.parry,
            def = unit.def,
            mov = unit.mov,
        };

        public static soldierStr read(ReplyRow row) => new()
        {
            idx = row["idx"],
            people = row["people"],
            cIdx = row["cIdx"],
            cName = row["cName"],
            cImg = row.text("cImg"),
            tIdx = row["tIdx"],
            tName = row["tName"],
            tier = row["tier"],
            aType = row["aType"],
            hp = row["hp"],
            atk = row["atk"],
            hit = row["hit"],
            cri = row["cri"],
            parry = row["par"],
            def = row["def"],
            mov = row["mov"],
            maxUnit = row["maxUnit"],
        };
    }

    /// <summary>The price of the next level of a reinforcement track.</summary>
    private readonly record struct reinStr(int rGold, int rRes, int rFood);

    private static stf.corps readCorps(ReplyRow row) =>
        stf.corps.read(row) with { hName = row["hName"], uReserve = row["uReserve"], pReserve = row["pReserve"] };

    private static stf.unit readUnit(ReplyRow row, mainStr main) => stf.unit.read(row) with
    {
        hIdx = row["hIdx"],
        stateTime = row["sTime"],
        lIdx = row["lIdx"],
        maxSoldier = row["maxSoldier"],
        nowSoldier = row["nowSoldier"],
        rein1 = row["rein1"],
        rein2 = row["rein2"],
        rein3 = row["rein3"],
        tier = row["tier"],
        tName = row["tName"],
        aType = row["aType"],
        maxHp = row["hp"],
        atk = row["atk"],
        hit = row["hit"],
        cri = row["cri"],
        parry = row["parry"],
        def = row["def"],
        mov = row["mov"],
        nowForm = row["nowForm"],
        formation = ArmyRules.openFormations(row.numbers("Form", 1, 5)),
        maxMoral = row["maxMoral"],
        maxTeam = row["maxTeam"],
        maxFatigue = main.maxFatigue,
        entry = row["entry"],
    };

    /// <summary>Takes over what all three screens' replies carry. It changes nothing unless all of that can be read.</summary>
    private void takeHeroes(Reply reply, mainStr main)
    {
        var heroes = reply.all("hero", row => stf.hero.readWithCombat(row) with { maxStamina = main.heroMaxStamina });
        var skills = reply.all("skill", row => stf.skill.read(row) with { type = row["type"] });
        var traits = reply.all("trait", stf.trait.read);
        heroData = heroes.sortDescHeroLv().sortDescHeroRank();
        (mainData, skData, trData) = (main, skills, traits);
    }
}
