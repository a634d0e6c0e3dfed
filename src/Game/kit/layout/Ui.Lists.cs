namespace Runemarch.Game.kit;

public static partial class Ui
{
    /// <summary>What a list keeps free on its right for the scroll bar.</summary>
    public const float ScrollGutter = 16;

    private const float RowGap = 4;

    /// <summary>A scroll view for <see cref="ListGrid"/> to fill. Its rows share its width less <see cref="ScrollGutter"/>.</summary>
    public static ScrollView ScrollList(string name, float x, float y, float width, float height, params Node[] beneath) =>
        new ScrollView(name).At(x, y, width, height).With(beneath).With(
            Group("ScrollPanel").At(-ScrollGutter / 2, 0, width - ScrollGutter, height),
            new Scrollbar("Scrollbar") { Width = ScrollGutter, TrackColor = Palette.Well, ThumbColor = Palette.Gold });

    /// <summary>A list of just so many cells around a point. Hollows mark the free ones, so that its panel is never bare.</summary>
    public static ScrollView SocketList(string name, float x, float y, Vector2 cell, int columns, int rows, string icon, float gap = 12)
    {
        var sockets = Enumerable.Range(0, columns * rows).Select(i => Well($"Socket{i}")
            .At(cell.X * (i % columns - (columns - 1) / 2f), cell.Y * ((rows - 1) / 2f - i / columns), cell.X - gap, cell.Y - gap)
            .With(Icon("Img", icon, Math.Min(cell.X, cell.Y) * 0.4f).Tinted(Palette.Muted.WithAlpha(0.12f))));
        return ScrollList(
            name, x + ScrollGutter / 2, y, columns * cell.X + ScrollGutter, rows * cell.Y,
            Group("Sockets").At(-ScrollGutter / 2, 0).With(sockets));
    }

    /// <summary>A list's child that says why it has no rows, and shows only then.</summary>
    public static Caption EmptyNote(TextId text, string? icon = null) => Note("No", 30).Saying(text).Fill(48, 8)
        .With(icon is null ? [] : [Icon("Img", icon, 104).Tinted(Palette.Muted.WithAlpha(0.6f)).At(0, 136)]);

    /// <summary>A row template. Its size includes the gap to its neighbours.</summary>
    public static Node Row(float width, float height, Action<Node>? click = null)
    {
        var row = Group("Row").Sized(width, height).With(Chrome("Back", "row").Fill(RowGap));
        return click is null ? row : row.Clicked(click);
    }

    /// <summary>The golden frame of a picked row or card. It lets the pointer through.</summary>
    public static Image SelectMark(string name = "Select") => Chrome(name, "select").Fill().Hidden();

    /// <summary>Dims a row that cannot be used. It lets the pointer through.</summary>
    public static Image NoMark(string name = "No") => Shade(name, 0.7f).Fill(RowGap).Hidden();
}
