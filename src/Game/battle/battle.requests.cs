/*
 * Exchanges the battle with the server: it fetches the opening battle's armies, sends the player's
 * layout and takes in the finished fight. The reply to netOpening goes to requestOpening, which
 * fills the static army lists and then calls loadGame. Later sendLayout picks a script by the kind
 * of battle, and sendTiles adds the units' tiles to its form. Whichever script answers, an
 * accepted reply ends in takeBattle, which replaces the log, the skills and the results before it
 * calls setStart.
 */
namespace Runemarch.Game.battle;

public sealed partial class battle
{
    public static battleDataSet[] battleData = [];

    private static stf.skillSet[] battleSkill = [];

    // The opening battle's armies, in the shape in which the sortie scene hands over any other battle's.
    private static stf.corps[] corpsData = [], eCorpsData = [];
    private static stf.unit[] unitData = [], eUnitData = [];
    private static stf.hero[] heroData = [], eHeroData = [];
    private static stf.skillSet[] skData = [];

    private resultHero[] rHero = [];
    private resultUnit[] rUnit = [];
    private resultReward[] rReward = [];

    /// <summary>The unit on each tile, -1 where there is none.</summary>
    private static IEnumerable<int> fieldVal => Tiles.all.Select(tile => Tiles.owner(tile).unitOn(tile)?.idx ?? -1);

    private void netOpening() => sendRaw("9000_opening_battle", Form.signed(), requestOpening, then: SCENE_STATE.OPENING_NET);

    private void requestOpening(string text)
    {
        Log(text);
        var reply = Reply.parse(text);
        // A refused reply leaves the army lists as they were, and the game is not loaded.
        if (refusedFatally(reply))
        {
            return;
        }

        (corpsData, unitData, eCorpsData, eUnitData, heroData, eHeroData, skData) = (
            reply.all("corps", stf.corps.readSortie), reply.all("unit", readUnit),
            reply.all("eCorps", stf.corps.readSortie), reply.all("eUnit", readUnit),
            reply.all("hero", stf.hero.readSortie), reply.all("eHero", stf.hero.readSortie),
            reply.all("skill", stf.skillSet.read));
        // The lists must be filled by now, as setGameOpening musters both armies from them.
        loadGame();

        // Maximum fatigue comes from the reply's fatigue column, over whatever readSortie has set.
        static stf.unit readUnit(ReplyRow row) => stf.unit.readSortie(row) with { maxFatigue = row["fatigue"] };
    }

    private void sendLayout()
    {
        // Tested first, so the opening goes to its own script whatever isPvp says.
        if (bOpening)
        {
            netBattleOpening();
        }
        else if (isPvp)
        {
            netPvpStart();
        }
        else
        {
            netBattleStart();
        }
    }

    private void netBattleStart() => sendTiles(
        "1210_play_battle_result", ownCorps().with("eIdx", enemyCorpsIdx).with("lIdx", landIdx), requestBattleStart);

    /// <summary>
    /// A mode other than INTERCEPTION goes to the conquest script. The land is sent as bIdx here,
    /// not lIdx, and no enemy corps is named.
    /// </summary>
    private void netPvpStart() => sendTiles(
        mode == PLAY_MODE.INTERCEPTION ? "1230_play_pvp_Interception_result" : "1231_play_pvp_conquer_result",
        ownCorps().with("bIdx", landIdx), requestBattleStart);

    /// <summary>
    /// Sends -1 in the four fields where netBattleStart puts the mode, both corps and the land.
    /// </summary>
    private void netBattleOpening() => sendTiles(
        "9010_opening_battle_result",
        Form.signed().with("mode", -1).with("mIdx", -1).with("eIdx", -1).with("lIdx", -1), requestBattleOpening);

    private static Form ownCorps() => Form.signed().with("mode", (int)mode).with("mIdx", myCorpsIdx);

    private void sendTiles(string script, Form form, Action<Reply> handler)
    {
        // fieldVal is a lazy query, so the units are looked up at this moment and the form gets
        // the layout as it stands when sent.
        foreach (var (tile, unit) in fieldVal.Index())
        {
            // The key's number is the position in Tiles.all: unit 12 on the third tile is sent as
            // p2 = 12, and an empty tile as -1. The return value is dropped, so this relies on the
            // form being changed in place.
            form.with($"p{tile}", unit);
        }

        send(script, form, handler, then: SCENE_STATE.READY);
    }

    private void requestBattleStart(Reply reply)
    {
        if (!refused(reply))
        {
            takeBattle(reply);
        }
    }

    private void requestBattleOpening(Reply reply)
    {
        if (!refusedFatally(reply))
        {
            takeBattle(reply);
        }
    }

    /// <summary>
    /// The skills get three more columns here than stf.skillSet.read is trusted to fill: bIdx ties
    /// a skill to the log row with that idx, and timing says at which point of the row it shows.
    /// </summary>
    private void takeBattle(Reply reply)
    {
        (battleData, battleSkill, rHero, rUnit, rReward) = (
            reply.all("battle", battleDataSet.read),
            reply.all("skill", row => stf.skillSet.read(row) with { bIdx = row["bIdx"], timing = row["timing"], result = row["result"] }),
            reply.all("hero", resultHero.read), reply.all("unit", resultUnit.read), reply.all("reward", resultReward.read));
        setStart();
    }
}
