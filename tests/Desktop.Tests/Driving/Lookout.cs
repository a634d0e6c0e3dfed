using System.Collections.Concurrent;
using System.Numerics;
using Runemarch.Engine;

namespace Runemarch.Desktop.Tests.Driving;

/// <summary>
/// Runs inside the game's process and only looks. Given the end of a node's path on standard input, it writes to the log where
/// that node is, as soon as it stands still and a click would reach it. Given the path, a tab and what the node read before, it
/// writes what the node reads once that has changed and stood still. So the tests depend neither on layouts nor on timing.
/// </summary>
internal sealed class Lookout
{
    public const string Hidden = "(hidden)", Shown = "(shown)", Absent = "(absent)";

    /// <summary>What no node reads, so that a node read other than this is read as it is.</summary>
    public const string Unread = "(unread)";

    /// <summary>Asked for instead of a path, a fault that nobody handles, thrown in the next step.</summary>
    public const string Fault = "(fault)";

    private const int StepsAtRest = 3;

    private readonly ConcurrentQueue<string> wanted = [];
    private string? seen;
    private int stillFor;

    public static string ReportOn(string path) => $"In reach: {path} at ";

    public static string ReadingOf(string path) => $"Now reads: {path}: ";

    public void Listen()
    {
        for (var first = true; Console.ReadLine() is { } query; first = false)
        {
            wanted.Enqueue(query);

            // Nobody asks before the first frame, so by now there is a stage.
            if (first)
            {
                App.Stage.Updated += Look;
            }
        }
    }

    private static Vector2? Find(string path)
    {
        var shown = new DisplayList().Build(App.Stage.Scene);
        return shown.Items.Where(item => IsAt(item.Node, path) && shown.HitTest(item.Centre)?.ActsFor(item.Node) == true)
            .Select(item => (Vector2?)item.Centre).FirstOrDefault();
    }

    /// <summary>A label's text on one line, or whether the node is shown, hidden or absent.</summary>
    private static string Read(string path)
    {
        var scene = App.Stage.Scene;
        var node = new[] { scene.Backdrop, scene.World, scene.Canvas }.SelectMany(root => root.Descendants())
            .Where(node => IsAt(node, path)).OrderByDescending(node => node.ActiveInTree).FirstOrDefault();
        return node switch
        {
            null => Absent,
            { ActiveInTree: false } => Hidden,
            Label label => label.Text.ReplaceLineEndings(" "),
            _ => Shown,
        };
    }

    private static bool IsAt(Node node, string path) => $"/{node.Path}".EndsWith($"/{path}");

    private static string? Reach(string path) => Find(path) is { } point ? $"{ReportOn(path)}{point.X:0} {point.Y:0}" : null;

    private static string? Change(string path, string before) => Read(path) is var now && now != before ? $"{ReadingOf(path)}{now}" : null;

    private void Look()
    {
        if (!wanted.TryPeek(out var query))
        {
            return;
        }

        if (query == Fault)
        {
            throw new InvalidOperationException("A fault that the test made");
        }

        var report = query.Split('\t') is [var path, var before] ? Change(path, before) : Reach(query);
        (stillFor, seen) = (report is not null && report == seen ? stillFor + 1 : 0, report);
        if (report is not null && stillFor == StepsAtRest)
        {
            (stillFor, seen) = (0, null);
            wanted.TryDequeue(out _);
            App.Log(report);
        }
    }
}
