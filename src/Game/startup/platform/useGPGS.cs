namespace Runemarch.Game;

/// <summary>The game profile: sign-in and achievements. The title polls <see cref="bEnd"/>.</summary>
public static class useGPGS
{
    /// <summary>The last sign-in has finished, whether or not it succeeded.</summary>
    public static bool bEnd;

    private const double complete = 100;

    private static IGameService games => services.Games;

    public static void initGPGS()
    {
        bEnd = false;
        loginGPGS();
    }

    public static void loginGPGS()
    {
        if (games.Player is null)
        {
            games.Authenticate(loginCallBack);
        }
        else
        {
            bEnd = true;
        }
    }

    public static string? getPlatformIDGPGS() => games.Player?.Id;

    public static string? getNameGPGS() => games.Player?.Name;

    public static void logoutGPGS()
    {
        if (games.Player is not null)
        {
            games.SignOut();
        }
    }

    /// <summary>Reports the achievement of the n-th of the five lands.</summary>
    public static void clearAchievement(int n)
    {
        if (games.Player is not null && n < landWorlds.Count && settings.AchievementIds.ElementAtOrDefault(n) is { } achievement)
        {
            games.ReportProgress(achievement, complete, callBackAchievement);
        }
    }

    private static void loginCallBack(bool result) => bEnd = true;

    private static void callBackAchievement(bool result)
    {
    }
}
