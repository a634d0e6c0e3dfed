/*
 * Draws the overview from corpsData, unitData and heroData, which requestArmy replaces before it
 * calls showArmyMain. That method redraws everything; picking a corps redraws only the detail
 * column through showArmyMainCorps, and the timer rewrites only the state line through
 * showCorpsState. The choice of corps is read through selectedCorps, and with none chosen the
 * detail column gives way to a prompt.
 */
namespace Runemarch.Game.army;

// The overview: the corps, and the units of the selected one.
public sealed partial class army
{
    private ScrollView unitList => panelMain.Get<ScrollView>("Data/UnitView");

    private void showArmyMain()
    {
        showScreen(panelMain);
        // A nowLandName of -1 means there is no land to name, so the title without a parameter is
        // used.
        panelMain.Get<TopBar>("Top").Title = nowLandName == -1 ? getText(ENUM_UI.ARMY1) : getText(ENUM_UI.ARMY2, getText(nowLandName));
        showCorpsList();
        showArmyMainCorps();
    }

    /// <summary>
    /// pickCorps passes the same "corps_" prefix to toggle for this list, so the two must stay
    /// alike.
    /// </summary>
    private void showCorpsList() =>
        panelMain.Get<ScrollView>("CorpsView").Lay(corpsItem, corpsData, corps => $"corps_{corps.idx}", corpsDataInsert);

    private void corpsDataInsert(Node row, stf.corps corps)
    {
        var units = unitsOf(corps);
        showHolder(row, "ImgIcon", corps.hImg, corps.hIdx);
        row.SetText("PanelInfo1/Name", corps.fullName(mainData.aName));
        row.SetText("PanelInfo1/State", stateText(corps.state));
        row.SetText("PanelInfo2/Soldier", outOf(withInjured(corps.pAble, corps.pInjury), corps.pMax));
        // With 3 able units out of 4 and a maxUnit of 5 this reads "3 / 4 (5)".
        row.SetText("PanelInfo2/Unit", $"{corps.uAble} / {corps.uNow} ({mainData.maxUnit})");
        row.SetText("PanelInfo2/Moral", average(unit => unit.moral));
        row.SetText("PanelInfo2/Tire", fatigueText(average(unit => unit.fatigue)));
        row.Show("TextNo", corps.uNow == 0);
        row.Show("PanelInfo2", corps.uNow != 0);
        // A corps without units gets no mark even when selected; pickCorps goes on to the unit
        // making screen for it instead.
        row.Show("Select", corps.uNow != 0 && corps.idx == selCorps);

        // Runs for a corps without units as well, so wholeAverage has to accept an empty array.
        int average(Func<stf.unit, int> value) => units.wholeAverage(value);
    }

    private void showArmyMainCorps()
    {
        var corps = selectedCorps;
        foreach (var part in new[] { "Data/Frame", "Data/Top", "Data/UnitView", "Btn/BtnChange" })
        {
            panelMain.Show(part, corps is not null);
        }

        panelMain.Show("Data/Text", corps is null);
        if (corps is not null)
        {
            var header = panelMain["Data/Top/Corps"];
            showHolder(header, "ImgIcon", corps.hImg, corps.hIdx);
            header.SetText("PanelInfo1/Name", corps.fullName(mainData.aName));
            header.SetText("PanelInfo2/Text1", getText(ENUM_UI.ARMY9, corps.pNow, injuryText(corps.pInjury), corps.pMax, corps.pReserve));
            header.SetText("PanelInfo2/Text2", getText(ENUM_UI.ARMY8, corps.uNow, corps.uReserve));
            panelMain.SetText("Btn/BtnChange/Text", getText(corps.hIdx == -1 ? ENUM_UI.CORPSCMD1 : ENUM_UI.CORPSCMD2));
            showCorpsState(corps);
            showCorpsUnitList(corps);
        }

        aimTutoGuide();
    }

    /// <summary>
    /// armyMainUpdateTimer calls this on each update while the selected corps is busy, hence a
    /// single text and no list. The countdown runs on below zero to about corpsOverdue, so
    /// Countdown.text receives negative times too.
    /// </summary>
    private void showCorpsState(stf.corps corps) => panelMain.SetText("Data/Top/Corps/PanelInfo2/Text3", corps.state == ACTIVITY.IDLE
        ? getText(ENUM_UI.ARMY10, corps.uAble, corps.pAble)
        : $"{stateText(corps.state)}: {Countdown.text(corps.stateTime)}");

