/*
 * Compares the chosen corps with the chosen enemy and decides whether the sortie may start.
 * showMainUpdate is the entry: it looks up both choices by id in the arrays of the last reply,
 * fills the two blocks, prices the sortie and sets bMy and bEnemy, which clickBtnBattle reads
 * later. It therefore has to run after each change of selCorps, selEnemy or the reply data, which
 * showChoice sees to. A block shows either its corps or a message, and the messages come from
 * faultOf, isAtHand and noEnemyHint.
 */
namespace Runemarch.Game.play;

public sealed partial class play
{
    private const int unitColumns = 2;

    /// <summary>My chosen corps can go, and an enemy is chosen.</summary>
    private bool bMy, bEnemy;

    /// <summary>
    /// The hint depends on the mode first: only in PVP_SEARCH does it matter whether the reply
    /// brought any enemies to choose from.
    /// </summary>
    private static ENUM_UI noEnemyHint => nowPlayMode != PLAY_MODE.PVP_SEARCH ? ENUM_UI.PLAYNO5
        : eCorpsData.Length > 0 ? ENUM_UI.MIRROR3
        : ENUM_UI.MIRROR6;

    /// <summary>
    /// The first matching arm wins, so a corps with uNow 0 and hIdx -1 reports PLAYNO1, not
    /// PLAYNO2. Null means none of these faults; soldiers able to fight (pAble) are not tested
    /// here.
    /// </summary>
    internal static ENUM_UI? faultOf(stf.corps corps) => corps switch
    {
        { uNow: < 1 } => ENUM_UI.PLAYNO1,
        { pMax: < 1 } => ENUM_UI.PLAYNO3,
        { hIdx: -1 } => ENUM_UI.PLAYNO2,
        _ => null,
    };

    /// <summary>What a holding comes to after the sortie, with its cost.</summary>
    internal static string remainder(int holding, int cost) => cost < 1 ? $"{holding}"
        : cost > holding ? $"{Highlight.Red(Tally.minus(holding, cost))} (-{cost})"
        : $"{Tally.minus(holding, cost)} (-{cost})";

    /// <summary>Shows a message in a block, or else room for its corps if there is one.</summary>
    private static void showBlock(Node block, bool hasCorps, ENUM_UI? message)
    {
        block.Show("TextNo", message is not null);
        block.Get<Caption>("TextNo").Id = message;
        block["Corps"].Active = block["UnitView"].Active = hasCorps && message is null;
    }

    private static void showCorps(Node block, stf.corps corps, string name, int fullStrength, stf.unit[] side)
    {
        // The injured part stays empty below 1, so the soldier line carries no injury note for a
        // corps without injuries.
        var (sheet, injured) = (block["Corps"], corps.pInjury < 1 ? "" : getText(ENUM_UI.ARMY6, corps.pInjury));
        sheet.SetSprite("ImgIcon", Art.HeroPortrait(corps.hImg));
        sheet.Show("ImgText", corps.hImg == noImg);
        sheet.SetText("PanelInfo1/Name", name);
        sheet.SetText("PanelInfo2/Soldier", getText(ENUM_UI.PLAYCORPS1, corps.pAble, fullStrength, injured));
        sheet.SetText("PanelInfo2/Unit", getText(ENUM_UI.PLAYCORPS2, corps.uAble, corps.uNow));
        showStats(sheet, CorpsAverages.of(corps, side).values);

        var units = block.Get<ScrollView>("UnitView");
        // Units are matched to their corps by corpsIdx, the same test CorpsAverages.of uses, so
        // the units listed are those averaged.
        units.Lay(unitItem(), side.Where(unit => unit.corpsIdx == corps.idx), unit => $"unit_{unit.idx}", showUnitRow, unitColumns);
        units.Scrolls = false;
    }

