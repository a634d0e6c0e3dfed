/*
 * Runs the sortie scene from its opening to the player's choices. initPlay requests the sortie
 * data, and the main panel stays hidden until the reply is shown. Row clicks arrive through static
 * receivers that only note an id and a flag; update picks them up while the scene is in MAIN and
 * toggles the choice, which redraws marks and comparison.
 */
namespace Runemarch.Game.play;

public enum SCENE_STATE { MAIN, SCENELOADING, NETLOADING, TUTORIAL, POPUP_ERROR, POPUP_MSG }

/// <summary>The sortie: one of the player's corps is matched with an enemy, and sent into battle or on a march.</summary>
[SceneName(Scenes.Play)]
public sealed partial class play() : SceneController<SCENE_STATE>(ENUM_SCENE.PLAY, "Play")
{
    /// <summary>
    /// Written by the static click receivers and read in update, which carries a click over to the
    /// scene object.
    /// </summary>
    private static int corpsIdx, enemyIdx;
    private static bool checkCorpsGet, checkEnemyGet;

    /// <summary>The ids of the chosen rows, -1 for none.</summary>
    private int selCorps = -1, selEnemy = -1;

    protected override Action? backKey => nowState switch
    {
        SCENE_STATE.MAIN => clickBtnBack,
        SCENE_STATE.TUTORIAL => clickBtnCloseTutorial,
        _ => base.backKey,
    };

    /// <summary>The way to a start talk shows no loading panel, so nothing else keeps a second click out.</summary>
    private bool isLeaving => nowState == SCENE_STATE.SCENELOADING;

    public static void getCorpsItem(string cIdx) => checkObj.relay(cIdx, "corps_", ref corpsIdx, ref checkCorpsGet);

    public static void getEnemyItem(string eIdx) => checkObj.relay(eIdx, "enemy_", ref enemyIdx, ref checkEnemyGet);

    /// <summary>
    /// Static fields outlive a scene object, so they are reset lest a click noted earlier be taken
    /// as a new one.
    /// </summary>
    protected override void initValue() => (corpsIdx, enemyIdx, checkCorpsGet, checkEnemyGet) = (-1, -1, false, false);

    protected override void init() => initPlay();

    protected override void update()
    {
        // Outside MAIN no noted click is taken up, so the choice cannot change under a popup or
        // the advisor.
        if (nowState != SCENE_STATE.MAIN)
        {
            return;
        }

        if (checkObj.take(ref checkCorpsGet))
        {
            toggle(ref selCorps, corpsIdx);
        }

        if (checkObj.take(ref checkEnemyGet))
        {
            toggle(ref selEnemy, enemyIdx);
        }

        updateTutorial();
        showTutoGuide();
    }

    private void initPlay()
    {
        // Only battle and talk lead to a change of music here; coming from elsewhere, this method
        // leaves it as it is.
        if (sceneState.beforeScene is ENUM_SCENE.BATTLE or ENUM_SCENE.TALK)
        {
            audioPlayer.playBgm(nowPlayMode == PLAY_MODE.WORLD_STAGE ? BGM_LIST.MAIN : audioPlayer.landBgm(nowLandWorld));
        }

        Tutorial.load();
        netSortie();
    }

    private void toggle(ref int chosen, int tapped)
    {
        chosen = toggled(chosen, tapped);
        showChoice();
    }

    private void clickBtnBack()
    {
        if (isLeaving)
        {
            return;
        }

        // Only a land stage passes on its world index; the other modes pass -1.
        leaveForLand(nowPlayMode == PLAY_MODE.LAND_STAGE ? nowLandWorld : -1);
    }

    private void clickBtnFind()
    {
        if (!isLeaving)
        {
            effectPlayer.playButton();
            // Cleared before the request, since chooseTheObvious replaces the enemy only when the
            // reply holds exactly one. The player's own corps stays chosen.
            selEnemy = -1;
            netSortie();
        }
    }
}
