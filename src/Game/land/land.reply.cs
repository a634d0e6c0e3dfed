/*
 * Holds the records of the open land and fills them from the server's reply. netLand sends the
 * request, and requestMain takes the reply: it has readLand replace the records, redraws the main
 * screen and the buildings, and then opens the panel that was asked for. The drawing and order
 * code of this class works from these fields, so the records must be read before anything is
 * shown.
 */
namespace Runemarch.Game.land;

public sealed partial class land
{
    private mainStr mainData = new();
    private landStr landData = new();
    private buildStr[] buildData = [];
    private cmdStr[] cmdData = [];
    private stf.hero[] heroData = [];
    private stf.skill[] skData = [];
    private stf.trait[] trData = [];
    private soldierStr[] soldierData = [];
    private stf.unit[] unitData = [];

    /// <summary>
    /// Gives null when no hero has the index. Callers rely on that to tell that nobody is picked,
    /// or that the picked hero is no longer in the records.
    /// </summary>
    private stf.hero? findHero(int idx) => heroData.FirstOrDefault(hero => hero.idx == idx);

    /// <summary>Loads the land anew, and then returns to the main screen or to the panel asked for.</summary>
    private void netLand(PANEL_TYPE requestLandPanelType = PANEL_TYPE.NONE) => send(
        "0500_land", Form.signed().with("wIdx", selLand), reply => requestMain(reply, requestLandPanelType), requestLandPanelType switch
        {
            PANEL_TYPE.HIRE => SCENE_STATE.BUILDING_OFFERHERO,
            PANEL_TYPE.DISCHARGE => SCENE_STATE.BUILDING_DISCHARGE,
            PANEL_TYPE.HEALING => SCENE_STATE.BUILDING_HEALING,
            PANEL_TYPE.RING => SCENE_STATE.CMD,
            _ => SCENE_STATE.MAIN,
        });

    /// <summary>
    /// Runs on the reply to netLand. A fatal refusal returns before any record or screen is
    /// touched.
    /// </summary>
    private void requestMain(Reply reply, PANEL_TYPE panelType)
    {
        if (refusedFatally(reply))
        {
            return;
        }

        readLand(reply);
        // Falls back to the lord when no hero is chosen yet. An earlier choice is kept, and -1
        // stays if no hero here is the lord.
        if (selChaIdx == -1 && landData.bLandLord == 1)
        {
            selChaIdx = landHeroes.FirstOrDefault(hero => hero.isLord)?.idx ?? -1;
        }

        // Taken before showMainUi runs, so that it tells how things stood before this drawing.
        var entering = slideIn is null;
        showMainUi(mayGuide: panelType == PANEL_TYPE.NONE);
        showBuilding();
        if (entering || (centredOnBuilding && panelType == PANEL_TYPE.NONE))
        {
            lookAtDamage();
        }

        switch (panelType)
        {
            case PANEL_TYPE.HIRE:
                showOfferHero();
                break;
            case PANEL_TYPE.DISCHARGE:
                showDischargeArmy();
                break;
            case PANEL_TYPE.HEALING:
                showHealingUnit();
                break;
            // The guard covers both patterns, so a land with bLandLord below 1 leads to the
            // landlord screen from NONE and RING, while the three panels above open regardless.
            case PANEL_TYPE.NONE or PANEL_TYPE.RING when landData.bLandLord < 1:
                enter(SCENE_STATE.LANDLORD, showLandLordUi);
                break;
        }
    }

    // One assignment, so that a reply which cannot be read leaves the last good records.
    private void readLand(Reply reply)
    {
        // The account and the buildings come first because others need them: the heroes take their
        // stamina limit from the account, and the land takes its castle from the buildings.
        var account = mainStr.read(reply.first("main"));
        var buildings = reply.all("build", buildStr.read);
        (mainData, landData, buildData, cmdData, heroData, skData, trData, soldierData, unitData) = (
            account,
            landStr.read(reply.first("land"), castleOf(buildings)),
            buildings,
            reply.all("cmd", cmdStr.read),
            reply.all("hero", row => readHero(row, account.heroMaxStamina)).sortDescHeroRank().sortDescHeroStat().sortDescHeroSpot(),
            reply.all("skill", row => stf.skill.read(row) with { type = row["type"] }),
            reply.all("trait", stf.trait.read),
            reply.all("soldier", soldierStr.read),
            reply.all("unit", readUnit));
        // Follows the assignment above, so a failed reading leaves the old name too.
        aName = mainData.aName;
    }

    private static buildStr? castleOf(buildStr[] buildings) => buildings.FirstOrDefault(building => building.tIdx == BUILD_KIND.CASTLE);

    private static stf.hero readHero(ReplyRow row, int maxStamina) => stf.hero.read(row) with
    {
        state = (ACTIVITY)row["state"],
        skin = row["skin"],
        marry = row["marry"],
        maxStamina = maxStamina,
        selImg = 1,
    };

    /// <summary>
    /// Adds the values that belong to a unit in this land. cHealTime is the factor that
    /// Estimate.healingTime multiplies by the injury.
    /// </summary>
    private static stf.unit readUnit(ReplyRow row) => stf.unit.read(row) with
    {
        nowSoldier = row["soldier"],
        maxSoldier = row["solMax"],
        stateTime = row["sTime"],
        cHealTime = row["hTime"],
    };
}
