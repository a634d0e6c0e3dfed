namespace Runemarch.LocalServer.World;

/// <param name="Type">Ten times the slot (0-3), plus the variety within it.</param>
/// <param name="Grade">From 0; the client shows it plus one.</param>
/// <param name="Price">The gold that it sells for, unreinforced.</param>
/// <param name="Classes">Who can wear it; everyone when left out.</param>
public sealed record EquipmentKind(int Id, string Name, int Type, int Grade, int Price, HeroStats Bonus, HeroClass[]? Classes = null)
    : IEntry
{
    public const int Slots = 4;

    public int Slot => Type / 10;

    public int NameText => 30000 + Id;

    public int DescriptionText => 31000 + Type;

    public string Picture => $"{Id}";

    public bool Suits(HeroClass heroClass) => Classes?.Contains(heroClass) ?? true;
}
