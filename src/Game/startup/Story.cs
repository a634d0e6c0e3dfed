namespace Runemarch.Game;

/// <summary>The steps of the story at which something other than a talk comes next.</summary>
public static class Story
{
    public const int beginning = 0, openingBattle = 2, makeScene = 4, hub = 6;

    /// <summary>Takes the account's step and avatar from a reply's record, all of it or nothing.</summary>
    public static void readProgress(ReplyRow row, string nicknameKey) => (uName, scenario, aSex, aName, aImg1, aImg2) =
        (row.text(nicknameKey), row["scenario"], row["aSex"], row.text("aName"), row.text("aImage1"), row.text("aImage2"));

    /// <summary>Has the talks that follow end in the hub.</summary>
    public static void prepareTalk() => talk.talk.prepare(Scenes.Main);

    public static void prepareOpeningBattle() =>
        (battle.battle.bTest, battle.battle.bTutorial, battle.battle.bOpening) = (false, false, true);
}
