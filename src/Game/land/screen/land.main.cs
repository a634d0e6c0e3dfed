/*
 * Fills the land's main screen and handles touches on its hero list. The first call of showMainUi
 * runs initMainUIAction, which loads the main hero and the last advice; slideIn marks that this
 * has happened. Each call then writes the top bar, lets the main hero speak if advice is due, and
 * lays out the hero rows, whose texts landUpdateTimer later rewrites in place. selChaIdx ties the
 * list to the main hero.
 */
namespace Runemarch.Game.land;

public sealed partial class land
{
    private const float guideSeconds = 8;

    /// <summary>Null until the first reply.</summary>
    private SlideIn? slideIn;

    /// <summary>The main hero, who stands large at the right.</summary>
    private int selChaIdx = -1;
    private GUIDE beforeGuide = GUIDE.NONE;

    /// <summary>
    /// The Prefs key of this land's last advice. When it is null, advice is neither read nor saved,
    /// and beforeGuide alone remembers it while the screen lives.
    /// </summary>
    private static string? bGuide => myPrefs.landGuide.ElementAtOrDefault(landNumberOf(selLand));

    private IEnumerable<stf.hero> landHeroes => heroData.Where(hero => hero.lIdx == landData.idx && hero.state != ACTIVITY.OFFERED);

    private void initMainUIAction()
    {
        // A selLand outside landCha falls back to entry 0. landChaOn is read with the same index,
        // so it needs as many entries.
        var world = selLand >= 0 && selLand < myPrefs.landCha.Count ? selLand : 0;
        mainHero.Load(myPrefs.landCha[world], myPrefs.landChaOn[world]);
        beforeGuide = bGuide is null ? GUIDE.NONE : (GUIDE)Prefs.GetOrCreateInt(bGuide, (int)GUIDE.NONE);
        slideIn = new SlideIn(panelMain, mainHero, eTopPosY);
    }

    private void showMainUi(bool mayGuide)
    {
        var entering = slideIn is null;
        if (entering)
        {
            initMainUIAction();
        }

        panelMain.Active = true;
        top.Title = getText(landData.name);
        top.Show(mainData.wealth);
        top.SetText("People/Text", getText(ENUM_UI.LSTATE1, landData.people, landData.maxPeople));
        top.SetText("Sent/Text", getText(ENUM_UI.LSTATE2, landData.sent));
        top.SetText("Area/Text", getText(ENUM_UI.LSTATE3, landData.field[0]));
        showLevy();

        var hero = findHero(selChaIdx);
        var line = mayGuide ? nextGuideLine(hero) : null;

        // On entering, a lord with something to say comes in with the interface; later, alone.
        mainHero.IsShown |= entering && line is not null;
        mainHero.Show(hero);
        if (line is not null)
        {
            mainHero.StepIn();
            mainHero.Say(line.Value, guideSeconds);
        }

        showLandHero();
    }

    /// <summary>The text id of the lord's advice, if any is due. It is remembered as given.</summary>
    private int? nextGuideLine(stf.hero? speaker)
    {
        var guide = Guidance.next(beforeGuide, landData, castleOf(buildData), unitData);
        if (guide == GUIDE.NONE || speaker is not { isLord: true } || Tutorial.step <= TUTO.FAREWELL)
        {
            return null;
        }

        // Advice stopped by the test above is not recorded, so it can still come on a later call,
        // once the main hero is a lord and the tutorial is past FAREWELL.
        beforeGuide = guide;
        if (bGuide is not null)
        {
            Prefs.SetInt(bGuide, (int)guide).Save();
        }

        return heroLineId(speaker.skin, Guidance.lineOf(guide));
    }

    private void showLevy() => top.SetText(
        "Levy/Text", landData.gTime > 0 ? getText(ENUM_UI.LSTATE4, Countdown.timeLeft(landData.gTime)) : getText(ENUM_UI.LEVY));

    /// <summary>
    /// Rows are named after hero.idx because landUpdateTimer finds them by that name.
    /// </summary>
    private void showLandHero() =>
        panelLandHero.Lay(potItem, landHeroes, hero => $"hero_{hero.idx}", fillPortrait, scroll: panelLandHero.Value);

    private static void fillPortrait(Node row, stf.hero hero)
    {
        row.Get<Card>("Hero/Potrait").Show(Art.HeroPortrait(hero.img1), hero.grade);
        row.Show("Hero/Potrait/Injury", hero.health > 0);
        row.SetText("Hero/Lv/Text", hero.lv);
        row.SetSprite("Hero/Class", Art.JobIcon(hero.job));
        row.Show("Hero/Leader", hero.isLord);
        row.Get<Bar>("Hero/Hp").SetValue(hero.stamina, hero.maxStamina);
        row.Show("State", hero.state != ACTIVITY.IDLE);
        showHeroState(row, hero);
    }

    private static void showHeroState(Node row, stf.hero hero) =>
        row.SetText("State/Text", stateText(ENUM_UI.HSTATE1 + (int)hero.state, hero.stateTime));

    /// <summary>
    /// The first touch on a hero makes it the main one. Another touch while it is shown opens the
    /// completion pop-up if its state is above IDLE, and otherwise does nothing.
    /// </summary>
    private void pickMainHero(int idx)
    {
        if (idx != selChaIdx || !mainHero.IsShown)
        {
            mainHeroChange(idx);
        }
        else if (findHero(idx) is { state: > ACTIVITY.IDLE } hero)
        {
            // Closing the advisor sets the state to MAIN, so it comes before the pop-up's own
            // state.
            dismissAdvisor();
            clickInto(SCENE_STATE.HERO_COMPLETE);
            showHeroCompletePopUp(hero);
        }
    }

    private void mainHeroChange(int idx)
    {
        mainHero.Change(findHero(selChaIdx = idx));
        if (mainHero.IsShown)
        {
            effectPlayer.playButton();
        }
        else
        {
            mainHero.clickBtnShowHero();
        }
    }
}
