/*
 * Finds shown nodes by the end of their path, reads and asserts what they show, and writes
 * pictures of the screen. Each lookup builds a fresh display list from the running scene and goes
 * through Matching; Placed then insists on a single match, while Shows is content with one or
 * more. Nothing here steps the game, so answers hold for the last step taken. The asserting
 * methods return the journey for chaining, and Check applies the standing checks to the whole
 * screen.
 */
using System.Text.RegularExpressions;
using Runemarch.Game.kit;
using SkiaSharp;

namespace Runemarch.Game.Tests.Harness;

public sealed partial class Journey
{
    /// <summary>
    /// Made once, when the class is first used; a folder that is already there is kept.
    /// </summary>
    private static readonly string ScreensFolder = Directory.CreateDirectory(Path.Combine(ContentRoot, "../screens")).FullName;

    /// <summary>The running scene's controller.</summary>
    public T Scene<T>() where T : Scene => Assert.IsType<T>(Stage.Scene);

    /// <summary>
    /// Fails unless the running scene is a controller over this very enum.
    /// </summary>
    public TState StateOf<TState>() where TState : struct, Enum => Assert.IsAssignableFrom<SceneController<TState>>(Stage.Scene).nowState;

    public IReadOnlyList<Placement> Showing() => new DisplayList().Build(Stage.Scene).Items;

    public bool Shows(string path) => Matching(path).Any();

    public T Node<T>(string path) where T : Node => Assert.IsAssignableFrom<T>(Placed(path).Node);

    public Node Node(string path) => Placed(path).Node;

    /// <summary>The names of a list's rows, in order.</summary>
    public string[] Rows(string scrollView) => [.. Node<ScrollView>(scrollView).Content.Children.Select(row => row.Name)];

    public Vector2 CentreOf(string path) => Placed(path).Centre;

    public Node? NodeAt(Vector2 point) => new DisplayList().Build(Stage.Scene).HitTest(point);

    /// <summary>What a label says, without its colour tags, and with a blank where a no-break space holds words together.</summary>
    public string Text(string path) => Markup.Strip(Node<Label>(path).Text).Replace('\u00A0', ' ');

    public Journey See(string path)
    {
        Assert.True(Shows(path), $"\"{path}\" is not shown. {Describe()}");
        return this;
    }

    /// <summary>
    /// Both sides lose their tags and no-break spaces, so the expected text can be given just as
    /// the game stores it, or as a number.
    /// </summary>
    public Journey See(string path, object text)
    {
        Assert.Equal(Markup.Strip($"{text}").Replace('\u00A0', ' '), Text(path));
        return this;
    }

    /// <summary>
    /// Passes too when no node of that path exists.
    /// </summary>
    public Journey SeeNo(string path)
    {
        Assert.False(Shows(path), $"\"{path}\" is shown.");
        return this;
    }

    public Journey SeeScene(string scene)
    {
        Assert.True(scene == Stage.SceneName, $"Expected {scene}, but this is {Stage.SceneName}. {Describe()}");
        return this;
    }

    public Journey SeeState<TState>(TState state) where TState : struct, Enum
    {
        Assert.Equal(state, StateOf<TState>());
        return this;
    }

    /// <summary>The top bar shows what the server holds.</summary>
    public Journey SeeWealth() => See("Top/Rune/Text", Account.Wealth.Runes).See("Top/Gold/Text", Account.Wealth.Gold)
        .See("Top/Res/Text", Account.Wealth.Resources).See("Top/Food/Text", Account.Wealth.Food);

    /// <summary>The latest requests were these.</summary>
    public Journey Sent(params string[] requests)
    {
        // Compared in the order sent. Too few requests on the wire fail, as the lengths then
        // differ.
        Assert.Equal(requests, Wire.Requests.TakeLast(requests.Length).Select(request => request.ToString()));
        return this;
    }

    /// <summary>The one-button popup shows this message, with anything in its placeholders.</summary>
    public Journey SeeMessage(TextId message)
    {
        // The tags go first, then escaping turns "{0}" into "\{0}", which is the form that
        // Placeholder looks for. Singleline below lets a filled-in value span several lines.
        var pattern = Placeholder().Replace(Regex.Escape(Markup.Strip(globalScp.getText(message))), ".*");
        Assert.Matches(new Regex($"^{pattern}$", RegexOptions.Singleline), Text("PanelPop1/Body"));
        return this;
    }

    /// <summary>Writes the screen to artifacts/screens.</summary>
    public Journey Shot(string name)
    {
        // Stepping until the scene has faded in would move the game on.
        Stage.Scene.Canvas.Children.OfType<Curtain>().FirstOrDefault()?.Hidden();
        // Written before the check, so that the picture is there even when the check fails.
        Write(name);
        return Check();
    }

    private void Write(string name)
    {
        using var image = Stage.Capture();
        using var pixels = image.PeekPixels();
        using var file = File.Create(Path.Combine(ScreensFolder, $"{name}.png".ToLowerInvariant()));
        // PNG loses nothing at any setting; these trade file size for speed.
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
    }

    public Journey ShotIn(ENUM_TEXT_TYPE language, string name) => Shot($"{name}-{language}");

    /// <summary>
    /// The node's own name is compared first, to rule out most nodes cheaply. The added strokes
    /// make the match start at a whole name: "Ok" does not find "BtnOk".
    /// </summary>
    private IEnumerable<Placement> Matching(string path) =>
        Showing().Where(item => path.EndsWith(item.Node.Name) && $"/{item.Node.Path}".EndsWith($"/{path}"));

    private Placement Placed(string path) => Matching(path).ToArray() switch
    {
        [var only] => only,
        [] => throw new InvalidOperationException($"\"{path}\" is not shown. {Describe()}"),
        var several =>
            throw new InvalidOperationException($"\"{path}\" may mean {string.Join(" or ", several.Select(item => item.Node))}."),
    };

    /// <summary>
    /// Callers build their message before asserting, so this also runs when the assertion passes
    /// and must neither throw nor change the game.
    /// </summary>
    internal string Describe() =>
        $"Open: {string.Join(", ", Stage.Scene.Canvas.Children.Where(node => node.Active).Select(node => node.Name))}."
        + (Stage.Scene.Canvas.Find("PanelPop1/Body") is Label { ActiveInTree: true } popup ? $" The popup says \"{popup.Text}\"." : "")
        + string.Concat(Host.LogLines.Where(line => line.StartsWith("[Error]")).TakeLast(1).Select(line => $" {line}"));

    internal Journey Check()
    {
        string[] faults = [.. StandingChecks.FaultsOf(Showing()), .. missing.Distinct().Select(path => $"Nothing is at \"{path}\".")];
        if (faults.Length > 0)
        {
            // What the player saw, to look at beside the faults.
            var picture = $"fault-{seed}-{Stage.SceneName}-{Fonts.Language}".ToLowerInvariant();
            // Shot would call Check again and never end, so the picture is written directly.
            Write(picture);
            faults = [.. faults, $"The screen is in {picture}.png."];
        }

        Assert.True(faults.Length == 0, $"In {Stage.SceneName}, in {Fonts.Language}:\n{string.Join('\n', faults)}");
        return this;
    }

    /// <summary>
    /// Fits a placeholder of one digit after Regex.Escape, which puts a backslash before the
    /// opening brace but leaves the closing one alone.
    /// </summary>
    [GeneratedRegex(@"\\\{[0-9]}")]
    private static partial Regex Placeholder();
}
