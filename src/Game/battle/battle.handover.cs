namespace Runemarch.Game.battle;

// What a scene writes here before it opens this one.
public sealed partial class battle
{
    public static PLAY_MODE mode = PLAY_MODE.NONE;

    public static int myCorpsIdx = -1, enemyCorpsIdx = -1;

    /// <summary>The target sent with the battle request.</summary>
    public static int landIdx = -1;

    /// <summary>The world index that chooses the battlefield, -1 for the default one.</summary>
    public static int wIdx = -1;

    /// <summary>1 when the talk <see cref="endTalkNum"/> follows a won stage.</summary>
    public static int endTalk;

    public static int endTalkNum = -1;

    public static bool bTutorial;

    public static bool bTest = true;

    /// <summary>The story's scripted first battle, which needs none of the above.</summary>
    public static bool bOpening = true;
}
