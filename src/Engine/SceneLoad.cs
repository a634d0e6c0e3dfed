namespace Runemarch.Engine;

/// <summary>A scene on its way. It takes a few steps, so that the loading panel is on screen while the scene is built.</summary>
public sealed class SceneLoad(string name)
{
    private const int Steps = 1;
    private int step;

    public string Name => name;

    public float Progress => (float)step / Steps;

    public bool IsDone => step > Steps;

    internal void Advance() => step++;
}
