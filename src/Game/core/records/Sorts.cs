namespace Runemarch.Game.core;

/// <summary>
/// The orders that lists of the shared records are shown in. Each is one stable pass, so in a chain
/// the last decides and those before it settle the ties.
/// </summary>
public static class Sorts
{
    extension(IEnumerable<stf.hero> heroes)
    {
        public stf.hero[] sortDescHeroLv() => [.. heroes.OrderByDescending(hero => hero.lv)];

        public stf.hero[] sortDescHeroRank() => [.. heroes.OrderByDescending(hero => hero.grade)];

        /// <summary>Those best fit to govern come first.</summary>
        public stf.hero[] sortDescHeroStat() => [.. heroes.OrderByDescending(hero => (long)hero.wis + hero.cha)];

        public stf.hero[] sortDescHeroSpot() => [.. heroes.OrderByDescending(hero => hero.spot)];

        public stf.hero[] sortAscLandName() => [.. heroes.OrderBy(hero => hero.landName)];
    }

    extension(IEnumerable<stf.unit> units)
    {
        public stf.unit[] sortDescUnitEntry() => [.. units.OrderByDescending(unit => unit.entry)];

        /// <summary>Of equal times, the later in the list comes first.</summary>
        public stf.unit[] sortAscUnitStatetime() => [.. units.Reverse().OrderBy(unit => unit.stateTime)];
    }

    extension(IEnumerable<stf.equip> pieces)
    {
        public stf.equip[] sortAscEquipType() => [.. pieces.OrderBy(piece => piece.type)];

        public stf.equip[] sortAscEquipGrade() => [.. pieces.OrderBy(piece => piece.grade)];

        public stf.equip[] sortDescEquipGrade() => [.. pieces.OrderByDescending(piece => piece.grade)];

        public stf.equip[] sortAscEquipState() => [.. pieces.OrderBy(piece => piece.state)];

        public stf.equip[] sortDescEquipState() => [.. pieces.OrderByDescending(piece => piece.state)];
    }

    public static stf.item[] sortAscItemIdx(this IEnumerable<stf.item> items) => [.. items.OrderBy(item => item.iIdx)];

    /// <summary>Of two skins with one number, the later in the list comes first.</summary>
    public static stf.skin[] sortAscSkinNum(this IEnumerable<stf.skin> skins) => [.. skins.Reverse().OrderBy(skin => skin.num)];
}
