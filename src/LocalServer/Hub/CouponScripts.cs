/*
 * Redeems a coupon code for an account: the code is looked up in the embedded list and checked
 * against those already used, then its rewards go out by mail.
 */
namespace Runemarch.LocalServer.Hub;

internal sealed record Coupon(string Code, Reward[] Rewards);

/// <summary>Coupons, each good once for an account. Case and surrounding blanks do not matter.</summary>
internal sealed class CouponScripts : ISubject
{
    public static Coupon[] Coupons => field ??= Embedded.Json<Coupon[]>("coupons.json");

    public void Map(ScriptTable scripts) => scripts.Add("0430_main_coupon", Redeem);

    private static Reply Redeem(Call call)
    {
        // Only the typed code is normalised, so the codes in coupons.json must be trimmed and in
        // upper case to be found.
        var code = call.Form.Text("coupon").Trim().ToUpperInvariant();
        Refusal.If(code == "", Message.CouponError1);
        var coupon = Array.Find(Coupons, each => each.Code == code) ?? throw new Refusal(Message.CouponError2);
        Refusal.If(call.Account.UsedCoupons.Contains(code), Message.CouponError3);

        call.Account.UsedCoupons.Add(code);
        Letters.SendCoupon(call, coupon);
        return new Reply(Message.CouponOk) { ["data"] = [new Row { ["post"] = call.Account.Mailbox.Count }] };
    }
}
