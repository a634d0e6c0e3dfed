/*
 * Starts the sortie once both sides are chosen. In PVP_SEARCH the server is asked to begin and the
 * scene leaves for Main; in the other modes the battle's static fields are filled and the way
 * leads to the battle, through a talk if one is waiting.
 */
namespace Runemarch.Game.play;

public sealed partial class play
{
    private void clickBtnBattle()
    {
        if (!bMy || !bEnemy || isLeaving)
        {
            return;
        }

        Tutorial.complete(TUTO.SORTIE);
        effectPlayer.playButton();
        if (nowPlayMode == PLAY_MODE.PVP_SEARCH)
        {
            // The server wants the land's lIdx, while selEnemy holds the row's idx, so the row is
            // looked up first.
            netPvpStart(eCorpsData.First(row => row.idx == selEnemy).lIdx);
            return;
        }

        // Done before either branch, since the talk leads on to the battle without coming back
        // here.
        handOverToBattle();
        if (startTalk == 1 && startTalkNum != -1)
        {
            talkFirst();
        }
        else
        {
            moveTo(Scenes.Battle);
        }
    }

    private void handOverToBattle()
    {
        battle.battle.bTest = battle.battle.bTutorial = battle.battle.bOpening = false;
        (battle.battle.myCorpsIdx, battle.battle.enemyCorpsIdx) = (selCorps, selEnemy);
        (battle.battle.mode, battle.battle.landIdx, battle.battle.wIdx) = (nowPlayMode, nowLandIdx, nowLandWorld);
        (battle.battle.endTalk, battle.battle.endTalkNum) = (endTalk, endTalkNum);
    }

    /// <summary>The talk is used up, so that it does not play again when the battle leads back here.</summary>
    private void talkFirst()
    {
        (scenario, startTalk, startTalkNum) = (startTalkNum, 0, -1);
        talk.talk.prepare(Scenes.Battle);
        StartRoutine(sceneMove(Scenes.Talk));
    }

    private void netPvpStart(int lIdx) =>
        send("1221_play_pvp_start", Form.signed().with("cIdx", selCorps).with("lIdx", lIdx), requestPvpStart);

    private void requestPvpStart(Reply reply)
    {
        // A refused start leaves the player in this scene with the choice intact.
        if (!refused(reply))
        {
            leaveFor(Scenes.Main);
        }
    }
}
