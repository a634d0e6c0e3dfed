namespace Runemarch.Game.talk;

// What a scene writes here before it opens this one.
public sealed partial class talk
{
    /// <summary>Where the talk leads when the story itself does not say.</summary>
    public static string? nextScene;

    public static bool bReview = true;

    /// <summary>Writes both, for a talk that is played for the first time.</summary>
    public static void prepare(string sceneAfter) => (bReview, nextScene) = (false, sceneAfter);
}
