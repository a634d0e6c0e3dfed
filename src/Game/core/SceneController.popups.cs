namespace Runemarch.Game.core;

public abstract partial class SceneController<TState>
{
    /// <summary>The push message that the one-button popup is showing, if it is one.</summary>
    private string? shownPush;

    protected MessagePopup panelPop1 { get; private set; } = null!;

    protected QuestionPopup panelPop2 { get; private set; } = null!;

    /// <summary>The body of a one-button popup. Some scenes fill the text's placeholder.</summary>
    protected virtual string popUpText(TextId textCode) => getText(textCode);

    protected void showPopUp1(TextId header, TextId textCode) => panelPop1.Open(getText(header), popUpText(textCode));

    protected void showPopUp2(TextId header, TextId textCode) => panelPop2.Open(getText(header), getText(textCode));

    /// <summary>A popup whose button returns to the current state.</summary>
    protected void showMessage(TextId textCode) => showMessage(popupMsg, textCode);

    /// <summary>A popup in a state of the scene's own, by which <see cref="clickPop1"/> knows it.</summary>
    protected void showMessage(TState state, TextId textCode)
    {
        setState(state);
        showPopUp1(ENUM_UI.NOTICE, textCode);
    }

    protected void showQuestion(TState state, TextId textCode)
    {
        setState(state);
        showPopUp2(ENUM_UI.NOTICE, textCode);
    }

    /// <summary>A popup whose button leads to the title.</summary>
    protected void showError(TextId textCode) => showMessage(popupError, textCode);

    /// <summary>Says why the account is blocked, and for how many more seconds.</summary>
    protected void showBlack(TextId reason, int time)
    {
        setState(popupBlack);
        panelPop1.Open(getText(ENUM_UI.NOTICE), getText(ENUM_POPUP1.BLACKUSER, getText(reason), getTimeString(time)));
    }

    /// <summary>
    /// Opens a page in the system's browser, or a mail in its mail program. Where no program takes it, the player is told
    /// the address (or <paramref name="shown"/>, such as the bare mail address), so that they can go there themselves.
    /// </summary>
    protected void openLink(string address, string? shown = null)
    {
        if (Host.OpenLink(address))
        {
            return;
        }

        var missing = address.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase) ? ENUM_POPUP1.MAILNOTOPENED : ENUM_POPUP1.LINKNOTOPENED;
        var where = getText(missing, Highlight.Cyan(shown ?? address));
        if (panelPop1.Active)
        {
            // A notice that stays open, such as the one asking for an update, keeps its words and gains the address once.
            var body = panelPop1.Get<Label>("Body").Text;
            panelPop1.Open(panelPop1.Get<Label>("Header").Text, body.EndsWith(where, StringComparison.Ordinal) ? body : $"{body}\n{where}");
            return;
        }

        setState(popupMsg);
        panelPop1.Open(getText(ENUM_UI.NOTICE), where);
    }

    /// <summary>Shows a waiting push message if the scene is at rest.</summary>
    protected void checkFcmMsg()
    {
        if (isIn(default) && fcmMessage is { } text)
        {
            showPopMsg(text);
        }
    }

    /// <summary>Says whether the popup just closed held a push message. One that came meanwhile is still to be shown.</summary>
    protected bool takeShownPush()
    {
        var shown = shownPush;
        (fcmMessage, shownPush) = (fcmMessage == shown ? null : fcmMessage, null);
        return shown is not null;
    }

    protected virtual void clickPop1()
    {
        var afterError = isIn(popupError);
        closePopUp(panelPop1);
        if (afterError)
        {
            moveTo(Scenes.Title);
        }
    }

    protected virtual void clickPop2Yes() => closePopUp(panelPop2);

    protected virtual void clickPop2No() => closePopUp(panelPop2);

    /// <summary>Button sound, popup hidden, and back to the state before.</summary>
    protected void closePopUp(Node popup) => closePanel(popup, then: beforeState);

    private void showPopMsg(string text)
    {
        setState(popupMsg);
        panelPop1.Open(getText(ENUM_UI.NOTICE), shownPush = text);
    }
}
