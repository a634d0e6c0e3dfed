/*
 * Runs one panel for several orders by describing the current one as a BuildOrder: its request,
 * title, hero figures, trait kinds, estimate and result text. The scene state selects the
 * description, so it must be set before the panel is shown. showBuildPanel draws the fixed parts
 * and the heroes, and updateBuildPanel redraws the cost, time and result for the picked hero.
 * Confirming sends the request of the same description, and the reply goes to finishOrder.
 */
namespace Runemarch.Game.land;

// The five orders that share one panel: expansion, level-up, repair, public order and recruiting.
public sealed partial class land
{
    /// <summary>
    /// Built anew at each reading from nowState and the current command, building and land, so it
    /// holds no stale data. Any state not named here counts as recruiting, so a new order needs its
    /// own case above the last one.
    /// </summary>
    private BuildOrder buildOrder => nowState switch
    {
        SCENE_STATE.BUILDING_EXPANSION => new(
            netBuildingExpansion, getText(ENUM_UI.EXPANSION, getText(building.name)),
            [HeroFigure.Int, HeroFigure.LShip], Estimate.expansionTraits,
            hero => Estimate.expansion(command, hero, trData, mainData, landData, building),
            area => getText(ENUM_UI.EXPANSIONVAL, landData.areaOf(building), Tally.plus(landData.areaOf(building), area))),
        SCENE_STATE.BUILDING_LVUP => construction(netBuildingLvUp, ENUM_UI.LVUP, $"Lv {building.lv} ▶ Lv {Tally.plus(building.lv, 1)}"),
        SCENE_STATE.BUILDING_REPAIR =>
            construction(netBuildingRepair, ENUM_UI.REPAIR, getText(ENUM_UI.REPAIRVAL, building.hp, building.maxHp)),
        SCENE_STATE.BUILDING_SAFETY => new(
            netBuildingSafety, getText(ENUM_UI.SAFETY, getText(landData.name)),
            [HeroFigure.Dex, HeroFigure.Int], [],
            hero => Estimate.safety(command, hero, mainData, landData),
            order => getText(ENUM_UI.SAFETYVAL, landData.sent, Tally.plus(landData.sent, order))),
        _ => new(
            netBuildingRecruit, getText(ENUM_UI.RECRUIT, getText(landData.name)),
            [HeroFigure.Str, HeroFigure.Cha], [],
            hero => Estimate.recruit(command, hero, mainData, landData, building),
            recruitResult),
    };

    /// <summary>
    /// A lazy query: it is evaluated when enumerated and so follows the latest heroData.
    /// </summary>
    private IEnumerable<stf.hero> idleHeroes => heroData.Where(hero => hero.state == ACTIVITY.IDLE);

    /// <summary>
    /// What level-up and repair have in common. Their result is known without a hero, so the gain,
    /// which Estimate.construction leaves at 0, is ignored.
    /// </summary>
    private BuildOrder construction(Action net, ENUM_UI title, string result) => new(
        net, getText(title, getText(building.name)),
        [HeroFigure.Int, HeroFigure.LShip], Estimate.buildTraits,
        hero => Estimate.construction(command, hero, trData, mainData),
        _ => result);

    /// <summary>
    /// Estimate.recruit caps the count at the room left, so reaching the room means that the limit
    /// decided it. With room for 30, a hero who could raise 50 gives 30 and the second wording,
    /// while one who raises 20 gets the first. The test of selHero is needed because without a hero
    /// the count is 0, which would match a full land's room of 0.
    /// </summary>
    private string recruitResult(int count) => getText(
        selHero != -1 && count >= Estimate.soldierRoom(landData) ? ENUM_UI.RECRUITVAL2 : ENUM_UI.RECRUITVAL,
        landData.nowSoilder, Tally.plus(landData.nowSoilder, count));

    private void showBuildPanel()
    {
        openPanel(panelBd3);
        panelBd3.SetText("TopText", buildOrder.title);
        panelBd3.SetText("Btn/Text", nowState == SCENE_STATE.BUILDING_RECRUIT ? getText(ENUM_UI.RECRUITGUIDE) : "");
        // Every order lists stamina and level first, then the two figures that its estimate or
        // result depends on.
        showBuildingHero(panelBd3, idleHeroes, [HeroFigure.Stamina, HeroFigure.Lv, .. buildOrder.figures], command.nStamina);
        showSite(panelBd3);
        updateBuildPanel();
    }

