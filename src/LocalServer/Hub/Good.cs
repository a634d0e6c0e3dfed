namespace Runemarch.LocalServer.Hub;

internal enum PurchaseLimit
{
    None,
    Daily,
    Once,
}

/// <summary>Something for sale, on one of the shop's four pages.</summary>
/// <param name="NameText">A text that takes the whole amount.</param>
/// <param name="Currency">Runes or gold: the client shows no other price.</param>
/// <param name="Bonus">Given on top of the reward's amount.</param>
internal sealed record Good(
    int Id, int Page, int NameText, Currency Currency, int Price, Reward Reward, int Bonus = 0, PurchaseLimit Limit = default) : IEntry
{
    public static Table<Good> All => field ??= new("shop.json");

    public bool IsOnSale(Call call) => !call.Account.BoughtOn.TryGetValue(Id, out var last) || Limit switch
    {
        PurchaseLimit.Daily => last < call.Today,
        PurchaseLimit.Once => false,
        _ => true,
    };
}
