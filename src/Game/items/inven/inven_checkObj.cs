namespace Runemarch.Game.inven;

/// <summary>Passes a click on one of the scene's rows to its receiver.</summary>
internal static class inven_checkObj
{
    public static void invenGetItem(Node row) => inven.getInvenItem(row.Name);

    public static void invenGetTarget(Node row) => inven.getTargetItem(row.Name);
}
