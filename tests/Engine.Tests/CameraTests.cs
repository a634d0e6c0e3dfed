/*
 * Checks that a camera's drawing, ray casts, clicks and point conversions agree about where things
 * in the world are. The constructor gives the scripted scene a camera 100 units in front of the
 * origin, and Picture makes square colliders to look at. Screen points count from the middle of
 * the canvas with y upwards.
 */
namespace Runemarch.Engine.Tests;

public class CameraTests : StageTest
{
    // At 100 units it sees 200 from top to bottom: 5.4 pixels a unit.
    private readonly Camera camera;

    public CameraTests() => camera = Scene.SeenBy(new Camera("Camera") { FieldOfView = 90, Position = new Vector3(0, 0, -100) });

    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 5)]
    public void ScreenAndWorldPointsConvertBothWays(bool orthographic, float y)
    {
        (camera.Orthographic, camera.OrthographicSize) = (orthographic, 10);
        // Point 270 is half of the 540 pixels above the middle: half of 100 units gives 50 in
        // perspective, and half of the orthographic size of 10 gives 5.
        AssertNear(new Vector3(0, y, 0), camera.ScreenToWorld(At(0, 270), 100));

        camera.Turned(50, 20, 0);
        AssertNear(new Vector3(300, -200, 0), new Vector3(camera.WorldToScreen(camera.ScreenToWorld(At(300, -200), 80)), 0));
    }

    [Fact]
    public void ATileOnTheGroundIsDrawnAndFoundWhereAPitchedCameraSeesIt()
    {
        camera.Turned(50, 0, 0).Y = 120;
        var tile = Scene.World.Add(Picture("red", 0).At(30, 0, 40, 40).Turned(90, 0, 0));
        // Laid flat, the tile covers x from 10 to 50 and z from -20 to 20, so 48 is just on it and
        // 52 just off.
        var (inside, outside) = (camera.WorldToScreen(new Vector3(48, 0, 18)), camera.WorldToScreen(new Vector3(52, 0, 18)));

        Assert.Equal([SKColors.Red, SKColors.Black], ColoursAt(inside, outside));
        Assert.Equal([tile, null], [Scene.Raycast(inside, 1000), Scene.Raycast(outside, 1000)]);
    }

    [Fact]
    public void ARayMeetsTheNearestColliderWithinReach()
    {
        var near = Scene.World.Add(Picture("red", 10));
        Scene.World.With(Picture("red", 50), Picture("red", 0).Set(it => it.IsCollider = false));

        // The colliders are 110 and 150 away. The picture at 100 is no collider, so a reach of 105
        // finds nothing.
        Assert.Equal([near, null], [Scene.Raycast(At(0, 0), 200), Scene.Raycast(At(0, 0), 105)]);
    }

    [Fact]
    public void TheWorldIsDrawnByLayerAndThenFromFarToNear()
    {
        camera.SortsByDepth = true;
        Scene.World.Add(Picture("red", 0));
        var far = Scene.World.Add(Picture("sheet/z", 50));
        // The lime picture was added last and would cover the red one if the order of adding
        // decided.
        Assert.Equal([SKColors.Red], ColoursAt(At(0, 0)));

        far.Layer = 1;
        Assert.Equal([SKColors.Lime], ColoursAt(At(0, 0)));
    }

    [Fact]
    public void WhatIsBehindTheCameraIsNotSeenButGroundThatRunsUnderItIs()
    {
        Scene.World.Add(Picture("sheet/z", -150).At(0, -50, 1000, 1000).Turned(90, 0, 0));
        Scene.World.Add(Picture("red", -150));

        // A ray through (0, 100), run backwards, passes the red picture's depth at about y -9,
        // inside its half height of 10. Projecting without regard to depth would therefore draw it
        // at this very point.
        Assert.Equal([SKColors.Black, SKColors.Lime], ColoursAt(At(0, 100), At(0, -300)));
        Assert.Null(Scene.Raycast(At(0, 100), 1000));
    }

    [Fact]
    public void AWidgetInTheWorldTakesClicksUnlessTheCanvasCoversIt()
    {
        Scene.World.Add(Picture("red", 0).At(50, 0).Clicked(() => Heard.Add("click")));
        // The widget's middle, 50 units out, appears at 270 pixels; 50 pixels are only about 9
        // units, short of its edge at 40.
        Step([.. Tap(270, 0), .. Tap(50, 0)]);
        Canvas.Add(new Node("Popup").Fill().Blocking());
        Step(Tap(270, 0));

        Assert.Single(Heard);
    }

    [Fact]
    public void ANodeIsPlacedBetweenFramesWhereTheNextFrameDrawsIt()
    {
        camera.Turned(50, 10, 0).Y = 120;
        var panel = Scene.World.Add(new Node("Panel") { Clips = true, Alpha = 0.5f }.At(10, 0, 60, 60).Turned(90, 0, 0));
        var tile = panel.Add(Picture("red", 0).At(25, 5, 40, 40).Turned(0, 0, 30));
        tile.Alpha = 0.5f;

        var drawn = new DisplayList().Build(Scene).Items.Single(item => item.Node == tile);
        var placed = Placement.Of(tile, camera);
        Assert.Equal((drawn.Matrix, drawn.Clip, drawn.Alpha), (placed.Matrix, placed.Clip, placed.Alpha));
        // Makes sure that the panel's clip really took part, as two unclipped results would match
        // as well.
        Assert.True(drawn.Clip.Width < Screen.Width && drawn.Clip.Contains(drawn.Centre.X, drawn.Centre.Y));
    }

    private Image Picture(string path, float z) =>
        new Image(path) { Sprite = Assets.Sprite(path), IsCollider = true, Position = new Vector3(0, 0, z) }.Sized(20, 20);
}
