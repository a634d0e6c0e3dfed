/*
 * Checks a typed name with the server and registers the avatar under it. Registering does not wait
 * for a check: it needs a name that is not empty and a yes to the question, after which
 * clickPop2Yes calls netAvatarRegist with the text then in the field.
 */
namespace Runemarch.Game.make;

// Naming the avatar, which registers it.
public sealed partial class make
{
    private void clickBtnApproval()
    {
        effectPlayer.playButton();
        if (inputName.Text == "")
        {
            showMessage(ENUM_POPUP1.NAMEBLANK);
        }
        else
        {
            netAvatarNameCheck(inputName.Text);
        }
    }

    private void netAvatarNameCheck(string nickname) => send("0155_make_avatar_check", new Form().with("name", nickname), requestNameCheck);

    /// <summary>The verdict is a message, whether the name is good or not.</summary>
    private void requestNameCheck(Reply reply) => refused(reply);

    private void clickBtnRegist()
    {
        if (nowState != SCENE_STATE.MAIN)
        {
            return;
        }

        effectPlayer.playButton();
        if (inputName.Text == "")
        {
            showMessage(ENUM_POPUP1.NAMEBLANK);
        }
        else
        {
            showQuestion(SCENE_STATE.POPUP_REGIST, ENUM_POPUP2.AVATARALERT2);
        }
    }

    private void netAvatarRegist(string str) => send("0153_make_avatar", Form.signed().with("aName", str), requestAvatarRegist);

    /// <summary>
    /// AVATAROK is the success. The message is shown under POPUP_AVATAROK because clickPop1 looks
    /// for that state and then asks the server for the next roll.
    /// </summary>
    private void requestAvatarRegist(Reply reply)
    {
        if (!refusedUnless(reply, ENUM_POPUP1.AVATAROK))
        {
            showMessage(SCENE_STATE.POPUP_AVATAROK, ENUM_POPUP1.AVATAROK);
        }
    }
}
