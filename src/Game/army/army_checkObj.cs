namespace Runemarch.Game.army;

/// <summary>Passes a click on one of the scene's rows to its receiver.</summary>
internal static class army_checkObj
{
    public static void armyGetCorps(Node row) => army.getCorpsItem(row.Name);

    public static void armyGetUnit(Node row) => army.getUnitItem(row.Name);

    public static void armyGetHero(Node row) => army.getHeroItem(row.Name);

    public static void armyGetSoldier(Node row) => army.getSoldierItem(row.Name);

    public static void armyGetSkill(Node row) => army.getSkillItem(row.Name);

    public static void armyGetTrait(Node row) => army.getTraitItem(row.Name);
}
