namespace Runemarch.Game.Tests.whole;

/// <summary>Fighting battles.</summary>
internal static class Warfare
{
    extension(Journey game)
    {
        /// <summary>On the sortie screen: the first corps against one of the enemies.</summary>
        public Journey Face(Index enemy)
        {
            foreach (var row in new[] { game.List("CorpsView")[0], game.List("EnemyView")[enemy] }.Where(row => !row.Has("Select")))
            {
                game.Pick(row);
            }

            return game;
        }

        /// <summary>Sets out, deploys on auto, watches at the highest speed and ends in the hub or the land. Says who won.</summary>
        public bool Fight()
        {
            game.Tap("BtnOk").ReadTheStory().SeeScene(Scenes.Battle).Settle().Tap("BtnAuto").Watch(() => game.Shows("BtnSpeed"));
            while (game.Node("BtnSpeed").Figure("Text") < 3)
            {
                game.Tap("BtnSpeed");
            }

            var won = game.Watch(() => game.Shows("ResultPanel")).Text("ResultPanel/Header") == globalScp.getText(ENUM_UI.WIN);
            game.Tap("BtnOk").ReadTheStory();
            _ = game.Stage.SceneName == Scenes.Play ? game.GoBack() : game.Arrive();
            return won;
        }
    }
}
