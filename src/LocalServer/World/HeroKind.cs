namespace Runemarch.LocalServer.World;

public enum HeroRole
{
    Companion,
    Foe,
    Avatar,
}

public enum Sex
{
    Male,
    Female,
}

public enum HeroClass
{
    Fighter,
    Knight,
    Archer,
    Wizard,
}

/// <summary>Who a hero is. The id also picks the voice: spoken lines are the texts 10000000 + 100 x id + line.</summary>
/// <param name="Skill">The skill that every hero of this kind starts with.</param>
public sealed record HeroKind(
    int Id, string Name, HeroRole Role, Sex Sex, HeroClass Class, int Grade, Attributes Attributes, int Skill, int Skins = 1) : IEntry
{
    /// <summary>Below 20100 for an avatar, which tells the client to show the name that the player typed.</summary>
    public int NameText => (Role == HeroRole.Avatar ? 20000 : 20100) + Id;

    /// <summary>Only companions have one.</summary>
    public int DescriptionText => 20200 + Id;

    public IEnumerable<Skin> AllSkins => Enumerable.Range(0, Skins).Select(number => new Skin(Id, number));
}
