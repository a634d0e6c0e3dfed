namespace Runemarch.Game.battle;

/// <summary>One of the two armies, and all that tells it from the other, so that every step is written once for both.</summary>
public sealed class Side
{
    public static readonly Side My = new(BATTLESIDE.MY), Enemy = new(BATTLESIDE.ENEMY);
    public static readonly IReadOnlyList<Side> Both = [My, Enemy];

    private Side(BATTLESIDE id) => this.id = id;

    public BATTLESIDE id { get; }

    public bool isMine => id == BATTLESIDE.MY;

    public Side other => isMine ? Enemy : My;

    /// <summary>The way along x in which the other army lies.</summary>
    public int forward => isMine ? 1 : -1;

    /// <summary>Everything is laid out for the player, and turned by this for the enemy.</summary>
    public Vector3 turn => new(0, isMine ? 0 : 180, 0);

    public stf.corps corps => isMine ? battle.myCorps : battle.enemyCorps;

    public stf.unit[] units => isMine ? battle.myUnit : battle.enemyUnit;

    public stf.hero[] heroes => isMine ? battle.myHero : battle.enemyHero;

    /// <summary>The side's duel block, and the stem of its panels' names.</summary>
    public string blockName => isMine ? "MyHero" : "EnemyHero";

    public static Side of(int id) => id == (int)BATTLESIDE.MY ? My : Enemy;

    /// <summary>A name such as "myUnit_7" or "enemyHero_3".</summary>
    public string nameOf(string kind, int idx) => $"{(isMine ? "my" : "enemy")}{kind}_{idx}";

    public stf.hero? hero(int idx) => heroes.FirstOrDefault(hero => hero.idx == idx);

    public stf.unit? waitingUnitOf(int hIdx) => units.FirstOrDefault(unit => unit.hIdx == hIdx && unit.battleState == BATTLE_STATE.READY);

    public stf.unit? unitOn(int tile) => units.FirstOrDefault(unit => unit.battleState == BATTLE_STATE.ONFIELD && unit.battlePos == tile);
}

internal static class Combatants
{
    extension(stf.unit unit)
    {
        public UNITTYPE type => (UNITTYPE)unit.tIdx;

        public bool isRanged => unit.aType != 0;

        /// <summary>A siege machine and its crew: they keep their own places, and each has a skeleton of its own.</summary>
        public bool isMachine => unit.cImage is Figures.Ballista or Figures.Cannon;
    }

    extension(stf.hero hero)
    {
        /// <summary>Above half of the hit points; otherwise the battle-worn pictures show.</summary>
        public bool isFresh => hero.isFreshAt(hero.nowHp);

        public bool isFreshAt(int hp) => hero.maxHp > 0 && 2L * hp > hero.maxHp;

        public string wornImg => hero.img2 == noImg ? hero.img1 : hero.img2;
    }
}
