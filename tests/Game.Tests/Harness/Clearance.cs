using System.Text.RegularExpressions;
using Runemarch.Game.kit;

namespace Runemarch.Game.Tests.Harness;

/// <summary>What lies over a view, as the player sees it, and the check that the names on a map keep clear of it.</summary>
internal static class Clearance
{
    /// <summary>
    /// The advisor and her words, the main hero and the bubble, the bars and menus at the screen's edges, a land's heroes and the
    /// buttons of an open ring.
    /// </summary>
    public static IEnumerable<(Node Node, Area Area)> Covers(IReadOnlyList<Placement> shown)
    {
        foreach (var item in shown)
        {
            var path = $"/{item.Node.Path}";
            if ((path.EndsWith("/PanelTutorial/Cha/Img") || path.EndsWith("/PanelRight/Cha/Img")) && item.Node is Image figure)
            {
                foreach (var band in figure.Silhouette())
                {
                    yield return (item.Node, band);
                }
            }
            else if (path.EndsWith("/PanelTutorial/Talk") || path.EndsWith("/Talk/Name") || path.EndsWith("/PanelRight/Talk")
                || item.Node.Name is "Top" or "Dock"
                || (item.Node.TakesClicks && item.Node.Parent?.Name is "PanelLeft" or "PanelBottom" or "MainHero" or "PanelMain")
                || item.Node.Parent?.Parent?.Name == "PanelLandHero"
                || item.Node is { Parent.Name: "Btn", Parent.Parent.Name: "Cmd" })
            {
                yield return (item.Node, item.AreaOf());
            }
        }
    }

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
            var covers = Covers(shown).ToList();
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
                   where label.Area.Overlap(cover.Area) > 0 && !IsPartOf(label.Node, cover.Node)
                   select $"{label.Node.Path} is under {cover.Node.Path}",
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
            var hers = Covers(shown).Where(cover => cover.Node.Path.Contains("PanelTutorial/")).ToList();
            List<string> faults = [];
            foreach (var pattern in pointedAt)
            {
                var found = shown.Where(item => item.Alpha > 0 && Regex.IsMatch(item.Node.Path, $"(^|/){pattern}$")).ToList();
                faults.AddRange(found.Count == 0 ? [$"nothing shown is {pattern}"]
                    : from item in found
                      from cover in hers
                      where item.AreaOf().Grown(-2).Overlap(cover.Area) > 0
                      select $"{item.Node.Path} is under {cover.Node.Path}");
            }

            Assert.True(faults.Count == 0, $"{context}: {string.Join("; ", faults.Distinct())}");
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
