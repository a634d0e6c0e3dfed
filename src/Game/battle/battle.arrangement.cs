/*
 * Gives each side's units their turns to deploy, until the layout can be sent. The countdown in
 * arrangeTimer ends in checkStartOrder, which hands the next entry of startOrder to takeTurn; that
 * opens a tile pick for the player or deploys at once, and deploy starts the countdown again.
 * During a pick the countdown rests at 0, so deployment waits until a tile comes in through
 * arrField or the auto button is pressed. When no hero has a waiting unit left, bArrangementEnd
 * makes a later step call sendLayout.
 */
namespace Runemarch.Game.battle;

// Deployment: one unit a turn, by the player's pick or by the automatic arrangement.
public sealed partial class battle
{
    private const float turnSeconds = 1, emptyTurnSeconds = 0.1f;

    /// <summary>A tile pick handed over by the field. It holds for one step.</summary>
    private static bool checkArr;
    private static int arrIdx = -1;

    /// <summary>The player's turn is waiting for a tile.</summary>
    private bool bArrangement;
    private bool bArrangementEnd, bAuto;

    /// <summary>Seconds until the next turn; 0 while none is pending.</summary>
    private float arrangeTimer;
    private int sOrderCnt;
    private int selUnitIdx = -1;

    /// <summary>
    /// First throws if no ready unit has this index, so read it only between takeTurn and deploy,
    /// which moves the unit to ONFIELD.
    /// </summary>
    private stf.unit pickingUnit => myUnit.First(unit => unit.idx == selUnitIdx && unit.battleState == BATTLE_STATE.READY);

    /// <summary>
    /// The first pick of a step wins. The digits after the TileSelect prefix are the tile number,
    /// and int.Parse throws on anything else.
    /// </summary>
    internal static void arrField(string fIdx)
    {
        if (!checkArr)
        {
            (checkArr, arrIdx) = (true, int.Parse(fIdx[Battlefield.TileSelect.Length..]));
        }
    }

    private static void clearTilePick() => (checkArr, arrIdx) = (false, -1);

    private void startArrangement()
    {
        panelGameLoading.Active = false;
        beforeState = nowState = SCENE_STATE.ARRANGEMENT;
        setMainUI();
        fieldObj.ShowTiles(true);
        Log("배치 시작");
        (arrangeTimer, bAuto) = (turnSeconds, bOpening);
        topBar.Show("BtnAuto/Use", bAuto);
        checkCommanderSkill();
    }

    private void updateArrangement()
    {
        if (bArrangementEnd)
        {
            sendLayout();
            return;
        }

        updateArrangeTimer();
        if (bArrangement && checkArr)
        {
            setArrangeUnit(arrIdx);
        }
    }

    private void updateArrangeTimer()
    {
        if (arrangeTimer > 0 && (arrangeTimer -= Time.Delta) <= 0)
        {
            // Zeroed before the call, because the turn that follows may set a new wait, which a
            // later reset would wipe out.
            arrangeTimer = 0;
            checkStartOrder();
        }
    }

    private void checkStartOrder()
    {
        // If the last entry is a player's pick, the countdown after it comes here with the order
        // used up, just to find that nobody is waiting.
        if (sOrderCnt < startOrder.Length)
        {
            takeTurn(startOrder[sOrderCnt++]);
        }

        if (Side.Both.All(side => side.heroes.All(hero => side.waitingUnitOf(hero.idx) is null)))
        {
            endArrangement();
        }
    }

    private void takeTurn(startSet turn)
    {
        // An entry without a side, or whose unit is no longer waiting, costs 0.1 seconds instead
        // of a full turn.
        if (turn.side is not { } side || side.waitingUnitOf(turn.idx) is not { } unit)
        {
            arrangeTimer = emptyTurnSeconds;
            return;
        }

        (selUnitIdx, unit.hImg1, unit.hImg2) = (unit.idx, turn.img1, turn.img2);
        updateUnitItem(side);
        if (side.isMine && !bAuto)
        {
            setArrangementUI(unit);
        }
        else
        {
            setArrangementAI(side, unit);
        }
    }

    private void setArrangementUI(stf.unit unit)
    {
        bArrangement = true;
        fieldObj.OfferTiles(tile => Side.My.unitOn(tile) is null);
        rowOf(Side.My, unit.idx)?.Show("Select");
        guide.SetSprite("Hero/Img", Art.HeroPortrait(unit.hImg1));
        guide.SetSprite("Unit/Img", Art.Unit(unit.cImage));
        guide.SetText("Text2", getText(ENUM_UI.TYPEGUIDE1 + unit.tIdx));
        guide.SetText("Text3", getText(ENUM_UI.FORMGUIDE1 + (int)Figures.layoutOf(unit)));
        guide.Active = true;
    }

    private void closeTilePick()
    {
        bArrangement = guide.Active = false;
        fieldObj.OfferTiles(_ => false);
        rowOf(Side.My, selUnitIdx)?.Hide("Select");
    }

    private void setArrangeUnit(int pos)
    {
        // A pick on an occupied tile is ignored and leaves the turn open for another.
        if (Side.My.unitOn(pos) is null)
        {
            closeTilePick();
            deploy(Side.My, pickingUnit, pos);
        }
    }

    private void setArrangementAI(Side side, stf.unit unit) => deploy(side, unit, Arrangement.chooseTile(unit, side, Rng));

    private void deploy(Side side, stf.unit unit, int tile)
    {
        (unit.battlePos, unit.battleState) = (tile, BATTLE_STATE.ONFIELD);
        if (unit.nowForm == (int)UNITFORM.UNCHOSEN)
        {
            unit.nowForm = (int)Arrangement.setFormation(unit, side, Rng);
        }

        onFieldUnit(side, unit);
        arrangeTimer = turnSeconds;
    }

    private void onFieldUnit(Side side, stf.unit unit)
    {
        troops.Add(fieldObj.Add(new Troop(side, unit)));
        showCutIns(startSkillsOf(unit.hIdx, START_SKILL.DEPLOYMENT).Where(skill => skill.side == (int)side.id));
    }

    private void clickBtnAuto()
    {
        if (bAuto || nowState != SCENE_STATE.ARRANGEMENT)
        {
            return;
        }

        effectPlayer.playButton();
        bAuto = true;
        topBar.Show("BtnAuto/Use");
        // An open pick has no countdown running, so the unit must be placed here or deployment
        // would stand still.
        if (bArrangement)
        {
            closeTilePick();
            setArrangementAI(Side.My, pickingUnit);
        }
    }

    private void endArrangement()
    {
        Log("배치 종료");
        (arrangeTimer, bArrangementEnd) = (0, true);
        audioPlayer.playBgm(isBossBattle ? BGM_LIST.BATTLE_BOSS : BGM_LIST.BATTLE_NORMAL);
    }
}