    /// <summary>The units, and the row that makes another while the land has a hero to spare.</summary>
    private void showCorpsUnitList(stf.corps corps)
    {
        // A null entry stands for the row that makes a new unit.
        List<stf.unit?> rows = [.. unitsOf(corps)];
        // With 3 units and 3 heroes in the land no row is added; a fourth hero brings it.
        if (rows.Count < heroData.Count(hero => hero.lIdx == corps.lIdx))
        {
            rows.Add(null);
        }

        // The null row is keyed with newUnit, the id pickUnit tests for. mainUnitPos keeps the
        // place across a reload, because the timer and pickUnit store the list's position first;
        // pickCorps sets it back to the top.
        unitList.Lay(unitItem, rows, unit => $"unit_{unit?.idx ?? newUnit}", scroll: mainUnitPos, fill: (row, unit) =>
        {
            row.Show("New", unit is null);
            row.Show("Unit", unit is not null);
            if (unit is null)
            {
                // At a maxUnit of 5, a corps with 4 units offers a normal unit, and one with 5
                // offers a reserve.
                row.SetText("New/Btn/Text", getText(corps.uNow < mainData.maxUnit ? ENUM_UI.MAKEUNIT : ENUM_UI.UNITRESERVE));
            }
            else
            {
                unitDataInsert(row["Unit"], unit, corps);
            }
        });
    }

    private void unitDataInsert(Node card, stf.unit unit, stf.corps corps)
    {
        var name = unitName(unit, leaderless: getText(corps.lName));
        showHolder(card, "ImgHero", unit.hImg1, unit.hIdx);
        showCard(card["ImgUnit"], Art.Unit(unit.cImage), unit.tier);
        card.SetSprite("Formation", Art.FormationIcon(unit.nowForm));
        var info = card["PanelInfo1"];
        // The name has to be written before its lines are counted below; a wrapped name then
        // stands at 16 with the grade at -38.
        info.SetText("Name", unit.entry == 0 ? joinWords(name, getText(ENUM_UI.UNITRESERVE2)) : name);
        info.SetText("Grade", joinWords(tierText(unit.tier), getText(unit.tName)));
        (info["Name"].Y, info["Grade"].Y) = unitLines(info.Get<Label>("Name").Layout.Lines.Count() > 1);
        card.SetText("PanelInfo2/Soldier", outOf(withInjured(unit.nowSoldier, unit.injury), unit.maxSoldier));
        card.SetText("PanelInfo2/Moral", outOf(unit.moral, unit.maxMoral));
        card.SetText("PanelInfo2/Tire", outOf(fatigueText(unit.fatigue), unit.maxFatigue));
        // A unit without a hero and a corps without a commander both hold -1, which would match
        // without the first test.
        card.Show("Leader", unit.hIdx != -1 && unit.hIdx == corps.hIdx);
        card.Show("EntryNo", unit.entry == 0);

        // A busy unit in the same state as its corps counts as acting with it, which keeps the
        // unit and hero warnings below off.
        var withCorps = unit.state != ACTIVITY.IDLE && unit.state == corps.state;
        var unitBusy = !withCorps && unit.state != ACTIVITY.IDLE;
        // A unit without a leader is not marked, as findHero then gives null. The limit is strict:
        // at a staminaVal of 20, 20 passes and 19 does not.
        var leaderUnfit = !withCorps && findHero(unit.hIdx) is { } leader
            && (leader.state != ACTIVITY.IDLE || leader.stamina < mainData.staminaVal);
        card.SetText("PanelInfo2/TextSoldier", withCorps ? stateText(unit.state) : getText(ENUM_UI.SOLDIER));
        card.Show("CorpsMoving", withCorps);
        card.Show("UnitNo", unitBusy);
        card.Show("HeroNo", leaderUnfit);
        card.Show("No", unitBusy || leaderUnfit);
    }

    /// <summary>
    /// A unit belongs to a corps by the lIdx they share, not by the corps's idx. FindAll keeps the
    /// order of unitData, so the sorting done in requestArmy holds in the list.
    /// </summary>
    private stf.unit[] unitsOf(stf.corps corps) => Array.FindAll(unitData, unit => unit.lIdx == corps.lIdx);

    /// <summary>
    /// Low is bad here: at a fatigueVal of 30, 29 turns red and 30 stays plain.
    /// </summary>
    private string fatigueText(int fatigue) => fatigue < mainData.fatigueVal ? Highlight.Red(fatigue) : $"{fatigue}";
}
