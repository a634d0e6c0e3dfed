namespace Runemarch.Game.core;

/// <summary>The one step counter that leads a new player through the scenes.</summary>
public static class Tutorial
{
    public const int lastStep = 24;

    private const int firstText = 63000;

    public static void load() => tutoNum = Prefs.GetOrCreateInt(myPrefs.tutorial, 0);

    public static string textOf(int step) => getText(firstText + step, aName);

    /// <summary>Moves on if this is the current step, and says whether it was.</summary>
    public static bool complete(int step)
    {
        if (step != tutoNum)
        {
            return false;
        }

        Prefs.SetInt(myPrefs.tutorial, ++tutoNum).Save();
        return true;
    }
}
