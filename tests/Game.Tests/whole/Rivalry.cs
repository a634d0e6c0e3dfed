/*
 * Sends armies against a rival land and handles raids on the player's own. The march signs on the
 * map drive each step: ClickMarch waits for one with the right words, and AwaitQuiet waits until
 * none is left. SetOut begins with that quiet, so the march clicked afterwards is not an old one.
 */
namespace Runemarch.Game.Tests.whole;

/// <summary>Marching on the rival lords, and meeting their raids. Every step starts and ends in the hub.</summary>
internal static class Rivalry
{
    private const string Frontier = "Land_4";

    extension(Journey game)
    {
        public Journey MarchAndThinkBetterOfIt() => game.SetOut().ClickMarch(ENUM_UI.PVP5).Tap("BtnReturn").AwaitQuiet();

        public Journey MarchAndAssault()
        {
            game.SetOut().ClickMarch(ENUM_UI.PVP10).Tap("BtnBattle").Face(0).Fight();
            return game.AwaitQuiet();
        }

        public Journey InterceptARaid()
        {
            game.ClickMarch(ENUM_UI.PVP11).SeeScene(Scenes.Play).Face(0).Fight();
            return game;
        }

        public Journey LetARaidThrough() => game.RestUntil(() => game.Marches.Any()).AwaitQuiet();

        private IEnumerable<Node> Marches => game.Node("Pvp").Children;

        private Journey SetOut() => game.AwaitQuiet().Tap(Frontier).Face(0).Tap("BtnOk").Arrive();

        private Journey AwaitQuiet() => game.ReadNotices().RestUntil(() => !game.Marches.Any());

        /// <summary>Waits for an army on the map whose signs say this.</summary>
        private Journey ClickMarch(ENUM_UI sign)
        {
            var words = Markup.Strip(globalScp.getText(sign));
            // RestUntil passes a minute at a time and fails after 60, so a sign that never appears
            // ends the test.
            return game.RestUntil(() => game.Marches.Any(Bears)).Tap($"{game.Marches.First(Bears).Name}/Touch");

            bool Bears(Node march) => march.Says("Guide/Text") == words || march.Says("State/Text").StartsWith(words);
        }
    }
}
