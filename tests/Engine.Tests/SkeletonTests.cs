/*
 * Checks how a skeleton is put together from its data, posed over time, measured and drawn. The
 * constructor hands two JSON files to the stage, "unit" building on "rig", and adds one figure to
 * the canvas. Tests start animations on it, let time go by with Pass, and then compare colours at
 * points where the hand's picture should or should not be.
 */
namespace Runemarch.Engine.Tests;

public class SkeletonTests : StageTest
{
    private const string Rig = """
        { "bones": [ { "name": "hip" }, { "name": "hand", "parent": "hip", "x": 50 } ],
          "slots": [ { "name": "hand", "bone": "hand", "picture": "z" } ],
          "animations": {
            "raise": { "duration": 1, "bones": { "hip": { "rotation": [[0, 0], [1, 90]] } } },
            "vanish": { "duration": 1, "slots": { "hand": [[0.2, 1], [0.4, 0]] } } } }
        """;

    /// <summary>
    /// The hand given here takes the place of the base's, so it sits 100 from the hip and not 50.
    /// </summary>
    private const string Unit = """
        { "base": "rig", "skins": { "default": "sheet", "enemy": "other" }, "bones": [ { "name": "hand", "parent": "hip", "x": 100 } ] }
        """;

    private readonly Skeleton figure;

    public SkeletonTests() : base(("rig.json", Rig), ("unit.json", Unit)) =>
        figure = Canvas.Add(new Skeleton("Unit") { Data = Assets.Skeleton("unit") });

    [Fact]
    public void ItsOwnBonesReplaceItsBasesAndTheSkinPicksTheSheet()
    {
        Assert.Equal([SKColors.Black, SKColors.Lime], ColoursAt(At(50, 0), At(100, 0)));
        figure.Skin = "enemy";
        Assert.Equal([SKColors.Blue], ColoursAt(At(100, 0)));
    }

    [Theory]
    [InlineData(false, 0, 100)]
    [InlineData(true, 71, 71)]
    public void AnAnimationHoldsItsLastPoseOrLoops(bool loop, float x, float y)
    {
        // The hip turns 90 degrees in a second. Held, it ends with the hand at (0, 100); looped,
        // 1.5 seconds is half way round again, and 100 × cos 45° is about 71.
        figure.Play("raise", loop);
        Pass(1.5f);

        Assert.Equal([SKColors.Lime, SKColors.Black], ColoursAt(At(x, y), At(100, 0)));
        Assert.Equal("raise", figure.Current);
    }

    [Fact]
    public void AFollowerStartsWhenTheFirstHasRunItsLength()
    {
        figure.Play("raise", loop: false);
        figure.Queue("vanish", loop: false);
        Pass(0.9f);
        Assert.Equal("raise", figure.Current);

        // At 1.1 seconds "vanish" is 0.1 in, still opaque, and the hand is back at its resting
        // place. At 1.5 it is past 0.4 and gone.
        Pass(0.2f);
        Assert.Equal([SKColors.Lime], ColoursAt(At(100, 0)));
        Pass(0.4f);
        Assert.Equal([SKColors.Black], ColoursAt(At(100, 0)));
    }

    [Fact]
    public void ItsReachTakesInWhatEveryPoseOfItsAnimationDraws()
    {
        Assert.Equal(new SKRect(90, -10, 110, 10), figure.Reach);

        // The hand swings a quarter turn about the hip, from the right to straight up, and its picture's far corner a
        // little further out on the way.
        figure.Play("raise", loop: false);
        // The reach joins all poses: the left edge comes from the raised hand, the top from the
        // resting one. A far corner is √(110² + 10²), about 110.5, from the hip.
        Assert.Equal((-10, -10), (figure.Reach.Left, figure.Reach.Top));
        Assert.All([figure.Reach.Right, figure.Reach.Bottom], edge => Assert.InRange(edge, 110, MathF.Sqrt(110 * 110 + 10 * 10)));
        Pass(1.5f);
        Assert.Equal([SKColors.Lime, SKColors.Black], ColoursAt(At(0, 109), At(0, 112)));

        figure.Data = null;
        Assert.True(figure.Reach.IsEmpty);
    }

    [Fact]
    public void APanelClipsItAndMissingDataDrawsNothing()
    {
        Canvas.Add(new Node("Panel").Sized(200, 200).Clipping()).Add(figure);
        // The panel ends at 100, in the middle of a picture that runs from 90 to 110.
        Assert.Equal([SKColors.Lime, SKColors.Black], ColoursAt(At(95, 0), At(105, 0)));

        figure.Data = Assets.Skeleton("nothing");
        figure.Play("raise", loop: true);
        Assert.Equal([SKColors.Black], ColoursAt(At(95, 0)));
    }
}
