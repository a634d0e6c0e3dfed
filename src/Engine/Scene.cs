using System.Collections;

namespace Runemarch.Engine;

/// <summary>One screen of the game. Its three trees are drawn in order: backdrop, world, canvas.</summary>
public abstract class Scene
{
    private readonly List<IEnumerator> routines = [];
    private readonly List<IEnumerator> startedThisStep = [];

    /// <summary>Flat pictures behind the world.</summary>
    public Node Backdrop { get; } = new("Backdrop") { Size = Screen.Size };

    /// <summary>What <see cref="WorldCamera"/> sees.</summary>
    public Node World { get; } = new("World");

    /// <summary>The interface. A later child lies over an earlier one.</summary>
    public Node Canvas { get; } = new("Canvas") { Size = Screen.Size };

    public Camera? WorldCamera { get; protected set; }

    /// <summary>True for a few steps between two views. The window keeps its last picture, lest a half-built one flash by.</summary>
    public virtual bool IsBetweenViews => false;

    /// <summary>Runs the routine's first stretch now, and one more stretch in every later step of this scene.</summary>
    public void StartRoutine(IEnumerator routine)
    {
        if (routine.MoveNext())
        {
            startedThisStep.Add(routine);
        }
    }

    /// <summary>Destroys a node once the given game time has passed, whether or not it is shown.</summary>
    public void DestroyAfter(Node node, float seconds)
    {
        StartRoutine(Wait());

        IEnumerator Wait()
        {
            for (var left = seconds; left > 0; left -= App.Time.Delta)
            {
                yield return null;
            }

            node.Destroy();
        }
    }

    /// <summary>The nearest collider of the world that a ray through the canvas point meets within reach.</summary>
    public Node? Raycast(Vector2 point, float reach) => new DisplayList().Build(this).Raycast(point, WorldCamera, reach);

    protected internal abstract void Start();

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    /// <summary>Runs last in a step, once every node has ticked: for what must see how the step leaves the scene.</summary>
    protected internal virtual void Settle()
    {
    }

    /// <summary>The window was minimised or restored.</summary>
    protected internal virtual void OnPause(bool paused)
    {
    }

    protected internal virtual void OnUnload()
    {
    }

    internal void RunRoutines() => routines.RemoveAll(routine => !routine.MoveNext());

    internal void EndStep(GameTime time)
    {
        routines.AddRange(startedThisStep);
        startedThisStep.Clear();
        Backdrop.TickTree(time);
        World.TickTree(time);
        Canvas.TickTree(time);
        Settle();
    }
}
