/*
 * Asks the server for the sortie and turns its reply into the scene's data. netSortie picks the
 * request by mode, and both ways of answering end in requestPlay, which replaces the data of both
 * sides together, settles the choice and then shows the panel. The corps readers depend on
 * nowPlayMode, because "hName" is read as a number or as text according to the mode.
 */
namespace Runemarch.Game.play;

/// <summary>
/// The account's part of the reply: its name for corps titles, what it owns for the costs, and the
/// fatigue limit given to each unit.
/// </summary>
internal sealed record mainStr(string aName, Wealth wealth, int maxFatigue)
{
    public static mainStr read(ReplyRow row) => new(row.text("aName"), Wealth.read(row), row["maxFatigue"]);
}

public sealed partial class play
{
    private mainStr mainData = null!;

    private static stf.corps readMyCorps(ReplyRow row) => stf.corps.readSortie(row) with { uIdx = row["uIdx"], hName = row["hName"] };

    /// <summary>Of another player, "hName" is the player's own name.</summary>
    private static stf.corps readEnemyCorps(ReplyRow row) => nowPlayMode switch
    {
        PLAY_MODE.WORLD_STAGE or PLAY_MODE.LAND_STAGE => stf.corps.readSortie(row) with { hName = row["hName"] },
        PLAY_MODE.INTERCEPTION => stf.corps.readSortie(row) with { uName = row.text("hName"), hName = -1 },
        _ => stf.corps.readSortie(row) with { uName = row.text("hName") },
    };

    private void netSortie()
    {
        // A mode without a case, such as NONE, sends nothing, so no reply comes to show the panel.
        switch (nowPlayMode)
        {
            case PLAY_MODE.WORLD_STAGE or PLAY_MODE.LAND_STAGE:
                netPlay();
                break;
            case PLAY_MODE.PVP_SEARCH:
                netPvp();
                break;
            case PLAY_MODE.INTERCEPTION:
                netPvpInterception();
                break;
            case PLAY_MODE.CONQUEST:
                netPvpConquer();
                break;
        }
    }

    private void netPlay() => send("1200_play_battle", Form.signed().with("lIdx", nowLandIdx).with("type", (int)nowPlayMode), requestPlay);

    /// <summary>
    /// Sent raw because requestPvp needs the reply's text for the log before it is parsed.
    /// </summary>
    private void netPvp() => sendRaw("1220_play_pvp_list", Form.signed(), requestPvp);

    private void netPvpInterception() => send("1224_play_pvp_Interception", Form.signed().with("bIdx", nowLandIdx), requestPlay);

    private void netPvpConquer() => sendRaw("1225_play_pvp_conquer", Form.signed().with("bIdx", nowLandIdx), requestPvp);

    /// <summary>Another player's lands are logged as they came, for when one of them looks wrong.</summary>
    private void requestPvp(string text)
    {
        Log(text);
        requestPlay(Reply.parse(text));
    }

    private void requestPlay(Reply reply)
    {
        // On a fatal refusal the arrays and the choice stay as they were.
        if (refusedFatally(reply))
        {
            return;
        }

        // Read ahead of the arrays because readUnit copies its maxFatigue into the units of both
        // sides.
        var summary = mainStr.read(reply.first("main"));
        (mainData, corpsData, eCorpsData, unitData, eUnitData, heroData, eHeroData, skData) = (
            summary,
            reply.all("corps", readMyCorps), reply.all("eCorps", readEnemyCorps),
            reply.all("unit", readUnit), reply.all("eUnit", readUnit),
            reply.all("hero", stf.hero.readSortie), reply.all("eHero", stf.hero.readSortie),
            reply.all("skill", stf.skillSet.read));
        // The choice has to stand before showPlayMain, which marks the rows and draws the
        // comparison from it.
        chooseTheObvious();
        showPlayMain();

        stf.unit readUnit(ReplyRow row) => stf.unit.readSortie(row) with { maxFatigue = summary.maxFatigue };
    }

    private void chooseTheObvious()
    {
        if (selCorps == -1)
        {
            // Only a fit, idle corps stationed in the land of a land stage is picked; in other
            // modes isLocal is false and the choice stays -1. A corps chosen earlier is kept when
            // enemies are searched again.
            var ready = corpsData.Where(corps => corps is { pAble: >= 1, hIdx: not -1, state: ACTIVITY.IDLE });
            selCorps = ready.FirstOrDefault(isLocal)?.idx ?? -1;
        }

        // An only corps is chosen even when it cannot fight, so that the comparison can say why.
        selCorps = corpsData is [var mine] ? mine.idx : selCorps;
        // With several enemies, or none, the choice is left alone.
        selEnemy = eCorpsData is [var enemy] ? enemy.idx : selEnemy;
    }
}
