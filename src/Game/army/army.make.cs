/*
 * Runs the making of a unit from request to result. netUnitMakeList asks for a land's heroes and
 * soldier groups, requestUnitMakeList stores them and opens the screen, and updateMakeUnit sets up
 * the preview and head count once both a hero and a group are chosen. netMakeUnit then sends the
 * choice, and success leads back to the overview. solCnt is shared with the reorganising order, so
 * each of the two flows resets it on entry.
 */
namespace Runemarch.Game.army;

// Making a unit from a hero, a group of reserve soldiers and a head count.
public sealed partial class army
{
    /// <summary>
    /// Both are -1 while nothing is chosen. selLand outlives the list request because netMakeUnit
    /// sends it again.
    /// </summary>
    private int selLand = -1, selSoldier = -1;

    /// <summary>The head count of the unit being made, or the soldiers who join the one being reorganised.</summary>
    private int solCnt;

    /// <summary>The soldiers waiting in the chosen group, and the most that the chosen hero can lead.</summary>
    private int solNowCnt, solMaxCnt;

    private bool isPairChosen => selHero != -1 && selSoldier != -1;

    /// <summary>
    /// Reached from pickCorps for a corps without units and from pickUnit for the row that makes
    /// one.
    /// </summary>
    private void netUnitMakeList(int lIdx)
    {
        selLand = lIdx;
        send("0710_army_make", Form.signed().with("lIdx", lIdx), requestUnitMakeList);
    }

    /// <summary>
    /// A refusal leaves lists and choices as they were. Otherwise the choices are cleared along
    /// with the new lists, since an old id need not occur in them.
    /// </summary>
    private void requestUnitMakeList(Reply reply)
    {
        if (refused(reply))
        {
            return;
        }

        var groups = reply.all("soldier", soldierStr.read);
        takeHeroes(reply, mainStr.read(reply.first("main")));
        (soldierData, selHero, selSoldier, solCnt) = (groups, -1, -1, 0);
        setState(SCENE_STATE.UNIT_MAKE);
        showUnitMake();
    }

    private void showUnitMake()
    {
        showScreen(panelMake);
        showHero();
        showMakeUnitList();
        updateMakeUnit();
    }

    private void showHero() => panelMake.Get<ScrollView>("HeroView").Lay(makeHeroItem, heroData, hero => $"hero_{hero.idx}", (card, hero) =>
    {
        showPortrait(card["Potrait"], hero);
        card.SetText("Name", heroName(hero));
        card.SetSprite("Class", Art.JobIcon(hero.job));
        // The text below is written even at rein 0; only this switch keeps it out of sight.
        card.Show("Rein", hero.rein > 0);
        card.SetText("Rein/Text", reinSuffix(hero));
        card.SetText("Info/Lv", getText(ENUM_UI.LVTEXT, hero.lv, hero.maxLv));
        card.SetText("Info/Grade", getText(hero.gName));
    });

    /// <summary>
    /// Groups with nobody waiting are left out of the list but stay in soldierData, where
    /// updateMakeUnit looks up the chosen one.
    /// </summary>
    private void showMakeUnitList() => panelMake.Get<ScrollView>("ArmyView").Lay(
        makeSoldierItem, soldierData.Where(group => group.people > 0), group => $"soldier_{group.idx}", (card, group) =>
        {
            showSoldierClass(card, group);
            card.SetText("PanelInfo2/Waiting", group.people);
        });

    /// <summary>A complete choice starts at the largest unit that can be made of it.</summary>
    private void updateMakeUnit()
    {
        var data = panelMake["Data"];
        data["Frame"].Active = data["Unit"].Active = data["Cnt"].Active = isPairChosen;
        data.Show("TextNo", !isPairChosen);
        data.SetText("TextNo/Text", getText(selHero == -1 ? ENUM_UI.MAKEGUIDE1 : ENUM_UI.MAKEGUIDE2));
        // Checks more than isPairChosen: both ids must also be found in the current lists, or the
        // limits and the count keep their old values.
        if (findHero(selHero) is { } hero && soldierData.FirstOrDefault(each => each.idx == selSoldier) is { } group)
        {
            showMakePreview(data["Unit"], hero, group);
            // Both limits must be set before makeUnitCntUpdate, which clamps the count to them.
            solNowCnt = group.people;
            // Only the skills of the chosen hero may raise or lower the cap, hence the filter.
            solMaxCnt = ArmyRules.unitCap(group.maxUnit, group.tIdx, skData.Where(skill => skill.uHeroIdx == hero.idx));
            makeUnitCntUpdate(Step.Max);
        }

        // Stays after the count update so that it judges the new solCnt. Step clicks do not come
        // through here; their range starts at 1.
        panelMake.Show("Btn/BtnOk/No", !isPairChosen || solCnt < 1);
    }

    private void showMakePreview(Node sheet, stf.hero hero, soldierStr group)
    {
        sheet.SetText("Name", getText(ENUM_UI.UNITNAME, heroName(hero), getText(group.cName)));
        showPortrait(sheet["ImgHero"], hero);
        sheet.SetText("Lv", hero.lv);
        sheet.SetText("Class", hero.className);
        sheet.SetText("Grade", getText(hero.gName));
        sheet.ShowAttributes(hero);
        showCard(sheet["ImgSoldier"], Art.Unit(group.cImg), group.tier);
        showSoldierStats(sheet, group);
    }

    private void clickBtnMakeUnitStep(Step step)
    {
        effectPlayer.playButton();
        makeUnitCntUpdate(step);
    }

    private void makeUnitCntUpdate(Step step)
    {
        // With 300 waiting and a hero who can lead 250 the top is 250; with 120 waiting it is 120.
        solCnt = Stepper.Apply(step, solCnt, 1, Math.Min(solNowCnt, solMaxCnt));
        panelMake.SetText("Data/Cnt/Count", solCnt);
    }

    private void clickBtnMakeBack()
    {
        effectPlayer.playButton();
        returnToOverview();
    }

    private void clickBtnMakeUnitConfirm()
    {
        effectPlayer.playButton();
        netMakeUnit();
    }

    /// <summary>
    /// Sends ids and a count only; the limits worked out here are not part of the request.
    /// </summary>
    private void netMakeUnit() => send(
        "0711_army_make_unit",
        Form.signed().with("lIdx", selLand).with("hIdx", selHero).with("sIdx", selSoldier).with("sCnt", solCnt),
        requestMakeUnit,
        then: SCENE_STATE.UNIT_MAKE);

    /// <summary>
    /// On refusal the screen and the choices stay, so the same order can be adjusted and sent
    /// again.
    /// </summary>
    private void requestMakeUnit(Reply reply)
    {
        if (!refused(reply))
        {
            checkTutorial(TUTO.FIRST_UNIT);
            returnToOverview();
        }
    }
}
