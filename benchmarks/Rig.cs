using Runemarch.Game.kit;
using Runemarch.LocalServer;

namespace Runemarch.Benchmarks;

/// <summary>The whole game in its real window, with a rich account in a data folder of its own, and the frames run by hand.</summary>
internal sealed class Rig : IDisposable
{
    // Long enough for an interface to slide in.
    private const int FramesAtAStop = 20;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly DataFolder data = new(Directory.CreateTempSubdirectory("runemarch-bench-").FullName);
    private readonly Client client;
    private long lastStep;

    /// <summary>Starts at the logo, as a player does.</summary>
    public Rig()
    {
        client = new Client(new Options(), data);

        // Otherwise the figures would be the screen's refresh rate.
        SDL.SDL3.SDL_GL_SetSwapInterval(0);
        RichAccount.Plant(Server, Stage);
        Outpost = Server.Read().Lands[^1];
        Stage.Updated += () => lastStep = Stopwatch.GetTimestamp();
    }

    public Stage Stage => client.Stage;

    public ServerHost Server => client.Server!;

    /// <summary>The land that was won last.</summary>
    public LocalServer.Accounts.Land Outpost { get; }

    /// <summary>Whether frames keep the game's beat, as a player sees them, or follow back to back.</summary>
    public bool Paced { get; set; } = true;

    private IEnumerable<Node> Shown => new DisplayList().Build(Stage.Scene).Items.Select(item => item.Node);

    /// <summary>The milliseconds that one frame takes, from reading input to presenting.</summary>
    public double TimeFrame() => Time(() => client.Loop.Frame(1f / Stage.Time.FrameRate));

    /// <summary>Visits a scene. Gives the milliseconds from setting out to the first frame that shows it fully loaded.</summary>
    public double Visit(Stop stop)
    {
        var left = Stage.Scene;
        stop.SetOut(this);
        RunUntil(() => Stage.Loading is not null);
        var setOut = lastStep;
        RunUntil(() => client.Loop.Shown != left && !Shown.OfType<LoadingPanel>().Any());
        var took = Stopwatch.GetElapsedTime(setOut).TotalMilliseconds;

        // A scene that only shows an error would be quick to draw.
        if (Stage.SceneName != stop.Scene || Shown.OfType<MessagePopup>().Any())
        {
            throw new InvalidOperationException($"On the way to {stop.Scene}, {Describe()}");
        }

        stop.Visit?.Invoke(this);
        var frames = 0;
        RunUntil(() => ++frames == FramesAtAStop);
        return took;
    }

    /// <summary>Leaves in the next step, as the scene's own buttons do.</summary>
    public void MoveTo(string scene)
    {
        Stage.Updated += Leave;

        void Leave()
        {
            Stage.Updated -= Leave;
            var panel = Stage.Scene.Canvas.Get<LoadingPanel>("PanelSceneLoading");
            panel.Active = true;
            Stage.Scene.StartRoutine(panel.Load(scene));
        }
    }

    public void Click(string button)
    {
        var centre = new DisplayList().Build(Stage.Scene).Items.Single(item => item.Node.Name == button).Centre;
        Stage.Post(new InputEvent.Down(centre));
        Stage.Post(new InputEvent.Up(centre));
    }

    public void RunUntil(Func<bool> done)
    {
        var clock = Stopwatch.StartNew();
        do
        {
            if (clock.Elapsed > Patience)
            {
                throw new TimeoutException(Describe());
            }

            if (Paced)
            {
                client.Loop.FrameOnTheBeat();
            }
            else
            {
                TimeFrame();
            }
        }
        while (!done());
    }

    public void Dispose()
    {
        client.Dispose();
        data.Dispose();
        Directory.Delete(data.Root, recursive: true);
    }

    private static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private string Describe() => $"{Stage.SceneName} says: {string.Join(" | ", Shown.OfType<Label>().Select(label => label.Text))}";
}
