/*
 * Turns the rows of the list's reply into records, which requestEquip stores. The keys in brackets
 * are the names used in the reply and must match it.
 */
namespace Runemarch.Game.equip;

public sealed partial class equip
{
    /// <summary>
    /// The with expression changes a copy, so fields that are not listed keep what readWithStats
    /// gave them.
    /// </summary>
    private static stf.equip readEquip(ReplyRow row) => stf.equip.readWithStats(row) with
    {
        explain = row["ex"],
        state = row["state"],
        goldVal = row["gVal"],
        hIdx = row["hIdx"],
        hKind = row["hKind"],
        hName = row["hName"],
        hImg = row.text("hImg"),
        rein1Item = row["r1Idx"],
        rein1Img = row.text("r1Img"),
        rein1Cnt = row["r1Cnt"],
        rein1Per = row["r1Per"],
        rein2Item = row["r2Idx"],
        rein2Img = row.text("r2Img"),
        rein2Cnt = row["r2Cnt"],
        rein2Per = row["r2Per"],
        reinRune = row["rRune"],
    };

    /// <param name="max">How many pieces the player may own.</param>
    private readonly record struct mainStr(Wealth wealth, string aName, int max, int maxRein)
    {
        public static mainStr read(ReplyRow row) => new(Wealth.read(row), row.text("aName"), row["max"], row["maxRein"]);
    }
}
