/*
 * Redeems the coupon typed into the settings panel. An empty field is answered at once with
 * COUPONERROR1, without a request. Otherwise the reply's code is shown as the message, and success
 * also updates mData and redraws the hub.
 */
namespace Runemarch.Game.main;

public sealed partial class main
{
    private void clickBtnCoupon()
    {
        effectPlayer.playButton();
        if (inputCoupon.Text.Length == 0)
        {
            showMessage(ENUM_POPUP1.COUPONERROR1);
        }
        else
        {
            netCoupon(inputCoupon.Text);
        }
    }

    private void netCoupon(string coupon) =>
        send("0430_main_coupon", Form.signed().with("coupon", coupon), requestCoupon, then: SCENE_STATE.CONFIG);

    private void requestCoupon(Reply reply)
    {
        if (reply.says(ENUM_POPUP1.COUPONOK))
        {
            mData = mData with { post = reply.first("data")["post"] };
            effectPlayer.playEffect(EFFECT_LIST.LEVEL_UP);
            showMain();
        }

        // COUPONERROR1 alone leaves the typed text in place, to be corrected; success and other
        // codes empty the field.
        if (!reply.says(ENUM_POPUP1.COUPONERROR1))
        {
            inputCoupon.Text = "";
        }

        showMessage(reply.code);
    }
}
