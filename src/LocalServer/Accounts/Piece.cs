/*
 * Works out bonus and price from the catalogue kind at each read, so a new Reinforcement counts at
 * once.
 */
namespace Runemarch.LocalServer.Accounts;

/// <summary>One piece of equipment.</summary>
public sealed class Piece
{
    private const int PercentPerReinforcement = 15;

    public required int Id { get; init; }

    public required int KindId { get; init; }

    public int Reinforcement { get; set; }

    public EquipmentKind Kind => Catalog.Equipment[KindId];

    /// <summary>
    /// Steps add up and do not compound: Reinforcement 4 raises by 60 percent.
    /// </summary>
    public HeroStats Bonus => Kind.Bonus.Raised(PercentPerReinforcement * Reinforcement);

    public int Price => Kind.Price.Raised(PercentPerReinforcement * Reinforcement);
}
