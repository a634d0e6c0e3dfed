/*
 * Collects a name and two agreements, asks the server to make the account, and starts the story.
 * The name can be checked on its own first, but joining does not depend on that. After a
 * successful join, control passes through the POPUP_JOINOK message, whose button calls beginStory
 * from clickPop1.
 */
namespace Runemarch.Game.title;

// The form that makes a new account.
public sealed partial class title
{
    /// <summary>
    /// The setter also shows or hides the tick, so that the box follows the value. It reaches into
    /// panelJoin, which layout has to have made by then.
    /// </summary>
    private bool bJoinTermsCheck { get; set => jTermChecker.Active = field = value; }

    private bool bJoinPrivacyCheck { get; set => jPrivacyChecker.Active = field = value; }

    private void showJoin()
    {
        setState(SCENE_STATE.JOIN);
        (bJoinTermsCheck, bJoinPrivacyCheck) = (false, false);
        (inputName.Text, inputName.Placeholder) = ("", getText(ENUM_UI.INPUTNAME));
        panelJoin.Active = true;
        App.Stage.Keyboard.Focus(inputName);
    }

    private void clickJoinBtnTerms() => bJoinTermsCheck = !bJoinTermsCheck;

    private void clickJoinBtnPrivacy() => bJoinPrivacyCheck = !bJoinPrivacyCheck;

    private void clickJoinBtnViewTerms() => openLink(language == ENUM_TEXT_TYPE.KR ? netState.term_kr : netState.term_en);

    private void clickJoinBtnViewPrivacy() => openLink(language == ENUM_TEXT_TYPE.KR ? netState.privacy_kr : netState.privacy_en);

    private void clickJoinBtnApproval()
    {
        effectPlayer.playButton();
        if (inputName.Text == "")
        {
            showMessage(ENUM_POPUP1.NICKBLANK);
        }
        else
        {
            netNameCheck(inputName.Text);
        }
    }

    private void netNameCheck(string nickname) =>
        send("0111_title_nick_check", new Form().with("name", nickname), requestNameCheck, then: SCENE_STATE.JOIN);

    /// <summary>The verdict is a message, whether the name is good or not.</summary>
    private void requestNameCheck(Reply reply) => refused(reply);

    private void clickJoinBtnJoin()
    {
        effectPlayer.playButton();
        // One message at a time, in the order name, terms, privacy; the join is tried once all
        // three are in place.
        if (inputName.Text == "")
        {
            showMessage(ENUM_POPUP1.NICKBLANK);
        }
        else if (!bJoinTermsCheck)
        {
            showMessage(ENUM_POPUP1.NOTERMS);
        }
        else if (!bJoinPrivacyCheck)
        {
            showMessage(ENUM_POPUP1.NOPRIVACY);
        }
        else
        {
            netJoin(inputName.Text);
        }
    }

    private void netJoin(string nickname)
    {
        // Without a stored login type there is no identity to join with, and nothing is sent.
        if (storedLoginType != PLATFORM_ID.NONE)
        {
            send("0120_title_Join", identityForm().with("name", nickname), requestJoin, then: SCENE_STATE.JOIN);
        }
    }

    private void requestJoin(Reply reply)
    {
        if (refusedUnless(reply, ENUM_POPUP1.JOINOK))
        {
            return;
        }

        // Another account may have been played earlier in this run.
        forgetAccount();
        panelJoin.Active = false;
        // The state returns to MAIN before the message opens, so that the popup lies over MAIN and
        // not over the closed form.
        setState(SCENE_STATE.MAIN);
        showMessage(SCENE_STATE.POPUP_JOINOK, ENUM_POPUP1.JOINOK);
    }

    private void beginStory()
    {
        panelPop1.Active = false;
        // Set before the scene changes, since the talk reads scenario as it starts.
        scenario = Story.beginning;
        Story.prepareTalk();
        moveTo(Scenes.Talk);
    }

    private void clickJoinBtnExit() => closePanel(panelJoin, then: SCENE_STATE.MAIN);
}
