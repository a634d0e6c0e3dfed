/*
 * Passes the name of a clicked node to the hub's static select methods, so layouts need no hub
 * instance.
 */
namespace Runemarch.Game.core;

public static partial class checkObj
{
    public static void mainSelectPost(Node row) => main.main.selectPost(row.Name);

    public static void mainSelectShop(Node row) => main.main.selectShop(row.Name);

    public static void mainSelectLand(Node node) => main.main.selectLand(node.Name);

    public static void mainSelectCorps(Node marker) => main.main.selectCorps(marker.Name);
}
