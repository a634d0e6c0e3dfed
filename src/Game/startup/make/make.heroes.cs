/*
 * Shows the offered heroes, lets the player look through them and registers them. takeOffer stores
 * a roll and enters HERO, showHero lays out the rows, and selectHero fills the large figure and
 * the talent lists for one hero. Later taps on rows come back to selectHero through update. Asking
 * for another offer sends netMake again, while accepting goes through a question and clickPop2Yes
 * to netHeroRegist.
 */
namespace Runemarch.Game.make;

// The offer of first heroes. It is taken whole: the selection only decides whose sheet is shown.
public sealed partial class make
{
    private stf.hero[] hHero = [];
    /// <summary>
    /// Null when the offer is empty or the chosen idx is not in it.
    /// </summary>
    private stf.hero? selHero;

    private Node heroMain => panelHero["PanelMain"];

    private ScrollView heroView => heroMain.Get<ScrollView>("HeroView");

    /// <summary>
    /// The state is set here because row taps and both buttons of this screen are acted on in HERO
    /// alone.
    /// </summary>
    private void takeOffer(Reply reply)
    {
        (hHero, mySkill, myTrait) = (
            reply.all("hero", row => readHero(row) with { selImg = 1 }).sortDescHeroRank(),
            readSkills(reply),
            readTraits(reply));
        readBase(reply);
        setState(SCENE_STATE.HERO);
        showHero();
    }

    private void showHero()
    {
        showOnly(panelHero);
        heroView.Lay(heroItem, hHero, hero => $"hero_{hero.idx}", (row, hero) =>
        {
            row.Get<Card>("Card").Show(Art.HeroPortrait(hero.img1), hero.grade);
            row.SetText("PanelInfo1/Name", hero.titled(getText(hero.name)));
            showRank(row["PanelInfo1"], hero);
            row["PanelInfo2"].ShowAttributes(hero);
        });

        // The second hero, or as near as a short offer comes.
        selectHero(hHero.Take(2).LastOrDefault()?.idx ?? -1);
    }

    /// <summary>
    /// An idx that no hero has, such as the -1 from an empty offer, sets selHero to null and draws
    /// a new hero with idx -1 in place of the last one.
    /// </summary>
    private void selectHero(int idx)
    {
        selHero = hHero.FirstOrDefault(hero => hero.idx == idx);
        heroView.MarkSelected($"hero_{idx}");
        updateMainHero(selHero ?? new stf.hero { idx = -1 });
    }

    private void updateMainHero(stf.hero hero)
    {
        heroMain.Get<Image>("ImgPanel/HeroImg").ShowFigure(hero, chaImgSize);
        showHeroSkill(hero);
        showHeroTrait(hero);
    }

    private void showHeroSkill(stf.hero hero) => heroMain.Get<ScrollView>("SkillView").LaySkills(heroSkillItem, mySkill, hero.idx);

    private void showHeroTrait(stf.hero hero) =>
        heroMain.Get<ScrollView>("TraitView").LayTraits(heroTraitItem, myTrait, hero.idx, fill: fillCard);

    /// <summary>
    /// Redraws only if switchPicture returns true. The row in the list keeps its portrait, which is
    /// made from img1.
    /// </summary>
    private void switchHeroPicture()
    {
        if (selHero is not null && selHero.switchPicture())
        {
            updateMainHero(selHero);
        }
    }

    private void clickBtnHeroChange()
    {
        if (nowState == SCENE_STATE.HERO)
        {
            effectPlayer.playButton();
            netMake();
        }
    }

    private void clickBtnHeroRegist()
    {
        if (nowState == SCENE_STATE.HERO)
        {
            effectPlayer.playButton();
            showQuestion(SCENE_STATE.POPUP_REGIST_HERO, ENUM_POPUP2.AVATARALERT3);
        }
    }

    /// <summary>
    /// No hero's idx is sent, since the selection has no bearing on what is registered.
    /// </summary>
    private void netHeroRegist() => send("0154_make_start_hero", Form.signed(), requestHeroRegist, then: SCENE_STATE.HERO);

    /// <summary>
    /// GAMEREADY is the success here; another answer counts as a refusal and leaves the offer on
    /// the screen.
    /// </summary>
    private void requestHeroRegist(Reply reply)
    {
        if (!refusedUnless(reply, ENUM_POPUP1.GAMEREADY))
        {
            showGameReady(reply);
        }
    }
}
