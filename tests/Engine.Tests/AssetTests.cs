/*
 * Checks how paths become sprites, and how their pictures are decoded, halved, cached and dropped,
 * using the small pictures that the base class bakes. Lookups are judged by what they return and
 * by the paths reported as missing, which the constructor collects in Heard. The cache is judged
 * by its byte count, at four bytes a pixel, after a capture has made it load what is shown.
 */
namespace Runemarch.Engine.Tests;

public class AssetTests : StageTest
{
    /// <summary>
    /// The extra file lands beside the content folder, so the lookup of ../secret has something
    /// real to refuse.
    /// </summary>
    public AssetTests() : base(("../secret.json", "{}")) => Assets.Missing += Heard.Add;

    [Fact]
    public void OnePathServesAsSpriteAndAsOrderedSheetAtItsUnbakedSize()
    {
        // The sheet keeps the index's order, z before a, and its bare name gives the first sprite.
        Assert.Equal(["sheet/z", "sheet/a"], Assets.Sheet("sheet").Select(sprite => sprite.Path));
        Assert.Same(Assets.Sprite("sheet/z"), Assets.Sprite("sheet"));
        Assert.Equal(At(20, 20), Assert.Single(Assets.Sheet("red")).Size);
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("../secret", true)]
    [InlineData("sheet/../red", true)]
    [InlineData("/etc/passwd\0", true)]
    [InlineData("sheet/-1", false)]
    public void AStrayPathGivesNothing(string path, bool reported)
    {
        Assert.All<object?>([Assets.Sprite(path), Assets.Json(path), Assets.Clip(path), Assets.Skeleton(path)], Assert.Null);
        Assert.Equal(reported, Heard.Contains(path));
    }

    [Fact]
    public void ADamagedPictureIsReportedOnceAndDrawsNothing()
    {
        Canvas.Add(new Image("Picture") { Sprite = Assets.Sprite("damaged") }.Fill());

        // The picture is drawn twice, so a report for each attempt would show up as a second
        // entry.
        Assert.Equal([SKColors.Black, SKColors.Black], [.. ColoursAt(At(0, 0)), .. ColoursAt(At(0, 0))]);
        Assert.Equal(["damaged"], Heard);
    }

    [Theory]
    [InlineData(1.0f, 20 * 40 * 4)]
    [InlineData(1.1f, 40 * 80 * 4)]
    public void AMapIsJoinedFromItsStripsAndHalvedUntilItIsShownLarger(float zoom, int bytes)
    {
        // The map is baked at 40 by 80. Shown at 20 by 40 it can be halved, but at 1.1 it covers
        // 22 by 44, more than the half holds, and stays whole.
        Canvas.Add(new Image("Map") { Sprite = Assets.Sprite("map") }.Sized(20, 40).Scaled(zoom));

        Assert.Equal([SKColors.Red, SKColors.Red, SKColors.Blue, SKColors.Blue], ColoursAt(At(0, 18), At(0, 2), At(0, -2), At(0, -18)));
        Assert.Equal(bytes, Assets.Textures.Bytes);
    }

    [Fact]
    public void APictureIsDecodedForItsCallerOnlyBetweenSteps()
    {
        Scene.LateUpdating = () => Assets.Textures.Decode(Assets.Sprite("red")!)?.Dispose();
        Assert.Throws<InvalidOperationException>(() => Step());

        Scene.LateUpdating = null;
        using var picture = Assets.Textures.Decode(Assets.Sprite("red")!);
        // The caller gets the baked width of 40, not the sprite's 20, and may still hold the
        // picture during the next step.
        Assert.Equal(40, picture?.Width);
        Step();
    }

    [Fact]
    public void TheCacheKeepsToItsBudgetAndADroppedPictureComesBack()
    {
        const int OnePicture = 40 * 40 * 4;
        // One byte is less than any picture takes, so only the one being shown can stay.
        Assets.Textures.Budget = 1;
        var image = Canvas.Add(new Image("Picture").Sized(50, 50));

        foreach (var (path, colour) in new[] { ("red", SKColors.Red), ("sheet/z", SKColors.Lime), ("red", SKColors.Red) })
        {
            image.Sprite = Assets.Sprite(path);
            Assert.Equal([colour], ColoursAt(At(0, 0)));
            Assert.Equal(OnePicture, Assets.Textures.Bytes);
        }
    }

    [Fact]
    public void KeptPicturesAreDecodedAheadAndOutlastTheBudgetUntilTheirSceneCloses()
    {
        const int OnePicture = 40 * 40 * 4, HalfMap = 20 * 40 * 4, WholeMap = 40 * 80 * 4;
        Assets.Textures.Budget = 1;
        var image = Canvas.Add(new Image("Picture") { Sprite = Assets.Sprite("red") }.Sized(50, 50));
        Assets.Textures.Keep([Assets.Sprite("red"), Assets.Sprite("frame")]);

        // A kept picture that is shown before it is ready is waited for; the other comes in with a later frame, unseen.
        Assert.Equal([SKColors.Red], ColoursAt(At(0, 0)));
        var bothIn = SpinWait.SpinUntil(
            () => ColoursAt(At(0, 0)) is [_] && Assets.Textures.Bytes == 2 * OnePicture, TimeSpan.FromSeconds(10));
        Assert.True(bothIn);

        image.Sprite = Assets.Sprite("map");
        image.Sized(20, 40);
        Assert.Equal([SKColors.Red, SKColors.Blue], ColoursAt(At(0, 18), At(0, -18)));
        Assert.Equal(2 * OnePicture + HalfMap, Assets.Textures.Bytes);

        // Opening another scene releases the kept pictures, and Canvas now means the new scene's.
        Stage.Open("second");
        Canvas.Add(new Image("Map") { Sprite = Assets.Sprite("map") }.Sized(20, 40).Scaled(1.1f));
        Assert.Equal([SKColors.Red], ColoursAt(At(0, 18)));
        Assert.Equal(WholeMap, Assets.Textures.Bytes);
    }
}
