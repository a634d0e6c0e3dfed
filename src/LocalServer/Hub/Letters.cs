/*
 * Composes the welcome, coupon and purchase mails, choosing the header, body and text of each, and
 * leaves delivery to the account's SendMail.
 */
namespace Runemarch.LocalServer.Hub;

/// <summary>The mails that the hub itself sends.</summary>
internal static class Letters
{
    private const int GiftHeader = 0, CouponHeader = 1, ShopHeader = 2;
    private const int WelcomeBody = 0, CouponBody = 1, GoodsBody = 2, HeroBody = 5;

    private static readonly Reward[] WelcomeGifts =
        [new(RewardKind.Runes, 100), new(RewardKind.Gold, 3000), new(RewardKind.Item, 2, ItemKind.StaminaTonic)];

    public static void WelcomeOnce(Call call)
    {
        if (!call.Account.WasWelcomed)
        {
            // Kept on the account, so that later loads of the hub do not send the gifts again.
            call.Account.WasWelcomed = true;
            call.Account.SendMail(GiftHeader, WelcomeBody, call.Account.AvatarName, call.Now, WelcomeGifts);
        }
    }

    public static void SendCoupon(Call call, Coupon coupon) =>
        call.Account.SendMail(CouponHeader, CouponBody, coupon.Code, call.Now, coupon.Rewards);

    public static void SendPurchase(Call call, Reward goods)
    {
        // A hero's mail carries the number of the hero's name text; for other goods the text stays
        // empty.
        var (body, text) = goods.Kind == RewardKind.Hero ? (HeroBody, $"{goods.NameText}") : (GoodsBody, "");
        call.Account.SendMail(ShopHeader, body, text, call.Now, goods);
    }
}
