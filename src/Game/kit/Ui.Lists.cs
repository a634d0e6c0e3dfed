namespace Runemarch.Game.kit;

public static partial class Ui
{
    /// <summary>What a list keeps free on its right for the scroll bar.</summary>
    public const float ScrollGutter = 16;

    private const float RowGap = 4;

    /// <summary>A scroll view for <see cref="ListGrid"/> to fill. Its rows share its width less <see cref="ScrollGutter"/>.</summary>
    public static ScrollView ScrollList(string name, float x, float y, float width, float height) =>
        new ScrollView(name).At(x, y, width, height).With(
            Group("ScrollPanel").At(-ScrollGutter / 2, 0, width - ScrollGutter, height),
            new Scrollbar("Scrollbar") { Width = ScrollGutter, TrackColor = Palette.Well, ThumbColor = Palette.Gold });

    /// <summary>A row template. Its size includes the gap to its neighbours.</summary>
    public static Node Row(float width, float height, Action<Node>? click = null)
    {
        var row = Group("Row").Sized(width, height).With(Chrome("Back", "row").Fill(RowGap));
        return click is null ? row : row.Clicked(click);
    }

    /// <summary>The golden frame of a picked row or card. It lets the pointer through.</summary>
    public static Image SelectMark(string name = "Select") => Chrome(name, "select").Fill().Hidden();

    /// <summary>Dims a row that cannot be used. It lets the pointer through.</summary>
    public static Image NoMark(string name = "No") => Chrome(name, "shade").Tinted(Palette.Well.WithAlpha(0.7f)).Fill(RowGap).Hidden();
}
