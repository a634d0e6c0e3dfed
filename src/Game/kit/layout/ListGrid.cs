namespace Runemarch.Game.kit;

/// <summary>Lays copies of a row template out in a scroll view, in equal cells that keep the template's proportion.</summary>
public static class ListGrid
{
    /// <summary>
    /// Replaces the view's rows with one for each item, named by <paramref name="name"/>.
    /// <paramref name="scroll"/> is 1 for the top of the list and 0 for its bottom.
    /// With <paramref name="spareLine"/>, a first line that is not full is followed by an empty one.
    /// </summary>
    public static void Lay<T>(
        this ScrollView view, Node template, IEnumerable<T> items, Func<T, string> name, Action<Node, T> fill,
        int columns = 1, float scroll = 1, bool spareLine = false)
    {
        var list = items.ToList();
        var content = view.Content;
        var scale = content.Width / columns / template.Width;
        var cell = template.Size * scale;

        content.DestroyChildren();
        content.Height = Lines(list.Count, columns, spareLine) * cell.Y;
        view.Scrolls = content.Height > view.Height;
        view.Value = scroll;

        var note = view.Find("No");
        note?.Active = list.Count == 0;
        view.Find("Sockets")?.Active = !view.Scrolls && note is not { Active: true };
        foreach (var (k, item) in list.Index())
        {
            var row = template.CopyTo(content, name(item)).Scaled(scale);
            fill(row.At(cell.X * (k % columns + 0.5f) - content.Width / 2, content.Height / 2 - cell.Y * (k / columns + 0.5f)), item);
        }
    }

    /// <summary>Shows the "Select" mark of the named row alone. The row need not exist.</summary>
    public static void MarkSelected(this ScrollView view, string? rowName)
    {
        foreach (var row in view.Content.Children)
        {
            row.Show("Select", row.Name == rowName);
        }
    }

    internal static int Lines(int count, int columns, bool spareLine) =>
        spareLine ? Math.Max(count / columns, 1) + Math.Sign(count % columns) : Math.Max((count + columns - 1) / columns, 1);
}
