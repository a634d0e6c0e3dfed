namespace Runemarch.Game.Tests.robustness;

/// <summary>
/// Plays by chance, without waiting for the game as a careful player would, and fails on whatever no input may bring about:
/// an exception, a failed standing check, two requests at once, a failed request without a message, or a dead end.
/// </summary>
internal sealed partial class RandomPlayer
{
    private const int MostInputsInAState = 1000, MostInputsInAScene = 4000;
    private const int InputsBetweenPictures = 500;
    private const int TrailLength = 30;

    private readonly Journey game;
    private readonly Random random;
    private readonly Queue<string> trail = [];
    private (string Scene, string State) place = ("", "");
    private int enteredSceneAt, enteredStateAt;
    private bool replyIsIn, hasActed;

    public RandomPlayer(Journey game, int seed, bool badLine)
    {
        (this.game, random) = (game, new Random(seed));
        curiosity = new Curiosity(random);
        Line = new Line(game, new Random(~seed), badLine);
        Restart();
    }

    public Line Line { get; }

    public int Inputs { get; private set; }

    /// <summary>Every scene and state that a step has ended in.</summary>
    public HashSet<(string Scene, string State)> Visited { get; } = [];

    public void Play()
    {
        try
        {
            Inputs++;
            Act();
            Judge();
        }
        catch (Exception fault)
        {
            throw new InvalidOperationException($"Input {Inputs} broke the game. The way there:\n{string.Join('\n', trail)}\n", fault);
        }
    }

    private void Judge()
    {
        game.Check();
        Assert.True(Inputs - enteredStateAt < MostInputsInAState, $"Nothing leads out of {place}. {game.Describe()}");
        Assert.True(Inputs - enteredSceneAt < MostInputsInAScene, $"Nothing leads out of {place.Scene}. {game.Describe()}");
        if (Inputs % InputsBetweenPictures == 0)
        {
            game.Stage.Capture(192, 108).Dispose();
        }
    }

    private void Step(int steps = 1, float seconds = 1 / 30f)
    {
        for (var i = 0; i < steps; i++)
        {
            replyIsIn = Line.Deliver();
            var (fault, logged) = (Line.Fault, game.Host.LogLines.Count);
            var reading = !hasActed && !replyIsIn && Shows("PanelPop1") ? place : default((string, string)?);
            game.Step(seconds);
            hasActed = false;
            NotePlace();
            if (replyIsIn)
            {
                JudgeReply(fault, game.Host.LogLines.Skip(logged).FirstOrDefault(line => line.StartsWith("[Error]")));
            }

            Assert.True(reading is null || (reading == place && Shows("PanelPop1")), $"The game went on to {place} under a message.");
            Assert.True(!Line.IsBusy || Shows("PanelNetLoading") || Shows("PanelPop1"), "Nothing holds the pointer off during a request.");
            if (game.Host.HasQuit)
            {
                Restart();
            }
        }
    }

    private void JudgeReply(Fault fault, string? error)
    {
        Note($"{game.Wire.Last} {(fault == Fault.None ? "answered" : fault)}");
        Assert.False(fault == Fault.None && error is not null, $"The server's own reply failed: {error}");
        Assert.False(fault == Fault.None && place.State == "POPUP_ERROR", $"The server's own reply is fatal. {game.Describe()}");

        // A key that nothing reads is not missed.
        if (fault != Fault.None && (fault != Fault.KeyMissing || error is not null))
        {
            Assert.True(Shows("PanelPop1") && game.CanTap("PanelPop1/Body/Button"), $"No message tells of it. {game.Describe()}");
        }
    }

    private bool Shows(string panel) => game.Stage.Scene.Canvas.Find(panel) is { Active: true };

    private void NotePlace()
    {
        var scene = game.Stage.Scene;
        var now = (Scene: game.Stage.SceneName, State: $"{scene.GetType().GetProperty("nowState")?.GetValue(scene)}");
        enteredSceneAt = now.Scene == place.Scene ? enteredSceneAt : Inputs;
        enteredStateAt = now == place ? enteredStateAt : Inputs;
        Visited.Add(place = now);
    }

    /// <summary>The program ends on the spot, with no chance to save, and is started again.</summary>
    private void Restart()
    {
        Note("start");
        Line.HangUp();
        game.Host.HasQuit = false;
        game.Launch();

        // Replies are read by routines, which run next.
        game.Stage.Updated += () =>
        {
            if (replyIsIn)
            {
                Line.Clear();
            }
        };
        NotePlace();
    }

    private void Note(string what)
    {
        trail.Enqueue($"{Inputs} {place.Scene} {place.State}: {what}");
        if (trail.Count > TrailLength)
        {
            trail.Dequeue();
        }
    }
}
