/*
 * Wraps the Facebook service for start-up, login, the user's name and logout. fInit has to come
 * first, since fLogin does nothing until initCallback has set bInit. If the service already holds
 * a token by then, the user counts as logged in without fLogin. Logging in gives only the id; the
 * name takes a call of fGetUserName once there is a token.
 */
using System.Text.Json;

namespace Runemarch.Game;

/// <summary>The social profile. Its callbacks only set these statics, which the logo and the title poll.</summary>
public static class useFB
{
    public static IReadOnlyList<string> perms = [];

    /// <summary>The service has started; its start-up has ended, well or badly.</summary>
    public static bool bInit, bInitEnd;

    /// <summary>A user is logged in; a login is running.</summary>
    public static bool bLogin, bLoging;

    /// <summary>Empty until known.</summary>
    public static string userName = "", userId = "";

    private static ISocialService social => services.Social;

    /// <summary>
    /// Does nothing if the service is already running, and the flags then keep their values.
    /// </summary>
    public static void fInit()
    {
        if (!social.IsInitialized)
        {
            bInit = bLogin = bInitEnd = false;
            // The second callback stops game time while the game is hidden and starts it again
            // when it is shown.
            social.Init(initCallback, isGameShown => setTimeScale(isGameShown ? 1 : 0));
        }
    }

    public static void fLogin()
    {
        // bLoging keeps a second press from starting another login while one is running.
        if (bInit && !bLogin && !bLoging && social.Token is null)
        {
            (userName, userId, bLoging) = ("", "", true);
            perms = ["public_profile", "email", "user_friends"];
            social.LogIn(perms, authCallback);
        }
    }

    public static void fGetUserName()
    {
        if (social.Token is not null)
        {
            social.Get("/me?fields=id,first_name", userNameCallback);
        }
    }

    /// <summary>
    /// bInit stays true, so a new login is possible once the service has dropped its token.
    /// </summary>
    public static void fLogout()
    {
        if (social.Token is not null && bLogin)
        {
            (userName, userId, bLogin) = ("", "", false);
            social.LogOut();
        }
    }

    private static void initCallback()
    {
        if (social.IsInitialized)
        {
            social.ActivateApp();
            bInit = true;
            if (social.Token is { } kept)
            {
                (userName, userId, bLogin) = ("", kept.UserId, true);
            }
        }
        else
        {
            Log("Failed to Initialize the Facebook SDK");
        }

        // Set last and on both outcomes, so that whoever sees it can already read bInit and
        // bLogin.
        bInitEnd = true;
    }

    private static void authCallback()
    {
        if (social.Token is { } token)
        {
            (userId, bLogin) = (token.UserId, true);
            foreach (var permission in token.Permissions)
            {
                Log(permission);
            }
        }
        else
        {
            Log("User cancelled login");
        }

        // Cleared after a cancelled login too, or fLogin would refuse to run again.
        bLoging = false;
    }

    /// <summary>
    /// On an error userName keeps its value, which is empty after a login.
    /// </summary>
    private static void userNameCallback(GraphResult result)
    {
        if (result.Error is null)
        {
            userName = JsonElement.Parse(result.Text).GetProperty("first_name").ToString();
        }
    }
}
