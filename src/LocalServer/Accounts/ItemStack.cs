/*
 * Counts the items of one kind, whose catalogue entry is looked up through KindId.
 */
namespace Runemarch.LocalServer.Accounts;

public sealed class ItemStack
{
    public const int MaxCount = 9999;

    public required int Id { get; init; }

    public required int KindId { get; init; }

    public int Count { get; set; }

    public ItemKind Kind => Catalog.Items[KindId];
}
