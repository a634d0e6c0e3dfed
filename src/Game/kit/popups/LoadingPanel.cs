namespace Runemarch.Game.kit;

/// <summary>Swallows the pointer while the game waits, and says what for in its "Text".</summary>
public sealed class LoadingPanel : Image
{
    private const float DegreesPerSecond = 120;
    private const float FadeSeconds = 0.2f;

    private readonly float unseenSeconds;
    private float waited;

    public LoadingPanel(string name, Color ground, float unseenSeconds = -FadeSeconds) : base(name)
    {
        (Sprite, Color, Size, Solid, Active, StandsOver) = (Sprite.Blank, ground, Screen.Size, true, false, true);
        this.unseenSeconds = unseenSeconds;
        this.With(
            // Where the view shows through, its words would mingle with these, a popup's too: so the box is backed solid.
            Plain("Back", Palette.Night).At(0, 8, 740, 340).Set(back => back.Active = ground.A < 1),
            Chrome("Box", "panel").At(0, 8, 760, 360).Set(box => box.Active = ground.A < 1),
            Glow(Palette.Violet, 0.35f).At(0, 48, 340, 300),
            Chrome("Spinner", "spinner").At(0, 48),
            Text("Text", 32).Bold().At(0, -96, 688, 56));
    }

    public bool IsStillUnseen => Active && Alpha == 0;

    /// <summary>
    /// Most replies come at once, so this one is seen only when it has waited a moment. What it covers stays a hint, so that
    /// a popup's words beside its box never read as part of its own.
    /// </summary>
    public static LoadingPanel ForRequest(string name = "PanelNetLoading") => new(name, Palette.Well.WithAlpha(0.85f), unseenSeconds: 0.25f);

    public static LoadingPanel ForScene() => new("PanelSceneLoading", Palette.Well);

    public void Open(string text)
    {
        this.SetText("Text", text);
        (Active, waited) = (true, 0);
        Fade();
    }

    /// <summary>A routine that loads a scene and shows how far it is.</summary>
    public IEnumerator Load(string scene)
    {
        for (var load = App.Stage.LoadScene(scene); !load.IsDone;)
        {
            this.SetText("Text", getText(ENUM_UI.SCENELOADING, (int)MathF.Round(load.Progress * 100)));
            yield return null;
        }
    }

    protected override void Tick(GameTime time)
    {
        waited += time.UnscaledDelta;
        this["Spinner"].Turned(0, 0, -waited * DegreesPerSecond);
        Fade();
    }

    private void Fade() => Alpha = Math.Clamp((waited - unseenSeconds) / FadeSeconds, 0, 1);
}
