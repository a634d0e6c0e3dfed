using System.Text.RegularExpressions;
using static Runemarch.LocalServer.World.Arithmetic;

namespace Runemarch.Game.Tests.robustness;

internal sealed record Target(Node Node, Vector2 Point);

/// <summary>
/// Chooses among the things that a click would reach. It is drawn to those that it has seldom tried, and to those that
/// lead towards such things: by blind chance alone it would hardly ever get as far as the end of a battle.
/// </summary>
internal sealed partial class Curiosity(Random random)
{
    /// <summary>The share of a thing's appeal that the way to it has.</summary>
    private const double Fading = 0.85;

    private readonly Dictionary<string, (int Tries, double Appeal)> known = [];
    private HashSet<string> lastSeen = [];
    private string? lastChoice;

    /// <summary>Null is the choice to wait and watch.</summary>
    public Target? Choose(string place, DisplayList shown)
    {
        var kinds = TargetsIn(shown).Append(null).ToLookup(target => $"{place} {RecordId().Replace(target?.Node.Path ?? "", "")}");
        if (kinds.Count == 1)
        {
            return null;
        }

        HashSet<string> seen = [.. kinds.Select(kind => kind.Key)];
        if (lastChoice is not null)
        {
            var tries = known.GetValueOrDefault(lastChoice).Tries + 1;
            var opened = seen.Except(lastSeen).Select(AppealOf).DefaultIfEmpty().Max();
            known[lastChoice] = (tries, Math.Max(1.0 / (1 + tries), Fading * opened));
        }

        // A race of exponential waits, which each kind wins in proportion to its appeal squared.
        (lastSeen, lastChoice) = (seen, seen.MinBy(kind => -Math.Log(random.NextDouble()) / Math.Pow(AppealOf(kind), 2))!);
        return random.Pick(kinds[lastChoice]);
    }

    private double AppealOf(string kind) => known.TryGetValue(kind, out var past) ? past.Appeal : 1;

    private IEnumerable<Target> TargetsIn(DisplayList shown) =>
        from item in shown.Items
        let node = item.Node
        where node.IsCollider || node.TakesClicks
        let point = item.Matrix.MapPoint(node.Width * (random.NextSingle() - 0.5f), node.Height * (random.NextSingle() - 0.5f))
        where node.IsCollider || shown.HitTest(point)?.ActsFor(node) == true
        select new Target(node, point);

    /// <summary>The rows that show an account's records are of one kind, but each building is its own.</summary>
    [GeneratedRegex(@"(?<!build)_\d{4,}")]
    private static partial Regex RecordId();
}
