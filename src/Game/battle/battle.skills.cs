namespace Runemarch.Game.battle;

// Skill cut-ins. Deployment and the replay stand still while any of them runs.
public sealed partial class battle
{
    private static IEnumerable<stf.skillSet> startSkillsOf(int hIdx, START_SKILL type) =>
        startSkill.Where(skill => skill.hIdx == hIdx && skill.type == (int)type);

    private static IEnumerable<stf.skillSet> skillsOf(battleDataSet row, SKILL_TIMING timing, Side side) =>
        battleSkill.Where(skill => skill.bIdx == row.idx && skill.timing == (int)timing && skill.side == (int)side.id);

    private static bool checkSkillCutIn() => Side.Both.Any(side => side.heroes.Any(hero => hero.bNowSkillCutIn));

    private Node cutInPanel(Side side) => panelMain[$"Panel{side.blockName}Img"];

    /// <summary>Only a hero who leads a unit in this battle has a figure.</summary>
    private CutIn? cutInOf(Side side, int hIdx) => (CutIn?)cutInPanel(side).Find(side.nameOf("Hero", hIdx));

    private void checkCommanderSkill() => showCutIns(Side.Both.SelectMany(side => startSkillsOf(side.corps.hIdx, START_SKILL.COMMANDER)));

    private void showCutIns(IEnumerable<stf.skillSet> skills)
    {
        foreach (var skill in btlSkillOn ? skills : [])
        {
            cutInOf(Side.of(skill.side), skill.hIdx)?.activeSkillCutin(skill);
        }
    }

    /// <summary>Advances the running cut-ins or, when there are none, the work that waits for them.</summary>
    private void afterCutIns(Action work)
    {
        var running = checkSkillCutIn();
        panelMain.Show("SkillBack", running);
        (running ? updatSkillCutin : work)();
    }

    private void updatSkillCutin()
    {
        var cutIns = Side.Both.SelectMany(side => cutInPanel(side).Children).Cast<CutIn>().ToList();
        cutIns.ForEach(cutIn => cutIn.advance());
        panelMain["SkillBack"].Alpha = cutIns.Max(cutIn => cutIn.presence);
    }
}
