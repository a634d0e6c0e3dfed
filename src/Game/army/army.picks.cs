/*
 * Carries clicks on list rows from static handlers to the running scene. A handler gives the row's
 * name to checkObj.relay along with the index and flag of its kind; takeRowClicks later tests the
 * scene's state, takes the flag and acts on the index. Overview clicks pick a corps or unit,
 * clicks in the unit maker and the pickers toggle a hero or soldier, and clicks on a hero's sheet
 * open a skill or trait popup.
 */
namespace Runemarch.Game.army;

// A click on a list row waits here, one of each kind, until the scene is in a state that takes it.
public sealed partial class army
{
    private static bool checkCorpsGet, checkUnitGet, checkHeroGet, checkSoldierGet, checkSkillGet, checkTraitGet;
    private static int corpsIdx, unitIdx, heroIdx, soldierIdx, skillIdx, traitIdx;

    public static void getCorpsItem(string cIdx) => checkObj.relay(cIdx, "corps_", ref corpsIdx, ref checkCorpsGet);

    public static void getUnitItem(string uIdx) => checkObj.relay(uIdx, "unit_", ref unitIdx, ref checkUnitGet);

    public static void getHeroItem(string hIdx) => checkObj.relay(hIdx, "hero_", ref heroIdx, ref checkHeroGet);

    public static void getSoldierItem(string sIdx) => checkObj.relay(sIdx, "soldier_", ref soldierIdx, ref checkSoldierGet);

    public static void getSkillItem(string sIdx) => checkObj.relay(sIdx, "skill_", ref skillIdx, ref checkSkillGet);

    public static void getTraitItem(string tIdx) => checkObj.relay(tIdx, "trait_", ref traitIdx, ref checkTraitGet);

    /// <summary>
    /// The flags are static and outlive a scene object, so without this reset a click left waiting
    /// could be acted on by the next one. The indices need no reset, as each is read only after its
    /// flag is taken.
    /// </summary>
    protected override void initValue() =>
        checkCorpsGet = checkUnitGet = checkHeroGet = checkSoldierGet = checkSkillGet = checkTraitGet = false;

    /// <summary>Each click may change the state, and so keep the next one waiting: two requests never go out together.</summary>
    private void takeRowClicks()
    {
        // The state is tested first, so in any other state && stops short and the flag is left as
        // it was.
        if (isOverview() && checkObj.take(ref checkCorpsGet))
        {
            pickCorps(corpsIdx);
        }

        if (isOverview() && checkObj.take(ref checkUnitGet))
        {
            pickUnit(unitIdx);
        }

        if (nowState == SCENE_STATE.UNIT_MAKE && checkObj.take(ref checkHeroGet))
        {
            toggle(ref selHero, heroIdx, panelMake["HeroView"], "hero_");
            updateMakeUnit();
        }

        if (nowState == SCENE_STATE.UNIT_MAKE && checkObj.take(ref checkSoldierGet))
        {
            toggle(ref selSoldier, soldierIdx, panelMake["ArmyView"], "soldier_");
            updateMakeUnit();
        }

        if (isPicker() && checkObj.take(ref checkHeroGet))
        {
            toggle(ref selHero, heroIdx, panelChange["HeroView"], "hero_");
            showChangeDataView();
        }

        if (showsHeroSheet() && checkObj.take(ref checkSkillGet))
        {
            showSkillPopup(skillIdx);
        }

        // showSkillPopup above moves the scene to POPUP_SKILL, so a trait click waiting beside a
        // skill click is held until a sheet shows again.
        if (showsHeroSheet() && checkObj.take(ref checkTraitGet))
        {
            showTraitPopup(traitIdx);
        }

        bool isOverview() => nowState is SCENE_STATE.MAIN or SCENE_STATE.TUTORIAL;
        bool isPicker() => nowState is SCENE_STATE.CHANGE_LEADER or SCENE_STATE.CHANGE_COMMANDER;
        bool showsHeroSheet() => nowState == SCENE_STATE.DETAIL || isPicker();
    }

    /// <summary>Selects a row. A second click on it clears the selection, silently.</summary>
    private static void toggle(ref int selection, int idx, Node list, string prefix)
    {
        selection = toggled(selection, idx);
        ((ScrollView)list).MarkSelected($"{prefix}{selection}");
    }
}
