using Runemarch.Game.kit;

namespace Runemarch.Game.Tests.Harness;

// A path is the end of a node's full path, as long as it takes to name one shown node: "BtnOk", "hero_1001/Name".
public sealed partial class Journey
{
    private const int DragSteps = 8;

    /// <summary>Clicks a node's centre through the hit test. A button covered anywhere over its face, or off the screen, fails.</summary>
    public Journey Tap(string path)
    {
        AssertCanTap(path);
        var (placed, shown) = (Placed(path), new DisplayList().Build(Stage.Scene));
        var blocked = FacePoints(placed).Select(point => (Point: point, Hit: shown.HitTest(point)))
            .Where(at => !at.Hit.LeavesToClick(placed.Node, Stage.Scene))
            .ToArray();
        Assert.True(blocked.Length == 0, string.Concat(blocked.Take(1).Select(at =>
            $"In {Stage.SceneName}, in {Fonts.Language}: \"{path}\" is covered at ({at.Point.X:0}, {at.Point.Y:0}) of its face by \"{at.Hit?.ToString() ?? "nothing"}\". {Describe()}")));
        return TapAt(CentreOf(path));
    }

    /// <summary>Whether a click on the node's centre would reach it, or a part of it that answers clicks.</summary>
    public bool CanTap(string path) => NodeAt(CentreOf(path))?.ActsFor(Placed(path).Node) == true;

    /// <summary>
    /// The corners a little inside the edge, the middles of the edges and the centre, where the node shows: on the screen,
    /// inside its list, and for a picture where its own pixels are.
    /// </summary>
    private static Vector2[] FacePoints(Placement placed)
    {
        var half = placed.Node.Size / 2 - Vector2.Min(new Vector2(6), placed.Node.Size * 0.15f);
        return [.. from x in new[] { -1, 0, 1 }
                   from y in new[] { -1, 0, 1 }
                   let local = new Vector2(x * half.X, y * half.Y)
                   let point = (Vector2)placed.Matrix.MapPoint(local.X, local.Y)
                   where placed.Clip.Contains(point.X, point.Y) && Math.Abs(point.X) < Screen.Width / 2f && Math.Abs(point.Y) < Screen.Height / 2f
                   where placed.Node is not Image { Sprite: { } sprite } image || sprite == Sprite.Blank
                       || StandingChecks.PictureAlpha(image, sprite, local) >= 0.5f
                   select point];
    }

    public Journey TapAt(Vector2 point) => Do(new InputEvent.Move(point), new InputEvent.Down(point), new InputEvent.Up(point));

    /// <summary>A click that the game meets in its next step.</summary>
    public void PostClick(Vector2 point)
    {
        Stage.Post(new InputEvent.Down(point));
        Stage.Post(new InputEvent.Up(point));
    }

    /// <summary>The scene that a click, or the reply that it asks for, starts to load. The journey does not go there.</summary>
    public string? DestinationOf(string path)
    {
        AssertCanTap(path);
        PostClick(CentreOf(path));
        Step();
        if (Stage.Loading is null && inFlight.Count > 0)
        {
            Step();
        }

        return Stage.Loading?.Name;
    }

    /// <summary>Rolls the wheel over the list that holds a row until the row is in view, and clicks it.</summary>
    public Journey TapRow(string path)
    {
        var list = Placed(path).Node.SelfAndAncestors().OfType<ScrollView>().First();
        var middle = Showing().Single(item => item.Node == list).Centre;
        for (var i = 0; i < 100 && !CanTap(path); i++)
        {
            Do(new InputEvent.Wheel(middle, Math.Sign(CentreOf(path).Y - middle.Y)));
        }

        return Tap(path);
    }

    public Journey Drag(Vector2 from, Vector2 to, int steps = DragSteps)
    {
        Stage.Post(new InputEvent.Down(from));
        for (var i = 1; i <= steps; i++)
        {
            Stage.Post(new InputEvent.Move(Vector2.Lerp(from, to, (float)i / steps)));
            Step();
        }

        return Do(new InputEvent.Up(to));
    }

    /// <summary>Positive notches scroll a list up, and zoom in elsewhere.</summary>
    public Journey Wheel(Vector2 point, int notches)
    {
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            Do(new InputEvent.Wheel(point, Math.Sign(notches)));
        }

        return this;
    }

    /// <summary>Clicks an input field, empties it and types.</summary>
    public Journey Type(string path, string text) =>
        Tap(path).Do([.. Text(path).Select(_ => new InputEvent.Key(EditKey.Backspace)), new InputEvent.Text(text)]);

    public Journey Back() => Do(new InputEvent.Back());

    /// <summary>Expects the one-button popup with a message, and closes it.</summary>
    public Journey Dismiss(TextId message) => SeeMessage(message).Tap("PanelPop1/Body/Button");

    public Journey Yes() => Tap("PanelPop2/Body/ButtonYes");

    public Journey No() => Tap("PanelPop2/Body/ButtonNo");

    /// <summary>Sends events within one step, and lets the game settle.</summary>
    public Journey Do(params InputEvent[] events)
    {
        Array.ForEach(events, Stage.Post);
        return Settle();
    }

    private void AssertCanTap(string path) =>
        Assert.True(CanTap(path), $"\"{path}\" cannot be clicked: the pointer meets \"{NodeAt(CentreOf(path))}\". {Describe()}");
}
