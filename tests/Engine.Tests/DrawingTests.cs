/*
 * Checks drawn pixels against hand-worked geometry: the letterbox, sliced borders, and colour
 * passed down the tree. Each test adds nodes to the canvas, captures the stage and reads single
 * points.
 */
namespace Runemarch.Engine.Tests;

public class DrawingTests : StageTest
{
    [Fact]
    public void TheCanvasIsLetterboxedWithYUpAndNothingSpillsIntoTheBars()
    {
        Canvas.Add(new Image("UpperHalfAndMore") { Sprite = Sprite.Blank }.At(0, 1000, 4000, 2000));

        using var picture = Stage.Capture(160, 290);
        using var pixels = picture.PeekPixels();

        // At 160 wide the canvas is 90 high, so it fills rows 100 to 190 of 290 and its middle is
        // at 145. Row 98 is in the bar, and row 147 in the empty lower half.
        int[] rows = [98, 101, 143, 147];
        Assert.Equal([SKColors.Black, SKColors.White, SKColors.White, SKColors.Black], rows.Select(y => pixels.GetPixelColor(80, y)));
    }

    [Fact]
    public void ASlicedPictureKeepsItsBorderWidth()
    {
        Canvas.Add(new Image("Panel") { Sprite = Assets.Sprite("frame") }.Sized(400, 200));

        Assert.Equal(
            [SKColors.Blue, SKColors.White, SKColors.Blue, SKColors.White],
            ColoursAt(At(197, 0), At(170, 0), At(0, 97), At(0, 80)));
    }

    [Fact]
    public void APicturesPixelsAreFoundWhereTheyAreDrawnEvenInASqueezedStrip()
    {
        // The strip's ends grow ten times with its height, so its middle, 5 wide, is drawn from the middle of its own.
        // Its middle has a hole from 8 to 12.
        var strip = Canvas.Add(new Image("Strip") { Sprite = Assets.Sprite("strip") }.Sized(150, 200));
        Vector2[] points = [At(-50, 0), At(-12.5f, 0), At(0, 0), At(50, 0)];

        // For example, -12.5 lies 12.5 into the middle, which starts at 7.5 in the picture: 7.5 +
        // 12.5 / 10 = 8.75, inside the hole.
        Vector2?[] drawnFrom = [new(2.5f, 10), new(8.75f, 10), new(10, 10), new(17.5f, 10)];
        Assert.Equal(drawnFrom, points.Select(point => strip.SpriteAt(point)));
        Assert.Equal([SKColors.Blue, SKColors.Black, SKColors.Black, SKColors.Blue], ColoursAt(points));
        Assert.Null(strip.SpriteAt(At(80, 0)));
    }

    [Fact]
    public void TintMultipliesAndOpacityPassesDownTheTree()
    {
        Canvas.Add(new Node("Faded") { Alpha = 0.5f })
            .Add(new Image("Icon") { Sprite = Assets.Sprite("sheet/a"), Color = Color.Hex(0x00FFFF) }.Sized(50, 50));

        var colour = ColoursAt(At(0, 0))[0];

        Assert.Equal((0, 0), (colour.Red, colour.Blue));
        // Yellow times cyan leaves pure green, and half of 255 over black is about 127, give or
        // take rounding.
        Assert.InRange(colour.Green, 126, 129);
    }
}
