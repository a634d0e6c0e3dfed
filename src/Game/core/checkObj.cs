using System.Globalization;

namespace Runemarch.Game.core;

/// <summary>
/// Carries a tap on a list row to its scene. The row's name is a prefix and an id; the id waits beside a pending flag
/// until the scene's update takes it. The make scene, the hub and the land add their operations to this class;
/// every other scene has a relay class of its own, such as hero_checkObj.
/// </summary>
public static partial class checkObj
{
    /// <summary>The first tap wins until the scene has lowered the flag.</summary>
    public static void relay(string rowName, string prefix, ref int idx, ref bool pending)
    {
        if (!pending)
        {
            (idx, pending) = (int.Parse(rowName.Replace(prefix, ""), CultureInfo.InvariantCulture), true);
        }
    }

    /// <summary>Lowers a pending flag, and says whether it was raised.</summary>
    public static bool take(ref bool pending)
    {
        (var raised, pending) = (pending, false);
        return raised;
    }
}
