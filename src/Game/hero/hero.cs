/*
 * Controls the hero scene: it routes clicks and the back key according to nowState. Clicks on list
 * items arrive through static methods, which leave an index and a flag in static fields by way of
 * checkObj.relay. update then takes the flag that fits the current state and calls the matching
 * handler. init starts the scene by asking for the roster with netHero.
 */
namespace Runemarch.Game.hero;

public enum SCENE_STATE
{
    MAIN, DETAIL, LVUP, UPGRADE, REINFORCE, FIRE, UPGRADE_RUNE, REINFORCE_RUNE, EQUIP, SCENELOADING, NETLOADING,
    POPUP_SKILL, POPUP_SKILL_CHANGE, POPUP_SKILL_COMPLETE, POPUP_TRAIT, POPUP_TRAIT_DELETE, POPUP_TRAIT_DELETE_RUNE, POPUP_ERROR, POPUP_MSG,
}

/// <summary>The player's heroes: the roster, one hero's sheet, and all that is ordered from there.</summary>
[SceneName(Scenes.Hero)]
public sealed partial class hero() : SceneController<SCENE_STATE>(ENUM_SCENE.HERO, "Hero")
{
    private const float chaImgSize = 1200;

    /// <summary>
    /// Each flag pairs with the index of the same kind. They are static because the methods that
    /// fill them are static, so they outlive one visit to the scene.
    /// </summary>
    private static bool checkHeroGet, checkSkillGet, checkTraitGet, checkEquipGet;
    private static int heroIdx, skillIdx, traitIdx, equipIdx;

    /// <summary>
    /// Each open panel or popup answers the back key with its own cancel action. States not named
    /// here, such as NETLOADING and POPUP_ERROR, are left to the base class.
    /// </summary>
    protected override Action? backKey => nowState switch
    {
        SCENE_STATE.MAIN => clickBtnBack,
        SCENE_STATE.DETAIL => clickBtnDetailBack,
        SCENE_STATE.LVUP => clickPopLvNo,
        SCENE_STATE.UPGRADE => clickPopUpNo,
        SCENE_STATE.REINFORCE => clickPopReinNo,
        SCENE_STATE.FIRE => clickPopFireNo,
        SCENE_STATE.EQUIP => clickBtnEquipBack,
        SCENE_STATE.POPUP_SKILL => clickSkillPopup,
        SCENE_STATE.POPUP_TRAIT => clickTraitPopup,
        SCENE_STATE.POPUP_TRAIT_DELETE => clickPopTraitDeleteNo,
        SCENE_STATE.UPGRADE_RUNE or SCENE_STATE.REINFORCE_RUNE or SCENE_STATE.POPUP_SKILL_CHANGE or SCENE_STATE.POPUP_SKILL_COMPLETE
            or SCENE_STATE.POPUP_TRAIT_DELETE_RUNE => clickPopUseRuneNo,
        _ => base.backKey,
    };

    public static void getHeroItem(string hIdx) => checkObj.relay(hIdx, "hero_", ref heroIdx, ref checkHeroGet);

    public static void getSkillItem(string sIdx) => checkObj.relay(sIdx, "skill_", ref skillIdx, ref checkSkillGet);

    public static void getTraitItem(string tIdx) => checkObj.relay(tIdx, "trait_", ref traitIdx, ref checkTraitGet);

    public static void getEquipItem(string eIdx) => checkObj.relay(eIdx, "equip_", ref equipIdx, ref checkEquipGet);

    /// <summary>
    /// Clears what an earlier visit may have left in the static fields, so that an old click is not
    /// acted on here.
    /// </summary>
    protected override void initValue()
    {
        checkHeroGet = checkSkillGet = checkTraitGet = checkEquipGet = false;
        heroIdx = skillIdx = traitIdx = equipIdx = -1;
    }

    protected override void init() => initHero();

    protected override void update()
    {
        // At most one case runs in a step. The equipment flag serves two lists: in DETAIL the
        // index is a slot to open, in EQUIP it is a piece to try on.
        switch (nowState)
        {
            case SCENE_STATE.MAIN when checkObj.take(ref checkHeroGet):
                pickHero(heroIdx);
                break;
            case SCENE_STATE.DETAIL when checkObj.take(ref checkSkillGet):
                showSkillPopup();
                break;
            case SCENE_STATE.DETAIL when checkObj.take(ref checkTraitGet):
                showTraitPopup();
                break;
            case SCENE_STATE.DETAIL when checkObj.take(ref checkEquipGet):
                pickSlot(equipIdx);
                break;
            case SCENE_STATE.EQUIP when checkObj.take(ref checkEquipGet):
                pickCandidate(equipIdx);
                break;
        }
    }

    protected override void LateUpdate()
    {
        // The timers are refreshed only while the sheet itself is in front, not under a popup
        // state.
        if (nowState == SCENE_STATE.DETAIL)
        {
            heroUpdateTimer();
        }
    }

    private void initHero() => netHero();

    private void clickBtnBack()
    {
        // Without a current land, its name and world are reset too, so leaveForLand gets -1 and
        // not the world of an earlier land.
        if (nowLandIdx == -1)
        {
            nowLandName = nowLandWorld = -1;
        }

        leaveForLand(nowLandWorld);
    }
}
