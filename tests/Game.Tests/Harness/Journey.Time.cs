namespace Runemarch.Game.Tests.Harness;

public sealed partial class Journey
{
    private const float StepSeconds = 1 / 30f;
    private const float LongestStepSeconds = 0.1f;
    private const int StepsBetweenChecks = 15;
    private const int MostStepsToSettle = 100;
    private const int MostStepsToWatch = 10_000;

    /// <summary>One step of the game, with any reply that is on its way and not held back arriving first.</summary>
    public void Step(float seconds = StepSeconds)
    {
        if (!Wire.IsHolding)
        {
            Task.WaitAll(inFlight.Select(transfer => transfer.Completion));
            inFlight.Clear();
        }

        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Stage.Step(seconds);
    }

    /// <summary>Steps until no request and no scene change is under way.</summary>
    public Journey Settle()
    {
        var steps = 0;
        do
        {
            Assert.True(
                steps++ < MostStepsToSettle,
                $"The game never comes to rest. Its last request was {Wire.Requests.LastOrDefault()}.");
            Step();
        }
        while ((inFlight.Count > 0 && !Wire.IsHolding) || Stage.Loading is not null);

        return Check();
    }

    /// <summary>Watches the screen for some seconds of real time.</summary>
    public Journey Wait(double seconds)
    {
        for (var step = 1; step < seconds / StepSeconds; step++)
        {
            StepAndGlance(step);
        }

        return Settle();
    }

    public Journey WaitUntil(Func<bool> done, double withinSeconds = 30)
    {
        for (var step = 1; !done(); step++)
        {
            Assert.True(step * StepSeconds < withinSeconds, $"Still waiting after {withinSeconds} s in {Stage.SceneName}. {Describe()}");
            StepAndGlance(step);
        }

        return Check();
    }

    public Journey Until<TState>(TState state, double withinSeconds = 120) where TState : struct, Enum =>
        WaitUntil(() => StateOf<TState>().Equals(state), withinSeconds);

    public Journey UntilShown(string path) => WaitUntil(() => Shows(path));

    public Journey UntilGone(string path, double withinSeconds = 30) => WaitUntil(() => !Shows(path), withinSeconds);

    /// <summary>Sits through something long, such as a battle, in the longest steps that the game takes.</summary>
    public Journey Watch(Func<bool> done)
    {
        for (var step = 0; step % StepsBetweenChecks != 0 || !done(); step++)
        {
            Assert.True(step < MostStepsToWatch, $"Still watching {Stage.SceneName}.");
            StepAndGlance(step, LongestStepSeconds);
        }

        return Check();
    }

    /// <summary>Clicks through a talk, and sits out its timed lines, until something is so.</summary>
    public Journey ReadUntil(Func<bool> done) => WaitUntil(
        () =>
        {
            var arrived = done();
            if (!arrived && Shows("Next"))
            {
                PostClick(Vector2.Zero);
            }

            return arrived;
        },
        withinSeconds: 60);

    /// <summary>Minimises the window, lets time pass on the server alone, and restores it.</summary>
    public Journey StayAway(TimeSpan time)
    {
        Stage.Post(new InputEvent.Pause(true));
        Step();
        Clock.Advance(time);
        return Do(new InputEvent.Pause(false));
    }

    private void StepAndGlance(int step, float seconds = StepSeconds)
    {
        Step(seconds);
        if (step % StepsBetweenChecks == 0)
        {
            Check();
        }
    }
}
