namespace Runemarch.Game.battle;

// Walks the log: a row is taken only when no unit acts, and starts a step machine in its actor.
public sealed partial class battle
{
    private const float victorySeconds = 1.5f;

    // A cut-in shows as its row starts, so the rows after it are where its pictures gain time.
    private const int rowsAhead = 3;

    private readonly List<Troop> troops = [];

    /// <summary>The id of the next row, -1 once the log is used up.</summary>
    private int nowAct;

    /// <summary>Where the row being replayed and its counterattack are in the log, -1 for none.</summary>
    private int selAct = -1, selAct2 = -1;
    private bool bAction;

    private Troop? troopOf(Side side, int idx) => troops.Find(troop => troop.side == side && troop.unit.idx == idx);

    private Troop? targetOf(battleDataSet row) => troopOf(row.side.other, row.dUnit);

    private void checkFight()
    {
        if (!bAction && nowAct != -1)
        {
            (selAct, selAct2) = (Array.FindIndex(battleData, row => row.idx == nowAct), -1);
            if (selAct != -1)
            {
                startAct(battleData[selAct]);
                checkUnitCondition(battleData[selAct].phase);
                Assets.Textures.Keep(battleData.Skip(selAct).Take(rowsAhead).SelectMany(picturesOf));
            }

            moveCursorPast(selAct);
        }

        bAction = troops.Exists(troop => troop.isActing);
        if (nowAct == -1 && !bAction)
        {
            Log("전투 끝");
            setEndBattle(BATTLESIDE.NONE);
        }
    }

    private void moveCursorPast(int sel) => nowAct = sel != -1 && sel + 1 < battleData.Length ? battleData[sel + 1].idx : -1;

    /// <summary>
    /// The pictures that a row may show for the first time, in its blows, its cut-ins and its duel: decoding one as it is
    /// first shown would hold up the frame. A hero who is struck may be battle-worn by the end of the duel.
    /// </summary>
    private IEnumerable<Sprite?> picturesOf(battleDataSet row)
    {
        static IEnumerable<Sprite?> shownBy(Node? node) =>
            node?.Descendants().Prepend(node).OfType<Image>().Where(image => image.Active).Select(image => image.Sprite) ?? [];

        static Sprite? figureOf(stf.hero hero, bool fresh) => Art.HeroFigure(fresh ? hero.img1 : hero.wornImg);

        if (row.kind is not (ACT.ATTACK or ACT.COUNTER))
        {
            return [];
        }

        IEnumerable<Node?> showing = battleSkill
            .Where(skill => btlSkillOn && skill.bIdx == row.idx && skill.timing == (int)SKILL_TIMING.ATTACK)
            .Select(skill => cutInOf(Side.of(skill.side), skill.hIdx));
        Sprite?[] blows = [.. Enumerable.Range(0, 10).Select(BattleArt.redNum), .. new[] { Burst.Spark, Burst.Spell }.Select(burstOf)];
        if (row.aHeroAct != 1)
        {
            return [.. blows, .. showing.SelectMany(shownBy)];
        }

        var (striking, struck) = (row.side.hero(row.aHero), row.side.other.hero(row.dHero));
        showing = showing.Append(panelHeroFight["Back"]).Append(blockOf(row.side)["Plate"]);
        Sprite?[] figures = striking is null ? [] : [figureOf(striking, striking.isFresh)];
        if (struck is not null)
        {
            Sprite?[] struckFigures = [figureOf(struck, struck.isFresh), figureOf(struck, struck.isFreshAt(row.tHeroNowHp))];
            figures = [.. figures, .. struckFigures, Art.HeroPortrait(struck.wornImg)];
        }

        Sprite?[] effects = striking is { job: var job } && Enum.IsDefined(job)
            ? [.. new[] { (int)job, job == JOB.WIZARD ? magicHit : plainHit }.Select(duelEffect)]
            : [];
        return [.. blows, .. showing.SelectMany(shownBy), .. figures, .. effects, .. BattleArt.numImage1];
    }

    private static Sprite? burstOf(Burst.Look look) => BattleArt.Piece(look.piece);

    private static Sprite? duelEffect(int slot) => BattleArt.Piece($"effects/{heroEffects[slot].piece}");

    private void startAct(battleDataSet row)
    {
        var actor = troopOf(row.side, row.aUnit);
        switch (row.kind)
        {
            case ACT.MOVE when Tiles.exists(row.movPos):
                actor?.begin(BATTLE_STATE.MOVE);
                break;
            case ACT.ATTACK when targetOf(row) is not null:
                actor?.begin(BATTLE_STATE.ATTACK);
                break;
            case ACT.REST:
                actor?.begin(BATTLE_STATE.REST);
                break;
            case ACT.VICTORY:
                troops.FindAll(troop => troop.side == row.side).ForEach(troop => troop.begin(BATTLE_STATE.WIN));
                break;
            case ACT.END:
                setEndBattle(BATTLESIDE.NONE);
                break;
        }
    }

    private void checkUnitCondition(int phase)
    {
        foreach (var troop in troops.Where(troop => troop.unit.battleState != BATTLE_STATE.RETIRE))
        {
            troop.expireConditions(phase);
        }
    }

    /// <summary>Claims the counterattack. Only the very next row can be it: a wider search could lead the cursor back for ever.</summary>
    private bool checkRevenge()
    {
        var answered = selAct + 1 < battleData.Length && battleData[selAct + 1].answers(battleData[selAct]);
        if (answered)
        {
            moveCursorPast(selAct2 = selAct + 1);
        }

        return answered;
    }

    private void updateFight()
    {
        foreach (var troop in troops)
        {
            switch (troop.unit.battleState)
            {
                case BATTLE_STATE.MOVE:
                    actionMove(troop);
                    break;
                case BATTLE_STATE.ATTACK when troop.unit.isRanged:
                    actionAttackDistant(troop, targetOf(battleData[selAct])!);
                    break;
                case BATTLE_STATE.ATTACK:
                    actionAttackClose(troop, targetOf(battleData[selAct])!);
                    break;
                case BATTLE_STATE.REST:
                    actionRest(troop);
                    break;
                case BATTLE_STATE.WIN:
                    actionWin(troop);
                    break;
            }
        }
    }

    private void actionMove(Troop troop)
    {
        var destination = battleData[selAct].movPos;
        if (troop.unit.battleActStep != 0)
        {
            troop.unit.battlePos = destination;
            troop.standEasy();
            troop.settle();
        }
        else if (!troop.walk(troop.home, Troop.walkPointOf(destination)))
        {
            troop.nextStep(1);
        }
    }

    private static void actionRest(Troop troop) => troop.unit.battleState = BATTLE_STATE.ONFIELD;

    private void actionWin(Troop troop)
    {
        if (troop.unit.battleActStep != 0)
        {
            troop.standEasy();
            troop.unit.battleState = BATTLE_STATE.ONFIELD;
            setEndBattle(troop.side.id);
        }
        else if (troop.advanceClock() <= victorySeconds)
        {
            troop.cheer();
        }
        else
        {
            troop.nextStep(1);
        }
    }
}
