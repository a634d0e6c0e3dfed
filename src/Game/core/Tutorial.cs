namespace Runemarch.Game.core;

/// <summary>The steps of the tutorial, a line for each visit to a scene.</summary>
public enum TUTO
{
    WORLD, ENTER_HOME,
    WELCOME, ARMY,
    FIRST_UNIT, FILL_CORPS, LEAVE_ARMY,
    BATTLE,
    SORTIE,
    DEPLOY, MATCHUPS, AUTO,
    HEAL, RECRUIT, FINISH_NOW, TRAIN, FIELDS, EXPAND, COLLECT, LEVY, PATROL, FAREWELL,
    HEROES, FRONTIER, NEXT_LAND,
    DONE,
}

/// <summary>The one step counter that leads a new player through the scenes.</summary>
public static class Tutorial
{
    /// <summary>The advisor's guide to the main hub, told again whenever the player asks. It moves no step on.</summary>
    public const int HubGuideLines = 4;

    private const int firstText = 63000, firstHubGuideText = 63100;

    public static TUTO step => (TUTO)tutoNum;

    public static void load() => tutoNum = Prefs.GetOrCreateInt(myPrefs.tutorial, (int)TUTO.WORLD);

    public static string textOf(TUTO told) => getText(firstText + (int)told, aName);

    public static string hubGuideOf(int line) => getText(firstHubGuideText + line, aName);

    /// <summary>Moves on if this is the current step, and says whether it was.</summary>
    public static bool complete(TUTO done)
    {
        if (done != step)
        {
            return false;
        }

        Prefs.SetInt(myPrefs.tutorial, ++tutoNum).Save();
        return true;
    }
}
