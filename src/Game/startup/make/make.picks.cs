/*
 * Carries taps from list rows into the scene by way of static fields. A row's click handler
 * reaches one of the get methods, which gives relay the row's name, its prefix and the index and
 * flag to fill. update then takes a flag in a state that can use it and acts on the index beside
 * it.
 */
namespace Runemarch.Game.make;

// Taps on list rows, and the skill and trait popups that both screens share.
public sealed partial class make
{
    private static bool checkSkillGet, checkTraitGet, checkAvatarGet, checkHeroGet;
    private static int skillIdx, traitIdx, avatarIdx, heroIdx;

    public static void getSkillItem(string sIdx) => checkObj.relay(sIdx, "skill_", ref skillIdx, ref checkSkillGet);

    public static void getTraitItem(string tIdx) => checkObj.relay(tIdx, "trait_", ref traitIdx, ref checkTraitGet);

    public static void getAvatarItem(string aIdx) => checkObj.relay(aIdx, "avatar_", ref avatarIdx, ref checkAvatarGet);

    public static void getHeroItem(string hIdx) => checkObj.relay(hIdx, "hero_", ref heroIdx, ref checkHeroGet);

    /// <summary>
    /// Statics outlive the scene object, so the flags are cleared lest a tap from an earlier visit
    /// be acted on.
    /// </summary>
    protected override void initValue() => checkSkillGet = checkTraitGet = checkAvatarGet = checkHeroGet = false;

    protected override void update()
    {
        // The state is tested first, so a flag raised in another state is not taken here.
        if (nowState == SCENE_STATE.CHOOSE && checkObj.take(ref checkAvatarGet))
        {
            netAvatarUpdate(avatarIdx);
        }

        if (nowState == SCENE_STATE.HERO && checkObj.take(ref checkHeroGet))
        {
            selectHero(heroIdx);
        }

        // One popup at a time, since only one earlier state is remembered.
        if (nowState is SCENE_STATE.MAIN or SCENE_STATE.HERO)
        {
            if (checkObj.take(ref checkSkillGet))
            {
                showSkillPopup(skillIdx);
            }
            else if (checkObj.take(ref checkTraitGet))
            {
                showTraitPopup(traitIdx);
            }
        }
    }

    /// <summary>
    /// The index is matched against skill.idx, the one given by the reply's "index", and not
    /// against skIdx.
    /// </summary>
    private void showSkillPopup(int skIdx)
    {
        popSkill.Open(mySkill.FirstOrDefault(skill => skill.idx == skIdx));
        setState(SCENE_STATE.POPUP_SKILL);
    }

    private void showTraitPopup(int tIdx)
    {
        popTrait.Open(myTrait.FirstOrDefault(trait => trait.idx == tIdx));
        setState(SCENE_STATE.POPUP_TRAIT);
    }

    private void clickSkillPopup() => closePopUp(popSkill);

    private void clickTraitPopup() => closePopUp(popTrait);
}
