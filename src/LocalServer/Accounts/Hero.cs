namespace Runemarch.LocalServer.Accounts;

public sealed partial class Hero : Worker
{
    public required int KindId { get; init; }

    public required int GradeId { get; set; }

    public int LandId { get; set; }

    public int Level { get; set; } = 1;

    /// <summary>Towards the next level.</summary>
    public int Experience { get; set; }

    public int Reinforcement { get; set; }

    public int? TitleId { get; set; }

    /// <summary>What this hero was born with, on top of the kind's attributes.</summary>
    public Attributes Talent { get; set; }

    public int SkinNumber { get; set; }

    public int Stamina { get; set; } = Balance.MaxStamina;

    /// <summary>The protocol's "health": above 0 the hero is injured and looks battle-worn. One heals at each beat of recovery.</summary>
    public int Wounds { get; set; }

    public bool IsProtected { get; set; }

    public List<Skill> Skills { get; init; } = [];

    public List<Trait> Traits { get; init; } = [];

    /// <summary>At most one piece a slot.</summary>
    public List<Piece> Worn { get; init; } = [];

    public HeroKind Kind => Catalog.Heroes[KindId];

    public Grade Grade => Catalog.Grades[GradeId];

    public Title? Title => TitleId is { } id ? Catalog.Titles[id] : null;

    public Skin Skin => new(KindId, SkinNumber);

    public bool IsAvatar => Kind.Role == HeroRole.Avatar;

    public Piece? WornIn(int slot) => Worn.Find(piece => piece.Kind.Slot == slot);
}

public sealed class Skill
{
    public required int Id { get; init; }

    public required int KindId { get; set; }

    public int Level { get; set; } = 1;

    /// <summary>When the training for the next level ends, while one runs.</summary>
    public DateTimeOffset? TrainedAt { get; set; }

    public SkillKind Kind => Catalog.Skills[KindId];

    public int Chance => Kind.ChanceAt(Level);

    public int Power => Kind.PowerAt(Level);
}

public sealed record Trait(int Id, int KindId)
{
    public TraitKind Kind => Catalog.Traits[KindId];
}
