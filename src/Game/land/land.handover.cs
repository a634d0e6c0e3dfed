namespace Runemarch.Game.land;

// What a scene writes here before it opens this one.
public sealed partial class land
{
    /// <summary>The world index of the land to show.</summary>
    public static int selLand;
}
