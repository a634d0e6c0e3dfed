/*
 * Checks the order of work within a step and how time, routines, scene changes and timed
 * destruction run across steps. Handlers and the Count routine write to Heard, so the order of the
 * words is the order of the work. Step runs one step with the given input, Pass lets a stretch of
 * time go by, and Stage.Step takes an exact length.
 */
using System.Collections;

namespace Runemarch.Engine.Tests;

public class StepTests : StageTest
{
    [Fact]
    public void AStepRunsInputThenUpdateThenRoutinesThenLateUpdateThenTicksAndSettlesLast()
    {
        Canvas.Add(new Node("Button").Sized(100, 100).Clicked(() => Heard.Add("click")));
        Canvas.Add(new Node("Ticker") { OnTick = (_, _) => Heard.Add("tick") });
        Scene.Updating = () => Heard.Add("update");
        Scene.LateUpdating = () => Heard.Add("late");
        Scene.Settling = () => Heard.Add("settled");
        Scene.StartRoutine(Count());
        // The routine says its first word as soon as it starts, so Heard is cleared after one step
        // to leave only the words of the step under test.
        Step();
        Heard.Clear();

        Step(Tap(0, 0));

        Assert.Equal(["click", "update", "routine", "late", "tick", "settled"], Heard.Select(word => word.Split(' ')[0]));
    }

    [Fact]
    public void ARoutineStartsInsideItsCallerAndThenRunsOnceAStep()
    {
        Canvas.Add(new Node("Button").Sized(100, 100).Clicked(() =>
        {
            Scene.StartRoutine(Count());
            Heard.Add("caller");
        }));

        Step(Tap(0, 0));
        Assert.Equal(["routine 0", "caller"], Heard);
        Step();
        Assert.Equal(["routine 0", "caller", "routine 1"], Heard);
    }

    [Fact]
    public void ASceneChangeTakesAFewStepsAndDropsTheOldRoutines()
    {
        Scene.StartRoutine(Count());
        var load = Stage.LoadScene("second");
        Step();
        Assert.Equal(("first", false), (Stage.SceneName, load.IsDone));

        Pass(0.2f);
        // Had the old routine lived on, it would write its next number in the step that follows.
        Heard.Clear();
        Step();

        Assert.Equal(("second", true), (Stage.SceneName, load.IsDone));
        Assert.Empty(Heard);
    }

    /// <summary>
    /// A step counts for 0.1 seconds at most, so 5 at scale 3 gives 0.3. Scale 100 gives 0.8 and
    /// not 10, and a negative scale stops time.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 2, 0.1f)]
    [InlineData(5, 3, 0.3f)]
    [InlineData(5, 100, 0.8f)]
    [InlineData(0.05f, -1, 0)]
    public void FrameTimeIsCappedAndThenScaled(float elapsed, float scale, float expected)
    {
        Stage.Time.Scale = scale;
        Stage.Step(elapsed);
        Assert.Equal(expected, Stage.Time.Delta, 0.0001f);
    }

    [Fact]
    public void TheBackKeyHoldsForOneStep()
    {
        Scene.Updating = () => Heard.Add($"{Stage.Input.BackReleased}");
        Step(new Back());
        Step();
        Assert.Equal(["True", "False"], Heard);
    }

    [Fact]
    public void ATimedDestructionFollowsGameTimeEvenWhileHidden()
    {
        Scene.DestroyAfter(Canvas.Add(new Node("Spark").Hidden()), 2);
        Stage.Time.Scale = 2;
        // At double scale 0.9 seconds make 1.8 of game time, short of 2; another 0.2 brings it to
        // 2.2.
        Pass(0.9f);
        Assert.NotNull(Canvas.Find("Spark"));
        Pass(0.2f);
        Assert.Null(Canvas.Find("Spark"));
    }

    [Fact]
    public void ATickMayClearItsSiblings()
    {
        // The last child destroys its siblings and itself while the ticks are still being handed
        // out.
        Canvas.With(new Node("A"), new Node("B"), new Node("C") { OnTick = (node, _) => node.Parent!.DestroyChildren() });
        Step();
        Assert.Empty(Canvas.Children);
    }

    /// <summary>
    /// Never ends by itself; each yield hands control back until the next step, so the number tells
    /// how often it was resumed.
    /// </summary>
    private IEnumerator Count()
    {
        for (var i = 0; ; i++)
        {
            Heard.Add($"routine {i}");
            yield return null;
        }
    }
}
