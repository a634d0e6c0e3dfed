/*
 * Opens and fills the popups for reorganising, banquet and reinforcement. Each click method calls
 * openOrder first and then its show method, which works out before and after values from shownUnit
 * with ArmyRules and Tally. These results are only displayed: the request carries the unit, the
 * order code and one number, which is solCnt for reorganising and -1 for the other two. Here
 * solCnt is a change in soldiers, not a total.
 */
namespace Runemarch.Game.army;

// The orders whose popups show their outcome. A shortage shows red, but it is the server that refuses.
public sealed partial class army
{
    private soldierStr reserveGroup => soldierData.FirstOrDefault(group => group.cIdx == shownUnit.cIdx) ?? soldierStr.like(shownUnit);

    private void clickBtnOrganization()
    {
        openOrder(ORDER_CODE.ORGANIZATION, SCENE_STATE.POPUP_ORGANIZATION, popOrganization);
        // The making screen uses the same field, so a count left from there must go before the
        // preview reads it.
        solCnt = 0;
        showOrganization();
    }

    private void showOrganization()
    {
        var (unit, group, bg) = (shownUnit, reserveGroup, popOrganization["bg"]);
        var (moral, team) = ArmyRules.afterJoining(unit, solCnt);
        var count = Tally.plus(unit.nowSoldier, solCnt);
        showSoldierClass(bg["Soldier"], group);
        // What the unit gains the group loses: 300 waiting and a solCnt of 50 show 300 turning
        // into 250.
        bg.SetText("Soldier/PanelInfo2/Waiting", turning(group.people, Tally.minus(group.people, solCnt)));
        showHolder(bg["Unit"], "ImgIcon", unit.hImg1, unit.hIdx);
        bg.SetText("Unit/PanelInfo1/Name", unitName(unit));
        bg.SetText("Unit/PanelInfo2/Soldier", turning(withInjured(unit.nowSoldier, unit.injury), withInjured(count, unit.injury)));
        bg.SetText("Unit/PanelInfo2/Moral", turning(unit.moral, moral));
        bg.SetText("Unit/PanelInfo2/Team", turning(unit.team, team));
        // Shows the unit's resulting total, unlike the making screen, which shows solCnt itself.
        bg.SetText("Cnt/Count", count);
    }

    private void clickBtnOrganizationUnitStep(Step step)
    {
        effectPlayer.playButton();
        organizationUnitCntUpdate(step);
    }

    private void organizationUnitCntUpdate(Step step)
    {
        // least and most bound the total head count, not the change, so the next line converts to
        // a total and back.
        var (now, (least, most)) = (shownUnit.nowSoldier, ArmyRules.reorganised(shownUnit, reserveGroup.people));
        // A unit of 100 with a most of 150 goes to 150 on Step.Max, so solCnt becomes 50. A total
        // of 80 would make it -20, soldiers going back to the group.
        solCnt = Tally.minus(Stepper.Apply(step, Tally.plus(now, solCnt), least, most), now);
        showOrganization();
    }

    private void clickBtnOrganizationUnitConfirm()
    {
        // A total below 1 counts as a cancel. clickBtnOrderBack plays the button sound itself,
        // hence the return before the one below.
        if (Tally.plus(shownUnit.nowSoldier, solCnt) < 1)
        {
            clickBtnOrderBack();
            return;
        }

        effectPlayer.playButton();
        netUnitDetailOrder(solCnt);
    }

    private void clickBtnBanquet()
    {
        // Without a leader the click does nothing, not even a sound, since the banquet is worked
        // out from the leader's values.
        if (findHero(shownUnit.hIdx) is { } leader)
        {
            openOrder(ORDER_CODE.BANQUET, SCENE_STATE.POPUP_BANQUET, popBanquet);
            showBanquet(popBanquet["bg"], shownUnit, leader);
        }
    }

    private void showBanquet(Node bg, stf.unit unit, stf.hero leader)
    {
        // The injured eat too: 100 fit and 20 injured make 120 guests, so a bGold of 3 costs 360.
        var (guests, staminaLeft) = (Tally.plus(unit.nowSoldier, unit.injury), Tally.minus(leader.stamina, mainData.bHeroStamina));
        var moral = ArmyRules.afterBanquet(unit.moral, unit.maxMoral, leader.leadership, mainData.bMoralVal);
        var team = ArmyRules.afterBanquet(unit.team, unit.maxTeam, leader.cha, mainData.bTeamVal);
        bg["Use1/Gold"].ShowPrice(Payment.In(PRICE_TYPE.GOLD, Tally.times(mainData.bGold, guests), mainData.wealth));
        bg["Use1/Food"].ShowPrice(Payment.In(PRICE_TYPE.FOOD, Tally.times(mainData.bFood, guests), mainData.wealth));
        showPortrait(bg["Use2/Img"], leader);
        bg.SetText("Use2/Use", turning(leader.stamina, staminaLeft < 0 ? Highlight.Red(staminaLeft) : Highlight.Cyan(staminaLeft)));
        bg.SetText("Use3/Time", Highlight.Labelled(ENUM_UI.NEEDTIME, getTimeString(mainData.bTime)));
        bg.SetText("Get/Moral", turning(unit.moral, moral));
        bg.SetText("Get/Team", turning(unit.team, team));
    }

    private void clickBtnRein(int track)
    {
        // track counts from 0, so 2 gives REIN3. reinData and the UNITREINPOP captions are indexed
        // by it as well and must keep the same order.
        openOrder(ORDER_CODE.REIN1 + track, SCENE_STATE.POPUP_REINFORCE, popReinforce);
        showReinforce(track);
    }

    private void showReinforce(int track)
    {
        var (level, price) = (trackLevel(shownUnit, track), reinData[track]);
        popReinforce.SetText("Header", getText(ENUM_UI.UNITREINPOP1 + track));
        popReinforce["bg/Get"].ShowOutcome($"Lv {level}", $"Lv {Tally.plus(level, 1)}");
        showResItem([(PRICE_TYPE.GOLD, price.rGold), (PRICE_TYPE.RES, price.rRes), (PRICE_TYPE.FOOD, price.rFood)]);
    }

    /// <summary>
    /// Costs of 0 get no cell. Subtracting two enum values gives a number, so the keys are offsets
    /// from GOLD.
    /// </summary>
    private void showResItem((PRICE_TYPE currency, int amount)[] resData) => popReinforce.Get<ScrollView>("bg/Need/View").Lay(
        resItem, resData.Where(cost => cost.amount != 0), cost => $"{cost.currency - PRICE_TYPE.GOLD}", columns: 2, spareLine: true,
        fill: (cell, cost) =>
        {
            cell.SetSprite("Img", Art.WealthIcon(cost.currency));
            cell.SetText("Text", cost.amount);
            // Owning exactly the amount is enough and stays white.
            cell.Get<Caption>("Text").Color = mainData.wealth[cost.currency] < cost.amount ? Palette.Short : Color.White;
        });
}
