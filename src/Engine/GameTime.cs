namespace Runemarch.Engine;

public sealed class GameTime
{
    /// <summary>A stall counts as no more than this, so that no timed step can be jumped over.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Steps a second.</summary>
    public int FrameRate { get; set; } = 30;

    public float Scale { get; set => field = Math.Clamp(value, 0, 8); } = 1;

    /// <summary>Seconds of game time in this step.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>Counts the steps since the game began.</summary>
    public int Step { get; private set; }

    internal void Advance(float elapsed)
    {
        Step++;
        UnscaledDelta = Math.Min(elapsed, LongestFrame);
        Delta = UnscaledDelta * Scale;
    }
}
