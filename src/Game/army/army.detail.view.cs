/*
 * Draws the unit detail from the records already loaded, without asking the server for anything.
 * showUnitDetail without arguments is the entry: it switches to the panel and then fills the
 * leader, values, tracks, formation, state and buttons in turn. It needs a selected unit, and
 * nowForm set beforehand. After that the timer calls showUnitState alone, to refresh the
 * countdown.
 */
namespace Runemarch.Game.army;

// A unit's detail: its sheets, tracks and order buttons. A button's "No" cover is what keeps an order from being given.
public sealed partial class army
{
    private void showUnitDetail()
    {
        var (unit, main) = (shownUnit, panelDetail["Main"]);
        var leader = findHero(unit.hIdx);
        showScreen(panelDetail);
        panelDetail.Get<TopBar>("Top").Title = unitName(unit);
        showHeroDetail(main["HeroInfo"], main["HeroNo"], leader, ENUM_UI.NOLEADER2);
        showUnitDetail(main["UnitInfo"], unit);
        showUnitRein(main["ReinView"], unit);
        // requestUnitDetail has just set nowForm to the saved formation, so a reload discards one
        // that was being browsed but not saved.
        unitChangeFormTemp(nowForm);
        showUnitState(unit);
        showBtnDetail(panelDetail["Btn"], leader, unit);
    }

    private static void showUnitDetail(Node sheet, stf.unit unit)
    {
        showCard(sheet["ImgUnit"], Art.Unit(unit.cImage), unit.tier);
        sheet.SetText("Name", getText(unit.cName));
        sheet.SetText("Class", getText(unit.tName));
        sheet.SetText("Grade", tierText(unit.tier));
        sheet.SetText("Entry", getText(unit.entry == 1 ? ENUM_UI.UNITACTIVE : ENUM_UI.UNITRESERVE1));
        sheet.SetText("Injury", injuryText(unit.injury));
        showGauge("Soldier", unit.nowSoldier, unit.maxSoldier);
        showGauge("Moral", unit.moral, unit.maxMoral);
        showGauge("Fatigue", unit.fatigue, unit.maxFatigue);
        showGauge("Team", unit.team, unit.maxTeam);
        showSoldierStats(sheet, soldierStr.like(unit));

        void showGauge(string name, int now, int max)
        {
            sheet.SetText(name, outOf(now, max));
            sheet.Get<Bar>($"Bar{name}").SetValue(now, max);
        }
    }

    private void showUnitRein(Node rein, stf.unit unit)
    {
        for (var track = 0; track < tracks; track++)
        {
            var (row, level) = (rein[$"Rein{track + 1}"], trackLevel(unit, track));
            // The name comes from UNITREIN1 plus the track, so those texts must be consecutive
            // too. With maxRein at 5, level 4 shows the button and level 5 shows "Max" in its
            // place.
            row.SetText("Name", getText(ENUM_UI.UNITREIN1 + track, level, mainData.maxRein));
            row.Show("Max", level >= mainData.maxRein);
            row.Show("Btn", level < mainData.maxRein);
            row.Show("Btn/No", unit.state != ACTIVITY.IDLE);
        }
    }

    private static int trackLevel(stf.unit unit, int track) => track switch { 0 => unit.rein1, 1 => unit.rein2, _ => unit.rein3 };

    /// <summary>
    /// Runs on each timer pass while the unit is busy, so it writes just this one text. An idle
    /// unit has no second line.
    /// </summary>
    private void showUnitState(stf.unit unit) => panelDetail.SetText("Main/State", unit.state == ACTIVITY.IDLE
        ? stateText(unit.state)
        : $"{stateText(unit.state)}\n{Highlight.Cyan(Countdown.text(unit.stateTime))}");

    private static void showBtnDetail(Node btn, stf.hero? leader, stf.unit unit)
    {
        var busy = unit.state != ACTIVITY.IDLE;
        // Both values must be full: morale 100 of 100 with teamwork 60 of 100 still leaves the
        // banquet open.
        var content = unit.moral >= unit.maxMoral && unit.team >= unit.maxTeam;
        // Reorganising needs a leader, but he may be busy himself; the unit may not.
        btn.Show("BtnOrganization/No", busy || leader is null);
        // The pattern also fails on null, so a unit without a leader is covered as well as one
        // whose leader is busy.
        btn.Show("BtnBanquet/No", busy || content || leader is not { state: ACTIVITY.IDLE });
        btn.Show("BtnLeader/No", busy);
        btn.Show("BtnDismiss/No", busy);
        btn.SetText("BtnLeader/Text", getText(leader is null ? ENUM_UI.UNITBTN4 : ENUM_UI.UNITBTN3));
        btn.SetText("BtnEntry/Text", getText(unit.entry == 1 ? ENUM_UI.UNITENTRY1 : ENUM_UI.UNITENTRY2));
    }
}
