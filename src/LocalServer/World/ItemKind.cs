namespace Runemarch.LocalServer.World;

public enum ItemEffect
{
    Gold,
    Resources,
    Food,
    Promotion,
    HeroReinforcement,
    TraitRemoval,

    /// <summary>Used on a hero.</summary>
    Stamina,

    /// <summary>Used on a unit.</summary>
    Fatigue,
    EquipmentReinforcement,
}

/// <param name="Effect">Its number is the protocol's item kind.</param>
/// <param name="Value">How much it gives when used; 0 for a material.</param>
/// <param name="Price">The gold that one sells for.</param>
public sealed record ItemKind(int Id, string Name, ItemEffect Effect, int Value, int Price) : IEntry
{
    public const int CrestOfValor = 7;
    public const int RuneShard = 8;
    public const int RuneCrystal = 9;
    public const int Whetstone = 10;
    public const int StarsteelIngot = 11;
    public const int WaterOfForgetting = 12;
    public const int StaminaTonic = 13;
    public const int FieldRations = 15;

    public bool IsUsable => Value > 0;

    public int NameText => 32000 + Id;

    public int DescriptionText => 33000 + Id;

    public string Picture => $"{Id}";
}
