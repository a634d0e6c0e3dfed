namespace Runemarch.Engine;

/// <summary>A named rectangle in a tree. On its own it draws nothing; widgets derive from it.</summary>
public partial class Node(string name)
{
    private List<Node> children = [];

    public string Name { get; set; } = name;

    public bool Active { get; set; } = true;

    public bool ActiveInTree => Active && (Parent?.ActiveInTree ?? true);

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The names from below the root down to this node.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Runs once a step while the node is shown.</summary>
    public Action<Node, GameTime>? OnTick { get; set; }

    /// <summary>The node at a path such as "Top/Name/Text", shown or hidden. It must exist.</summary>
    public Node this[string path] => Find(path) ?? throw new KeyNotFoundException($"\"{Path}\" has no \"{path}\".");

    public Node? Find(string path)
    {
        var node = this;
        foreach (var step in path.AsSpan().Split('/'))
        {
            node = node?.Child(path.AsSpan()[step]);
        }

        return node;
    }

    public T Get<T>(string path) where T : Node =>
        this[path] as T ?? throw new InvalidCastException($"\"{this[path].Path}\" is no {typeof(T).Name}.");

    /// <summary>Puts a node on top of the other children, taking it from its former parent.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.Destroy();
        child.Parent = this;
        children.Add(child);
        return child;
    }

    /// <summary>Takes the node out of its tree, and so out of lookups, at once.</summary>
    public void Destroy()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        children.ForEach(child => child.Parent = null);
        children.Clear();
    }

    /// <summary>A parentless copy of the whole subtree, with the same active flags and handlers.</summary>
    public Node Copy()
    {
        var copy = (Node)MemberwiseClone();
        (copy.Parent, copy.children, copy.Hovered, copy.Pressed) = (null, [], false, false);
        children.ForEach(child => copy.Add(child.Copy()));
        return copy;
    }

    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    public IEnumerable<Node> SelfAndAncestors() => Parent?.SelfAndAncestors().Prepend(this) ?? [this];

    public override string ToString() => Path;

    internal void TickTree(GameTime time)
    {
        if (!Active)
        {
            return;
        }

        Tick(time);
        OnTick?.Invoke(this, time);

        // Backwards, so that a child may destroy itself, and clamped in case it destroys its siblings.
        for (var i = children.Count - 1; i >= 0; i = Math.Min(i, children.Count) - 1)
        {
            children[i].TickTree(time);
        }
    }

    protected virtual void Tick(GameTime time)
    {
    }

    /// <summary>Draws the node itself, around the origin with y down.</summary>
    internal virtual void Draw(Painter painter)
    {
    }

    private Node? Child(ReadOnlySpan<char> childName)
    {
        foreach (var child in children)
        {
            if (childName.SequenceEqual(child.Name))
            {
                return child;
            }
        }

        return null;
    }
}
