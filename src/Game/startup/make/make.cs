/*
 * Steers the make scene from its first request to the opening talk. init, the hero screen's remake
 * button and the closing of the avatar message all lead to netMake, whose reply either says that
 * the game is ready or brings a roll. takeRoll hands a roll to the avatar's half or the heroes'
 * half, which store it and show their panel. The popup handlers go by the state in which the popup
 * stood: a yes opens the list or sends a registration, and closing the ready message moves on to
 * the talk.
 */
namespace Runemarch.Game.make;

public enum SCENE_STATE
{
    MAIN, CHOOSE, HERO, POPUP_SKILL, POPUP_TRAIT, POPUP_CHOOSE, POPUP_REGIST, POPUP_REGIST_HERO, POPUP_AVATAROK, POPUP_REGISTOK,
    SCENELOADING, NETLOADING, POPUP_ERROR, POPUP_MSG,
}

/// <summary>A new account makes its avatar and then takes its first heroes. The server rolls both, and says which is due.</summary>
[SceneName(Scenes.Make)]
public sealed partial class make() : SceneController<SCENE_STATE>(ENUM_SCENE.MAKE, "Make")
{
    /// <summary>The "rType" of a roll for the avatar. Any other is one for the first heroes.</summary>
    private const int avatarDue = 0;

    /// <summary>Of every hero on the current screen.</summary>
    private stf.skill[] mySkill = [];
    private stf.trait[] myTrait = [];

    protected override Action? backKey => nowState switch
    {
        SCENE_STATE.MAIN or SCENE_STATE.HERO => clickBtnTitle,
        SCENE_STATE.CHOOSE => clickBtnAvatarListExit,
        SCENE_STATE.POPUP_SKILL => clickSkillPopup,
        SCENE_STATE.POPUP_TRAIT => clickTraitPopup,
        SCENE_STATE.POPUP_CHOOSE or SCENE_STATE.POPUP_REGIST => clickPop2No,
        SCENE_STATE.POPUP_AVATAROK => clickPop1,
        _ => base.backKey,
    };

    protected override void init() => initMake();

    protected override string popUpText(TextId textCode) => getText(textCode, uName);

    protected override void clickPop1()
    {
        // Read before the base call, which may change nowState as it closes the popup.
        var message = nowState;
        base.clickPop1();
        if (message == SCENE_STATE.POPUP_AVATAROK)
        {
            netMake();
        }
        else if (message == SCENE_STATE.POPUP_REGISTOK)
        {
            Log("오프닝 토크");
            Story.prepareTalk();
            moveTo(Scenes.Talk);
        }
    }

    protected override void clickPop2Yes()
    {
        // Kept from before the base call for the same reason as in clickPop1; the switch needs the
        // state of the question, not the one after it.
        var question = nowState;
        base.clickPop2Yes();
        switch (question)
        {
            case SCENE_STATE.POPUP_CHOOSE:
                showAvatarList();
                break;
            case SCENE_STATE.POPUP_REGIST:
                netAvatarRegist(inputName.Text);
                break;
            case SCENE_STATE.POPUP_REGIST_HERO:
                netHeroRegist();
                break;
        }
    }

    private void initMake() => netMake();

    private void clickBtnTitle() => moveTo(Scenes.Title);

    private void netMake() => send("0150_make", Form.signed(), requestMake);

    /// <summary>
    /// The ready message is tested first, so that such a reply never reaches takeRoll, which
    /// expects a roll.
    /// </summary>
    private void requestMake(Reply reply)
    {
        if (reply.says(ENUM_POPUP1.GAMEREADY))
        {
            showGameReady(reply);
        }
        else if (!refusedFatally(reply))
        {
            takeRoll(reply);
        }
    }

    /// <summary>
    /// An rType of 0 goes to takeDraft, and 1 or any other value to takeOffer.
    /// </summary>
    private void takeRoll(Reply reply)
    {
        if (reply.first("base")["rType"] == avatarDue)
        {
            takeDraft(reply);
        }
        else
        {
            takeOffer(reply);
        }
    }

    private void showGameReady(Reply reply)
    {
        readBase(reply);
        showMessage(SCENE_STATE.POPUP_REGISTOK, ENUM_POPUP1.GAMEREADY);
    }

    /// <summary>
    /// Shows the given panel and hides the other two. The panels are null until layout has run.
    /// </summary>
    private void showOnly(Node screen) => Array.ForEach([panelAvatar, panelAvatarList, panelHero], panel => panel.Active = panel == screen);
}
