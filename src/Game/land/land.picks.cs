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
        dropRowTaps();
        checkBuildGet = checkCmdGet = false;
        skillIdx = traitIdx = heroIdx = heroIdx2 = tappedBuildIdx = cmdIdx = armyIdx = unitIdx = unitIdx2 = -1;
    }

    /// <summary>The panels share their relays, so a tap that one of them never took would pick a stranger in the next.</summary>
    private static void dropRowTaps() =>
        checkSkillGet = checkTraitGet = checkHeroGet = checkHeroGet2 = checkArmyGet = checkUnitGet = checkUnitGet2 = false;

    public static void getSkillItem(string rowName) => checkObj.relay(rowName, "skill_", ref skillIdx, ref checkSkillGet);

    public static void getTraitItem(string rowName) => checkObj.relay(rowName, "trait_", ref traitIdx, ref checkTraitGet);

    public static void getHeroItem(string rowName) => checkObj.relay(rowName, "hero_", ref heroIdx, ref checkHeroGet);

    public static void getHeroItem2(string rowName) => checkObj.relay(rowName, "hero_", ref heroIdx2, ref checkHeroGet2);

    public static void getArmyItem(string rowName) => checkObj.relay(rowName, "army_", ref armyIdx, ref checkArmyGet);

    public static void getUnitItem(string rowName) => checkObj.relay(rowName, "unit_", ref unitIdx, ref checkUnitGet);

    public static void getUnitItem2(string rowName) => checkObj.relay(rowName, "unit_", ref unitIdx2, ref checkUnitGet2);

    public static void getBuildItem(string rowName) => checkObj.relay(rowName, "build_", ref tappedBuildIdx, ref checkBuildGet);

    public static void getCmdItem(string rowName) => checkObj.relay(rowName, "cmd_", ref cmdIdx, ref checkCmdGet);
}
