namespace Runemarch.Game.land;

/// <summary>A class that recruits can be trained into.</summary>
public sealed record armyClassStr
{
    public int idx, name, tier;
    public string img = noImg;

    /// <summary>The unit type.</summary>
    public int type, tName;

    /// <summary>The cost of one soldier, by price type.</summary>
    public int[] nMat = new int[5];

    /// <summary>The most of this class that the land may have.</summary>
    public int maxCnt;

    /// <summary>The percentage applied to the number trained.</summary>
    public int tVal;

    public static armyClassStr read(ReplyRow row) => new()
    {
        idx = row["idx"],
        name = row["name"],
        tier = row["tier"],
        img = row.text("img"),
        type = row["type"],
        tName = row["tName"],
        nMat = [0, row["nGold"], row["nRes"], row["nFood"], 0],
        maxCnt = row["max"],
        tVal = row["tVal"],
    };
}
