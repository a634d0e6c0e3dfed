/*
 * Loads all the tables together when the class is first initialised, each through Table's
 * constructor and the strict reader in Embedded. A missing file, an unknown or missing key, or a
 * repeated id therefore makes every use of the class fail, not just that of the faulty table.
 */
namespace Runemarch.LocalServer.World;

/// <summary>The world's fixed data, read from the JSON files in World/Data.</summary>
public static class Catalog
{
    public static Table<Node> Nodes { get; } = new("nodes.json");

    /// <summary>
    /// Shares its ids with Nodes: Stages.Find(node.Id) gives the fighting at that land, or null
    /// when no row has the id.
    /// </summary>
    public static Table<Stage> Stages { get; } = new("stages.json");

    public static Table<Rank> Ranks { get; } = new("ranks.json");

    public static Table<HeroKind> Heroes { get; } = new("heroes.json");

    public static Table<Grade> Grades { get; } = new("grades.json");

    public static Table<Title> Titles { get; } = new("titles.json");

    public static Table<SkillKind> Skills { get; } = new("skills.json");

    public static Table<TraitKind> Traits { get; } = new("traits.json");

    public static Table<SoldierClass> Classes { get; } = new("classes.json");

    public static Table<BuildingKind> Buildings { get; } = new("buildings.json");

    public static Table<EquipmentKind> Equipment { get; } = new("equipment.json");

    public static Table<ItemKind> Items { get; } = new("items.json");

    /// <summary>The heroes that can be hired, summoned and collected.</summary>
    public static IEnumerable<HeroKind> Companions => Heroes.Where(kind => kind.Role == HeroRole.Companion);
}
