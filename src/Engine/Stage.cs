namespace Runemarch.Engine;

/// <summary>Runs one scene at a time. A host posts input to it, steps it and draws it.</summary>
public sealed class Stage
{
    private readonly Func<string, Scene> createScene;
    private readonly Queue<InputEvent> events = [];
    private readonly PressFilter presses = new();
    private readonly DisplayList displayList = new();
    private readonly Painter painter = new();
    private PointerRouter? pointer;
    private SKMatrix letterbox = SKMatrix.Identity;

    public Stage(IHost host, AssetLibrary assets, PreferenceStore prefs, Http http, Func<string, Scene> createScene)
    {
        (Host, Assets, Prefs, Http) = (host, assets, prefs, http);
        this.createScene = createScene;
        Keyboard = new KeyboardFocus(host);
    }

    /// <summary>Raised in every step after the scene's update, for what outlives scenes.</summary>
    public event Action? Updated;

    public IHost Host { get; }

    public AssetLibrary Assets { get; }

    public PreferenceStore Prefs { get; }

    public Http Http { get; }

    public Random Random { get; init; } = new();

    /// <summary>The saved files found damaged as the game began, for the player to be told of.</summary>
    public DamagedFiles Damaged { get; init; } = new();

    public GameTime Time { get; } = new();

    public InputState Input { get; } = new();

    public Mixer Mixer { get; } = new();

    public KeyboardFocus Keyboard { get; }

    public Scene Scene { get => field ?? throw new InvalidOperationException("No scene is open."); private set; }

    public string SceneName { get; private set; } = "";

    public SceneLoad? Loading { get; private set; }

    /// <summary>
    /// Replaces the scene at once. The old one's routines, and so its pending replies, go with it, as do the pictures it kept.
    /// </summary>
    public void Open(string name, Scene? readyMade = null)
    {
        if (pointer is not null)
        {
            Scene.OnUnload();
        }

        Loading = null;
        Assets.Textures.Keep([]);
        Keyboard.Focus(null);
        SceneName = name;
        Scene = readyMade ?? createScene(name);
        pointer = new PointerRouter(Scene, Input, Keyboard);
        Scene.Start();
    }

    public SceneLoad LoadScene(string name) => Loading = new SceneLoad(name);

    /// <summary>Takes input for the next step. A press that the host tells twice counts once: see <see cref="PressFilter"/>.</summary>
    public void Post(InputEvent input) => events.Enqueue(input);

    public void Step(float elapsed)
    {
        Assets.Textures.SteppingThread = Environment.CurrentManagedThreadId;
        try
        {
            StepScene(elapsed);
        }
        finally
        {
            Assets.Textures.SteppingThread = null;
        }
    }

    private void StepScene(float elapsed)
    {
        Loading?.Advance();
        if (Loading is { IsDone: true })
        {
            Open(Loading.Name);
        }

        Time.Advance(elapsed);
        Input.Reset();
        presses.NextStep(Time.UnscaledDelta);
        while (events.TryDequeue(out var input))
        {
            if (presses.Admits(input))
            {
                Dispatch(input);
            }
        }

        Scene.Update();
        Updated?.Invoke();
        Scene.RunRoutines();
        Scene.LateUpdate();
        Scene.EndStep(Time);
        Keyboard.ReleaseIfHidden();
    }

    public void Draw(SKCanvas canvas, int width, int height)
    {
        letterbox = Screen.Letterbox(width, height);
        pointer?.UpdateHover(displayList.Build(Scene));
        do
        {
            painter.Paint(canvas, letterbox, displayList.Items);
        }
        while (Assets.Textures.FinishLoading());

        Assets.Textures.EndFrame();
    }

    /// <summary>Starts decoding the pictures that the scene shows, in the background, and draws nothing.</summary>
    public void LookAhead()
    {
        using var nowhere = new SKNoDrawCanvas(1, 1);
        painter.Paint(nowhere, letterbox, displayList.Build(Scene).Items);
    }

    /// <summary>Draws the scene in memory.</summary>
    public SKImage Capture(int width = Screen.Width, int height = Screen.Height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(surface.Canvas, width, height);
        return surface.Snapshot();
    }

    private void Dispatch(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.Back:
                Input.BackReleased = true;
                break;
            case InputEvent.Pause(var paused):
                Scene.OnPause(paused);
                break;
            case InputEvent.Text or InputEvent.Composition or InputEvent.Key:
                Keyboard.Handle(input);
                break;
            default:
                pointer?.Handle(input);
                break;
        }
    }
}
