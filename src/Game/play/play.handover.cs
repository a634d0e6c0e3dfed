namespace Runemarch.Game.play;

// What a scene writes here before it opens this one.
public sealed partial class play
{
    /// <summary>What is fought over (a world node, a land or a march): its id, name id and world index.</summary>
    public static int nowLandIdx = -1, nowLandName = -1, nowLandWorld = -1;

    public static PLAY_MODE nowPlayMode = PLAY_MODE.NONE;

    /// <summary>1 when a talk comes before the battle, or after a win.</summary>
    public static int startTalk, endTalk;

    /// <summary>The scenario numbers of those talks, -1 for none.</summary>
    public static int startTalkNum = -1, endTalkNum = -1;
}
