using System.Text.RegularExpressions;
using static Runemarch.LocalServer.World.Arithmetic;

namespace Runemarch.Game.Tests.robustness;

internal sealed partial class RandomPlayer
{
    private static readonly string[] Words = ["Rowan", "거위치기", "LARKHOLD", "WWWWWWWWWWWW", "a b&c=%41+", "'; --", " ", "7"];

    private readonly Dictionary<string, int> tries = [];

    private void Act()
    {
        Action input = random.Next(1000) switch
        {
            < 620 => Tap,
            < 700 => DoubleTap,
            < 730 => () => TapAt(Anywhere(), "anywhere"),
            < 780 => Drag,
            < 820 => Roll,
            < 860 => PressBack,
            < 880 => Minimise,
            _ => Wait,
        };

        // A crash may come at any moment, but must not pass for a way out of a dead end.
        (random.Next(200) == 0 && Inputs - enteredSceneAt < 10 ? Restart : input)();

        // With no step between them, two inputs reach the game together, as they do after a slow frame.
        Step(random.Pick([0, 1, 1, 2, 3, 5, 8]));
    }

    private void Tap()
    {
        if (Aim() is not { } target)
        {
            Wait();
            return;
        }

        TapAt(target.Point, target.Node.Path);
        if (target.Node is InputField field)
        {
            Post([.. field.Text.Select(_ => new InputEvent.Key(EditKey.Backspace)), new InputEvent.Text(random.Pick(Words))]);
        }
    }

    private void DoubleTap()
    {
        var target = Aim();
        var point = target?.Point ?? Anywhere();
        TapAt(point, $"{target?.Node}");
        Step(random.Next(4));
        TapAt(point, "again");
    }

    private void TapAt(Vector2 point, string what)
    {
        Note($"tap {what} at {point:F0}");
        Post(new InputEvent.Move(point), new InputEvent.Down(point));
        Step(random.Next(4) == 0 ? 1 : 0);
        Post(new InputEvent.Up(point));
    }

    private void Drag()
    {
        var (from, to, steps) = (Aim()?.Point ?? Anywhere(), Anywhere(), random.Next(1, 6));
        Note($"drag from {from:F0} to {to:F0}");
        Post(new InputEvent.Down(from));
        for (var i = 1; i <= steps; i++)
        {
            Post(new InputEvent.Move(Vector2.Lerp(from, to, (float)i / steps)));
            Step();
        }

        Post(random.Next(8) == 0 ? new InputEvent.PointerLost() : new InputEvent.Up(to));
    }

    private void Roll()
    {
        var wheel = new InputEvent.Wheel(Anywhere(), random.Next(-8, 9));
        Note($"wheel {wheel.Notches} at {wheel.Point:F0}");
        Post(wheel);
    }

    private void PressBack()
    {
        Note("back");
        Post(new InputEvent.Back());
    }

    private void Minimise()
    {
        var away = TimeSpan.FromSeconds(random.Pick([1, 20, 90, 600, 3600, 86400]));
        Note($"minimise for {away}");
        Post(new InputEvent.Pause(true));
        Step();
        game.Clock.Advance(away);
        Post(new InputEvent.Pause(false));
    }

    private void Wait()
    {
        var steps = random.Pick([3, 10, 10, 30, 100]);
        Note($"wait {steps * GameTime.LongestFrame:F1} s");
        Step(steps, GameTime.LongestFrame);
    }

    private void Post(params InputEvent[] events) => Array.ForEach(events, game.Stage.Post);

    private Vector2 Anywhere() => new((random.NextSingle() - 0.5f) * Screen.Width, (random.NextSingle() - 0.5f) * Screen.Height);

    /// <summary>Something that a click would reach. The less often its kind has been tried, the likelier it is.</summary>
    private Target? Aim()
    {
        var shown = new DisplayList().Build(game.Stage.Scene);
        var kinds = (
            from item in shown.Items
            where item.Node is InputField or { IsCollider: true } or { OnClick: not null } or { OnPointerUp: not null }
            let point = item.Matrix.MapPoint(item.Node.Width * (random.NextSingle() - 0.5f), item.Node.Height * (random.NextSingle() - 0.5f))
            where item.Node.IsCollider || shown.HitTest(point) == item.Node
            group new Target(item.Node, point) by $"{place} {RecordId().Replace(item.Node.Path, "")}").ToList();
        if (kinds.MinBy(kind => -Math.Log(random.NextDouble()) * (1 + tries.GetValueOrDefault(kind.Key))) is not { } chosen)
        {
            return null;
        }

        tries[chosen.Key] = tries.GetValueOrDefault(chosen.Key) + 1;
        return random.Pick(chosen);
    }

    /// <summary>The rows of a list are of one kind, but each building and world node is its own.</summary>
    [GeneratedRegex(@"(?<!build|Land)_\d+")]
    private static partial Regex RecordId();

    private sealed record Target(Node Node, Vector2 Point);
}
