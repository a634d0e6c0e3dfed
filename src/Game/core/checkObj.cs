using System.Globalization;

namespace Runemarch.Game.core;

/// <summary>
/// Carries a tap on a list row to its scene. The row's name is a prefix and an id; the id waits beside a pending flag
/// until the scene's update takes it. Each scene adds its own operations to this class.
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
