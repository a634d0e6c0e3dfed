/*
 * Fills a hero's sheet from the loaded hero, skill and trait records, and opens and closes the
 * popup of a single skill or trait. A click on a chip comes through takeRowClicks to
 * showSkillPopup or showTraitPopup, which hide unitView and set the popup's state before opening
 * it; the close handlers show unitView again and then close the popup.
 */
namespace Runemarch.Game.army;

// The sheet of a leader, commander or candidate, and the popups of its skills and traits.
public sealed partial class army
{
    private void showHeroDetail(Node info, Node no, stf.hero? hero, ENUM_UI noMsg)
    {
        (info.Active, no.Active) = (hero is not null, hero is null);
        if (hero is null)
        {
            no.SetText("Text", getText(noMsg));
            return;
        }

        showPortrait(info["ImgHero"], hero);
        info.SetText("Name", hero.NameOf(HeroName.SheetRein, mainData.aName));
        info.SetSprite("IconClass", Art.JobIcon(hero.job));
        info.SetText("Class", hero.className);
        info.SetText("Level", $"Lv {hero.lv}");
        info.SetText("Grade", getText(hero.gName));

        // The overview's reply carries no maximum.
        info.SetText("Stamina", hero.maxStamina > 0 ? $"{hero.stamina}/{hero.maxStamina}" : $"{hero.stamina}");
        // Only an idle hero gets the words of its own state; every other activity reads
        // NOWWORKING, in red.
        info.SetText("State", hero.state == ACTIVITY.IDLE
            ? Highlight.Cyan(stateText(hero.state))
            : Highlight.Red(getText(ENUM_UI.NOWWORKING)));
        info.ShowCombat(hero);
        // skData is one list for the whole reply, so hero.idx goes along to tell whose skills to
        // lay out.
        info.Get<ScrollView>("SkillView").LaySkills(heroSkillItem, skData, hero.idx, columns: 2, Talents.FillChip);
        info.Get<ScrollView>("TraitView").LayTraits(heroTraitItem, trData, hero.idx, columns: 2, Talents.FillChip);
    }

    private void showSkillPopup(int skIdx)
    {
        enterTalentPopup(SCENE_STATE.POPUP_SKILL);
        // An index that matches no loaded skill hands Open the default value; the lookup does not
        // throw.
        popSkill.Open(skData.FirstOrDefault(skill => skill.idx == skIdx));
    }

    private void showTraitPopup(int tIdx)
    {
        enterTalentPopup(SCENE_STATE.POPUP_TRAIT);
        popTrait.Open(trData.FirstOrDefault(trait => trait.idx == tIdx));
    }

    private void clickSkillPopup() => closeTalentPopup(popSkill);

    private void clickTraitPopup() => closeTalentPopup(popTrait);

    private void enterTalentPopup(SCENE_STATE state)
    {
        effectPlayer.playButton();
        unitView.Active = false;
        setState(state);
    }

    private void closeTalentPopup(Popup popup)
    {
        unitView.Active = true;
        closePopUp(popup);
    }
}
