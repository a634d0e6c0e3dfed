namespace Runemarch.Engine;

/// <summary>The input that scenes poll. It holds for one step.</summary>
public sealed class InputState
{
    public bool BackReleased { get; internal set; }

    /// <summary>By how many pixels two fingers came closer (negative: moved apart), or null without a pinch.</summary>
    public float? Pinch { get; internal set; }

    internal void Reset() => (BackReleased, Pinch) = (false, null);
}
