namespace Runemarch.LocalServer.Heroes;

/// <summary>What the orders on a hero's sheet cost. The replies quote these, and the orders charge them.</summary>
internal static class HeroPrices
{
    public const int GoldPerExperience = 2;
    public const int RunesToReplaceSkill = 30;
    public const int WatersToRemoveTrait = 1;

    public static Wealth LevelUp(Hero hero) => new(Gold: GoldPerExperience * (hero.ExperienceNeeded - hero.Experience));

    public static int CrestsToPromote(Hero hero) => hero.GradeId * (hero.GradeId + 1);

    public static int RunesToPromote(Hero hero) => 50 * CrestsToPromote(hero);

    public static int TrainingSeconds(Skill skill) => 30 * skill.Level * skill.Level;

    /// <summary>Being rid of a flaw is worth runes; giving up a virtue, to make room for another, costs only gold.</summary>
    public static Wealth TraitRemoval(Trait trait) => trait.Kind.IsFlaw ? new(Runes: 40) : new(Gold: 2000);
}
