/*
 * Builds the infirmary's row templates and its panel, with the wounded on one side and the healing
 * units in the data pane. The node names given here form the paths by which the healing code finds
 * its lists, texts and buttons, so both must change together.
 */
namespace Runemarch.Game.land;

public sealed partial class land
{
    private readonly Node bd10UnitItem = TroopRows.UnitRow(
        736, checkObj.landGetUnit, [new("Soldier", ENUM_UI.SOLDIER), new("Injury", ENUM_UI.INJURYSOLDIER), new("Time", ENUM_UI.HEALUNIT5)]);

    private readonly Node bd10NowUnitItem = TroopRows.UnitRow(
        984, checkObj.landGetUnit2, [new("Injury", ENUM_UI.INJURYSOLDIER), new("Time", ENUM_UI.HEALUNIT6)]);

    /// <summary>
    /// Must be assigned before the panel is shown or its timer runs: healingLayout returns the node
    /// without storing it here.
    /// </summary>
    private Node panelBd10 = null!;
    private FinishPopup panelBd10Pop = null!;

    private Node healingLayout() => orderPanel("PanelBd10", Scenery.Camp)
        .With(listLayout("UnitView", ENUM_UI.HEALUNIT2, "bandage", ENUM_UI.NOINJURYUNIT)).With(
            dataLayout().With(
                siteLayout(),
                Heading("Text", 34).Saying(ENUM_UI.HEALUNIT3).At(0, 80, 928, 48),
                Rule().At(0, 44, 960, 8),
                rowList("UnitView", 0, 32, 984, 3, "hourglass").With(EmptyNote(ENUM_UI.NOHEALINGUNIT, "hourglass"))),
            buttonsLayout(clickBtnBuildingBd10Back, clickBtnBuildingBd10Confirm, ENUM_UI.HEALUNIT7, ENUM_UI.HEALUNIT4));
}
