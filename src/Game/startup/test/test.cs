/*
 * Sends a hand-typed request to the server and shows the raw reply. clickBtnTest checks that a
 * script is named, netTest adds the typed fields to a signed form, and requestTest logs the answer
 * and passes it to showResult.
 */
namespace Runemarch.Game.test;

public enum SCENE_STATE { MAIN, POPUP_ERROR, NETLOADING, SCENELOADING }

/// <summary>For developers: posts any script with any fields, and shows the reply as it comes.</summary>
[SceneName(Scenes.Test)]
public sealed partial class test() : SceneController<SCENE_STATE>(ENUM_SCENE.TEST, "Test")
{
    protected override Action? backKey => null;

    protected override void init() => initTest();

    protected override void clickPop1() => closePopUp(panelPop1);

    private void initTest()
    {
        Host.KeepScreenAwake();
        foreach (var (name, value) in inputPost.Zip(inputData))
        {
            (name.Placeholder, value.Placeholder) = (getText(ENUM_UI.FIELDNAME), getText(ENUM_UI.FIELDVALUE));
        }

        inputPost[0].Text = "0";
        inputData[0].Text = "-1";
    }

    private void clickBtnTest()
    {
        effectPlayer.playButton();
        if (inputUrl.Text.Length == 0)
        {
            showError(ENUM_POPUP1.NOINPUT);
            return;
        }

        netTest();
    }

    private void netTest()
    {
        var form = Form.signed();
        // Row i of the names goes with row i of the values; a row without a name is left out,
        // whatever its value.
        foreach (var (name, value) in inputPost.Zip(inputData).Where(pair => pair.First.Text.Length > 0))
        {
            // Catches a name that the signed form already holds as well as one typed twice: a, b,
            // a stops at the third row, before anything is sent.
            if (form.has(name.Text))
            {
                showError(ENUM_POPUP1.WRONGINPUT);
                return;
            }

            form.escaped(name.Text, value.Text);
        }

        Log(netState.dns);
        sendRaw(inputUrl.Text, form, requestTest);
    }

    private void requestTest(string text)
    {
        Log(text);
        showResult(text);
    }
}
