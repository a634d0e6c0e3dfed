namespace Runemarch.Game.land;

// Taps on rows, buildings and ring buttons wait here until a state that wants them takes them.
public sealed partial class land
{
    private static bool checkSkillGet, checkTraitGet, checkHeroGet, checkHeroGet2, checkBuildGet, checkCmdGet;
    private static bool checkArmyGet, checkUnitGet, checkUnitGet2;
    private static int skillIdx, traitIdx, heroIdx, heroIdx2, cmdIdx, armyIdx, unitIdx, unitIdx2;

    /// <summary>Apart from <see cref="buildIdx"/>, so that a tap beside an open ring cannot redirect its commands.</summary>
    private static int tappedBuildIdx;

    protected override void initValue()
    {
        checkSkillGet = checkTraitGet = checkHeroGet = checkHeroGet2 = checkBuildGet = checkCmdGet = false;
        checkArmyGet = checkUnitGet = checkUnitGet2 = false;
        skillIdx = traitIdx = heroIdx = heroIdx2 = tappedBuildIdx = cmdIdx = armyIdx = unitIdx = unitIdx2 = -1;
    }

    private static void getSkillItem(Node row) => checkObj.relay(row.Name, "skill_", ref skillIdx, ref checkSkillGet);

    private static void getTraitItem(Node row) => checkObj.relay(row.Name, "trait_", ref traitIdx, ref checkTraitGet);

    private static void getHeroItem(Node row) => checkObj.relay(row.Name, "hero_", ref heroIdx, ref checkHeroGet);

    private static void getHeroItem2(Node row) => checkObj.relay(row.Name, "hero_", ref heroIdx2, ref checkHeroGet2);

    private static void getArmyItem(Node row) => checkObj.relay(row.Name, "army_", ref armyIdx, ref checkArmyGet);

    private static void getUnitItem(Node row) => checkObj.relay(row.Name, "unit_", ref unitIdx, ref checkUnitGet);

    private static void getUnitItem2(Node row) => checkObj.relay(row.Name, "unit_", ref unitIdx2, ref checkUnitGet2);

    private static void getBuildItem(Node row) => checkObj.relay(row.Name, "build_", ref tappedBuildIdx, ref checkBuildGet);

    private static void getCmdItem(Node row) => checkObj.relay(row.Name, "cmd_", ref cmdIdx, ref checkCmdGet);
}
