// The running stage and the fonts' language are static.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Runemarch.Engine.Tests.Fixtures;

/// <summary>An empty scene on the headless host, with a few plain pictures for content.</summary>
public abstract class StageTest : IDisposable
{
    /// <summary>
    /// Sheet z stands before a so that index order can be told from alphabetical order, and other/z
    /// repeats the last part of a name from another sheet. The map's picture is in two files, map.0
    /// and map.1.
    /// </summary>
    private const string Index = """
        [
          { "path": "red", "width": 20, "height": 20, "origin": [10, 10] },
          { "path": "frame", "width": 20, "height": 20, "origin": [0, 0], "slice": [5, 5, 5, 5] },
          { "path": "strip", "width": 20, "height": 20, "origin": [0, 0], "slice": [5, 0, 5, 0] },
          { "path": "sheet/z", "sheet": "sheet", "width": 20, "height": 20, "origin": [10, 10] },
          { "path": "sheet/a", "sheet": "sheet", "width": 20, "height": 20, "origin": [10, 10] },
          { "path": "other/z", "sheet": "other", "width": 20, "height": 20, "origin": [10, 10] },
          { "path": "map", "width": 20, "height": 40, "origin": [0, 0], "scale": 2, "strips": 2 },
          { "path": "damaged", "width": 20, "height": 20, "origin": [0, 0] }
        ]
        """;

    private readonly TempFolder folder = new();

    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts with its own folder, stage and
    /// scene. Names in files are relative to the content folder.
    /// </summary>
    protected StageTest(params (string Name, string Text)[] files)
    {
        Bake("red", SKColors.Red, SKColors.Red);
        Bake("frame", SKColors.Blue, SKColors.White);
        Bake("strip", SKColors.Blue, SKColors.Blue, hole: new SKRectI(16, 0, 24, 40));
        Bake("sheet/z", SKColors.Lime, SKColors.Lime);
        Bake("sheet/a", SKColors.Yellow, SKColors.Yellow);
        Bake("map.0", SKColors.Red, SKColors.Red);
        Bake("map.1", SKColors.Blue, SKColors.Blue);
        Bake("other/z", SKColors.Blue, SKColors.Blue);
        // This comes after the baking, which creates the content folder that WriteAllText needs.
        // The index is written last and would replace a caller's pictures.json. The damaged
        // picture is only the four letters RIFF, with no image behind them.
        foreach (var (name, text) in files.Concat([("pictures.json", Index), ("damaged.webp", "RIFF")]))
        {
            File.WriteAllText(folder["content/" + name], text);
        }

        var http = new Http(new SocketsHttpHandler(), TimeProvider.System);
        var assets = new AssetLibrary(folder["content"]);
        // The factory ignores the scene's name and returns a ScriptedScene whatever is opened, and
        // the cast in Scene relies on that.
        App.Stage = Stage = new Stage(Host, assets, new PreferenceStore(folder.Root, ""), http, _ => new ScriptedScene());
        Stage.Open("first");
    }

    protected HeadlessHost Host { get; } = new(new DeviceInfo("id", "model", "system", SystemLanguage.Other));

    protected Stage Stage { get; }

    protected AssetLibrary Assets => Stage.Assets;

    /// <summary>
    /// Looked up anew at each use, so after Stage.Open it gives the new scene, as does Canvas.
    /// </summary>
    protected ScriptedScene Scene => (ScriptedScene)Stage.Scene;

    protected Node Canvas => Scene.Canvas;

    /// <summary>What the test's handlers have noted, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Stage.Http.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Vector2 At(float x, float y) => new(x, y);

    protected static InputEvent[] Tap(float x, float y) => [new Down(At(x, y)), new Up(At(x, y))];

    protected static InputEvent[] Drag(Vector2 from, Vector2 to) => [new Down(from), new Move(to), new Up(to)];

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");

    /// <summary>Runs one step with this input.</summary>
    protected void Step(params InputEvent[] input)
    {
        // The input is posted first so that this same step handles it, in the order given.
        Array.ForEach(input, Stage.Post);
        Stage.Step(1f / 30);
    }

    /// <summary>
    /// Runs whole steps of a thirtieth of a second, rounded to the nearest: 0.5 seconds makes 15
    /// steps, and zero makes none.
    /// </summary>
    protected void Pass(float seconds)
    {
        for (var i = 0; i < MathF.Round(seconds * 30); i++)
        {
            Step();
        }
    }

    /// <summary>Draws the scene and returns the colours at these points of the canvas.</summary>
    protected SKColor[] ColoursAt(params Vector2[] points)
    {
        using var picture = Stage.Capture();
        using var pixels = picture.PeekPixels();
        // Moves the origin from the canvas's middle to the picture's upper left corner and turns y
        // over, so At(0, 97) is read 97 rows above the middle. Fractions are cut off towards zero.
        return [.. points.Select(point => pixels.GetPixelColor(Screen.Width / 2 + (int)point.X, Screen.Height / 2 - (int)point.Y))];
    }

    // 20 canvas pixels baked at twice that size, with an edge 5 wide, and a hole if one is given.
    private void Bake(string path, SKColor edge, SKColor middle, SKRectI? hole = null)
    {
        using var bitmap = new SKBitmap(40, 40);
        bitmap.Erase(edge);
        // The middle runs from 10 to 30 of 40 baked pixels, which is 5 to 15 of 20 on the canvas.
        // The hole must come after it, or the middle would fill it again.
        bitmap.Erase(middle, new SKRectI(10, 10, 30, 30));
        bitmap.Erase(SKColors.Transparent, hole ?? SKRectI.Empty);
        using var pixels = bitmap.PeekPixels();
        // Lossless, because tests compare the colours for exact equality.
        using var encoded = pixels.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 0))!;
        var file = new FileInfo(folder[$"content/{path}.webp"]);
        // A path such as sheet/z needs a folder of its own below content.
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, encoded.ToArray());
    }
}
