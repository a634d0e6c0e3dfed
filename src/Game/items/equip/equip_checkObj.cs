namespace Runemarch.Game.equip;

/// <summary>Passes a click on one of the scene's rows to its receiver.</summary>
internal static class equip_checkObj
{
    public static void equipGetItem(Node row) => equip.getEquipItem(row.Name);
}
