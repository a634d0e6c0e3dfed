/*
 * Fills the two lists of the sortie and keeps their marks in step with the choice. After a reply
 * showPlayMain sets the texts for the mode, lays the rows, fits the panels and ends in showChoice;
 * a later click runs only showChoice. Enemies are shown as corps or, when againstLands holds, as
 * lands with their stock, but both kinds come from eCorpsData and use the same row ids.
 */
namespace Runemarch.Game.play;

public sealed partial class play
{
    /// <summary>The name of a world node is this text id plus the number of its picture.</summary>
    private const int firstNodeName = 2000;

    private static bool againstLands => nowPlayMode is PLAY_MODE.PVP_SEARCH or PLAY_MODE.CONQUEST;

    /// <summary>
    /// The modes not named, PVP_SEARCH among them, get a general title without a place name.
    /// </summary>
    private static string title => nowPlayMode switch
    {
        PLAY_MODE.WORLD_STAGE => getText(ENUM_UI.PLAYMODE2, getText(nowLandName)),
        PLAY_MODE.LAND_STAGE => getText(ENUM_UI.PLAYMODE1, getText(nowLandName)),
        PLAY_MODE.INTERCEPTION => getText(ENUM_UI.PLAYMODE6, getText(nowLandName)),
        PLAY_MODE.CONQUEST => getText(ENUM_UI.PLAYMODE7, getText(nowLandName)),
        _ => getText(ENUM_UI.MIRROR1),
    };

    private ScrollView corpsView => panelMain.Get<ScrollView>("CorpsView");

    private ScrollView enemyView => panelMain.Get<ScrollView>("EnemyView");

    /// <summary>Only a conquest is fought by a corps that is away.</summary>
    private static bool isAtHand(stf.corps corps) => corps.state == ACTIVITY.IDLE || nowPlayMode == PLAY_MODE.CONQUEST;

    /// <summary>Stationed in the land whose stage this is.</summary>
    private static bool isLocal(stf.corps corps) => nowPlayMode == PLAY_MODE.LAND_STAGE && corps.lIdx == nowLandIdx;

    /// <summary>
    /// In the two modes against other players uName goes in front of the place; in the others the
    /// text of lName is the whole name.
    /// </summary>
    private static string enemyName(stf.corps corps) => nowPlayMode switch
    {
        PLAY_MODE.INTERCEPTION => getText(ENUM_UI.CORPSNAME, corps.uName, getText(corps.lName)),
        PLAY_MODE.PVP_SEARCH => getText(ENUM_UI.MIRROR13, corps.uName, getText(corps.lName)),
        _ => getText(corps.lName),
    };

    private static void showCorpsRow(Node row, stf.corps corps, string name, stf.unit[] side)
    {
        row.SetSprite("ImgIcon", Art.HeroPortrait(corps.hImg));
        row.Show("ImgAc", corps.hImg != noImg);
        row.SetText("PanelInfo1/Name", name);
        // Four values for Stat1 to Stat4: the able soldiers, then the three averages in the order
        // of CorpsAverages.values.
        showStats(row, [corps.pAble, .. CorpsAverages.of(corps, side).values]);
    }

    private static void showLandRow(Node row, stf.corps target)
    {
        // Turns the name id back into a picture number: lName 2007 gives picture 7.
        row.SetSprite("ImgIcon", Art.WorldNode(target.lName - firstNodeName));
        row.SetText("PanelInfo1/Name", getText(ENUM_UI.MIRROR5, target.uName, getText(target.lName)));
        // The order follows the Stat numbers in enemyItem, not the lines on screen, so changing it
        // here puts figures beside the wrong icons.
        showStats(row, [target.nGold, target.nFood, target.nRes, target.pNow]);
    }

    /// <summary>
    /// Serves both rows and comparison blocks; the holder needs a Stat label for each value,
    /// counted from 1.
    /// </summary>
    private static void showStats(Node holder, int[] values)
    {
        foreach (var (i, value) in values.Index())
        {
            holder.SetText($"PanelInfo2/Stat{i + 1}", value);
        }
    }

    private void showPlayMain()
    {
        panelMain.Active = true;
        panelMain.SetText("TopText", title);
        panelMain.SetText("Text2", getText(againstLands ? ENUM_UI.MIRROR2 : ENUM_UI.ENEMYCORPS));
        panelMain.SetText("Btn/BtnOk/Text", getText(nowPlayMode == PLAY_MODE.PVP_SEARCH ? ENUM_UI.MIRROR4 : ENUM_UI.BATTLESTART));
        panelMain.Show("Btn/BtnFind", nowPlayMode is not (PLAY_MODE.INTERCEPTION or PLAY_MODE.CONQUEST));
        showMyCorpsList();
        if (againstLands)
        {
            showEnemyLandList();
        }
        else
        {
            showEnemyCorpsList();
        }

        // Fitting measures the content, so it must follow the laying of the rows. Content 300 high
        // in a list of 704 leaves 404 spare: the panel shrinks from 832 to 428 and its centre
        // rises from 20 to 222, which keeps its top edge at 436.
        fitPanel(panelMain["PanelCorps"], corpsView);
        fitPanel(panelMain["PanelEnemy"], enemyView);
        showChoice();
    }

    /// <summary>
    /// Corps without able units or a commander, or not at hand, are left out. True sorts above
    /// false, so local corps come first, and the sort is stable, so the rest keep the reply's
    /// order.
    /// </summary>
    private void showMyCorpsList() => corpsView.Lay(
        corpsItem(Tone.Royal, play_checkObj.playGetCorps),
        corpsData.Where(corps => corps is { uAble: >= 1, hIdx: not -1 } && isAtHand(corps)).OrderByDescending(isLocal),
        corps => $"corps_{corps.idx}",
        (row, corps) => showCorpsRow(row, corps, corps.fullName(mainData.aName), unitData));

    private void showEnemyCorpsList() => enemyView.Lay(
        corpsItem(Tone.Crimson, play_checkObj.playGetEnemy),
        eCorpsData,
        corps => $"enemy_{corps.idx}",
        (row, corps) => showCorpsRow(row, corps, enemyName(corps), eUnitData));

    /// <summary>
    /// These rows share the "enemy_" prefix with the corps rows, so one receiver and one
    /// MarkSelected call serve both kinds.
    /// </summary>
    private void showEnemyLandList() => enemyView.Lay(enemyItem(), eCorpsData, corps => $"enemy_{corps.idx}", showLandRow);

    /// <summary>
    /// A chosen corps need not be in the list: chooseTheObvious may pick one that the list's filter
    /// drops, and it is still compared.
    /// </summary>
    private void showChoice()
    {
        corpsView.MarkSelected($"corps_{selCorps}");
        enemyView.MarkSelected($"enemy_{selEnemy}");
        showMainUpdate();
    }
}
