/*
 * Runs the hero picker, one panel that serves two posts. Opening it sets post and clears selHero,
 * and the title, candidates, captions and request follow from those two fields. Once the server
 * accepts a choice, the picker closes and the unit's detail or the overview is requested again, so
 * the loaded records are not edited here. Set post before reading postOwner or pickerState, since
 * both branch on it.
 */
namespace Runemarch.Game.army;

// Appointing, replacing or removing a unit's leader or a corps' commander.
public sealed partial class army
{
    /// <summary>
    /// The number goes to the server as "order", LEADER as 0 and COMMANDER as 1, so the order of
    /// these names is part of the request.
    /// </summary>
    private enum POST { LEADER, COMMANDER }

    /// <summary>The post that the picker is open for.</summary>
    private POST post;

    private SCENE_STATE pickerState => post == POST.LEADER ? SCENE_STATE.CHANGE_LEADER : SCENE_STATE.CHANGE_COMMANDER;

    /// <summary>The unit or corps in question: its land, the hero who holds the post, and its name.</summary>
    private (int lIdx, int hIdx, string title) postOwner => post == POST.COMMANDER && selectedCorps is { } corps
        ? (corps.lIdx, corps.hIdx, corps.fullName(mainData.aName))
        : (shownUnit.lIdx, shownUnit.hIdx, unitName(shownUnit));

    private void clickBtnChangeCommander()
    {
        leaveTutorial();
        showChangeHero(POST.COMMANDER);
    }

    private void clickBtnChangeLeader() => showChangeHero(POST.LEADER);

    private void showChangeHero(POST changing)
    {
        effectPlayer.playButton();
        (post, selHero) = (changing, -1);
        setState(pickerState);
        showScreen(panelChange);
        panelChange.SetText("Text", getText(post == POST.LEADER ? ENUM_UI.CHOOSELEADER : ENUM_UI.CHOOSECOMMANDER));
        showHeroChange(postOwner.lIdx);
        showChangeDataView();
    }

    /// <summary>Busy heroes and other units' leaders are offered too; the server says why they cannot.</summary>
    private void showHeroChange(int lIdx)
    {
        // A leader need only belong to the owner's land; a commander must also have bCommander at
        // 1.
        var candidates = heroData.Where(hero => hero.lIdx == lIdx && (post == POST.LEADER || hero.bCommander == 1));
        panelChange.Get<ScrollView>("HeroView").Lay(cHeroItem, candidates, hero => $"hero_{hero.idx}", (row, hero) =>
        {
            showPortrait(row["ImgIcon"], hero);
            row.SetText("PanelInfo1/Name", hero.NameOf(HeroName.RowRein, mainData.aName));
            row.SetText("PanelInfo2/Lv", hero.lv);
            row.SetText("PanelInfo2/Class", hero.className);
            row.SetText("PanelInfo2/Grade", getText(hero.gName));
            row.Show("Leader", hero.isLord);
        });
    }

    private void showChangeDataView()
    {
        var (holder, main) = (findHero(postOwner.hIdx), panelChange["Main"]);
        var action = getText(post == POST.LEADER
            ? holder is null ? ENUM_UI.UNITBTN4 : ENUM_UI.UNITBTN3
            : holder is null ? ENUM_UI.CORPSCMD1 : ENUM_UI.CORPSCMD2);
        panelChange.Get<TopBar>("Top").Title = getText(ENUM_UI.ORDERFOR, Highlight.Ivory(postOwner.title), action);
        panelChange.SetText("Btn/BtnChange/Text", action);
        showHeroDetail(main["NowHero"], main["NowHeroNo"], holder, ENUM_UI.NOARMYHERO1);
        showHeroDetail(main["NewHero"], main["NewHeroNo"], findHero(selHero), ENUM_UI.NOARMYHERO2);
        // With hero 12 in the post, no choice leaves Dismissal open, hero 7 leaves Change open,
        // and choosing hero 12 covers both. In a vacant post holder?.idx is null, which equals no
        // id, so any candidate opens Change.
        panelChange.Show("Btn/BtnChange/No", selHero == -1 || selHero == holder?.idx);
        panelChange.Show("Btn/BtnDismissal/No", holder is null || selHero != -1);
    }

    /// <summary>Serves the removal button too, which is open only while no candidate is chosen.</summary>
    private void clickBtnChangeHeroConfirm()
    {
        effectPlayer.playButton();
        netChangeHero();
    }

    /// <summary>
    /// Removal is told apart by hIdx alone: it is -1, the value of selHero while no candidate is
    /// chosen.
    /// </summary>
    private void netChangeHero() => send(
        "0730_army_change_hero",
        Form.signed().with("cIdx", selCorps).with("uIdx", selUnit).with("order", (int)post).with("hIdx", selHero),
        requestChangeHero,
        then: pickerState);

    private void requestChangeHero(Reply reply)
    {
        if (refused(reply))
        {
            return;
        }

        // Must come before netUnitDetail, which reads panelDetail.Active to pick the state that a
        // refusal returns to. With the picker still showing, that would be MAIN.
        closePicker();
        if (post == POST.LEADER)
        {
            netUnitDetail();
        }
        else
        {
            netArmy();
        }
    }

    private void clickBtnChangeHeroBack()
    {
        effectPlayer.playButton();
        closePicker();
    }

    private void closePicker()
    {
        showScreen(post == POST.LEADER ? panelDetail : panelMain);
        setState(post == POST.LEADER ? SCENE_STATE.DETAIL : SCENE_STATE.MAIN);
    }
}
