/*
 * Shows the lands on the world map and acts on the choice of one. showWorld draws them from wData,
 * and mainUpdateTimer counts their protection down between replies. selectLand leaves the clicked
 * index and a flag in static fields. movLand decides by a land's state whether to show a message,
 * enter the land or start a battle.
 */
namespace Runemarch.Game.main;

public sealed partial class main
{
    private const int maxWorld = 9, pvpWorld = 4;

    private static readonly Color unavailableShade = Color.Bytes(0, 0, 0, 120), closedShade = Color.Bytes(96, 96, 96, 120);

    private static int selectLandIdx;
    private static bool checkLand;

    /// <summary>
    /// A query, not a list: each enumeration reads the current wData. Entries past the ninth or
    /// without a node on the map are left out.
    /// </summary>
    private IEnumerable<(worldData data, Node node)> worldNodes =>
        from data in wData.Take(maxWorld)
        let node = worldMap.Find($"Land_{data.idx}")
        where node is not null
        select (data, node);

    public static void selectLand(string lIdx) => checkObj.relay(lIdx, "Land_", ref selectLandIdx, ref checkLand);

    private static void showProtection(Node node, worldData data)
    {
        node.Show("pTime", data is { isOwnLand: true, pTime: > 0 });
        if (node["pTime"].Active)
        {
            node.SetText("pTime/Text", $"{getText(ENUM_UI.PROTECT)} {Highlight.Cyan(getTimeStringSimple((float)data.pTime))}");
        }
    }

    /// <summary>
    /// The order matters: an own land is also open and held, so it must be matched first. A held
    /// land that gets the swords is thus not of type LAND.
    /// </summary>
    private static (string tag, string icon) emblemOf(worldData data) => data switch
    {
        { isOwnLand: true } => ("tag_royal", "crown"),
        { bOpen: true, uState: NODE_STATE.HELD } => ("tag_ember", "swords"),
        { bOpen: true, uState: NODE_STATE.STAGE } => ("tag_crimson", "skull"),
        _ => ("tag", "lock"),
    };

    /// <summary>
    /// Each land's achievement is reported once on a device, whether or not anyone is signed in to receive it.
    /// A mark that fails its digest reads as reported, so that a damaged store never reports again.
    /// </summary>
    private static void checkGPGSArchive(int wld)
    {
        var number = landNumberOf(wld);
        if (number < 0)
        {
            return;
        }

        var key = myPrefs.landAchievement[number];
        if (!Prefs.HasKey(key) || Prefs.GetInt(key, 1) == 0)
        {
            useGPGS.clearAchievement(number);
            Prefs.SetInt(key, 1).Save();
        }
    }

    private void showWorld()
    {
        foreach (var (data, node) in worldNodes)
        {
            var picture = Art.WorldNode(data.img);
            var (tag, icon) = emblemOf(data);
            node.Active = true;
            node.SetSprite("Img", picture);
            node.SetSprite("Img/No", picture);
            node.Get<Image>("Img/No").Color = data.bOpen ? unavailableShade : closedShade;
            node.Show("Img/No", data is not { bOpen: true, uState: NODE_STATE.STAGE or NODE_STATE.HELD });
            node.Show("Boss", data is { bOpen: true, uState: NODE_STATE.STAGE });
            node.SetText("Boss/Cnt/Text", getText(ENUM_UI.CONCNT, data.uWin, data.winCount));
            node.SetSprite("Tag", Art.Chrome(tag));
            node.SetSprite("Tag/Img", Art.Icon(icon));
            node.Get<Caption>("Tag/Text").Saying(data.name).Colored(data.type == NODE_TYPE.SPECIAL ? Palette.LitGold : Color.White);
            showProtection(node, data);
        }
    }

    private void mainUpdateTimer()
    {
        foreach (var (data, node) in worldNodes.Where(each => each.data.pTime > 0))
        {
            // The time may end a little below zero: 0.01 less a frame of 0.016 is -0.006.
            // showProtection then hides the label, and the filter passes the land over from the
            // next frame on.
            data.pTime -= Time.Delta;
            showProtection(node, data);
        }
    }

    private void movLand(int selWorld)
    {
        // The cases are tried in order, so those after the first two can count on an open land
        // that is not the player's own. An unknown index, or a frontier at the march limit,
        // matches none and nothing happens.
        switch (wData.Take(maxWorld).FirstOrDefault(data => data.idx == selWorld))
        {
            case { bOpen: false }:
                showMessage(ENUM_POPUP1.NOWWORKING);
                break;
            case { isOwnLand: true }:
                enterLand(selWorld);
                break;
            case { uState: NODE_STATE.HELD, idx: pvpWorld } frontier when atkCnt < mData.maxPvpAtk:
                play.play.prepare(PLAY_MODE.PVP_SEARCH, selWorld, frontier.name, selWorld);
                leaveFor(Scenes.Play);
                break;
            case { uState: NODE_STATE.STAGE } stage:
                // The opening talk goes with the first try. The closing one is passed when one
                // more win would be enough: with winCount 3 it comes at uWin 2, as 2 + 1 >= 3, but
                // not at uWin 1.
                play.play.prepare(PLAY_MODE.WORLD_STAGE, selWorld, stage.name, selWorld,
                    talkBefore: stage.uTry == 0 ? stage.sEvent : null,
                    talkAfter: Tally.plus(stage.uWin, 1) >= stage.winCount ? stage.eEvent : null);
                leaveFor(Scenes.Play);
                break;
        }
    }

    private void enterLand(int selWorld)
    {
        effectPlayer.playEffect(EFFECT_LIST.LAND_NORMAL);
        land.land.selLand = selWorld;
        checkGPGSArchive(selWorld);
        moveTo(Scenes.Land);
        // clickBtnCloseTutorial leaves this step open, so it is completed here.
        if (selWorld == homeWorld)
        {
            checkTutorial(TUTO.ENTER_HOME);
        }
    }
}
