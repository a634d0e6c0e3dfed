namespace Runemarch.Game.battle;

/// <summary>Where a unit's six soldier figures stand, which of them are left, and when their weapons strike.</summary>
public static class Figures
{
    public const int Count = Formations.Figures;

    /// <summary>The class images that are treated apart.</summary>
    public const string Slingers = "10", Ballista = Formations.Ballista, Cannon = Formations.Cannon, Mages = "104";

    public const string Waiting = "waiting", Walk = "walk", Attack = "attack", Hit = "hit", Die = "die", Victory = "victory";

    /// <summary>The camera's pitch. A picture tilted back by it faces the camera squarely.</summary>
    public const float Tilt = 50;

    private const float slowLaunch = 1.9f;

    /// <summary>Straight up the screen, in the field's space.</summary>
    public static readonly Vector3 Up = new(0, MathF.Cos(float.DegreesToRadians(Tilt)), MathF.Sin(float.DegreesToRadians(Tilt)));

    private static readonly float[] atkTiming = [0.5f, 0.5f, 0.5f, 0.5f, 2, 0.7f];
    private static readonly int[] soldierCnt = [80, 64, 48, 32, 16, 0];

    /// <summary>The formation that the figures stand in. A confused unit stands scattered.</summary>
    public static UNITFORM layoutOf(stf.unit unit) =>
        unit.battleCon1 != 1 && (UNITFORM)unit.nowForm is > UNITFORM.NONE and <= UNITFORM.SPREAD and var form ? form : UNITFORM.NONE;

    public static Vector3 placeOf(stf.unit unit, int figure)
    {
        var (x, z) = Formations.PlaceOf(unit.cImage, (int)layoutOf(unit), figure);
        return new Vector3(x, 0, z);
    }

    public static bool stands(stf.unit unit, int figure) =>
        (unit.maxSoldier > 0 ? unit.nowSoldier * 100L / unit.maxSoldier : 0) >= soldierCnt[figure];

    /// <summary>Seconds from raising the weapons to the blow, in close combat.</summary>
    public static float blowTime(stf.unit unit) => atkTiming[Math.Clamp(unit.tIdx, 0, atkTiming.Length - 1)];

    /// <summary>Seconds from raising the weapons to the volley.</summary>
    public static float launchTime(stf.unit unit) => unit.cImage is Slingers or Ballista or Cannon or Mages ? slowLaunch : blowTime(unit);

    public static string bulletPathOf(string image) => $"02_image/041_unit_ani/{image}/unit{image}_bullet";

    /// <summary>Soldiers are drawn facing left. Inside a side's turned parent, this faces them toward the other side or away.</summary>
    public static Vector3 facing(Side side, bool forward = true) =>
        forward ? new(-Tilt * side.forward, 180, 0) : new(Tilt * side.forward, 0, 0);

    public static void playOnce(this Skeleton figure, string animation)
    {
        figure.Play(animation, loop: false);
        figure.Queue(Waiting, loop: true);
    }
}
