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

    /// <summary>Writes all of the above.</summary>
    public static void prepare(PLAY_MODE mode, int idx, int name, int world, int? talkBefore = null, int? talkAfter = null)
    {
        (nowPlayMode, nowLandIdx, nowLandName, nowLandWorld) = (mode, idx, name, world);
        (startTalk, startTalkNum) = (talkBefore is null ? 0 : 1, talkBefore ?? -1);
        (endTalk, endTalkNum) = (talkAfter is null ? 0 : 1, talkAfter ?? -1);
    }
}
