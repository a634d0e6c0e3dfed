namespace Runemarch.Game.core;

/// <summary>
/// The frame that every scene but the logo shares: set-up, states, back key, popups, requests and the move to the next scene.
/// </summary>
/// <typeparam name="TState">
/// The scene's own states. It starts in the one numbered 0, and the frame finds its own by name:
/// SCENELOADING, NETLOADING, POPUP_ERROR, POPUP_MSG (but in the developers' request tester, which shows no message) and,
/// where an account can be found blocked, POPUP_BLACK.
/// </typeparam>
public abstract partial class SceneController<TState>(ENUM_SCENE scene, string logName) : Scene where TState : struct, Enum
{
    private bool beganStepWaiting;

    // Found by name once, as the scene is made, so that a scene without one fails as it opens. The two that a scene may
    // lack fail where they are wanted, naming themselves.
    private readonly TState sceneLoading = stateNamed("SCENELOADING"), netLoading = stateNamed("NETLOADING"), popupError = stateNamed("POPUP_ERROR");
    private readonly TState? popupMsgIfAny = stateIfAny("POPUP_MSG"), popupBlackIfAny = stateIfAny("POPUP_BLACK");

    public TState nowState { get; protected set; }

    /// <summary>One level only: every change overwrites it.</summary>
    public TState beforeState { get; protected set; }

    /// <summary>A request often closes one view, and its reply or the step after that opens the next.</summary>
    public override bool IsBetweenViews => panelNetLoading.IsStillUnseen || beganStepWaiting;

    protected LoadingPanel panelNetLoading { get; private set; } = null!;

    protected LoadingPanel panelSceneLoading { get; private set; } = null!;

    /// <summary>What the back key does in the current state, if anything.</summary>
    protected virtual Action? backKey => isIn(popupError) || (popupMsgIfAny is { } message && isIn(message)) ? clickPop1 : null;

    private TState popupMsg => popupMsgIfAny ?? throw new InvalidOperationException($"{typeof(TState).FullName} has no POPUP_MSG to show a message in.");

    private TState popupBlack => popupBlackIfAny ?? throw new InvalidOperationException($"{typeof(TState).FullName} has no POPUP_BLACK to show a blocked account in.");

    protected sealed override void Start()
    {
        // The layout's texts are set in the stored language even if this is the first scene of the run.
        language = storedLanguage();
        panelNetLoading = LoadingPanel.ForRequest();
        Canvas.With(layout()).With(
            new Curtain(panelNetLoading),
            panelPop2 = new QuestionPopup("PanelPop2", clickPop2Yes, clickPop2No),
            panelPop1 = new MessagePopup("PanelPop1", clickPop1),
            panelNetLoading,
            panelSceneLoading = LoadingPanel.ForScene());
        setUp();
    }

    /// <summary>Runs once the layout stands, and again if the scene starts afresh in place.</summary>
    protected void setUp()
    {
        initValue();
        InitScene(scene);
        Log($"Scene:{logName}");
        initPanel();
        init();
    }

    protected sealed override void Update()
    {
        beganStepWaiting = panelNetLoading.IsStillUnseen;
        if (Input.BackReleased)
        {
            backKey?.Invoke();
        }

        update();
    }

    /// <summary>Once the step has moved everything: the overlays are stacked, and the tutorial's arrows make room for what they would hide.</summary>
    protected sealed override void Settle()
    {
        Overlays.Stack(Canvas);
        TutorialPointers.KeepClear(Canvas);
    }

    /// <summary>The scene's interface, bottom to top. The frame lays its popups and loading panels over it.</summary>
    protected abstract IEnumerable<Node> layout();

    /// <summary>Resets what the scene keeps in statics, such as its pending row picks.</summary>
    protected virtual void initValue()
    {
    }

    /// <summary>Runs the scene's own set-up, such as initLand: music, pictures, tutorial step and first request.</summary>
    protected abstract void init();

    protected virtual void initPanel() => panelNetLoading.Active = panelSceneLoading.Active = panelPop1.Active = panelPop2.Active = false;

    /// <summary>The scene's work in each step, after the back key.</summary>
    protected virtual void update()
    {
    }

    protected void setState(TState val) => (beforeState, nowState) = (nowState, val);

    /// <summary>The answer to a button that opens something.</summary>
    protected void clickInto(TState state)
    {
        effectPlayer.playButton();
        setState(state);
    }

    /// <summary>The answer to a button that closes a panel.</summary>
    protected void closePanel(Node panel, TState then)
    {
        panel.Active = false;
        clickInto(then);
    }

    /// <summary>The answer to a button that leads to another scene.</summary>
    protected void leaveFor(string sceneName)
    {
        effectPlayer.playButton();
        moveTo(sceneName);
    }

    /// <summary>Shows the loading panel and leaves for another scene.</summary>
    protected void moveTo(string sceneName)
    {
        panelSceneLoading.Active = true;
        StartRoutine(sceneMove(sceneName));
    }

    /// <summary>The answer to a back button: returns to the land at a world index, or to the main hub for -1.</summary>
    protected void leaveForLand(int landWorld)
    {
        if (landWorld != -1)
        {
            land.land.selLand = landWorld;
        }

        leaveFor(landWorld == -1 ? Scenes.Main : Scenes.Land);
    }

    protected IEnumerator sceneMove(string sceneName)
    {
        setState(sceneLoading);
        return panelSceneLoading.Load(sceneName);
    }

    /// <summary>The selection after a pick. Picking the selected row again clears it, in silence.</summary>
    protected static int toggled(int selected, int picked)
    {
        if (selected == picked)
        {
            return -1;
        }

        effectPlayer.playButton();
        return picked;
    }

    private bool isIn(TState state) => EqualityComparer<TState>.Default.Equals(nowState, state);

    private static TState stateNamed(string name) =>
        stateIfAny(name) ?? throw new InvalidOperationException($"{typeof(TState).FullName} has no {name}, which the scene frame needs.");

    private static TState? stateIfAny(string name) => Enum.TryParse<TState>(name, out var state) ? state : null;
}
