namespace Runemarch.Game.land;

/// <summary>The account's wealth, and the rates that the previews of orders work with.</summary>
public sealed record mainStr
{
    public string aName = "";
    public Wealth wealth;

    /// <summary>Each "Val" is the points of a hero's figure that make one percent, unit of area, point of order or draft.</summary>
    public int timeBuildVal, timeBuildValMax, statBuildVal, statBuildValMax;
    public int expansionVal, expansionMin, safetyVal, safetyMin, safetyMax, pureSentMax, recruitVal;
    public int heroUpdateRune, heroMaxStamina, heroStaminaTime, heroStaminaAmount, runeTimeVal;

    public static mainStr read(ReplyRow row) => new()
    {
        aName = row.text("aName"),
        wealth = Wealth.read(row),
        timeBuildVal = row["tbBal"],
        timeBuildValMax = row["tbMax"],
        statBuildVal = row["sbVal"],
        statBuildValMax = row["sbMax"],
        expansionVal = row["eVal"],
        expansionMin = row["eMin"],
        safetyVal = row["sVal"],
        safetyMin = row["sMin"],
        safetyMax = row["sMax"],
        pureSentMax = row["psMax"],
        recruitVal = row["reVal"],
        heroUpdateRune = row["hRune"],
        heroMaxStamina = row["stMax"],
        heroStaminaTime = row["stTime"],
        heroStaminaAmount = row["stAmount"],
        runeTimeVal = row["rtVal"],
    };
}

public sealed record landStr
{
    public int idx, name, people, maxPeople, bLandLord;

    /// <summary>Public order: the part that patrols raise, and the rest.</summary>
    public int pSent, lSent;

    /// <summary>The stores and their capacities.</summary>
    public int gold, res, food, maxGold, maxRes, maxFood;

    /// <summary>The free area, then the areas of the four fields.</summary>
    public int[] field = new int[5];

    /// <summary>The limits of the four fields, which the castle sets.</summary>
    public int[] maxField = new int[5];
    public int nowSoilder, maxSoilder1, maxSoilder2;

    /// <summary>Seconds to the next levy, and to the renewal of the heroes on offer.</summary>
    public float gTime, heroUpdateTime;

    public int sent => Tally.plus(pSent, lSent);

    public int areaOf(buildStr building) => field.ElementAtOrDefault(building.tIdx - BUILD_KIND.MARKET + 1);

    public int limitOf(buildStr building) => maxField.ElementAtOrDefault(building.tIdx - BUILD_KIND.MARKET);

    public static landStr read(ReplyRow row, buildStr? castle) => new()
    {
        idx = row["idx"],
        name = row["name"],
        people = row["people"],
        maxPeople = row["mPeople"],
        bLandLord = row["bLord"],
        pSent = row["pSent"],
        lSent = row["lSent"],
        gold = row["gold"],
        res = row["res"],
        food = row["food"],
        maxGold = row["mGold"],
        maxRes = row["mRes"],
        maxFood = row["mFood"],
        field = row.numbers("f", 0, 5),
        maxField = castle?.val[..5] ?? new int[5],
        nowSoilder = row["nS"],
        maxSoilder1 = row["mS1"],
        maxSoilder2 = row["mS2"],
        gTime = row["nGTime"],
        heroUpdateTime = row["hTime"],
    };
}

public sealed record buildStr
{
    public int idx, lv, maxLv, hp, maxHp, name, ex;
    public BUILD_STATE state;
    public double stateTime;
    public string img = noImg;
    public BUILD_KIND tIdx;

    /// <summary>0 for a building with levels; otherwise a field.</summary>
    public int tKind;

    /// <summary>Capacities, rates and percentages, whose meaning depends on the kind.</summary>
    public int[] val = new int[20];

    public bool isBusy => state is BUILD_STATE.LVUP or (>= BUILD_STATE.REPAIR and <= BUILD_STATE.TRAINING);

    public Sprite? picture => Assets.Sprite($"02_image/003_build/{img}");

    /// <summary>Whether the ring offers a command in the building's present condition.</summary>
    public bool allows(COMMAND command) =>
        isBusy ? command is COMMAND.DETAIL or COMMAND.COMPLETE
        : state == BUILD_STATE.DAMAGED || hp < maxHp ? command is COMMAND.DETAIL or COMMAND.REPAIR
        : command is not (COMMAND.COMPLETE or COMMAND.REPAIR) && (command != COMMAND.LVUP || lv < maxLv);

    public static buildStr read(ReplyRow row) => new()
    {
        idx = row["idx"],
        lv = row["lv"],
        maxLv = row["mLv"],
        hp = row["hp"],
        maxHp = row["mHp"],
        name = row["name"],
        ex = row["ex"],
        state = (BUILD_STATE)row["state"],
        stateTime = row["sTime"],
        img = row.text("img"),
        tIdx = (BUILD_KIND)row["tIdx"],
        tKind = row["tKind"],
        val = row.numbers("v", 1, 20),
    };
}

/// <summary>One command of one building.</summary>
public sealed record cmdStr
{
    public COMMAND idx;
    public int bIdx, name, ex, nStamina, nTime;

    /// <summary>The cost, by price type.</summary>
    public int[] nMat = new int[5];

    public static cmdStr read(ReplyRow row) => new()
    {
        idx = (COMMAND)row["idx"],
        bIdx = row["bIdx"],
        name = row["name"],
        ex = row["ex"],
        nStamina = row["nSt"],
        nTime = row["nTi"],
        nMat = [0, row["nGo"], row["nRe"], row["nFo"], 0],
    };
}

/// <summary>The soldiers of one class who wait outside the units.</summary>
public sealed record soldierStr
{
    public int idx, people;

    /// <summary>The class; 0 is untrained.</summary>
    public int cIdx, cName, tier;
    public string cImg = noImg;

    /// <summary>The unit type.</summary>
    public int tIdx, tName;

    /// <summary>Those still in training.</summary>
    public int ing;

    public static soldierStr read(ReplyRow row) => new()
    {
        idx = row["idx"],
        people = row["people"],
        cIdx = row["cIdx"],
        cName = row["cName"],
        tier = row["tier"],
        cImg = row.text("cImg"),
        tIdx = row["tIdx"],
        tName = row["tName"],
        ing = row["ing"],
    };
}
