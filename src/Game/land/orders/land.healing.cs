/*
 * Runs the healing of wounded units: it lists those that can be healed beside those being healed,
 * orders a healing, and finishes a running one at once. Both lists are queries over unitData, so
 * they follow its current content and order. Row checks come in through takeHealingPicks, which
 * keeps one pick for the healing order and another for the finishing popup. An accepted reply
 * changes no unit here but hands over to netLand for the healing panel. Between replies,
 * healingUnitUpdateTimer counts the shown times down.
 */
namespace Runemarch.Game.land;

// The Infirmary: units with wounded on the left, those being healed on the right.
public sealed partial class land
{
    /// <summary>The unit picked for healing, and the one whose healing may be finished at once.</summary>
    private int selUnit = -1, selUnit2 = -1;

    /// <summary>
    /// Injury alone is not enough: a wounded unit in a state other than IDLE is left out, so one
    /// already healing does not show in both lists.
    /// </summary>
    private IEnumerable<stf.unit> woundedUnits => unitData.Where(unit => unit is { state: ACTIVITY.IDLE, injury: > 0 });

    private IEnumerable<stf.unit> healingUnits => unitData.Where(unit => unit.state == ACTIVITY.HEALING);

    /// <summary>
    /// Falls back to Estimate.plainHealing when no entry of buildData has the index buildIdx.
    /// </summary>
    private int healingRate => buildData.FirstOrDefault(each => each.idx == buildIdx)?.val[0] ?? Estimate.plainHealing;

    private int healingTime(stf.unit unit) => Estimate.healingTime(unit, healingRate);

    /// <summary>
    /// A unit with hName -1 has no hero to be named after and takes the land's name instead.
    /// </summary>
    private string unitName(stf.unit unit) =>
        getText(ENUM_UI.UNITNAME, unit.hName == -1 ? getText(landData.name) : getHeroName(unit.hName), getText(unit.cName));

    private static Sprite? unitPicture(stf.unit unit) => unit.hImg1 != noImg ? Art.HeroPortrait(unit.hImg1) : Art.Unit(unit.cImage);

    /// <summary>
    /// Sorts unitData before laying out the lists, because healingUnitUpdateTimer later pairs rows
    /// with units by position. The old pick is dropped here, so the confirm button is covered along
    /// with it.
    /// </summary>
    private void showHealingUnit()
    {
        (unitData, selUnit) = (unitData.sortAscUnitStatetime(), -1);
        openPanel(panelBd10);
        panelBd10.SetText("TopText", getText(ENUM_UI.HEALUNIT1, getText(landData.name)));
        panelBd10.Show("Btn/BtnOk/No");
        showSite(panelBd10);
        panelBd10.SetText("Data/Top/Result/Text", getText(ENUM_UI.BUILDDETAIL7, healingRate));
        showHealingUnitList();
        showNowHealingUnitList();
    }

    private void showHealingUnitList() => showUnits(panelBd10, bd10UnitItem, woundedUnits, (row, unit) =>
    {
        row.SetText("PanelInfo2/Soldier", $"{unit.nowSoldier} / {unit.maxSoldier}");
        row.SetText("PanelInfo2/Time", durationText(healingTime(unit)));
    });

    private void showNowHealingUnitList() => showUnits(panelBd10["Data"], bd10NowUnitItem, healingUnits, showHealingTime);

    private void showUnits(Node pane, Node template, IEnumerable<stf.unit> units, Action<Node, stf.unit> fill) =>
        pane.Get<ScrollView>("UnitView").Lay(template, units, unit => $"unit_{unit.idx}", (row, unit) =>
        {
            // The grade comes from the first hero with the unit's picture; when none matches, the
            // row uses grade 1.
            row.ShowIcon(unitPicture(unit), heroData.FirstOrDefault(hero => hero.img1 == unit.hImg1)?.grade ?? 1);
            row.SetText("PanelInfo1/Name", unitName(unit));
            row.SetText("PanelInfo2/Injury", Highlight.Red(unit.injury));
            fill(row, unit);
        });

    private static void showHealingTime(Node row, stf.unit unit) =>
        row.SetText("PanelInfo2/Time", Highlight.Cyan(Countdown.text(unit.stateTime)));

    private void healingUnitUpdateTimer()
    {
        // Pairs the first row with the first healing unit and so on, so reordering unitData
        // without a new layout would put times on the wrong rows. The loop changes only stateTime,
        // which the healingUnits filter does not read.
        foreach (var (row, unit) in panelBd10["Data/UnitView/ScrollPanel"].Children.Zip(healingUnits))
        {
            unit.stateTime = (float)tick(unit.stateTime);
            showHealingTime(row, unit);
        }

        // Several overdue units lead to one call, not one each. While the finishing popup holds
        // the state at BUILDING_HEALING_COMPLETE, the times go on counting but this call waits.
        if (nowState == SCENE_STATE.BUILDING_HEALING && healingUnits.Any(unit => unit.stateTime <= Countdown.overdue))
        {
            netLand(PANEL_TYPE.HEALING);
        }
    }

    private void takeHealingPicks()
    {
        if (togglePick(ref checkUnitGet, unitIdx, ref selUnit, panelBd10["UnitView"], "unit"))
        {
            panelBd10.Show("Btn/BtnOk/No", selUnit == -1);
        }

        // The flag is tested first, so the search runs only after a row was checked. If that unit
        // is no longer healing, selUnit2 and the state stay as they were.
        if (checkObj.take(ref checkUnitGet2) && healingUnits.FirstOrDefault(each => each.idx == unitIdx2) is { } unit)
        {
            // Kept apart from selUnit, so opening the popup does not disturb the pick among the
            // wounded; netHealingComplete reads it on confirmation.
            selUnit2 = unit.idx;
            setState(SCENE_STATE.BUILDING_HEALING_COMPLETE);
            showHealingCompletePopUp(unit);
        }
    }

    private void clickBtnBuildingBd10Confirm() => confirmIf(selUnit != -1, netHealingUnit);

    private void netHealingUnit() => sendOrder("0518_land_healing", withCommand(landForm.with("uIdx", selUnit)), requestHealingUnit);

    private void requestHealingUnit(Reply reply)
    {
        if (!refused(reply))
        {
            netLand(PANEL_TYPE.HEALING);
        }
    }

    private void clickBtnBuildingBd10Back() => backToRing(panelBd10);

    /// <summary>The price rests on the whole healing, however little of it is left.</summary>
    private void showHealingCompletePopUp(stf.unit unit) =>
        panelBd10Pop.Open(getText(ENUM_UI.COM5), unitPicture(unit), unitName(unit), healingTime(unit), mainData, ENUM_UI.COM4);

    private void clickBtnBuildingBd10PopConfirm()
    {
        effectPlayer.playButton();
        netHealingComplete();
    }

    private void netHealingComplete() => sendOrder(
        "0519_land_healing_complete",
        landForm.with("bIdx", buildIdx).with("cIdx", (int)COMMAND.COMPLETE).with("uIdx", selUnit2),
        requestHealingComplete);

    private void requestHealingComplete(Reply reply)
    {
        // A refusal leaves the popup open; only an accepted order closes it and moves on.
        if (!refused(reply))
        {
            effectPlayer.playEffect(EFFECT_LIST.IN_COMPLETE);
            panelBd10Pop.Active = false;
            netLand(PANEL_TYPE.HEALING);
        }
    }

    private void clickBtnBuildingBd10PopBack() => closePanel(panelBd10Pop, then: SCENE_STATE.BUILDING_HEALING);
}
