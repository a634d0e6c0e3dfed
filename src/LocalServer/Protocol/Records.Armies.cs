/*
 * Builds the reply rows for units, corps and soldier groups, as the land, army and sortie scenes
 * name them. The public methods each make one scene's shape: they pass shared rows, built by the
 * private helpers, as parts of a new Row and then set the keys that only this shape has. Parts are
 * gathered before a row's own keys, so a key set here replaces the same key from a part. The
 * instance methods read one account at one time, while the static ones need only the group, class
 * or stats they are given.
 */
namespace Runemarch.LocalServer.Protocol;

internal sealed partial class Records
{
    /// <summary>0500.</summary>
    public Row LandUnit(Unit unit) => new(Troops(unit), State(unit), ClassInFull(unit.Class))
    {
        ["soldier"] = unit.Soldiers,
        ["solMax"] = account.CapacityOf(unit),
        ["fTime"] = account.SecondsToRecovery(now),
        ["hTime"] = unit.Class.HealSeconds,
    };

    /// <summary>0700; 0720 adds the prices of the tracks.</summary>
    public Row ArmyUnit(Unit unit)
    {
        // Null when nobody leads the unit; "hState" then falls back to idle, and the leader's name
        // from Troops goes out as "-1".
        var leader = account.LeaderOf(unit);
        var stats = unit.StatsUnder(leader);
        var tracks = Row.Numbered("rein", 1, unit.Reinforcements);
        // Skip(1) drops the enumeration's lowest value, so "Form1" tells of the second. The keys
        // count positions but "nowForm" sends the value itself, so the two agree only while the
        // values run 0, 1, 2 without a gap.
        var formations = Row.Numbered("Form", 1, Enum.GetValues<Formation>().Skip(1).Select(each => unit.Class.CanTake(each) ? 1 : 0));
        return new Row(FieldTroops(unit), State(unit), ClassInFull(unit.Class), Combat(stats), tracks, formations)
        {
            ["uIdx"] = account.Id,
            ["maxSoldier"] = account.CapacityOf(unit),
            ["fTime"] = account.SecondsToRecovery(now),
            ["parry"] = stats.Parry,
            ["hState"] = leader?.Activity ?? Activity.Idle,
            ["maxTeam"] = Balance.MaxTeamwork,
            ["entry"] = unit.IsEntered,
        };
    }

    /// <summary>Either side of a sortie or of the opening battle.</summary>
    public Row SortieUnit(Unit unit)
    {
        var corps = account.LandOf(unit).Corps;
        // State is not among the parts, so "state" comes without "sTime". "bBattle" is 1 only for
        // a unit that AbleUnits lists: entered, led and with soldiers, and then fit if the corps
        // is idle, or sharing the corps's activity if it is not.
        return new Row(FieldTroops(unit), Class(unit.Class))
        {
            ["corpsIdx"] = corps.Id,
            ["name"] = unit.Class.NameText,
            ["state"] = unit.Activity,
            ["bBattle"] = account.AbleUnits(corps).Contains(unit),
        };
    }

    /// <summary>0700.</summary>
    public Row ArmyCorps(Land land)
    {
        var totals = account.TotalsOf(land.Corps);
        // This reserve is the units in the corps that are not entered, and their soldiers. The
        // people in the land's soldier groups, who belong to no unit, are not counted.
        return new Row(Corps(land, totals)) { ["uReserve"] = totals.ReserveUnits, ["pReserve"] = totals.ReserveSoldiers };
    }

    /// <summary>Either side of a sortie or of the opening battle. A rival's corps replaces "hName" by the rival's name.</summary>
    public Row SortieCorps(Land land, Wealth cost = default) => new(Corps(land, account.TotalsOf(land.Corps)))
    {
        ["uIdx"] = account.Id,
        ["nGold"] = cost.Gold,
        ["nRes"] = cost.Resources,
        ["nFood"] = cost.Food,
    };

    /// <summary>0500.</summary>
    public static Row LandSoldiers(SoldierGroup group) =>
        new(ClassInFull(group.Class)) { ["idx"] = group.Id, ["people"] = group.People, ["ing"] = group.InTraining };

    /// <summary>0710 and 0720.</summary>
    public static Row ArmySoldiers(SoldierGroup group) => new(ClassInFull(group.Class), Combat(group.Class.Stats))
    {
        ["idx"] = group.Id,
        ["people"] = group.People,
        ["aType"] = group.Class.Ranged,
        ["par"] = group.Class.Stats.Parry,
        ["maxUnit"] = group.Class.UnitSize,
    };

    /// <summary>
    /// Takes the totals from the caller, since ArmyCorps reads its reserve keys from the same ones
    /// and the units need counting only once.
    /// </summary>
    private Row Corps(Land land, CorpsTotals totals)
    {
        var commander = account.CommanderOf(land.Corps);
        // Without a commander, "hIdx" goes out as the number -1 and "hName" as the text "-1".
        return new Row(State(land.Corps))
        {
            ["idx"] = land.Corps.Id,
            ["lIdx"] = land.Id,
            ["name"] = land.Node.NameText,
            ["hIdx"] = commander?.Id,
            ["hName"] = commander?.Kind.NameText,
            ["hImg"] = commander?.Skin.Picture,
            ["uNow"] = totals.Units,
            ["uAble"] = totals.AbleUnits,
            ["pMax"] = totals.Capacity,
            ["pNow"] = totals.Soldiers,
            ["pAble"] = totals.AbleSoldiers,
            ["pInjury"] = totals.Injured,
        };
    }

    /// <summary>
    /// Leaves out the soldier count, whose key is "soldier" in LandUnit but "nowSoldier" in
    /// FieldTroops.
    /// </summary>
    private Row Troops(Unit unit)
    {
        var leader = account.LeaderOf(unit);
        return new Row
        {
            ["idx"] = unit.Id,
            ["hName"] = leader?.Kind.NameText,
            ["hImg1"] = leader?.Skin.Picture,
            ["hImg2"] = leader?.Skin.WornPicture,
            ["injury"] = unit.Injured,
            ["moral"] = unit.Morale,
            ["fatigue"] = unit.Fatigue,
            ["team"] = unit.Teamwork,
        };
    }

    private Row FieldTroops(Unit unit) => new(Troops(unit))
    {
        ["hIdx"] = unit.LeaderId,
        ["lIdx"] = account.LandOf(unit).Id,
        ["nowSoldier"] = unit.Soldiers,
        ["maxMoral"] = Balance.MaxMorale,
        ["aType"] = unit.Class.Ranged,
        ["nowForm"] = unit.Formation,
    };

    private static Row Class(SoldierClass soldiers) =>
        new() { ["cIdx"] = soldiers.Id, ["cName"] = soldiers.NameText, ["cImg"] = soldiers.Picture, ["tIdx"] = soldiers.Type };

    /// <summary>
    /// Extends the short form, which SortieUnit uses alone, so a key added to Class reaches every
    /// row that names a class.
    /// </summary>
    private static Row ClassInFull(SoldierClass soldiers) =>
        new(Class(soldiers)) { ["tier"] = soldiers.Tier, ["tName"] = soldiers.TypeText, ["tImg"] = soldiers.TypePicture };

    /// <summary>Without parry, whose key differs between units and groups.</summary>
    private static Row Combat(UnitStats stats) => new()
    {
        ["hp"] = stats.Hp,
        ["atk"] = stats.Attack,
        ["hit"] = stats.Hit,
        ["cri"] = stats.Critical,
        ["def"] = stats.Defence,
        ["mov"] = stats.Move,
    };
}
