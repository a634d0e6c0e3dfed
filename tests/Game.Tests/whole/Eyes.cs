using System.Text.RegularExpressions;

namespace Runemarch.Game.Tests.whole;

/// <summary>What a player reads off the screen. The whole-game journeys decide by nothing else.</summary>
internal static partial class Eyes
{
    extension(Journey game)
    {
        public Node[] List(string scrollView) => [.. game.Node<ScrollView>(scrollView).Content.Children];

        public int Purse(string currency) => game.Node($"Top/{currency}").Figure("Text");

        public Journey Pick(Node row) => game.TapRow(row.Path);

        /// <summary>Picks the first row of a list that is not dimmed.</summary>
        public Journey PickFirst(string scrollView) => game.Pick(game.List(scrollView).First(row => !row.Has("No")));

        /// <summary>The labels whose first line is these words, apart from an addition in brackets.</summary>
        public IEnumerable<Placement> Lettered(string words) =>
            game.Showing().Where(item => item.Node is Label label && Markup.Strip(label.Text).Split('\n', '(', '（')[0].Trim() == words);

        /// <summary>Clicks whatever bears these words.</summary>
        public Journey Press(string words) => game.TapAt(game.PlaceOf(words));

        public Vector2 PlaceOf(string words)
        {
            var places = from item in game.Lettered(words)
                         where game.NodeAt(item.Centre)?.ActsFor(item.Node) == true
                         select item.Centre;
            Assert.True(places.Any(), $"Nothing that can be clicked says \"{words}\".");
            return places.First();
        }
    }

    extension(Node node)
    {
        public bool Has(string part) => node.Find(part) is { ActiveInTree: true };

        public string Says(string label) => Markup.Strip(node.Get<Label>(label).Text);

        /// <summary>The numbers in a label: 180, 12 and 200 in "180 (12 injured) / 200".</summary>
        public int[] Figures(string label) => [.. Number().Matches(node.Says(label)).Select(match => int.Parse(match.Value))];

        public int Figure(string label) => node.Figures(label)[0];
    }

    [GeneratedRegex("-?[0-9]+")]
    private static partial Regex Number();
}
