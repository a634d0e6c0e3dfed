namespace Runemarch.Game.kit;

/// <summary>Where the six figures of a unit stand, on the battlefield and in the army's preview.</summary>
public static class Formations
{
    public const int Figures = 6;

    private const int FirstName = 44000, FirstDescription = 45000;
    public const string Ballista = "15", Cannon = "20";

    // By formation, then by figure. X points the way the unit faces.
    private static readonly float[][] uPosX =
    [
        [0, 70, 50, 10, -50, -80],
        [80, 0, -80, -80, 0, -80],
        [60, 60, 0, 0, -60, -60],
        [35, 35, 35, 35, -35, -35],
        [60, 0, 0, 60, -60, -60],
        [60, 60, 0, 0, -60, -60],
    ];

    private static readonly float[][] uPosZ =
    [
        [0, 30, -60, 65, -70, 10],
        [0, 30, -60, 60, -30, 0],
        [40, -40, 40, -40, 40, -40],
        [-80, 25, -25, 80, -40, 40],
        [35, -60, 60, -35, 35, -35],
        [80, -80, 55, -55, 30, -30],
    ];

    // A machine and its crew stand the same in every formation.
    private static readonly float[]
        u15PosX = [90, 0, -100, 80, -60, -30], u15PosZ = [-40, -60, 0, 60, 30, -10],
        u20PosX = [90, 60, -10, -70, -100, -30], u20PosZ = [-40, 60, -60, 45, 0, -10];

    public static string NameOf(int formation) => getText(FirstName + formation);

    public static string DescriptionOf(int formation) => getText(FirstDescription + formation);

    /// <summary>A figure's offset on the ground from the middle of its unit. An unknown formation stands like none.</summary>
    public static (float X, float Z) PlaceOf(string cImage, int formation, int figure) => cImage switch
    {
        Ballista => (u15PosX[figure], u15PosZ[figure]),
        Cannon => (u20PosX[figure], u20PosZ[figure]),
        _ when formation < 0 || formation >= uPosX.Length => PlaceOf(cImage, 0, figure),
        _ => (uPosX[formation][figure], uPosZ[formation][figure]),
    };

    /// <summary>Each figure of a machine's unit has a skeleton of its own; in any other unit they share one.</summary>
    public static SkeletonData? SkeletonOf(string cImage, int figure) =>
        Assets.Skeleton($"02_image/041_unit_ani/{cImage}/unit{cImage}{(cImage is Ballista or Cannon ? $"_{figure}" : "")}");
}
