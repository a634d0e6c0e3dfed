using Runemarch.LocalServer.Accounts;
using static Runemarch.Game.core.globalScp;

namespace Runemarch.Game.Tests.startup;

/// <summary>The player's steps that the start-up journeys share.</summary>
internal static class Steps
{
    /// <summary>The title, signed in as a guest whose account has reached a step of the story, or who has none.</summary>
    public static Journey Guest(int? scenario = null, ENUM_TEXT_TYPE language = ENUM_TEXT_TYPE.EN, Action<Journey>? before = null)
    {
        var game = new Journey();
        if (scenario is { } step)
        {
            game.Server.Plant(new Identity(Platform.Device, Journey.DeviceId), scenario: step);
        }

        before?.Invoke(game);
        return game.Launch(stored: prefs => prefs.SetInt(myPrefs.uLoginType, 99).SetInt(myPrefs.uLang, (int)language)).PassLogo();
    }

    extension(Journey game)
    {
        public Journey PassLogo() => game.WaitUntil(() => game.Stage.SceneName == Scenes.Title, withinSeconds: 6).Wait(0.3);

        public string? ReadToTheEnd() => game.ReadUntil(() => game.Stage.Loading is not null).Stage.Loading?.Name;

        public Journey ReadToQuestion() => game.ReadUntil(() => game.Shows("PanelQuestion"));
    }
}
