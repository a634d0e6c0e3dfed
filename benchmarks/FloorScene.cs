/*
 * Fills a screen from two index formulas, one for the grid of sprites and one for the labels, with
 * only the sprites changing from frame to frame.
 */
using static Runemarch.Engine.App;

namespace Runemarch.Benchmarks;

/// <summary>The least that a busy screen can cost: a bare backdrop, 480 turning sprites and 40 labels.</summary>
internal sealed class FloorScene : Scene
{
    private const string BackdropPicture = "02_image/053_ui_back/back_0";
    private const string SpritePicture = "02_image/099_icon/army_type_icon/infantry";

    protected override void Start()
    {
        Backdrop.Add(new Image("Back") { Sprite = Assets.Sprite(BackdropPicture) }.Fill());
        Canvas.With(Enumerable.Range(0, 480).Select(Turning)).With(Enumerable.Range(0, 40).Select(Caption));
    }

    /// <summary>
    /// Thirty to a row, 60 apart: sprite 31 lands at -810, -390 with a starting angle of 217, and
    /// gains 90 per second of Delta.
    /// </summary>
    private static Image Turning(int i) => new Image("Sprite")
    {
        Sprite = Assets.Sprite(SpritePicture),
        OnTick = (node, time) => node.Turned(0, 0, node.Angles.Z + 90 * time.Delta),
    }.At(i % 30 * 60 - 870, i / 30 * 60 - 450, 48, 48).Turned(0, 0, i * 7);

    private static Label Caption(int i) =>
        new Label("Label") { Text = $"Swordsmen {i * 137}" }.At(i % 5 * 360 - 720, i / 5 * 120 - 420, 320, 40);
}
