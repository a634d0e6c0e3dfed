/*
 * Times a shot by its range: open makes the volley, fly moves it once the launch time has passed,
 * and land removes it and shows the impact, so they must run in that order.
 */
namespace Runemarch.Game.battle;

/// <summary>Both units stay on their tiles. Whoever answers a volley does so with a volley, even a close-combat unit.</summary>
internal sealed class RangedCombat(Troop attacker, Troop target, FxPlayerAtk launchSounds, FxPlayerDef hitSounds) : Combat
{
    private readonly int range = Tiles.range(attacker.unit.battlePos, target.unit.battlePos);

    public override float window => 5 + 0.25f * range;

    /// <summary>
    /// At range 2 the flight takes 1 second, so the blow falls 1 second after the striker's own
    /// launch time.
    /// </summary>
    public override float blowTime(Strike strike) => Volley.flightTime(range) + launchTime(strike);

    public override float aftermathTime(Strike strike) => Volley.flightTime(range) + 1.5f * launchTime(strike);

    /// <summary>
    /// raiseWeapons hides the fallen before it counts, so they add no projectile to the volley.
    /// </summary>
    public override void open(Strike strike) => Volley.makeBullet(strike.striker, strike.striker.raiseWeapons());

    public override void fly(Strike strike, float t)
    {
        if (t > launchTime(strike))
        {
            Volley.of(strike.striker).moveBullet(strike.struck, t - launchTime(strike), range, launchSounds);
        }
    }

    public override void land(Strike strike)
    {
        Volley.of(strike.striker).delBullet(hitSounds);
        strike.struck.showImpact(Volley.weaponOf(strike.striker.unit));
    }

    public override bool withdraw(bool routed)
    {
        attacker.hideFallen();
        attacker.standEasy();
        return false;
    }

    private static float launchTime(Strike strike) => Figures.launchTime(strike.striker.unit);
}
