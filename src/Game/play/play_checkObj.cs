namespace Runemarch.Game.play;

/// <summary>Passes a click on one of the scene's rows to its receiver.</summary>
internal static class play_checkObj
{
    public static void playGetCorps(Node row) => play.getCorpsItem(row.Name);

    public static void playGetEnemy(Node row) => play.getEnemyItem(row.Name);
}
