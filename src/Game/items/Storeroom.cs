namespace Runemarch.Game.items;

/// <summary>What the inventory and the equipment scene do alike.</summary>
internal static partial class Storeroom
{
    public const int columns = 7;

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
