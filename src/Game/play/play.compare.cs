namespace Runemarch.Game.play;

public sealed partial class play
{
    private const int unitColumns = 2;

    private static readonly Color stronger = Color.Bytes(0, 255, 255), weaker = Color.Bytes(255, 0, 0);

    /// <summary>My chosen corps can go, and an enemy is chosen.</summary>
    private bool bMy, bEnemy;

    private static ENUM_UI noEnemyHint => nowPlayMode != PLAY_MODE.PVP_SEARCH ? ENUM_UI.PLAYNO5
        : eCorpsData.Length > 0 ? ENUM_UI.MIRROR3
        : ENUM_UI.MIRROR6;

    internal static ENUM_UI? faultOf(stf.corps corps) => corps switch
    {
        { uNow: < 1 } => ENUM_UI.PLAYNO1,
        { pMax: < 1 } => ENUM_UI.PLAYNO3,
        { hIdx: -1 } => ENUM_UI.PLAYNO2,
        _ => null,
    };

    /// <summary>What a holding comes to after the sortie, with its cost.</summary>
    internal static string remainder(int holding, int cost) => cost < 1 ? $"{holding}"
        : cost > holding ? $"<color=#ff0000>{holding - cost}</color> (-{cost})"
        : $"{holding - cost} (-{cost})";

    /// <summary>Shows a message, or else says whether there is a corps for the block to show.</summary>
    private static bool showsCorps(Node block, bool found, ENUM_UI? message)
    {
        block.Show("TextNo", message is not null);
        block.Get<Caption>("TextNo").Id = message;
        return block["Corps"].Active = block["UnitView"].Active = found && message is null;
    }

    private static void showCorps(Node block, stf.corps corps, string name, int fullStrength, stf.unit[] side)
    {
        var (sheet, injured) = (block["Corps"], corps.pInjury < 1 ? "" : $" {getText(ENUM_UI.ARMY6, corps.pInjury)}");
        sheet.SetSprite("ImgIcon", Art.HeroPortrait(corps.hImg));
        sheet.Show("ImgText", corps.hImg == noImg);
        sheet.SetText("PanelInfo1/Name", name);
        sheet.SetText("PanelInfo2/Soldier", getText(ENUM_UI.PLAYCORPS1, corps.pAble, fullStrength, injured));
        sheet.SetText("PanelInfo2/Unit", getText(ENUM_UI.PLAYCORPS2, corps.uAble, corps.uNow));
        showStats(sheet, CorpsAverages.of(corps, side).values);

        var units = block.Get<ScrollView>("UnitView");
        units.Lay(unitItem(), side.Where(unit => unit.corpsIdx == corps.idx), unit => $"unit_{unit.idx}", showUnitRow, unitColumns);
        units.Scrolls = false;
    }

    private static void showUnitRow(Node row, stf.unit unit)
    {
        row.SetSprite("ImgHero", Art.HeroPortrait(unit.hImg1));
        row.SetSprite("ImgUnit", Art.Unit(unit.cImage));
        row.SetText("Class", getText(unit.cName));
        row.SetText("People", unit.nowSoldier);
        row.Show("No", unit.bBattle != 1);
    }

    private void showMainUpdate()
    {
        var (myBlock, enemyBlock) = (panelMain["Data/My"], panelMain["Data/Enemy"]);
        var mine = corpsData.FirstOrDefault(corps => corps.idx == selCorps);
        var enemy = eCorpsData.FirstOrDefault(corps => corps.idx == selEnemy);

        bMy = false;
        if (showsCorps(myBlock, mine is not null, selCorps == -1 ? ENUM_UI.PLAYNO4 : mine is null ? null : faultOf(mine)))
        {
            showCorps(myBlock, mine!, myName(mine!), mine!.pMax, unitData);
            colourAverages(CorpsAverages.of(mine, unitData), enemy);
            bMy = mine.pAble >= 1 && isAtHand(mine);
        }

        bEnemy = showsCorps(enemyBlock, enemy is not null, selEnemy == -1 ? noEnemyHint : null);
        if (enemy is not null)
        {
            showCorps(enemyBlock, enemy, enemyName(enemy), enemy.pNow, eUnitData);
        }

        bMy &= showCosts(new Wealth(0, 0, mine?.nGold ?? 0, mine?.nRes ?? 0, mine?.nFood ?? 0));
        panelMain.Show("Btn/BtnOk/No", !(bMy && bEnemy));
    }

    private void colourAverages(CorpsAverages mine, stf.corps? enemy)
    {
        var theirs = enemy is null ? mine : CorpsAverages.of(enemy, eUnitData);
        foreach (var (i, (own, other)) in mine.values.Zip(theirs.values).Index())
        {
            panelMain.Get<Label>($"Data/My/Corps/PanelInfo2/Stat{i + 1}").Color =
                own > other ? stronger : own < other ? weaker : Color.White;
        }
    }

    /// <summary>Says whether the player can pay.</summary>
    private bool showCosts(Wealth cost)
    {
        var currencies = Enum.GetValues<PRICE_TYPE>();
        foreach (var (currency, purse) in currencies.Zip(panelMain["Btn/Mat"].Children))
        {
            purse.SetText("Text", remainder(mainData.wealth[currency], cost[currency]));
        }

        return currencies.All(currency => cost[currency] < 1 || cost[currency] <= mainData.wealth[currency]);
    }
}
