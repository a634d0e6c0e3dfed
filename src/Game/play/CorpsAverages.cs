namespace Runemarch.Game.play;

/// <summary>The condition of a corps, over all of its units, the reserves too.</summary>
internal readonly record struct CorpsAverages(int moral, int team, int fatigue)
{
    /// <summary>In the order they are shown.</summary>
    public int[] values => [moral, team, fatigue];

    public static CorpsAverages of(stf.corps corps, IEnumerable<stf.unit> side) =>
        side.Where(unit => unit.corpsIdx == corps.idx).ToArray() is { Length: > 0 and var count } units
            ? new(units.Sum(unit => unit.moral) / count, units.Sum(unit => unit.team) / count, units.Sum(unit => unit.fatigue) / count)
            : default;
}
