/*
 * Drives the battle scene as a state machine on nowState. init loads the options and the
 * battlefield, then waits for the opening's network step or goes straight to loadGame. From
 * GAMELOADING, update leads through deployment, the start banner, the replayed fight and the end
 * banner, and after the state's own work it clears the tile pick and moves the camera and sounds
 * on. The scene is left through clickPop1, clickBtnExit or leaveEndBanner, which choose where to
 * go by mode and result.
 */
namespace Runemarch.Game.battle;

/// <summary>Both armies deploy, the server decides the fight, and its log is replayed on the field.</summary>
[SceneName(Scenes.Battle)]
public sealed partial class battle() : SceneController<SCENE_STATE>(ENUM_SCENE.BATTLE, "Battle")
{
    private readonly FxPlayerAtk launchSounds = new();
    private readonly FxPlayerDef hitSounds = new();

    protected override Action? backKey => nowState switch
    {
        SCENE_STATE.ARRANGEMENT or SCENE_STATE.RESULT => clickBtnExit,
        SCENE_STATE.END => leaveEndBanner,
        SCENE_STATE.TUTORIAL => clickBtnCloseTutorial,
        _ => null,
    };

    private static bool isBossBattle => bOpening || mode == PLAY_MODE.WORLD_STAGE;

    private static bool isPvp => mode is PLAY_MODE.INTERCEPTION or PLAY_MODE.CONQUEST;

    protected override void init() => initBattle();

    protected override void update()
    {
        // States without a case, such as RESULT and TUTORIAL, do no work of their own, but the
        // camera and sounds below still run.
        switch (nowState)
        {
            case SCENE_STATE.GAMELOADING:
                startArrangement();
                break;
            case SCENE_STATE.ARRANGEMENT:
                afterCutIns(updateArrangement);
                updateTutorial();
                break;
            case SCENE_STATE.START:
                updateStart();
                break;
            case SCENE_STATE.FIGHT:
                checkFight();
                if (bAction)
                {
                    afterCutIns(updateFight);
                }

                break;
            case SCENE_STATE.END:
                // The replay goes on beneath the end banner, here without waiting for cut-ins.
                updateFight();
                updateEnd();
                break;
        }

        // Must follow the switch, which uses the pick. A pick made outside the player's turn is
        // dropped here too; if it stayed, arrField would refuse every later one.
        clearTilePick();
        updateCamera();
        launchSounds.update();
        hitSounds.update();
    }

    protected override void OnUnload()
    {
        launchSounds.stop();
        hitSounds.stop();
    }

    /// <summary>Every popup ends the battle.</summary>
    protected override void clickPop1()
    {
        var toTitle = bOpening || nowState == SCENE_STATE.POPUP_ERROR;
        closePopUp(panelPop1);
        // A world stage goes to Main here whether or not it was won, unlike in clickBtnExit.
        moveTo(toTitle ? Scenes.Title : isPvp || mode == PLAY_MODE.WORLD_STAGE ? Scenes.Main : Scenes.Play);
    }

    private void initBattle()
    {
        Host.KeepScreenAwake();
        loadOptions();
        loadImg();
        if (bOpening)
        {
            // update has no case for this state, so deployment cannot begin before loadGame has
            // set GAMELOADING.
            setState(SCENE_STATE.OPENING_NET);
            netOpening();
        }
        else
        {
            loadGame();
        }
    }

    private void loadGame()
    {
        beforeState = nowState = SCENE_STATE.GAMELOADING;
        panelMain.Active = panelGameLoading.Active = true;
        initTutorial();
        if (bOpening)
        {
            setGameOpening();
        }
        else
        {
            setGameData();
        }

        setStartingOrder();
        checkOrderForUI();
        audioPlayer.playBgm(isBossBattle ? BGM_LIST.BATTLE_BOSS_INTRO : BGM_LIST.BATTLE_NORMAL_INTRO);
    }

    /// <summary>
    /// The way out of deployment and of the result. The top bar stays while the advisor speaks, but there is none out of her step.
    /// </summary>
    private void clickBtnExit()
    {
        if (nowState is not (SCENE_STATE.ARRANGEMENT or SCENE_STATE.RESULT))
        {
            return;
        }

        effectPlayer.playButton();
        resultPanel.Active = false;
        var fought = nowState == SCENE_STATE.RESULT;
        var stageWon = fought && mode == PLAY_MODE.WORLD_STAGE && win == BATTLESIDE.MY;
        if (bOpening)
        {
            moveTo(Scenes.Title);
        }
        else if (stageWon && endTalk == 1 && endTalkNum != -1)
        {
            prepareTalk(endTalkNum, Scenes.Main, BGM_LIST.MAIN);
            moveTo(Scenes.Talk);
        }
        else
        {
            // A lost interception goes to Main, but a lost world stage goes to Play, as does
            // leaving during deployment in any mode but the opening.
            moveTo(stageWon || (fought && isPvp) ? Scenes.Main : Scenes.Play);
        }
    }

    /// <summary>
    /// Sets up the talk and its music without changing the scene; the caller must open Scenes.Talk
    /// afterwards.
    /// </summary>
    private static void prepareTalk(int number, string sceneAfter, BGM_LIST music)
    {
        scenario = number;
        talk.talk.prepare(sceneAfter);
        audioPlayer.playBgm(music);
    }
}