    private void updateBuildPanel()
    {
        // Read once, so that the estimate, the wording and the figures below come from the same
        // description.
        var order = buildOrder;
        // Without a hero the command's plain cost and time are shown, with a gain of 0. For
        // expansion and recruiting that cost is for a single unit, since their estimates multiply
        // it by the area or the count.
        var estimate = findHero(selHero) is { } hero ? order.estimate(hero) : new Estimate(command.nMat, command.nTime);
        panelBd3.SetText("Data/Top/Result/Text", order.result(estimate.gain));
        showBuildingResItem(panelBd3["Data/Need"], estimate.cost, columns: 2);
        showWorker(panelBd3, order.figures, order.traits, estimate.seconds);
    }

    /// <summary>Draws the picked hero's card, the time and the stamina, and covers OK unless the hero is up to the task.</summary>
    private void showWorker(Node panel, HeroFigure[] figures, int[] traits, int seconds)
    {
        // Serves the adventure panel as well, so both panels must have nodes at these paths. A
        // null hero hides the card and shows the prompt in its place.
        var (hero, card) = (findHero(selHero), panel["Data/Bottom/Hero"]);
        card.Active = hero is not null;
        panel.Show("Data/Bottom/TextNo", hero is null);
        // Stamina equal to the cost is enough: 5 against a cost of 5 leaves OK uncovered, 4 covers
        // it.
        panel.Show("Btn/BtnOk/No", hero is null || hero.stamina < command.nStamina);
        showTimeAndStamina(panel["Data/Need"], seconds, command.nStamina);
        if (hero is not null)
        {
            card.ShowPortrait(hero);
            card.SetText("Name", hero.NameOf(HeroName.RowRein));
            card["Stats"].ShowFigures(hero, figures);
            showBuildingTrait(card, hero, traits, heroTraitItem);
        }
    }

    /// <summary>
    /// The description is read again at the click, so the request sent is that of the scene state
    /// at that moment.
    /// </summary>
    private void clickBtnBuildingBd3Confirm() => confirmWithHero(buildOrder.net);

    private void netBuildingExpansion() => sendOrder("0504_land_expand", heroOrderForm, requestBuildingExpansion);

    private void requestBuildingExpansion(Reply reply) => finishOrder(reply, panelBd3, EFFECT_LIST.BUILDING_UP);

    private void netBuildingLvUp() => sendOrder("0502_land_lvUp", heroOrderForm, requestBuildingLvUp);

    private void requestBuildingLvUp(Reply reply) => finishOrder(reply, panelBd3, EFFECT_LIST.BUILDING_UP);

    private void netBuildingRepair()
    {
        Log($"Land:{landData.idx} Hero:{selHero} Building:{buildIdx} Cmd:{cmdIdx}");
        sendOrder("0503_land_repair", heroOrderForm, requestBuildingRepair);
    }

    private void requestBuildingRepair(Reply reply) => finishOrder(reply, panelBd3, EFFECT_LIST.BUILDING_UP);

    private void netBuildingSafety() => sendOrder("0507_land_safety", heroOrderForm, requestBuildingSafety);

    private void requestBuildingSafety(Reply reply) => finishOrder(reply, panelBd3);

    private void netBuildingRecruit() => sendOrder("0508_land_recruit", heroOrderForm, requestBuildingRecruit);

    private void requestBuildingRecruit(Reply reply) => finishOrder(reply, panelBd3);

    private void clickBtnBuildingBd3Back() => backToRing(panelBd3);

    /// <param name="figures">The hero's two figures that matter to it.</param>
    /// <param name="traits">The kinds of trait that change its time.</param>
    /// <param name="result">Words what it brings.</param>
    private sealed record BuildOrder(
        Action net, string title, HeroFigure[] figures, int[] traits,
        Func<stf.hero, Estimate> estimate, Func<int, string> result);
}
