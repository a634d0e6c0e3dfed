/*
 * Handles taps on the marches of the map. updateMain takes the tapped index and calls tapMarch,
 * which chooses by owner and state. The player's own march opens a popup to fight, call it back or
 * cancel, while a rival's march is first checked by a request. Both ways into battle end in
 * fightMarch, and selPvp carries the chosen march through these steps.
 */
namespace Runemarch.Game.main;

public sealed partial class main
{
    private static int selectCorpsIdx;
    private static bool checkCorps;

    /// <summary>The march last tapped.</summary>
    private pvpData selPvp = null!;

    /// <summary>The player's own marches under way.</summary>
    private int atkCnt => pData.Count(isMine);

    public static void selectCorps(string cIdx) => checkObj.relay(cIdx, "Corps_", ref selectCorpsIdx, ref checkCorps);

    private bool isMine(pvpData march) => march.atkIdx == mData.uIdx;

    private bool isAgainstMe(pvpData march) => march.defIdx == mData.uIdx;

    private void tapMarch(int idx)
    {
        // The march is looked up by its index, since pData may have changed after the tap. If it
        // is gone, or its state fits neither case, the tap does nothing.
        switch (pData.FirstOrDefault(march => march.idx == idx))
        {
            case { state: <= MARCH_STATE.ARRIVED } march when isMine(march):
                effectPlayer.playButton();
                showPopPvP(selPvp = march);
                break;
            case { state: MARCH_STATE.INTERCEPTABLE } march when isAgainstMe(march):
                selPvp = march;
                netCheckInterception();
                break;
        }
    }

    private void showPopPvP(pvpData march)
    {
        setState(SCENE_STATE.POP_PVP);
        panelPopPvp.Active = true;
        // An own march can be opened before it arrives, to call it back, but its battle button
        // stays covered until then.
        panelPopPvp.Show("Body/BtnBattle/No", march.state != MARCH_STATE.ARRIVED);
    }

    private void clickBtnPvpBack() => closePanel(panelPopPvp, then: SCENE_STATE.MAIN);

    private void clickBtnPvpBattle() => fightMarch(PLAY_MODE.CONQUEST);

    private void clickBtnPvpReturn()
    {
        closePanel(panelPopPvp, then: SCENE_STATE.MAIN);
        netPvpReturn();
    }

    private void netPvpReturn() => send("1223_play_pvp_return", Form.signed().with("bIdx", selPvp.idx), requestPvpReturn);

    private void requestPvpReturn(Reply reply)
    {
        if (!refused(reply))
        {
            netMain();
        }
    }

    private void netCheckInterception() =>
        send("1222_play_pvp_check_Interception", Form.signed().with("bIdx", selPvp.idx), requestCheckInterception);

    private void requestCheckInterception(Reply reply)
    {
        if (!refused(reply))
        {
            fightMarch(PLAY_MODE.INTERCEPTION);
        }
    }

    private void fightMarch(PLAY_MODE mode)
    {
        // The mode and the target must be handed over before the scene changes.
        play.play.prepare(mode, selPvp.idx, selPvp.wName, selPvp.wIdx);
        moveTo(Scenes.Play);
    }
}
