/*
 * Lets the player pick a group of waiting soldiers and choose how many of them to dismiss. A pick
 * sets selArmy and starts the stepper at its maximum; each step goes through btnBd9Update, which
 * limits selCnt and redraws the figures. After an accepted order the land is loaded anew and the
 * panel opens again, ready for another group. selArmy at -1 means that no group is picked.
 */
namespace Runemarch.Game.land;

// Sending waiting soldiers home.
public sealed partial class land
{
    /// <summary>
    /// The column names given here are the nodes that showDischargeArmyList fills under
    /// "PanelInfo2".
    /// </summary>
    private readonly Node bd9ArmyItem = TroopRows.ClassRow(736, checkObj.landGetArmy,
        [new("Unit", ENUM_UI.DISCHARGEARMY3), new("Waiting", ENUM_UI.DISCHARGEARMY4), new("Total", ENUM_UI.DISCHARGEARMY5)]);

    private Node panelBd9 = null!;

    /// <summary>How many are to go.</summary>
    private int selCnt;

    /// <summary>
    /// Looked up at each use, so it follows soldierData after a reload. It is null when selArmy
    /// matches no group.
    /// </summary>
    private soldierStr? pickedGroup => soldierData.FirstOrDefault(group => group.idx == selArmy);

    private Node dischargeLayout() => orderPanel("PanelBd9", Scenery.Camp)
        .With(listLayout("ArmyView", ENUM_UI.DISCHARGEARMY2, "people", ENUM_UI.NOWAITINGSOLDIER)).With(
            dataLayout().With(
                siteLayout(),
                Well("ArmyWell").At(0, -28, 976, 240),
                Group("Army").At(0, -28).With(
                    new Card("ImgIcon").At(-368, 0, 208, 208),
                    Heading("Name", 36).Left().At(-40, 72, 400, 56),
                    Note("Grade", 28).Right().At(320, 72, 288, 44))
                    .With(HeroStats.StatLine("Stat1", ENUM_UI.DISCHARGEARMY3, "flag", 112, -4, 720, 64))
                    .With(HeroStats.StatLine("Stat2", ENUM_UI.DISCHARGEARMY4, "people", 112, -68, 720, 64)),
                new Stepper("Discharge", 976, btnBd9Update).At(0, -332).With(
                    Heading("Text", 34).Saying(ENUM_UI.DISCHARGEARMY8).At(0, 116, 800, 52),
                    Rule().At(0, 72, 976, 8)),
                choosePrompt(ENUM_UI.DISCHARGEARMY6, "people").At(0, -72)),
            buttonsLayout(clickBtnBuildingBd9Back, clickBtnBuildingBd9Confirm, ENUM_UI.CONFIRM, ENUM_UI.DISCHARGEARMY7));

    private void showDischargeArmy()
    {
        openPanel(panelBd9);
        panelBd9.SetText("TopText", getText(ENUM_UI.DISCHARGEARMY1, getText(landData.name)));
        showSite(panelBd9);
        showDischargeArmyList();
        updateDischargeArmy();
    }

    /// <summary>
    /// Groups with nobody waiting get no row. The row's name carries the group's index, and
    /// takeDischargePick marks the picked row by that same name.
    /// </summary>
    private void showDischargeArmyList() => panelBd9.Get<ScrollView>("ArmyView").Lay(
        bd9ArmyItem, soldierData.Where(group => group.people > 0), group => $"army_{group.idx}", (row, group) =>
        {
            row.ShowClass(group.cImg, group.cName, group.tIdx, group.tName, group.tier);
            row.SetText("PanelInfo2/Unit", serving(group.cIdx));
            row.SetText("PanelInfo2/Waiting", group.people);
            // The total is those waiting plus those of the class who already serve: 40 and 60 give
            // 100.
            row.SetText("PanelInfo2/Total", Tally.plus(group.people, serving(group.cIdx)));
        });

    private void takeDischargePick()
    {
        // armyIdx becomes the choice only if take returns true; otherwise the earlier pick and its
        // count stay.
        if (checkObj.take(ref checkArmyGet))
        {
            selArmy = armyIdx;
            panelBd9.Get<ScrollView>("ArmyView").MarkSelected($"army_{selArmy}");
            // Also redraws the panel, so no separate call to updateDischargeArmy is needed here.
            btnBd9Update(Step.Max);
        }
    }

    private void updateDischargeArmy()
    {
        var (group, card) = (pickedGroup, panelBd9["Data/Army"]);
        card.Active = panelBd9["Data/Discharge"].Active = group is not null;
        panelBd9["Data/TextNo"].Active = panelBd9["Btn/BtnOk/No"].Active = group is null;

        // selCnt keeps its last value when the pick is cleared, so without a group nothing may be
        // taken off. With 500 soldiers and 120 chosen the line shows 500 and 380.
        var left = Tally.minus(landData.nowSoilder, group is null ? 0 : selCnt);
        panelBd9.SetText("Data/Top/Result/Text", getText(ENUM_UI.RECRUITVAL, landData.nowSoilder, left));
        if (group is not null)
        {
            card.ShowIcon(Art.Unit(group.cImg), group.tier);
            card.SetText("Name", getText(group.cName));
            card.SetText("Grade", joinWords(getText(group.tName), getText(ENUM_UI.TRAININGARMY4, group.tier)));
            card.SetText("Stat1", serving(group.cIdx));
            card.SetText("Stat2", $"{group.people} ▶ {Tally.minus(group.people, selCnt)}");
            panelBd9.SetText("Data/Discharge/Count", selCnt);
        }
    }

    private void btnBd9Update(Step step)
    {
        // Passes 1 and the group's size as the bounds of the count, with 0 as the upper bound when
        // no group is picked.
        selCnt = Stepper.Apply(step, selCnt, 1, pickedGroup?.people ?? 0);
        updateDischargeArmy();
    }

    private void clickBtnBuildingBd9Confirm() => confirmIf(selArmy != -1, netDischargeArmy);

    private void netDischargeArmy() =>
        sendOrder("0517_land_discharge", withCommand(landForm.with("sIdx", selArmy).with("sCnt", selCnt)), requestDischargeArmy);

    private void requestDischargeArmy(Reply reply)
    {
        // A refusal keeps the pick and the count, so the player can change them and try again.
        if (!refused(reply))
        {
            // Cleared before the reload, since the group may be smaller or gone in the new
            // records. netLand then leads back to showDischargeArmy, which draws the panel with no
            // group picked.
            selArmy = -1;
            netLand(PANEL_TYPE.DISCHARGE);
        }
    }

    private void clickBtnBuildingBd9Back() => backToRing(panelBd9);
}
