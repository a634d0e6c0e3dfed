namespace Runemarch.Game.core;

public abstract partial class SceneController<TState>
{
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
    protected void closePopUp(Node popup)
    {
        effectPlayer.playButton();
        popup.Active = false;
        swapState();
    }
}
