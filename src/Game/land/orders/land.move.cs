/*
 * Brings a hero from another land into this one, either as an addition or in exchange for one of
 * this land's heroes. Opening asks for both lists; the picks then decide the forecast and which of
 * the two buttons is open. An accepted move asks for the lists again, so several moves can follow
 * one another without leaving the panel. The land itself is reloaded only when the player returns
 * to the ring, as marked by bd7MoveHero.
 */
namespace Runemarch.Game.land;

// Bringing a hero here from another land, alone or in exchange for one of this land.
public sealed partial class land
{
    private Node panelBd7 = null!;

    /// <summary>The pick among this land's heroes; <see cref="selHero"/> is the one who is to come.</summary>
    private int selHero2 = -1;
    /// <summary>
    /// The land's hero count as given by the reply; it may exceed the length of the list shown,
    /// which leaves out busy heroes and those with a post.
    /// </summary>
    private int nowHeroCnt;

    /// <summary>A move has been sent, so the land on screen may be out of date.</summary>
    private bool bd7MoveHero;

    private Node moveLayout() => orderPanel("PanelBd7", Scenery.Hall, ENUM_UI.HEROMOVE)
        .With(listLayout("HeroView", ENUM_UI.CHERO3, "helmet", ENUM_UI.NOMOVEHERO, width: 944)).With(
            dataLayout().At(480, paneY, 912, paneHeight).With(
                siteLayout().At(0, 276).Scaled(0.86f),
                rowList("HeroView", 0, 136, 848, 3, "helmet").With(EmptyNote(ENUM_UI.NOMOVEHERO, "helmet")),
                Group("Need").At(0, -352).With(needLine("Stamina", "stamina", 0, 0))),
            Group("Btn").With(
                backButton(clickBtnBuildingBd7Back),
                hintLayout(ENUM_UI.MOVEGUIDE).At(-176, buttonsY, 896, 64),
                TextButton("BtnExchange", ENUM_UI.EXCHANGE, clickBtnBuildingBd7Change).At(440, buttonsY, 288, 80).With(Cover()),
                okButton("BtnMove", ENUM_UI.ASSEMBLY, clickBtnBuildingBd7Move).With(Cover())));

    private void netMoveHeroList() => send("0509_land_move_list", buildingForm, requestMoveHeroList, then: SCENE_STATE.CMD);

    private void requestMoveHeroList(Reply reply)
    {
        if (refusedToRing(reply, panelBd7))
        {
            return;
        }

        var (tHeroData, oHeroData) = (movable("this"), movable("other"));
        nowHeroCnt = reply.first("main")["nCnt"];
        setState(SCENE_STATE.BUILDING_HEROMOVE);
        // The sorted array serves both the rows and the land names written over them, which are
        // paired by position.
        showHeroMove(tHeroData, oHeroData.sortAscLandName());

        // The state in the row replaces the one read by stf.hero.read before the filter looks at
        // it. Only idle heroes without a post pass.
        IEnumerable<stf.hero> movable(string array) => reply
            .all(array, row => stf.hero.read(row) with { state = (ACTIVITY)row["state"] })
            .Where(hero => hero is { state: ACTIVITY.IDLE, hasPost: false });
    }

    private void showHeroMove(IEnumerable<stf.hero> tHeroData, stf.hero[] oHeroData)
    {
        // Cleared on every showing, also after an accepted move, since the hero picked from one
        // list may no longer be in it.
        selHero = selHero2 = -1;
        openPanel(panelBd7);
        showSite(panelBd7);
        panelBd7.SetText("Data/Need/Stamina", Highlight.Labelled(ENUM_UI.NEEDSTAMINA, command.nStamina));
        showMoveHeroOrder(panelBd7.Get<ScrollView>("HeroView"), oHeroData);
        showMoveHeroThis(panelBd7.Get<ScrollView>("Data/HeroView"), tHeroData);
        updateHeroMove();
    }

