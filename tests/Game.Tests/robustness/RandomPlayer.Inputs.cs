using static Runemarch.LocalServer.World.Arithmetic;

namespace Runemarch.Game.Tests.robustness;

internal sealed partial class RandomPlayer
{
    private static readonly string[] Words = ["Rowan", "거위치기", "LARKHOLD", "WWWWWWWWWWWW", "a b&c=%41+", "'; --", " ", "7"];

    private readonly Curiosity curiosity;

    private void Act()
    {
        Action input = random.Next(1000) switch
        {
            < 560 => Tap,
            < 620 => Flurry,
            < 700 => DoubleTap,
            < 730 => () => TapAt(Anywhere(), "anywhere"),
            < 780 => Drag,
            < 820 => Roll,
            < 860 => PressBack,
            < 880 => Minimise,
            _ => () => Wait(random.Pick([3, 10, 30])),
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
            Wait(random.Pick([10, 100, 200]));
            return;
        }

        TapAt(target.Point, target.Node.Path);
        if (target.Node is InputField field)
        {
            Post([.. field.Text.Select(_ => new InputEvent.Key(EditKey.Backspace)), new InputEvent.Text(random.Pick(Words))]);
        }
    }

    /// <summary>A tap and something else within one step, both meant for the screen as it was before either.</summary>
    private void Flurry()
    {
        if (Aim() is var (node, point))
        {
            Note($"tap {node} at {point:F0}, and at once");
            Post(new InputEvent.Down(point), new InputEvent.Up(point));
        }

        random.Pick<Action>([Tap, PressBack, Blink])();
    }

    private void DoubleTap()
    {
        var target = Aim();
        var point = target?.Point ?? Anywhere();
        TapAt(point, $"{target?.Node}");

        // A quick hand presses again one to three steps after it lifts.
        Step(1 + random.Next(3));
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
        var away = TimeSpan.FromSeconds(random.Next(10) > 0 ? random.Next(1, 90) : random.Pick([600, 3600, 86400]));
        Note($"minimise for {away}");
        Post(new InputEvent.Pause(true));
        Step();
        game.Clock.Advance(away);
        Post(new InputEvent.Pause(false));
    }

    private void Blink()
    {
        Note("minimise and restore");
        Post(new InputEvent.Pause(true), new InputEvent.Pause(false));
    }

    private void Wait(int steps)
    {
        Note($"wait {steps * GameTime.LongestFrame:F1} s");
        Step(steps, GameTime.LongestFrame);
    }

    private void Post(params InputEvent[] events)
    {
        Array.ForEach(events, game.Stage.Post);
        hasActed = true;
    }

    private Vector2 Anywhere() => new((random.NextSingle() - 0.5f) * Screen.Width, (random.NextSingle() - 0.5f) * Screen.Height);

    private Target? Aim() => curiosity.Choose($"{place}", new DisplayList().Build(game.Stage.Scene));
}
