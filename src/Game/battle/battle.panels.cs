namespace Runemarch.Game.battle;

// The side panels: a row for every unit, in the order of its side's deployment turns.
public sealed partial class battle
{
    private static readonly float[] pPosY = [360, 180, 0, -180, -360];

    private Node rowPanel(Side side) => panelMain[$"Panel{side.blockName}"];

    private UnitRow? rowOf(Side side, int uIdx) => (UnitRow?)rowPanel(side).Find(side.nameOf("Unit", uIdx));

    private void checkOrderForUI()
    {
        foreach (var turn in startOrder)
        {
            if (turn.side is { } side && side.waitingUnitOf(turn.idx) is { } unit)
            {
                showUnitItem(side, side.heroes[turn.i], unit);
            }
        }
    }

    private void showUnitItem(Side side, stf.hero hero, stf.unit unit)
    {
        var panel = rowPanel(side);
        panel.Add(new UnitRow(side, unit, hero).At(0, pPosY[panel.Children.Count]));
        cutInPanel(side).Add(new CutIn(side, hero));
    }

    private void updateUnitItem(Side side) => rowOf(side, selUnitIdx)?.Hide("Ready");

    /// <summary>Brings the row of a unit that was hit up to date, and with it its hero's half unless the id is -1.</summary>
    private void updateUnitFight(Troop struck, int hIdx)
    {
        var row = rowOf(struck.side, struck.unit.idx);
        if (hIdx == -1)
        {
            row?.showUnit();
        }
        else if (cutInOf(struck.side, hIdx) is { } figure)
        {
            row?.showUnit();
            row?.showHero();
            figure.showHealth();
        }
    }
}
