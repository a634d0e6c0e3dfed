namespace Runemarch.Game.items;

/// <summary>What the inventory and the equipment scene do alike.</summary>
internal static partial class Storeroom
{
    public const int columns = 7;

    /// <summary>The scene that opened this one: the land at a world index, or the main hub for -1.</summary>
    public static string wayBack(int nowLandWorld)
    {
        if (nowLandWorld == -1)
        {
            return Scenes.Main;
        }

        land.land.selLand = nowLandWorld;
        return Scenes.Land;
    }

    /// <summary>The selection after a pick. Picking the selected cell again clears it, in silence.</summary>
    public static int toggle(int selected, int picked)
    {
        if (selected == picked)
        {
            return -1;
        }

        effectPlayer.playButton();
        return picked;
    }
}
