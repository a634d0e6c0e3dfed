namespace Runemarch.LocalServer.World;

/// <summary>The buildings of a land in slot order, and what their <see cref="Building.Values"/> mean.</summary>
public enum BuildingType
{
    /// <summary>The largest area of the Market, the Mine, the Farm and the Houses.</summary>
    Castle,

    /// <summary>The most gold, resources and food that the land stores.</summary>
    Storehouse,

    /// <summary>The recruiting rate; the most soldiers in the land; the morale, and the fatigue, that units regain a minute.</summary>
    Barracks,

    /// <summary>The number of heroes on offer.</summary>
    Tavern,

    /// <summary>The most heroes in the land.</summary>
    Gatehouse,

    /// <summary>Only the third value: the percentage taken off an adventure's time.</summary>
    Guild,

    /// <summary>For each class but the untrained, the most soldiers in the land; 0 while locked. The first also scales training.</summary>
    TrainingGround,

    /// <summary>The healing value: a healing takes (200 - value) percent of its plain time.</summary>
    Infirmary,

    /// <summary>Points of public order.</summary>
    GuardPost,

    /// <summary>The percentage taken off the base time of level-ups and repairs.</summary>
    Workshop,

    /// <summary>For the unit types 1-5, the percentage of soldiers trained at a time.</summary>
    Academy,

    /// <summary>The percentage off a raid's damage; further seconds to intercept it; the percentage of stores hidden from it.</summary>
    Watchtower,

    Market = 100,
    Mine,
    Farm,
    Houses,
}

/// <summary>One of a building's values: what it is at level 1, and what each further level adds.</summary>
public readonly record struct Growth(int First, int PerLevel)
{
    public int At(int level) => First + PerLevel * (level - 1);
}

/// <param name="Commands">The kinds (1-16) in its command ring.</param>
public sealed record BuildingKind(int Id, string Name, int MaxLevel, int[] Commands, Growth[] Values) : IEntry
{
    /// <summary>The top level of any building, now or ever: a saved building may stand above its kind's top, if that was lowered.</summary>
    public const int HighestLevel = 10;

    /// <summary>A field has an area in place of a level.</summary>
    public bool IsField => Id >= (int)BuildingType.Market;

    public int NameText => 10000 + Id;

    public int DescriptionText => 11000 + Id;

    /// <summary>Every land beyond the home land has a castle of its own; the other buildings look the same everywhere.</summary>
    public string PictureIn(int worldIndex) => Id == (int)BuildingType.Castle && worldIndex != Node.Home ? $"{Id}-{worldIndex}" : $"{Id}";
}
