/*
 * Forwards the name of a clicked row to the play scene's receivers.
 */
namespace Runemarch.Game.core;

public static partial class checkObj
{
    public static void playGetCorps(Node row) => play.play.getCorpsItem(row.Name);

    public static void playGetEnemy(Node row) => play.play.getEnemyItem(row.Name);
}
