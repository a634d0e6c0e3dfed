namespace Runemarch.LocalServer.Accounts;

public enum RewardKind
{
    Runes,
    Gold,
    Resources,
    Food,
    Hero,
    Equipment,
    Item,
}

/// <summary>Something to be given: by mail, the calendar, a battle or a draw. Each reply has its own numbers for the kinds.</summary>
/// <param name="Id">The catalogue id of a hero, piece or item.</param>
public sealed record Reward(RewardKind Kind, int Amount = 1, int Id = 0)
{
    private const int FirstCurrencyText = 90094;

    public Currency? Currency => Kind <= RewardKind.Food ? (Currency)Kind : null;

    public int NameText => Kind switch
    {
        RewardKind.Hero => Catalog.Heroes[Id].NameText,
        RewardKind.Equipment => Catalog.Equipment[Id].NameText,
        RewardKind.Item => Catalog.Items[Id].NameText,
        _ => FirstCurrencyText + (int)Kind,
    };

    public string? Picture => Kind switch
    {
        RewardKind.Hero => new Skin(Id, 0).Picture,
        RewardKind.Equipment => Catalog.Equipment[Id].Picture,
        RewardKind.Item => Catalog.Items[Id].Picture,
        _ => null,
    };
}
