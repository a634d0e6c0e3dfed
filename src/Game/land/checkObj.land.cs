/*
 * Passes the name of a tapped row, building or command to land's static relays, which keep an
 * index and a flag. Nothing opens here: the scene's update takes the tap once its state wants it.
 */
namespace Runemarch.Game.core;

public static partial class checkObj
{
    public static void landGetSkill(Node row) => land.land.getSkillItem(row.Name);

    public static void landGetTrait(Node row) => land.land.getTraitItem(row.Name);

    public static void landGetHero(Node row) => land.land.getHeroItem(row.Name);

    /// <summary>
    /// Uses the same "hero_" names as landGetHero but a separate slot, so two hero lists stay
    /// apart.
    /// </summary>
    public static void landGetHero2(Node row) => land.land.getHeroItem2(row.Name);

    public static void landGetArmy(Node row) => land.land.getArmyItem(row.Name);

    public static void landGetUnit(Node row) => land.land.getUnitItem(row.Name);

    public static void landGetUnit2(Node row) => land.land.getUnitItem2(row.Name);

    public static void landGetBuild(Node row) => land.land.getBuildItem(row.Name);

    public static void landGetCmd(Node row) => land.land.getCmdItem(row.Name);
}
