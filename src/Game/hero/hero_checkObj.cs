namespace Runemarch.Game.hero;

/// <summary>Passes a click on one of the scene's rows to its receiver.</summary>
internal static class hero_checkObj
{
    public static void heroGetHero(Node row) => hero.getHeroItem(row.Name);

    public static void heroGetSkill(Node row) => hero.getSkillItem(row.Name);

    public static void heroGetTrait(Node row) => hero.getTraitItem(row.Name);

    public static void heroGetEquip(Node row) => hero.getEquipItem(row.Name);
}