    /// <summary>The heroes of the other lands, each with the name of its land over its level.</summary>
    private void showMoveHeroOrder(ScrollView view, stf.hero[] oHeroData)
    {
        var levelUnderLand = HeroFigure.Lv with { value = hero => $"{Highlight.Gold("Lv")} {hero.lv}", share = 1.6f };
        view.LayHeroes(oHeroData, [levelUnderLand, .. attributeFigures], checkObj.landGetHero, selHero, command.nStamina);
        // Relies on LayHeroes having made one row per hero in the order of oHeroData; the level
        // column's text node is rewritten with the land's name.
        foreach (var (row, hero) in view.Content.Children.Zip(oHeroData))
        {
            row.SetText("PanelInfo2/TextLv", getText(hero.landName));
        }
    }

    private void showMoveHeroThis(ScrollView view, IEnumerable<stf.hero> tHeroData) =>
        view.LayHeroes(tHeroData, [HeroFigure.Lv, .. attributeFigures], checkObj.landGetHero2, selHero2, command.nStamina);

    private void takeMovePicks()
    {
        // The single | makes both calls run. With || a change in the first list would skip the
        // second, and its check would wait for a later call.
        if (togglePick(ref checkHeroGet, heroIdx, ref selHero, panelBd7["HeroView"], "hero")
            | togglePick(ref checkHeroGet2, heroIdx2, ref selHero2, panelBd7["Data/HeroView"], "hero"))
        {
            updateHeroMove();
        }
    }

    private void updateHeroMove()
    {
        // An exchange leaves the count as it is; only a lone newcomer adds one. With a capacity of
        // 10 and 9 heroes, a newcomer gives 10 and the second text; with 10 heroes it gives 11 and
        // the third; with both picked it stays at 10.
        var (capacity, after) = (building.val[0], nowHeroCnt + (selHero != -1 && selHero2 == -1 ? 1 : 0));
        var line = after > capacity ? ENUM_UI.HEROMOVING3 : after == capacity ? ENUM_UI.HEROMOVING2 : ENUM_UI.HEROMOVING1;
        panelBd7.SetText("Data/Top/Result/Text", getText(line, nowHeroCnt, after));

        // Move adds a hero even while one of this land is picked.
        panelBd7.Show("Btn/BtnMove/No", selHero == -1 || nowHeroCnt >= capacity);
        // Capacity is not asked about here, so a full land can still exchange.
        panelBd7.Show("Btn/BtnExchange/No", selHero == -1 || selHero2 == -1);
    }

    /// <summary>
    /// Passes -1 as the second hero, so a pick among this land's heroes is ignored by a plain move.
    /// </summary>
    private void clickBtnBuildingBd7Move() => confirmWithHero(() => netHeroMove(landHero: -1));

    private void clickBtnBuildingBd7Change() => confirmIf(selHero != -1 && selHero2 != -1, () => netHeroMove(selHero2));

    private void netHeroMove(int landHero)
    {
        // Set on sending, not on success, so a refused move also leads to a reload at the ring.
        bd7MoveHero = true;
        sendOrder("0510_land_move", withCommand(landForm.with("hIdx", selHero).with("hIdx2", landHero)), requestHeroMove);
    }

    private void requestHeroMove(Reply reply)
    {
        if (!refused(reply))
        {
            netMoveHeroList();
        }
    }

    private void clickBtnBuildingBd7Back()
    {
        // Must come first: reloadAfterHeroMove acts only once the state is CMD.
        backToRing(panelBd7);
        reloadAfterHeroMove();
    }

    /// <summary>Once the player is back at the ring, whether by Back or by way of a refusal.</summary>
    private void reloadAfterHeroMove()
    {
        if (bd7MoveHero && nowState == SCENE_STATE.CMD)
        {
            // Cleared before the call, so one stay in the panel leads to a single reload however
            // many moves were made.
            bd7MoveHero = false;
            netLand(PANEL_TYPE.RING);
        }
    }
}
