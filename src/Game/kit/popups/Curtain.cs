namespace Runemarch.Game.kit;

/// <summary>
/// Hides a new scene until its first reply has filled it in, and then fades away. It has the colour of the loading panel
/// that the scene before left on the screen, and lets the pointer through.
/// </summary>
public sealed class Curtain : Image
{
    private const float FadeSeconds = 0.2f;

    private readonly Node waiting;

    /// <param name="waiting">The panel that is shown while a request is out.</param>
    public Curtain(Node waiting) : base("Curtain")
    {
        (Sprite, Color, Size) = (Sprite.Blank, Palette.Well, Screen.Size);
        this.waiting = waiting;
    }

    protected override void Tick(GameTime time)
    {
        if (Alpha < 1 || !waiting.Active)
        {
            Alpha = Math.Max(0, Alpha - time.UnscaledDelta / FadeSeconds);
            Active = Alpha > 0;
        }
    }
}
