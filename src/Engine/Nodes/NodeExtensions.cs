namespace Runemarch.Engine;

/// <summary>Chained calls for writing a tree as one expression, and short forms for filling it by path.</summary>
public static class NodeExtensions
{
    extension<T>(T node) where T : Node
    {
        public T At(float x, float y) => node.Set(it => it.Position = new Vector3(x, y, it.Position.Z));

        /// <summary>Places the centre and sets the size.</summary>
        public T At(float x, float y, float width, float height) => node.At(x, y).Sized(width, height);

        public T Sized(float width, float height) => node.Set(it => it.Size = new Vector2(width, height));

        /// <summary>Follows the parent's size, less a margin on each side.</summary>
        public T Fill(float marginX = 0, float? marginY = null) => node.Set(it => it.Inset = new Vector2(marginX, marginY ?? marginX));

        public T Scaled(float scale) => node.Set(it => it.Scale = new Vector3(scale));

        public T Turned(float x, float y, float z) => node.Set(it => it.Angles = new Vector3(x, y, z));

        public T Hidden() => node.Set(it => it.Active = false);

        /// <summary>Swallows the pointer.</summary>
        public T Blocking() => node.Set(it => it.Solid = true);

        public T Clipping() => node.Set(it => it.Clips = true);

        public T Clicked(Action action) => node.Clicked(_ => action());

        /// <summary>Binds a handler that is told which node was clicked, as the copies of a template need.</summary>
        public T Clicked(Action<Node> action) => node.Set(it => (it.Reacts, it.OnClick) = (true, pointer => action(pointer.Node)));

        public T With(params IEnumerable<Node> children)
        {
            foreach (var child in children)
            {
                node.Add(child);
            }

            return node;
        }

        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }

        /// <summary>A shown copy of this template, under a parent and with a name of its own.</summary>
        public T CopyTo(Node parent, string name) => parent.Add((T)node.Copy()).Set(it => (it.Name, it.Active) = (name, true));
    }

    extension(Node node)
    {
        public void Show(string path, bool shown = true) => node[path].Active = shown;

        public void Hide(string path) => node[path].Active = false;

        public void SetText(string path, string text) => node.Get<Label>(path).Text = text;

        public void SetText(string path, int number) =>
            node.SetText(path, number.ToString(System.Globalization.CultureInfo.InvariantCulture));

        public void SetSprite(string path, Sprite? sprite) => node.Get<Image>(path).Sprite = sprite;
    }
}
