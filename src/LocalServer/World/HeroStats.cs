namespace Runemarch.LocalServer.World;

/// <summary>What a hero fights and leads with, or what a piece of equipment adds. Hit, parry and critical are percentages.</summary>
public readonly record struct HeroStats(
    int Hp, int PhysicalAttack, int MagicAttack, int Hit, int Parry, int PhysicalDefence, int MagicDefence, int Critical, int Leadership)
{
    public static HeroStats operator +(HeroStats a, HeroStats b) => a.Combine(b, (x, y) => x + y);

    public HeroStats Raised(int percent) => Combine(this, (value, _) => value.Raised(percent));

    private HeroStats Combine(HeroStats other, Func<int, int, int> combine) => new(
        combine(Hp, other.Hp),
        combine(PhysicalAttack, other.PhysicalAttack),
        combine(MagicAttack, other.MagicAttack),
        combine(Hit, other.Hit),
        combine(Parry, other.Parry),
        combine(PhysicalDefence, other.PhysicalDefence),
        combine(MagicDefence, other.MagicDefence),
        combine(Critical, other.Critical),
        combine(Leadership, other.Leadership));
}
