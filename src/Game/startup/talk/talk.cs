namespace Runemarch.Game.talk;

public enum SCENE_STATE { MAIN, CHOOSE, SCENELOADING, NETLOADING, POPUP_ERROR, POPUP_MSG }

/// <summary>Plays the talk that <see cref="scenario"/> names, reports its end, and leads on to whatever the story has next.</summary>
[SceneName(Scenes.Talk)]
public sealed partial class talk() : SceneController<SCENE_STATE>(ENUM_SCENE.TALK, "Talk")
{
    /// <summary>The avatar as the talk began: its picture stands in for "{1}", and its name for "{0}".</summary>
    public static string avatarImg = noImg, avatarName = "";

    /// <summary>The scenario being played, and the text id of the line on screen.</summary>
    private int nowCount, nowNum;

    protected override Action? backKey => nowState == SCENE_STATE.MAIN ? clickBtnNext : base.backKey;

    /// <summary>Null for the talks of the opening, which keep the music that they were opened with.</summary>
    internal static BGM_LIST? musicOf(int scenario) => scenario switch
    {
        < Story.hub => null,
        6 or 10 or 14 or 20 => BGM_LIST.TALK06,
        15 => BGM_LIST.TALK01,
        18 => BGM_LIST.TALK00,
        21 => BGM_LIST.TALK21,
        _ => BGM_LIST.TALK05,
    };

    protected override void init() => initTalk();

    protected override void update() => updateTalk();

    protected override string popUpText(TextId textCode) => getText(textCode, uName);

    /// <summary>Whatever went wrong, the title's sign-in finds the step that the server has.</summary>
    protected override void clickPop1()
    {
        closePopUp(panelPop1);
        moveTo(Scenes.Title);
    }

    private void initTalk()
    {
        (nowTalk, bActive) = (TalkLine.blank, false);
        showPanels(LINE_KIND.DIALOGUE);
        btnSkip.Active = false;
        startScenarioNumber();
    }

    private void startScenarioNumber()
    {
        nowCount = scenario;
        if (musicOf(nowCount) is { } music)
        {
            audioPlayer.playBgm(music);
        }

        (avatarImg, avatarName) = (aImg1, aName);
        nowNum = TalkLine.firstOf(nowCount, aSex);
        showTalk();
    }

    private void clickBtnNext() => advance(nowTalk.next);

    private void clickBtnQ1() => advance(nowTalk.next);

    private void clickBtnQ2() => advance(nowTalk.secondNext);

    private void clickBtnSkip() => advance(TalkLine.end);

    private void advance(int next)
    {
        // A timed line may run out while the end is being reported, and must not report it again.
        if (nowState != SCENE_STATE.MAIN)
        {
            return;
        }

        if (next == TalkLine.end)
        {
            endTalk();
            return;
        }

        nowNum = next == TalkLine.following ? nowNum + 1 : next;
        showTalk();
    }

    private void endTalk() => netTalk(scenario = Tally.plus(nowCount, 1));

    private void netTalk(int sCnt) => send("0200_talk", Form.signed().with("sCount", sCnt), requestTalk);

    private void requestTalk(Reply reply)
    {
        if (refused(reply))
        {
            return;
        }

        switch (scenario)
        {
            case Story.openingBattle:
                Story.prepareOpeningBattle();
                moveTo(Scenes.Battle);
                break;
            case Story.makeScene:
                moveTo(Scenes.Make);
                break;
            case > Story.beginning and < Story.hub:
                setUp();
                break;
            default:
                moveTo(nextScene!);
                break;
        }
    }
}
