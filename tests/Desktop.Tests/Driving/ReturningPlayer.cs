using Runemarch.Engine;
using Runemarch.LocalServer;
using Runemarch.LocalServer.Accounts;
using static Runemarch.Game.core.globalScp;

namespace Runemarch.Desktop.Tests.Driving;

/// <summary>A player who signed in with the device before, past the story's opening and the tutorial, back on the next day.</summary>
internal static class ReturningPlayer
{
    /// <summary>Leaves in the data folder the account on the local server, the device's key and the preferences that say so.</summary>
    public static async Task<T> PlantAsync<T>(TempFolder data, Func<Account, T> change)
    {
        var device = DeviceIdentifier.LoadOrCreate(data.Root);
        var result = default(T)!;
        await using (var server = await ServerHost.StartAsync(new ServerOptions { DataDirectory = data["server"] }))
        {
            server.Plant(new Identity(LocalServer.Accounts.Platform.Device, device));
            server.Edit(account =>
            {
                (account.AttendedOn, account.WasWelcomed) = (DateOnly.MaxValue, true);
                result = change(account);
            });
        }

        var settings = SettingsFile.Load(AppContext.BaseDirectory, data.Root, _ => { });
        var prefs = new PreferenceStore(data.Root, settings.PrivateKey);
        prefs.SetDigestKeys(settings.DigestKeys);
        prefs.SetString(myPrefs.uuId, device).SetString(myPrefs.uPId, "X").SetInt(myPrefs.uLoginType, (int)LocalServer.Accounts.Platform.Device)
            .SetInt(myPrefs.tutorial, (int)Game.core.TUTO.DONE).SetInt(myPrefs.uRating, 1).Save();
        return result;
    }
}
