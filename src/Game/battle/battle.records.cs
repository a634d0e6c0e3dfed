/*
 * Holds the data that a battle is deployed, replayed and reported from: turns, log rows, and what
 * became of units, heroes and rewards. The read methods each turn one reply row into one record,
 * and the request handlers run them over whole lists. A log row also interprets itself, since its
 * act number packs the acting side together with the kind of action. A unit's result points to its
 * hero's by hIdx, which is how the result screen pairs the two.
 */
namespace Runemarch.Game.battle;

public sealed partial class battle
{
    /// <summary>One turn of the deployment. A blank row has no side.</summary>
    public sealed record startSet(int idx, int wis, Side? side, int i, string img1, string img2);

    /// <summary>One row of the battle log. "a" is the actor, "d" its target, and "tNow" the target's state after the row.</summary>
    public sealed record battleDataSet(
        int idx, int phase, int act, int aUnit, int aHero, int dUnit, int dHero, int movPos,
        int aDamage, int aHeroAct, DUEL_RESULT aHeroAtkResult, int aHeroAtkDmg, int aMoral,
        int tNowPeople, int tNowInjury, int tNowMoral, int tNowFormation, int tNowState,
        int tNowCon1, int tNowCon1Phase, int tNowCon2, int tNowCon2Phase, int tNowCon3, int tNowCon3Phase,
        int tHeroState, int tHeroNowHp, int tHeroHealth)
    {
        private const int actsPerSide = 10;

        /// <summary>
        /// Act 3 is the player's and act 13 the enemy's. Numbers from 20 up count as the enemy's
        /// here too, and negative ones as the player's.
        /// </summary>
        public Side side => act < actsPerSide ? Side.My : Side.Enemy;

        /// <summary>
        /// Acts 0 to 19 drop their side, so 3 and 13 both give kind 3. A number outside that range
        /// is cast unchanged.
        /// </summary>
        public ACT kind => act is >= 0 and < 2 * actsPerSide ? (ACT)(act % actsPerSide) : (ACT)act;

        public bool routs => tNowState == 0;

        /// <summary>
        /// A counter answers an attack of the same phase with the two units swapped: if unit 4
        /// struck unit 7, the counter has aUnit 7 and dUnit 4.
        /// </summary>
        public bool answers(battleDataSet attack) =>
            kind == ACT.COUNTER && (phase, aUnit, dUnit) == (attack.phase, attack.dUnit, attack.aUnit);

        public static battleDataSet read(ReplyRow row) => new(
            row["idx"], row["phase"], row["act"], row["aUnit"], row["aHero"], row["dUnit"], row["dHero"], row["movPos"],
            row["aDmg"], row["aHAct"], (DUEL_RESULT)row["aHAtkRes"], row["aHAtkDmg"], row["aMoral"],
            row["tNowPeople"], row["tNowInjury"], row["tNowMoral"], row["tForm"], row["tState"],
            row["tCon1"], row["tCon1P"], row["tCon2"], row["tCon2P"], row["tCon3"], row["tCon3P"],
            row["tHState"], row["tHHp"], row["tHHe"]);
    }

    /// <summary>"b" is before the battle and "n" after it. <paramref name="getTrait"/> is a text id, -1 for none.</summary>
    public sealed record resultHero(int idx, string img, int bLv, int getExp, int nLv, int stamina, int stamMinus, int getTrait)
    {
        public static resultHero read(ReplyRow row) =>
            new(row["idx"], row.text("img"), row["bLv"], row["getExp"], row["nLv"], row["nStam"], row["nStMinus"], row["getTrait"]);
    }

    public sealed record resultUnit(int idx, string cImg, int nSoldier, int nInjury, int nTeam, int nMoral, int nFatigue, int hIdx)
    {
        public static resultUnit read(ReplyRow row) =>
            new(row["idx"], row.text("cImg"), row["nSoldier"], row["nInjury"], row["nTeam"], row["nMoral"], row["nFatigue"], row["hIdx"]);
    }

    /// <summary>
    /// The type decides how the rest is read: amount is a quantity for some kinds but goes to
    /// withRein for equipment, and idx picks the currency for WEALTH.
    /// </summary>
    public sealed record resultReward(REWARD_TYPE type, int idx, int amount, int name, string img)
    {
        public static resultReward read(ReplyRow row) =>
            new((REWARD_TYPE)row["type"], row["idx"], row["amount"], row["name"], row.text("img"));
    }
}
