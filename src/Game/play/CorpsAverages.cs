namespace Runemarch.Game.play;

/// <summary>The condition of a corps, over all of its units, the reserves too.</summary>
internal readonly record struct CorpsAverages(int moral, int team, int fatigue)
{
    /// <summary>In the order they are shown.</summary>
    public int[] values => [moral, team, fatigue];

    public static CorpsAverages of(stf.corps corps, IEnumerable<stf.unit> side)
    {
        var units = side.Where(unit => unit.corpsIdx == corps.idx).ToArray();
        return new(units.wholeAverage(unit => unit.moral), units.wholeAverage(unit => unit.team), units.wholeAverage(unit => unit.fatigue));
    }
}
