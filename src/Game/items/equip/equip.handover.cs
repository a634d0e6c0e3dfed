namespace Runemarch.Game.equip;

// What a scene writes here before it opens this one.
public sealed partial class equip
{
    /// <summary>The record id, name id and world index of the land the player comes from; all -1 from the main hub.</summary>
    public static int nowLandIdx = -1, nowLandName = -1, nowLandWorld = -1;

    public static void prepare(int idx = -1, int name = -1, int world = -1) => (nowLandIdx, nowLandName, nowLandWorld) = (idx, name, world);
}