    private static void showUnitRow(Node row, stf.unit unit)
    {
        row.SetSprite("ImgHero", Art.HeroPortrait(unit.hImg1));
        row.SetSprite("ImgUnit", Art.Unit(unit.cImage));
        row.SetText("Class", getText(unit.cName));
        row.SetText("People", unit.nowSoldier);
        // A unit whose bBattle is not 1 gets the reserve mark but still counts in the averages.
        row.Show("No", unit.bBattle != 1);
    }

    private void showMainUpdate()
    {
        var mine = corpsData.FirstOrDefault(corps => corps.idx == selCorps);
        var enemy = eCorpsData.FirstOrDefault(corps => corps.idx == selEnemy);
        showMyCorpsUnit(panelMain["Data/My"], mine, enemy);
        showEnemyCorpsUnit(panelMain["Data/Enemy"], enemy);

        // Without a chosen corps the cost is zero throughout, so the purses show the bare
        // holdings.
        var affordable = showCosts(new Wealth(0, 0, mine?.nGold ?? 0, mine?.nRes ?? 0, mine?.nFood ?? 0));
        // pAble is asked for here because faultOf does not look at it: a corps with pAble 0 can be
        // shown in its block while the button stays covered.
        bMy = affordable && mine is { pAble: >= 1 } && faultOf(mine) is null && isAtHand(mine);
        bEnemy = enemy is not null;
        panelMain.Show("Btn/BtnOk/No", !(bMy && bEnemy));
    }

    private void showMyCorpsUnit(Node block, stf.corps? mine, stf.corps? enemy)
    {
        // A corps that is away is no more fit to fight here than one without soldiers, and the list beside says so too.
        var fault = mine is null ? null : faultOf(mine) ?? (isAtHand(mine) ? null : ENUM_UI.NOREADYCORPS);
        // An id that is set but not found in corpsData leaves both mine and fault null, so the
        // block shows neither corps nor message.
        showBlock(block, mine is not null, selCorps == -1 ? ENUM_UI.PLAYNO4 : fault);
        if (mine is not null && fault is null)
        {
            showCorps(block, mine, mine.fullName(mainData.aName), mine.pMax, unitData);
            colorAverages(CorpsAverages.of(mine, unitData), enemy);
        }
    }

    private void showEnemyCorpsUnit(Node block, stf.corps? enemy)
    {
        showBlock(block, enemy is not null, selEnemy == -1 ? noEnemyHint : null);
        if (enemy is not null)
        {
            // The enemy's strength is measured against its present number pNow, where the player's
            // corps is measured against pMax.
            showCorps(block, enemy, enemyName(enemy), enemy.pNow, eUnitData);
        }
    }

    private void colorAverages(CorpsAverages mine, stf.corps? enemy)
    {
        // With no enemy the corps is compared with itself, so each figure ties and turns white,
        // which also clears colours left by an earlier enemy.
        var theirs = enemy is null ? mine : CorpsAverages.of(enemy, eUnitData);
        foreach (var (i, (own, other)) in mine.values.Zip(theirs.values).Index())
        {
            // Values count from 0 and labels from 1. Own 70 against 60 gives Enough, 60 against 70
            // gives Short, and fatigue follows the same rule.
            panelMain.Get<Label>($"Data/My/Corps/PanelInfo2/Stat{i + 1}").Color =
                own > other ? Palette.Enough : own < other ? Palette.Short : Color.White;
        }
    }

    /// <summary>Says whether the player can pay.</summary>
    private bool showCosts(Wealth cost)
    {
        // Currencies and purses are paired by position, so the purses under "Btn/Mat" must be laid
        // out in the order of the enum's values.
        var currencies = Enum.GetValues<PRICE_TYPE>();
        foreach (var (currency, purse) in currencies.Zip(panelMain["Btn/Mat"].Children))
        {
            purse.SetText("Text", remainder(mainData.wealth[currency], cost[currency]));
        }

        // Tests all currencies, with or without a purse. A cost equal to the holding can be paid,
        // and a cost below 1 passes whatever is held.
        return currencies.All(currency => cost[currency] < 1 || cost[currency] <= mainData.wealth[currency]);
    }
}
