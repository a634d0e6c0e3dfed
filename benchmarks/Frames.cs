namespace Runemarch.Benchmarks;

/// <summary>Frame times. The floor is taken in the same run, so that the others can be judged by it on any machine.</summary>
internal static class Frames
{
    public static IEnumerable<Figure> Measure()
    {
        using var rig = new Rig(Scenes.Test);
        var shown = rig.TimeFrames();
        yield return Figure.Percentile("test_frame_p50", 50, shown);
        yield return Figure.Percentile("test_frame_p99", 99, shown);

        rig.Client.Stage.Open("floor", new FloorScene());
        yield return Figure.Percentile("floor_frame_p50", 50, rig.TimeFrames());
    }
}
