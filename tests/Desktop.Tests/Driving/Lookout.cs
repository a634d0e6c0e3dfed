using System.Collections.Concurrent;
using System.Numerics;
using Runemarch.Engine;

namespace Runemarch.Desktop.Tests.Driving;

/// <summary>
/// Runs inside the game's process and only looks. Given the end of a node's path on standard input, it writes to the log where
/// that node is, as soon as it stands still and a click would reach it. So the tests depend neither on layouts nor on timing.
/// </summary>
internal sealed class Lookout
{
    private const int StepsAtRest = 3;

    private readonly ConcurrentQueue<string> wanted = [];
    private Vector2? seenAt;
    private int stillFor;

    public static string ReportOn(string path) => $"In reach: {path} at ";

    public void Listen()
    {
        for (var first = true; Console.ReadLine() is { } path; first = false)
        {
            wanted.Enqueue(path);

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
        return shown.Items.Where(item => $"/{item.Node.Path}".EndsWith($"/{path}") && shown.HitTest(item.Centre) == item.Node)
            .Select(item => (Vector2?)item.Centre).FirstOrDefault();
    }

    private void Look()
    {
        if (!wanted.TryPeek(out var path))
        {
            return;
        }

        var place = Find(path);
        (stillFor, seenAt) = (place is not null && place == seenAt ? stillFor + 1 : 0, place);
        if (place is { } point && stillFor == StepsAtRest)
        {
            (stillFor, seenAt) = (0, null);
            wanted.TryDequeue(out _);
            App.Log($"{ReportOn(path)}{point.X:0} {point.Y:0}");
        }
    }
}
