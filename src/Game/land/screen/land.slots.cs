/*
 * Holds the coordinates of the map: where each building slot lies, how a ring's buttons spread
 * around it, and where the stock hangs. The origin is the centre and y grows upwards. slotPos
 * turns a building's index in buildData into a place, and the map, the ring and the tutorial's
 * arrows all go through it, so moving a slot moves all three.
 */
namespace Runemarch.Game.land;

// Where things stand on a land's map, in its pixels from the centre.
public sealed partial class land
{
    /// <summary>
    /// Each land in bPos lists exactly this many slots. Buildings beyond it are neither drawn nor
    /// counted down.
    /// </summary>
    private const int maxBuild = 16;
    private const float lSizeX = 2048, lSizeY = 1200;

    /// <summary>By world index. A building's place in the reply is its slot.</summary>
    private static readonly Dictionary<int, (float x, float y)[]> bPos = new()
    {
        [0] =
        [
            (-449, 220.5f), (441, 70), (-107, 270), (483, 260), (100, 114), (266, 29), (-100, 22), (-359, -86),
            (86, -57), (204, 309), (-152, -173), (-619, -76.4f), (698, -117), (498, -228), (298, -339), (698, -332),
        ],
        [1] =
        [
            (-206, 237), (-793, -305), (600, 373), (-363, -242), (-822, 168), (-570, 353), (429, 187), (-626, -47),
            (213, -6), (759, 209), (170, 387), (-94, -90), (674, -90), (474, -200), (274, -290), (689, -290),
        ],
        [3] =
        [
            (577, 323), (810, -117), (344, 410), (-40, 370), (-598, 375), (615, -287), (450, -63), (-79, -37),
            (184, -154), (-434, 163), (-372, 364), (159, 110), (-279, -278), (-485, -159), (-715, -45), (-655, -287),
        ],
        [5] =
        [
            (-496, 280), (-713, -145), (31, 363), (-427, -275), (382, 48), (436, 370), (-398, -84), (114, -75),
            (-136, -200), (665, 300), (166, 165), (-125, 48), (200, -380), (447, -253), (684, -117), (657, -365),
        ],
        [7] =
        [
            (-100, 234), (208, -356), (252, -54), (-200, -243), (182, 320), (-755, -285), (-520, 355), (-775, 283),
            (-755, 0), (-443, -223), (-420, -13), (-18, -100), (753, -385), (753, -135), (553, 268), (538, 34),
        ],
    };

    /// <summary>By the number of buttons in a ring: their offsets from the building.</summary>
    private static readonly (float x, float y)[][] cPos =
    [
        [],
        [(0, -150)],
        [(-80, -120), (80, -120)],
        [(-140, -30), (0, -150), (140, -30)],
        [(-120, 30), (-80, -120), (80, -120), (120, 30)],
        [(-90, 120), (-140, -30), (0, -150), (140, -30), (90, 120)],
        [(-90, 120), (-140, -30), (-90, -150), (90, -150), (140, -30), (90, 120)],
    ];

    /// <summary>The stock marker's offset from the storehouse.</summary>
    private static (float x, float y) stockPos => selLand switch
    {
        0 => (155, 15),
        1 => (-30, 175),
        3 => (-60, 175),
        7 => (200, 78),
        _ => (0, 175),
    };

    /// <summary>
    /// In land 0, slot 2 gives (-107, 270). A land without an entry, or a slot outside the list
    /// such as the -1 of a failed search, gives (0, 0), the map's centre. The tutorial's arrows are
    /// placed from here while the object is constructed, so selLand must be set before that.
    /// </summary>
    private static (float x, float y) slotPos(int slot) => bPos.GetValueOrDefault(selLand, []).ElementAtOrDefault(slot);
}
