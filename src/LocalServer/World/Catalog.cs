namespace Runemarch.LocalServer.World;

/// <summary>The world's fixed data, read from the JSON files in World/Data.</summary>
public static class Catalog
{
    public static Table<Node> Nodes => field ??= new("nodes.json");

    public static Table<HeroKind> Heroes => field ??= new("heroes.json");

    public static Table<Grade> Grades => field ??= new("grades.json");

    public static Table<Title> Titles => field ??= new("titles.json");

    public static Table<SkillKind> Skills => field ??= new("skills.json");

    public static Table<TraitKind> Traits => field ??= new("traits.json");

    public static Table<SoldierClass> Classes => field ??= new("classes.json");

    public static Table<BuildingKind> Buildings => field ??= new("buildings.json");

    public static Table<EquipmentKind> Equipment => field ??= new("equipment.json");

    public static Table<ItemKind> Items => field ??= new("items.json");

    /// <summary>The heroes that can be hired, summoned and collected.</summary>
    public static IEnumerable<HeroKind> Companions => Heroes.Where(kind => kind.Role == HeroRole.Companion);
}
