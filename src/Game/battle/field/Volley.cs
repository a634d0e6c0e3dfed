/*
 * Carries a shot from shooter to target as one node, whose children are the single projectiles.
 * makeBullet adds it hidden, moveBullet places it from the time since launch and reveals it, and
 * delBullet removes it with the hit sound. Between these calls it is found by a name made from the
 * shooter's side and index, so a shooter should have one volley at a time.
 */
using Weapon = Runemarch.Game.core.FxPlayer.EFFECT_LIST;

namespace Runemarch.Game.battle;

/// <summary>The projectiles of one shot, flying as a group in the shooters' formation. Magic flies straight, all else in an arc.</summary>
public sealed class Volley : Node
{
    /// <summary>A machine's own animation shows the first stretch of its shot.</summary>
    private const float boltShowsAbove = 250, ballShowsAfter = 0.15f;

    private const float trailGap = 14;

    /// <summary>
    /// Indexed by range, so the range must be 0, 1 or 2. It sets both the height of the arc and the
    /// pitch of arrows.
    /// </summary>
    private static readonly float[] rangeGak = [10, 22.5f, 35];
    private static readonly Vector3 bPos = new(20, 24, 32), bPosMagic = new(0, 30, 32);

    private readonly Troop shooter;

    private Volley(Troop shooter, int cnt) : base(nameOf(shooter))
    {
        this.shooter = shooter;
        (Position, Angles, Layer, Active) = (launchPoint, shooter.side.turn, Battlefield.BulletLayer, false);
        var shots = shooter.unit.isMachine ? 1 : cnt;
        // Takes the last slots of the formation: of six, four shots fill slots 2 to 5 and a
        // machine's single shot fills slot 5.
        this.With(Enumerable.Range(Figures.Count - shots, shots).Select(slot =>
            (image == Figures.Mages ? spineBulletItem(slot) : bulletItem(slot))
                .Set(bullet => bullet.Position = Figures.placeOf(shooter.unit, slot))));
    }

    private string image => shooter.unit.cImage;

    private Vector3 offset => image == Figures.Mages ? bPosMagic : bPos;

    private Vector3 launchPoint => shooter.Position + offset with { X = offset.X * shooter.side.forward };

    /// <summary>
    /// Gives 0.5 seconds at range 0 and 1 second at range 2.
    /// </summary>
    public static float flightTime(int range) => 0.5f + 0.25f * range;

    /// <summary>The height above the straight line, some seconds after the launch.</summary>
    public static float arc(string image, int range, float t)
    {
        var factor = image switch { Figures.Mages => 0, Figures.Slingers or Figures.Cannon => 2, Figures.Ballista => 4, _ => 1 };
        // Measuring from the nearer end makes the arc symmetric and zero at launch and landing. At
        // range 2 with factor 1 it peaks half way, at 2 * 35 * 0.5 * 3.75 = 131.25.
        var fromEnd = Math.Min(t, flightTime(range) - t);
        return 2 * rangeGak[range] * factor * fromEnd * (5 - 2.5f * fromEnd) / flightTime(range);
    }

    /// <summary>
    /// The image decides before the type does, so the type matters only for images not named here.
    /// </summary>
    internal static Weapon weaponOf(stf.unit unit) => unit.cImage switch
    {
        Figures.Mages => Weapon.MAGIC,
        Figures.Cannon => Weapon.CANNON,
        Figures.Ballista => Weapon.BALLISTA,
        _ => unit.type == UNITTYPE.ARCHER ? Weapon.BOW : Weapon.BALLISTA,
    };

    /// <summary>Readies a hidden volley of one projectile for each figure that shoots.</summary>
    internal static void makeBullet(Troop shooter, int cnt) => shooter.Parent!.Add(new Volley(shooter, cnt));

    /// <summary>
    /// Works only between makeBullet and delBullet, while the volley is a child of the shooter's
    /// parent.
    /// </summary>
    internal static Volley of(Troop shooter) => shooter.Parent!.Get<Volley>(nameOf(shooter));

    internal void moveBullet(Troop target, float nowTime, int range, FxPlayerAtk launchSounds)
    {
        // The old position is kept before the move because the trail is laid from it.
        var (part, before) = (nowTime / flightTime(range), Position);
        // The sideways offset is dropped at the target, so the volley ends centred on it.
        Position = Vector3.Lerp(launchPoint, target.Position + offset with { X = 0 }, part) + Vector3.UnitY * arc(image, range, nowTime);
        if (image is not (Figures.Mages or Figures.Slingers or Figures.Ballista or Figures.Cannon))
        {
            // Tips an arrow along its arc: at range 2 it goes from 35 degrees through level at
            // half way to -35.
            Angles = Angles with { Z = rangeGak[range] * (1 - 2 * part) };
        }

        // Tested before the volley is revealed below, so no trail is laid for the step in which it
        // appears.
        if (Active && shooter.unit.isMachine)
        {
            leaveTrail(before);
        }

        var hasLeft = image switch { Figures.Ballista => Y >= boltShowsAbove, Figures.Cannon => nowTime >= ballShowsAfter, _ => true };
        // Runs once, since Active then stays true, and so the launch sounds once. Except for
        // magic, a shot not revealed by half way stays hidden and silent.
        if (!Active && hasLeft && (part <= 0.5f || image == Figures.Mages))
        {
            Active = true;
            launchSounds.playEffect(weaponOf(shooter.unit), shooter.weaponCount);
        }
    }

    internal void delBullet(FxPlayerDef hitSounds)
    {
        Destroy();
        hitSounds.playEffect(weaponOf(shooter.unit), shooter.weaponCount);
    }

    private static string nameOf(Troop shooter) => shooter.side.nameOf("Bullet", shooter.unit.idx);

    /// <summary>A lone shot is small and quick. Its trail, laid along the last step's way, shows the arc.</summary>
    private void leaveTrail(Vector3 from)
    {
        // A step of 30 gives 3 puffs, at 0, 1/3 and 2/3 of the way; the end is left to the next
        // step. Without movement there are none, so nothing is divided by zero.
        var puffs = MathF.Ceiling(Vector3.Distance(from, Position) / trailGap);
        for (var i = 0; i < puffs; i++)
        {
            // A machine's volley has exactly one child, so the first is the shot itself; its
            // offset is mirrored for the enemy.
            var place = Vector3.Lerp(from, Position, i / puffs) + Children[0].Position * shooter.side.forward;
            Parent!.Add(new Burst(image == Figures.Cannon ? Burst.Smoke : Burst.Flame, place));
        }
    }

    private Node spineBulletItem(int slot) =>
        new Skeleton($"B_{slot}") { Data = Assets.Skeleton(Figures.bulletPathOf(image)), Angles = Figures.facing(shooter.side) }
            .Scaled(Troop.FigureScale).Set(ball => ball.Play("ball", loop: true));

    private Node bulletItem(int slot)
    {
        var (length, width) = image switch { Figures.Cannon => (40, 40), Figures.Ballista or Figures.Slingers => (25, 25), _ => (70, 14) };
        // The tilt changes sign with the side because the enemy's whole volley is turned round.
        return Group($"B_{slot}").Turned(-Figures.Tilt * shooter.side.forward, 0, 0).With(
            new Image("Img") { Sprite = Assets.Sprite(Figures.bulletPathOf(image)) }.Sized(length, width).Turned(90, 0, 0));
    }
}
