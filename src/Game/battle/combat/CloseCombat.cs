/*
 * Plays a melee exchange in steps: approach and withdraw each advance the attacker's clock through
 * Troop.walk and return false once the walk is over, while open and land show the swing and its
 * impact.
 */
using Weapon = Runemarch.Game.core.FxPlayer.EFFECT_LIST;

namespace Runemarch.Game.battle;

/// <summary>The attacker walks up to its target, they trade blows, and it walks back.</summary>
internal sealed class CloseCombat(Troop attacker, Troop target, FxPlayerDef hitSounds) : Combat
{
    private static readonly Vector2 stopsShortBy = new(100, 50);

    public override float window => 2.75f;

    /// <summary>
    /// The offset is signed per axis: with the attacker at X 0 and the target at X 300, it halts at
    /// 200. Equal coordinates give sign 0 and no offset on that axis.
    /// </summary>
    private Vector2 strikePoint =>
        target.home - stopsShortBy * new Vector2(Math.Sign(target.home.X - attacker.home.X), Math.Sign(target.home.Y - attacker.home.Y));

    public override float blowTime(Strike strike) => Figures.blowTime(strike.striker.unit);

    public override float aftermathTime(Strike strike) => 2 * blowTime(strike);

    public override bool approach() => attacker.walk(attacker.home, strikePoint);

    public override void open(Strike strike) => strike.striker.raiseWeapons();

    public override void land(Strike strike)
    {
        var unit = strike.striker.unit;
        var weapon = unit.type switch
        {
            UNITTYPE.MILITIA or UNITTYPE.INFANTRY => Weapon.SWORD,
            UNITTYPE.CAVALRY or UNITTYPE.SPEARMAN => Weapon.SPEAR,
            _ => Volley.weaponOf(unit),
        };
        hitSounds.playEffect(weapon, strike.striker.weaponCount);
        strike.struck.showImpact(weapon);
    }

    public override bool withdraw(bool routed)
    {
        attacker.hideFallen();
        // A routed attacker gets a walk with equal ends, so it spends the walk's time at the
        // strike point instead of gliding home.
        if (attacker.walk(strikePoint, routed ? strikePoint : attacker.home))
        {
            return true;
        }

        attacker.standEasy();
        return false;
    }
}
