/*
 * Takes a new player from the first launch through joining, the prologue, the avatar and the first
 * heroes. The four steps are called in that order, since each begins on the screen where the one
 * before it ended. ReadTheStory is shared by the prologue and the last step, and carries the talk
 * through to the next scene.
 */
using Runemarch.Game.Tests.startup;

namespace Runemarch.Game.Tests.whole;

/// <summary>From the first launch to the hub.</summary>
internal static class Opening
{
    extension(Journey game)
    {
        public Journey Join(ENUM_TEXT_TYPE language)
        {
            game.Launch().PassLogo().Wait(1).Tap("PanelNotice/Button");
            // Turns the language picker one entry at a time, and at most as often as there are
            // languages; none is needed if the wanted one is already set.
            for (var turns = 0; globalScp.language != language && turns < Languages.All.Count; turns++)
            {
                game.Tap("Lang/BtnUp");
            }

            return game.Tap("BtnStart").Type("InputName", "Goosegirl").Tap("BtnApproval").Dismiss(ENUM_POPUP1.NICKOK)
                .Tap("Terms/Box").Tap("Privacy/Box").Tap("BtnJoin").Dismiss(ENUM_POPUP1.JOINOK);
        }

        public Journey LiveThroughThePrologue() => game.ReadTheStory().SeeScene(Scenes.Battle)
            .Watch(() => game.Stage.SceneName == Scenes.Talk).Settle().ReadTheStory();

        public Journey MakeAnAvatar() => game.SeeScene(Scenes.Make)
            .Tap("BtnAvatar").Yes().PickFirst("PanelAvatarList/View").Tap("BtnTitle")
            .Type("InputName", "Wren").Tap("PanelName/Button").Dismiss(ENUM_POPUP1.NICKOK)
            .Tap("BtnOk").Yes().Dismiss(ENUM_POPUP1.AVATAROK);

        public Journey TakeTheFirstHeroes() => game.Tap("BtnOk").Yes().Dismiss(ENUM_POPUP1.GAMEREADY).ReadTheStory();

        /// <summary>Reads on, always giving the first answer, for as long as there is talk.</summary>
        public Journey ReadTheStory()
        {
            while (game.Stage.SceneName == Scenes.Talk)
            {
                // Reading halts at a question as well as at the end of the talk, so the outer loop
                // copes with several questions in one story.
                game.ReadUntil(() => game.Stage.SceneName != Scenes.Talk || game.Shows("PanelQuestion")).Settle();
                if (game.Shows("PanelQuestion"))
                {
                    game.Tap("BtnQ1");
                }
            }

            return game;
        }
    }
}
