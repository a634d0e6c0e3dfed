/*
 * Lets a test run its own code at chosen moments of a step: each overridden hook calls the
 * matching delegate, or does nothing while that is null.
 */
namespace Runemarch.Engine.Tests.Fixtures;

public sealed class ScriptedScene : Scene
{
    public Action? Updating { get; set; }

    public Action? LateUpdating { get; set; }

    public Action? Settling { get; set; }

    public T SeenBy<T>(T camera) where T : Camera => (T)(WorldCamera = World.Add(camera));

    protected override void Start()
    {
    }

    protected override void Update() => Updating?.Invoke();

    protected override void LateUpdate() => LateUpdating?.Invoke();

    protected override void Settle() => Settling?.Invoke();
}
