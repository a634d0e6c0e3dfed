using System.Text.RegularExpressions;
using Runemarch.Game.kit;

namespace Runemarch.Game.Tests.Harness;

/// <summary>What lies over a view, as the player sees it, and the check that the names on a map keep clear of it.</summary>
internal static class Clearance
{
    /// <summary>
    /// What lies over the view. On a map it is what the map's keeper keeps the tags clear of, as the scene tells it: the bars
    /// and menus at the screen's edges, the main hero and the bubble, a land's heroes, the open ring, the arrows and the
    /// advisor. A screen without a map keeps no tags and so says nothing of what lies over it; there the check counts the
    /// advisor as she says she covers, and its own list of what a player takes as over the view: the bar at the top, the
    /// dock at the foot and the buttons of the main panels.
    /// </summary>
    public static IEnumerable<Cover> Covers(Scene scene, IReadOnlyList<Placement> shown) =>
        scene is ICoveredMap map ? map.MapCovers()
        : [.. shown.Select(item => item.Node).OfType<AdvisorPanel>().SelectMany(advisor => advisor.CoverParts()),
           .. from item in shown where IsOverTheView(item.Node) select new Cover(item.Node, item.AreaOf())];

    private static bool IsOverTheView(Node node) =>
        node.Name is "Top" or "Dock" || (node.TakesClicks && node.Parent?.Name is "PanelLeft" or "PanelBottom" or "PanelMain");

    /// <summary>A tag that a map's keeper keeps, or what hangs on one, as a building's damage bar under its name.</summary>
    private static bool IsMapTag(Node node) =>
        TagKeeper.Kept(node) is not null || (node.Parent is { } holder && holder.Children.Any(tag => TagKeeper.Kept(tag)?.Hung == node));

    /// <summary>A bar's or a menu's own words are not covered by it.</summary>
    public static bool IsPartOf(Node label, Node cover) =>
        label.SelfAndAncestors().Contains(cover) || (cover.Name == "Dock" && label.SelfAndAncestors().Contains(cover.Parent));

    extension(Journey game)
    {
        /// <summary>Every name and label on the map is wholly on the screen or wholly off it, under nothing and over no other.</summary>
        public Journey SeeTheMapsLabelsClear()
        {
            // The game says which are the map's tags and what covers the map, through its keeper, and which labels an open
            // ring stands on the map.
            var shown = game.Showing();
            var ring = game.Stage.Scene is Game.land.land scene ? scene.RingLabels.ToHashSet() : [];
            var tags = shown.Where(item => item.Alpha > 0 && (IsMapTag(item.Node) || ring.Contains(item.Node)))
                .Select(item => (item.Node, Area: item.AreaOf().Grown(-1))).ToList();
            var covers = Covers(game.Stage.Scene, shown).ToList();
            List<string> faults =
            [
                .. from tag in tags
                   where tag.Area.Overlap(Area.Screen()) > 0 && tag.Area.Outside(Area.Screen()) > 0
                   select $"{tag.Node.Path} is cut at the screen's edge",
                .. from tag in tags
                   from cover in TagKeeper.CoversOf(tag.Node)
                   where tag.Area.Overlap(cover) > 0
                   select $"{tag.Node.Path} is under what covers the map at {cover}",
                .. from label in tags
                   where ring.Contains(label.Node)
                   from cover in covers
                   where label.Area.Overlap(cover.Area) > 0 && !IsPartOf(label.Node, cover.By)
                   select $"{label.Node.Path} is under {cover.By.Path}",
                .. from pair in tags.SelectMany((tag, i) => tags.Skip(i + 1).Select(other => (tag, other)))
                   where pair.tag.Area.Overlap(pair.other.Area) > 0
                   select $"{pair.tag.Node.Path} and {pair.other.Node.Path} overlap",
            ];
            Assert.True(faults.Count == 0, string.Join('\n', faults));
            return game;
        }

        /// <summary>
        /// Each of the things that the advisor's words point at, found by the end of its path, is on the screen and clear of
        /// her figure, her words and her name.
        /// </summary>
        public Journey SeeClearOfTheAdvisor(string context, params string[] pointedAt)
        {
            var shown = game.Showing();
            var hers = Covers(game.Stage.Scene, shown).Where(cover => cover.By.SelfAndAncestors().Any(node => node is AdvisorPanel)).ToList();
            List<string> faults = [];
            foreach (var pattern in pointedAt)
            {
                var found = shown.Where(item => item.Alpha > 0 && Regex.IsMatch(item.Node.Path, $"(^|/){pattern}$")).ToList();
                faults.AddRange(found.Count == 0 ? [$"nothing shown is {pattern}"]
                    : from item in found
                      from cover in hers
                      where item.AreaOf().Grown(-2).Overlap(cover.Area) > 0
                      select $"{item.Node.Path} is under {cover.By.Path}");
            }

            Assert.True(faults.Count == 0, $"{context}: {string.Join("; ", faults.Distinct())}");
            return game;
        }

        /// <summary>
        /// What the checks count as over the map is what the map's keeper last kept its tags clear of, piece for piece, so
        /// that a cover that the game adds or takes away reaches the checks.
        /// </summary>
        public Journey SeeTheChecksCoverWhatTheKeeperKeepsOff()
        {
            var shown = game.Showing();
            var tag = shown.Select(item => item.Node).First(node => TagKeeper.Kept(node) is not null);
            Assert.Equal(TagKeeper.CoversOf(tag), Covers(game.Stage.Scene, shown).Select(cover => cover.Area));
            return game;
        }

        /// <summary>A name on the map is never drawn under the picture of another place or a march's soldiers.</summary>
        public Journey SeeTheMapsLabelsOverItsPictures()
        {
            var world = game.Stage.Scene.World;
            var shown = game.Showing().Select(item => item.Node).Where(node => node.SelfAndAncestors().Last() == world).ToList();
            var kept = shown.Select(node => TagKeeper.Kept(node)).OfType<MapTag>().ToList();
            var lastPicture = shown.FindLastIndex(node => kept.Any(tag => tag.Site == node || (tag.Troop is { } troop && node.Parent == troop)));
            var firstLabel = shown.FindIndex(IsMapTag);
            Assert.True(firstLabel > lastPicture, $"{shown[firstLabel].Path} is drawn before {shown[lastPicture].Path}");
            return game;
        }

        /// <summary>The same, with the map dragged as far as it goes each way and zoomed in, and then back.</summary>
        public Journey SeeTheMapsLabelsClearWherever()
        {
            var middle = new Vector2(0, 60);
            foreach (var way in new Vector2[] { new(-1, -1), new(1, -1), new(1, 1), new(-1, 1) })
            {
                game.Drag(middle, middle + way * new Vector2(700, 300)).Settle().SeeTheMapsLabelsClear()
                    .Drag(middle + way * new Vector2(700, 300), middle).Settle();
            }

            return game.Wheel(middle, 8).Settle().SeeTheMapsLabelsClear().Wheel(middle, -8).Settle().SeeTheMapsLabelsClear();
        }
    }
}
