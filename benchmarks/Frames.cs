/*
 * Walks one rig from the title to the battle and then to the floor scene, timing unpaced frames on
 * the way; the order matters, as stops set out through buttons or panels of the scene before.
 */
using Runemarch.Game.core;

namespace Runemarch.Benchmarks;

/// <summary>Frame times, back to back. The floor is taken in the same run, so that the others can be judged by it on any machine.</summary>
internal static class Frames
{
    private const int WarmUpFrames = 120;
    private const int TimedFrames = 300;

    public static IEnumerable<Figure> Measure()
    {
        using var rig = new Rig { Paced = false };
        rig.Visit(Stop.FirstTitle);
        rig.Visit(Stop.Hub);
        yield return Figure.Percentile("hub_frame_p50", 50, AtRest(rig));

        rig.Visit(Stop.Land(globalScp.landWorlds[0]));
        yield return Figure.Percentile("land_frame_p50", 50, AtRest(rig));

        rig.Visit(Stop.Sortie);
        rig.Visit(Stop.Battle);
        // The state is checked after each frame, so the frame that ends the fight is run but left
        // out.
        double[] replay = [.. Endlessly(rig).TakeWhile(_ => Stop.IsFighting(rig))];
        yield return Figure.Percentile("battle_frame_p50", 50, replay);
        yield return Figure.Percentile("battle_frame_p99", 99, replay);
        yield return Figure.Percentile("battle_frame_max", 100, replay);

        rig.Stage.Time.Scale = 1;
        rig.Stage.Open("floor", new FloorScene());
        yield return Figure.Percentile("floor_frame_p50", 50, AtRest(rig));
    }

    /// <summary>
    /// Frames 0 to 119 run but are dropped, and 120 to 419 are kept.
    /// </summary>
    private static double[] AtRest(Rig rig) => [.. Endlessly(rig).Skip(WarmUpFrames).Take(TimedFrames)];

    private static IEnumerable<double> Endlessly(Rig rig)
    {
        while (true)
        {
            yield return rig.TimeFrame();
        }
    }
}
