namespace Runemarch.Game.main;

/// <summary>The player's summary.</summary>
/// <param name="mainHero">Only its pictures and its voice are known here.</param>
/// <param name="post">Unread mails.</param>
/// <param name="maxPvpAtk">How many marches the player may have under way.</param>
internal sealed record mainData(string name, string aName, Wealth wealth, int attDay, stf.hero mainHero, int post, int maxPvpAtk, int uIdx)
{
    public static mainData read(ReplyRow row) => new(
        row.text("name"), row.text("aName"), Wealth.read(row), row["attDay"], readHero(row), row["post"], row["maxPvpAtkCnt"], row["uIdx"]);

    private static stf.hero readHero(ReplyRow row) => new()
    {
        img1 = row.text("mHeroImg1"),
        img2 = row.text("mHeroImg2"),
        skin = row["mHeroSkin"],
        px1 = row["mPx1"],
        py1 = row["mPy1"],
        px2 = row["mPx2"],
        py2 = row["mPy2"],
        marry = row["mMarry"],
    };
}

internal enum NODE_TYPE { LAND, SPECIAL }

/// <summary>Any other value means that the node is not available yet.</summary>
internal enum NODE_STATE { STAGE, HELD }

/// <summary>A node of the world map. <paramref name="sEvent"/> and <paramref name="eEvent"/> are the talks around its conquest.</summary>
internal sealed record worldData(
    int idx, int name, int img, NODE_TYPE type, bool bOpen, int winCount, int sEvent, int eEvent, NODE_STATE uState, int uTry, int uWin)
{
    /// <summary>Seconds of protection left.</summary>
    public double pTime { get; set; }

    public bool isOwnLand => bOpen && uState == NODE_STATE.HELD && type == NODE_TYPE.LAND;

    public static worldData read(ReplyRow row) => new(
        row["idx"], row["name"], row["img"], (NODE_TYPE)row["type"], row["bOpen"] == 1,
        row["winCnt"], row["sEvent"], row["eEvent"], (NODE_STATE)row["uState"], row["uTry"], row["uWin"])
    {
        pTime = row["pTime"],
    };
}

internal enum MARCH_STATE { INTERCEPTABLE, CLOSING, ARRIVED, RETURNING }

/// <summary>A march against the land at world index <paramref name="wIdx"/>.</summary>
internal sealed record pvpData(int idx, int atkIdx, string atkName, int defIdx, string defName, int wIdx, int wName, MARCH_STATE state)
{
    /// <summary>Seconds left in this state.</summary>
    public float time { get; set; }

    public static pvpData read(ReplyRow row) => new(
        row["idx"], row["atkIdx"], row.text("atkName"), row["defIdx"], row.text("defName"),
        row["wIdx"], row["wName"], (MARCH_STATE)row["state"])
    {
        time = row["time"],
    };
}
