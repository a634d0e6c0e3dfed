namespace Runemarch.LocalServer.World;

public enum TraitEffect
{
    Str,
    Dex,
    Int,
    Cha,
    Luk,

    /// <summary>Shortens level-ups and repairs. The client previews it from the ids 5 and 105.</summary>
    BuildSpeed,

    /// <summary>Shortens expansions. The client previews it from the ids 6 and 106.</summary>
    ExpansionSpeed,
    Experience,
    Hp,
    Leadership,
}

/// <summary>A gift (ids below 100), or a flaw (100 and up, with a negative percentage).</summary>
public sealed record TraitKind(int Id, string Name, TraitEffect Effect, int Percent) : IEntry
{
    public bool IsFlaw => Id >= 100;

    /// <summary>The result screen tells gifts from flaws by this id: up to 26099, or above.</summary>
    public int NameText => 26000 + Id;

    public int DescriptionText => 27000 + Id;
}
